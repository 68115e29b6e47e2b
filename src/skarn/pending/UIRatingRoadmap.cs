/*
 * Preloading, showing and ending it all do nothing.
 */
namespace Skarn;

public class UIRatingRoadmap : Component
{
    public void Preload() { }
    public void Show() { }
    public void EndPlay() { }
}
