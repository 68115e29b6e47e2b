/*
 * Holds a light's colours and makes the scene's lighting from them, with daylight's direction
 * where none is given.
 */
namespace Skarn;

public sealed record FieldLight(Color Sky, Color Light, Color Shade, Color Rim, Vector3? Direction = null)
{
    public SceneLighting ToComponent() => new()
    {
        Sky = Sky, Light = Light, Shade = Shade, Rim = Rim, Direction = Direction ?? Lighting.Daylight.Direction,
    };
}
