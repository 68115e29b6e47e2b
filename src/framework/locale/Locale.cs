using System.Globalization;

namespace PyxaPlugin;

/// <summary>The player's language and its texts. An identifier without a text is shown as itself.</summary>
public class Locale : Component
{
    private static readonly WorldLocal<Locale?> Ready = new();

    private Dictionary<string, string> _texts = [];

    /// <summary>Says whether a table was loaded.</summary>
    public event Action<bool>? OnInitDone;

    public event Action? OnLanguageChangedEvent;

    /// <summary>Null until initialisation has finished.</summary>
    public static Locale? I => Ready.Value.OrNull();

    public Constants.Lang CurrentLanguage { get; set; }

    public static Locale? Get() => I;

    public static string GetText(string SID) => I?.Get(SID) ?? SID;

    public static Constants.Lang SystemLanguageToStr(CultureInfo Lang) =>
        Lang.TwoLetterISOLanguageName == "ru" ? Constants.Lang.ru : Constants.Lang.en;

    /// <summary>
    /// Matches the exact case; an unknown code gives the enum's zero value.
    /// </summary>
    public static Constants.Lang StrToLang(string LangStr) =>
        Array.Find(Enum.GetValues<Constants.Lang>(), language => language.ToString() == LangStr);

    public string Get(string SID) =>
        string.IsNullOrEmpty(SID) ? SID : _texts.GetValueOrDefault(SID.Trim()) ?? SID.Trim();

    public void Init() => StartRoutine(InitRoutine());

    public void ChangeLanguage(Constants.Lang NewLanguage) => StartRoutine(ChangeLanguageRoutine(NewLanguage));

    public void UpdateTexts(IEnumerable<LocaleText> TextArray)
    {
        foreach (var text in TextArray)
        {
            text.UpdateText(this);
        }
    }

    private static LocaleData? LoadTable(Constants.Lang language)
    {
        var table = LocaleData.Load(language);
        if (table is null)
        {
            Log.Error($"[ERROR] Can't load Language Data with Lang = {language}");
        }

        return table;
    }

    private IEnumerator<Wait> InitRoutine()
    {
        if (!Persistence.IsHasSavedLang())
        {
            Persistence.Lang = SystemLanguageToStr(App.SystemLanguage);
        }

        CurrentLanguage = Persistence.Lang;
        yield return Wait.Frame;
        var table = LoadTable(CurrentLanguage);
        // The saved choice isn't overwritten by this fallback, so the next start tries that
        // language again.
        if (table is null && CurrentLanguage != Constants.Lang.en)
        {
            Log.Error($"Can't load locale {CurrentLanguage}. Try to load English");
            yield return Wait.Frame;
            table = LoadTable(Constants.Lang.en);
        }

        if (table is not null)
        {
            Use(table);
        }

        // Set after the texts are in place and before the event, so subscribers can already use I.
        // It is set even without a table, and identifiers then stand in for texts.
        Ready.Value = this;
        OnInitDone?.Invoke(table is not null);
    }

    private IEnumerator<Wait> ChangeLanguageRoutine(Constants.Lang language)
    {
        yield return Wait.Frame;
        // A failed load leaves the language, the texts and the saved choice as they were.
        if (LoadTable(language) is not { } table)
        {
            yield break;
        }

        Use(table);
        Persistence.Lang = CurrentLanguage;
        // Inactive labels are included because an initialised LocaleText doesn't translate itself
        // again when enabled.
        UpdateTexts(UIManager.I.MainCanvas?.SceneObject.GetAllInChildren<LocaleText>(includeInactive: true) ?? []);
        OnLanguageChangedEvent?.Invoke();
    }

    private void Use(LocaleData table)
    {
        CurrentLanguage = StrToLang(table.LanguageCode);
        if (table.Data.Count > 0)
        {
            _texts = [];
            foreach (var entry in table.Data.OfType<LocaleEntry>().Where(entry => entry.SID.NotNulAndEmpty()))
            {
                // The first entry with an identifier wins, so a file earlier in name order takes
                // precedence.
                _texts.TryAdd(entry.SID, entry.LString);
            }
        }

        // Must follow the swap of _texts, since it reads the new table.
        TimerFormat.SetTimePostfixes(Get("SID_TIME_FORMAT").Split(','));
    }
}
