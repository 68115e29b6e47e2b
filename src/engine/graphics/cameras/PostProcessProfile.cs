namespace Engine;

/// <summary>Effects over the whole 3D picture of the camera on the same object.</summary>
public sealed class PostProcessProfile : Component
{
    /// <summary>Colours the edges; at an intensity of 0.5 the corners are wholly covered.</summary>
    public ScreenEffect Vignette { get; } = new();

    /// <summary>Bulges the middle, or pinches it when negative; from -1 to 1.</summary>
    public ScreenEffect LensDistortion { get; } = new();
}

[CopiedWithOwner]
public sealed class ScreenEffect
{
    public bool Active { get; set; }
    public float Intensity { get; set; }
    public Color Color { get; set; } = Color.Black;

    public bool Shows => Active && Intensity != 0f;
}
