/*
 * Tweens a strip's anchored Y from StartPos towards a stop. StartRoulette arms the counter
 * FastSpinSet; Spin rewinds the strip, uses up one fast pass and is called again when that pass
 * ends. At zero, Settle brings the strip to rest and the completion callback runs.
 */
namespace Skarn;

/// <summary>The slot-machine strip of a skill card.</summary>
public class UIRoulette : Component
{
    public const float ONE_SIZE = 200f;

    private const int MaxEases = 3;
    private const float FastSpinEnd = 4f;

    public UiRect RT = null!;
    public Curve[] RotationEases = [];
    public float FastSpinTime = 0.5f;
    public float SpinTimeSec = 0.5f;
    public int FastSpinSets = 1;
    public Action? OnSpinCompleteCallback;
    public float StartPos = 1000f;
    public int FinishIndex = 1;
    public int FastSpinSet;

    public void StartRoulette()
    {
        FastSpinSet = FastSpinSets;
        Spin();
    }

    /// <summary>Stops the strip at its start, so that nothing of the last offer shows.</summary>
    public void Rewind()
    {
        // A tween left running would overwrite the position set on the next line.
        RT.KillTweens();
        RT.AnchoredPosition = RT.AnchoredPosition with { Y = StartPos };
    }

    private void Spin()
    {
        Rewind();
        if (FastSpinSet > 0)
        {
            FastSpinSet--;
            Slide(FastSpinEnd, FastSpinTime).WhenDone(Spin);
        }
        else
        {
            Settle(ONE_SIZE * FinishIndex).WhenDone(() => OnSpinCompleteCallback?.Invoke());
        }
    }

    /// <summary>
    /// A draw of -1 takes the linear route: for a stop of 200 it slides to 160, overshoots to 210
    /// and comes back to 200. An index of 0 or more takes that curve instead, with 0.3 to 0.5
    /// seconds added.
    /// </summary>
    private Tween Settle(float stop) => Rng.Range(-1, Math.Min(RotationEases.Length, MaxEases)) is >= 0 and var ease
        ? RT.TweenAnchoredY(stop, SpinTimeSec + Rng.Range(0.3f, 0.5f)).Eased(RotationEases[ease])
        : RT.TweenSequence()
            .Then(Slide(stop - 40f, SpinTimeSec)).Then(Slide(stop + 10f, 0.05f)).Then(Slide(stop, 0.05f));

    private Tween Slide(float y, float seconds) => RT.TweenAnchoredY(y, seconds).Eased(Ease.Linear);
}
