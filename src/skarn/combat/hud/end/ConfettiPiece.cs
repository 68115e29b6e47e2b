/*
 * Moves one scrap by adding drag and gravity to Velocity on each update, once Delay has passed,
 * and switches it off after its time in the air.
 */
namespace Skarn;

/// <summary>A scrap of paper that is shot into the air when it is shown, and flutters down.</summary>
public class ConfettiPiece : Component
{
    public Vector2 Velocity;
    public float Delay;

    private const float Gravity = 620f;
    private const float Drag = 2.2f;
    private const float Seconds = 6f;

    private float _age;

    protected override void OnUpdate()
    {
        _age += GameTime.Delta;
        var time = _age - Delay;
        if (time > Seconds)
        {
            SceneObject.SetActive(false);
        }
        else if (time > 0f)
        {
            // A delay of 0 gives 5 and one of 0.4 gives 8.6, so scraps flutter out of step.
            var beat = 5f + Delay * 9f;
            // Full size until the last second; at 5.4 seconds it is 0.6.
            var size = Maths.Clamp01(Seconds - time);
            Velocity -= (Velocity * Drag + Vector2.UnitY * Gravity) * GameTime.Delta;
            Transform.LocalPosition += (Velocity + Vector2.UnitX * MathF.Sin(time * beat / 2f) * 70f).WithZ()
                * GameTime.Delta;
            Transform.LocalRotation = Rotations.AboutZ(time * beat * 30f);
            Transform.LocalScale = new Vector3(size, size * (0.6f + 0.4f * MathF.Cos(time * beat * 1.7f)), 1f);
        }
    }
}
