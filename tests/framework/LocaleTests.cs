/*
 * Tests Locale: picking a language, merging its table files, translating labels and falling back
 * to English. Each test gets a temporary content folder with an English table and adds Russian
 * ones as needed before calling Start. The PreferenceStore belongs to the test and not to the
 * world, so a language choice survives when one world replaces another. Messages from every world
 * made by NewWorld collect in _log.
 */
using System.Globalization;

namespace Skarn.Tests;

public sealed class LocaleTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();
    private readonly List<string> _log = [];
    private readonly PreferenceStore _preferences = new();
    private World _world;

    public LocaleTests()
    {
        _world = NewWorld("ru-RU");
        WriteTable("en", "a", new LocaleEntry("SID_HI", "Hello"));
    }

    public void Dispose()
    {
        // The world goes first, so that its content folder is not deleted while it is still
        // running.
        _world.Dispose();
        _content.Delete(recursive: true);
    }

    [Fact]
    public void TheSystemLanguageIsMergedFromItsFilesAndCanBeChanged()
    {
        WriteTable("ru", "a", new LocaleEntry("SID_HI", @"При\Nвет"));
        // Both files define SID_HI and the text from file a is kept, while file b still adds its
        // time format.
        WriteTable("ru", "b", new LocaleEntry("SID_HI", "Второй"), new LocaleEntry("SID_TIME_FORMAT", "д,ч,м,с"));
        // Before a Locale exists, the key comes back untouched, with its leading space. Once one
        // is running, an unknown key comes back trimmed.
        Assert.Equal(" SID_HI", Locale.GetText(" SID_HI"));
        var locale = Start();
        var label = new Label { Text = " SID_HI " };
        var text = new SceneObject("Text", new UiRect()) { label, new LocaleText { IsCheckForNewline = true } };
        new SceneObject("Canvas", new UiRect()) { new Canvas(), text }.Tag = UIManager.MainCanvasTag;
        Settle();

        Assert.Equal(
            ("При\nвет", "SID_NONE", "2ч"), (label.Text, locale.Get(" SID_NONE"), TimerFormat.OneDigitTime(7200)));

        // The language changes while the text is inactive, and its label must be translated all
        // the same.
        text.SetActive(false);
        locale.ChangeLanguage(PyxaPlugin.Constants.Lang.en);
        Settle();
        Assert.Equal(("Hello", 0), (label.Text, Preferences.Store.GetInt("Lang", -1)));
        Assert.Empty(_log);
    }

    [Fact]
    public void AMissingLanguageFallsBackToEnglishWithoutChangingTheChoice()
    {
        var locale = Start();

        Assert.Equal(("Hello", "en"), (Locale.GetText("SID_HI"), locale.CurrentLanguage.ToString()));
        // The stored number 1 stands for ru and 0 for en. Keeping 1 lets Russian return once its
        // table can be loaded.
        Assert.Equal(1, Preferences.Store.GetInt("Lang"));
        Assert.Equal(
            ["[ERROR] Can't load Language Data with Lang = ru", "Can't load locale ru. Try to load English"], _log);
    }

    [Fact]
    public void TheFirstStartStoresTheSystemLanguageForGood()
    {
        WriteTable("ru", "a", new LocaleEntry("SID_HI", "Привет"));
        Start();
        _world.Dispose();
        // The system now reports English, but the shared preferences already hold the Russian
        // choice from the first start.
        _world = NewWorld("en-GB");

        var locale = Start();

        Assert.Equal(("Привет", "ru"), (Locale.GetText("SID_HI"), locale.CurrentLanguage.ToString()));
    }

    private World NewWorld(string systemLanguage) => new(new WorldOptions
    {
        Catalog = new AssetCatalog(new ContentFolder(_content.FullName)),
        Preferences = _preferences,
        SystemLanguage = CultureInfo.GetCultureInfo(systemLanguage),
        Log = entry => _log.Add(entry.Message),
    });

    private void WriteTable(string code, string file, params LocaleEntry[] entries) => SaveLoadData.SaveAsJSON(
        new LocaleData(code) { Data = [.. entries] }, $"{_content.FullName}/locale/Locale_{code}/", file);

    private Locale Start()
    {
        var locale = new SceneObject("Locale").Add<Locale>();
        locale.Init();
        Settle();
        return locale;
    }

    /// <summary>
    /// Gives components a few frames to start and to apply their texts before a test reads them.
    /// </summary>
    private void Settle()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            _world.Step(1f / 60f);
        }
    }
}
