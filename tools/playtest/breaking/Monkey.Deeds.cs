/*
 * Holds the deeds that the monkey picks from. Act rolls for one deed a call, and during a battle
 * sometimes fights and strolls first. The choices come from the one seeded _dice, so an added,
 * removed or reordered draw changes everything that follows for the same seed. Deeds wrapped in
 * Note leave their name on the trail that Report prints with a new fault.
 */
namespace Skarn.Playtest;

public sealed partial class Monkey
{
    private static readonly string[] Texts = ["a", "Волк", " ", "<b>{0}", "\U0001F43A", new('W', 40)];
    private static readonly Vector2[] Sizes = [new(1280f, 720f), new(1024f, 768f), new(2520f, 1080f)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private void Act()
    {
        if (CombatGameMode.Exist && _dice.Next(8) == 0)
        {
            Fight();
            Stroll();
        }

        // Each bound is the upper end of a share of 1000, so the arms must stay in rising order.
        // Two taps cover 500 to 619, or 12 in 100, and a restart only 999, or one in 1000.
        Action act = _dice.Next(1000) switch
        {
            < 500 => () => TapControl(times: 1),
            < 620 => () => TapControl(times: 2),
            < 660 => TapTwoControls,
            < 720 => () => Tap(Anywhere()),
            < 790 => Drag,
            < 820 => () => game.Scroll(Anywhere(), _dice.Next(-8, 9)),
            < 930 => () => game.SetKey(Pick(Keys), held: _dice.Next(2) == 0),
            < 940 => Type,
            < 955 => () => game.Step(_dice.Next(60, 300)),
            < 973 => UpsetAds,
            < 980 => LookAway,
            < 983 => () => Note("resize", () => Display.Size = Pick(Sizes)),
            < 999 => () => game.Press(Key.Space),
            _ => Restart,
        };
        act();
    }

    private void TapControl(int times)
    {
        // Too few battles would be played out if it left one whenever it could.
        var controls = ScreenReader.Tappable()
            .Where(control => control.Object.Name != "SID_LEAVE_BATTLE" || _dice.Next(4) == 0).ToList();
        if (controls.Count == 0)
        {
            return;
        }

        // Of two random draws the one tapped less wins: with 30 taps against 2, the second is
        // taken. Both draws may hit the same control.
        var control = new[] { Pick(controls), Pick(controls) }.MinBy(each => _tapsOf.GetValueOrDefault(each.Path))!;
        // The point is fixed before the first tap, so a second one lands on the same spot even if
        // the control has moved or gone by then.
        var (path, point) = (control.Path, control.PressPoint()!.Value);
        _tapsOf[path] = _tapsOf.GetValueOrDefault(path) + 1;
        for (var i = 0; i < times; i++)
        {
            // No wait before the first tap, and 0 to 11 frames before the second.
            game.Step(i * _dice.Next(12));
            Note(string.Join('/', path.Split('/').TakeLast(2)), () => Tap(point));
        }
    }

    /// <summary>In frames that follow each other, before the first tap has had time to cover the screen.</summary>
    private void TapTwoControls()
    {
        TapControl(times: 1);
        TapControl(times: 1);
    }

    private void Tap(Vector2 point)
    {
        Taps++;
        game.TapAt(point);
    }

    private void Drag() => game.Drag(Anywhere(), Anywhere(), _dice.NextSingle());

    private void Type()
    {
        game.Type(Pick(Texts));
        game.Press(Pick<Key>([Key.Enter, Key.Backspace]));
    }

    private void Restart()
    {
        // Belongings are compared only when the restart began with a lobby; otherwise null skips
        // the check.
        var before = LobbyGameMode.Exist ? Audit.Belongings() : null;
        Note("restart", () => game.Restart());
        game.Step(2);
        if (before is not null && Audit.Belongings() is var after && after != before)
        {
            Report($"A restart changed\n{before}\ninto\n{after}");
        }
    }

    private void UpsetAds()
    {
        var slot = _dice.Next(3) == 0 ? game.Ads.Interstitial : game.Ads.Rewarded;
        // Both settings are drawn afresh and stay until the same slot is drawn again, so a later
        // call usually lifts an earlier failure.
        slot.FailsToLoad = _dice.Next(4) == 0;
        slot.FailsToDisplay = _dice.Next(4) == 0 ? Pick(Enum.GetValues<AdErrorCode>()) : null;
    }

    private void LookAway() => Note("away", () =>
    {
        game.Host.SetBackground(true);

        // Clocks are sometimes set back, too.
        game.MoveClock(TimeSpan.FromMinutes(_dice.Next(-120, 600)));
        game.Host.SetBackground(false);
    });

    /// <summary>Flailing wins nothing, and half of the screens come only after a win.</summary>
    private void Fight()
    {
        if (CombatGameMode.Instance is { CState.bRunning: true } battle && !game.Host.IsHeld)
        {
            // The limit is on the game's clock, 0 to 39 ahead, so the fight often stops before the
            // battle is decided.
            var end = GameTime.Now + _dice.Next(40);
            Note("fight", () => game.FightUntil(IsOver, Pick(BotSkill.All)));

            // The battle can disappear while the bot fights, so that is tested before its state is
            // read. A revive in progress also ends the fight, which leaves that screen to the
            // random deeds.
            bool IsOver() => GameTime.Now > end || battle == null || game.Host.IsHeld
                || battle.CState is { bRunning: false } or { bPlayerReviveIsInProgress: true };
        }
    }

    /// <summary>Towards a spot of the supply point, whatever popup may be open meanwhile.</summary>
    private void Stroll()
    {
        if (Scenes.FindAll<SupplyPointTriggerEnter>() is { Count: > 0 } spots
            && CombatGameMode.Instance?.CState.GetPlayerHero() is { } hero)
        {
            var (legs, goal) = (new BotLegs(game), Pick(spots).Transform.Position);
            // The hero may vanish during the walk and is checked before each frame; the direction
            // is worked out anew from where it now stands.
            for (var frames = _dice.Next(240); frames > 0 && hero != null; frames--)
            {
                legs.Go((goal - hero.Transform.Position).XY());
                game.Step();
            }

            // Stops the legs, or the last direction would remain set after the stroll.
            legs.Go(Vector2.Zero);
        }
    }

    /// <summary>
    /// Reads the size at each call, since a deed may have resized the display.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;

    /// <summary>
    /// The list must not be empty, as indexing would throw; TapControl and Stroll check their
    /// counts first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];
}
