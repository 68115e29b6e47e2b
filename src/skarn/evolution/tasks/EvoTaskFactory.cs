/*
 * Picks the class that counts a task's progress by the state's ImplUID, and leaves names it does
 * not know to the base factory.
 */
namespace EVO;

public class EvoTaskFactory : TaskImplementationFactory
{
    public override ATaskImplementation? GetImplementation(FTask InitialState) => InitialState.ImplUID switch
    {
        "ResReceive" => new ResReceiveTask(InitialState),
        "ResSpend" => new ResSpendTask(InitialState),
        "CombatResult" => new CombatResultTask(InitialState),
        "UpgradePart" => new UpgradeUnitTask(InitialState),
        "OpenBox" => new OpenBoxTask(InitialState),
        _ => base.GetImplementation(InitialState),
    };
}
