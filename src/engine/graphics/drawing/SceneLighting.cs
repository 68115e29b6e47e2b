/*
 * Enabled instances join a list in OnEnable and leave it in OnDisable, so switching off the newest
 * hands Current back to the one enabled before it.
 */
namespace Engine;

/// <summary>The light and the backdrop of a scene. The one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    private static readonly WorldLocal<List<SceneLighting>> Live = new(() => []);

    /// <summary>
    /// Null while none is enabled, so a reader must bring its own fallback.
    /// </summary>
    public static SceneLighting? Current => Live.Value.Count > 0 ? Live.Value[^1] : null;

    public static Color DefaultSky => Color.Rgb(0x1B1633);

    public Color Sky { get; set; } = DefaultSky;
    public Vector3 Direction { get; set; } = Lighting.Daylight.Direction;
    public Color Light { get; set; } = Lighting.Daylight.Light;
    public Color Shade { get; set; } = Lighting.Daylight.Shade;
    public Color Rim { get; set; } = Lighting.Daylight.Rim;

    public Lighting Lighting => new(Direction, Light, Shade, Rim);

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
