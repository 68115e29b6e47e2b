namespace Skarn;

/// <summary>A pawn's hit points and hit box. Changes are signed: negative hurts, positive heals.</summary>
public partial class Health : Component, IContactListener
{
    /// <summary>The instigator of a change that nobody caused.</summary>
    public const int NoOne = -1;

    private const float KnockbackSpeed = 35f;
    private const float KnockbackTime = 0.15f;

    public int MaxHP = 100;
    public int HP;
    public CircleCollider HPCollider = null!;
    public float Percent;
    public CombatPawn Owner = null!;

    /// <summary>Scales every <see cref="Damage"/>; 0 makes the pawn invulnerable.</summary>
    public float ArmorMF = 1f;


    // Kept one by one, because a factor of 0 cannot be divided out again.
    private readonly List<float> _armorFactors = [];

    public delegate void OnChange(int CurrentHP, int MaxHP, int Delta, int InstigatorID);

    public event OnChange? EventOnChange;

    public int GetMaxHealth()
    {
        var health = Evolution.Health(Owner.FCPlayer.CurrentEvoForm);
        if (health <= 0)
        {
            Log.Error($"Something went wrong with HP init! {health}");
        }

        return Math.Max(health, 1);
    }

    public void Revive()
    {
        HP = MaxHP;
        Enabled = true;
        HPCollider.Enabled = true;
        Percent = 1f;
        EventOnChange?.Invoke(HP, MaxHP, 0, NoOne);
    }

    /// <summary>Sets a living pawn's health outright, with no blink, number or sound.</summary>
    public void Restore(int hp, int maxHP)
    {
        (HP, MaxHP) = (Math.Clamp(hp, 1, maxHP), maxHP);
        Percent = (float)HP / MaxHP;
        EventOnChange?.Invoke(HP, MaxHP, 0, NoOne);
    }

    public void AddArmor(float factor)
    {
        _armorFactors.Add(factor);
        ArmorMF *= factor;
    }

    public void RemoveArmor(float factor)
    {
        _armorFactors.Remove(factor);
        ArmorMF = _armorFactors.Aggregate(1f, static (product, next) => product * next);
    }

    public void TakeDamage(Damage DMG)
    {
        if (!Enabled || (!DMG.bFriendlyFire && IsOwnSide(DMG.InstigatorID)))
        {
            return;
        }

        InternalDeltaHP(Maths.RoundToInt(ArmorMF * DMG.Amount), DMG.InstigatorID);
        if (DMG.bApplyImpulse)
        {
            ApplyImpulse(DMG.Transform.Position);
        }
    }

    public void ApplyImpulse(Vector3 Pos) =>
        Owner.MoveComp.Push((Transform.Position - Pos).Normalized().XY(), KnockbackSpeed, KnockbackTime);

    /// <summary>A change that armour does not soften.</summary>
    public void DeltaHP(int Delta, int Instigator) => InternalDeltaHP(Delta, Instigator);

    /// <summary>Only <see cref="Revive"/> changes a dead pawn, so each death is reported once.</summary>
    public void InternalDeltaHP(int Delta, int Instigator)
    {
        if (HP <= 0 || (Delta >= 0 && HP >= MaxHP))
        {
            return;
        }

        HP = Math.Clamp(HP + Delta, 0, MaxHP);
        Percent = (float)HP / MaxHP;
        HPCollider.Enabled = HP > 0;
        ShowChange(Delta);
        EventOnChange?.Invoke(HP, MaxHP, Delta, Instigator);
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Get<Damage>() is { } damage)
        {
            TakeDamage(damage);
        }
    }

    protected override void OnCreate()
    {
        HPCollider = Get<CircleCollider>()!;
        if (HPCollider == null)
        {
            Log.Error("Health! Something went wrong here!");
        }
    }

    private bool IsOwnSide(int instigator) =>
        instigator == Owner.FCPlayer.UID
        || CombatGameMode.Instance?.CState.GetHero(instigator)?.FCPlayer.TeamID == Owner.FCPlayer.TeamID;
}
