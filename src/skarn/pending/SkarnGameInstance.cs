/*
 * Holds the loot box controller and the task master, and answers false to HasAdsfree.
 */
using PyxaPlugin;

namespace Skarn;

public partial class SkarnGameInstance : AManager<SkarnGameInstance>
{
    public LootBoxController LBController = null!;
    public ATaskMaster TMaster = null!;

    public static bool HasAdsfree() => false;
}
