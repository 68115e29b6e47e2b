namespace PyxaPlugin;

/// <summary>Puts a particle effect away once it has played.</summary>
public class DisableAfterPlay : Component
{
    public ParticleEmitter? PS;

    /// <summary>Gives the object back to its pool, or destroys it, instead of deactivating it.</summary>
    public bool bDestroy;
    public float Delay;

    private readonly Action _afterPlay;

    // One delegate for all plays: effects are enabled many times a second.
    public DisableAfterPlay() => _afterPlay = AfterPlay;

    public void AfterPlay()
    {
        if (bDestroy)
        {
            SceneObject.PoolDestroy();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (PS != null)
        {
            CallAfter(PS.Duration / PS.SimulationSpeed + Delay, _afterPlay);
        }
    }

    protected override void OnDisable() => CancelCalls();
}
