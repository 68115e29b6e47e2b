/*
 * Checks lobby controls whose effect shows in the scene or in the player's holdings: the arrows
 * that turn the stand, the effect played on an upgrade, and the ads-free offer. Each test enters
 * the lobby first, because the stand and the sales are read from the live Lobby. Waits after the
 * taps let turns, effects and resource flights finish.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>The lobby's own controls for its stand and for ads-free play.</summary>
public sealed class StandAndOfferTests : LobbyTest
{
    private static Transform Stand => Lobby.DragRotation.HeroVisual!.Transform;

    [Fact]
    public void TheArrowsTurnTheStandAQuarterFromWhereverTheDragLeftIt()
    {
        Enter();
        Stand.LocalRotation = Rotations.AboutZ(30f);
        Game.Tap("TurnRight");
        Game.Wait(0.6f);
        // From 30 degrees a right turn ends at 90, the next quarter, and not at 30 + 90 = 120.
        Assert.Equal(90f, Stand.LocalEulerAngles.Z, 0.1f);

        Game.Tap("TurnLeft");
        Game.Tap("TurnLeft");
        Game.Wait(0.6f);
        // Two quick left taps both count, taking 90 to -90. The rotations are compared by the size
        // of their dot product, because a quaternion and its negative are the same rotation and
        // -90 may also be read as 270.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Stand.LocalRotation, Rotations.AboutZ(-90f))), 4);
    }

    [Fact]
    public void EachUpgradeOnTheStandStartsItsEffectAfresh()
    {
        Enter(new PreparedSave { AdsFree = true, Gold = 5000, Forms = [("WOLF_1", 1, 60)] });
        var starts = Lobby.UpgradeVFX!.Add(new StartCounter());
        Game.Tap("Evolution");
        Game.Wait(1f);
        // Opening the page may switch the effect on as well, so counting begins only here.
        starts.Count = 0;

        Game.Tap("Upgrade");
        Game.Wait(0.5f);
        Game.Tap("Upgrade");
        Game.Wait(0.5f);

        // OnEnable runs only when the object goes from inactive to active, so two starts mean that
        // the effect was switched off and on again for the second upgrade.
        Assert.Equal(2, starts.Count);
        Assert.True(Lobby.UpgradeVFX.IsActiveSelf);
    }

    [Fact]
    public void TheAdsFreeControlTakesTheOfferAndIsGoneOnceItIsHeld()
    {
        Enter(Veteran with { AdsFree = false, Gold = 0, Gems = 0 });
        Game.Tap("AdsFree");
        Game.Tap("Collect");
        AssertPurseAfterFlights(300, 25);
        Assert.True(SkarnGameInstance.HasAdsfree());
        Assert.False(Game.CanTap("AdsFree"));

        // A newly entered lobby must leave the offer out too, which shows that ownership is
        // remembered and the control was not merely hidden.
        Reenter();
        Assert.False(Game.CanTap("AdsFree"));
        Assert.DoesNotContain(Lobby.Sales.ActiveSales, SaleController.IsAdsFreeSale);
    }

    private sealed class StartCounter : Component
    {
        public int Count { get; set; }

        protected override void OnEnable() => Count++;
    }
}
