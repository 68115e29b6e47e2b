/*
 * Feeds kills and streaks into a fixed ring of lines. OnStart fills the queue with hidden entries,
 * and each event takes one through NextLine, so a ninth event within the display time overwrites
 * the oldest.
 */
namespace Skarn;

/// <summary>The kill feed. Its lines are made once, and the oldest is reused for the newest.</summary>
public class UICombatEvents : Component
{
    public const int MaxLines = 8;

    public Template UICombatEventEntry = null!;
    public Transform ParentPos = null!;

    private readonly Queue<UICombatEventEntry> EntriesList = new();

    public void AddEventEntry(FCombatPlayer Dead, FCombatPlayer? Killer) => NextLine()?.Init(Dead, Killer);

    public void AddStreakEntry(FCombatPlayer? Hero, string Text, Color Color)
    {
        if (Hero is not null)
        {
            NextLine()?.ShowKillStreakEvent(Text, Hero.HeroName, Color, Hero.UID == FCombatPlayer.PlayerUID);
        }
    }

    protected override void OnStart()
    {
        while (EntriesList.Count < MaxLines)
        {
            EntriesList.Enqueue(UICombatEventEntry.Spawn(ParentPos, active: false).Require<UICombatEventEntry>());
        }
    }

    /// <summary>
    /// Moves the front line to the back and returns it. Before OnStart the queue is empty and this
    /// gives null, so the callers drop the event.
    /// </summary>
    private UICombatEventEntry? NextLine()
    {
        if (EntriesList.TryDequeue(out var oldest))
        {
            EntriesList.Enqueue(oldest);
        }

        return oldest;
    }
}
