/*
 * Holds a gun's settings and the shots it fires in a volley, and copies them when asked; a null
 * source gives a gun with default values.
 */
namespace Skarn;

public class FGun
{
    public string ID = "";
    public EType Type;

    /// <summary>Seconds between volleys.</summary>
    public float FireCooldown;
    public float DamageMF;

    /// <summary>The shots of one volley.</summary>
    public List<FShotData> Shots = [];

    public FGun()
    {
    }

    public FGun(FGun? Other)
    {
        if (Other is null)
        {
            return;
        }

        ID = Other.ID;
        Type = Other.Type;
        FireCooldown = Other.FireCooldown;
        DamageMF = Other.DamageMF;
        // Each shot is copied too, so editing a copied gun's shots leaves the source gun alone.
        Shots = Other.Shots.ConvertAll(shot => new FShotData(shot));
    }

    public enum EType
    {
        MELEE,
        RANGE,
    }
}
