/*
 * Builds the lobby stage at aspect ratios from 4:3 to 7:3 and projects each slot into viewport
 * coordinates, where 0 to 1 spans the screen, to check that it stays within fixed margins.
 */
namespace Skarn.Tests;

public sealed class LobbyStageTests : WorldTest
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void ThePlinthsStandClearOfTheScreensEdges(int width, int height)
    {
        new FieldAssets().Register(Catalog);
        Display.Size = new Vector2(width, height);
        var stage = LobbyStage.Build();
        Step();
        Assert.All(stage.Slots, slot =>
        {
            var seen = stage.Camera.WorldToViewport(slot.Transform.Position);
            Assert.InRange(seen.X, 0.22f, 0.85f);
            Assert.InRange(seen.Y, 0.35f, 0.6f);
        });
    }
}
