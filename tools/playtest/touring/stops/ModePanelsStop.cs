/*
 * Shows the choice of mode for a newer player and for a veteran, then the arcade. The arcade's
 * last part starts afresh for each case, from a save whose progress makes the lobby announce
 * something new.
 */
namespace Skarn.Playtest;

/// <summary>Choosing a mode, and the arcade's pages.</summary>
public sealed class ModePanelsStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartFrom(new PreparedSave { AdsFree = true, Battles = 7, ModesSeen = false });
        tour.Capture("new-mode", settleSeconds: 1.5f);
        game.Tap("Mode");
        tour.Capture("opening");
        game.Tap("RND");
        tour.Capture("locked-toast", settleSeconds: 0.5f);

        var veteran = PreparedSave.Veteran with { AdsFree = true };
        game.StartFrom(veteran);
        game.Tap("Mode");
        tour.Capture("all-open");
        foreach (var mode in (string[])["ONE_VS_ALL", "BOSS_DUEL", "RND", "ARCADE"])
        {
            game.Tap(mode);
            tour.Capture($"chosen-{mode}");
            // Choosing a mode closes the list, so Mode opens it again. ARCADE has to stay last, as
            // Play then leads into the arcade page captured next.
            game.Tap(mode == "ARCADE" ? "Play" : "Mode");
        }

        tour.Capture("arcade", settleSeconds: 1f);

        foreach (var (name, chapter) in ((string, int)[])[("chapter", 2), ("difficulty", 4)])
        {
            // CombatIndex 99 marks the chapter as fought through; index 2 leads to a new chapter
            // and index 4 to a new difficulty.
            var finished = new ArcadeProgress { DifficultyIndex = 2, ChapterIndex = chapter, CombatIndex = 99 };
            game.StartFrom(veteran with { Mode = ECombatMode.ARCADE, Arcade = finished });
            game.Until("Onward");
            tour.Capture($"new-{name}", settleSeconds: 1.5f);
            game.Tap("Onward");
            tour.Capture($"arcade-next-{name}", settleSeconds: 1f);
        }
    }
}
