namespace Skarn;

/// <summary>A skill card.</summary>
public class FSkill
{
    public string UID = "";
    public EType Type;
    public int UnlockLevel;
    public int Weight;

    /// <summary>How many times one pawn may take the card.</summary>
    public int MaxAmount;

    /// <summary>An active skill is a button with a cooldown; any other acts when it is picked.</summary>
    public bool bActive;
    public float Cooldown;
    public string Sprite = "";
    public List<FEffect>? Effects;

    /// <summary>When not empty, only pawns with one of these gun types are offered the card.</summary>
    public List<FGun.EType>? GunRequirements;

    public FSkill()
    {
    }

    public FSkill(FSkill? Other)
    {
        if (Other is null)
        {
            return;
        }

        UID = Other.UID;
        Type = Other.Type;
        UnlockLevel = Other.UnlockLevel;
        Weight = Other.Weight;
        MaxAmount = Other.MaxAmount;
        bActive = Other.bActive;
        Cooldown = Other.Cooldown;
        Sprite = Other.Sprite;
        Effects = Other.Effects?.ConvertAll(effect => new FEffect(effect));
        GunRequirements = Other.GunRequirements?.ToList();
    }

    /// <summary>Picks the card's colours: basic, strong, rare, active, and a form's signature.</summary>
    public enum EType
    {
        A,
        B,
        C,
        D,
        E,
    }
}
