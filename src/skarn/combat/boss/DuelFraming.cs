namespace Skarn;

/// <summary>
/// Pans the duel's view from the player towards the boss, so that a giant many times the player's size is seen whole
/// with the ground between them, which is where the player dodges.
/// </summary>
public sealed class DuelFraming : Component
{
    /// <summary>Half the way between the two, in units, beyond which the view draws back.</summary>
    private const float CloseBy = 8f;

    private const float BackPerUnit = 0.01f;

    public VirtualCamera View = null!;
    public Transform? Boss;

    /// <summary>How far along the way from the player to the boss the view centres.</summary>
    public float Share = 0.5f;

    /// <summary>Seconds in which the pan takes up most of a change, so that a lunge does not jerk the view.</summary>
    public float Smoothing = 0.35f;

    private Vector3 _follow;
    private Vector3 _look;
    private Vector3 _pan;

    protected override void OnCreate() => (_follow, _look) = (View.FollowOffset, View.LookOffset);

    protected override void OnLateUpdate()
    {
        var wanted = View.Follow != null && Boss != null
            ? ((Boss.Position - View.Follow.Position) * Share) with { Z = 0f }
            : Vector3.Zero;
        _pan = Vector3.Lerp(_pan, wanted, 1f - MathF.Exp(-GameTime.Delta / Smoothing));

        // A giant kept out of a narrow way stands far off, and is seen whole only from a little further back.
        var back = 1f + MathF.Max(0f, _pan.Length() - CloseBy) * BackPerUnit;
        (View.FollowOffset, View.LookOffset) = (_follow * back + _pan, _look + _pan);
    }
}
