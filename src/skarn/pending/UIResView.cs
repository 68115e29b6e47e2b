/*
 * GetItem is null in every case, so callers must allow for that.
 */
namespace Skarn;

public class UIResView : Component
{
    public Item? GetItem => null;
}
