/*
 * Carries one shot from launch to its return to the pool. PoolBeginPlay records the scale, then
 * BeginPlay looks up the projectile's data, sets its movement in Launch and its damage in Arm, and
 * applies the size factor. OnUpdate moves it and counts down its lifetime. PoolEndPlay spawns what
 * the shot leaves behind and undoes the changes that would otherwise carry over to the next use,
 * so whatever BeginPlay alters on the object needs a matching step there.
 */
namespace Skarn;

/// <summary>
/// A pooled shot. One without speed or range is a strike, which stays on the muzzle for its lifetime.
/// </summary>
public class CombatProjectile : Component, TheObjectPool.IPoolObject
{
    /// <summary>
    /// Up is negative Z, so leftovers lie slightly above the ground.
    /// </summary>
    private const float LeftoverHeight = -0.05f;

    public string UID = "";
    public FProjectile? ProjData;
    public float LifetimeLeft;
    public int InstigatorID = Health.NoOne;
    public Vector3 InitialLocalScale = Vector3.One;
    public Vector3 FlyDirection;
    public Collider MyCollider = null!;
    public Damage DComp = null!;

    /// <summary>The shot itself is harmless and what it leaves behind deals its damage.</summary>
    public bool bSecondaryDamage;

    public int SecondaryDamage;
    public Collider? OwnerHP;
    public float CurrentSpeed;
    public List<string> SpawnOnDestroy = [];

    public void BeginPlay(FSpawnParams? Params)
    {
        ProjData = Configs.GetProjectile(Params?.ProjectileUID);
        if (Params is null || ProjData is null)
        {
            Log.Error("ERROR! Unable to spawn Projectile!");
            SceneObject.CustomDestroy();
            return;
        }

        OwnerHP = Params.OwnerHPCollider;
        // Keeps the shot from hitting its own shooter. PoolEndPlay lifts this again, because the
        // same object may next serve another pawn.
        OwnerHP?.Ignore(MyCollider);
        Launch(Params, ProjData);
        Arm(Params, ProjData);
        // Multiplies whatever scale is there, so PoolEndPlay must restore InitialLocalScale;
        // otherwise a factor of 1.5 would become 2.25 on the second use.
        Transform.LocalScale *= Params.SizeCoef;
    }

    public void PoolBeginPlay() => InitialLocalScale = Transform.LocalScale;

    public void PoolEndPlay()
    {
        OwnerHP?.Ignore(MyCollider, false);
        foreach (var tag in SpawnOnDestroy)
        {
            var leftover = TheObjectPool.Get(tag, Transform.Position with { Z = LeftoverHeight }, Quaternion.Identity);
            if (leftover?.Get<Damage>() is { } damage)
            {
                // Passes on the shooter's ID, so the leftover's damage is credited to the same
                // pawn.
                damage.BeginPlay(InstigatorID, false);
                damage.Amount = SecondaryDamage;
            }
        }

        SpawnOnDestroy.Clear();
        Transform.LocalScale = InitialLocalScale;
    }

    protected override void OnUpdate()
    {
        if (CurrentSpeed > 0f)
        {
            Transform.Position += FlyDirection * (CurrentSpeed * GameTime.Delta);
        }

        // A lifetime that starts at zero or less never runs out here.
        if (LifetimeLeft > 0f && (LifetimeLeft -= GameTime.Delta) <= 0f)
        {
            SceneObject.PoolDestroy();
        }
    }

    private void Launch(FSpawnParams shot, FProjectile data)
    {
        FlyDirection = shot.Direction.WithZ();
        Transform.Rotation = Rotations.AboutZ(-shot.Direction.Angle());
        if (shot.Range != 0f && data.Speed != 0f)
        {
            CurrentSpeed = data.Speed * shot.SpeedCoef;
            // Lifetime is distance over speed, so a speed factor leaves the range unchanged: speed
            // 20 times 1.5 covers a range of 15 in 0.5 seconds.
            LifetimeLeft = shot.Range / CurrentSpeed;
        }
        else
        {
            CurrentSpeed = 0f;
            LifetimeLeft = data.Lifetime;
            // A strike moves with its muzzle from here on, and its lifetime comes from the data,
            // not the range.
            Transform.SetParent(shot.MuzzleParent, keepWorldPlacement: true);
        }
    }

    private void Arm(FSpawnParams shot, FProjectile data)
    {
        InstigatorID = shot.InstigatorID;
        DComp.BeginPlay(InstigatorID, false);
        var damage = Maths.RoundToInt(data.Damage * shot.DamageCoef);
        (DComp.Amount, SecondaryDamage) = bSecondaryDamage ? (0, damage) : (damage, 0);
        SpawnOnDestroy.Clear();
        if (data.SpawnOnDestroy.NotNulAndEmpty())
        {
            SpawnOnDestroy.Add(data.SpawnOnDestroy);
        }

        if (shot.SpawnOnDestroy is not null)
        {
            // Copies the tags instead of keeping the list, which belongs to the shooter's
            // CombatFirePower; clearing a shared list would empty it for all later shots.
            SpawnOnDestroy.AddRange(shot.SpawnOnDestroy);
        }
    }

    public class FSpawnParams
    {
        public string ProjectileUID = "DefaultRange";
        /// <summary>
        /// Left at 0, it makes the shot a strike, whatever the projectile's speed.
        /// </summary>
        public float Range;
        public float DamageCoef;
        public float SpeedCoef = 1f;
        public float SizeCoef = 1f;
        public Vector2 Direction = Vector2.UnitY;
        public Collider? OwnerHPCollider;
        public int InstigatorID = Health.NoOne;
        public Transform? MuzzleParent;
        public List<string>? SpawnOnDestroy;
    }
}
