namespace Skarn;

public class FProjectile
{
    /// <summary>Also its pool tag.</summary>
    public string UID = "";

    /// <summary>A change of hit points, so negative hurts.</summary>
    public float Damage;

    /// <summary>With no speed it stays on the muzzle for its lifetime, as a melee strike does.</summary>
    public float Speed;
    public float Range;
    public float Lifetime;

    /// <summary>The pool tag of what it leaves where it ends, or empty.</summary>
    public string SpawnOnDestroy = "";

    public FProjectile()
    {
    }

    public FProjectile(FProjectile? Other)
    {
        if (Other is null)
        {
            return;
        }

        UID = Other.UID;
        Damage = Other.Damage;
        Speed = Other.Speed;
        Range = Other.Range;
        Lifetime = Other.Lifetime;
        SpawnOnDestroy = Other.SpawnOnDestroy;
    }
}
