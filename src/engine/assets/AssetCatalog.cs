using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Everything that can be loaded, by address. An asset is made on first use and then shared, also between worlds, so
/// it must not be changed or hold scene objects. Once all is registered, any thread may ask.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<(Type Type, Func<string, object?> Make)> _sources = [];
    private readonly ConcurrentDictionary<(Type Type, string Address), Lazy<object?>> _made = [];

    public AssetCatalog(ContentFolder content)
    {
        Content = content;
        AddSource(_templates.GetValueOrDefault);
        AddSource(content.ReadText);
        AddSource(address => SpriteFiles.Find(this, address));
    }

    public ContentFolder Content { get; }

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    /// <summary>Registers every <see cref="IAssetModule"/> of the assemblies.</summary>
    public AssetCatalog AddModules(params Assembly[] assemblies)
    {
        var modules = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IAssetModule)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var module in modules)
        {
            ((IAssetModule)Activator.CreateInstance(module)!).Register(this);
        }

        return this;
    }

    public void AddScene(string name, Action build) => _scenes.Add(name, build);

    /// <summary>Lets a test stand in for a scene that it only passes through.</summary>
    public void ReplaceScene(string name, Action build) => _scenes[name] = build;

    public void AddTemplate(string address, Func<SceneObject> build) =>
        _templates.Add(address, new Template(address[(address.LastIndexOf('/') + 1)..], build));

    public void Add<T>(string address, Func<T> make) where T : class =>
        AddSource(asked => asked == address ? make() : null);

    /// <summary>Adds a maker for a family of addresses; it answers null for those that are not its own.</summary>
    public void AddSource<T>(Func<string, T?> make) where T : class => _sources.Add((typeof(T), make));

    public T? Find<T>(string address) where T : class
    {
        var key = (typeof(T), address);
        T? asset = null;
        try
        {
            return asset = (T?)_made.GetOrAdd(key, static (key, catalog) => catalog.Maker(key), this).Value;
        }
        finally
        {
            // What is missing or faulty is looked for again next time.
            if (asset is null)
            {
                _made.TryRemove(key, out _);
            }
        }
    }

    /// <summary>Lets go of a large asset. Whoever asks for it next has it made again.</summary>
    public void Release<T>(string address) => _made.TryRemove((typeof(T), address), out _);

    internal IEnumerable<T> Made<T>() =>
        _made.Values.Where(asset => asset.IsValueCreated).Select(asset => asset.Value).OfType<T>();

    internal Action? FindScene(string name) => _scenes.GetValueOrDefault(name);

    private Lazy<object?> Maker((Type Type, string Address) key) => new(() => _sources
        .Where(source => source.Type == key.Type)
        .Select(source => source.Make(key.Address))
        .FirstOrDefault(asset => asset is not null));
}
