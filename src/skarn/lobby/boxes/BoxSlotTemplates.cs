/*
 * Builds the lobby's row of box slots together with two hidden layers: the popup for a slot and
 * the layer that shows newly won boxes. AddTo makes the row first, because both layers are stored
 * in fields of the row's component. Row makes one view for each configured slot, and Slot hands
 * the parts of a view to the fields of a UILootBox, which later shows or hides them to suit the
 * state of its box.
 */
namespace Skarn;

public static class BoxSlotTemplates
{
    private const float SlotWidth = 170f;
    private const float SlotHeight = LobbyLayout.BarHeight;
    private const float Spacing = 12f;
    private const float PictureSize = 132f;

    /// <summary>
    /// The hop is over by 0.62 s and the clip lasts 1.4 s, so a ready box rests for a while between
    /// hops. The first and last keys of each track agree, which keeps the loop from jumping.
    /// </summary>
    private static readonly AnimationClip Rattle = new AnimationClip(1.4f, loop: true)
        .MoveY("", (0f, 0f), (0.1f, 0f), (0.3f, 24f), (0.5f, 0f), (1.4f, 0f))
        .ScaleY("", (0f, 1f), (0.1f, 0.88f), (0.25f, 1.08f), (0.5f, 0.92f), (0.62f, 1f), (1.4f, 1f))
        .RotateZ("", (0f, 0f), (0.14f, 0f), (0.24f, 7f), (0.34f, -7f), (0.44f, 4f), (0.54f, 0f), (1.4f, 0f));

    private static readonly AnimationClip Arrival =
        new AnimationClip(0.6f).Scale("", (0f, 0.2f), (0.35f, 1.12f), (0.6f, 1f));

    public static void AddTo(LobbyLayout layout)
    {
        var row = layout.Screen.UIBoxes = Row();
        layout.Screen.ResVFXTemplate = ResourceTemplates.Flight;
        layout.Boxes.With(row);
        layout.Popups.With(
            BoxPopupTemplates.ForSlot().Hidden().As(out row.LootboxPanel),
            NewBoxes().Hidden().As(out row.CRAnim));
    }

    private static UILootBoxes Row()
    {
        var slots = ConfigAssets.Current.Boxes.StoreSettings.Slots;
        // Slot offsets go up by 182: 85, 267, 449 and so on. A slot with a configured box gets its
        // picture here; an empty one gets null and has no picture until one is loaded.
        var views = slots.Select((slot, i) => Slot(slot.IsEmpty() ? null : BoxArt.Picture(slot.UID))
            .Named($"Slot{i}").On(Align.Left, SlotWidth / 2f + i * (SlotWidth + Spacing))).ToList();
        // The last gap is taken off, so four slots are 4 * 182 - 12 = 716 wide.
        return Ui.Box("BoxSlots", slots.Count * (SlotWidth + Spacing) - Spacing, SlotHeight).With(views)
            .SceneObject.Add(new UILootBoxes { UIBoxes = views });
    }

    private static UILootBox Slot(string? fixedPicture)
    {
        // The four colours follow the order of the Look enum in UILootBox, which picks one by
        // index.
        var slot = new UILootBox
        {
            BackgroundColors =
            [
                Palette.Raised.WithAlpha(0.94f), Palette.Neutral.Lit(), Palette.Confirm.Lit(), Palette.Advert.Lit(),
            ],
            BoxImageAnimator = new Animator { Clip = Rattle, Enabled = false },
        };
        // The "Ready" part and the timer plate share the bottom of the slot, so only one of them
        // may be shown at a time.
        slot.BackgroundImage = Ui.Card(Color.White, SlotWidth, SlotHeight).With(
            Ui.Icon(BoxArt.Picture("CommonBox"), 112f).Tinted(Color.Black.WithAlpha(0.3f)).At(0f, 6f)
                .AsObject(out slot.EmptyChestImage),
            Ui.Box("Box").Stretch().Hidden().AsObject(out slot.ActiveChestPart).With(
                Ui.Glow(180f, Color.White.WithAlpha(0.6f)).At(0f, 20f),
                Ui.Box("Ready").Stretch().AsObject(out slot.OpenGreenGO).With(
                    Ui.Highlight(Palette.Action),
                    Ui.Rays(260f, Color.Rgb(0xFFF08A)).At(0f, 34f),
                    Ui.Tag("SID_BOX_OPEN", Palette.Action, 156f, 52f).Pin(Align.Bottom, 0f, 12f)),
                Ui.Plate(146f, 42f, radius: 16f).Pin(Align.Bottom, 0f, 20f).AsObject(out slot.TimerBlueGO)
                    .With(Ui.Text("", TextSize.Small, 140f).As(out slot.StateText)),
                Ui.Box("Stand").At(0f, 28f)
                    .With(Ui.Icon(fixedPicture, PictureSize).With(slot.BoxImageAnimator).As(out slot.BoxImage))),
            Ui.Button("SID_BOX_SKIP_SHORT", Palette.Advert, slot.OnAdButtonClick, 200f, 64f, "Ad").Named("SlotAd")
                .On(Align.Top, 0f, 26f).Hidden().As(out slot.AdButton),
            slot);
        // The slot is already attached to the card here, which the lookup on its SceneObject below
        // relies on.
        slot.MainButton = slot.Tappable().Pulsing();
        slot.NeedClick = slot.SceneObject.Require<NeedClickButton>();
        return slot;
    }

    private static CombatRewardAnimation NewBoxes()
    {
        // A box is drawn at 132 * 3.3 = 435.6, so a spacing of 440 leaves a narrow gap between
        // neighbours. In flight the scale goes to 1, which is the size of the picture in a slot.
        var animation = new CombatRewardAnimation { BoxSpacing = 440f };
        Ui.Layer("NewBoxes").As(out animation.CGroup).With(
            // Swallows taps until the boxes have landed.
            new Button(),
            Ui.Layer("Overlay").As(out animation.Overlay).With(
                Ui.Dimmer(),
                Ui.Glow(1200f, Palette.Gems),
                Ui.Rays(1100f, Color.White.WithAlpha(0.6f)),
                Ui.Sparkles(720f, 10),
                Ui.Ribbon("SID_BOX_NEW", 720f, Palette.Orange).At(0f, 350f)),
            Ui.Box("Boxes").Hidden().AsObject(out animation.LootboxPart).With(
                new Animator { Clip = Arrival },
                Ui.Icon(null, PictureSize).Scaled(3.3f).As(out animation.MainImage)),
            animation);
        // The object that flies is the one with the image, so each copy of it brings along an
        // Image of its own.
        animation.TToMove = animation.MainImage.Transform;
        return animation;
    }
}
