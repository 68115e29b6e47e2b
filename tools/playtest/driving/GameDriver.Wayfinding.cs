namespace Skarn.Playtest;

public sealed partial class GameDriver
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>What leads towards the lobby and costs nothing. The innermost comes first.</summary>
    private static readonly string[] WaysOut =
    [
        Desktop.AdCard.CloseButtonName, "SID_ACCEPT", "CollectLoot", "Onward", "CloseShop", "CloseOffer", "Later",
        "LoseIt", "GiveUp", "NextButton", "SID_LEAVE_BATTLE", "Close", "Back", "Collect", "SID_CANCEL", "MenuButton",
        "Missclick",
    ];

    /// <summary>Whether the lobby's main screen is up with nothing over it.</summary>
    public bool IsHome => LobbyGameMode.Instance is { bMatchSearching: false } && CanTap("Mode") && CanTap("Play");

    /// <summary>Backs out of whatever is up, a battle too, as far as the lobby's main screen.</summary>
    /// <exception cref="PlaytestException">Some screen cannot be left.</exception>
    public void GoHome()
    {
        for (var waited = 0f; !IsHome; waited += GlanceSeconds)
        {
            if (waited > 90f)
            {
                throw new PlaytestException($"There is no way from here to the lobby.\n{Screen()}");
            }

            // The way out of the choice of a first creature is to choose.
            TapAny(LoadingGameMode.Exist ? [.. WaysOut, "Play", LoadingGameMode.DefaultCharacter] : WaysOut);
            Wait(GlanceSeconds);
        }
    }

    /// <summary>Taps the first of these that can be tapped at this moment, and names it.</summary>
    public string? TapAny(params IEnumerable<string> textsOrNames)
    {
        if (ScreenReader.FirstTappable(textsOrNames) is not var (name, point))
        {
            return null;
        }

        TapAt(point);
        return name;
    }

    /// <summary>Like <see cref="Tap"/>, but sits through any ad that comes first, and gives up quietly.</summary>
    public bool TryTap(string textOrName, float patience = 1f)
    {
        for (var waited = 0f; waited <= patience; waited += GlanceSeconds)
        {
            SitThroughAd();
            if (TapAny(textOrName) is not null)
            {
                Wait(GlanceSeconds);
                SitThroughAd();
                return true;
            }

            Wait(GlanceSeconds);
        }

        return false;
    }

    public void SitThroughAd()
    {
        if (Host.IsHeld)
        {
            WatchAd();
        }
    }
}
