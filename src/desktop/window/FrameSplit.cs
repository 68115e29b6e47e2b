namespace Skarn.Desktop;

/// <summary>A frame's milliseconds on the frame thread: handing the 3D scene to GL, the canvas, and the swap.</summary>
/// <param name="SwapMs">In software, mostly the wait for the driver's threads to finish filling.</param>
public readonly record struct FrameSplit(double SceneMs, double CanvasMs, double SwapMs);
