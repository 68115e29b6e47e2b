/*
 * Builds the widgets of the arcade: the page of chapters and difficulties, the two kinds of
 * chapter card, and the announcement of something newly opened. AddTo creates the page once,
 * hidden, and hands UIArcadePanel its card templates and the pieces it copies. Both kinds of card
 * and the announcement start from the same Card method and add only what they need, so the
 * optional fields of UIChapterView stay null where a card lacks that part. Nothing here reads the
 * player's progress; the views fill in texts, pictures and marks later.
 */
namespace Skarn;

public sealed class ArcadePanelTemplates : IAssetModule
{
    private const float CardWidth = 340f;
    private const float CardHeight = 620f;
    /// <summary>
    /// The height kept free under the chapters. The difficulty plate is a gap smaller than this, so
    /// it does not touch them.
    /// </summary>
    private const float Footer = 220f;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(nameof(NewChapterPanel), Announcement);

    public static void AddTo(LobbyLayout layout)
    {
        var panel = layout.Screen.ArcadePanel = new UIArcadePanel
        {
            UIChapterTemplate = new Template("Chapter", OpenChapter),
            LockedChapterTemplate = new Template("LockedChapter", LockedChapter),
            AppearCurve = new Curve((0f, 0f), (0.25f, 0.62f), (0.5f, 0.97f), (0.72f, 1.05f), (1f, 1f)),
        };
        var page = Ui.Page("SID_ARCADE", panel.Close,
        [
            Ui.Box("Chapters").Stretch(new Insets(0f, 0f, 0f, Footer)).With(
                Ui.Scroll(Ui.Row(30f).Padded(new Insets(Ui.Margin, 0f)).As(out var cards)).As(out panel.ScrollRect)),
            Difficulties(panel).At(0f, -346f),
        ]);
        (panel.AllChaptersParent, panel.CGroup) = (cards.On(Align.Center).Pivoted(Align.Center).Rect, page.Fade);
        // Added hidden; UIArcadePanel.Open switches it on.
        layout.Pages.With(page.Root.Named(nameof(UIArcadePanel)).With(panel).Hidden());
    }

    private static Image Difficulties(UIArcadePanel panel)
    {
        // Holds one of each piece, for UIArcadePanel.Preload to copy. With five icons of 92, four
        // spacers of 108, the two end lines of 48 and ten gaps of 44, the finished row is 1428
        // wide and fits the plate's 1520.
        var row = Ui.Row(
            44f,
            Line(48f),
            Ui.Icon(null, 92f).Named("Difficulty").As(out panel.DifficultyImage).With(
                Ui.Icon("Check", 52f).On(Align.TopRight, -4f, -10f).Hidden(),
                Ui.Text("", 26f, 210f).On(Align.Bottom, 0f, -14f)),
            Line(108f).AsObject(out panel.Spacer),
            Line(48f).AsObject(out panel.LastLine));
        panel.DifficultyIconsParent = row.Rect;
        return Ui.Panel(1520f, Footer - Ui.Gap, Palette.Panel).With(row.At(0f, 28f));

        static Image Line(float width) => Ui.Plate(width, 12f, Palette.Neutral, 6f);
    }

    /// <summary>
    /// The card for a chapter already reached. The check mark and the outline with its play button
    /// both start hidden, and UIChapterView shows one or the other for a completed or a current
    /// chapter.
    /// </summary>
    private static SceneObject OpenChapter()
    {
        var view = Card(CardHeight, out var face);
        (view.CurrentColor, view.CompletedTextColor) = (Palette.Orange, Palette.Confirm);
        face.With(
            Ui.Text("", 32f, 304f).On(Align.Bottom, 0f, 142f).As(out view.BestLabel),
            Ui.Icon("Check", 92f).On(Align.Bottom, 0f, 68f).Hidden().AsObject(out view.Checkmark),
            Ui.Highlight(Palette.Action).Hidden().AsObject(out view.Outline).With(
                Ui.Picture(Faces.Button(Palette.Action), 280f, 92f).On(Align.Bottom, 0f, 80f).Pulsing()
                    .As(out var play).With(Ui.Text("SID_PLAY", TextSize.Large, 240f).At(0f, 4f))))
            .Named("ChapterCard").Tappable(view.OnButtonClick);
        // The pulse waits for UIChapterView.SetAnimator, so the button stays still until the cards
        // have been sent on their way up. This relies on Pulsing having given the picture an
        // Animator.
        view.NeedClickAnimator = play.Get<Animator>()!.Set(animator => animator.Enabled = false);
        return view.SceneObject;
    }

    /// <summary>
    /// Has no tap handler, so it cannot start a battle, and no best score, check mark or outline.
    /// </summary>
    private static SceneObject LockedChapter()
    {
        var view = Card(CardHeight, out var face);
        view.MainImage.Color = Color.Rgb(0x625E8A);
        view.UpperPart.TopLeft = view.UpperPart.TopRight = Palette.Disabled;
        view.UpperPart.BottomLeft = view.UpperPart.BottomRight = Palette.Disabled.Darken(0.3f);
        face.With(
            Ui.Icon("Lock", 150f).At(0f, 40f),
            Ui.Paragraph("", 304f, 130f, TextSize.Small).Tinted(Palette.Muted).On(Align.Bottom, 0f, 94f)
                .As(out view.LockedText));
        return view.SceneObject;
    }

    /// <summary>A chapter's name and picture, with whatever room the height leaves under them.</summary>
    private static UIChapterView Card(float height, out Image face)
    {
        var view = new UIChapterView();
        face = Ui.Panel(CardWidth, height).With(
            Ui.Picture(Faces.Button(Color.White), CardWidth, 96f).Pin(Align.Top).With(
                CornerGradient.Vertical(Palette.Advert, Palette.Advert.Shade(0.5f)).As(out view.UpperPart),
                Ui.Text("", TextSize.Body, CardWidth - 32f).At(0f, 4f).As(out view.ChapterNameLabel)),
            Ui.Plate(CardWidth - 28f, 340f, Palette.Ink).Pin(Align.Top, 0f, -104f).With(
                Ui.Box("Window").Stretch(4f)
                    .With(new Mask { CornerRadius = 16f }, Ui.Icon(null, 344f).As(out view.MainImage))));
        Ui.Box("Chapter", CardWidth, height).With(view, new CanvasGroup().As(out view.CGroup), face);
        // The face is tweened and not the root, since the row places the root and a tween on it
        // would work against the layout.
        view.TweenedT = face.Rect;
        return view;
    }

    private static SceneObject Announcement()
    {
        // Uses the bare card, which has neither labels below the picture nor a tap handler; the
        // Onward button leads on instead.
        var panel = new NewChapterPanel { ArcadeChapter = Card(470f, out _) };
        panel.Background = Ui.Layer(nameof(NewChapterPanel)).With(
            panel,
            Ui.Backdrop(),
            Ui.Glow(1300f, Palette.Advert.WithAlpha(0.5f)),
            Ui.Rays(1100f, Color.White.WithAlpha(0.3f)),
            panel.ArcadeChapter.Scaled(1.15f),
            Ui.Icon(null, 420f).At(0f, 40f).Hidden().As(out panel.DifficultyIcon)
                .With(Ui.Text("", 72f, 700f).On(Align.Bottom, 0f, -56f)),
            Ui.Sparkles(720f, 8),
            Ui.Ribbon("", 900f, Palette.Orange).At(0f, 390f).As(out var title),
            Ui.Button("SID_ARCADE_ONWARD", Palette.Action, panel.OnButtonClick, 440f, 124f).Named("Onward")
                .At(0f, -392f).Pulsing());
        panel.TitleText = title.Caption();
        return panel.Background.Hidden().SceneObject;
    }
}
