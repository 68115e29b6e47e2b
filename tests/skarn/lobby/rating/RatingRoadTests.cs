/*
 * Covers the rating road, where dots hold rewards that are claimed as the rating grows. The save
 * sets the rating, or a test adds to it in the lobby, and the dots, the league icons and the count
 * on the player card must follow. Claims are double tapped and checked again after a restart, to
 * show that nothing is paid twice.
 */
namespace Skarn.Tests;

public sealed class RatingRoadTests : RoadTest
{
    private static UIRatingRoadmap Road => Lobby.UILobby.RatingRoadmap;

    private static List<UIRatingRoadDot> Dots => Road.SpawnedInstances;

    private static UIUserPanel Card => Lobby.UILobby.UIUserPanel;

    [Fact]
    public void TheRoadShowsHowFarThePlayerHasCome()
    {
        Enter(Veteran with { Rating = 57 });
        Open("League");

        // At 57 two dots are full and the third is a fifth of the way.
        Assert.Equal([1f, 1f, 0.2f, 0f], Dots.Take(4).Select(dot => dot.Slider.Value));
        Assert.Same(Dots[2].PointerParent, Road.Pointer.Parent);
        // The third dot can be claimed although its slider, which leads on from it, has only begun
        // to fill.
        Assert.Equal(Dots[..3], Road.CanClaimThis);
        Assert.Equal("3", Card.NotificationAmount.Text);
        Assert.Same(Road.LeagueIcons[1].Sprite, Dots[^1].PrizeImage.Sprite);
        Leave();
    }

    [Fact]
    public void ALaterClaimPaysTheEarlierDotsTooAndNothingIsPaidTwice()
    {
        Enter(Veteran with { Gold = 0, Gems = 0, Rating = 540 });
        Open("League");

        DoubleTap(Dots[1].ClaimButton);
        // The tap was on the second dot, but the sum includes the first, whose checkmark must now
        // be on.
        AssertPurseAfterFlights(250, 20);
        Assert.True(Dots[0].Checkmark.IsActiveSelf);
        Assert.Equal("2", Card.NotificationAmount.Text);

        var opened = new List<string>();
        SkarnGameInstance.I.EventOnLootBoxOpen += (box, _, _) => opened.Add(box.UID);
        DoubleTap(Dots[3].ClaimButton);
        // Read before the box is collected: its contents are already owned, and the bar has yet to
        // reach them.
        var paid = Purse;
        Game.Tap("CollectLoot", timeout: 20f);
        AssertPurseAfterFlights(paid.Gold, paid.Gems);
        Assert.Equal(["UncommonBox"], opened);
        // The box may hold gems of its own, so there is only a lower bound.
        Assert.InRange(paid.Gems, 35, int.MaxValue);

        Reenter();
        Open("League");
        Assert.False(Game.CanTap("Claim"));
        Assert.False(Card.Notification.IsActiveSelf);
        Assert.Equal(paid, Purse);
    }

    [Fact]
    public void TheRoadFollowsTheLeagueWhenRatingIsGainedInTheLobby()
    {
        Enter(Veteran with { Gold = 0, Gems = 0, Rating = 290 });
        Open("League");

        // Twice in a frame, so that one league's dots are still loading when the next replaces it.
        Player.Inv.Add(Resource(Constants.Inv.Rating, 100), true);
        Player.Inv.Add(Resource(Constants.Inv.Rating, 520), true);
        Game.Wait(0.5f);

        // Dots must belong to the new league, and the child count shows that none of the old ones
        // were left behind.
        Assert.Equal(Player.RatingProgress!.Config.Levels, Dots.Select(dot => dot.Level));
        Assert.Equal(Dots.Count, Road.ElementsParent.Children.Count);
        Assert.Equal([0.2f, 0.2f, 1f, 0.2f, 0.2f], Road.LeagueIcons.Select(icon => icon.Alpha));
        // 290 + 100 + 520 = 910.
        Assert.True(Game.Sees("910"));
        Assert.Equal("1", Card.NotificationAmount.Text);
        Game.Tap("Claim");
        AssertPurseAfterFlights(0, 30);

        Player.Inv.Add(Resource(Constants.Inv.Rating, 120), true);
        // The first dot is already claimed, so the new rating opens the second alone.
        Assert.Equal([Dots[1]], Road.CanClaimThis);
    }
}
