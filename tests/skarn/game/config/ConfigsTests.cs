/*
 * Checks that config lookups give placeholder values in a scene without a loaded hub, and real
 * data once the Load coroutine has had its steps.
 */
namespace Skarn.Tests;

public class ConfigsTests : WorldTest
{
    [Fact]
    public void ASceneAloneGetsDefaultsUntilItHasLoadedItsOneHub()
    {
        new ConfigTemplates().Register(Catalog);
        Assert.Equal(("NONE", "YOU"), (Configs.GetGunData(Evolution.MeleeGun)!.ID, SkarnGameInstance.GetUserName()));
        Assert.Null(SkarnGameInstance.GetCurrentCombatSettings());

        var scene = Spawn(new WithTickingCoroutine());
        scene.StartRoutine(Configs.Load());
        Step(2);
        // A second load while the hub exists logs one error and leaves the loaded data in use.
        scene.StartRoutine(Configs.Load());

        Assert.Equal(Evolution.MeleeGun, Configs.GetGunData(Evolution.MeleeGun)!.ID);
        Assert.Equal(0, SkarnGameInstance.GetCurrentEvoForm()!.EvoLevel);
        Assert.Equal(["Config object is already exist!"], TakeErrors());
    }
}
