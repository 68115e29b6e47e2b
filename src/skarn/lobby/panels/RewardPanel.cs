namespace Skarn;

/// <summary>Pops up items that the player already holds, one by one, and flies them home when collected.</summary>
public abstract class RewardPanel : Panel
{
    public CanvasGroup Background = null!;
    public Button CollectButton = null!;
    public Transform Parent = null!;
    public Template ResView = new("RewardResource", () => ResourceTemplates.RewardCard().SceneObject);
    public Template WardrobeItem = new("RewardForm", () => FormCardTemplates.RewardCard().SceneObject);
    public UIUpgradePopup UIUpgradePopup = null!;
    public Curve Curve = null!;
    public float Delay = 0.5f;
    public float StartDelay = 0.5f;
    public float Duration = 0.5f;

    /// <summary>The gold and gems, which fly to their counters.</summary>
    protected readonly List<UIResView> ResList = [];

    protected readonly List<Transform> CardsList = [];

    protected static void PutAway(Button button)
    {
        button.Get<NeedClickButton>()?.TurnOffForever();
        button.Transform.LocalScale = Vector3.Zero;
    }

    protected static void BringOut(Button button, float delay) =>
        button.Transform.TweenScale(1f, 0.4f).Eased(Ease.OutBack).Delayed(delay)
            .WhenDone(() => button.Get<NeedClickButton>()?.TurnOn());

    /// <summary>Comes up unseen, with nothing to tap yet.</summary>
    protected void Prepare()
    {
        Background.Alpha = 0f;
        SceneObject.SetActive(true);
        CollectButton.Interactable = true;
        PutAway(CollectButton);
    }

    protected void AddViews(IEnumerable<Item> items, Action<UIEvoFormRewardView> onCardClick)
    {
        foreach (var item in items)
        {
            if (item.Type == Constants.ItemTypes.Resource)
            {
                var view = ResView.Spawn(Parent).Require<UIResView>().Scaled(0f);
                view.SetForReward(item);
                if (item.UID is Constants.Inv.Hard or Constants.Inv.Soft)
                {
                    ResList.Add(view);
                }
            }
            else
            {
                var card = WardrobeItem.Spawn(Parent).Require<UIEvoFormRewardView>().Scaled(0f);
                card.Init(item, onCardClick);
                card.SubsribeToUpgrade();
                CardsList.Add(card.Transform);
            }
        }
    }

    /// <summary>Pops the views up in turn, and returns when the next turn would be.</summary>
    protected float PopUp(int first, float delay)
    {
        foreach (var view in Parent.Children.Skip(first))
        {
            view.TweenScale(1f, Duration).Eased(Curve).Delayed(delay).WhenStarted(() => Announce((UiRect)view));
            delay += Delay;
        }

        return delay;
    }

    protected virtual void Announce(UiRect view) => Audio.I?.PlaySound("Card");

    protected void Collect(Action faded)
    {
        CollectButton.Interactable = false;
        Background.KillTweens();
        Background.TweenFade(0f, 0.3f).WhenDone(faded);

        // Whoever takes the views copies them, and must not get one that is still growing.
        foreach (var view in Parent.Children)
        {
            view.KillTweens();
            view.LocalScale = Vector3.One;
        }

        UILobby.Current?.SetResVFX(ResList);
        UILobby.Current?.SetCardsVFX(CardsList);
    }
}
