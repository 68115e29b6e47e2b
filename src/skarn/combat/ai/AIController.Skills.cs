/*
 * Lets a computer player use active skills, pick new ones and show emojis. The decision loop calls
 * CheckActiveSkillsUsability after refreshing the blackboard, and each ready skill is then weighed
 * against that board. Used skills, picked skills and low health all ask for an emoji through
 * TryShowEmoji, which limits how often one appears.
 */
namespace Skarn;

public partial class AIController
{
    /// <summary>
    /// Checked by the decision loop, not here, so a direct call to CheckActiveSkillsUsability
    /// ignores it.
    /// </summary>
    public bool bAllowUseActiveSkills;
    public bool bUseEmoji;
    public float EmojiShowCooldown = 5f;
    public float EmojiShownLastTime;

    /// <summary>Out of 101.</summary>
    public int EmojiChance = 25;

    public void CheckActiveSkillsUsability()
    {
        foreach (var skill in ActiveSkills)
        {
            if (IsActiveSkillReadyToUse(skill.UID))
            {
                ActiveSkillsRoutine(skill.UID);
            }
        }
    }

    public void ActiveSkillsRoutine(string SkillUID)
    {
        // The first group needs a known enemy, the full heal needs health below LowHealth, and
        // shots go off whenever ready. A UID that matches none of these is not used, so a new
        // skill needs a case here.
        var useful = SkillUID switch
        {
            "S_DASH" or "S_MINES" or "S_INVISIBILITY" or "S_INVULNERABILITY" => Board.NearestEnemy != null,
            "S_FULL_HEAL" => Board.HPPercent < LowHealth,
            _ => SkillUID.StartsWith("S_SHOT", StringComparison.Ordinal),
        };
        if (useful)
        {
            UseActiveSkill(SkillUID);
            TryShowEmoji(1);
        }
    }

    /// <param name="Mood">1 is pleased, -1 upset, anything else neutral.</param>
    public void TryShowEmoji(int Mood)
    {
        // The roll comes last, and a failed one does not start the cooldown, so the next call may
        // try again. A chance of 25 gives 25/101, just under a quarter.
        if (!bUseEmoji || Pawn == null || !Camera.Main.IsOnScreen(Pawn.Transform.Position)
            || GameTime.SinceSceneLoad - EmojiShownLastTime <= EmojiShowCooldown || Rng.Range(0, 101) >= EmojiChance)
        {
            return;
        }

        var emojis = Mood switch
        {
            1 => PawnEmoji.PositiveEmoji,
            -1 => PawnEmoji.NegativeEmoji,
            _ => PawnEmoji.NeutralEmoji,
        };
        ShowEmoji(Rng.Pick(emojis));
        EmojiShownLastTime = GameTime.SinceSceneLoad;
    }

    protected override void SkillSelectRoutine(List<FSkill>? Skills)
    {
        // Chooses at random from the offer; an empty or null offer selects nothing.
        if (!Skills.IsNullOrEmpty())
        {
            OnSkillSelected(Skills.Random());
            TryShowEmoji(1);
        }
    }
}
