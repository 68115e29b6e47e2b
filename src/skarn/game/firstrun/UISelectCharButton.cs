/*
 * Shows one branch as a card and passes a tap on to InitialCharacterSelection.Switch. The card
 * does not highlight itself: the switch leads to SetSelected, which calls Selected on all cards,
 * so that the previous one is reset too.
 */
namespace Skarn;

/// <summary>A card of the first-run choice, with the last form that the player would start with.</summary>
public sealed class UISelectCharButton : UIButtonClick
{
    private const float SelectedScale = 1.5f;

    public int BranchID;
    public string CharUID = "";
    public Image CharImage = null!;
    public Image FrameImage = null!;
    public Color UnselectedColor;
    public Color SelectedColor;

    public void BeginPlay(int BranchIDToSet, string CharUIDToSet)
    {
        (BranchID, CharUID) = (BranchIDToSet, CharUIDToSet);
        SceneObject.Name = CharUID;
        // Last needs the branch to have at least one starting form.
        CharImage.LoadSpriteAsync(Evolution.FormIconAddress(LoadingGameMode.StartingFormUIDs(CharUID).Last()));
    }

    public void Selected(bool bSelected)
    {
        FrameImage.Color = bSelected ? SelectedColor : UnselectedColor;
        CharImage.Transform.LocalScale = new Vector3(bSelected ? SelectedScale : 1f);
    }

    public override void OnButtonClick() => LoadingGameMode.Instance?.CharSelection.Switch(BranchID, CharUID);
}
