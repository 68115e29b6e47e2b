namespace Skarn;

/// <summary>One stage of a chapter.</summary>
public class ArcadeCombat
{
    public ECombatMode Mode;
}
