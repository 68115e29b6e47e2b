/*
 * Registers the loading scene and builds it: managers, configs, the game instance, warm-up, music
 * and the first-run screens. Build creates LoadingGameMode early and fills its fields through out
 * arguments as each widget is made. The mode then drives those widgets, so a widget replaced here
 * must still be handed to it.
 */
namespace Skarn;

public sealed class LoadingTemplates : IAssetModule
{
    // The title covers the creature chooser; the bar and the terms lie on the title.
    private const int TitleOrder = 10;
    private const int OverTitleOrder = 20;

    public void Register(AssetCatalog catalog) => catalog.AddScene(Constants.Scenes.Loading, Build);

    private static void Build()
    {
        ServiceTemplates.AddManagers();
        ConfigTemplates.Hub();
        GameInstanceTemplates.GameInstance();
        _ = new SceneObject("WarmUp") { new GameWarmUp() };
        GameSounds.ForScene(GameSounds.LobbyMusic);

        // The bar waits a tenth of WaitTime on each of its steps 0 to 10, so 11 waits of 0.05 s,
        // then one more second.
        var mode = new LoadingGameMode { bWait = true, WaitTime = 0.5f };
        _ = new SceneObject("LoadingGameMode") { FirstRunTemplates.Chooser().As(out mode.CharSelection), mode };
        Ui.Screen("Title", TitleOrder).With(Title().As(out mode.Loader));
        // LoadingGameMode writes to the slider and its label on every update without a null check,
        // so both must be set here.
        Ui.Screen("Progress", OverTitleOrder).With(
            Ui.Bar(Palette.Action, 960f, 64f, out mode.LoadingSliderText).Named("LoadingBar")
                .Pin(Align.Bottom, 0f, 36f).As(out mode.LoadingSlider),
            FirstRunTemplates.Terms(mode).As(out var terms));
        mode.TermsPanel = terms;
    }

    /// <summary>Doubles as the scene's loader: the chooser lifts it, and it returns before the next scene.</summary>
    private static UILoaderBetween Title()
    {
        var title = Ui.Layer("Loader").With(
            Ui.Picture(Ui.Art("Brand/Backdrop.png")).Stretch()
                .Set(picture => picture.KeepAspect = picture.Cover = picture.BlocksPointer = true),
            Ui.Box("Logo").On(new Vector2(0.5f, 0.73f)).With(
                Ui.Glow(1200f, Color.White.WithAlpha(0.3f)),
                Ui.Icon("Brand/Logo.png").Sized(1000f, 425f).Bobbing(0.3f),
                Ui.Sparkles(760f, count: 7)));
        // The loader sits on the layer that it gets as CanvasGroup, so backdrop, logo and sparkles
        // belong to one group.
        return title.SceneObject.Add(new UILoaderBetween { CanvasGroup = title });
    }
}
