namespace Skarn;

public partial class CombatPawnController
{
    public bool bAutoFire = true;

    /// <summary>The damage factor of a tapped and of a fully charged shot.</summary>
    public Vector2 CummulativeCoefs = new(1f, 3f);

    /// <summary>The charge times that give those factors.</summary>
    public Vector2 SecondsCummulativeDamageMF = new(0f, 3f);

    public float CummulativeDamageSecondsElapsed;
    public bool bCummulateDamage;

    public float GetCummulativeDamageMF() =>
        Utils.Remap(CummulativeDamageSecondsElapsed, SecondsCummulativeDamageMF, CummulativeCoefs, true);

    public void ResetCharge(bool charging = false) =>
        (CummulativeDamageSecondsElapsed, bCummulateDamage) = (0f, charging);

    public virtual CombatPawn? GetNearestEnemy() => null;

    public virtual void UpdateAimTracking()
    {
        if (Pawn != null && Pawn.MoveComp.bEnableAimTracking)
        {
            Pawn.MoveComp.InternalTrack(GetNearestEnemy()?.Transform, -1f);
        }
    }

    /// <summary>
    /// Null unless the target is in front and the gap between the two bodies is within a ready gun's range.
    /// </summary>
    public List<int>? GunsInRangeAndReady(CircleCollider? NearestEnemyCollider)
    {
        if (NearestEnemyCollider == null || Pawn == null)
        {
            return null;
        }

        var toTarget = (NearestEnemyCollider.Transform.Position - Pawn.Transform.Position).XY();
        var reach = NearestEnemyCollider.Shape.Radius + Pawn.ColliderTrigger.Shape.Radius;
        return Vector2.Dot(Pawn.Transform.Up.XY(), toTarget) > 0f
            ? Pawn.FirePower.InRangeGuns(toTarget.Length() - reach, true)
            : null;
    }

    protected virtual void ControllerUpdate(float DeltaTime)
    {
        if (bCummulateDamage)
        {
            CummulativeDamageSecondsElapsed += DeltaTime;
        }
    }

    protected virtual void AutoFireUpdate()
    {
    }
}
