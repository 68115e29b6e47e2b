namespace Engine;

/// <summary>
/// Kicks a scale and lets it swing back to where it was. Vibrato is swings a second (at least out and back);
/// elasticity is how far it swings to the other side, from 0 to 1.
/// </summary>
internal sealed class PunchTween : Tween
{
    private readonly Vector3 _punch;
    private readonly int _swings;
    private readonly float _elasticity;
    private Vector3 _rest;

    public PunchTween(Transform target, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(target, duration)
    {
        (_punch, _elasticity) = (punch, Maths.Clamp01(elasticity));
        _swings = Math.Max(2, (int)(vibrato * duration));
        Eased(Ease.Linear);
    }

    protected override void ReadStart() => _rest = ((Transform)Target).LocalScale;

    protected override void Apply(float progress)
    {
        // The square root makes the first swing the quickest, which is what reads as a kick.
        var along = MathF.Sqrt(Maths.Clamp01(progress)) * _swings;
        var swing = Math.Min((int)along, _swings - 1);
        var reach = Maths.Lerp(Peak(swing), Peak(swing + 1), Ease.InOutSine.Evaluate(along - swing));
        ((Transform)Target).LocalScale = progress >= 1f ? _rest : _rest + _punch * reach;
    }

    private float Peak(int index) =>
        index == 0 || index == _swings ? 0f : (1f - (index - 1f) / _swings) * (index % 2 == 1 ? 1f : -_elasticity);
}
