/*
 * Keeps the row of slots in step with the box controller. OnCreate subscribes RefreshBoxes to the
 * controller's update event and draws once from its present store, and OnDestroy unsubscribes.
 * Each slot is given this class's click handler, which turns a tap into an info panel, a direct
 * action or the loot box panel.
 */
namespace Skarn;

/// <summary>The row of box slots.</summary>
public class UILootBoxes : Component
{
    public LootBoxController? Controller;
    public List<UILootBox>? UIBoxes;
    public LootboxPanel LootboxPanel = null!;
    public CombatRewardAnimation CRAnim = null!;

    public void RefreshBoxes(FLootBoxStore? PlayerBoxes)
    {
        if (PlayerBoxes is null)
        {
            Log.Error("Player boxes is null! WTF?!");
            return;
        }

        if (UIBoxes is null)
        {
            Log.Error("Dynamically changins slots count is not supported yet!");
            return;
        }

        for (var i = 0; i < UIBoxes.Count; i++)
        {
            // The loop runs over the widgets rather than the stored boxes, and its counter doubles
            // as the index that a tap sends back.
            UIBoxes[i].Refresh(PlayerBoxes.Slots.GetSafe(i), i, BoxActionButtonClickCallback);
        }
    }

    public void ShowCombatReward() => CRAnim.Init(UIBoxes ?? []);

    public void BoxActionButtonClickCallback(FLootBox MyBox, int Index)
    {
        // The supply test comes first, so a supply box that is NEW shows its remaining seconds
        // instead of going to the controller.
        if (MyBox.IsSupply() && MyBox.State != FLootBox.EState.READY_TO_OPEN)
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.COMING_SOON, MyBox.SecondsLeft());
        }
        else if (MyBox.State is FLootBox.EState.NEW or FLootBox.EState.READY_TO_OPEN)
        {
            BoxAction(Index);
        }
        else
        {
            LootboxPanel.Init(MyBox, Index);
        }
    }

    public void BoxAction(int Index) => SkarnGameInstance.Instance?.LBController.BoxAction(Index, 100);

    protected override void OnCreate()
    {
        Controller = SkarnGameInstance.Instance?.LBController;
        if (Controller == null)
        {
            Log.Error("LootBox UI is not initialized!");
            return;
        }

        Controller.EventOnUpdate += RefreshBoxes;
        RefreshBoxes(Controller.PlayerBoxes);
    }

    protected override void OnDestroy() => Controller?.EventOnUpdate -= RefreshBoxes;
}
