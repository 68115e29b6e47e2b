namespace Engine;

/// <summary>Hides, from the eye and from the pointer, whatever its children have outside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Round corners cost more to draw than square ones.</summary>
    public float CornerRadius { get; set; }
}
