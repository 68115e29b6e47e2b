/*
 * Counts frames and their time until the interval is full; the next update writes the average and
 * starts again.
 */
namespace PyxaPlugin;

/// <summary>Shows the frame rate on the label of its object.</summary>
public class FPSDisplay : Component
{
    public float MeasureInterval = 0.5f;

    private Label? TextLabel;
    private float ElapsedTime;
    private int FramesCount;

    protected override void OnStart() => TextLabel = Get<Label>();

    protected override void OnUpdate()
    {
        if (ElapsedTime < MeasureInterval)
        {
            // Unscaled, so that slow motion or a pause does not distort the rate.
            ElapsedTime += GameTime.UnscaledDelta;
            FramesCount++;
            return;
        }

        // The fraction is cut off: 31 frames in 0.5 seconds show 62.
        var fps = (int)(FramesCount / ElapsedTime);
        TextLabel?.Text = $"{fps} FPS";
        TextLabel?.Color = Color.Rgb(fps < 15 ? 0xFF0000u : fps < 25 ? 0xFFEB04u : 0x00FF00u);
        ElapsedTime = 0f;
        FramesCount = 0;
    }
}
