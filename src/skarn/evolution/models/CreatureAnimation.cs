namespace EVO;

/// <summary>
/// Turns the animator's parameters into a pose. It has no update: time catches up when the creature is drawn, so one
/// that is off screen costs nothing.
/// </summary>
public sealed class CreatureAnimation : Component, ISkinPoser
{
    private const float WalkBlendSeconds = 0.12f;
    private const float AttackSeconds = 0.36f;
    private const float FallSeconds = 0.45f;

    public CreatureModel Model = null!;
    public Animator Animator = null!;

    private CreatureMotion _motion;
    private float _posedAt = float.NegativeInfinity;

    public void Pose(Span<Matrix4x4> bones)
    {
        // Long enough for every blend to finish, so a creature that comes into view is already in its state.
        var elapsed = MathF.Min(GameTime.Now - _posedAt, FallSeconds);
        _posedAt = GameTime.Now;
        if (Animator.Enabled)
        {
            Advance(elapsed);
        }

        CreaturePoser.Pose(Model, _motion, bones);
    }

    // Keeps a crowd out of step without drawing on the seeded random source.
    protected override void OnCreate() => _motion.Time = SceneObject.Id % 97 * 0.37f;

    private void Advance(float elapsed)
    {
        var isDead = Animator.GetBool(CombatPawnVisual.DeadKey);
        var isWalking = !isDead && Animator.GetBool(CombatPawnVisual.MovingKey);
        var pace = GaitStyle.Of(Model.Gait).StridesPerSecond * Animator.GetFloat(CombatPawnVisual.SpeedKey, 1f);
        _motion.Time += elapsed * (1f - _motion.Fall);
        _motion.Stride = (_motion.Stride + elapsed * pace * _motion.Walk) % 1f;
        _motion.Walk = Maths.MoveTowards(_motion.Walk, isWalking ? 1f : 0f, elapsed / WalkBlendSeconds);
        _motion.Fall = Maths.MoveTowards(_motion.Fall, isDead ? 1f : 0f, elapsed / FallSeconds);

        // A blow that has begun plays out, however soon the flag drops.
        if (_motion.Attack > 0f || (!isDead && Animator.GetBool(CombatPawnVisual.AttackKey)))
        {
            var progress = _motion.Attack + elapsed / AttackSeconds;
            _motion.Attack = progress < 1f ? progress : 0f;
        }
    }
}
