using System.Text.Json.Serialization;

namespace Skarn;

/// <summary>Where things stand on a field; its themes say what they look like. See docs/fields.md.</summary>
public sealed class FieldLayout
{
    public required string[] Themes { get; init; }

    /// <summary>The outline, spawns and items are repeated this many times round the origin.</summary>
    public int Symmetry { get; init; } = 1;

    public required Vector2[] Outline { get; init; }
    public float[] Rotations { get; init; } = [0f];
    public float ZoneEndRadius { get; init; } = 14f;
    public Vector2[] Spawns { get; init; } = [];
    public FieldItem[] Obstacles { get; init; } = [];
    public FieldItem[] Patches { get; init; } = [];
    public FieldItem[] Paths { get; init; } = [];
    public FieldItem[] Decor { get; init; } = [];
    public Dictionary<string, FieldMarker> Markers { get; init; } = [];
    public Vector3[] CameraTrack { get; init; } = [];
    public Vector3[] CameraTargets { get; init; } = [];

    /// <summary>How round the props are; a place that is seen from close by needs more.</summary>
    public float Detail { get; init; } = 0.45f;

    [JsonIgnore]
    public FieldBorder Border => field ??= new FieldBorder([.. Around(Outline)]);

    public IEnumerable<Vector2> Around(Vector2[] points) =>
        Turns(Symmetry).SelectMany(turn => points.Select(point => point.Rotated(turn)));

    public IEnumerable<FieldItem> Around(FieldItem[] items) =>
        items.SelectMany(item => Turns(item.Copies ?? Symmetry).Select(item.Rotated));

    private static IEnumerable<float> Turns(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);
}
