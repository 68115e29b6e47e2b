namespace EVO;

/// <summary>What upgrading a form costs and gives. Lists are indexed by the form's evolution level.</summary>
public class EvoFormUpgradeConfigSO
{
    public List<float> AmountCoefsByEvoLevel = [];
    public List<float> CostCoefByEvoLevel = [];
    public int BaseSoftUpCost = 100;
    public int BaseHardUpCost = 1;

    /// <summary>Forms of this evolution level and above are paid for in gems.</summary>
    public int EvoLevel_HardStartsFrom = 3;

    // The share of the base value that each upgrade adds.
    public float EvoFormLvlCoef_HP = 0.25f;
    public float EvoFormLvlCoef_DMG = 0.25f;
    public Item UpBaseReward = new();

    /// <summary>The cards needed to leave a level.</summary>
    public int GetRequredAmount(int CurrentLevel, int EvoLevel) =>
        Math.Max(1, Maths.RoundToInt((float)CurrentLevel * CurrentLevel * AmountCoefsByEvoLevel.GetSafe(EvoLevel)));

    public Item GetUpgradeCost(int CurrentLevel, int EvoLevel)
    {
        var (currency, baseCost) = EvoLevel < EvoLevel_HardStartsFrom
            ? (Constants.Inv.Soft, BaseSoftUpCost)
            : (Constants.Inv.Hard, BaseHardUpCost);
        var perLevel = Maths.RoundToInt(CostCoefByEvoLevel.GetSafe(EvoLevel) * baseCost);
        return new Item(Constants.ItemTypes.Resource, currency, CurrentLevel * perLevel);
    }

    /// <summary>The reward for reaching a level.</summary>
    public Item GetUpgradeReward(int Level, int EvoLevel) => new(UpBaseReward)
    {
        Amount = EvoLevel <= EvoLevel_HardStartsFrom ? Level : 2 * Level * (EvoLevel - EvoLevel_HardStartsFrom),
    };
}
