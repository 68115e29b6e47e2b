/*
 * Runs TickRoutine, which subclasses override, at a fixed interval after an initial delay.
 * ToggleTickCoroutine starts and stops the loop, and both the flag and the routine handle tell
 * whether it is running.
 */
namespace PyxaPlugin;

/// <summary>A component that does its periodic work in <see cref="TickRoutine"/>.</summary>
public class WithTickingCoroutine : Component
{
    /// <summary>A change takes effect at the next start.</summary>
    public float TickDeltaTimeInSec = 1f;
    /// <summary>
    /// Overwritten by each toggle, so pass the delay to ToggleTickCoroutine instead of setting it
    /// here.
    /// </summary>
    public float InitialDelayTimeInSec;
    public bool bTickCoroutineIsRunning;

    private Routine? _ticking;

    public void ToggleTickCoroutine(bool bRun, float InitialDelayInSec = 0f)
    {
        InitialDelayTimeInSec = InitialDelayInSec;
        if (!bRun)
        {
            bTickCoroutineIsRunning = false;
            _ticking?.Stop();
            _ticking = null;
        }
        else if (_ticking is { IsDone: false })
        {
            Log.Error("Coroutine is already running!");
        }
        else
        {
            // Set before the start, because the loop checks the flag before its first tick.
            bTickCoroutineIsRunning = true;
            _ticking = StartRoutine(TickEvery(TickDeltaTimeInSec));
        }
    }

    public virtual void TickRoutine()
    {
    }

    private IEnumerator<Wait> TickEvery(float seconds)
    {
        // Built once and reused, which is why a new interval waits for the next start.
        var interval = Wait.Seconds(seconds);
        yield return Wait.Seconds(InitialDelayTimeInSec);
        while (bTickCoroutineIsRunning)
        {
            TickRoutine();
            yield return interval;
        }

        // Reached when the flag was cleared directly; the loop notices that only after its current
        // wait.
        _ticking = null;
    }
}
