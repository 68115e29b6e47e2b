namespace Skarn.Playtest;

/// <summary>How well the bot plays.</summary>
/// <param name="ReactionSeconds">The time between two looks at the battle.</param>
/// <param name="Plays">Otherwise it only walks far enough to wake a boss.</param>
/// <param name="IsShrewd">Charges strikes, steps back to reload, flees when hurt and picks the better cards.</param>
public sealed record BotSkill(string Name, float ReactionSeconds, bool Plays, bool IsShrewd)
{
    public static BotSkill Idle { get; } = new("idle", 0.5f, Plays: false, IsShrewd: false);

    public static BotSkill Novice { get; } = new("novice", 0.4f, Plays: true, IsShrewd: false);

    public static BotSkill Good { get; } = new("good", 0.15f, Plays: true, IsShrewd: true);

    public static IReadOnlyList<BotSkill> All { get; } = [Idle, Novice, Good];

    public static BotSkill Named(string name) => All.FirstOrDefault(skill => skill.Name == name)
        ?? throw new PlaytestException($"The bot can be {string.Join(", ", All.Select(skill => skill.Name))}.");
}
