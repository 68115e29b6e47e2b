/*
 * Makes a new effect of the class that the record's ImplUID selects, by an exact, case-sensitive
 * match. The effect keeps the record itself, not a copy, so several effects can share one. A new
 * effect class needs a line here, or its records give null, which EffectsController.ApplyEffect
 * ignores.
 */
namespace Skarn;

public static class EffectsFactory
{
    /// <summary>Null for a missing record or an unknown implementation.</summary>
    public static EffectBase? GetImplementation(FEffect? Data) => Data?.ImplUID switch
    {
        "DELTA_HP" => new EffectDeltaHP(Data),
        "ARMOR_MF" => new EffectArmor(Data),
        "DMG_MF" => new EffectDamageMF(Data),
        "MAXHP_MF" => new EffectMaxHPMF(Data),
        "SPEED_MF" => new EffectSpeedMF(Data),
        "RANGE_MF" => new EffectRangeMF(Data),
        "RELOAD_MF" => new EffectReloadSpeed(Data),
        "INSTANT_RELOADING" => new EffectInstantReloading(Data),
        "ADD_LIFE" => new EffectAddLife(Data),
        "ADD_XP" => new EffectAddXP(Data),
        "ADD_SKILL" => new EffectAddSkill(Data),
        "ANIM_TRIGGER" => new EffectAnimationTrigger(Data),
        "INVISIBILITY" => new EffectInvisibility(Data),
        "GUN_SHOT" => new EffectGunShot(Data),
        "SPAWN_OBJECT" => new EffectSpawnObject(Data),
        _ => null,
    };
}
