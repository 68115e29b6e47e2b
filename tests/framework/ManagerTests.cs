namespace Skarn.Tests;

public class ManagerTests : WorldTest
{
    [Fact]
    public void AManagerIsMadeOnFirstUseAndRegisteredAfterItsInit()
    {
        Assert.False(Probe.Exist);
        var first = Probe.I;

        Assert.Same(first, Probe.I);
        Assert.Equal(("Probe", 1, false), (first.SceneObject.Name, first.Inits, first.ExistedDuringInit));

        Probe.Destroy(immediate: false);
        // The removal is deferred, yet the next access must already give a new manager and not the
        // dying one.
        Assert.NotSame(first, Probe.I);
        Restart();
        Assert.False(Probe.Exist);
    }

    [Fact]
    public void ADuplicateRemovesItsObjectAndOnlyASurvivorOutlivesTheScene()
    {
        Catalog.AddScene("Empty", () => { });
        var first = Spawn(new Probe { Survives = true });
        var second = Spawn(new Probe());
        Step();

        Assert.Equal(["Two singletons at a time!"], TakeErrors());
        Assert.True(second.SceneObject == null);
        Assert.Equal(0, second.Inits);

        // Creates a manager that does not ask to survive, as a contrast to the Probe when the
        // scene changes.
        _ = ATaskMaster.I;
        Scenes.Load("Empty");
        Step();
        Assert.Same(first, Probe.Instance);
        Assert.False(ATaskMaster.Exist);
    }

    private sealed class Probe : AManager<Probe>
    {
        public int Inits;
        public bool ExistedDuringInit;
        public bool Survives;

        public override bool DontDOnLoad => Survives;

        public override void Init() => (Inits, ExistedDuringInit) = (Inits + 1, Exist);
    }
}
