/*
 * Builds the row of three skill cards and connects each to its logic. Selector makes the panel and
 * its UISkillSelect, Card makes a tappable card around a UISkillButton, and Roulette adds the
 * spinning strip of icons on which the offered skill is revealed. The templates fill the
 * components' fields as they build, so a card's parts must exist before its component is used.
 */
namespace Skarn;

/// <summary>The skill cards: low enough to leave the creature in view, and narrow enough for the controls.</summary>
public static class CardTemplates
{
    /// <summary>
    /// Three cards and two gaps of 14 come to 856, just inside the 860 of the Offer box.
    /// </summary>
    private const float Width = 276f;
    private const float Height = 284f;
    /// <summary>
    /// The room under the cards. The line of remaining skills counts from it too: 44 + 284 + 26
    /// puts it 354 up.
    /// </summary>
    private const float Lift = 44f;
    private const float ReelScale = 0.56f;
    private const float IconSide = 188f;

    /// <summary>The side of a skill's icon on a card, as the window shows it.</summary>
    public const float ShownIconSide = IconSide * ReelScale;

    // The last cell repeats the first, so the strip loops without a jump. The offered skill takes the second.
    private static readonly string[] Reel = ["S_DAMAGE", "S_SPEED", "S_HEALTH", "S_DASH", "S_ARMOR", "S_DAMAGE"];

    /// <summary>
    /// The movement fills the first 0.36 seconds and the card then rests until the 3 seconds are
    /// over.
    /// </summary>
    private static readonly AnimationClip Shake = new AnimationClip(3f, loop: true)
        .RotateZ("", (0f, 0f), (0.07f, 2.5f), (0.17f, -2.5f), (0.27f, 1.5f), (0.36f, 0f), (3f, 0f));

    public static UiRect Selector(UIActiveSkills activeSkills)
    {
        var selector = new UISkillSelect { ActiveSkills = activeSkills };
        var cards = Ui.Row(14f, Card(0), Card(1), Card(2)).Named("Cards").Pin(Align.Bottom, 0f, Lift);
        selector.SkillsParent = cards.Transform;

        // A picked card flies to a point over this layer's pivot, which puts it on the creature.
        return Ui.Box("SkillSelect").Stretch().Pivoted(new Vector2(0.5f, 0.42f)).With(
            selector,
            Ui.Box("Offer", 860f, Height).Pin(Align.Bottom, 0f, UISkillSelect.HiddenY).As(out selector.PanelRect)
                .Hidden().With(
                    new CanvasGroup().As(out selector.CGroup),
                    cards,
                    Ui.Text("", TextSize.Body, 700f).Tinted(Palette.Action).On(Align.Bottom, 0f, Lift + Height + 26f)
                        .As(out selector.RemainedSkillsText)));
    }

    private static Button Card(int index)
    {
        // MoveCurve passes 1 on its way, so a moving card overshoots its goal and comes back.
        var card = new UISkillButton
        {
            BGSprites = [Faces.Card(Color.White), Faces.Panel(Color.White)],
            ScaleCurve = new Curve((0f, 0f), (0.25f, 0.45f), (0.6f, 0.75f), (1f, 1f)),
            MoveCurve = new Curve((0f, 0f), (0.65f, 1.15f), (1f, 1f)),
        };
        // The body starts on the second background, with its shake switched off.
        var body = Ui.Picture(card.BGSprites[1], Width, Height).Named("Body").As(out card.BGImage).With(
            new CornerGradient().As(out card.GDNT),
            new CanvasGroup().As(out card.TweenCanvasGroup),
            new Animator { Clip = Shake, Enabled = false }.As(out card.Animator),
            Ui.Well(Width - 36f, 118f).Pin(Align.Top, 0f, -18f).With(Roulette(card)),
            Ui.Text("", 32f, Width - 24f).On(Align.Top, 0f, -158f).As(out card.SkillTitle),
            Ui.Paragraph("", Width - 28f, 84f, 26f).Pin(Align.Bottom, 0f, 22f).As(out card.SkillDescription));
        // Only the inner body is animated; the outer box keeps its place in the row and takes the
        // tap.
        card.TweenedTransform = body.Transform;
        return Ui.Box($"Card{index}", Width, Height).With(card, body).Tappable(card.OnClick);
    }

    private static UiRect Roulette(UISkillButton card)
    {
        // Each cell sits one window height below the last. The list must be built here, because a
        // lazy query would make new icons each time it was read and SkillIcon would not be one on
        // the strip.
        var cells = Reel
            .Select((skill, i) => Ui.Icon($"SkillsAtlas[{skill}]", IconSide).At(0f, -UIRoulette.ONE_SIZE * i)).ToList();
        // The first and third curves pass 1 and come back, so those spins overshoot before they
        // settle; the second does not.
        card.UIRoulette = new UIRoulette
        {
            RT = Ui.Box("Strip").With(cells),
            FastSpinTime = 0.3f,
            SpinTimeSec = 0.25f,
            RotationEases =
            [
                new Curve((0f, 0f), (0.3f, 0.7f), (0.7f, 1.05f), (1f, 1f)),
                new Curve((0f, 0f), (0.25f, 0.65f), (0.6f, 0.95f), (1f, 1f)),
                new Curve((0f, 0f), (0.5f, 1.07f), (0.75f, 0.98f), (1f, 1f)),
            ],
        };
        // The offered skill's icon replaces the one in the cell where the strip stops, so
        // FinishIndex must lie within Reel.
        card.SkillIcon = cells[card.UIRoulette.FinishIndex];
        // The window is one cell high and masks the rest of the strip. Scaling it by 0.56 shows a
        // 188 icon at about 105.
        return Ui.Box("Reel", 280f, UIRoulette.ONE_SIZE).Scaled(ReelScale)
            .With(new Mask(), card.UIRoulette, card.UIRoulette.RT);
    }
}
