namespace Engine;

/// <param name="Direction">The way the light travels.</param>
/// <param name="Light">Multiplies the lit side.</param>
/// <param name="Shade">Multiplies the shadow side.</param>
/// <param name="Rim">Added along the lit edges.</param>
public readonly record struct Lighting(Vector3 Direction, Color Light, Color Shade, Color Rim)
{
    /// <summary>From high over the left shoulder of a camera that looks along +y and down.</summary>
    public static Lighting Daylight { get; } =
        new(new Vector3(0.55f, 0.3f, 0.78f), Color.Rgb(0xFFFCF2), Color.Rgb(0xA39FD1), Color.Rgb(0x242220));
}
