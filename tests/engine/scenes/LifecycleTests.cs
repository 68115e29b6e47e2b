/*
 * Pins down when components get their callbacks and what survives a scene change, a reparenting or
 * a new world. Probe components report callback names through their Heard delegate, and the tests
 * compare the collected names with an expected order. Creation and enabling are heard at once,
 * while starts, updates, delayed work and scene loads wait for Step.
 */
using System.Reflection;

namespace Skarn.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AFrameRunsInThePromisedOrder()
    {
        var probe = Spawn(new Probe { Heard = _heard.Add });
        // Tween, call and load are registered in another order than they fire in, so the expected
        // sequence comes from the phases of the frame.
        probe.TweenDelay(0f, () => _heard.Add("tween"));
        probe.CallAfter(0f, () => _heard.Add("call"));
        Assets.Load<string>("config/settings.json").WhenLoaded(_ => _heard.Add("load"));
        probe.TweenDelay(0f, probe.SceneObject.Destroy);
        Step();
        Assert.Equal("create enable start update load call tween late disable destroy", string.Join(' ', _heard));
        Assert.True(probe == null);
    }

    [Fact]
    public void ATemplateIsWholeBeforeItsFirstCallbackAndInactivePartsWait()
    {
        var made = new Template("Thing", () =>
        {
            var root = new SceneObject("Root");
            root.Add(new Probe { Heard = what => _heard.Add($"{what}:{root.Transform.ChildCount}") });
            root.Add(new SceneObject("Hidden") { new Probe { Heard = _heard.Add } }.Inactive());
            return root;
        }).Spawn();
        // One child is counted although the probe was added before it, so callbacks wait until the
        // builder is done.
        Assert.Equal(["create:1", "enable:1"], _heard);

        made.Transform.GetChild(0).SceneObject.SetActive(true);
        Assert.Equal(["create", "enable"], _heard[2..]);
    }

    [Fact]
    public void AComponentThatEnablesItselfWhileCreatedFinishesItsCreationFirst()
    {
        var probe = new Probe { Enabled = false };
        probe.Heard = what =>
        {
            // Enabling comes before the name is noted, so an enable callback nested inside the
            // creation would put its name in the list first.
            probe.Enabled |= what == "create";
            _heard.Add(what);
        };

        Spawn(probe);

        Assert.Equal(["create", "enable"], _heard);
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        Spawn(new Probe { Heard = what => _ = what == "update" ? throw new InvalidOperationException("Oops") : 0 });
        Spawn(new Probe { Heard = _heard.Add });
        Step();
        Assert.Contains("update", _heard);
        Assert.Contains("Probe.OnUpdate", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ASceneLoadSparesOnlyTheObjectsThatAsked()
    {
        Catalog.AddScene("Next", () => _ = new SceneObject("New"));
        new SceneObject("Kept").KeepAcrossScenes();
        var lost = new SceneObject("Lost");
        Scenes.Load("Next");
        Assert.False(lost == null);
        Step();
        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.SceneObject.Name));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        var parent = new SceneObject("Parent").At(5, 0).Transform;
        (parent.LocalEulerAngles, parent.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));
        var child = new SceneObject("Child").At(5, 4).Transform;
        child.SetParent(parent, keepWorldPlacement: true);
        // The offset (0, 4) turned back by 90 degrees is (4, 0), and halved for the parent's scale
        // (2, 0). With the parent at the origin, the same local point gives (0, 4).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.LocalPosition) < 1e-4f);
        parent.LocalPosition = Vector3.Zero;
        Assert.True(Vector3.Distance(new Vector3(0, 4, 0), child.Position) < 1e-4f);
    }

    [Fact]
    public void NoStaticFieldCanCarryStateIntoTheNextWorld()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Static fields that are neither const nor readonly count as leaks, except in World itself
        // and in types with an angle bracket in their name.
        var leaks = new[] { typeof(World), typeof(PyxaPlugin.SceneAudio), typeof(GameSounds) }
            .SelectMany(known => known.Assembly.GetTypes())
            .Where(type => type != typeof(World) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Empty(leaks);

        // State kept in a WorldLocal passes the rule: a restart drops the 1 and the factory's 7
        // comes back.
        var local = new WorldLocal<int>(() => 7) { Value = 1 };
        Restart();
        Assert.Equal(7, local.Value);
    }
}
