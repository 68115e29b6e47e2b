/*
 * Checks how pooled copies are handed out, returned and timed. Shot builds templates whose copies
 * live two seconds and report their begin and end calls to the shared _hooks list, so the order of
 * that list shows what the pool did. Other tests use the clock to show that a returned copy leaves
 * no timer behind to cut its next use short.
 */
namespace Skarn.Tests;

using Policy = TheObjectPool.Pool.ResizePolicy;

public class PoolTests : WorldTest
{
    private readonly List<string> _hooks = [];

    public PoolTests() => Spawn(new Camera());

    /// <summary>
    /// Two copies are made, A0 and B1, and three are asked for. LIMIT gives nothing the third time,
    /// REUSE ends and restarts B1, the copy taken last, and GROW makes A2, as the templates take
    /// turns.
    /// </summary>
    [Theory]
    [InlineData(Policy.LIMIT, "begin A0,begin B1")]
    [InlineData(Policy.REUSE, "begin A0,begin B1,end B1,begin B1")]
    [InlineData(Policy.GROW, "begin A0,begin B1,begin A2")]
    public void AnEmptyPoolFollowsItsPolicy(Policy policy, string expected)
    {
        Spawn(new TheObjectPool
        {
            Pools = [new("Shot", 2, policy, Shot("A"), Shot("B")), new("Shot", 9, policy, Shot("C"))],
        });
        for (var i = 0; i < 3; i++)
        {
            TheObjectPool.Get("Shot");
            Step();
        }

        Assert.Equal(expected, string.Join(',', _hooks));
    }

    [Fact]
    public void ACopyGoesBackOnceAndGetsAWholeLifetimeEachTime()
    {
        Spawn(new TheObjectPool { Pools = [new("Shot", 1, Policy.LIMIT, Shot("A"))] });
        var shot = TheObjectPool.Get("Shot")!;
        Run(1.5f);
        shot.PoolDestroy();
        // The second return must do nothing. If it put the copy into the pool twice, the Get
        // further down would hand out a shot that is already in use.
        shot.PoolDestroy();

        // A position far outside the camera's view gives no effect and must not use up the only
        // copy.
        Assert.Null(TheObjectPool.PlayVFX("Shot", new Vector3(99f, 0f, 10f), Quaternion.Identity));
        Assert.Same(shot, TheObjectPool.PlayVFX("Shot", new Vector3(1f, 0f, 10f), Quaternion.Identity));
        Assert.Null(TheObjectPool.Get("Shot"));
        // The first use had 0.5 s left when it was returned. A timer left over from it would end
        // the second use long before 1.9 s.
        Run(1.9f);
        Assert.True(shot.IsActiveSelf);
        Run(0.2f);
        Assert.False(shot.IsActiveSelf);
    }

    [Fact]
    public void WhatCannotBePooledIsRefusedAndSimplyDestroyed()
    {
        var plain = new Template("Plain", () => new SceneObject("Plain"));
        Spawn(new TheObjectPool { Pools = [new("Plain", 2, Policy.GROW, plain)] });
        var stray = plain.Spawn();
        // No pool owns this object, so returning it destroys it instead.
        stray.PoolDestroy();
        Step();

        Assert.False(TheObjectPool.Has("Plain"));
        Assert.True(stray == null);
        Assert.Equal(["[ERROR] Missing PoolObject component! Plain"], TakeErrors());
    }

    [Fact]
    public void AnEffectReturnsWhenItHasPlayedAndAnEarlyReturnCancelsThat()
    {
        var puff = new Template("Puff", () => new SceneObject("Puff")
        {
            new PoolObject(),
            new ParticleEmitter { Duration = 2f, SimulationSpeed = 2f }.As(out var particles),
            new DisableAfterPlay { PS = particles, Delay = 0.5f, bDestroy = true },
        });
        Spawn(new TheObjectPool()).RuntimeAdd(puff, 1, Policy.REUSE);
        TheObjectPool.Get("Puff");
        Run(1f);
        // The pool has one copy, so this restarts the first one at 1 s. Its old return, due at 1.5
        // s, must be cancelled, and the new one is due at 2.5 s, between the two checks below.
        var effect = TheObjectPool.Get("Puff")!;

        Run(1.4f);
        Assert.True(effect.IsActiveSelf);
        Run(0.2f);
        Assert.False(effect.IsActiveSelf);
    }

    [Fact]
    public void AFlightLandsTheStarsThatThePoolHasAndThenClearsUp()
    {
        Catalog.Add("Test/Coin.png", () => Assets.Get<Sprite>("Resource/SOFT.png")!);
        var star = new Template("UIResVFX", () => new SceneObject("Star", new UiRect())
        {
            new PoolObject(), new Image(), new UIResVFX(),
        });
        // The pool is found by the template's name, and LIMIT caps the flight at three stars.
        Spawn(new TheObjectPool()).RuntimeAdd(star, 3, Policy.LIMIT);
        var counter = new SceneObject("Counter").At(500f, 300f).Transform;
        var bunch = Spawn(new UIResVFXBunch());
        bunch.Init(new Item("Test", "Coin", 30), counter, Vector3.Zero, 1f);
        var last = bunch.Transform.GetChild(2);

        Run(1.05f);
        // Stars land one after another: at 1.05 s two have left the bunch, and once the last is
        // gone the bunch destroys itself.
        Assert.Equal(1, bunch.Transform.ChildCount);
        Run(0.3f);
        Assert.True(bunch == null);
        Assert.InRange(Vector3.Distance(last.Position, counter.Position), 0f, 0.1f);
    }

    private Template Shot(string name) =>
        new(name, () => new SceneObject("Shot") { new PoolObject { Lifetime = 2f }, new Hooks { Heard = _hooks } });

    private sealed class Hooks : Component, TheObjectPool.IPoolObject
    {
        public List<string> Heard = [];

        public void PoolBeginPlay() => Heard.Add($"begin {SceneObject.Name}{Get<PoolObject>()!.PoolID}");

        public void PoolEndPlay() => Heard.Add($"end {SceneObject.Name}{Get<PoolObject>()!.PoolID}");
    }
}
