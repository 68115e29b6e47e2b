namespace Skarn;

/// <summary>A layout with its themes, and with its symmetry spelled out.</summary>
public sealed class FieldPlan(FieldLayout layout, IReadOnlyList<FieldTheme> themes)
{
    /// <summary>Obstacles stop only a creature's centre, so they reach this far past their props.</summary>
    private const float BodyMargin = 0.7f;

    /// <summary>Thicker than any dash or push carries a creature in a frame.</summary>
    private const float WallThickness = 6f;

    public FieldLayout Layout => layout;

    public IReadOnlyList<FieldTheme> Themes => themes;

    public IEnumerable<Vector2> SpawnPoints => layout.Around(layout.Spawns);

    /// <summary>Every box that stops a creature.</summary>
    public IEnumerable<FieldItem> Blockers =>
        layout.Around(layout.Obstacles)
            .Select(box => box with { Size = box.Size + new Vector2(BodyMargin * 2f) })
            .Concat(layout.Border.Boxes(WallThickness / 2f, WallThickness));

    /// <summary>The themes share the ground like slices of a cake, anticlockwise from +x.</summary>
    public FieldTheme ThemeAt(Vector2 point)
    {
        var share = Maths.Repeat(MathF.Atan2(point.Y, point.X) / MathF.Tau, 1f);
        return themes[Math.Min((int)(share * themes.Count), themes.Count - 1)];
    }
}
