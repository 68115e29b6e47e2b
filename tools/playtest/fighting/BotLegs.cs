namespace Skarn.Playtest;

/// <summary>Walks with W, A, S and D, round the walls.</summary>
public sealed class BotLegs(GameDriver game)
{
    /// <summary>The sine of 22.5 degrees: a direction gets the nearest of the eight that keys can give.</summary>
    private const float KeyThreshold = 0.38f;

    private const float CornerReached = 1.5f;

    private readonly List<Vector2> _corners = [];

    // The game learns of a key only with its next step, so it cannot be asked what is held.
    private readonly HashSet<Key> _held = [];
    private PathFinder? _finder;

    public void Go(Vector2 direction)
    {
        var unit = direction.Normalized();
        Hold(Key.D, unit.X > KeyThreshold);
        Hold(Key.A, unit.X < -KeyThreshold);
        Hold(Key.W, unit.Y > KeyThreshold);
        Hold(Key.S, unit.Y < -KeyThreshold);
    }

    public void GoTo(CombatPawn hero, Vector3 goal)
    {
        var here = hero.Transform.Position.XY();
        _finder ??= new PathFinder(Navigation.Grid!);
        _finder.Find(
            Navigation.NearestWalkable(hero.Transform.Position).XY(),
            Navigation.NearestWalkable(goal).XY(),
            hero.ColliderTrigger.Radius * hero.Scale,
            _corners);
        var next = _corners.FindLastIndex(corner => Vector2.Distance(corner, here) > CornerReached);
        Go((next < 0 ? goal.XY() : _corners[next]) - here);
    }

    private void Hold(Key key, bool held)
    {
        if (held ? _held.Add(key) : _held.Remove(key))
        {
            game.SetKey(key, held);
        }
    }
}
