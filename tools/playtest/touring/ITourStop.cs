namespace Skarn.Playtest;

/// <summary>
/// Visits the screens of one feature, starting from a fresh install. Any class that implements this joins the tour,
/// under its name less "Stop".
/// </summary>
public interface ITourStop
{
    void Visit(GameDriver game, Tour tour);
}
