/*
 * Animates one health change on a pooled label. Show stops whatever the last use left running,
 * moves the number a little nearer the camera, then either lets a heal rise and shrink or flings
 * damage out in one of DIR_AMOUNT directions. The tweens run on TweenTransform and the label, and
 * disabling the object ends them, so that none outlives its use.
 */
namespace Skarn;

/// <summary>A pooled number that springs out of a pawn whose health has changed.</summary>
public class DamageVisual : Component
{
    public Curve ScaleCurve = null!;
    public Curve DmgScaleCurve = null!;
    public Label Label = null!;
    public Color GreenColor;
    public Color RedColor;
    public Color YellowColor;
    public float Radius = 140f;
    public Transform TweenTransform = null!;
    public float Duration = 0.8f;
    public float IncDuration = 1.5f;
    public int DIR_AMOUNT = 8;
    public float IncStartOffset;
    public float IncDeltaOffset = -200f;
    public float DmgStartOffset;
    public float TowardTheCamOffset = 10f;

    /// <param name="Index">Picks the direction that damage flies in; negative for a heal.</param>
    /// <param name="spread">Lengthens the flight, so that numbers clear a large body.</param>
    public void Show(int Delta, int Index, float spread = 1f)
    {
        Clear();
        // Clear has left the scale at zero, so a change of zero shows nothing.
        if (Delta == 0)
        {
            return;
        }

        Transform.LocalEulerAngles = new Vector3(-45f, 0f, 0f);
        // The shift is relative, so the caller must set the position anew before each Show.
        Transform.Position -= (Camera.Main.OrNull()?.Transform.Forward ?? Vector3.Zero) * TowardTheCamOffset;
        Label.Color = YellowColor;
        Label.SetNumber(Delta, Index < 0 ? "+" : "");
        if (Index < 0)
        {
            Rise();
        }
        else
        {
            // With 8 directions, index 10 wraps to 2, a quarter turn: sine 1 and cosine 0 send the
            // number along +X.
            FlyOut(float.Tau * (Index % DIR_AMOUNT) / DIR_AMOUNT, Radius * spread);
        }
    }

    protected override void OnDisable() => Clear();

    private void Rise()
    {
        TweenTransform.LocalScale = Vector3.One;
        TweenTransform.LocalPosition = new Vector3(0f, IncStartOffset, 0f);
        TweenTransform.TweenScale(0f, IncDuration).Eased(ScaleCurve);
        TweenTransform.TweenLocalMoveY(IncDeltaOffset, IncDuration);
        Label.TweenFade(0f, IncDuration).Eased(Ease.InCubic);
        Label.TweenTint(GreenColor, 0.8f * IncDuration);
    }

    private void FlyOut(float clockwise, float reach)
    {
        TweenTransform.LocalPosition = new Vector3(0f, DmgStartOffset, 0f);
        TweenTransform.TweenScale(1f, Duration).Eased(DmgScaleCurve);
        TweenTransform.TweenLocalMove(new Vector3(MathF.Sin(clockwise), MathF.Cos(clockwise), 0f) * reach, Duration);
        Label.TweenTint(RedColor, Duration);
        // Stays opaque for the whole flight and only then fades: with a Duration of 0.45 seconds
        // it is gone after 0.675.
        Label.TweenFade(0f, Duration / 2f).Delayed(Duration);
    }

    private void Clear()
    {
        TweenTransform.KillTweens();
        Label.KillTweens();
        TweenTransform.LocalScale = Vector3.Zero;
    }
}
