/*
 * Turns a performance score into a moving bar and a stream of payments into the reward counters.
 * Init assigns the resources, SetWonResource adds up the totals, and OnRewardsSet must follow,
 * since it sizes the payments from them and starts the tween. While the bar runs, OnSliderUpdate
 * pays rating and wealth in portions; at the end OnSliderComplete settles the rest and reports the
 * score, after which OnBadgeInPlace pays the achievements' bonus.
 */
namespace Skarn;

/// <summary>Runs the performance bar up to the score, paying the reward into the counters on the way.</summary>
public partial class UICombatEndSlider : Component
{
    public Slider PerfSlider = null!;
    public Label SliderValue = null!;
    public Transform Pointer = null!;
    public RewardCounter Rating = null!;
    public RewardCounter Wealth = null!;

    /// <summary>For a battle that pays a second currency, as a boss does.</summary>
    public RewardCounter Extra = null!;
    public Image RewardFrame = null!;
    public Color DoubleDigitsColor;
    public Color DoubledFrameColor;

    private const float StartDelay = 1f;
    private const float SpinSoundDelay = 0.75f;
    private const int MostPercentPerSpawn = 8;

    private CombatSettingsSO.RewardSettings _settings = new();
    private Action<float>? OnSliderCompleteEvent;
    private List<string>? Achieves;
    private float PerfPercent;
    private int PercentPerSpawn;
    private int CurrentSpawnsNumber;
    private int RatingAmountPerSpawn;
    private int WealthPerStar;

    public float Width => PerfSlider.Rect.Size.X;

    public bool HasReward => Counters.Any(counter => counter.Whole > 0);

    private float MinPerfomanceForWealth => _settings.MinPerfomanceForResourceReward;

    /// <summary>
    /// Built on first use and then kept, so the three counters must be assigned before that.
    /// </summary>
    private RewardCounter[] Counters => field ??= [Rating, Wealth, Extra];

    /// <summary>The range that the battle pays of its main currency.</summary>
    private Item WealthRange => _settings.CombatReward.Find(
        item => item is { Type: Constants.ItemTypes.Resource, UID: not Constants.Inv.Rating }) ?? new Item();

    /// <summary>
    /// Any main currency other than hard counts as soft, even a missing one; Extra then takes the
    /// other of the two.
    /// </summary>
    private string WealthType => WealthRange.UID == Constants.Inv.Hard ? Constants.Inv.Hard : Constants.Inv.Soft;

    public void Init(
        Action<float> onComplete, float performance, List<string>? achievements, CombatSettingsSO.RewardSettings reward)
    {
        (OnSliderCompleteEvent, PerfPercent, Achieves, _settings) = (onComplete, performance, achievements, reward);
        Rating.SetResource(Constants.Inv.Rating);
        Wealth.SetResource(WealthType);
        Extra.SetResource(WealthType == Constants.Inv.Soft ? Constants.Inv.Hard : Constants.Inv.Soft);
    }

    public void SetWonResource(Item item) =>
        Array.Find(Counters, counter => item.IsResource(counter.ResourceUID))?.SetWon(item);

    public void OnRewardsSet()
    {
        Extra.SceneObject.SetActive(Extra.Whole > 0);
        Array.ForEach(Counters, counter => counter.DoubledNum.SceneObject.SetActive(counter.Whole > 0));
        SetPerfSlider();
        SetWealthMarks();
    }

    public void OnBadgeInPlace(Vector3 position)
    {
        foreach (var counter in Counters)
        {
            // An even share for each badge. The badges are made from the same list, so Count is at
            // least 1 when one lands.
            counter.Pay(position, counter.Bonus / Achieves!.Count);
        }
    }

    /// <summary>Credits the whole reward once more, however much of it the counters have shown so far.</summary>
    public void DoubleReward()
    {
        foreach (var counter in Counters.Where(counter => counter.Whole > 0))
        {
            var again = new Item(Constants.ItemTypes.Resource, counter.ResourceUID, counter.Whole);
            SkarnGameInstance.CurrentInventory?.Add(again, true);
            counter.ShowDoubled(DoubleDigitsColor);
        }

        RewardFrame.Color = DoubledFrameColor;
        Audio.I?.PlaySound("Coins");
    }

    public void KillTweens()
    {
        PerfSlider.KillTweens();
        Array.ForEach(Counters, counter => counter.Stop());
    }

    private void SetPerfSlider()
    {
        (PerfSlider.MaxValue, PerfSlider.Value) = (1f, 0f);
        var percent = PerfPercent * 100f;
        if (percent > 0f && Rating.Earned >= 1)
        {
            // At 50 percent with 60 rating, 50 / 60 is raised to a step of 2 percent, and each
            // step pays (int)(2 / 50 * 60) = 2 rating. With wealth starting at 0.25, the bar above
            // it holds 0.75 / 0.02 = 37.5, so 38 steps, and 200 wealth pays 5 a step. FinishEarned
            // makes up what the rounding leaves.
            PercentPerSpawn = (int)Math.Clamp(percent / Rating.Earned, 2f, MostPercentPerSpawn);
            RatingAmountPerSpawn = Math.Max(1, (int)(PercentPerSpawn / percent * Rating.Earned));
            var coins = Maths.CeilToInt((1f - MinPerfomanceForWealth) / (PercentPerSpawn * 0.01f));
            WealthPerStar = coins == 0 ? 0 : Wealth.Earned / coins;
        }

        // The score serves as both target and seconds, so a score of 0.5 runs for half a second.
        PerfSlider.TweenValue(PerfPercent, PerfPercent).Eased(Ease.OutQuad).Delayed(StartDelay)
            .WhenStepped(OnSliderUpdate).WhenDone(OnSliderComplete);
        CallAfter(SpinSoundDelay, () => Audio.I?.PlaySound("Spin"));
    }

    private void OnSliderUpdate()
    {
        var percent = Maths.RoundToInt(PerfSlider.Value * 100f);
        // CurrentSpawnsNumber holds the percent already paid for, not a count. With a step of 8
        // the first payment comes at 1 percent and the next at 9. A step of 0 means nothing is
        // paid along the way.
        if (PercentPerSpawn > 0 && CurrentSpawnsNumber < percent)
        {
            CurrentSpawnsNumber += PercentPerSpawn;
            var coins = PerfSlider.Value > MinPerfomanceForWealth ? WealthPerStar : 0;
            SpawnRatingWealthDust(Pointer.Position, RatingAmountPerSpawn, coins);
        }

        SliderValue.SetNumber(percent, "", "%");
    }

    private void SpawnRatingWealthDust(Vector3 position, int deltaRating, int deltaWealth)
    {
        Rating.Pay(position, deltaRating);
        Wealth.Pay(position, deltaWealth);
    }

    private void OnSliderComplete()
    {
        // Must precede the callback: it raises each counter's limit to include the bonus, without
        // which the badges' payments would not show.
        Array.ForEach(Counters, counter => counter.FinishEarned());
        OnSliderCompleteEvent?.Invoke(PerfPercent);
    }
}
