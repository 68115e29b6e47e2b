using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A test that plays in the real lobby.</summary>
public abstract class LobbyTest : DriverTest
{
    protected static PreparedSave Veteran => PreparedSave.Veteran with { AdsFree = true };

    protected static LobbyGameMode Lobby => LobbyGameMode.I;

    protected static User Player => SkarnGameInstance.I.Usr;

    protected static Item Resource(string uid, int amount) => new(Constants.ItemTypes.Resource, uid, amount);

    protected void Enter(PreparedSave? save = null)
    {
        Game.StartFrom(save ?? Veteran);
        Game.Until(() => Game.CanTap("Play"));
    }
}
