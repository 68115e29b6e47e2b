/*
 * Adds nothing to what BigPanel does.
 */
namespace Skarn;

public class UIGameModePanel : BigPanel
{
}
