namespace Skarn;

public class FShotData
{
    public string BulletUID = "";

    /// <summary>Degrees off the aim; with <see cref="bRndAngle"/>, the most it may stray either way.</summary>
    public float ScatterAngle;
    public bool bRndAngle;

    /// <summary>Seconds after the volley starts.</summary>
    public float Delay;

    public FShotData()
    {
    }

    public FShotData(FShotData? Other)
    {
        if (Other is not null)
        {
            (BulletUID, ScatterAngle, bRndAngle, Delay) =
                (Other.BulletUID, Other.ScatterAngle, Other.bRndAngle, Other.Delay);
        }
    }

    public Vector2 AdjustFireDirection(Vector2 FireDirection)
    {
        var spread = MathF.Abs(ScatterAngle);
        return FireDirection.Rotate(bRndAngle && spread > 0f ? Rng.Range(-spread, spread) : ScatterAngle);
    }
}
