/*
 * Turns the state of a slot's box into one of four looks. ShowEmpty and ShowActive choose the
 * look, and Show applies it to the background, the parts, the rattle and the call to click. Show
 * sets all of these for each look, so nothing is left over from the one before.
 */
namespace Skarn;

public partial class UILootBox
{
    public Image BackgroundImage = null!;

    /// <summary>For an empty slot, a box that waits, one that is ready, and one that can start opening now.</summary>
    public List<Color> BackgroundColors = [];

    public SceneObject? EmptyChestImage;
    public SceneObject ActiveChestPart = null!;
    public SceneObject OpenGreenGO = null!;
    public SceneObject TimerBlueGO = null!;
    public NeedClickButton NeedClick = null!;
    public Animator BoxImageAnimator = null!;

    /// <summary>
    /// The values are indexes into BackgroundColors, so the order of both must agree.
    /// </summary>
    private enum Look
    {
        Empty,
        Waiting,
        Ready,
        CanStart,
    }

    private void ShowEmpty()
    {
        Show(Look.Empty);
        AdButton.SceneObject.SetActive(false);
        _pictureLoading.Release();
    }

    private void ShowActive(FLootBox.EState state, bool isSupply)
    {
        var opening = state == FLootBox.EState.OPENING;
        // Without a game instance this is false, so the box is shown as waiting.
        var mayStart = SkarnGameInstance.Instance?.LBController.OpeningLimitReached() == false;
        // The condition covers both NEW and IDLE. Once the limit is reached they look as an
        // opening box does, and only the text tells them apart.
        Show(state switch
        {
            FLootBox.EState.READY_TO_OPEN => Look.Ready,
            FLootBox.EState.NEW or FLootBox.EState.IDLE when mayStart => Look.CanStart,
            _ => Look.Waiting,
        });
        // The rattle moves this very transform, and could otherwise leave the picture raised or
        // squashed.
        BoxImage.Transform.LocalPosition = Vector3.Zero;
        BoxImage.Transform.LocalScale = Vector3.One;
        StateText.Text = Locale.GetText(opening ? "SID_OPENING" : "SID_START");
        AdButton.SceneObject.SetActive(opening && !isSupply);
    }

    private void Show(Look look)
    {
        BackgroundImage.Color = BackgroundColors.GetSafe((int)look);
        MainButton.Interactable = look != Look.Empty;
        EmptyChestImage?.SetActive(look == Look.Empty);
        ActiveChestPart.SetActive(look != Look.Empty);
        OpenGreenGO.SetActive(look == Look.Ready);
        // Also switched on for an empty slot, where it stays unseen because its parent,
        // ActiveChestPart, is off.
        TimerBlueGO.SetActive(look != Look.Ready);

        // Stopping it first rewinds it, so that it agrees with the picture being put back at rest.
        BoxImageAnimator.Enabled = false;
        BoxImageAnimator.Enabled = look == Look.Ready;
        // Turned off for each look first, so that a box that can no longer start stops asking for
        // a click.
        NeedClick.TurnOffForever();
        if (look == Look.CanStart)
        {
            NeedClick.TurnOn();
        }
    }
}
