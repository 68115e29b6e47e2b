namespace Skarn.Tests;

/// <summary>A test in a lobby with boxes in its slots, from slot 1 on.</summary>
public abstract class BoxTest : LobbyTest
{
    protected static FLootBox? Box(int slot) => SkarnGameInstance.I.LBController.GetMyBox(slot);

    protected static UILootBox Slot(int slot) => Lobby.UILobby.UIBoxes.UIBoxes![slot];

    protected void EnterWith(int gems, params string[] boxes) => Enter(Veteran with { Gems = gems, Boxes = boxes });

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
            Assert.True(Bar.Gold <= Purse.Gold && Bar.Gems <= Purse.Gems);
            return Lobby.UILobby.Flights.Children.Count == 0;
        });
        Assert.Equal(Purse, Bar);
    }
}
