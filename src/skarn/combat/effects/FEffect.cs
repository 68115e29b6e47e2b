namespace Skarn;

/// <summary>The description of an effect. What its values mean depends on the class that ImplUID selects.</summary>
public class FEffect
{
    public string UID = "";
    public string ImplUID = "";
    public bool bTicking;

    /// <summary>Seconds. With 0 or less the effect acts once and is never undone.</summary>
    public float Duration;

    /// <summary>Applying it again while it lasts extends it.</summary>
    public bool bUnique;
    public List<float>? FVals;
    public List<string>? SVals;

    public FEffect()
    {
    }

    public FEffect(FEffect? Other)
    {
        if (!CopySource.Exists(Other))
        {
            return;
        }

        UID = Other.UID;
        ImplUID = Other.ImplUID;
        bTicking = Other.bTicking;
        Duration = Other.Duration;
        bUnique = Other.bUnique;
        FVals = Other.FVals?.ToList();
        SVals = Other.SVals?.ToList();
    }
}
