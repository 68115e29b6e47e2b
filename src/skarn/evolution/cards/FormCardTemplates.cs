/*
 * Assembles the form reward card and the rarity badge. Each method creates its view component
 * first, and the layout calls then fill that component's fields through out arguments while the
 * children are built. RewardCard takes its small details from SmallPrint, kept under one object so
 * that CardThumbnail can hide them together.
 */
namespace Skarn;

public static class FormCardTemplates
{
    /// <param name="button">What takes the view's click, when it is not the card itself.</param>
    public static UIEvoFormRewardView RewardCard(Button? button = null)
    {
        var view = new UIEvoFormRewardView();
        var card = Ui.Card(Color.White, ResourceTemplates.CardWidth, ResourceTemplates.CardHeight).Named("FormCard");
        // Tappable is called only when no button is passed, so a card inside a larger button does
        // not take the click itself.
        view.MainButton = button ?? card.Tappable();
        view.UIRarityPart = new UIRarityPart { BGImage = card };
        // Simplify uses these values: the 184 picture grows to about 217, and the amount drops
        // from 70 to 24 above the bottom, where the small print was.
        var thumbnail = new CardThumbnail { PictureScale = 1.18f, AmountPosition = new Vector2(-20f, 24f) };
        card.With(
            Ui.Glow(270f, Color.White.WithAlpha(0.8f)).At(0f, 16f),
            Ui.Icon(null, 184f).At(0f, 18f).As(out view.MainImage),
            SmallPrint(view).AsObject(out thumbnail.SmallPrint),
            Ui.Text("", 52f, 140f).Aligned(Align.Right).Pin(Align.BottomRight, -20f, 70f)
                .As(out view.RewardsAmountLabel),
            view.UIRarityPart,
            thumbnail,
            view);
        (thumbnail.Picture, thumbnail.Amount) = (view.MainImage.Transform, view.RewardsAmountLabel.Rect);
        return view;
    }

    /// <summary>A small card in a rarity's colour, with the rarity's name beside it.</summary>
    public static UIRarityPart RarityBadge(float width = 280f, float height = 64f)
    {
        // Sizes follow the height. At 64 the little card, 156 tall, is scaled by 64/170 to about
        // 59 and so fits the plate before it is turned.
        var badge = new UIRarityPart();
        Ui.Plate(width, height, Palette.Ink.WithAlpha(0.55f)).Named("Rarity").With(
            Ui.Picture(Faces.Card(Color.White), 120f, 156f).Scaled(height / 170f).Turned(8f)
                .On(Align.Left, height * 0.56f).With(Ui.Icon("Paw", 84f).At(0f, 4f)).As(out badge.BGImage),
            Ui.Text("", MathF.Max(TextSize.Small, height * 0.4f)).Aligned(Align.Left)
                .Stretch(new Insets(height * 1.1f, 0f, 8f, 0f)).As(out badge.RarityText),
            badge);
        return badge;
    }

    /// <summary>
    /// The progress bar and the upgrade arrow share one place, and the view's Refresh shows one or
    /// the other. ProgressLabel is not made here and stays null.
    /// </summary>
    private static UiRect SmallPrint(UIEvoFormRewardView view) => Ui.Box("SmallPrint").Stretch().With(
        Ui.Text("", 30f, 212f).Pin(Align.Top, 0f, -16f).As(out view.EvoNameLabel),
        Ui.Plate(54f, 42f, radius: 14f).On(Align.BottomLeft, 44f, 104f)
            .With(Ui.Text("", TextSize.Small, 50f).As(out view.EvoLevelLabel)),
        Ui.Circle(54f, Palette.Ink.WithAlpha(0.7f)).On(Align.BottomLeft, 44f, 158f).AsObject(out view.ActiveSkillBG)
            .With(Ui.Icon(null, 46f).As(out view.ActiveSkillIcon)),
        Ui.Bar(Palette.Advert, 164f, 36f).On(Align.Bottom, 20f, 46f).As(out view.ProgressSlider),
        Ui.Picture(Faces.Button(Palette.Confirm), 164f, 44f).On(Align.Bottom, 20f, 46f).Hidden()
            .With(Ui.Icon("ArrowUp", 44f).At(6f, 4f).Pulsing()).AsObject(out view.CanUpgradeImage),
        Ui.Picture(Faces.Disc(Palette.Action, 60f), 60f, 60f).On(Align.BottomLeft, 44f, 46f)
            .With(Ui.Text("1", 32f, 52f).At(0f, 2f).As(out view.LevelLabel)));
}
