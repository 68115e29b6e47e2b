/*
 * Turns a fire request into one or more pooled projectiles and keeps the cooldown between volleys.
 * Mount has to come first, since aim, coefficients and spawn parameters are read from the owner,
 * and InitGun then loads the shots and makes the gun ready. Fire closes the gun and starts one
 * routine per shot; each routine waits for its delay, takes a projectile from the pool and
 * launches it. OnUpdate counts the cooldown down and opens the gun again.
 */
namespace Skarn;

/// <summary>Fires a pattern of pooled projectiles, then reloads. A bite is a gun too.</summary>
public class CombatGun : Component
{
    public Transform MuzzlePoint = null!;
    public WorldSprite? DamageAreaIndication;
    public Color CanFireColor;
    public Color ReloadingColor;
    public float CurrentFireCooldown;
    public float ReloadingPercent;
    public FGun? GunData;
    public FProjectile? PData;
    public List<FShotData>? AllShots;
    public float Range = 1f;

    private CombatPawn GunOwner = null!;

    public delegate void OnFire(int GunIndex);

    /// <summary>Once for each projectile.</summary>
    public event OnFire? EventOnFire;

    public event OnFire? EventOnStartFire;

    /// <summary>As soon as the volley is under way, before its delayed shots appear.</summary>
    public event OnFire? EventOnEndFire;

    public bool CanFire { get; private set; }

    public int Index { get; private set; }

    public bool IsMelee => GunData?.Type == FGun.EType.MELEE;

    public Vector2 FireDirection => GunOwner.MoveComp.LookAtDir;

    public float ReloadSpeedCoef => GunOwner.FirePower.ReloadSpeedCoef;

    public void Mount(CombatPawn owner, int index)
    {
        (GunOwner, Index) = (owner, index);

        // Skills show their own cooldowns, and their marks would lie on top of the first gun's.
        DamageAreaIndication?.Enabled = index == 0;
    }

    public void InitGun(FGun GData)
    {
        GunData = GData;
        AllShots = GData.Shots?.ToList();
        // The first shot's projectile stands for the whole gun: its range becomes Range, which
        // every shot of the volley is given. Without such a projectile the earlier Range stays.
        PData = Configs.GetProjectile(AllShots.GetSafe(0)?.BulletUID);
        Range = PData?.Range ?? Range;
        CanFire = true;
    }

    public void Fire(float DMGMF)
    {
        // A dead pawn's guns are put away, and an effect queued before the death may still ask for a shot.
        if (!CanFire || GunData is null || AllShots is null || !SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        // Closed before any event is raised, so a listener that calls Fire again is turned away.
        CanFire = false;
        // A coefficient of 0.5 on a cooldown of 2 seconds gives 1 second.
        CurrentFireCooldown = ReloadSpeedCoef * GunData.FireCooldown;
        EventOnStartFire?.Invoke(Index);
        foreach (var shot in AllShots)
        {
            // The aim and damage factor are fixed now, so a delayed shot keeps the direction of
            // the trigger pull. The muzzle position and the owner's speed and size factors are
            // read only when it appears.
            StartRoutine(SpawnShot(shot.BulletUID, shot.AdjustFireDirection(FireDirection), DMGMF, shot.Delay));
        }

        EventOnEndFire?.Invoke(Index);
    }

    private CombatProjectile.FSpawnParams GetProjectileSpawnParams(string uid, Vector2 aim, float factor) => new()
    {
        ProjectileUID = uid,
        DamageCoef = (GunData?.DamageMF ?? 0f) * factor,
        SpeedCoef = GunOwner.FirePower.ProjectileSpeedCoef,
        SizeCoef = IsMelee ? GunOwner.Scale : GunOwner.FirePower.ProjectileSizeCoef,
        Range = Range,
        Direction = aim.Normalized(),
        OwnerHPCollider = GunOwner.Health.HPCollider,
        InstigatorID = GunOwner.FCPlayer.UID,
        MuzzleParent = MuzzlePoint,
        SpawnOnDestroy = GunOwner.FirePower.SpawnMeOnProjectileDestroy,
    };

    protected override void OnUpdate()
    {
        if (CanFire || GunData is null)
        {
            return;
        }

        CurrentFireCooldown -= GameTime.Delta;
        CanFire = CurrentFireCooldown <= 0f;
        // With a full cooldown of 2 seconds and 0.5 left this gives 0.75. A cooldown of zero is
        // never divided by, as CanFire is then already true.
        ReloadingPercent = CanFire ? 1f : 1f - CurrentFireCooldown / (ReloadSpeedCoef * GunData.FireCooldown);
        // The coefficient is read afresh each frame and may change during a reload, which can
        // carry the percentage outside 0 to 1; the clamp keeps the colour between its ends.
        DamageAreaIndication?.Color = Color.Lerp(ReloadingColor, CanFireColor, Maths.Clamp01(ReloadingPercent));
    }

    private IEnumerator<Wait> SpawnShot(string? bullet, Vector2 direction, float damageFactor, float delay)
    {
        yield return Wait.Seconds(delay);
        // If the pool yields no projectile, the shot is dropped and EventOnFire is not raised for
        // it.
        if (TheObjectPool.Get(bullet, MuzzlePoint.Position, Quaternion.Identity)?.Get<CombatProjectile>() is { } shot)
        {
            shot.BeginPlay(GetProjectileSpawnParams(bullet!, direction, damageFactor));
            EventOnFire?.Invoke(Index);
        }
    }
}
