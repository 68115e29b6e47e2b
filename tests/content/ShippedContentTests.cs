/*
 * Checks the shipped content in two ways. Most tests take the problems and references that a
 * ContentCheck gathered and look the names up in the catalog, the object pool or the texts. The
 * others search the program's source for names of sounds and texts, or compare the two languages.
 * Nearly all end in NoneOf, which fails with the whole list of findings.
 */
using System.Text.RegularExpressions;
using Kind = Skarn.ContentCheck.Kind;
using Lang = PyxaPlugin.Constants.Lang;

namespace Skarn.Tests;

/// <summary>Holds the shipped content against itself, and against what the game really registers.</summary>
public partial class ShippedContentTests : WorldTest
{
    private readonly ContentCheck _check;

    /// <summary>
    /// Runs before each test. The lookups by address and scene name depend on the modules
    /// registered here.
    /// </summary>
    public ShippedContentTests()
    {
        Catalog.AddModules(typeof(World).Assembly, typeof(Item).Assembly, typeof(SkarnGame).Assembly);
        _check = new ContentCheck(ConfigAssets.Current);
    }

    [Fact]
    public void TheConfigurationIsConsistent() => NoneOf(_check.Problems);

    [Fact]
    public void StartUpFindsNothingToRefuse() =>
        Assert.Null(ContentCheck.FirstProblem(ConfigAssets.Current, Catalog));

    [Fact]
    public void EveryPictureExists() => NoneOf(_check.Dangling(Kind.Sprite, HasSprite));

    [Fact]
    public void EveryFormHasAModelAndAPortrait() => NoneOf(
        _check.Dangling(Kind.Model, address => Catalog.Find<Template>(address) is not null)
            .Concat(_check.Dangling(Kind.Portrait, HasSprite)));

    [Fact]
    public void EveryBattlefieldExists() => NoneOf(_check.Dangling(Kind.Scene, Catalog.SceneNames.Contains));

    [Fact]
    public void EveryPoolTagIsStockedInBattle()
    {
        // The pool is asked only after the battle scene has been loaded and the world has taken a
        // step.
        Scenes.Load(BattleScenes.Default);
        Step();

        NoneOf(_check.Dangling(Kind.PoolTag, TheObjectPool.Has));
    }

    [Fact]
    public void EverySoundThatTheCodePlaysExists()
    {
        // Keeps the part between the first underscore and the next, so a clip "A_Click_2" is known
        // as "Click". A name without an underscore would throw here.
        var clips = GameSounds.Effects.Select(clip => clip.Name.Split('_')[1]).ToHashSet();

        NoneOf(NamedInCode(SoundName()).Where(use => !clips.Contains(use.Name)).Select(Describe));
    }

    [Theory]
    [InlineData(Lang.en, Lang.ru)]
    [InlineData(Lang.ru, Lang.en)]
    public void EveryTextExists(Lang language, Lang other)
    {
        var known = ContentCheck.KnownTexts(Assets.Content, language);
        // The other language's ids are wanted too, so with both cases a text present in just one
        // language is reported.
        var wanted = Texts(other).Select(text => (text.File, text.Name)).Concat(NamedInCode(WholeTextId()));

        NoneOf(wanted.Where(use => !known.Contains(use.Name)).Select(Describe)
            .Concat(_check.Dangling(Kind.Text, known.Contains).Select(found => $"{found}")));
    }

    [Fact]
    public void TranslationsKeepTheirPlaceholders()
    {
        // The join skips ids that one language lacks; EveryTextExists reports those.
        var pairs = Texts(Lang.en).Join(Texts(Lang.ru), en => en.Name, ru => ru.Name, (en, ru) => (en, ru));

        // Sets ignore order and repetition: "{0} of {1}" agrees with "{1}: {0}", but not with
        // "{0}".
        NoneOf(pairs.Where(pair => !Placeholders(pair.en.Value).SetEquals(Placeholders(pair.ru.Value)))
            .Select(pair => $"{pair.ru.File}: {pair.ru.Name}: other placeholders than in English"));

        static HashSet<string> Placeholders(string text) =>
            [.. Placeholder().Matches(text).Select(found => found.Value)];
    }

    private static void NoneOf(IEnumerable<ContentCheck.Problem> problems) =>
        NoneOf(problems.Select(found => $"{found}"));

    /// <summary>
    /// Distinct folds repeats, such as an id missing at two places in one file, into one line.
    /// </summary>
    private static void NoneOf(IEnumerable<string> problems)
    {
        var found = problems.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    private static string Describe((string File, string Name) use) => $"{use.File}: \"{use.Name}\" is missing";

    private static IEnumerable<(string File, string Name, string Value)> Texts(Lang language) =>
        from file in Assets.Content.List($"locale/Locale_{language}", "*.json")
        from entry in Assets.Content.ReadJson<LocaleData>(file).Data
        select (file, entry.SID, entry.LString);

    /// <summary>
    /// Climbs from the test's output folder to the one that holds Skarn.slnx, then searches the
    /// sources as plain text, so a match inside a comment counts as well. Group 1 of the pattern
    /// must hold the bare name.
    /// </summary>
    private static IEnumerable<(string File, string Name)> NamedInCode(Regex pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Skarn.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        var sources = Path.Combine(root.FullName, "src");
        return
            from file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            from found in pattern.Matches(File.ReadAllText(file))
            select (Path.GetRelativePath(root.FullName, file), found.Groups[1].Value);
    }

    /// <summary>Leaves out the stems that get a UID or a number appended.</summary>
    [GeneratedRegex("""(?<!\$)"(SID_\w*[^\W_])"(?!\s*\+)""")]
    private static partial Regex WholeTextId();

    /// <summary>
    /// Takes "Click" from PlaySound("Click") or SoundID = "Click", and skips a literal followed by
    /// a plus, since that is only the start of a name.
    /// </summary>
    [GeneratedRegex("""(?:PlaySound\w*\(|Sound(?:ID)? = )"(\w+)"(?!\s*\+)""")]
    private static partial Regex SoundName();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    private bool HasSprite(string address) => Catalog.Find<Sprite>(address) is not null;
}
