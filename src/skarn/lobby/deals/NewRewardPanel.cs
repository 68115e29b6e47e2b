namespace Ostra;

/// <summary>Presents what a sale or a deal has just given.</summary>
public class NewRewardPanel : RewardPanel
{
    public void Init(List<Item> Reward)
    {
        Prepare();
        AddViews(Reward.Where(item => !item.IsLootBox() && item.Type != Constants.Ads.AdsFree), OnViewClick);
        StartRoutine(Reveal());
    }

    public void OnViewClick(UIEvoFormRewardView view) => UIUpgradePopup.Show(view);

    public void OnCollectClick() => Collect(Remove);

    private IEnumerator<Wait> Reveal()
    {
        // A sale's box opens as the sale is taken; the rest of the bundle waits its turn behind it.
        if (Scenes.Find<OpenedBoxPanel>() is { } box)
        {
            box.Transform.MoveToFront();
            yield return Wait.Until(() => box == null || !box.IsActiveAndEnabled);
        }

        Background.TweenFade(1f, 0.5f);
        BringOut(CollectButton, PopUp(0, StartDelay));
    }

    private void Remove()
    {
        UILobby.Current?.Despawn(this);
        SceneObject.Destroy();
    }
}
