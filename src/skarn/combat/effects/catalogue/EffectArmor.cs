namespace Skarn;

/// <summary>Scales the damage taken. A factor of 0 also shows a shield that counts down.</summary>
public class EffectArmor(FEffect data) : EffectBase(data)
{
    public float ArmorMFAmount = FirstValue(data, 1f);
    public SceneObject? VFX;

    /// <summary>The pool may have handed the shield to someone else since it ran out.</summary>
    private SceneObject? Shield => VFX.OrNull()?.Get<Follower>()?.FollowMe == Owner.Transform ? VFX : null;

    public override bool Activate(CombatPawn OwnerToSet)
    {
        base.Activate(OwnerToSet);
        if (ArmorMFAmount == 0f)
        {
            VFX = PawnVfx.Attach("VFX_Invulnerability", Owner);
            Shield?.Transform.LocalScale = Owner.Transform.LocalScale * 2f;
            OnEffectUpdate();
        }

        Owner.Health.AddArmor(ArmorMFAmount);
        return true;
    }

    public override void OnEffectUpdate()
    {
        Shield?.Get<PoolObject>()?.Lifetime = OverallDuration;
        Shield?.GetInChildren<TimerLabel>()?.BeginPlay(Maths.RoundToInt(DurationLeft));
    }

    public override void OnPawnDead() => DurationLeft = -1f;

    public override bool OnRemove()
    {
        Owner.Health.RemoveArmor(ArmorMFAmount);
        Shield?.PoolDestroy();
        return true;
    }
}
