namespace Engine;

/// <summary>Carries its object along a smooth track, at an even speed unless it is eased.</summary>
public sealed class DollyCart : Component
{
    private SplinePath? _track;

    /// <summary>In the space of the object's parent.</summary>
    public IReadOnlyList<Vector3> Path
    {
        get;
        set => (field, _track) = (value, value.Count > 0 ? new SplinePath([.. value]) : null);
    } = [];

    /// <summary>From 0 at the first point to 1 at the last.</summary>
    public float Position { get; set; }

    /// <summary>The share of the track covered in a second.</summary>
    public float Speed { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        Position = Maths.Clamp01(Position + Speed * GameTime.Delta);
        Place();
    }

    private void Place()
    {
        if (_track is not null)
        {
            Transform.LocalPosition = _track.AtFraction(Ease.Evaluate(Position));
        }
    }
}
