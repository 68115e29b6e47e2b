/*
 * Steps the game frame by frame until the battle has a result or the caller stops it, and decides
 * anew once per reaction time. A decision steers through BotLegs, taps cards and buttons through
 * BotHands, and works the strike key here. Keys stay as one decision left them until the next, so
 * walking and charging go on through the frames between. A skill that does not play just
 * approaches an active boss gate.
 */
namespace Skarn.Playtest;

/// <summary>Plays a battle with keys and the pointer, knowing little more than a player can see.</summary>
public sealed class BattleBot(GameDriver game, BotSkill skill)
{
    private const float LongestBattleSeconds = 600f;
    private const float SightRange = 26f;
    private const float PicksFightsWithin = 9f;
    private const float StormMargin = 4f;
    private const float LowHealth = 0.35f;

    /// <summary>Until this level orbs are worth more than a chase.</summary>
    private const int HuntingLevel = 6;

    private readonly BotLegs _legs = new(game);
    private readonly BotHands _hands = new(game, skill);
    private readonly CombatGameMode _battle = game.Battle;
    /// <summary>
    /// Looked up once, at construction, so the battle's scene must be loaded before the bot is
    /// made.
    /// </summary>
    private readonly BossTriggerPoint? _bossGate = Scenes.Find<BossTriggerPoint>();
    private readonly BossCamCinematicHelper? _flight = Scenes.Find<BossCamCinematicHelper>();
    private readonly SupplyPointInfoPanel? _offer = Scenes.Find<SupplyPointInfoPanel>(includeInactive: true);

    private CombatPawn Hero => _battle.CState.GetPlayerHero()!;

    private Vector3 Here => Hero.Transform.Position;

    private CombatGun Bite => Hero.FirePower.Guns[0];

    private float Reach => Bite.Range * Hero.Scale;

    /// <summary>A revive offer is left to run out.</summary>
    public void Play(Func<bool> stop)
    {
        var (deadline, nextLook) = (GameTime.Now + LongestBattleSeconds, 0f);
        while (_battle.CState.CResult is null && !stop())
        {
            if (GameTime.Now > deadline || game.Host.IsHeld)
            {
                throw new PlaytestException($"The battle does not end.\n{game.Screen()}");
            }

            if (GameTime.Now >= nextLook)
            {
                nextLook = GameTime.Now + skill.ReactionSeconds;
                Act();
            }

            game.Step();
        }

        // Without this the walking keys and the strike key could stay held after the battle.
        _legs.Go(Vector2.Zero);
        game.SetKey(Key.Space, held: false);
    }

    private void Act()
    {
        // Every look begins from a standstill, so a branch below that sets no goal leaves the hero
        // standing.
        _legs.Go(Vector2.Zero);
        if (!_battle.CState.bRunning || !Hero.Live)
        {
            return;
        }

        _hands.DeclineOffer();
        if (_offer is { IsActiveAndEnabled: true })
        {
            // The chase has led it onto the skill point.
            game.TapAny("CloseOffer");
        }

        var enemy = _battle.CState.Pawns.Where(pawn => pawn != Hero && pawn.Live && pawn.bVisible).MinBy(GapTo);
        if (_bossGate is { IsActiveAndEnabled: true })
        {
            ApproachBoss(_bossGate);
        }
        else if (skill.Plays)
        {
            Walk(enemy);
            Strike(enemy);
        }

        if (skill.Plays)
        {
            _hands.PickCard(_battle.CState.Player!);
            _hands.UseSkill(_battle.CState.Player!, enemy == null ? float.MaxValue : GapTo(enemy));
        }
    }

    private void ApproachBoss(BossTriggerPoint gate)
    {
        var isChoosing = skill.Plays && _battle.CState.Player!.UnselectedSkills > 0;
        // Stands still while _flight is active or a skill waits to be chosen. Otherwise the goal
        // is at most 8 ahead and not past the gate: from Y 10 with the gate at 15, it is 15.
        if (_flight is not { IsActiveAndEnabled: true } && !isChoosing)
        {
            // Keeps to the left, clear of the skill point and its offer.
            _legs.GoTo(Hero, new Vector3(-4f, Math.Min(Here.Y + 8f, gate.Transform.Position.Y), 0f));
        }
    }

    private void Walk(CombatPawn? enemy)
    {
        var gap = enemy == null ? float.MaxValue : GapTo(enemy);
        var isHurt = skill.IsShrewd && Hero.Health.Percent < LowHealth;
        var heals = _battle.Env.EffectPickupsTable.Values.SelectMany(pickups => pickups);
        // The order of the branches is their priority: the storm, then healing, a duel, orbs, and
        // last the chase. At half health a heal is fetched if the enemy is out of reach; a shrewd
        // bot below 0.35 goes for it even at close quarters.
        if (_battle.Env.SafeAreaDistance(Here) < StormMargin)
        {
            _legs.GoTo(Hero, Vector3.Zero);
        }
        else if (Hero.Health.Percent < 0.7f && (isHurt || gap > Reach) && Nearest(heals) is { } heal)
        {
            _legs.GoTo(Hero, heal.Transform.Position);
        }
        else if (enemy != null && gap < PicksFightsWithin)
        {
            Duel(enemy, gap, isHurt && enemy.Health.HP > Hero.Health.HP);
        }
        else if ((isHurt || gap > SightRange || Hero.Levels.CurrentLevel < HuntingLevel)
            && Nearest(_battle.Env.ExperiencePickups) is { } orb)
        {
            _legs.GoTo(Hero, orb.Transform.Position);
        }
        else
        {
            _legs.GoTo(Hero, enemy?.Transform.Position ?? Vector3.Zero);
        }
    }

    private void Duel(CombatPawn enemy, float gap, bool isLosing)
    {
        var isReloading = Bite.CurrentFireCooldown > 2f * skill.ReactionSeconds;
        if (skill.IsShrewd && (isReloading || (isLosing && _battle.CState.Player!.GetCummulativeDamageMF() < 2.5f)))
        {
            // Away, and a little towards the middle, so as not to end up against the rim.
            var away = (Here - enemy.Transform.Position).Normalized() - 0.4f * Here.Normalized();
            // From (10, 0) with the enemy at (10, -5), away is (0, 1) less (0.4, 0), so the goal
            // is about (7.8, 5.6): a retreat that bends inwards.
            _legs.GoTo(Hero, Here + 6f * away.Normalized());
        }
        else if (gap > 0.6f * Reach)
        {
            _legs.GoTo(Hero, enemy.Transform.Position);
        }
    }

    /// <summary>A strike falls when the key is let go, and is the harder the longer it was held.</summary>
    private void Strike(CombatPawn? enemy)
    {
        var gap = enemy == null ? float.MaxValue : GapTo(enemy);
        // A shrewd bot strikes once the key is already down, so the blow has some charge; others
        // press at once.
        if (gap <= Reach && Bite.CanFire && (Input.IsHeld(Key.Space) || !skill.IsShrewd))
        {
            game.Press(Key.Space);
        }

        // Taken up again whatever the distance, so the charge builds before an enemy is in reach.
        if (skill.IsShrewd && !Input.IsHeld(Key.Space))
        {
            game.SetKey(Key.Space, held: true);
        }
    }

    /// <summary>
    /// Measured from edge to edge, and negative when the two overlap: centres 5 apart with scaled
    /// radii 1 and 2 give 2.
    /// </summary>
    private float GapTo(CombatPawn other) => Vector3.Distance(Here, other.Transform.Position)
        - Hero.ColliderTrigger.Radius * Hero.Scale - other.ColliderTrigger.Radius * other.Scale;

    /// <summary>
    /// Pickups must lie 2 further inside the safe area than StormMargin, or fetching one could set
    /// off the retreat from the storm. Null when none qualifies.
    /// </summary>
    private PickupItem? Nearest(IEnumerable<PickupItem> pickups) => pickups
        .Where(pickup => pickup.MyCollider.IsActiveAndEnabled
            && Vector3.Distance(Here, pickup.Transform.Position) < SightRange
            && _battle.Env.SafeAreaDistance(pickup.Transform.Position) > StormMargin + 2f)
        .MinBy(pickup => Vector3.Distance(Here, pickup.Transform.Position));
}
