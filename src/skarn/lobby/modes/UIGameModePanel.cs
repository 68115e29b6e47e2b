/*
 * Applies a tapped mode to the game instance, the lobby button and the saved preference, then
 * closes the page.
 */
namespace Skarn;

/// <summary>The page of mode cards.</summary>
public sealed class UIGameModePanel : BigPanel
{
    public void OnModeClick(int ModeInt)
    {
        SkarnGameInstance.Instance?.SelectedMode = (ECombatMode)ModeInt;
        UILobby.Current?.UIChooseModeButton.UpdateImage(ModeInt);
        Preferences.Store.SetInt(Constants.Prefs.ModeChosen, ModeInt);
        Close();
    }

    public void OnCloseClick() => Close();
}
