/*
 * Gives shop tests their way in and a tap that first scrolls the named control into view.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A visit to the shop.</summary>
public abstract class ShoppingTest : LobbyTest
{
    protected void EnterShop(PreparedSave save)
    {
        Enter(save);
        Game.Tap("Shop");
    }

    protected void TapInShop(string name)
    {
        Game.ScrollShopTo(name);
        Game.Tap(name);
    }
}
