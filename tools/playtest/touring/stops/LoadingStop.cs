/*
 * Captures the game as it starts up, with no taps or prepared save.
 */
namespace Skarn.Playtest;

public sealed class LoadingStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour) => tour.Capture("title", settleSeconds: 0.6f);
}
