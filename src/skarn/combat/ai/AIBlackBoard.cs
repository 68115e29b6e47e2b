namespace Skarn;

/// <summary>What a computer player knew and wanted at its last decision.</summary>
public class AIBlackBoard
{
    public Transform? PlayerTransform;
    public CombatPawn? NearestEnemy;
    public Transform? TargetObj;

    /// <summary>Zero means nowhere.</summary>
    public Vector3 TargetPos;

    public float KeepDistance;
    public float StopDistance;
    public List<int>? ReadyGuns;
    public float HPPercent;

    /// <summary>To the middle of the field while outside the safe zone, else zero.</summary>
    public Vector2 PreferedDirection;

    public bool bCanFire;

    /// <summary>Seconds that the running state may still run. It outlives <see cref="Clear"/>.</summary>
    public float CurrentStatelifetime;

    public void Clear()
    {
        PlayerTransform = TargetObj = null;
        NearestEnemy = null;
        TargetPos = Vector3.Zero;
        KeepDistance = StopDistance = HPPercent = 0f;
        ReadyGuns = null;
        PreferedDirection = Vector2.Zero;
        bCanFire = false;
    }
}
