namespace Skarn.Playtest;

/// <summary>Plays battles with keys and the pointer. <see cref="GameDriver.Fight"/> finds the implementation.</summary>
public interface IBattleBot
{
    /// <summary>Returns when the running battle has ended.</summary>
    void Fight(GameDriver game);
}
