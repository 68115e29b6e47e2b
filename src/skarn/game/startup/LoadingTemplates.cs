namespace Skarn;

public sealed class LoadingTemplates : IAssetModule
{
    public void Register(AssetCatalog catalog) => catalog.AddScene(Constants.Scenes.Loading, Build);

    private static void Build()
    {
        ServiceTemplates.AddManagers();
        ConfigTemplates.Hub();
        GameInstanceTemplates.GameInstance();
        GameSounds.ForScene(GameSounds.LobbyMusic);
        _ = new SceneObject("Canvas", new UiRect())
        {
            new Canvas(),
            new SceneObject("Bar", new UiRect()) { new Slider().As(out var bar), new Label().As(out var percent) },
            new SceneObject("Terms", new UiRect()) { new TermsPanel().As(out var terms) }.Inactive(),
            new SceneObject("Loader", new UiRect()) { new UILoaderBetween().As(out var loader) }.Inactive(),
        };
        _ = new SceneObject("LoadingGameMode")
        {
            new InitialCharacterSelection().As(out var chooser),
            new LoadingGameMode
            {
                LoadingSlider = bar,
                LoadingSliderText = percent,
                Loader = loader,
                TermsPanel = terms,
                CharSelection = chooser,
                bWait = true,
                WaitTime = 0.5f,
            },
        };
    }
}
