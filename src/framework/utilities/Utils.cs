/*
 * Helpers that keep no state of their own: number remapping, link opening, text and list handling,
 * and a routine that spawns the configs template. The link helpers build an address and hand it to
 * OpenURL.
 */
namespace PyxaPlugin;

public static class Utils
{
    public const string ConfigsTemplateAddress = "Configs/Configs";

    /// <summary>
    /// Linear and unclamped: 5 from 0..10 to 0..100 gives 50, and 12 gives 120. AOld and BOld must
    /// differ, as their difference is the divisor.
    /// </summary>
    public static float Remap(float Value, float AOld, float BOld, float ANew, float BNew) =>
        (Value - AOld) / (BOld - AOld) * (BNew - ANew) + ANew;

    /// <summary>Each range runs from its X to its Y.</summary>
    public static float Remap(float Value, Vector2 From, Vector2 To, bool bClamped = false)
    {
        var result = Remap(Value, From.X, From.Y, To.X, To.Y);
        if (!bClamped)
        {
            return result;
        }

        // This clamp needs To.X to be no greater than To.Y.
        return result < To.X ? To.X : Math.Min(result, To.Y);
    }

    /// <summary>
    /// Does nothing when no link opener is registered.
    /// </summary>
    public static void OpenURL(string url, string pageTitle = "") => App.Service<ILinkOpener>()?.Open(url);

    public static void OpenTermsAndPrivacyUrl() => OpenURL(FrameworkSettings.MakersTermsUrl);

    public static void OpenInstagramUrl() => OpenURL(FrameworkSettings.MakersSocialUrl);

    public static void OpenGameStoreUrl() =>
        OpenURL(FrameworkSettings.StorePageUrl + Uri.EscapeDataString(App.Info.Identifier));

    /// <summary>
    /// Applying the same key again gives the text back; null or empty input gives null.
    /// </summary>
    public static string? XorEncryption(string? EncryptMe, int Key) =>
        EncryptMe.NotNulAndEmpty() ? string.Concat(EncryptMe.Select(unit => (char)(unit ^ Key))) : null;

    /// <summary>
    /// Runs as a routine. A failed load is only logged, and the routine ends either way.
    /// </summary>
    public static IEnumerator<Wait> LoadConfigTemplate(Transform? Parent)
    {
        var load = Assets.Spawn(ConfigsTemplateAddress, Parent);
        yield return Wait.For(load);
        if (!load.Succeeded)
        {
            Log.Error("Unable to load Confgis!");
        }
    }

    /// <summary>
    /// Appends to FoundList, so what it already holds stays.
    /// </summary>
    public static void FindAllComponents<T>(Transform TComp, List<T> FoundList) =>
        FoundList.AddRange(TComp.SceneObject.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>());

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? Entries) => Entries.Random();

    /// <summary>
    /// Skips null entries and puts a tab after each of the others; a null or empty list gives "".
    /// </summary>
    public static string ListToString<T>(IReadOnlyList<T>? ListToProceed) => ListToProceed.IsNullOrEmpty()
        ? ""
        : $"( {string.Concat(ListToProceed.Where(entry => entry is not null).Select(entry => $"{entry}\t"))} )";
}
