namespace Skarn;

/// <summary>The type scale, in canvas units.</summary>
public static class TextSize
{
    public const float Small = 28f;
    public const float Body = 34f;
    public const float Large = 44f;
    public const float Title = 60f;

    /// <summary>What long text may shrink to before it counts as overflowing.</summary>
    public const float Smallest = Label.SmallestReadable;
}
