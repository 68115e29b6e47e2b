/*
 * Checks the values that tweens reach at chosen moments. Each test starts tweens on the shared
 * target, runs the world for a set time and reads the transform, so the expected numbers follow
 * from durations and easing.
 */
namespace Skarn.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _target;

    public TweenTests() => _target = new SceneObject("Target").Transform;

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.BackAndForth, 7.5f)]
    [InlineData(LoopMode.Accumulate, 12.5f)]
    public void LoopsGoOnAfterTheDelayAndTheFirstRound(LoopMode mode, float expected)
    {
        _target.TweenLocalMoveX(10f, 1f).Eased(Ease.Linear).Delayed(0.5f).Looped(mode: mode);
        // After the 0.5 delay, 1.25 rounds have passed, a quarter into the second: 2.5 from the
        // start, 10 - 2.5 on the way back, or 10 + 2.5. A delay repeated each round would still be
        // holding.
        Run(1.75f);
        Assert.Equal(expected, _target.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ASequenceStartsEachPartWhereTheLastEndedAndCallsOnceARound()
    {
        var calls = 0;
        _target.TweenSequence().Then(_target.TweenLocalMoveX(10f, 0.5f)).Call(() => calls++)
            .Then(_target.TweenLocalMoveX(20f, 0.5f).Eased(Ease.Linear)).Looped(2);
        Run(0.75f);
        // Halfway through the second part, which runs from 10 to 20. Had it started from the value
        // at its creation, 0, this would be 10.
        Assert.Equal(15f, _target.LocalPosition.X, 0.01f);
        Run(2f);
        Assert.Equal((2, 20f), (calls, _target.LocalPosition.X));
    }

    [Fact]
    public void APunchReturnsToRestAndAPathPassesThroughItsPoints()
    {
        _target.PunchScale(new Vector3(0.2f), 1f, vibrato: 1);
        _target.TweenPath([new Vector3(5, 5, 0), new Vector3(10, 0, 0)], 1f).Eased(Ease.Linear);
        Run(0.25f);
        Assert.Equal(1.2f, _target.LocalScale.X, 0.01f);
        Run(0.25f);
        Assert.True(Vector3.Distance(new Vector3(5, 5, 0), _target.Position) < 0.01f);
        Run(0.5f);
        Assert.Equal((Vector3.One, new Vector3(10, 0, 0)), (_target.LocalScale, _target.Position));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void KillingByTargetCallsBackOnlyWhenAskedToComplete(bool complete, float scale)
    {
        var done = false;
        _target.TweenScale(3f, 1f).WhenDone(() => done = true);
        _target.KillTweens(complete);
        // Longer than the tween, so one that survived the kill would show as 3 in the first case.
        Run(2f);
        Assert.Equal((complete, scale), (done, _target.LocalScale.X));
    }
}
