using Skarn.Desktop;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A test that plays the game with no display. An error line that the test did not take fails it.</summary>
/// <param name="scene">Null starts an empty world with the desktop's services.</param>
public abstract class DriverTest(string? scene = SkarnGame.FirstScene, LaunchOptions? launch = null) : IDisposable
{
    protected GameDriver Game { get; } = new(launch, scene: scene);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        var errors = Game.Errors.Take();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
