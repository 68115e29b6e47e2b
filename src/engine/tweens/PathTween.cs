namespace Engine;

/// <summary>Moves at an even speed along a Catmull-Rom curve from the object's position through world points.</summary>
internal sealed class PathTween(Transform target, Vector3[] points, float duration, int resolution)
    : Tween(target, duration)
{
    private SplinePath? _path;

    protected override void ReadStart()
    {
        var start = ((Transform)Target).Position;
        var startsHere = points.Length > 0 && Vector3.DistanceSquared(points[0], start) < 1e-6f;
        _path = new SplinePath(startsHere ? points : [start, .. points], resolution);
    }

    protected override void Apply(float progress) => ((Transform)Target).Position = _path!.AtFraction(progress);
}
