/*
 * Checks the configuration that decides how creatures fight: forms, upgrades, skills, effects,
 * guns, projectiles and level-up. The constructor runs each check through In, which sets the file
 * name that Expect, Known and Refer put on what they record. A broken rule adds a Problem instead
 * of throwing, and a name that must exist outside the configuration adds a Reference to be
 * resolved later. CheckEffects is shared: an effect that a form or skill carries is reported under
 * that owner, one in the effect table under its own UID.
 */
namespace Skarn;

public sealed partial class ContentCheck
{
    /// <summary>
    /// These must match the branches that FirstRunTemplates.Chooser offers; a branch added only
    /// there would go without these checks.
    /// </summary>
    private static readonly string[] Starters = ["WOLF", "BEETLE", "RAPTOR"];

    /// <summary>
    /// CheckSkills looks each of these up, so renaming one in skills.json alone is reported under
    /// "named in code".
    /// </summary>
    private static readonly string[] SkillsNamedInCode =
        ["LevelHP", "S_DASH", "S_MINES", "S_INVISIBILITY", "S_INVULNERABILITY", "S_FULL_HEAL"];

    private static readonly string[] EffectsNamedInCode =
        ["Experience", "E_HealPickup", "E_FullHeal", "E_Slow", "E_DangerZone", "E_BossSkills"];

    private void CheckForms()
    {
        var forms = _config.Forms;
        var starting = Starters.SelectMany(LoadingGameMode.StartingFormUIDs).ToList();
        starting.ForEach(uid => Known(forms.Get(uid), "starters", "form", uid));
        // The chooser builds these names from the branch's UID, not from a form's: WOLF gives
        // SID_WOLF_NAME and SID_WOLF_DESC.
        Refer("starters", Kind.Text, Starters.SelectMany(uid => new[] { $"SID_{uid}_NAME", $"SID_{uid}_DESC" }));

        // Being in another form's Next does not make a form obtainable; something has to hand it
        // out, or the player has to start with it.
        var obtainable = ObtainableForms().Concat(starting).ToHashSet();
        foreach (var form in forms.AllForms)
        {
            var key = form.UID;
            Expect(obtainable.Contains(key), key, "no player can obtain it");
            // Reads as (EvoLevel == 0) == (no Prev), so a level 0 form with a Prev fails, and so
            // does a level 2 form without one.
            Expect(form.EvoLevel == 0 == form.Prev.IsNullOrEmpty(), key, "exactly the base forms have no Prev");
            Expect(form.Unit.GetBaseHP() > 0 && form.Unit.GetBaseDamage() > 0, key, "needs HP and DMG above zero");
            foreach (var uid in form.Next ?? [])
            {
                // An unknown UID or a form without Prev fails the pattern. The level has to rise
                // strictly, so a chain of Next can never loop back.
                var follows = forms.Get(uid) is { Prev: { } prev } next && next.EvoLevel > form.EvoLevel
                    && prev.Contains(key);
                Expect(follows, key, $"Next \"{uid}\" is not a later form that names it in Prev");
            }

            foreach (var uid in form.Prev ?? [])
            {
                // Comparing with true makes an unknown form or a missing Next fail too. Levels
                // need no second test here, because the loop over that form's own Next compares
                // them.
                Expect(forms.Get(uid)?.Next?.Contains(key) == true, key, $"Prev \"{uid}\" does not lead to it");
            }

            CheckEffects(key, form.Effects);
            Refer(key, Kind.Text, $"SID_{key}", $"SID_ITEM_{form.Unit.Rarity}");
            Refer(key, Kind.Model, key);
            Refer(key, Kind.Portrait, Evolution.FormIconAddress(key));
        }
    }

    private void CheckUpgrades()
    {
        var upgrades = _config.Upgrades;
        // Goes by the levels that forms really have, once each, so a factor for an unused level is
        // not looked at.
        foreach (var row in _config.Forms.AllForms.Select(form => form.EvoLevel).Distinct())
        {
            Expect(upgrades.AmountCoefsByEvoLevel.GetSafe(row) > 0f, $"AmountCoefsByEvoLevel[{row}]", "a zero factor");
            Expect(upgrades.GetUpgradeCost(1, row).Amount > 0, $"CostCoefByEvoLevel[{row}]", "a zero factor");
        }

        CheckItems(nameof(upgrades.UpBaseReward), upgrades.UpBaseReward);
    }

    private void CheckSkills()
    {
        CheckSkillUIDs("named in code", SkillsNamedInCode);
        // Holds skill objects, while LvlUpSkills holds UIDs, hence the two different lookups
        // below.
        var signatures = _config.Forms.AllForms.SelectMany(form => form.Skills ?? []).ToHashSet();
        foreach (var skill in _config.Skills.Skills)
        {
            // Every pawn fights with the melee gun.
            var isCard = skill is { Weight: > 0, MaxAmount: > 0 }
                && skill.UnlockLevel < _config.BattleLevels.Levels.Count
                && (skill.GunRequirements.IsNullOrEmpty() || skill.GunRequirements.Contains(FGun.EType.MELEE));
            var isGiven = signatures.Contains(skill) || _config.LevelUp.LvlUpSkills.Contains(skill.UID);
            var key = skill.UID;
            Expect(isCard || isGiven, key, "no player can obtain it");
            Expect(!skill.Effects.IsNullOrEmpty(), key, "has no effect");
            Expect(!skill.bActive || skill.Cooldown > 0f, key, "an active skill needs a cooldown");
            // An active skill must come from exactly one source, as a card or as a gift, and only
            // once. A passive skill may come from both.
            Expect(!skill.bActive || (skill.MaxAmount == 1 && isCard != isGiven), key, "could get two buttons");
            CheckEffects(key, skill.Effects);
            Refer(key, Kind.Text, $"SID_SKILL_{key}", $"SID_SKILL_{key}_DESC");
            Refer(key, Kind.Sprite, Evolution.SkillIconAddress(skill));
        }
    }

    private void CheckSkillUIDs(string key, IEnumerable<string> uids)
    {
        foreach (var uid in uids)
        {
            Known(_config.Skills.Get(uid), key, "skill", uid);
        }
    }

    private void CheckEffectTable()
    {
        Array.ForEach(EffectsNamedInCode, uid => Known(_config.Effects.Get(uid), "named in code", "effect", uid));
        // Wraps each effect in a list of one to reuse the rules that forms and skills go through.
        _config.Effects.Data.ForEach(effect => CheckEffects(effect.UID, [effect]));
    }

    private void CheckEffects(string key, List<FEffect>? effects)
    {
        foreach (var effect in effects ?? [])
        {
            // Missing values become empty lists, so that the patterns below report them instead of
            // failing on null.
            var (kind, numbers, names) = (effect.ImplUID, effect.FVals ?? [], effect.SVals ?? []);
            switch (kind)
            {
                case "DMG_MF" or "SPEED_MF" or "RANGE_MF" or "RELOAD_MF":
                    // The pattern wants exactly one number: [1.2] passes, while [0], [] and [1.2,
                    // 1] are reported.
                    Expect(numbers is [> 0f], key, $"{kind} needs one factor above zero");
                    break;
                case "MAXHP_MF":
                    // Mode 0 takes any number but zero, other modes only one above zero: [0, -50]
                    // and [1, 0.5] pass, [1, -50] and [0, 0] do not.
                    Expect(numbers is [0f, not 0f] or [_, > 0f], key, $"{kind} needs a mode and a factor above zero");
                    break;
                case "ARMOR_MF":
                    // A factor of zero passes only with a Duration above zero; without one it is
                    // reported.
                    Expect(numbers is [> 0f] || (numbers is [0f] && effect.Duration > 0f), key, "armour for good");
                    break;
                case "DELTA_HP" or "ADD_LIFE" or "ADD_XP" or "ADD_SKILL":
                    Expect(numbers is [not 0f], key, $"{kind} needs one amount");
                    break;
                case "GUN_SHOT":
                    Known(_config.Guns.Get(names.GetSafe(0)), key, "gun", names.GetSafe(0) ?? "");
                    break;
                case "SPAWN_OBJECT":
                    Refer(key, Kind.PoolTag, names);
                    break;
                default:
                    // These kinds have no values to check. A new kind must be added to this switch
                    // before content can use it.
                    Expect(kind is "ANIM_TRIGGER" or "INSTANT_RELOADING" or "INVISIBILITY", key, $"unknown \"{kind}\"");
                    break;
            }
        }
    }

    private void CheckGuns()
    {
        CheckUnique(_config.Guns.Data.Select(gun => gun.ID));
        Known(_config.Guns.Get(Evolution.MeleeGun), "named in code", "gun", Evolution.MeleeGun);
        foreach (var gun in _config.Guns.Data)
        {
            Expect(gun is { DamageMF: > 0f, FireCooldown: > 0f, Shots.Count: > 0 }, gun.ID, "a zero factor or no shot");
            // Several shots may share a projectile; Distinct keeps an unknown one from being
            // reported for each shot.
            foreach (var uid in gun.Shots.Select(shot => shot.BulletUID).Distinct())
            {
                Known(_config.Projectiles.Get(uid), gun.ID, "projectile", uid);
            }
        }
    }

    private void CheckProjectiles()
    {
        CheckUnique(_config.Projectiles.AllProjectiles.Select(projectile => projectile.UID));
        foreach (var shot in _config.Projectiles.AllProjectiles)
        {
            Expect(shot.Damage < 0f, shot.UID, "Damage must be negative, or it heals");
            // A projectile ends by covering its Range, which takes Speed as well, or by its
            // Lifetime. One with Speed 0 and Range 10 therefore needs a Lifetime.
            Expect(shot is { Speed: > 0f, Range: > 0f } or { Lifetime: > 0f }, shot.UID, "would never end");
            Refer(shot.UID, Kind.PoolTag, new[] { shot.UID, shot.SpawnOnDestroy }.Where(tag => tag != ""));
        }
    }

    private void CheckLevelUp()
    {
        var levelUp = _config.LevelUp;
        // CheckSkills counts the skills listed here as given, so an active one among them must not
        // be a card as well.
        CheckSkillUIDs(nameof(levelUp.LvlUpSkills), levelUp.LvlUpSkills);
        CheckPositive(levelUp.LevelScaleCurve);
        CheckPositive(levelUp.CameraFOVMFLevelScaleCurve);
    }
}
