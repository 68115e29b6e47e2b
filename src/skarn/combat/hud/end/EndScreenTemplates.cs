/*
 * Assembles the end screen and fills the fields of UICombatEnd and UICombatEndSlider on the way.
 * Build creates both components and passes them to a helper for each block, which stores its
 * labels, images and parents in them. The arguments of the big With call are order-sensitive in
 * two ways: later children are drawn over earlier ones, and Counters has to run before
 * DoubleButton. The components themselves join the root last, when their fields are filled.
 */
namespace Skarn;

public static class EndScreenTemplates
{
    private const float ColumnX = 330f;
    /// <summary>
    /// Around ColumnX the column runs from 330 - 570 = -240 to 900, and the blocks below are placed
    /// against these two edges.
    /// </summary>
    private const float ColumnWidth = 1140f;
    private const float BarWidth = 940f;
    private const int BadgesInRow = 6;

    /// <summary>
    /// Keys are pairs of time and value. The object hops up by 90, is 60 below its start at 0.45,
    /// and ends 1200 down, having drifted 160 sideways and turned by 150 degrees.
    /// </summary>
    private static readonly AnimationClip Fall = new AnimationClip(1f)
        .MoveY("", (0f, 0f), (0.2f, 90f), (0.45f, -60f), (1f, -1200f))
        .MoveX("", (0f, 0f), (1f, 160f))
        .RotateZ("", (0f, 0f), (1f, -150f));

    /// <summary>The end screen, hidden until the battle opens it.</summary>
    public static UICombatEnd Build()
    {
        var (screen, slider) = (new UICombatEnd(), new UICombatEndSlider());
        // Made ahead of the tree because Counters puts its flight icons here, yet added near the
        // end, so that the icons pass over the panels.
        var flights = Ui.Box("Flights");
        var root = Ui.Box("EndScreen").Stretch().Hidden().With(
            EndBannerTemplates.Build(out screen.Banner, out var confetti),
            Badges(screen),
            Ui.Row(
                Ui.Gap,
                Stat("Trophy", "SID_END_PLACE", out screen.PlaceStat),
                Stat("Skull", "SID_END_KILLS", out screen.KillsText),
                Stat("Clock", "SID_END_TIME", out screen.TimeText)).At(ColumnX, 400f).Sliding(0f, 500f, 0.1f),
            Ui.Box("Rewards", ColumnWidth, 290f).At(ColumnX, -184f)
                .With(Counters(slider, flights), ChestSlot(screen)).Sliding(1700f, 0f, 0.3f),
            Performance(screen, slider).At(ColumnX, 143f).Sliding(1700f, 0f, 0.2f),
            Ui.Box("Double", 640f, 136f).At(ColumnX - ColumnWidth / 2f + 320f, -424f)
                .With(DoubleButton(screen, slider)).Sliding(0f, -500f, 0.45f),
            Ui.Box("Fall").Scaled(0.8f).AsObject(out screen.EmotyChestParent),
            flights,
            confetti);

        // Collected before the Next button exists, so that button's element is not in the list;
        // the screen holds it apart in NextButton. Moving this line below the next statement would
        // not add it either, since the button joins the root later still.
        screen.ShowHideElems = [.. root.SceneObject.GetAllInChildren<ShowHideElement>(includeInactive: true)];
        // The centre is at 330 + 570 - 226 = 674, which puts the right edge at 900, flush with the
        // column. The double button runs from -240 to 400, so 48 stays free between the two.
        screen.NextButton = Ui.Box("Next", 452f, 136f).At(ColumnX + ColumnWidth / 2f - 226f, -424f).Hidden()
            .With(Ui.Button("SID_END_CONTINUE", Palette.Action, screen.OnHomeClick, 452f, 136f).Named("NextButton"))
            .Popping(0f).SceneObject.Get<ShowHideElement>()!;
        screen.UICombatEndSlider = slider;
        (screen.LootboxRef, screen.OpenedLootboxRef) = (LootboxOfferTemplates.Address, OpenedBoxTemplates.Address);
        root.With(screen.NextButton, slider, screen);
        return screen;
    }

    /// <summary>
    /// Three panels and the two gaps between them fill ColumnWidth exactly; another Stat in the row
    /// needs a new divisor and one more gap here.
    /// </summary>
    private static Image Stat(string icon, string title, out Label value) =>
        Ui.Panel((ColumnWidth - 2f * Ui.Gap) / 3f, 152f).With(
            Ui.Icon(icon, 104f).On(Align.Left, 76f, 4f),
            Ui.Text(title, 30f, 210f).Tinted(Palette.Muted).At(56f, 40f),
            Ui.Text("", 64f, 210f).At(56f, -16f).As(out value));

    private static UiRect Badges(UICombatEnd screen)
    {
        // This makes 2 * 6 - 1 = 11 places, five in the first row and six in the second. More
        // badges than that would have no position in the array.
        screen.BadgesPositions = [.. Enumerable.Range(0, 2 * BadgesInRow - 1).Select(BadgePosition)];
        var badge = screen.UIMiniBadge = new UIMiniBadge();
        var shelf = Ui.Box("Badges").At(EndBannerTemplates.ColumnX, -350f).With(
            Ui.Box("Badge").Hidden().With(Ui.Icon(null, 124f).As(out badge.MainImage), badge));
        screen.BadgesParent = shelf;
        return shelf;

        // From the middle outwards, so that any number of badges looks centred.
        static Vector3 BadgePosition(int index)
        {
            // Indices 0 to 4 stay in row 0 with their own number as place; index 5 becomes place 0
            // of row 1.
            var (row, place) = index < BadgesInRow - 1 ? (0, index) : (1, index - BadgesInRow + 1);
            // Integer division pairs the places, and the sign alternates, so places 0 to 4 give
            // columns 0, 1, -1, 2, -2. The second row has an even number of places and shifts by
            // half a column, to -0.5, 0.5, -1.5 and so on. Index 6 is place 1 of row 1: column
            // 0.5, so x is 54 and y is -92.
            var column = (place + 1) / 2 * (place % 2 == 0 ? -1f : 1f) - row * 0.5f;
            return new Vector3(column * 108f, row * -92f, 0f);
        }
    }

    private static Image Performance(UICombatEnd screen, UICombatEndSlider slider)
    {
        // The falling animator starts disabled, so the clip waits until it is enabled. It is
        // attached to the box image alone, which leaves the dark trace image in place when the box
        // falls.
        var chest = screen.UIMiniChest = new UIMiniChest
        {
            Offset = new Vector3(-60f, 220f, 0f),
            ScaleCurve = new Curve((0f, 0f), (0.6f, 1.1f), (1f, 1f)),
            FallingDownAnimator = new Animator { Clip = Fall, Enabled = false },
        };
        // The chests hang from the bar's left end, so their x counts from 0 to BarWidth, with 470
        // in the middle. The marks' parent is centred on the panel instead, and there the same
        // middle is x = 0.
        var panel = Ui.Panel(ColumnWidth, 314f).Named("Performance").With(
            Ui.Text("SID_END_PERFORMANCE", 36f, 600f).Aligned(Align.Left).Pin(Align.TopLeft, 36f, -18f),
            Ui.Box("Marks").At(0f, -98f).With(
                Ui.Plate(136f, 48f, radius: 24f).Named("Mark").As(out slider.WealthOnSliderImage).With(
                    Ui.Plate(6f, 30f, radius: 3f).On(Align.Top, 0f, 15f),
                    Ui.Icon(null, 52f).On(Align.Left, 22f),
                    Ui.Text("", 32f, 80f).At(20f, 0f))),
            Ui.Bar(Palette.Confirm, BarWidth, 52f).At(0f, -30f).As(out slider.PerfSlider).With(
                Ui.Box("Chests").On(Align.Left, 0f, 84f).As(out var chests).With(
                    Ui.Box("Chest").Hidden().With(
                        Ui.Plate(6f, 30f, radius: 3f).At(0f, -46f),
                        Ui.Box("Glow").Hidden().AsObject(out chest.Glow)
                            .With(Ui.Rays(300f, Palette.Action), Ui.Glow(220f, Color.White)),
                        Ui.Icon(null, 96f).Tinted(Palette.Ink.WithAlpha(0.45f)).As(out chest.TraceImage),
                        Ui.Icon(null, 96f).Named("Box").As(out chest.BoxImage).With(chest.FallingDownAnimator),
                        chest)),
                Ui.Tag("0%", Palette.Action, 136f, 76f).Named("Handle").On(Align.Left).As(out var handle)
                    // Beside the handle, so that the flights leave its percentage readable.
                    .With(Ui.Box("Pointer").On(Align.Left, -30f).As(out var pointer))));
        (slider.Pointer, slider.SliderValue, slider.PerfSlider.Handle) = (pointer, handle.Caption(), handle.Rect);
        screen.ChestsParent = chests;
        return panel;
    }

    private static Image Counters(UICombatEndSlider slider, UiRect flights)
    {
        (slider.DoubleDigitsColor, slider.DoubledFrameColor) = (Palette.Action, Color.Rgb(0x2F8F6B));
        // The face is white and gets its colour from the tint, so the whole frame can be
        // recoloured without another picture. Its width of 364 and the chest panel's 752 leave 24
        // of the column free between them.
        return Ui.Picture(Faces.Panel(Color.White), 364f, 290f).Tinted(Palette.Raised.Lit()).Pin(Align.Left)
            .As(out slider.RewardFrame).With(
                Ui.Column(
                    12f,
                    Counter("Rating", 140f, out slider.Rating),
                    Counter("Wealth", -140f, out slider.Wealth),
                    Counter("Extra", -140f, out slider.Extra)).At(12f, 4f));

        Image Counter(string name, float bend, out RewardCounter counter)
        {
            var plate = Ui.Counter(null, "0", 280f, 72f).Named(name);
            // The flight icon goes into the shared layer and not into the plate, so it is drawn
            // above the panels; it starts hidden and serves the counter as a template.
            flights.With(Ui.Icon(null, 76f).Hidden().As(out var flight));
            counter = new RewardCounter
            {
                Value = plate.Caption().Set(label => label.FontSize = 54f),
                Destination = plate.Symbol(),
                FlightTemplate = flight,
                FlyingResParent = flights,
                ResPathDistortion = bend,
            };
            return plate.With(counter);
        }
    }

    private static Image ChestSlot(UICombatEnd screen)
    {
        // Scaled by 0.55, the loot view takes 726 by 220 and fits the panel of 752 by 290. Its
        // canvas group is not interactable, so the loot cannot be pressed. The note and the
        // warning about full slots share one place, so the warning starts hidden and the two
        // should not be shown together.
        var panel = Ui.Panel(752f, 290f).Named("Chest").Pin(Align.Right).With(
            Ui.Box("LootView", 1320f, 400f).Scaled(0.55f).At(0f, 4f).With(
                Ui.Scroll(Ui.Row(16f).Named("Loot").As(out var loot).With(new CanvasGroup { Interactable = false }))),
            Ui.Box("Slot").Stretch().With(
                Ui.Well(240f, 236f).On(Align.Left, 146f, 4f),
                Ui.Box("Landing").On(Align.Left, 146f, 4f).Hidden().AsObject(out screen.VFX_Chest)
                    .With(Ui.Rays(380f, Palette.Action), Ui.Sparkles(280f)),
                Ui.Icon("LootBox/CommonBox.png", 220f).Tinted(Palette.Ink.WithAlpha(0.5f)).Named("ChestDest")
                    .On(Align.Left, 146f, 4f).Scaled(0.8f).As(out screen.ChestDest),
                Ui.Paragraph("", 430f, 220f, 38f).At(132f, 4f).As(out screen.ChestNote),
                Ui.Box("FullSlots").At(132f, 4f).Hidden().AsObject(out screen.FullSlotsGO).With(
                    Ui.Icon("Warning", 84f).At(0f, 62f),
                    Ui.Paragraph("SID_END_SLOTS_FULL", 430f, 110f, 38f).At(0f, -42f))));
        // With anchor and pivot both in the centre, the row spreads evenly to both sides as items
        // are added.
        screen.LootParent = loot.Rect.On(Align.Center).Pivoted(Align.Center);
        return panel;
    }

    /// <summary>
    /// The three amount labels are stored in slider.Rating, slider.Wealth and slider.Extra, which
    /// Counters assigns, so these must already be set when this runs. The labels start empty and
    /// fit their text, which lets the row close up around amounts of different length.
    /// </summary>
    private static Button DoubleButton(UICombatEnd screen, UICombatEndSlider slider) =>
        Ui.BlankButton(Palette.Advert, screen.OnDoubleRewardClick, 640f, 136f).Named("DoubleReward")
            .As(out screen.DoubleRewardButton).With(
                Ui.Icon("Ad", 92f).On(Align.Left, 92f, 2f),
                Ui.Text("SID_END_DOUBLE", 42f, 470f).At(56f, 32f),
                Ui.Row(
                    20f,
                    Ui.Text("", 38f).Fitted().As(out slider.Rating.DoubledNum),
                    Ui.Text("", 38f).Fitted().As(out slider.Wealth.DoubledNum),
                    Ui.Text("", 38f).Fitted().As(out slider.Extra.DoubledNum)).At(56f, -20f),
                Ui.Tag("x2", Palette.Danger, 92f, 58f).On(Align.TopLeft, 26f, -4f).Turned(12f).Pulsing());
}
