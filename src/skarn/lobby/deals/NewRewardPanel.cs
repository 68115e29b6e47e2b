namespace Ostra;

/// <summary>Pops in what the player has just been given, and flies it home when they collect it.</summary>
public class NewRewardPanel : Panel
{
    public CanvasGroup Background = null!;
    public SceneObject CollectButton = null!;
    public Transform Parent = null!;
    public Template ResView = null!;
    public Template WardrobeItem = null!;
    public UIUpgradePopup? UIUpgradePopup;
    public Curve Curve = null!;
    public float Delay = 0.5f;
    public float StartDelay = 0.5f;
    public float Duration = 0.5f;

    private readonly List<UIResView> ResList = [];
    private readonly List<Transform> CardsList = [];

    public void Init(List<Item> Reward)
    {
        Background.Alpha = 0f;
        SceneObject.SetActive(true);
        CollectButton.Require<Button>().Interactable = true;
        CollectButton.Require<NeedClickButton>().TurnOffForever();
        CollectButton.Transform.LocalScale = Vector3.Zero;
        Reward.ForEach(AddView);
        StartRoutine(Reveal());
    }

    public void OnViewClick(UIEvoFormRewardView view) => UIUpgradePopup?.Show(view);

    public void OnCollectClick()
    {
        CollectButton.Require<Button>().Interactable = false;
        Background.KillTweens();
        Background.TweenFade(0f, 0.3f).WhenDone(Remove);
        if (LobbyGameMode.Instance?.UILobby is { } lobby)
        {
            lobby.SetResVFX(ResList);
            lobby.SetCardsVFX(CardsList);
        }
    }

    private void AddView(Item item)
    {
        if (item.Type == Constants.ItemTypes.Resource)
        {
            var view = SpawnShrunk(ResView).Require<UIResView>();
            view.SetForReward(item);
            if (item.UID is Constants.Inv.Hard or Constants.Inv.Soft)
            {
                ResList.Add(view);
            }
        }
        else if (item.Type is not (Constants.ItemTypes.LootBox or Constants.Ads.AdsFree))
        {
            var card = SpawnShrunk(WardrobeItem).Require<UIEvoFormRewardView>();
            card.Init(item, OnViewClick);
            card.SubsribeToUpgrade();
            CardsList.Add(card.Transform);
        }
    }

    private SceneObject SpawnShrunk(Template template)
    {
        var view = template.Spawn(Parent);
        view.Transform.LocalScale = Vector3.Zero;
        return view;
    }

    private IEnumerator<Wait> Reveal()
    {
        // A sale's box opens as the sale is taken; the rest of the bundle waits its turn behind it.
        if (Scenes.Find<OpenedBoxPanel>() is { } box)
        {
            box.Transform.MoveToFront();
            yield return Wait.Until(() => box == null || !box.IsActiveAndEnabled);
        }

        Background.TweenFade(1f, 0.5f);
        var delay = StartDelay;
        foreach (var view in Parent.Children)
        {
            view.TweenScale(1f, Duration).Eased(Curve).Delayed(delay).WhenStarted(() => Audio.I?.PlaySound("Card"));
            delay += Delay;
        }

        CollectButton.Transform.TweenScale(1f, 0.4f).Eased(Ease.OutBack).Delayed(delay)
            .WhenDone(CollectButton.Require<NeedClickButton>().TurnOn);
    }

    private void Remove()
    {
        LobbyGameMode.Instance?.UILobby.Despawn(this);
        SceneObject.Destroy();
    }
}
