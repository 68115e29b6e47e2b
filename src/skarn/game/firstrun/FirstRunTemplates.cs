/*
 * Builds the first-run screens in code: the terms panel, the creature chooser and the stage that
 * shows a creature. Terms and Chooser build theirs when called, while Register only puts the stage
 * in the catalog as a template. Chooser passes the stage's address to InitialCharacterSelection,
 * whose BeginPlay spawns it and fills the screen with cards. Taps on the cards and on Play reach
 * that component through LoadingGameMode.
 */
namespace Skarn;

public sealed class FirstRunTemplates : IAssetModule
{
    /// <summary>
    /// Register and Chooser must use the same address, or the selection could not find its stage.
    /// </summary>
    private const string DisplayAddress = "CreatureDisplay";
    private const int ChooserOrder = 1;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(DisplayAddress, Display);

    public static TermsPanel Terms(LoadingGameMode mode)
    {
        var terms = new TermsPanel();
        var accept = Ui.Button("SID_ACCEPT", Palette.Confirm, terms.OnAcceptClick, 480f, 124f);
        // Accepting takes two handlers: the panel's own stores the consent and closes it, and this
        // one tells the game mode.
        accept.Clicked += mode.OnTermsAccepted;
        // Starts hidden and transparent because TermsPanel.Show activates it and fades it in
        // through the CGroup that is assigned here.
        Ui.Layer("Terms").Set(group => group.Alpha = 0f).Hidden().As(out terms.CGroup).With(
            terms,
            Ui.Panel(1040f, 500f).Pin(Align.Bottom, 0f, 36f).With(
                Ui.Ribbon("SID_WELCOME", 760f).On(Align.Top, 0f, -6f),
                Ui.Paragraph("SID_TERMS_TEXT", 920f, 104f).Pin(Align.Top, 0f, -84f),
                Ui.Row(
                    Ui.Gap,
                    Ui.Button("SID_TERMS", Palette.Neutral, mode.OnTermsClick, 380f, 88f, "Document"),
                    Ui.Button("SID_PRIVACY", Palette.Neutral, mode.OnPrivacyClick, 380f, 88f, "Shield")).At(0f, -4f),
                accept.Pin(Align.Bottom, 0f, Ui.Margin)));
        return terms;
    }

    /// <summary>Builds the chooser's screen too, on a canvas of its own.</summary>
    public static InitialCharacterSelection Chooser()
    {
        var view = new UIInitialCharacterSelection
        {
            CharButtonTemplate = new Template("CreatureCard", Card),
            DisableButtonColor = Color.Rgb(0xC8C8D8),
        };
        // Stays hidden until the view's BeginPlay activates it. Play gets no handler here, since
        // the view adds its own in OnStart.
        Ui.Screen("Chooser", ChooserOrder).Hidden().With(
            view,
            Ui.Ribbon("SID_CHOOSE_CREATURE", 1000f).Pin(Align.Top, 0f, -Ui.Margin),
            Ui.Row(Ui.Gap).Pin(Align.BottomLeft, Ui.Margin, Ui.Margin - 12f).As(out var cards),
            Ui.Panel().Dock(Align.Bottom, 220f, new Insets(720f, 0f, 452f, Ui.Margin - 12f)).With(
                Ui.Text("", TextSize.Title).Tinted(Palette.Action).Dock(Align.Top, 72f, new Insets(24f, 16f))
                    .As(out view.Name),
                Ui.Paragraph("", 0f, 0f, 32f).Stretch(new Insets(28f, 88f, 28f, 28f)).As(out view.Description),
                Ui.Paragraph("SID_CHOOSE_HINT", 0f, 0f, TextSize.Large).Stretch(32f).As(out view.SelectHintText)),
            Ui.Button("SID_PLAY", Palette.Action, null, 380f, 168f).Named("Play")
                .Pin(Align.BottomRight, -Ui.Margin, Ui.Margin + 14f).As(out view.PlayButton));
        // The row is built empty; BeginPlay spawns one card into it for each branch.
        view.ButtonsParent = cards.Rect;
        // The numbers must be the grid columns of the branches' forms, because a unit switch on
        // the stage is matched to its UID by EvoGridColumn. A column without a pair leaves the
        // choice unchanged.
        return new InitialCharacterSelection
        {
            CharacterVisuals = DisplayAddress,
            UISelect = view,
            AvailableBranchForSelection = [new(0, "WOLF"), new(1, "BEETLE"), new(2, "RAPTOR")],
        };
    }

    private static SceneObject Card()
    {
        // The picture starts out empty, and the card's BeginPlay loads it once the branch is
        // known.
        var card = new UISelectCharButton { UnselectedColor = Palette.Neutral.Lit(), SelectedColor = Palette.Action };
        return Ui.Card(Color.White, 200f, 220f).Tinted(card.UnselectedColor).As(out card.FrameImage)
            .With(Ui.Icon(null, 168f).Pin(Align.Bottom, 0f, 28f).As(out card.CharImage))
            .Tappable().With(card).SceneObject;
    }

    private static SceneObject Display()
    {
        var stage = LobbyStage.Build();
        StageTemplates.Cameras(stage, sideColumn: false);
        var plates = Ui.Screen("Plates").With(new CanvasGroup { Interactable = false });
        var row = StageTemplates.Row(stage, plates.Rect);

        // Nothing is owned yet, so only the form that the choice does not bring is locked.
        row.DoesntHaveFormTintColor = Color.White;
        // Indexing from the end needs a filled list, so this has to come before the list is
        // emptied.
        row.LockedViews[^1].SetActive(true);
        row.LockedViews = [];
        foreach (var slot in row.Forms)
        {
            // The first model takes its place.
            slot.Base = slot.SceneObject.Add(new SceneObject("Unknown")
            {
                new WorldSprite { Sprite = Ui.Art("Question"), Size = new Vector2(3f), Height = 2f, Bob = 0.2f },
            }).Transform;
            // Cancels the slot's own scale, so the sign is equally large in every slot: in a slot
            // scaled by 2 it gets 0.5.
            slot.Base.LocalScale = Vector3.One / slot.Transform.LocalScale;
        }

        return new SceneObject(DisplayAddress) { row, stage.Root, plates.SceneObject };
    }
}
