namespace Skarn.Playtest;

/// <summary>One battle of a career. Each stage of the arcade is a battle.</summary>
/// <param name="Level">The level that the creature reached in it.</param>
public sealed record BattleReport(ECombatMode Mode, bool Won, float Seconds, int Level, int Kills);
