/*
 * Spawns the lobby's popups under UIPanels and fills each one when its asset has loaded, so a
 * caller can't count on the panel being there as soon as a Show method returns. Most go straight
 * through Spawn, which notes the panel in SpawnedInstances. Info messages go through Toast, which
 * keeps its panels in InfoPanels, least recently filled first, and uses them again.
 */
using Ostra;

namespace Skarn;

public sealed partial class UILobby
{
    private const int MostToasts = 3;

    /// <summary>The parent of spawned panels.</summary>
    public Transform UIPanels = null!;
    /// <summary>
    /// The addresses are the class names, so renaming a panel's class also changes the address its
    /// asset is looked up by.
    /// </summary>
    public string OpenedBoxPanelRef = nameof(OpenedBoxPanel);
    public string NewRewardPanelRef = nameof(NewRewardPanel);
    public string NewChapterPanelRef = nameof(NewChapterPanel);
    public string InfoPanelRef = nameof(InfoPanel);
    public string LootboxPanelRef = nameof(LootboxPanel);
    public List<Panel> SpawnedInstances = [];
    public Queue<InfoPanel> InfoPanels = [];

    public void ShowOpenedBoxReward(FLootBox Box, List<Item> Reward) =>
        Spawn<OpenedBoxPanel>(OpenedBoxPanelRef, panel => panel.Init(Box, Reward));

    public void ShowNewRewardPanel(List<Item> Reward) =>
        Spawn<NewRewardPanel>(NewRewardPanelRef, panel => panel.Init(Reward));

    public void ShowNewChapterPanel() => Spawn<NewChapterPanel>(NewChapterPanelRef, panel => panel.Init());

    public void ShowBuyLootboxPanel(FLootBox Box, Item Cost, Action<int> BuyLootboxAction) =>
        Spawn<LootboxPanel>(LootboxPanelRef, panel => panel.InitForShop(Box, Cost, BuyLootboxAction));

    /// <param name="LocaledText">The identifier of a text to show instead of the type's own.</param>
    public void ShowInfoPanel(InfoPanelType Type, int Seconds = 0, string? LocaledText = null) =>
        Toast(toast => toast.Init(Type, Seconds, LocaledText));

    public void ShowSkillDescriptionPanel(string SkillUID) => Toast(toast => toast.ShowSkillDescription(SkillUID));

    public void Despawn(Panel P) => P.SceneObject.ADestroy();

    private void Toast(Action<InfoPanel> fill)
    {
        // With A, B and C queued, a fourth message takes A, fills it anew and leaves the queue as
        // B, C, A.
        if (InfoPanels.Count >= MostToasts)
        {
            Raise(InfoPanels.Dequeue());
        }
        else
        {
            Spawn<InfoPanel>(InfoPanelRef, Raise);
        }

        void Raise(InfoPanel toast)
        {
            fill(toast);
            // A reused toast would otherwise stay beneath the ones raised after it.
            toast.Transform.MoveToFront();
            InfoPanels.Enqueue(toast);
        }
    }

    /// <summary>
    /// An object without a Panel is ignored. A panel of another type than T is still noted in the
    /// list, but its fill step is not run.
    /// </summary>
    private void Spawn<T>(string address, Action<T> ready) where T : Panel =>
        Assets.Spawn(address, UIPanels).WhenLoaded(spawned =>
        {
            if (spawned.Get<Panel>() is { } panel)
            {
                SpawnedInstances.Add(panel);
                if (panel is T expected)
                {
                    ready(expected);
                }
            }
        });
}
