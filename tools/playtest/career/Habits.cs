namespace Skarn.Playtest;

/// <summary>What sort of player a <see cref="Career"/> is.</summary>
public sealed record Habits
{
    public string Starter { get; init; } = LoadingGameMode.DefaultCharacter;

    public BotSkill Skill { get; init; } = BotSkill.Good;

    /// <summary>The share of offers of something for an ad that are taken: revives, doubled rewards, deals.</summary>
    public float AdAppetite { get; init; }

    /// <summary>Whether gems are spent on boxes and sales, and other branches are tried.</summary>
    public bool Splurges { get; init; }
}
