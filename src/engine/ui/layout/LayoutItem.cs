namespace Engine;

/// <summary>Lets a child of a <see cref="LayoutGroup"/> keep a place of its own.</summary>
public sealed class LayoutItem : UiComponent
{
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            UiLayout.Notify(SceneObject?.Transform.Parent);
        }
    }
}
