/*
 * Takes a press of Play through to a battle. PlayButtonClicked goes by the selected mode: straight
 * to LoadCombat, to the arcade page, or into a timed search that answers through
 * OnMatchSearchResult. A successful search ends in LoadCombat as well, while a failed one brings
 * the lobby screen back. bMatchSearching spans the search and the wait after it, and keeps a
 * second search from starting.
 */
namespace Skarn;

public partial class LobbyGameMode
{
    private const float FullRoomSeconds = 1f;

    public MatchSearchController MSearch = null!;

    /// <summary>The shortest and the longest search, in seconds.</summary>
    public Vector2 SearchTime;

    /// <summary>True from the start of a search until it is cancelled or the battle loads.</summary>
    public bool bMatchSearching;

    public void PlayButtonClicked()
    {
        GrowthPictures.Queue(SkarnGameInstance.GetCurrentEvoForm());
        switch (SkarnGameInstance.GetSelectedGameMode())
        {
            case ECombatMode.BOSS_DUEL:
                LoadCombat();
                break;
            case ECombatMode.ARCADE:
                UILobby.ShowArcadePanel();
                break;
            default:
                StartSearch();
                break;
        }
    }

    public void OnModeTypeClick() => UILobby.ShowGameModePanel();

    public void LoadCombat()
    {
        ToggleInterstitialCounter(false);
        Loader.Show(() =>
        {
            SkarnGameInstance.Instance?.LoadCombat();
            bMatchSearching = false;
        });
    }

    private void StartSearch()
    {
        // Play can be hit again while it slides away.
        if (bMatchSearching)
        {
            return;
        }

        bMatchSearching = true;
        // The room size comes from the quick match settings, whichever mode led here; without
        // those settings it is 0.
        var wanted = Configs.COMBAT_SETTINGS(ECombatMode.QUICK_MATCH)?.Match.ActiveMaxPlayers.Y ?? 0;
        ToggleInterstitialCounter(false);
        MSearch.Search(wanted, Rng.Range(SearchTime.X, SearchTime.Y));
        MSearch.EventOnSearchResult += OnMatchSearchResult;
        UILobby.Hide(true);
    }

    private void OnMatchSearchResult(bool bSuccess)
    {
        // StartSearch subscribes anew for each search, so a handler left on would run twice after
        // the second one.
        MSearch.EventOnSearchResult -= OnMatchSearchResult;
        if (bSuccess)
        {
            // bMatchSearching stays true through this wait, so Play cannot start another search;
            // the loader's callback in LoadCombat clears it.
            CallAfter(FullRoomSeconds, LoadCombat);
            return;
        }

        ToggleInterstitialCounter(true);
        UILobby.Show();
        bMatchSearching = false;
    }
}
