/*
 * Holds one language's entries and merges them from the JSON files of its folder.
 */
namespace PyxaPlugin;

public class LocaleData
{
    public string LanguageCode = "";
    public List<LocaleEntry?> Data = [];

    public LocaleData()
    {
    }

    public LocaleData(string languageCode)
    {
        LanguageCode = languageCode;
    }

    /// <summary>Merges the files of a language's folder, in name order. Null when none can be read.</summary>
    public static LocaleData? Load(Constants.Lang language)
    {
        var merged = new LocaleData();
        foreach (var file in Assets.Content.List($"locale/Locale_{language}", "*.json"))
        {
            // A file that can't be read or has no language code is skipped, entries included.
            if (SaveLoadData.LoadObjectFromJSONRes<LocaleData>(file) is { LanguageCode.Length: > 0 } table)
            {
                // The last accepted file sets the code, while entries pile up with duplicates
                // kept.
                merged.LanguageCode = table.LanguageCode;
                merged.Data.AddRange(table.Data ?? []);
            }
        }

        return merged.LanguageCode.Length > 0 ? merged : null;
    }

    /// <summary>
    /// For "en" this gives Locale_en.json or Locale_en.bytes.
    /// </summary>
    public string GetFileName(bool json) => $"Locale_{LanguageCode}{(json ? ".json" : ".bytes")}";
}
