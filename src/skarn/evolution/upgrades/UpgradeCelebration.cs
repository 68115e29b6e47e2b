/*
 * Plays a short animation when a form reaches a new level. Play activates the object, writes the
 * level and runs two strands side by side: Burst draws the ring and stars for a progress from 0 to
 * 1, while the banner pops up, waits and shrinks. The end of the shrinking, or disabling the
 * object, puts everything away.
 */
using System.Globalization;

namespace Skarn;

/// <summary>The fanfare of an upgrade: a shock ring, flying stars and a banner with the new level.</summary>
public sealed class UpgradeCelebration : Component
{
    private const float BurstSeconds = 0.8f;
    private const float BannerSeconds = 1.5f;

    public Image Ring = null!;
    public List<Image> Stars = [];
    public Transform Banner = null!;
    public Label LevelLabel = null!;
    public float Radius = 300f;

    /// <summary>What swells with pride, if anything.</summary>
    public Transform? Subject;

    public void Play(int level)
    {
        SceneObject.SetActive(true);
        LevelLabel.Text = string.Format(CultureInfo.InvariantCulture, Locale.GetText("SID_FORM_LEVEL_REACHED"), level);
        Subject?.Throb();
        Audio.I?.PlaySound("Upgrade");

        // A Play that is still running has a delayed shrink pending, which would cut the new
        // banner short.
        this.KillTweens();
        Burst(0f);
        this.TweenValue(0f, 1f, BurstSeconds, Burst);
        Banner.KillTweens();
        Banner.LocalScale = Vector3.Zero;
        Banner.TweenScale(1f, 0.35f).Eased(Ease.OutBack);
        this.TweenDelay(BannerSeconds, () => Banner.TweenScale(0f, 0.25f).Eased(Ease.InBack).WhenDone(PutAway));
    }

    // Leaving the screen half way must not keep the rest for the next visit.
    protected override void OnDisable()
    {
        this.KillTweens();
        Banner.KillTweens();
        PutAway();
    }

    private void PutAway() => SceneObject.SetActive(false);

    private void Burst(float progress)
    {
        Ring.Transform.LocalScale = new Vector3(progress);
        Ring.Alpha = 1f - progress;
        for (var i = 0; i < Stars.Count; i++)
        {
            var star = Stars[i].Rect;
            // Three reaches in turn: with a Radius of 300, stars 0, 1 and 2 fly 210, 270 and 330,
            // and star 3 is back at 210.
            var reach = Radius * (0.7f + i % 3 * 0.2f);
            star.AnchoredPosition = Vector2.UnitY.Rotated(360f * i / Stars.Count) * (reach * progress);
            star.LocalRotation = Rotations.AboutZ(progress * (i % 2 == 0 ? 200f : -200f));
            // Full size from progress 0.25 to 0.875, then down to nothing: at 0.95 the scale is 8
            // * 0.05 = 0.4.
            star.LocalScale = new Vector3(Maths.Clamp01(4f * MathF.Min(progress, 2f * (1f - progress))));
        }
    }
}
