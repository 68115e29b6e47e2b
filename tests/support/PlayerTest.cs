using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A test with the shipped configuration and a started game instance, but no scene.</summary>
public abstract class PlayerTest : WorldTest
{
    protected static SkarnGameInstance Game => SkarnGameInstance.I;

    protected static User Player => Game.Usr;

    protected static Inventory Inv => Player.Inv;

    protected static Item Resource(string uid, int amount) => new(Constants.ItemTypes.Resource, uid, amount);

    /// <summary>Starts up over what is stored, after writing the save when one is given.</summary>
    protected void StartGame(PreparedSave? save = null)
    {
        save?.Write();
        World.Wire(ConfigTemplates.Hub);
        World.Wire(GameInstanceTemplates.GameInstance);
        Game.StartUp();
    }

    protected void RestartGame()
    {
        Restart();
        StartGame();
    }
}
