namespace Skarn;

public static class PodiumTemplates
{
    /// <summary>A podium 560 wide with room for a creature. Its middle is where the creature's feet are.</summary>
    /// <param name="width">Of the view; whatever 3D is added under <paramref name="view"/> must fit in it.</param>
    public static UiRect Podium(float room, float width, out CreatureStage stage, out ModelView view)
    {
        const float Height = 640f, FeetHeight = 170f;
        var placement = new SceneObject("Placement") { new CreatureStage { Room = room }.As(out stage) };
        placement.Transform.LocalRotation = ModelView.ThreeQuarterPose;
        return Ui.Box("Podium").With(
            Ui.Icon("Stage/Podium.png").Sized(560f, 280f).At(0f, -46f),
            Ui.Box("View", width, Height).At(0f, Height / 2f - FeetHeight).With(
                new ModelView().As(out view),
                Ui.Box("Feet").At(0f, FeetHeight - Height / 2f).With(placement)));
    }
}
