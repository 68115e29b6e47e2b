namespace Skarn;

/// <summary>A flat list of units. The game's own creatures come from <see cref="EvoFormsSO"/>.</summary>
public class AllUnitsSO
{
    public List<FUnit> AllUnits = [];
    public List<FUnitUpgrade> UnitsUpgradeData = [];
}
