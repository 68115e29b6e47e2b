namespace Skarn;

/// <summary>What each level of a battle does to a pawn.</summary>
public class LevelUpConfigSO
{
    public Curve LevelScaleCurve = Curve.Constant(1f);
    public Curve CameraFOVMFLevelScaleCurve = Curve.Constant(1f);

    /// <summary>Skills applied once for every level gained.</summary>
    public List<string> LvlUpSkills = [];

    public float GetScale(int CurrentLevel) => LevelScaleCurve.Evaluate(CurrentLevel);

    public float GetCamFOVMF(int CurrentLevel) => CameraFOVMFLevelScaleCurve.Evaluate(CurrentLevel);
}
