using System.Reflection;

namespace Engine;

/// <summary>
/// Everything that can be loaded, by address. An asset is made on first use and then shared, also between worlds, so
/// it must not be changed or hold scene objects.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Action> _scenes = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<(Type Type, Func<string, object?> Make)> _sources = [];
    private readonly Dictionary<(Type, string), object> _made = [];

    public AssetCatalog(ContentFolder content)
    {
        Content = content;
        AddSource(_templates.GetValueOrDefault);
        AddSource(content.ReadText);
        AddSource(address => SpriteFiles.Find(content, address));
    }

    public ContentFolder Content { get; }

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    public IReadOnlyCollection<string> TemplateAddresses => _templates.Keys;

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
        if (_made.TryGetValue((typeof(T), address), out var known))
        {
            return (T)known;
        }

        foreach (var (type, make) in _sources)
        {
            if (type == typeof(T) && make(address) is T asset)
            {
                _made[(type, address)] = asset;
                return asset;
            }
        }

        return null;
    }

    internal Action? FindScene(string name) => _scenes.GetValueOrDefault(name);
}
