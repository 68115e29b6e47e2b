/*
 * Checks when routines resume and what ends them. Waits notes the frame number at its start and
 * after each wait, so _frames shows the exact frames on which a routine ran, at 60 frames to the
 * second.
 */
namespace Skarn.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<int> _frames = [];

    [Fact]
    public void ARoutineRunsToItsFirstWaitAndResumesOnTheExactFrame()
    {
        var owner = Spawn(new Probe());
        owner.StartRoutine(Waits(Wait.Frame, Wait.Seconds(1f), Wait.For(Waits(Wait.Frame))));
        Run(2f);
        // One frame, then 60 for the second, makes 61. The inner routine starts only when it is
        // waited for, so it notes 61 and 62, and the outer one resumes on that same 62.
        Assert.Equal([0, 1, 61, 61, 62, 62], _frames);
    }

    [Fact]
    public void DeactivatingStopsRoutinesForGoodButNotDelayedCalls()
    {
        var owner = Spawn(new Probe());
        var routine = owner.StartRoutine(Waits(Wait.Frame));
        owner.CallAfter(0.5f, () => _frames.Add(GameTime.Frame));
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Run(1f);
        Assert.True(routine.IsDone);
        // 0 is the routine's start and 30 the delayed call half a second on; the routine's second
        // entry never comes.
        Assert.Equal([0, 30], _frames);
    }

    [Fact]
    public void DestructionEndsRoutinesCallsTweensAndLoads()
    {
        var owner = Spawn(new Probe());
        owner.StartRoutine(Waits(Wait.Frame));
        owner.CallAfter(0f, () => _frames.Add(-1));
        owner.TweenDelay(0f, () => _frames.Add(-2));
        Assets.Load<string>("config/settings.json", owner).WhenDone(_ => _frames.Add(-3));
        owner.SceneObject.DestroyNow();
        Step(2);
        // A negative mark would show a call, tween or load that outlived its owner.
        Assert.Equal([0], _frames);
    }

    [Fact]
    public void PausingGameTimeHoldsOnlyScaledWaits()
    {
        GameTime.Scale = 0f;
        var owner = Spawn(new Probe());
        var scaled = owner.StartRoutine(Waits(Wait.Seconds(0.1f)));
        var unscaled = owner.StartRoutine(Waits(Wait.UnscaledSeconds(0.1f)));
        Run(1f);
        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    private IEnumerator<Wait> Waits(params Wait[] waits)
    {
        _frames.Add(GameTime.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(GameTime.Frame);
        }
    }
}
