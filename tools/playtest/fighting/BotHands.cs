/*
 * Turns what the skill panels show into taps on the screen. The bot calls in once per look, and
 * both picking a card and using a skill begin with Reachable, which keeps the buttons a tap would
 * really hit. The reading time for cards is counted in looks rather than read from a clock, so
 * PickCard must be called once per reaction time to keep it true.
 */
namespace Skarn.Playtest;

/// <summary>Taps the skill cards and the skill buttons.</summary>
public sealed class BotHands(GameDriver game, BotSkill skill)
{
    private const float CardReadingSeconds = 1.2f;

    /// <summary>The best first. A shot of any kind ranks just after these.</summary>
    private static readonly string[] Favourites =
    [
        "S_APEX", "S_DOUBLE_PICK", "S_EXTRA_LIFE", "S_REGEN", "S_FULL_HEAL", "S_BERSERK", "S_GIANT", "S_DAMAGE",
        "S_HEALTH",
    ];

    private readonly SupplyPointInfoPanel? _offer = Scenes.Find<SupplyPointInfoPanel>(includeInactive: true);
    private float _cardsSeenFor;

    /// <summary>The boss can drive the creature back onto the skill point, whose offer covers the controls.</summary>
    public void DeclineOffer()
    {
        if (_offer is { IsActiveAndEnabled: true } && ScreenReader.TapPoint("CloseOffer") is { } close)
        {
            game.TapAt(close);
        }
    }

    public void PickCard(PlayerController player)
    {
        var cards = Reachable(player.SkillSelect);
        // Starts over whenever no card can be reached. At 0.4 seconds a look, a pick comes after
        // about three looks.
        _cardsSeenFor = cards.Count > 0 ? _cardsSeenFor + skill.ReactionSeconds : 0f;
        if (_cardsSeenFor >= CardReadingSeconds)
        {
            _cardsSeenFor = 0f;
            // The list cannot be empty here, since an empty one has just set the count to zero.
            Tap(skill.IsShrewd ? cards.MinBy(Rank)! : cards[0]);
        }
    }

    public void UseSkill(PlayerController player, float enemyDistance)
    {
        var health = player.Pawn!.Health.Percent;
        // Takes the first button whose condition holds. With no enemy the distance is
        // float.MaxValue, which leaves just the full heal possible.
        var wanted = Reachable(player.ASkills).Find(button => SkillOf(button) switch
        {
            "S_FULL_HEAL" => health < 0.4f,
            "S_INVISIBILITY" or "S_INVULNERABILITY" => health < 0.6f && enemyDistance < 5f,
            var uid when IsShot(uid) => enemyDistance < 10f,
            _ => enemyDistance < 4f,
        });
        if (wanted is not null)
        {
            Tap(wanted);
        }
    }

    private static bool IsShot(string? uid) => uid?.StartsWith("S_SHOT", StringComparison.Ordinal) == true;

    private static string? SkillOf(Button button) => button.SceneObject.GetInParent<UIActiveSkillButton>()?.SkillUID;

    /// <summary>
    /// Lower is better: S_APEX gives 0, S_HEALTH 8, a shot 9, and anything else, a missing UID
    /// included, 10.
    /// </summary>
    private static int Rank(Button card)
    {
        var uid = card.SceneObject.GetInParent<UISkillButton>()?.MyData?.UID;
        return Array.IndexOf(Favourites, uid) is >= 0 and var rank ? rank : Favourites.Length + (IsShot(uid) ? 0 : 1);
    }

    /// <summary>
    /// An empty list when there is no panel, so callers need no null check.
    /// </summary>
    private static List<Button> Reachable(Component? panel) =>
        panel?.SceneObject.GetAllInChildren<Button>().FindAll(button =>
            button.Responds && button.Rect.ScreenCenter() is { Y: > 0f } middle
            && HitTest.Reaches(button.SceneObject, middle)) ?? [];

    private void Tap(Button button) => game.TapAt(button.Rect.ScreenCenter());
}
