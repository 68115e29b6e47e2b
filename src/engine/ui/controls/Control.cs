namespace Engine;

/// <summary>A widget that can be locked, by itself or by a <see cref="CanvasGroup"/> above it.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Draws the control and its children in grey while it is not <see cref="Interactable"/>.</summary>
    public bool GreyWhenLocked { get; set; }

    public bool Responds
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }
}
