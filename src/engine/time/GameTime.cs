namespace Engine;

/// <summary>The frame loop's time, in seconds.</summary>
public static class GameTime
{
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    public static int Frame => Clock.Frame;

    /// <summary>0 pauses game time from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0f, value);
    }

    private static FrameClock Clock => World.Current.Clock;
}
