namespace Skarn;

/// <summary>A pawn's guns, and the factors that effects put on all of them.</summary>
public class CombatFirePower : Component
{
    public CombatPawn Owner = null!;
    public Template GunTemplate = null!;

    /// <summary>The <see cref="GunVisual"/> of a ranged gun that brings none of its own.</summary>
    public Template? RangedGunModel;

    public List<CombatGun> Guns = [];

    /// <summary>Multiplies cooldowns: below 1 reloads faster.</summary>
    public float ReloadSpeedCoef = 1f;

    public float ProjectileSpeedCoef = 1f;
    public float ProjectileSizeCoef = 1f;

    /// <summary>Pool tags of what every projectile leaves where it ends.</summary>
    public List<string> SpawnMeOnProjectileDestroy = [];

    /// <summary>The range of the gun closest to ready; -1 with no guns.</summary>
    public float PriorityRange = 20f;

    public bool CanFire;

    public float DamageCoef { get; private set; } = 1f;

    public FGun.EType GunType
    {
        get
        {
            if (GetGunByIndex(0)?.GunData is { } data)
            {
                return data.Type;
            }

            Log.Error("CombatFirePower -> GunType -> Something went wrong!");
            return FGun.EType.MELEE;
        }
    }

    public void BeginPlay(CombatPawn OwnerToSet, List<FGun?> GData, List<GunVisual>? Muzzles)
    {
        Owner = OwnerToSet;
        for (var i = 0; i < GData.Count; i++)
        {
            if (AddGun(GData[i], Muzzles.GetSafe(i)) < 0)
            {
                Log.Error("Unable to add gun!");
            }
        }
    }

    /// <summary>Returns the new gun's index, or -1.</summary>
    public int AddGun(FGun? GData, GunVisual? GVisual)
    {
        if (GData is null)
        {
            return -1;
        }

        var gun = GunTemplate.Spawn(Transform).Require<CombatGun>();
        gun.Mount(Owner, Guns.Count);
        gun.InitGun(GData);
        Guns.Add(gun);
        GVisual ??= gun.IsMelee ? null : RangedGunModel?.Spawn(gun.Transform).Require<GunVisual>();
        GVisual?.BeginPlay(gun);
        return gun.Index;
    }

    public void Fire(int GunIndex, float DMF_MF)
    {
        var gun = GetGunByIndex(GunIndex);
        if (gun is { CanFire: true })
        {
            gun.Fire(DamageCoef * DMF_MF);
        }
        else if (gun is not null)
        {
            Audio.I?.PlaySound("DryShot");
        }
    }

    /// <summary>Hides the guns. A strike still on a muzzle ends first, or it would hit again at the revival.</summary>
    public void PutAway()
    {
        foreach (var strike in SceneObject.GetAllInChildren<CombatProjectile>().ToList())
        {
            strike.SceneObject.PoolDestroy();
        }

        SceneObject.SetActive(false);
    }

    public void UpdateDamageCoef(float MFValue) => DamageCoef *= MFValue;

    public void UpdateGunsRange(float RangeMF)
    {
        if (RangeMF > 0f)
        {
            Guns.ForEach(gun => gun.Range *= RangeMF);
        }
    }

    public CombatGun? GetGunByIndex(int Index) => Guns.GetSafe(Index);

    public CombatGun? GetGunByUID(string? GunUID) =>
        GunUID.NotNulAndEmpty() ? Guns.Find(gun => gun.GunData?.ID == GunUID) : null;

    /// <summary>Only the first gun is aimed by hand; the others belong to skills.</summary>
    public List<int>? InRangeGuns(float AimDistance, bool bOnlyCanFire)
    {
        if (GetGunByIndex(0) is not { } gun || (bOnlyCanFire && !gun.CanFire))
        {
            return null;
        }

        return AimDistance <= gun.Range * (gun.IsMelee ? Transform.WorldScale.X : 1f) ? [0] : null;
    }

    /// <summary>The index of the gun closest to ready, or -1.</summary>
    public int GetReloadingGunLeader()
    {
        var leader = -1;
        for (var i = 0; i < Guns.Count; i++)
        {
            if (leader < 0 || Guns[i].ReloadingPercent > Guns[leader].ReloadingPercent)
            {
                leader = i;
            }
        }

        return leader;
    }

    protected override void OnUpdate()
    {
        CanFire = Guns.Exists(static gun => gun.CanFire);
        PriorityRange = GetGunByIndex(GetReloadingGunLeader())?.Range ?? -1f;
    }
}
