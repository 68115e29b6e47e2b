/*
 * Carries one box's reward rows as configured, with separate, not cumulative, weights.
 */
namespace PyxaPlugin;

public class BoxData
{
    public string BoxUID = "";
    public List<GachaItem> RewardsList = [];
}
