/*
 * Mirrors the experience of one pawn on a slider and a label. Init binds the pawn's Levels and
 * draws the first state, after which each progress event redraws through UpdateLvlProgress.
 * OnDestroy drops the subscription.
 */
namespace Skarn;

/// <summary>The player's level in this battle, and the experience gathered towards the next.</summary>
public class UILvlProgress : Component
{
    public Slider ProgressSlider = null!;
    public Label LevelLabel = null!;
    public CombatPawn? MyHero;

    private AProgress? _levels;

    public void Init(CombatPawn MyHeroToSet)
    {
        // Init can be called again for another pawn, and without this the bar would follow the old
        // one as well.
        _levels?.EventOnProgressChange -= OnProgressChange;
        (MyHero, _levels) = (MyHeroToSet, MyHeroToSet.Levels);
        _levels.EventOnProgressChange += OnProgressChange;
        UpdateLvlProgress(_levels.CurrentLevel, 0, 0, _levels.CurrentInterval);
    }

    public void UpdateLvlProgress(int Lvl, int CurrentAmount, int DeltaLvl, Item? CurrentLvlProgress)
    {
        if (CurrentLvlProgress is null)
        {
            return;
        }

        // The slider spans the current level only: for an interval from 100 to 250, an amount of
        // 175 stands halfway.
        ProgressSlider.MinValue = CurrentLvlProgress.Amount;
        ProgressSlider.MaxValue = CurrentLvlProgress.MaxAmount;
        ProgressSlider.KillTweens();
        ProgressSlider.TweenValue(CurrentAmount, 0.5f);
        // Levels count from 0 in the data and from 1 on screen.
        LevelLabel.SetNumber(Lvl + 1, Locale.GetText("SID_LVL") + "  ");
        if (DeltaLvl > 0)
        {
            // Finishing the old punch first lets quick level gains each start from the resting
            // scale.
            Transform.KillTweens(complete: true);
            Transform.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 1);
        }
    }

    protected override void OnDestroy() => _levels?.EventOnProgressChange -= OnProgressChange;

    private void OnProgressChange(Item interval, int amount, int level, int deltaLevel, List<Item>? reward) =>
        UpdateLvlProgress(level, amount, deltaLevel, interval);
}
