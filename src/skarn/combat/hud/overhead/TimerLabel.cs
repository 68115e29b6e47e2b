/*
 * Counts down on a label: BeginPlay sets the seconds left and starts the routine that shows,
 * punches and lowers them, and disabling the object stops it.
 */
namespace Skarn;

/// <summary>Counts whole seconds down to 1, with a beat on each.</summary>
public class TimerLabel : Component
{
    public Label TText = null!;
    public int TimeLeftSec;
    public Vector3 PunchScale;

    private Routine? _countdown;

    public void BeginPlay(int Time)
    {
        TimeLeftSec = Time;
        TText.SetNumber(Time);
        // A running count is not restarted: it picks up the new value at its next tick, so 5 set
        // in mid-second goes on to 4.
        if (_countdown is not { IsDone: false })
        {
            _countdown = StartRoutine(CountDown());
        }
    }

    protected override void OnDisable() => _countdown?.Stop();

    private IEnumerator<Wait> CountDown()
    {
        for (; TimeLeftSec > 0; TimeLeftSec--)
        {
            TText.SetNumber(TimeLeftSec);
            TText.Transform.KillTweens(complete: true);
            TText.Transform.PunchScale(PunchScale, 0.5f);
            yield return Wait.Seconds(1f);
        }
    }
}
