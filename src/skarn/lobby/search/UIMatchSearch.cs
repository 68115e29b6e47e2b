/*
 * Shows how a match search is going. Show and Hide slide the parts and move the camera, and
 * UpdateBattlersCount brings the labels, the bar and the cancel button into line with each new
 * count.
 */
namespace Skarn;

public sealed class UIMatchSearch : Component
{
    private const float PunchSeconds = 0.25f;

    public LobbyCamera LCam = null!;
    public Label BattlersMaxLabel = null!;
    public Label BattlersCurrentLabel = null!;
    public Vector3 AddScale = new(1.1f);
    public Vector3 RemoveScale = new(0.75f);
    public Slider ProgressSlider = null!;
    public Button CancelButton = null!;
    public List<ShowHideElement> ShowHideElems = [];

    public void Show()
    {
        SceneObject.SetActive(true);
        ShowHideElems.ForEach(element => element.Show());
        LCam.ShowForCombatSearch();
    }

    /// <summary>
    /// The object stays active, as switching it off here would cut the slide out short.
    /// </summary>
    public void Hide()
    {
        ShowHideElems.ForEach(element => element.Hide());
        LCam.ShowForMenu();
    }

    public void UpdateBattlersCount(int Current, int Max, int Delta)
    {
        BattlersMaxLabel.SetNumber(Max);
        BattlersCurrentLabel.SetNumber(Current);
        // Completing the last punch restores the scale and the white colour before the new one
        // starts from them.
        BattlersCurrentLabel.Transform.KillTweens(complete: true);
        BattlersCurrentLabel.Transform.PunchScale(Delta > 0 ? AddScale : RemoveScale, PunchSeconds, vibrato: 1)
            .WhenStarted(() => BattlersCurrentLabel.Color = Color.Rgb(Delta > 0 ? 0x00FF00u : 0xFF0000u))
            .WhenDone(() => BattlersCurrentLabel.Color = Color.White);
        // Without the cast, 20 / 30 would be 0 in whole numbers; a maximum of 0 gives an empty bar
        // instead of a division by zero.
        ProgressSlider.Value = Max > 0 ? (float)Current / Max : 0f;
        // A full room can't be cancelled, which matches the check in MatchSearchController.Cancel.
        CancelButton.Interactable = Current < Max;
    }

    protected override void OnCreate() => ShowHideElems = ShowHideElement.AmongChildren(Transform);
}
