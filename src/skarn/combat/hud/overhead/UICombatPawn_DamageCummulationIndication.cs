/*
 * Polls the controller each frame, showing on a slider how long the blow has been charged and
 * beside it the factor reached. BeginPlay must hand over the controller, from which it also sets
 * the slider's range; until then updates do nothing. PrevValue holds the factor last shown, so
 * that the label punches only when it rises.
 */
namespace Skarn;

/// <summary>The meter of the blow that the player is charging.</summary>
public class UICombatPawn_DamageCummulationIndication : Component
{
    public const string ObjectName = "UICombatPAwn_DamageCummulationIdication";

    public Slider CummulationSlider = null!;
    public Label XDamageVal = null!;
    public Vector3 PunchEffect;
    public float PunchEffectDuration;
    public CombatPawnController? MyController;
    public float PrevValue = 1f;

    public void BeginPlay(CombatPawnController MyControllerToSet)
    {
        MyController = MyControllerToSet;
        CummulationSlider.MinValue = MyController.SecondsCummulativeDamageMF.X;
        CummulationSlider.MaxValue = MyController.SecondsCummulativeDamageMF.Y;

        // Every pawn is made from one template, but rivals do not show their hand.
        SceneObject.SetActive(MyController is PlayerController);
    }

    protected override void OnUpdate()
    {
        if (MyController == null)
        {
            return;
        }

        var seconds = MyController.CummulativeDamageSecondsElapsed;
        // Rounds to the nearest half, with ties upwards: 1.75 doubles to 3.5, becomes 4 and shows
        // 2, while 1.7 shows 1.5. An uncharged blow counts as 1, which hides the text.
        var shown = seconds > 0f
            ? MathF.Round(2f * MyController.GetCummulativeDamageMF(), MidpointRounding.AwayFromZero) / 2f
            : 1f;
        CummulationSlider.Value = seconds;
        XDamageVal.SetNumber(shown, "x ");
        XDamageVal.Alpha = shown > 1f ? 1f : 0f;
        if (shown > PrevValue)
        {
            XDamageVal.Transform.KillTweens(complete: true);
            XDamageVal.Transform.PunchScale(PunchEffect, PunchEffectDuration);
        }

        PrevValue = shown;
    }
}
