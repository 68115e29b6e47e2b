/*
 * Controls one mode card. OnStart compares the battles played with the number the mode requires
 * and calls SetUnlocked or SetLocked. From then on the lock and the gift badge themselves hold the
 * card's state, and a tap checks them in that order: a locked card explains itself, a badge pays
 * its gift, and otherwise the mode is chosen through the panel.
 */
namespace Skarn;

/// <summary>A mode's card: locked, newly opened with a gift on it, or ready to be chosen.</summary>
public sealed class UIGameModeView : Component
{
    public UIGameModePanel UIGameModePanel = null!;
    public ECombatMode Mode;
    public SceneObject LockedGO = null!;
    public Label ReqText = null!;
    public Image FillImage = null!;
    public NeedClickButton NeedClickButton = null!;
    public SceneObject NewGMOpened = null!;
    public int GemsPerGameModeOpened = 5;
    public SceneObject SelectedGO = null!;
    public Image Frame = null!;

    public void SetUnlocked(int RequiredBattles)
    {
        LockedGO.SetActive(false);
        if (RequiredBattles > 0 && ModeUnlocks.IsNew((int)Mode))
        {
            NewGMOpened.SetActive(true);
            NeedClickButton.TurnOn();
        }
    }

    public void SetLocked(float BattlesNow, int Req)
    {
        LockedGO.SetActive(true);
        ReqText.Text = $"{Maths.RoundToInt(BattlesNow)}/{Req} {Locale.GetText("SID_BATTLES_SHORT")}";
        // With 3 battles of 10 the text starts "3/10" and the bar fills to 0.3. OnStart calls this
        // only when BattlesNow is below Req, so for counts from zero up the divisor is positive
        // and the result stays under 1.
        FillImage.FillAmount = BattlesNow / Req;
    }

    public void OnGameModeButtonClick()
    {
        if (LockedGO.IsActiveSelf)
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.COMING_SOON, 0, "SID_PLAY_MORE");
        }
        else if (NewGMOpened.IsActiveSelf)
        {
            // This tap only takes the gift. The badge is hidden by it, so the next tap reaches the
            // branch that chooses the mode.
            AddRewardOnButtonClick();
        }
        else
        {
            UIGameModePanel.OnModeClick((int)Mode);
        }
    }

    public void AddRewardOnButtonClick()
    {
        NewGMOpened.SetActive(false);
        NeedClickButton.TurnOffForever();
        var gift = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, GemsPerGameModeOpened);
        SkarnGameInstance.CurrentInventory?.Add(gift, false);
        UILobby.Current?.SetResVFXForItem(NewGMOpened.Transform.Position, gift);
        // ModeUnlocks.IsNew is false for this mode from here on, so the mark is stored before the
        // lobby is told that the mode was checked out.
        ModeUnlocks.MarkGiftTaken((int)Mode);
        UILobby.Current?.OnNewGameModeCheckedOut((int)Mode);
    }

    protected override void OnStart()
    {
        // Comes before SetUnlocked, which may turn the beat on; in the other order a new mode's
        // card would lose it.
        NeedClickButton.TurnOffForever();
        Frame.Color = Configs.GetGameModeColor(Mode);
        var required = Configs.GetGameModeBattlesReq((int)Mode);
        // The battle count is compared only at start, while the selection mark is refreshed on
        // every update.
        if (ModeUnlocks.Battles >= required)
        {
            SetUnlocked(required);
        }
        else
        {
            SetLocked(ModeUnlocks.Battles, required);
        }
    }

    // Taking one mode's gift can select another, so the mark cannot wait for this card's own tap.
    protected override void OnUpdate() => SelectedGO.SetActive(SkarnGameInstance.GetSelectedGameMode() == Mode);
}
