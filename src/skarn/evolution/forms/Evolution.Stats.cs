/*
 * Works out a form's health and damage from its base values and level, and expresses the step
 * between two forms as lasting effects. All stats pass through Scale, and both effects through
 * Gain.
 */
namespace EVO;

public static partial class Evolution
{
    public const string MeleeGun = "MELEE_GUN";

    public static int GetHPForForm(FEvoForm? Form, bool bGetNextLvlStat) =>
        Form is null ? 0 : Scale(Form.Unit.GetBaseHP(), Upgrades?.EvoFormLvlCoef_HP, Form, bGetNextLvlStat);

    public static int GetDamageForForm(FEvoForm? Form, bool bGetNextLvlStat) =>
        Form is null ? 0 : Scale(Form.Unit.GetBaseDamage(), Upgrades?.EvoFormLvlCoef_DMG, Form, bGetNextLvlStat);

    /// <summary>
    /// Gives 1 for no form, where GetHPForForm gives 0.
    /// </summary>
    public static int Health(FEvoForm? Form) => Form is null ? 1 : GetHPForForm(Form, false);

    public static int Damage(FEvoForm? Form) => GetDamageForForm(Form, false);

    /// <summary>The lasting effect that lifts a pawn's damage to its new form's; null when that is no gain.</summary>
    public static FEffect? FormUpdate_DamageMF(FEvoForm? CurrentForm, FEvoForm? NewForm) =>
        Gain(CurrentForm, NewForm, Damage) is { } factor ? LastingEffect("DMG_MF", [factor]) : null;

    public static FEffect? FormUpdate_HPMF(FEvoForm? CurrentForm, FEvoForm? NewForm) =>
        Gain(CurrentForm, NewForm, Health) is { } factor ? LastingEffect("MAXHP_MF", [1f, factor]) : null;

    /// <summary>The melee gun, scaled so that one strike deals the form's damage.</summary>
    public static FGun? GetGunDataForEvoForm(FEvoForm? CurrentForm)
    {
        if (CurrentForm is not null
            && Configs.GetGunData(MeleeGun) is { Shots: [var strike, ..] } gun
            && Configs.GetProjectile(strike.BulletUID) is { } projectile)
        {
            // With a form damage of 150 and a projectile damage of 50 the factor is 3. Only the
            // gun's first shot is considered, and the factor goes on a new gun, not on the
            // configured one.
            return new FGun(gun) { DamageMF = MathF.Abs(Damage(CurrentForm) / projectile.Damage) };
        }

        Log.Error("Unable to Init gun Data!");
        return null;
    }

    private static int Scale(int baseValue, float? perLevel, FEvoForm form, bool afterNextUpgrade)
    {
        // Level 1 counts as no upgrades. At level 3, with 0.25 per level and a base of 100, the
        // result is 150, or 175 after the next upgrade.
        var upgrades = Math.Max(0, afterNextUpgrade ? form.Unit.Lvl : form.Unit.Lvl - 1);
        return Maths.RoundToInt(((perLevel ?? 1f) * upgrades + 1f) * baseValue);
    }

    /// <summary>
    /// From 100 to 150 gives 1.5, while an equal or lower stat gives null. The floor of 1 avoids
    /// dividing by zero.
    /// </summary>
    private static float? Gain(FEvoForm? from, FEvoForm? to, Func<FEvoForm, int> stat) =>
        from is not null && to is not null && (float)stat(to) / Math.Max(stat(from), 1) is > 1f and var factor
            ? factor
            : null;

    private static FEffect LastingEffect(string kind, List<float> values) =>
        new() { UID = kind, ImplUID = kind, Duration = -1f, FVals = values };
}
