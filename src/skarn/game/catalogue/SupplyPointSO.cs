namespace Skarn;

/// <summary>What is for sale between two arcade stages.</summary>
public class SupplyPointSO
{
    public int TotalSkills = 2;
    public Item HealCost = new();
    public Item SkillCost = new();
}
