/*
 * Draws a stage as cleared, current or still ahead, from its index compared with the player's.
 * Show sets the whole look at once, except for the stage just cleared: there the check mark waits
 * for the animation to call EnableImage, and the label for its punch to start.
 */
namespace Skarn;

/// <summary>One stage in the chapter's row. Its first child is the stage; the others lead on to the next.</summary>
public class UIStagesView : Component
{
    public Image Checkmark = null!;
    public Image MainImage = null!;
    public Animator? Flag;
    public Label StageLabel = null!;
    public SceneObject FightMark = null!;
    public Color ClearedColor;
    public Color AheadColor;

    /// <summary>
    /// With current 2, stage 0 is cleared from the outset, stage 1 plays its clearing, stage 2
    /// waves its flag and stage 3 shows the fight mark.
    /// </summary>
    public void Show(int stage, int current, bool last)
    {
        for (var i = 1; i < Transform.Children.Count; i++)
        {
            Transform.GetChild(i).SceneObject.SetActive(!last);
        }

        var justCleared = stage == current - 1;
        // Completing the old punch, not merely stopping it, keeps the label from staying at a
        // scale caught midway.
        StageLabel.Transform.KillTweens(complete: true);
        StageLabel.Text = $"{Locale.GetText("SID_STAGE")} {stage + 1}";
        MainImage.Color = stage < current ? ClearedColor : AheadColor;
        // The image of a mark just earned starts disabled, as its clip begins oversized and
        // enables it at the right moment.
        Checkmark.Enabled = !justCleared;
        Checkmark.Transform.LocalScale = Vector3.One;
        Checkmark.SceneObject.Require<Animator>().Enabled = justCleared;
        Checkmark.SceneObject.SetActive(stage < current);
        FightMark.SetActive(stage > current);
        Flag?.Enabled = stage == current;
        if (stage == current)
        {
            Audio.I?.PlaySound("LocationComplete");
        }
        else if (justCleared)
        {
            StageLabel.Transform.PunchScale(new Vector3(0.2f), 0.3f).Delayed(0.3f).WhenStarted(SayCleared);
        }
        else if (stage < current)
        {
            SayCleared();
        }
    }

    /// <summary>Called by the animation of the flag or of the check mark.</summary>
    public void EnableImage() => (Flag?.Get<Image>() ?? Checkmark).Enabled = true;

    private void SayCleared() => StageLabel.Text = Locale.GetText("SID_STAGE_CLEARED");
}
