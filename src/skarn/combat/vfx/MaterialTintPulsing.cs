/*
 * Fades a renderer's material between two colours. A countdown drives the blend, and when it falls
 * below zero the two ends swap and the countdown restarts.
 */
namespace Skarn;

/// <summary>Turns a material from one colour to another and back, for ever.</summary>
public class MaterialTintPulsing : Component
{
    public MeshRenderer Renderer = null!;
    public Color Color1;
    public Color Color2;
    public Color StartColor;
    public Color EndColor;
    public float PulseTime = 1f;
    /// <summary>
    /// Starting below zero makes the first update swap the ends, so the first fade runs from Color2
    /// to Color1.
    /// </summary>
    public float RemainedTime = -1f;

    protected override void OnStart() => (StartColor, EndColor) = (Color1, Color2);

    protected override void OnUpdate()
    {
        if (RemainedTime < 0f)
        {
            (StartColor, EndColor) = (EndColor, StartColor);
            RemainedTime = PulseTime;
        }

        // The blend grows as the time left shrinks: with a PulseTime of 1 and 0.25 left it is
        // 0.75.
        Renderer.Material.Color = Color.Lerp(StartColor, EndColor, Maths.InverseLerp(PulseTime, 0f, RemainedTime));
        RemainedTime -= GameTime.Delta;
    }
}
