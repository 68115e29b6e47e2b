namespace Skarn;

/// <summary>A built place: scenery, obstacles and landmarks under one root, with no behaviour of its own.</summary>
public sealed class Field
{
    public required SceneObject Root { get; init; }

    /// <summary>Unit squares, scaled and rotated by their transforms. The boundary walls are among them.</summary>
    public required IReadOnlyList<Transform> Obstacles { get; init; }

    /// <summary>Its children are the spawn points.</summary>
    public required Transform SpawnPoints { get; init; }

    public required IReadOnlyDictionary<string, Transform> Markers { private get; init; }

    public required FieldLayout Layout { private get; init; }

    /// <summary>Holds the walkable ground at each of the <see cref="Rotations"/>.</summary>
    public Rect Bounds => Layout.Border.BoundsAt(Rotations);

    /// <summary>The angles, in degrees, that the root may be turned to.</summary>
    public IReadOnlyList<float> Rotations => Layout.Rotations;

    public float ZoneStartRadius => MathF.Max(Layout.Border.Radius + 6f, ZoneEndRadius);

    public float ZoneEndRadius => Layout.ZoneEndRadius;

    /// <summary>Where the camera flies when the battle opens; empty for most fields.</summary>
    public IReadOnlyList<Vector3> CameraTrack => Layout.CameraTrack;

    /// <summary>What the camera looks at along its track.</summary>
    public IReadOnlyList<Vector3> CameraTargets => Layout.CameraTargets;

    public Transform Marker(string name) => Markers[name];
}
