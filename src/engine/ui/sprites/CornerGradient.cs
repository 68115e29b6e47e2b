/*
 * Holds a colour for each corner, white at first so that multiplying changes nothing, and blends
 * them at any point.
 */
namespace Engine;

/// <summary>Multiplies the image on the same object by a blend of four colours.</summary>
public sealed class CornerGradient : UiComponent
{
    public Color TopLeft { get; set; } = Color.White;
    public Color TopRight { get; set; } = Color.White;
    public Color BottomLeft { get; set; } = Color.White;
    public Color BottomRight { get; set; } = Color.White;

    internal GradientMesh Mesh { get; } = new();

    public static CornerGradient Vertical(Color top, Color bottom) =>
        new() { TopLeft = top, TopRight = top, BottomLeft = bottom, BottomRight = bottom };

    /// <summary>
    /// Blends along the top and bottom edges, then between them: 0.5 and 0.5 give the mean of all
    /// four.
    /// </summary>
    internal Color At(float across, float down) =>
        Color.Lerp(Color.Lerp(TopLeft, TopRight, across), Color.Lerp(BottomLeft, BottomRight, across), down);
}
