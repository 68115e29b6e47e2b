namespace Skarn;

/// <summary>The physics layers of a battle and which of them touch.</summary>
public static class BattleLayers
{
    /// <summary>Walls: unit boxes, scaled and turned by their transforms.</summary>
    public const int Obstacle = 6;

    /// <summary>The pawns' contact triggers.</summary>
    public const int Movable = 7;

    /// <summary>The pawns' hit boxes.</summary>
    public const int Health = 8;

    /// <summary>Shots that cover stops.</summary>
    public const int Projectile = 9;

    /// <summary>Strikes, blasts and traps, which only care about hit boxes.</summary>
    public const int Hazard = 10;

    /// <summary>What a computer player sees.</summary>
    public const int Sight = 11;

    public const int Pickup = 12;

    /// <summary>Areas that pawns walk into, such as the safe zone.</summary>
    public const int Zone = 13;

    /// <summary>
    /// The core of a wall, which stops shots. It is smaller, so a pawn against the wall can still fire.
    /// </summary>
    public const int Cover = 14;

    public const int ObstacleMask = 1 << Obstacle;

    public static void Install()
    {
        var table = Physics.Layers;
        table.Clear();
        table.Name(Obstacle, nameof(Obstacle));
        table.Name(Movable, nameof(Movable));
        table.Name(Health, nameof(Health));
        table.Name(Pickup, nameof(Pickup));
        table.LetTouch(Movable, Movable, Pickup, Sight, Zone);
        table.LetTouch(Health, Projectile, Hazard);
        table.LetTouch(Projectile, Cover);
        table.LetTouch(Sight, Pickup);
    }
}
