/*
 * Checks which sales run at the same time and how they take turns. VisitAfter moves the clock and
 * builds a new SaleController, as a later visit to the lobby would, so what carries over has to
 * come from storage and not from the old object.
 */
namespace Skarn.Tests;

public sealed class SaleControllerTests : LobbyTest
{
    [Theory]
    [InlineData(3, false, "")]
    [InlineData(4, false, "ADS_FREE STARTER GOLD_RUSH")]
    [InlineData(24, true, "STARTER GOLD_RUSH")]
    [InlineData(26, true, "GOLD_RUSH HUNTER")]
    public void SalesStartByPriorityAndBattlesPlayed(int battles, bool adsFree, string expected)
    {
        Enter(Veteran with { Battles = battles, AdsFree = adsFree });
        Assert.Equal(expected, Running(Lobby.Sales));
        Assert.Equal(expected != "", Game.Sees("Sale"));
    }

    [Fact]
    public void SalesKeepRunningBetweenVisitsThenTakeTurnsAndNeverReturnOnceBought()
    {
        Enter();
        var sales = VisitAfter(hours: 11);
        Assert.Equal("GOLD_RUSH HUNTER", Running(sales));
        // After eleven of its twelve hours the first sale has about 3600 seconds left.
        Assert.InRange(sales.GetSecondsLeft(sales.ActiveSales[0]), 3500, 3600);

        // Thirteen hours in, GOLD_RUSH has run out and LEGEND takes the free place. Twelve hours
        // later HUNTER is gone and GOLD_RUSH is back with a full term.
        Assert.Equal("HUNTER LEGEND", Running(VisitAfter(hours: 2)));
        sales = VisitAfter(hours: 12);
        Assert.Equal("GOLD_RUSH LEGEND", Running(sales));
        Assert.Equal(12 * 3600, sales.GetSecondsLeft(sales.ActiveSales[0]), 1.0);

        sales.OnSaleBought(sales.ActiveSales[0]);
        // Long gaps would bring GOLD_RUSH round again if it had not been bought.
        Assert.Equal("HUNTER LEGEND", Running(VisitAfter(hours: 100)));
        Assert.Equal("HUNTER LEGEND", Running(VisitAfter(hours: 100)));
    }

    private static string Running(SaleController sales) => string.Join(' ', sales.ActiveSales.Select(sale => sale.UID));

    private SaleController VisitAfter(double hours)
    {
        Game.MoveClock(TimeSpan.FromHours(hours));
        var sales = new SceneObject("Sales").Add<SaleController>();
        sales.BeginPlay();
        return sales;
    }
}
