/*
 * Names the six places along the top and bottom where a banner can sit.
 */
namespace Engine;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
