namespace Engine;

/// <summary>
/// A smooth curve through keys (x is time, y is value), flat beyond its ends. It never overshoots between two keys,
/// so a designer can read its range from the keys alone.
/// </summary>
public sealed class Curve
{
    private readonly Vector2[] _keys;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _keys = [.. keys.ToArray().OrderBy(key => key.Time).Select(key => new Vector2(key.Time, key.Value))];
    }

    public IReadOnlyList<Vector2> Keys => _keys;

    public static Curve Constant(float value) => new((0f, value));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].X)
        {
            return _keys[0].Y;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].X)
            {
                return Between(i - 1, time);
            }
        }

        return _keys[^1].Y;
    }

    private float Between(int left, float time)
    {
        var (a, b) = (_keys[left], _keys[left + 1]);
        var span = b.X - a.X;
        var t = (time - a.X) / span;
        var slope = Slope(left);
        var bend = (1f - t) * (Tangent(left) - slope) - t * (Tangent(left + 1) - slope);
        return a.Y + (b.Y - a.Y) * t + span * t * (1f - t) * bend;
    }

    private float Slope(int left) => (_keys[left + 1].Y - _keys[left].Y) / (_keys[left + 1].X - _keys[left].X);

    private float Tangent(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
        {
            return Slope(Math.Max(0, key - 1));
        }

        var (before, after) = (Slope(key - 1), Slope(key));
        var harmonicMean = 2f * before * after / (before + after);
        return before * after > 0f && float.IsFinite(harmonicMean) ? harmonicMean : 0f;
    }
}
