namespace Skarn;

/// <summary>What the offers of a battle have in common.</summary>
internal static class OfferWidgets
{
    public static Button GemButton(string text, Action onClick, float width, out UIResView price) =>
        Ui.BlankButton(Palette.Confirm, onClick, width, 128f).With(
            Ui.Row(16f, Ui.Text(text, 50f).Fitted(width - 200f), ResourceTemplates.Price(68f, 170f).As(out price))
                .At(0f, Faces.Lip / 2f));

    public static Label OwnedGems(out OwnedGemsLabel owned) =>
        Ui.Text("", TextSize.Body, 600f).As(out var label).With(new OwnedGemsLabel { Label = label }.As(out owned));

    /// <summary>For a popup that must answer its caller when it is closed.</summary>
    public static Button CloseButton(Action onClick) => Ui.CloseButton(onClick).On(Align.TopRight, -18f, -18f);
}
