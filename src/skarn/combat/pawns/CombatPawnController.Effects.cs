/*
 * Passes effects from the controller to its pawn, by data or by UID. Both ApplyEffect overloads
 * require a live pawn and otherwise log a warning and do nothing.
 */
namespace Skarn;

public partial class CombatPawnController
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Pawn))]
    public bool HasLivePawn => Pawn != null && Pawn.Live;

    public void ApplyEffect(FEffect? EffectData)
    {
        if (HasLivePawn)
        {
            Pawn.Effects.ApplyEffect(EffectsFactory.GetImplementation(EffectData));
        }
        else
        {
            Log.Warning("Unable to add effect. Invalid Pawn state");
        }
    }

    public void ApplyEffect(string EffectUID)
    {
        // Checked before the lookup, so that the warning can name the effect.
        if (HasLivePawn)
        {
            ApplyEffect(Configs.GetEffect(EffectUID));
        }
        else
        {
            Log.Warning($"Unable to add effect {EffectUID}. Invalid Pawn state");
        }
    }

    /// <summary>
    /// Needs a pawn but not a live one, unlike applying.
    /// </summary>
    public void RemoveEffect(string EffectUID) => Pawn?.Effects.RemoveEffect(EffectUID);

    /// <summary>A hook that the battle mode calls once everyone has spawned.</summary>
    public void ApplyStatsEffects()
    {
    }
}
