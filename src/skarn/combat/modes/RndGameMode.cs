namespace Skarn;

/// <summary>Plays as a quick match does, but leaves the quick-match statistics alone.</summary>
public class RndGameMode : CombatGameMode
{
    public override ECombatMode Mode => ECombatMode.RND;
}
