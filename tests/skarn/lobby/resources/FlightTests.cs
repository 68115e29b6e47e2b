/*
 * Checks the icons that fly to the counters when something is gained. Gain books the amount and
 * starts the flight itself, so a test controls when flights overlap. The counter moves as icons
 * land, and UntilLanded checks on the way that it does not run ahead of the inventory.
 */
namespace Skarn.Tests;

public sealed class FlightTests : BoxTest
{
    /// <summary>
    /// Five gems fly as five icons worth one each. A hundred fly as twelve, and 100 / 12 rounds
    /// down to the 8 that the first landing adds.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(100, 12, 8)]
    public void AGainIsSharedAmongAtMostTwelveIcons(int amount, int icons, int share)
    {
        EnterWith(0);
        Gain(Constants.Inv.Hard, amount);
        Assert.Equal((icons, 0), (Lobby.UILobby.Flights.Children.Count, Bar.Gems));
        Game.Until(() => Bar.Gems > 0);
        Assert.Equal(share, Bar.Gems);
        UntilLanded();
    }

    [Fact]
    public void StarsLandOnACounterInSightWhileTheGridHidesThePlayerCard()
    {
        Enter(Veteran);
        var onCard = Lobby.UILobby.RatingT;
        Game.Tap("Evolution");
        Game.Wait(1f);
        Game.Tap("Upgrade");
        Assert.True(Lobby.UILobby.RatingT.SceneObject.IsActiveInHierarchy);
        Assert.True(Game.Sees($"{Player.Inv.AmountOf(Constants.Inv.Rating)}"));

        Game.Tap("Back");
        Assert.Same(onCard, Lobby.UILobby.RatingT);
    }

    [Fact]
    public void FlightsThatOverlapAPaymentOrEachOtherEndOnTheInventory()
    {
        EnterWith(0);
        Gain(Constants.Inv.Soft, 2);
        Gain(Constants.Inv.Soft, 0);
        Gain(Constants.Inv.Soft, 500);
        Gain(Constants.Inv.Hard, 60);
        Game.Wait(1.2f);
        // Pays 55 of the 60 gems while their icons may still be in the air, so the counter has to
        // end on 5.
        Assert.True(Player.Inv.PayItem(Resource(Constants.Inv.Hard, 55), out _));
        UntilLanded();
    }

    [Fact]
    public void TaskPointsPunchTheirDestinationAndMoveNoCounter()
    {
        EnterWith(0);
        Gain(Constants.Inv.TaskPoints, 3);
        Game.Until(() => Lobby.UILobby.RatingT.LocalScale.X != 1f);
        UntilLanded();
    }

    private static void Gain(string resource, int amount)
    {
        // Booked before the flight starts, since a landing icon must not show more than is owned.
        Player.Inv.Add(Resource(resource, amount), false);
        Lobby.UILobby.SetResVFXForItem(new Vector3(900f, 500f, 0f), Resource(resource, amount));
    }
}
