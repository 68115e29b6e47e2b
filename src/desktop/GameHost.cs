namespace Skarn.Desktop;

/// <summary>One run of the game over a data folder, with the desktop's services. It needs no window.</summary>
public sealed class GameHost : IDisposable
{
    private const float LongestStep = 1f / 30f;
    private const float LongestBacklog = 0.25f;

    private readonly IDisposable? _folderLock;
    private readonly PreferenceFile _preferences;

    /// <param name="options">The preferences and services in these are replaced by the host's own.</param>
    /// <param name="checkContent">See <see cref="SkarnGame.Start"/>.</param>
    /// <exception cref="StartupException">Another game holds the data folder.</exception>
    /// <exception cref="ContentException">The content is faulty.</exception>
    public GameHost(
        WorldOptions options, DesktopOutlets outlets, string? scene = SkarnGame.FirstScene, bool checkContent = false)
    {
        _folderLock = DataFolderLock.Take(options.DataFolder, options.Log);
        _preferences = new PreferenceFile(options.DataFolder, options.Log);
        Services = new DesktopServices(options.DataFolder, options.Clock, outlets);
        try
        {
            World = SkarnGame.Start(
                options with { Preferences = _preferences.Store, Services = Services.Registry }, scene, checkContent);
        }
        catch (ContentException)
        {
            _preferences.Dispose();
            _folderLock?.Dispose();
            throw;
        }
    }

    public World World { get; }

    public DesktopServices Services { get; }

    /// <summary>While an ad covers the game its time stands still and it gets no keys.</summary>
    public bool IsHeld => Services.Ads.Showing is not null;

    public bool IsInBackground => World.IsPaused;

    /// <summary>Runs the time that has passed, in equal steps short enough that nothing jumps through a wall.</summary>
    public void Advance(float seconds)
    {
        if (!IsInBackground)
        {
            seconds = Math.Min(seconds, LongestBacklog);
            var steps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep));
            for (var i = 0; i < steps; i++)
            {
                Step(seconds / steps);
            }
        }

        Services.Notifications.Update(playerIsAway: IsInBackground);
    }

    public void PressKey(Key key)
    {
        if (!IsHeld)
        {
            InputFeed.KeyDown(key);
        }
    }

    public void Type(string text)
    {
        if (!IsHeld)
        {
            InputFeed.Text(text);
        }
    }

    public void SetBackground(bool background)
    {
        if (background)
        {
            InputFeed.ReleaseAll();
        }

        World.SetPaused(background);
    }

    /// <summary>Closing counts as going to the background, so the reminders are scheduled.</summary>
    public void Dispose()
    {
        World.SetPaused(true);
        Services.Notifications.Update(playerIsAway: false);
        World.Dispose();
        _preferences.Dispose();
        _folderLock?.Dispose();
    }

    private void Step(float seconds)
    {
        Services.Ads.Step(seconds);
        if (IsHeld)
        {
            World.StepCanvasOnly();
        }
        else
        {
            World.Step(seconds);
        }
    }
}
