namespace Skarn;

public partial class User
{
    /// <summary>Raised once <see cref="RatingProgress"/> is the new league's.</summary>
    public event Action? EventOnLeagueChange;

    private int Rating => Inv.AmountOf(Constants.Inv.Rating);

    /// <summary>Puts the player on the road of the league that holds their rating, with nothing claimed.</summary>
    public void SetLeagueConfig()
    {
        if (Configs.LeaguesConfig()?.GetLeague(Rating) is not { } league || league == RatingProgress?.Config)
        {
            return;
        }

        RatingProgress = new AProgress { Config = league, ClaimedReward = -1 };
        RatingProgress.Init(Rating);
        EventOnLeagueChange?.Invoke();
    }

    public void SubsToItemsFlow(bool bSubs)
    {
        if (Inv is null)
        {
            return;
        }

        Inv.AllItems.EventOnItemChanged -= AllItems_EventOnItemChanged;
        if (bSubs)
        {
            Inv.AllItems.EventOnItemChanged += AllItems_EventOnItemChanged;
        }
    }

    private void LoadLeague()
    {
        SetLeagueConfig();
        RatingProgress?.Load();

        // Only the claimed index is taken from the save: the inventory has the last word on the rating.
        RatingProgress?.Init(Rating);
    }

    private void AllItems_EventOnItemChanged(Item Current, int Delta, bool bInstant)
    {
        if (!Current.IsResource(Constants.Inv.Rating) || RatingProgress is not { } progress)
        {
            return;
        }

        progress.ReportProgress(Delta);
        if (progress.CurrentAmount > progress.Config.Levels[^1].Required)
        {
            SetLeagueConfig();
        }
    }
}
