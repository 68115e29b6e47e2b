namespace Skarn.Playtest;

/// <summary>
/// A quick match made worse than any that is dealt: twice the usual pawns, all grown and kept on the screen, a new
/// rival for each that falls, and a player who outlasts it.
/// </summary>
/// <param name="stirred">Told before each frame that the bench has changed the battle.</param>
public sealed class BusyBattle(GameDriver game, Action? stirred = null)
{
    private const int Pawns = 10;
    private const int EndlessRivals = 1000;
    private const int Level = 5;
    private const int LastingHealth = 50_000;
    private const float OffScreen = 20f;
    private const float Beside = 9f;

    private CombatState State => game.Battle.CState;

    /// <summary>Sets the configuration of the next quick match.</summary>
    public static void Deal(int pawns = Pawns)
    {
        ConfigAssets.Current.Battles.QMActivePlayers = pawns;
        ConfigAssets.Current.Battles.QuickMatchPlayersAmount = Curve.Constant(EndlessRivals);
    }

    public void Play(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Stir();
            stirred?.Invoke();
            game.FightFor(1f);
        }

        if (State.CResult is not null || State.Pawns.Count < Pawns - 1)
        {
            throw new PlaytestException("The busy battle has died down.");
        }
    }

    private void Stir()
    {
        var hero = State.GetPlayerHero()!;
        hero.Health.Restore(LastingHealth, LastingHealth);

        // Where an orb lies there is no wall.
        var spots = game.Battle.Env.ExperiencePickups.Select(orb => orb.Transform.Position)
            .OrderBy(spot => MathF.Abs(Vector3.Distance(spot, hero.Transform.Position) - Beside));
        var strays = State.GetLiveHeroes()
            .Where(pawn => Vector3.Distance(pawn.Transform.Position, hero.Transform.Position) > OffScreen);
        foreach (var (stray, spot) in strays.Zip(spots))
        {
            stray.Transform.Position = spot;
        }

        foreach (var controller in State.AllControllers)
        {
            if (controller.Pawn is { Live: true, Levels: { CurrentLevel: < Level } levels })
            {
                controller.AddXP(levels.Config.Levels[levels.CurrentLevel].Required, default);
            }
        }
    }
}
