using BrisvaneAds;

namespace Skarn.Tests;

/// <summary>A test in a lobby with boxes in its slots, from slot 1 on.</summary>
public abstract class BoxTest : LobbyTest
{
    protected static UILobbyRess Bar => Lobby.UILobby.UILobbyRess;

    protected static (int Gold, int Gems) Owned =>
        (Player.Inv.AmountOf(Constants.Inv.Soft), Player.Inv.AmountOf(Constants.Inv.Hard));

    protected List<string> Placements { get; } = [];

    protected static FLootBox? Box(int slot) => SkarnGameInstance.I.LBController.GetMyBox(slot);

    protected static UILootBox Slot(int slot) => Lobby.UILobby.UIBoxes!.UIBoxes![slot];

    protected void EnterWith(int gems, params string[] boxes)
    {
        Enter(Veteran with { Gems = gems, Boxes = boxes });
        AdsManager.Instance.OnAdStarted += ad => Placements.Add(ad.Placement);
    }

    protected void StartUnlocking(int slot)
    {
        Game.Tap($"Slot{slot}");
        Game.Tap("Unlock");
    }

    protected OpenedBoxPanel UntilRewards()
    {
        Game.Until(() => Game.CanTap("CollectLoot"));
        return Scenes.Find<OpenedBoxPanel>()!;
    }

    protected void Collect()
    {
        Game.Tap("CollectLoot");
        UntilLanded();
        Assert.Null(Scenes.Find<OpenedBoxPanel>());
    }

    /// <summary>Waits out every flight. The bar must never run ahead of the inventory, and must end on it.</summary>
    protected void UntilLanded()
    {
        Game.Until(() =>
        {
            Assert.True(Bar.Soft <= Owned.Gold && Bar.Hard <= Owned.Gems);
            return Lobby.UILobby.Flights.Children.Count == 0;
        });
        Assert.Equal(($"{Owned.Gold}", $"{Owned.Gems}"), (Bar.SoftAmountLabel.Text, Bar.HardAmountLabel.Text));
    }
}
