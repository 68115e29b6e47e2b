/*
 * Lays out the reward chests along the performance bar and hands over the one the player won.
 * InitChests places a copy for each level with a reward; when the bar stops, TryAwardChest makes
 * the reached chest glow, then OfferLootbox spawns a panel whose closing sends the chest flying.
 * The next button waits until that panel has loaded, or shows at once if the screen is inactive by
 * then. LootboxWonUID and LootboxIndex must be set before InitChests, which reads them through
 * bSlotsFull.
 */
using System.Globalization;

namespace Skarn;

public partial class UICombatEnd
{
    public UIMiniChest UIMiniChest = null!;

    /// <summary>Its origin is the slider's left end.</summary>
    public Transform ChestsParent = null!;
    public Image ChestDest = null!;
    public SceneObject VFX_Chest = null!;
    public SceneObject EmotyChestParent = null!;
    public SceneObject FullSlotsGO = null!;

    /// <summary>The words beside the chest slot: how to earn a chest, or which one was kept.</summary>
    public Label ChestNote = null!;
    public string LootboxRef = "";
    public string OpenedLootboxRef = "";
    public Transform LootParent = null!;

    private readonly Dictionary<int, UIMiniChest> _chestsByLevel = [];
    private List<AProgress.Level> PerfRewards = [];
    private string? LootboxWonUID;
    private int LootboxIndex = -1;
    private UIMiniChest? UIMiniChestWon;

    /// <summary>
    /// A box was won but came with a negative slot index. Without a won box this is false, whatever
    /// the index.
    /// </summary>
    private bool bSlotsFull => LootboxWonUID is not null && LootboxIndex < 0;

    /// <summary>Shows copies of what an opened box held in place of the chest slot.</summary>
    public void SetOpenedLoot(List<Transform> CardsList, List<UIResView> ResList)
    {
        foreach (var shown in CardsList.Concat(ResList.Select(view => view.Transform)))
        {
            var copy = shown.SceneObject.Copy(LootParent);
            copy.Transform.LocalScale = Vector3.One;
            copy.Get<CardThumbnail>()?.Simplify();
        }

        ChestDest.Transform.Parent!.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also holds when no chest was
    /// awarded.
    /// </summary>
    protected override void OnDestroy() => SkarnGameInstance.Instance?.EventOnLootBoxOpen -= OnLootBoxOpened;

    private void InitChests(ProgressConfigSO? table)
    {
        PerfRewards = table?.Levels ?? [];
        foreach (var (index, level) in PerfRewards.Index())
        {
            if (level.Reward is { Type.Length: > 0 } reward)
            {
                var chest = _chestsByLevel[index] = UIMiniChest.CopyInto(ChestsParent);
                // Required is in percent of the bar: with a width of 600, a level at 50 stands at
                // x = 300.
                chest.Transform.LocalPosition = Vector3.UnitX * UICombatEndSlider.Width * level.Required / 100f;
                chest.InitWith(reward);
            }
        }

        FullSlotsGO.SetActive(bSlotsFull);
        ChestNote.SceneObject.SetActive(!bSlotsFull);
        ChestNote.Text = _chestsByLevel.Count > 0 ? Locale.GetText("SID_END_CHEST_HINT") : "";
    }

    /// <summary>
    /// Index of the last level reached, or -1 below the first. With levels at 30, 60 and 90, a
    /// score of 0.65 becomes 65 and gives 1. Counting stops at the first level not reached, so the
    /// table must be in ascending order.
    /// </summary>
    private int GetLevel(float perf) =>
        PerfRewards.TakeWhile(level => level.Required <= Maths.RoundToInt(perf * 100f)).Count() - 1;

    private bool TryAwardChest(int level)
    {
        // The lookup also stores the chest in UIMiniChestWon, which the later callbacks rely on.
        if (LootboxWonUID is null || !_chestsByLevel.TryGetValue(level, out UIMiniChestWon))
        {
            return false;
        }

        SkarnGameInstance.Instance?.EventOnLootBoxOpen += OnLootBoxOpened;
        EmotyChestParent.Transform.Position = ChestDest.Transform.Position;
        UIMiniChestWon.SetGlow(ChestDest, VFX_Chest, bSlotsFull ? EmotyChestParent.Transform : null, OnMiniChestGlowed);
        ChestNote.Text = string.Format(
            CultureInfo.InvariantCulture, Locale.GetText("SID_END_CHEST_WON"), Locale.GetText("SID_" + LootboxWonUID));
        return true;
    }

    private void OnMiniChestGlowed()
    {
        if (SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(OfferLootbox());
        }
        else
        {
            NextButton.Show(true);
        }
    }

    private IEnumerator<Wait> OfferLootbox()
    {
        var load = Assets.Spawn(LootboxRef, Transform);
        yield return Wait.For(load);
        load.Result?.Get<LootboxInCombatPanel>()?.Init(LootboxWonUID!, LootboxIndex, OnLootboxPanelClosed);
        NextButton.Show(true);
    }

    private void OnLootboxPanelClosed(bool bSuccess) => UIMiniChestWon!.SetPath(bSuccess);

    private void OnLootBoxOpened(FLootBox Box, int Amount, List<Item>? Reward) =>
        Assets.Spawn(OpenedLootboxRef, Transform).WhenLoaded(panel => panel.Get<OpenedBoxPanel>()?.Init(Box, Reward));
}
