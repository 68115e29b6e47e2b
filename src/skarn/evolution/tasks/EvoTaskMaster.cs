/*
 * Stands between the game and the daily tasks: it listens to game and inventory events and raises
 * its own, to which task classes such as OpenBoxTask subscribe. BeginPlay lets the base class set
 * up with the factory first and subscribes afterwards.
 */
namespace EVO;

/// <summary>Relays the game's events to the daily tasks.</summary>
public class EvoTaskMaster : ATaskMaster
{
    public delegate void OnResChange(Item Current, int Delta);

    public event OnResChange? EventOnResChange;

    public event SkarnGameInstance.OnCombatResult? EventOnCombatResult;

    public event SkarnGameInstance.OnItemUpgrade? EventOnUnitUpdate;

    public event LootBoxController.OnLootBoxReward? EventOnBoxOpened;

    public override string SaveKey => "EvoTasks";

    public override void BeginPlay(TaskImplementationFactory FactoryToSet)
    {
        base.BeginPlay(FactoryToSet);
        SubstoGameEvents();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // At shutdown the game can be gone first, and then there is nothing left to unsubscribe
        // from.
        if (SkarnGameInstance.Instance is not { } game)
        {
            return;
        }

        game.EventOnCombatResult -= GameInstance_EventOnCombatResult;
        game.EventOnLootBoxOpen -= GameInstance_EventOnLootBoxOpen;
        game.EventOnUnitUp -= GameInstance_EventOnUnitUp;
        SkarnGameInstance.CurrentInventory?.EventOnResChange -= Inventory_EventOnResChange;
    }

    private void SubstoGameEvents()
    {
        if (SkarnGameInstance.Instance is not { } game)
        {
            return;
        }

        game.EventOnCombatResult += GameInstance_EventOnCombatResult;
        game.EventOnLootBoxOpen += GameInstance_EventOnLootBoxOpen;
        game.EventOnUnitUp += GameInstance_EventOnUnitUp;
        SkarnGameInstance.CurrentInventory?.EventOnResChange += Inventory_EventOnResChange;
    }

    // The game raises these three after it has saved, so what they count would be lost on quitting.
    private void GameInstance_EventOnCombatResult(CombatResult Result)
    {
        // The tasks count inside this call, so Save has to come after it to include the new
        // progress.
        EventOnCombatResult?.Invoke(Result);
        Save();
    }

    private void GameInstance_EventOnLootBoxOpen(FLootBox Box, int Amount, List<Item>? Reward)
    {
        EventOnBoxOpened?.Invoke(Box, Amount, Reward);
        Save();
    }

    private void GameInstance_EventOnUnitUp(Item Part)
    {
        EventOnUnitUpdate?.Invoke(Part);
        Save();
    }

    /// <summary>
    /// Drops bInstant, which the tasks' delegate does not carry, and unlike the three handlers
    /// above does not save.
    /// </summary>
    private void Inventory_EventOnResChange(Item Current, int Delta, bool bInstant) =>
        EventOnResChange?.Invoke(Current, Delta);
}
