/*
 * Adds a button to the player's panel and a hidden popup that it opens. AddTo creates the UIStats
 * component and lets each Line hand its value label to one of the component's fields; UIStats
 * writes the numbers when it is enabled, and until then the labels read "0". It needs the screen's
 * UIUserPanel to exist already.
 */
namespace Skarn;

/// <summary>The player's battle totals, behind a button beside the player card.</summary>
public static class StatsTemplates
{
    public static void AddTo(LobbyLayout layout)
    {
        // DeleteOnClose is off because the button is bound to this one popup, which has to survive
        // closing to be shown again.
        var (popup, stats) = (new PopupPanel { DeleteOnClose = false }, new UIStats());
        layout.Screen.UIUserPanel.With(
            Ui.IconButton("Trophy", popup.Show, 96f).Named("BattleRecord").Pin(Align.TopRight, 112f));
        // Five lines of 98 and four gaps of 12 make 538; starting 96 from the top they end at 634
        // of 690.
        layout.Popups.With(Ui.Popup(popup, "SID_STAT_TITLE", 860f, 690f,
        [
            Ui.Column(
                12f,
                Line("Swords", "SID_STAT_BATTLES", out stats.TotatBattles),
                Line("Trophy", "SID_STAT_WINS", out stats.TotalWins),
                Line("Skull", "SID_STAT_KILLS", out stats.TotalKills),
                Line("Badges/Doublekill.png", "SID_STAT_DOUBLE_KILLS", out stats.DoubleKills),
                Line("Badges/Triplekill.png", "SID_STAT_TRIPLE_KILLS", out stats.TrippleKills))
                .Pin(Align.Top, 0f, -96f).With(stats),
        ]).Named("BattleRecordPopup").Hidden());
    }

    private static Image Line(string icon, string name, out Label value) =>
        Ui.Well(764f, 98f).With(
            Ui.Icon(icon, 80f).On(Align.Left, 64f),
            Ui.Text(name, 40f, 430f).Aligned(Align.Left).Pin(Align.Left, 124f),
            Ui.Text("0", TextSize.Large, 170f).Aligned(Align.Right).Tinted(Palette.Action)
                .Pin(Align.Right, -32f).As(out value));
}
