/*
 * Drives the evolution grid as a player does, by taps, wheel turns and drags, then reads the
 * outcome from the live UI objects. The constructor starts a game from a prepared save and opens
 * the grid, so a test begins with the grid on screen and the wolf branch chosen. State and
 * LineInto condense what a card and the line leading to it show, so that one tuple can compare
 * them. Waits stand between an action and its check where the UI needs time to settle.
 */
using Skarn.Playtest;
using static Skarn.UIEvoFormEntry.EState;

namespace Skarn.Tests;

public sealed class EvolutionGridTests : DriverTest
{
    public EvolutionGridTests()
    {
        // Forms are given as UID, level and cards. The gaps matter: BEETLE_2 is absent between
        // BEETLE_1 and BEETLE_3, and RAPTOR_2 comes without its base form.
        Game.StartFrom(new PreparedSave
        {
            AdsFree = true,
            Forms = [("BEETLE_1", 1, 0), ("BEETLE_3", 1, 0), ("RAPTOR_2", 1, 0), ("MANTICORE", 1, 0)],
        });
        Game.Tap("Evolution");
        Game.Wait(1f);
    }

    private static UIEvolutionGrid Grid => LobbyGameMode.I.UILobby.EvoGrid;

    private static UiRect Board => Grid.MyScrollRect.Content;

    [Fact]
    public void ChoosingABranchMovesThePathAndTheStageAndTheGridReopensThere()
    {
        Assert.Equal((CAN_EVOLVE_NOW, CAN_EVOLVE, 1), (State("WOLF_2"), State("BEETLE_1"), LineInto("WOLF_2")));

        Game.Tap("BEETLE_1/Card");
        Game.Tap("SID_SELECT");
        Assert.True(Game.Sees("SID_SELECTED"));
        // Both forms are owned, so it is the chosen branch that turns CAN_EVOLVE into
        // CAN_EVOLVE_NOW; the line into WOLF_2 goes from colour 1 to colour 0 with it.
        Assert.Equal((CAN_EVOLVE, CAN_EVOLVE_NOW, 0), (State("WOLF_2"), State("BEETLE_1"), LineInto("WOLF_2")));
        Assert.All(Grid.AllEntries, entry =>
            Assert.Equal(entry.Data.EvoGridColumn == 1, entry.EquippedIndicator.SceneObject.IsActiveSelf));

        Game.Tap("Back");
        Game.Wait(1f);
        Assert.Equal("BEETLE_1", LobbyGameMode.I.EGridCTR.LobbyFormsVisual.Data[0].UID);
        Game.Tap("Evolution");
        Game.Wait(1f);
        Assert.False(Game.Sees("SelectBranch"));
        Assert.Equal(1f / 6f, Grid.MyScrollRect.HorizontalPosition, 0.01f);
    }

    [Theory]
    [InlineData("BEETLE_2")] // Not owned.
    [InlineData("RAPTOR_2")] // Owned, but its base form is not.
    [InlineData("MANTICORE")] // Belongs to two branches.
    public void SomeFormsCanBeLookedAtButNotChosen(string form)
    {
        // Turning the wheel back zooms the board out, which brings the cards of other branches
        // within reach of a tap.
        Game.Scroll(ScreenReader.TapPoint("WOLF_1/Card")!.Value, -10f);
        Game.Wait(0.5f);
        Game.Tap($"{form}/Card");
        Game.Wait(0.5f);
        Assert.Equal(form, LobbyGameMode.I.UILobby.UnitInfo.CurrentSelectedForm?.UID);
        Assert.True(Game.Sees("SelectBranch"));
        Assert.False(Game.CanTap("SelectBranch"));
    }

    [Fact]
    public void FindingAMissingFormOpensThePathToThoseAfterIt()
    {
        Game.Tap("BEETLE_1/Card");
        Game.Tap("SelectBranch");
        // A missing form breaks the path: BEETLE_3 is owned and in the chosen branch, yet stays at
        // CAN_EVOLVE until BEETLE_2 arrives.
        Assert.Equal((DONT_HAVE, CAN_EVOLVE, 2), (State("BEETLE_2"), State("BEETLE_3"), LineInto("BEETLE_3")));

        // No wait follows, so the open grid has to react to the inventory change at once.
        SkarnGameInstance.CurrentInventory!.Add(new Item(Constants.Inv.EvoFormType, "BEETLE_2", 1, 1), true);
        Assert.Equal((CAN_EVOLVE_NOW, 1), (State("BEETLE_3"), LineInto("BEETLE_3")));
        Assert.False(Grid.EntriesTable["BEETLE_2"].MainImage.Greyscale);
    }

    [Fact]
    public void FindLeadsToTheShopAndBackToTheGrid()
    {
        Game.Tap("BEETLE_2/Card");
        Game.Tap("SID_FIND");
        Game.Wait(1f);
        Assert.True(LobbyGameMode.I.UILobby.UIShop.IsActiveAndEnabled);

        Game.Tap("Header/Back");
        Game.Tap("EvoGrid/Back");
        Game.Until(() => Game.CanTap("Play"));
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerWithinLimitsAndADragReachesTheLastForm()
    {
        var zoom = Board.SceneObject.Require<UIEvoGridContentZoom>();
        var card = Grid.EntriesTable["RAPTOR_2"].Rect;
        var spot = card.ScreenCenter();
        Game.Scroll(spot, 30f);
        Game.Wait(0.5f);
        Assert.Equal((zoom.MinMaxZoom.Y, zoom.MinMaxZoom.Y), (Board.LocalScale.X, zoom.ZoomSlider!.Value));
        Assert.InRange(Vector2.Distance(spot, card.ScreenCenter()), 0f, 1f);

        Assert.False(Game.CanTap("GRIFFIN/Card"));
        for (var i = 0; i < 5; i++)
        {
            Game.Drag(spot, spot + new Vector2(-150f, 250f));
        }

        // The drags start on RAPTOR_2's card, so WOLF_1 still being selected shows that a drag is
        // not taken for a tap.
        Assert.Equal("WOLF_1", LobbyGameMode.I.EGridCTR.CurrentSelectedForm?.UID);
        Game.Wait(1f);
        Assert.True(Game.CanTap("GRIFFIN/Card"));

        Game.TapAt(zoom.ZoomSlider.Rect.ScreenCenter());
        Assert.Equal((zoom.MinMaxZoom.X + zoom.MinMaxZoom.Y) / 2f, Board.LocalScale.X, 0.02f);
    }

    [Fact]
    public void ACardAtTheBottomEdgeBringsItsButtonIntoView()
    {
        Game.Tap("WOLF_3/Card");
        Assert.False(IsWhole());
        Game.Wait(0.5f);
        Assert.True(IsWhole());

        static bool IsWhole() => ScreenReader.Find("SelectBranch").Any(it => it.Clip.Contains(it.Bounds.Min));
    }

    private static UIEvoFormEntry.EState State(string form) => Grid.EntriesTable[form].CurrentState;

    /// <summary>Which of its colours the line into a form has.</summary>
    private static int LineInto(string form)
    {
        // Single throws unless exactly one of the entry's connections ends at the form; a colour
        // outside the list would give -1.
        var line = Grid.EntriesTable[form].Connections.Single(it => it.E2!.Data.UID == form);
        return line.ConnectionColors.IndexOf(line.Image.Color);
    }
}
