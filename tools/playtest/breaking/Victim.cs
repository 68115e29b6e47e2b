using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>The process that <see cref="KillVerb"/> kills: it keeps saving, and prints each state it has.</summary>
public static class Victim
{
    /// <summary>Far longer than it is left to live; it only keeps an orphan from playing for ever.</summary>
    private const int MostRounds = 200;

    public static int Play(LaunchOptions launch)
    {
        using var game = new GameDriver(launch);
        game.Until(() => SkarnGameInstance.CurrentUser?.Data is not null, what: "the game to start up");
        new SceneObject(nameof(Witness)) { new Witness { Errors = game.Errors } }.KeepAcrossScenes();
        var career = new Career(game, new Habits { Splurges = true }, launch.Seed ?? 1);
        for (var round = 0; round < MostRounds; round++)
        {
            career.RunErrands();
            game.Tap("Shop");
            for (var i = 0; i < 3; i++)
            {
                _ = game.TryTap("HARD_2/Buy") && game.TryTap("SOFT_2/Buy");
            }

            game.MoveClock(TimeSpan.FromHours(9));
        }

        return 1;
    }

    /// <summary>Speaks late in the frame, yet before its save, so that nothing reaches the disk unannounced.</summary>
    private sealed class Witness : Component
    {
        public ErrorWatch Errors = null!;

        private string _state = "";

        protected override void OnLateUpdate()
        {
            if (Audit.Belongings() is var state && state != _state)
            {
                Console.WriteLine(_state = state);
            }

            Errors.Take().ForEach(Console.WriteLine);
        }
    }
}
