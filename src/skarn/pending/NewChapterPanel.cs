/*
 * A panel whose Init changes nothing.
 */
namespace Skarn;

public class NewChapterPanel : Panel
{
    public void Init() { }
}
