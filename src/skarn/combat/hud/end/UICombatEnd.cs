/*
 * Fills the end screen from a finished battle and steers it until the player goes home. Init shows
 * the statistics, sorts the reward items into the slider's counters or the chest fields, then
 * starts the bar and lays out the chests. When the bar is done, OnSliderCompleteEvent awards a
 * chest or shows the next button, then stamps the badges, whose landings pay the slider's bonus.
 * The two click handlers go through an ad, one to double the reward and one to leave.
 */
using System.Globalization;
using BrisvaneAds;

namespace Skarn;

/// <summary>The last screen of a battle: how it went, what it paid, and the way home.</summary>
public partial class UICombatEnd : Component
{
    public UICombatEndSlider UICombatEndSlider = null!;
    public EndBanner Banner = null!;
    public Label TimeText = null!;
    public Label KillsText = null!;
    public Label PlaceStat = null!;
    public UIMiniBadge UIMiniBadge = null!;
    public Transform BadgesParent = null!;
    public Vector3[] BadgesPositions = [Vector3.Zero];
    public Button DoubleRewardButton = null!;
    public ShowHideElement[] ShowHideElems = [];
    public ShowHideElement NextButton = null!;

    private const float BadgeTilt = 25f;

    private List<string>? Achieves;
    private bool _isLeaving;

    public void Init(CombatResult CResult, ECombatMode Mode)
    {
        var (battle, stats) = (CombatGameMode.I, CResult.PlayerStats);
        SceneObject.SetActive(true);
        KillsText.SetNumber(stats.Kills);
        PlaceStat.SetNumber(stats.Place, "#");
        TimeText.Text = TimeSpan.FromSeconds(battle.CState.CStatistics.ElapsedTime)
            .ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        Achieves = stats.Achievements;

        // Init gives each counter its resource, by which SetWonItem finds the right one, so it
        // must come first. OnRewardsSet must come after the items, because it works out the
        // payments from their totals.
        UICombatEndSlider.Init(OnSliderCompleteEvent, stats.Perfomance, Achieves, battle.CSettings.Reward);
        CResult.Reward.ForEach(SetWonItem);
        UICombatEndSlider.OnRewardsSet();
        InitChests(battle.CSettings.Reward.PerfomanceReward);

        Audio.I?.PlaySound("Win");
        if (SkarnGameInstance.Exist)
        {
            var average = Maths.RoundToInt(SkarnGameInstance.GetStat(StatKeys.AvPerfomance));
            battle.AnalyticsEvent_CombatEnd(stats.Place, stats.Kills, average, Mode);
        }

        Banner.Show(CResult.Result == CombatResult.EResult.WIN, battle.CState.GetPlayerHero());
        Array.ForEach(ShowHideElems, element => element.Show(true));
        DoubleRewardButton.SceneObject.SetActive(AdsManager.HasLoadedAd(true) && UICombatEndSlider.HasReward);
    }

    public void OnDoubleRewardClick()
    {
        DoubleRewardButton.Interactable = false;
        // When ShowRewarded returns false the button is given back for another try; otherwise it
        // stays locked until OnFinishAds hides it.
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "double_combat_reward"))
        {
            DoubleRewardButton.Interactable = true;
        }
    }

    public void OnHomeClick()
    {
        if (_isLeaving)
        {
            return;
        }

        // Set before the ad is asked for, so that a second click can neither start another ad nor
        // go home twice.
        _isLeaving = true;
        if (!AdsManager.Exist || !AdsManager.ShowInter(SceneObject, _ => GoHome(), "inter"))
        {
            GoHome();
        }
    }

    private void GoHome()
    {
        CombatGameMode.Instance?.OnHomeClick();
        UICombatEndSlider.KillTweens();
    }

    private void OnFinishAds(bool Success)
    {
        if (Success)
        {
            UICombatEndSlider.DoubleReward();

            // The lobby plays this list as the battle's reward.
            foreach (var item in SkarnGameInstance.Instance?.LastReward ?? [])
            {
                item.Amount *= item.Type == Constants.ItemTypes.Resource ? 2 : 1;
            }
        }

        // Hidden after a failed ad too, so the offer is not repeated.
        DoubleRewardButton.SceneObject.SetActive(false);
    }

    private void SetWonItem(Item item)
    {
        // For a loot box, MaxAmount carries the slot index, which is negative when the box has no
        // slot.
        if (item.IsLootBox())
        {
            (LootboxWonUID, LootboxIndex) = (item.UID, item.MaxAmount);
        }
        else
        {
            UICombatEndSlider.SetWonResource(item);
        }
    }

    private void OnSliderCompleteEvent(float perf)
    {
        if (!TryAwardChest(GetLevel(perf)))
        {
            NextButton.Show(true);
        }

        InitBadges(Achieves ?? []);
    }

    private void InitBadges(List<string> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var badge = UIMiniBadge.CopyInto(BadgesParent);
            // Badges beyond the last position share the first: with 3 positions, index 3 goes to
            // position 0. The array must therefore hold at least one.
            badge.Transform.LocalPosition = BadgesPositions[i < BadgesPositions.Length ? i : 0];
            badge.Transform.LocalRotation = Rotations.AboutZ(Rng.Range(-BadgeTilt, BadgeTilt));
            badge.SetSprite(list[i], i, UICombatEndSlider.OnBadgeInPlace);
        }
    }
}
