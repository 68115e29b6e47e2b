namespace Skarn.Playtest;

/// <summary>Does anything a hand can do, in any order, and every so often has to find its way to the lobby.</summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    private const float FlightSeconds = 8f;

    private readonly Random _dice = new(seed);
    private readonly Career _guide = new(game, new Habits(), seed);
    private readonly Queue<string> _trail = new();

    /// <summary>Often-tapped controls are tapped less, or it would hardly get past the first screens.</summary>
    private readonly Dictionary<string, int> _tapsOf = [];

    private double _seconds;

    public int Taps { get; private set; }

    public int Stuck { get; private set; }

    /// <summary>How many different controls were tapped.</summary>
    public int Controls => _tapsOf.Count;

    public List<string> Faults { get; } = [];

    public void RunUntil(TimeSpan time)
    {
        while (_seconds < time.TotalSeconds)
        {
            var spellEnds = Math.Min(_seconds + _dice.Next(20, 180), time.TotalSeconds);
            while (_seconds < spellEnds)
            {
                Act();
                game.Step(_dice.Next(3) == 0 ? _dice.Next(4) : _dice.Next(45));
                Inspect();
            }

            Escape();
        }
    }

    private void Escape()
    {
        try
        {
            InputFeed.ReleaseAll();
            Note("home", game.GoHome);
            CheckResourceBar();

            // Left to itself it spends its life in the shop.
            if (_dice.Next(3) > 0)
            {
                Note("battle", () => _guide.Enter(Pick([.. Career.OpenModes])));
                game.UntilBattle();
            }
        }
        catch (PlaytestException stuck)
        {
            Stuck++;
            Report(stuck.Message);
            game.Restart();
        }

        Inspect();
    }

    private void CheckResourceBar()
    {
        game.Wait(FlightSeconds);
        if (game.IsHome && Audit.WrongResourceBar() is { } wrong)
        {
            Report(wrong);
        }
    }

    private void Inspect()
    {
        _seconds = game.Frames * (double)GameDriver.FrameTime;
        foreach (var fault in game.Errors.Take().Concat(Audit.NegativeBalances()))
        {
            Report(fault);
        }
    }

    /// <summary>Only the first of a kind tells how it came about, so that the others can be counted together.</summary>
    private void Report(string fault) => Faults.Add(
        Faults.Exists(known => known.StartsWith(fault, StringComparison.Ordinal))
            ? fault
            : $"{fault}\n  at {_seconds:0} s, after: {string.Join(", ", _trail)}");

    private void Note(string deed, Action act)
    {
        _trail.Enqueue(deed);
        if (_trail.Count > 14)
        {
            _trail.Dequeue();
        }

        act();
    }
}
