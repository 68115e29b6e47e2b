/*
 * Gives other code the lobby's UI; sending an upgrade event has no effect.
 */
namespace Skarn;

public class LobbyGameMode : AManager<LobbyGameMode>
{
    public UILobby UILobby = null!;

    public void SendUnitUpgradEvent(Item Unit)
    {
    }
}
