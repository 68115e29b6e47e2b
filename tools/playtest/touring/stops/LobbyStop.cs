/*
 * Shows the lobby under several saves, then opens its toasts, panels and match search one after
 * another from the last save. Each panel is closed before the next control is tapped.
 */
namespace Skarn.Playtest;

public sealed class LobbyStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        foreach (var branch in (string[])["BEETLE", "RAPTOR", "SNAKE", "CHICK", "BOAR"])
        {
            game.StartFrom(new PreparedSave { AdsFree = true, Character = branch });
            tour.Capture(branch, settleSeconds: 1.5f);
        }

        // A long name and large numbers show whether the layout still holds them.
        game.StartFrom(PreparedSave.Veteran with
        {
            AdsFree = true,
            Name = "Grandmaster Wow",
            Gold = 1234567,
            Gems = 98765,
            Rating = 99999,
            Forms = [("WOLF_1", 45, 999)],
        });
        tour.Capture("rich", settleSeconds: 1.5f);

        game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Name = "Moonfang" });
        tour.Capture("main", settleSeconds: 1.5f);

        game.Tap("Skill");
        tour.Capture("skill-toast", settleSeconds: 0.5f);
        // Lets the first toast go before the second is raised.
        game.Wait(1.5f);
        LobbyGameMode.I.UILobby.ShowInfoPanel(InfoPanelType.NO_RES);
        tour.Capture("warning-toast", settleSeconds: 0.5f);
        game.Wait(1.5f);

        game.Tap("Settings");
        tour.Capture("settings");
        game.Tap("Close");

        game.Tap("Evolution");
        tour.Capture("creature", settleSeconds: 1f);
        game.Tap("Back");

        game.Tap("Play");
        tour.Capture("search", settleSeconds: 2f);
        game.Tap("SID_CANCEL");
        game.Wait(1f);

        // A battle brings this up; it looks the same over the lobby.
        var popups = LobbyGameMode.I.UILobby.UIPanels;
        // Init runs in the callback because the panel exists only once it has loaded.
        Assets.Spawn(nameof(AdErrorPanel), popups).WhenLoaded(panel => panel.Require<AdErrorPanel>().Init(null, ""));
        tour.Capture("ad-wait");
    }
}
