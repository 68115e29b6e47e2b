namespace Skarn;

/// <summary>The pieces of a full-screen page.</summary>
/// <param name="Fade">On the root: fades the whole page.</param>
/// <param name="Inner">Everything but the backdrop: locks the controls.</param>
/// <param name="Header">The bar with the back button and the title. Its right half is free.</param>
/// <param name="Body">All the room under the header.</param>
public sealed record Page(CanvasGroup Fade, CanvasGroup Inner, UiRect Header, UiRect Body, Button Back, Label Title)
{
    public SceneObject Root => Fade.SceneObject;
}
