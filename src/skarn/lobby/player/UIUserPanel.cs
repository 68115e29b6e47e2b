/*
 * Keeps the player's card in step with the user's rating progress. OnStart reads the name and the
 * user, then FollowLeague subscribes to the current league's progress and pushes its present
 * values through OnProgressChange into UpdateUI, the path that later changes take too. A league
 * change brings another progress object, so FollowLeague lets go of the old one first. OnDestroy
 * undoes both subscriptions and releases the league icon.
 */
namespace Skarn;

/// <summary>The player's card: name, league and the way to the next rating level.</summary>
public sealed class UIUserPanel : Component
{
    public const int ShortestName = 4;
    public const int LongestName = 15;

    public SceneObject Notification = null!;
    public Label RatingLabel = null!;
    public Label UserLevelText = null!;
    public Label NotificationAmount = null!;
    public Image LeagueIcon = null!;
    public Slider SliderBar = null!;
    public TextField NameField = null!;

    private string CurrentUserName = "";
    private readonly SpriteLoad SpriteLoadingHandle = new();
    private User? _user;
    private AProgress? _progress;

    public void UpdateUI(Item? Current, int CurrentAmount)
    {
        // The last level of the last league has nothing to count towards.
        var hasGoal = Current is not null && Current.MaxAmount != ProgressConfigSO.NoNextLevel;
        // The bar spans the current interval, not the whole road: from 100 to 200 with 150 held it
        // stands half way, while the label reads 150/200.
        SliderBar.MinValue = hasGoal ? Current!.Amount : 0f;
        SliderBar.MaxValue = hasGoal ? Current!.MaxAmount : 1f;
        SliderBar.Value = Current is null ? 0f : CurrentAmount;
        RatingLabel.Text = Current is null ? "0"
            : hasGoal ? $"{CurrentAmount}/{Current.MaxAmount}"
            : $"{CurrentAmount}";
    }

    public void OnEndEditName()
    {
        // Lengths 4 and 15 both pass. A rejected name is replaced by the last accepted one, and
        // nothing is saved.
        if (NameField.Text.Length is < ShortestName or > LongestName)
        {
            NameField.Text = CurrentUserName;
            Log.Error("Wrong name");
            return;
        }

        CurrentUserName = NameField.Text;
        _user?.Data.Name = CurrentUserName;
        _user?.Save();
    }

    public void SetNotification(int CanUpgradeAmount)
    {
        Notification.SetActive(CanUpgradeAmount > 0);
        NotificationAmount.SetNumber(CanUpgradeAmount);
    }

    protected override void OnStart()
    {
        NameField.Text = CurrentUserName = SkarnGameInstance.GetUserName();
        _user = SkarnGameInstance.CurrentUser;
        _user?.EventOnLeagueChange += FollowLeague;
        FollowLeague();
    }

    protected override void OnDestroy()
    {
        _user?.EventOnLeagueChange -= FollowLeague;
        _progress?.EventOnProgressChange -= OnProgressChange;
        SpriteLoadingHandle.Release();
    }

    private void FollowLeague()
    {
        _progress?.EventOnProgressChange -= OnProgressChange;
        _progress = _user?.RatingProgress;
        if (_progress is null)
        {
            return;
        }

        _progress.EventOnProgressChange += OnProgressChange;
        // A new subscription brings no event by itself, so the present state is shown by hand. The
        // handler ignores the last two arguments.
        OnProgressChange(_progress.CurrentInterval, _progress.CurrentAmount, _progress.CurrentLevel, 0, null);
        SpriteLoadingHandle.Start(LeagueIcon, $"Leagues/{_progress.Config.Key}.png");
    }

    private void OnProgressChange(Item interval, int amount, int level, int levelsGained, List<Item>? reward)
    {
        UpdateUI(interval, amount);
        // Levels count from zero, so level 0 is shown as 1.
        UserLevelText.SetNumber(level + 1);
    }
}
