/*
 * Builds the banner and the separate confetti layer. Parts that depend on the outcome start
 * hidden, are caught in variables, and go into VictoryDress or DefeatDress, so that EndBanner.Show
 * has one array to switch on. A hidden part that is added to neither array stays unseen.
 */
namespace Skarn;

/// <summary>The celebrating half of the end screen: light, title, creature and confetti.</summary>
internal static class EndBannerTemplates
{
    public const float ColumnX = -600f;

    private const int ConfettiCount = 72;

    /// <param name="confetti">Goes in front of the rest of the screen.</param>
    public static UiRect Build(out EndBanner banner, out UiRect confetti)
    {
        // While the layer is hidden its scraps do not age, so their delays count from the moment
        // of victory.
        confetti = Ui.Box("Confetti").Stretch().Hidden().With(Enumerable.Range(0, ConfettiCount).Select(Scrap));
        var root = Ui.Box("Banner").Stretch().With(
            Ui.Backdrop(),
            Ui.Picture(null).Stretch().Tinted(Palette.Ink.WithAlpha(0.45f)).Hidden().AsObject(out var gloom),
            Ui.Glow(1000f, Palette.Advert.WithAlpha(0.35f)).At(ColumnX, 40f).Hidden().AsObject(out var moonlight),
            Ui.Box("Sunlight").At(ColumnX, 60f).Hidden().AsObject(out var sunlight).With(
                Ui.Rays(1300f, Palette.Action.WithAlpha(0.85f)),
                Ui.Glow(900f, Color.Rgb(0xFFF2B0, 0.75f)),
                Ui.Sparkles(640f, 9)),
            PodiumTemplates.Podium(680f, 760f, out var stage, out _).At(ColumnX, -110f).Popping(0.1f),
            Ui.Box("Title").At(ColumnX, 384f).With(
                Ui.Ribbon("SID_END_VICTORY", 500f, Palette.Orange).Scaled(1.26f).Hidden().AsObject(out var victory)
                    .With(Ui.Icon("Crown", 84f).On(Align.Top, 0f, 12f)),
                Ui.Ribbon("SID_END_DEFEAT", 560f, Palette.Neutral).Scaled(1.15f).Hidden().AsObject(out var defeat))
                .Sliding(0f, 500f, 0f));
        banner = new EndBanner
        {
            Stage = stage,
            VictoryDress = [sunlight, victory, confetti.SceneObject],
            DefeatDress = [gloom, moonlight, defeat],
        };
        return root.With(banner);
    }

    // Two cannons in the bottom corners. Irrational steps scatter the scraps without the game's random numbers.
    private static Image Scrap(int index)
    {
        // Colours repeat every five scraps and sides every two, so both corners shoot all five.
        Color[] colors = [Palette.Action, Palette.Confirm, Palette.Advert, Palette.Gems, Palette.Danger];
        var fromLeft = index % 2 == 0;
        // The angle lies between 8 and 56 degrees from the vertical; the opposite signs make both
        // cannons lean inwards.
        var aim = Vector2.UnitY.Rotated((8f + 48f * Scatter(0.618f)) * (fromLeft ? -1f : 1f));
        var speed = 2200f + 1900f * Scatter(0.414f);
        // Scale zero hides a scrap until its delay is over and ConfettiPiece sets its size.
        return Ui.Picture(null, 26f, 18f).Tinted(colors[index % colors.Length]).Scaled(0f)
            .On(fromLeft ? Align.BottomLeft : Align.BottomRight)
            .With(new ConfettiPiece { Velocity = aim * speed, Delay = 0.5f * Scatter(0.732f) });

        // Keeps the fraction of the product: index 2 with step 0.618 gives 1.236, so 0.236.
        float Scatter(float step) => index * step % 1f;
    }
}
