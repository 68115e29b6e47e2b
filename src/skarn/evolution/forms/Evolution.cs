using System.Diagnostics.CodeAnalysis;

namespace EVO;

/// <summary>
/// The rules about the player's forms. A form is owned as an item whose Amount is its cards and whose MaxAmount is
/// its level. Without a player everything counts as owned, so a scene can run alone.
/// </summary>
public static partial class Evolution
{
    public const string UIEvoFormsSpriteAtlas = "UIEvoFormIcons";
    public const string UISkillIconsAtlas = "SkillsAtlas";

    /// <summary>The catalogue; null in a scene without configuration.</summary>
    public static EvoFormsSO? Forms => Configs.Instance?.EvolutionConfig;

    /// <summary>The branch that the player fights with.</summary>
    public static int ActiveBranch => Player?.Data.CurrentActiveEvoBranch ?? 0;

    private static EvoFormUpgradeConfigSO? Upgrades => Configs.Instance?.EvoUpgradeConfig;

    private static User? Player => SkarnGameInstance.CurrentUser is { Data: not null } user ? user : null;

    public static string FormIconAddress(string formUID) => $"{UIEvoFormsSpriteAtlas}[{formUID}]";

    public static string SkillIconAddress(FSkill skill) => $"{UISkillIconsAtlas}[{skill.Sprite}]";

    public static bool UserHasForm(string? UID) => Player?.HasEvoForm(UID) ?? true;

    public static Item? GetUserFormItem(string? UID) => Player?.Inv.GetUserItem(Constants.Inv.EvoFormType, UID);

    /// <summary>A copy of a form, at the level that the player has upgraded it to.</summary>
    public static FEvoForm? GetUserForm(string? UID)
    {
        if (Forms?.Get(UID) is not { } configured)
        {
            return null;
        }

        var form = new FEvoForm(configured);
        form.Unit.Lvl = GetUserFormItem(UID)?.MaxAmount ?? form.Unit.Lvl;
        return form;
    }

    public static bool UserHasBranch(int BranchID) =>
        Player is null || GetBaseFormForBranch(BranchID) is not { } form || UserHasForm(form.UID);

    public static FEvoForm? GetBaseFormForBranch(int Branch) => Forms?.GetBaseFormForBranch(Branch);

    public static List<FEvoForm>? GetAllBaseForms() => Forms?.GetAllBaseForms();

    public static List<FEvoForm>? GetNextForms(FEvoForm? Form) => Forms?.GetNextForms(Form);

    public static FUnit.ERarity GetRarity(FEvoForm? Form) => Form?.Unit?.Rarity ?? FUnit.ERarity.MYSTERY;

    /// <summary>False for a merge form, which two branches lead into.</summary>
    public static bool IsSimple([NotNullWhen(true)] FEvoForm? Form) => Form is { Prev: null or { Count: < 2 } };

    public static bool UserCanEvolve(FEvoForm? Form) => !Configs.Exist || UserHasForm(Form?.UID);

    /// <summary>Whether a chain of owned forms leads from a branch's base form to this one.</summary>
    public static bool UserCanEvolve(int FromBranch, FEvoForm? Form)
    {
        HashSet<string> seen = [];
        return GetBaseFormForBranch(FromBranch) is { } start && Form is not null && LeadsToForm(start);

        // What has been seen once need not be followed again, and a loop of forms is not followed round.
        bool LeadsToForm(FEvoForm from) => from.UID == Form.UID
            || (seen.Add(from.UID)
                && (GetNextForms(from) ?? []).Any(next => UserHasForm(next.UID) && LeadsToForm(next)));
    }

    /// <summary>What a pawn may evolve into. The player gets their own upgraded copies, or null for none.</summary>
    public static List<FEvoForm>? GetEvoFormsForLevel(FEvoForm? CurrentForm, int CurrentLevel, bool bUser)
    {
        var forms = Forms?.GetFormsForLevel(CurrentForm, CurrentLevel, bUser);
        return bUser ? CheckIfUserCanEvolve(forms)?.ConvertAll(form => GetUserForm(form.UID)!) : forms;
    }

    public static List<FEvoForm>? CheckIfUserCanEvolve(List<FEvoForm>? Forms) =>
        Forms?.FindAll(UserCanEvolve) is { Count: > 0 } owned ? owned : null;
}
