namespace Engine;

/// <summary>
/// The clips of one recipe file, such as "sounds/effects.json". Variants are named "Name_1", "Name_2" ...
/// </summary>
public sealed class SoundBank
{
    private const string InstrumentsFile = "sounds/instruments.json";

    private readonly List<AudioClip> _clips = [];

    public SoundBank(ContentFolder content, string file)
    {
        var instruments = content.ReadJson<Dictionary<string, Instrument>>(InstrumentsFile);
        foreach (var (name, recipe) in content.ReadJson<Dictionary<string, SoundRecipe>>(file))
        {
            try
            {
                var renderer = new SoundRenderer(recipe, instruments);
                _clips.AddRange(recipe.Variants.Select((transposition, index) => Clip(
                    recipe.Variants.Length > 1 ? $"{name}_{index + 1}" : name, renderer, transposition)));
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, $"{name}: {fault.Message}", fault);
            }
        }
    }

    public IReadOnlyList<AudioClip> Clips => _clips;

    public AudioClip? Find(string name) => _clips.Find(clip => clip.Name == name);

    /// <summary>A tune that loops is made as it plays: held whole, the two took 5.6 MB.</summary>
    private static AudioClip Clip(string name, SoundRenderer renderer, float transposition) => renderer.Recipe.Loop
        ? new AudioClip(name, renderer.Length, () => new TuneBlocks(renderer, transposition), renderer.Scale)
        : new AudioClip(name, renderer.Length, () => renderer.Render(transposition));
}
