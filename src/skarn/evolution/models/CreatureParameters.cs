namespace Skarn;

/// <summary>The animator parameters that a pawn sets and its creature's animation reads.</summary>
public static class CreatureParameters
{
    public static readonly int Moving = Animator.Id("bMoving");
    public static readonly int Attack = Animator.Id("bAttack");
    public static readonly int Dead = Animator.Id("bDead");
    public static readonly int Speed = Animator.Id("fSpeedMultiplier");
}
