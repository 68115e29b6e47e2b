/*
 * Builds the evolution screen and hands its pieces to UIEvolutionGrid. AddTo creates that
 * component with its measurements and the templates for entries, connections and numerals, then
 * lays out the screen around it. Frame adds the scrolling window and the zoom slider, and calls
 * Board for the surface that scrolls. Frame and Board fill in the grid's remaining references as
 * they build, so they need the same instance that AddTo made.
 */
namespace Skarn;

/// <summary>The evolution screen: a board of forms beside the creature on the stage.</summary>
public static class EvoGridTemplates
{
    private const float CardSize = 172f;
    /// <summary>
    /// This and TopRoom count towards the board's size and also offset both parents in Board, so a
    /// change here moves the contents and the edge together.
    /// </summary>
    private const float SideRoom = 108f;
    private const float TopRoom = 40f;
    private const float FootRoom = 190f;

    /// <summary>Leaves the last branch peeping in from the edge, which shows that the board scrolls.</summary>
    private const float FirstZoom = 0.9f;

    /// <summary>
    /// The distance from one cell to the next: cards of 172 leave gaps of 32 across and 116 down.
    /// </summary>
    private static Vector2 Step => new(204f, 288f);

    public static void AddTo(LobbyLayout layout)
    {
        // Surround is what the board needs beyond its steps. The last column has no gap after it,
        // so 32 is taken off twice the side room, leaving 184. Five columns then need 5 * 204 +
        // 184 = 1204, which is five cards, four gaps and 108 on each side.
        var grid = layout.Screen.EvoGrid = new UIEvolutionGrid
        {
            GridStep = Step,
            Surround = new Vector2(2f * SideRoom - (Step.X - CardSize), TopRoom + FootRoom),
            EvoFormEntryTemplate = new Template("Form", Entry),
            EvoFormConnectionTemplate = new Template("Connection", Connection),
            UIEvoFormLevelTemplate = new Template("Numeral", Numeral),
        };
        // The screen starts hidden. CloseHeroInventory is passed as the back button's handler, not
        // called here.
        layout.Grid.With(Ui.Box("EvoGrid").Stretch().Hidden().With(
            grid,
            Frame(grid),
            Ui.BackButton(layout.Screen.CloseHeroInventory).Pin(Align.TopLeft, Ui.Margin, -Ui.Gap),
            Ui.Text("SID_FORMS_TITLE", TextSize.Title, 520f).Aligned(Align.Left).Pin(Align.TopLeft, 212f, -36f),
            PlayerCardTemplates.Rating().Pin(Align.TopRight, -780f, -38f)));
    }

    private static Image Frame(UIEvolutionGrid grid)
    {
        var zoom = new UIEvoGridContentZoom { MinMaxZoom = new Vector2(0.48f, 1.4f) };
        // The slider takes its range from the zoom component, so the limits are written once. The
        // tuple assigns from left to right, which puts both limits in place before the value.
        var slider = zoom.ZoomSlider = Ui.Slider(Palette.Advert, 280f).Named("Zoom");
        (slider.MinValue, slider.MaxValue, slider.Value) = (zoom.MinMaxZoom.X, zoom.MinMaxZoom.Y, FirstZoom);
        // The board starts at the same scale as the slider's value, otherwise the two would
        // disagree until the first zoom. The zoom component sits on the board that it scales.
        zoom.MyRT = Board(grid).Scaled(FirstZoom).With(zoom);
        // The mask look-up relies on Ui.Scroll having put a Mask on its view, and would throw
        // without one.
        return Ui.Panel().Named("Forms").Span(Align.Bottom, Align.TopRight, new Insets(-220f, 136f, 36f, Ui.Gap)).With(
            Ui.Well().Stretch(new Insets(18f, 18f, 18f, 100f)).With(
                Ui.Scroll(zoom.MyRT, horizontal: true, vertical: true).Stretch(new Insets(0f, 0f, 0f, 3f))
                    .Set(view => view.Get<Mask>()!.CornerRadius = 24f).As(out grid.MyScrollRect)),
            Ui.Text("SID_FORMS_HINT", TextSize.Small).Tinted(Palette.Muted).Aligned(Align.Left)
                .Dock(Align.Bottom, 76f, new Insets(40f, 0f, 440f, 20f)).Set(hint => hint.Wrap = true),
            Ui.Icon("Search", 56f).On(Align.BottomRight, -400f, 58f),
            slider.On(Align.BottomRight, -196f, 58f),
            new SlideIn { From = new Vector2(1600f, 0f) });
    }

    /// <summary>
    /// Connections come before Entries so that the lines lie behind the cards, and both are pinned
    /// alike so that one cell position suits both. The MoreForms plate, 112 tall and 40 up from the
    /// bottom, ends at 152, within the foot room of 190.
    /// </summary>
    private static UiRect Board(UIEvolutionGrid grid) => Ui.Box("Board").With(
        // Lets the wheel zoom anywhere in the view, also when the board has shrunk away from its edges.
        Ui.Picture(null).Tinted(Color.White.WithAlpha(0f)).Stretch(-2000f).Set(area => area.BlocksPointer = true),
        Ui.Box("Connections").Pin(Align.TopLeft, SideRoom, -TopRoom).As(out grid.ConnectionsParent),
        Ui.Plate(760f, 112f, Palette.Ink.WithAlpha(0.45f), 32f).Named("MoreForms").Pin(Align.Bottom, 0f, 40f).With(
            Ui.Icon("Question", 80f).On(Align.Left, 64f),
            Ui.Text("SID_FORMS_MORE").Tinted(Palette.Muted).Stretch(new Insets(120f, 0f, 32f, 0f)))
            .Set(plate => grid.MoreFormsPlaceholder = plate.Rect),
        Ui.Box("Entries").Pin(Align.TopLeft, SideRoom, -TopRoom).As(out grid.FormsParent));

    /// <summary>
    /// Entries and numerals share this size and corner, so both can be placed by the same cell
    /// arithmetic.
    /// </summary>
    private static UiRect Cell(string name) => Ui.Box(name, CardSize, CardSize).Pin(Align.TopLeft);

    private static SceneObject Entry()
    {
        // The rarity part must exist before the layout below, which writes the card's image
        // straight into its BGImage. The order of the children matters as well: the mark and the
        // tray lie behind the card, the progress strip in front.
        var entry = new UIEvoFormEntry
        {
            UIRarityPart = new UIRarityPart(),
            MissingTint = Color.Rgb(0xB4B0DC),
            EquippedIndicatorColors = [Palette.Action, Palette.Neutral],
        };
        return Cell("Form").With(
            Ui.Plate(radius: 36f).Named("ActiveMark").Stretch(-12f).Hidden().As(out entry.EquippedIndicator),
            Tray().As(out entry.SelectEvoBranchButton),
            Ui.Card(Color.White).Stretch().As(out entry.UIRarityPart.BGImage).With(
                Ui.Icon(null, 164f).At(0f, 6f).As(out entry.MainImage),
                Ui.Circle(54f, Palette.Ink).On(Align.TopRight, -20f, -20f).AsObject(out entry.ActiveSkillBG)
                    .With(Ui.Icon(null, 46f).As(out entry.ActiveSkillIcon))).Tappable().As(out entry.MyButton),
            Progress(entry),
            entry.UIRarityPart,
            entry).SceneObject;
    }

    /// <summary>
    /// The bar and the upgrade picture occupy the same spot, and the label comes after both so that
    /// it stays readable over either.
    /// </summary>
    private static UiRect Progress(UIEvoFormEntry entry) =>
        Ui.Box("Progress", CardSize, 44f).On(Align.Bottom, 0f, -19f).AsObject(out entry.BottomPart_Upgrade).With(
            Ui.Bar(Palette.Advert, 136f, 40f).At(18f, 0f).As(out entry.ProgressSlider),
            Ui.Picture(Faces.Button(Palette.Confirm), 136f, 44f).At(18f, 0f).AsObject(out entry.CanUpgradeImage)
                .With(Ui.Icon("Upgrade", 56f).On(Align.Right, -14f, 44f).Bobbing(0.8f)),
            Ui.Text("", 30f, 116f).At(24f, 2f).As(out entry.ProgressLabel),
            Ui.Picture(Faces.Disc(Palette.Action, 52f), 52f, 52f).On(Align.Left, 24f).AsObject(out entry.Lvl)
                .With(Ui.Text("", 30f, 48f).At(0f, 2f).As(out entry.LvlLabel)));

    /// <summary>
    /// Returns the component and not its panel, because the entry keeps it as
    /// SelectEvoBranchButton.
    /// </summary>
    private static UISelectEvoBranchButton Tray()
    {
        var tray = new UISelectEvoBranchButton { StateColors = [Palette.Confirm, Palette.Neutral] };
        var button = tray.MainButton = Ui.Picture(Faces.Button(Color.White), CardSize + 8f, 68f).Named("SelectBranch")
            .As(out tray.BGColor).On(Align.Bottom, 0f, 46f).Tappable(tray.OnClick).With(
                Ui.Text("", 30f).Stretch(new Insets(4f, 0f, 4f, 8f)).As(out tray.TextLabel),
                Ui.Icon("Lock", 48f).At(0f, 4f).AsObject(out tray.LockedIcon));
        // The panel reaches 18 beyond the card on each side, which makes it 208 wide and leaves
        // room for the button of 180. It starts hidden.
        Ui.Panel(color: Color.White).Named("Tray").Stretch(-18f).Hidden().With(button, tray);
        return tray;
    }

    private static SceneObject Connection()
    {
        var line = new UIEvoFormConnectionLine
        {
            ConnectionColors = [Palette.Muted, Palette.Action, Palette.Raised.Lit()],
        };
        // The picture is one row step tall, 288, so a change to Step stretches the line with the
        // grid.
        return Ui.Picture(Ui.Art("Evolution/Connection.png"), 64f, Step.Y).On(Align.TopLeft).As(out line.Image)
            .With(line).SceneObject;
    }

    // Numerals are placed a cell and a half from the board, and lean in to save the room.
    private static SceneObject Numeral() => Cell("Numeral").With(
        Ui.Picture(Faces.Disc(Palette.Neutral, 72f), 72f, 72f).At(Step.X * 1.5f - (CardSize + SideRoom + 8f) / 2f, 0f)
            .With(Ui.Text("", TextSize.Body, 60f).At(0f, 3f))).SceneObject;
}
