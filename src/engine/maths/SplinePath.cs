namespace Engine;

/// <summary>
/// A Catmull-Rom curve through one or more points, measured so that it can be walked at an even speed.
/// </summary>
public sealed class SplinePath
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly int _resolution;

    /// <param name="points">The curve passes through each.</param>
    /// <param name="resolution">Measuring steps between two points.</param>
    public SplinePath(Vector3[] points, int resolution = 10)
    {
        (_points, _resolution) = (points, Math.Max(1, resolution));
        _distances = new float[(points.Length - 1) * _resolution + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1]
                + Vector3.Distance(At((i - 1f) / _resolution), At((float)i / _resolution));
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 AtFraction(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        for (var i = 1; i < _distances.Length; i++)
        {
            if (distance < _distances[i])
            {
                return At((i - 1 + Maths.InverseLerp(_distances[i - 1], _distances[i], distance)) / _resolution);
            }
        }

        return _points[^1];
    }

    /// <summary>The point at a position counted in points: 1.5 lies between the second and the third.</summary>
    public Vector3 At(float position)
    {
        var index = Math.Clamp((int)position, 0, _points.Length - 1);
        var t = Maths.Clamp01(position - index);
        if (index == _points.Length - 1)
        {
            return _points[index];
        }

        var (a, b, c, d) = (Point(index - 1), _points[index], _points[index + 1], Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
