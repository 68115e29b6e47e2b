/*
 * Checks that the content folder is found beside the program or, in a macOS bundle, in Resources
 * next to the program's folder.
 */
namespace Skarn.Tests;

public sealed class ContentFolderTests
{
    [Theory]
    [InlineData("Skarn", "Skarn/content")]
    [InlineData("Skarn.app/Contents/MacOS", "Skarn.app/Contents/Resources/content")]
    public void TheShippedContentIsFoundBesideTheProgramOrInItsBundle(string program, string content)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder[program]);
        Directory.CreateDirectory(folder[content]);

        // Full paths on both sides, so that a ".." in the result makes no difference.
        Assert.Equal(Path.GetFullPath(folder[content]), Path.GetFullPath(ContentFolder.FindShipped(folder[program])));
    }
}
