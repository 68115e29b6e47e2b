namespace Engine;

/// <summary>The drawing surface in pixels, with the origin at the bottom left. The host keeps it up to date.</summary>
public static class Display
{
    private static readonly WorldLocal<Vector2> Pixels = new(static () => new Vector2(1280, 720));

    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Size.X, Size.Y);
}
