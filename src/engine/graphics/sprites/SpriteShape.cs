namespace Engine;

/// <summary>The built-in white pictures. They share one texture, so any mix of them is one draw call.</summary>
public enum SpriteShape
{
    /// <summary>Fades from the middle to nothing.</summary>
    Dot,

    /// <summary>Solid with a blurred edge.</summary>
    Blob,
    Disc,
    Ring,

    /// <summary>A ring with a hard outer edge that fades inwards.</summary>
    Wave,
    DashedRing,
    Star,
    Sparkle,

    /// <summary>A spindle along y.</summary>
    Streak,
    Puff,

    /// <summary>A crescent that bulges towards +y.</summary>
    Crescent,
    Burst,
    Plus,

    /// <summary>Points towards +y.</summary>
    Chevron,
    Flame,
    Gem,
}
