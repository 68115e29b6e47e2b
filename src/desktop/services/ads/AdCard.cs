/*
 * Brings one ad card's picture in line with the state of its showing. It keeps no clock of its
 * own: each value is worked out afresh from the elapsed time.
 */
namespace Skarn.Desktop;

/// <summary>Shows how far an ad has run. The world stands still meanwhile, so its network refreshes it.</summary>
public sealed class AdCard : Component
{
    public const string CloseButtonName = "CloseAd";

    public AdShowing Showing = null!;
    public Button CloseButton = null!;
    public Image Dial = null!;
    public Label SecondsLeft = null!;
    public Image Rays = null!;
    public Image Product = null!;
    public SceneObject WhileRunning = null!;
    public SceneObject AfterRunning = null!;

    public void Refresh()
    {
        var time = Showing.Elapsed;
        CloseButton.SceneObject.SetActive(Showing.CanClose);
        WhileRunning.SetActive(!Showing.HasRun);
        AfterRunning.SetActive(Showing.HasRun);
        // With 0.75 of 3 seconds gone the dial is 0.75 full and the number reads 3, as it rounds
        // up. Past the end both would sink below zero, but WhileRunning, which holds them, is
        // hidden.
        Dial.FillAmount = 1f - time / Showing.Length;
        SecondsLeft.SetNumber(Maths.CeilToInt(Showing.Length - time));

        Rays.Transform.LocalRotation = Rotations.AboutZ(-12f * time);
        Product.Transform.LocalRotation = Rotations.AboutZ(3f * MathF.Sin(2f * time));
        Product.Transform.LocalScale = new Vector3(1f + 0.025f * MathF.Sin(4f * time));
    }
}
