/*
 * Plays a vignette and a lens distortion, each as a routine that raises the intensity to a peak
 * and lets it fall. PlayVignetteEffect picks the colour and passes through EnableEffect, which
 * starts Swell unless that effect is still running. The effects come from VProfile in OnStart, and
 * requests made before then do nothing.
 */
namespace Skarn;

/// <summary>Swells a screen effect and lets it die away, such as the red edges when the player is hurt.</summary>
public class PostProcessEffects : Component
{
    private const float VignetteIntensity = 0.5f;

    public PostProcessProfile VProfile = null!;
    public ScreenEffect? PPVignette;
    public ScreenEffect? PPLensDist;
    public Color PPVignetteHurtColor;
    public Color PPVignettePowerColor;
    public Color CurrentVignetteColor;

    private Routine? _vignetteRoutine;
    private Routine? _lensRoutine;

    public enum PPEffectEnum
    {
        VIGNETTE = 0,
        LENS_DIST = 1,
    }

    public void PlayVignetteEffect(bool bHurt, float Duration)
    {
        // Returns before the colour is touched, so a running flash keeps its own. The new request
        // is dropped, not queued.
        if (_vignetteRoutine is { IsDone: false })
        {
            return;
        }

        CurrentVignetteColor = bHurt ? PPVignetteHurtColor : PPVignettePowerColor;
        EnableEffect(new PPEffectSettings(PPEffectEnum.VIGNETTE, Duration / 2f, Duration / 2f, VignetteIntensity));
    }

    public void EnableEffect(PPEffectSettings ESettings)
    {
        if (ESettings.EType == PPEffectEnum.VIGNETTE)
        {
            // The pattern also passes when there has been no routine yet.
            if (PPVignette is not null && _vignetteRoutine is not { IsDone: false })
            {
                PPVignette.Color = CurrentVignetteColor;
                _vignetteRoutine = StartRoutine(Swell(PPVignette, ESettings));
            }
        }
        else if (PPLensDist is not null && _lensRoutine is not { IsDone: false })
        {
            _lensRoutine = StartRoutine(Swell(PPLensDist, ESettings));
        }
    }

    protected override void OnStart() => (PPVignette, PPLensDist) = (VProfile.Vignette, VProfile.LensDistortion);

    private static IEnumerator<Wait> Swell(ScreenEffect effect, PPEffectSettings settings)
    {
        var (_, rise, fall, peak) = settings;
        effect.Active = true;
        // Starts one frame in, so the effect shows from the first frame. A zero rise or fall never
        // divides, because its branch is not reached, and if both are zero the effect is simply
        // switched off.
        for (var time = GameTime.Delta; time < rise + fall; time += GameTime.Delta)
        {
            // With rise and fall of 0.5 and a peak of 0.5, the intensity is 0.25 both at 0.25 and
            // at 0.75 seconds.
            effect.Intensity = peak * (time < rise ? time / rise : 1f - (time - rise) / fall);
            yield return Wait.Frame;
        }

        (effect.Intensity, effect.Active) = (0f, false);
    }

    public readonly record struct PPEffectSettings(
        PPEffectEnum EType, float AppearDuration, float DisappearDuration, float MaxIntensity);
}
