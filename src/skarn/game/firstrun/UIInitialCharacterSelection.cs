/*
 * Runs the chooser's screen: BeginPlay spawns a card for each branch, and OnStart disables Play
 * until SetSelected shows a choice. The choice itself is kept in InitialCharacterSelection: a
 * tapped card calls Switch there, which calls SetSelected back, and Play calls Select.
 */
namespace Skarn;

public sealed class UIInitialCharacterSelection : Component
{
    private const float PunchSeconds = 0.5f;
    private const float PunchStagger = 0.15f;

    public Label Name = null!;
    public Label Description = null!;
    public Label SelectHintText = null!;
    public Button PlayButton = null!;
    public Color DisableButtonColor;
    public Template CharButtonTemplate = null!;
    public Transform ButtonsParent = null!;
    public List<UISelectCharButton> AllButtons = [];

    public void BeginPlay(List<IntStringPair> Branches)
    {
        SceneObject.SetActive(true);
        AllButtons = [];
        foreach (var (branch, uid) in Branches)
        {
            var button = CharButtonTemplate.Spawn(ButtonsParent).Require<UISelectCharButton>();
            button.BeginPlay(branch, uid);
            // The cards pop up in turn: the count is read before the card is added, so three cards
            // wait 0, 0.15 and 0.3 seconds.
            button.Transform.PunchScale(new Vector3(0.5f), PunchSeconds, vibrato: 1)
                .Delayed(AllButtons.Count * PunchStagger);
            AllButtons.Add(button);
        }

        Name.Text = Description.Text = "";
        PlayButton.Transform.MoveToFront();
    }

    public void SetSelected(string? CharUID)
    {
        // Without a UID the screen stays as it was, so Play is not enabled for nothing.
        if (!CharUID.NotNulAndEmpty())
        {
            return;
        }

        Name.Text = Locale.GetText($"SID_{CharUID}_NAME");
        Description.Text = Locale.GetText($"SID_{CharUID}_DESC");
        TogglePlayButton(true);
        SelectHintText.SceneObject.SetActive(false);
        AllButtons.ForEach(button => button.Selected(button.CharUID == CharUID));
    }

    public void TogglePlayButton(bool bOn)
    {
        PlayButton.Interactable = bOn;
        PlayButton.Image?.Color = bOn ? Color.White : DisableButtonColor;
    }

    public void OnPlayClick() => LoadingGameMode.Instance?.CharSelection.Select();

    protected override void OnStart()
    {
        TogglePlayButton(false);
        PlayButton.Clicked += OnPlayClick;
    }
}
