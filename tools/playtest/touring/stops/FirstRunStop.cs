/*
 * Goes from the terms, which have to be accepted first, to the choice of creature, captured
 * untouched and after each tap.
 */
namespace Skarn.Playtest;

public sealed class FirstRunStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.Until("SID_ACCEPT");
        tour.Capture("terms");
        game.Tap("SID_ACCEPT");
        tour.Capture("choice", settleSeconds: 1.2f);
        foreach (var creature in (string[])["WOLF", "BEETLE", "RAPTOR"])
        {
            game.Tap(creature);
            tour.Capture(creature);
        }
    }
}
