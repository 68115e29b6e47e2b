namespace Engine;

/// <summary>Loads scenes by name and finds things in the running one.</summary>
public static class Scenes
{
    private static readonly WorldLocal<string> Active = new(static () => "");
    private static readonly WorldLocal<Action<string>?> LoadedHandlers = new();
    private static readonly WorldLocal<Action?> EmptiedHandlers = new();
    private static readonly WorldLocal<int> Loads = new();

    /// <summary>Raised after the new scene's creation callbacks and before its starts.</summary>
    public static event Action<string>? Loaded
    {
        add => LoadedHandlers.Value += value;
        remove => LoadedHandlers.Value -= value;
    }

    /// <summary>
    /// Raised in a world that draws once the old scene is destroyed and collected, before the new one is built, so
    /// that what it held outside the managed heap goes before the new scene adds its own.
    /// </summary>
    public static event Action? Emptied
    {
        add => EmptiedHandlers.Value += value;
        remove => EmptiedHandlers.Value -= value;
    }

    public static string ActiveName => Active.Value;

    /// <summary>How many scenes this world has loaded, the running one included.</summary>
    public static int LoadCount => Loads.Value;

    public static IReadOnlyList<Transform> Roots => World.Current.Roots;

    /// <summary>Replaces the running scene, never inside this call.</summary>
    public static void Load(string name) => World.Current.Loads.Add(() => Replace(name));

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Roots)
        {
            if ((includeInactive || root.SceneObject.IsActiveSelf)
                && root.SceneObject.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        foreach (var root in World.Current.Roots)
        {
            if (includeInactive || root.SceneObject.IsActiveSelf)
            {
                root.SceneObject.GetAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    public static SceneObject? FindTagged(string tag) => Roots
        .SelectMany(root => root.SceneObject.SelfAndDescendants())
        .FirstOrDefault(found => found.IsActiveInHierarchy && found.Tag == tag);

    private static void Replace(string name)
    {
        var world = World.Current;
        if (world.Options.Catalog.FindScene(name) is not { } build)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var pictures = ScenePictures.InUse();
        world.DestroyRoots(static root => !root.SurvivesSceneLoads);
        if (App.Draws && Loads.Value > 0)
        {
            // Collected before the new scene is built, the old one's memory serves it rather than adding to it.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            EmptiedHandlers.Value?.Invoke();
        }

        Active.Value = name;
        Loads.Value++;
        world.Clock.MarkSceneLoad();
        world.Wire(build);
        LoadedHandlers.Value?.Invoke(name);
        ScenePictures.Replace(pictures);
    }
}
