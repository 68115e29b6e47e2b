namespace Engine;

public sealed partial class World
{
    private List<SceneObject>? _beingWired;
    private int _lastId;

    internal List<Transform> Roots { get; } = [];

    /// <summary>
    /// Builds objects that stay dormant until <paramref name="build"/> returns, then wakes them together.
    /// </summary>
    public T Wire<T>(Func<T> build)
    {
        if (_beingWired is not null)
        {
            return build();
        }

        var built = _beingWired = [];
        T result;
        try
        {
            result = build();
        }
        catch
        {
            built.ForEach(static half => half.DestroyNow());
            throw;
        }
        finally
        {
            _beingWired = null;
        }

        Wake(built);
        return result;
    }

    public void Wire(Action build) =>
        Wire(() =>
        {
            build();
            return true;
        });

    internal int Admit(SceneObject sceneObject)
    {
        Roots.Add(sceneObject.Transform);
        sceneObject.IsDormant = _beingWired is not null;
        _beingWired?.Add(sceneObject);
        return ++_lastId;
    }

    internal void DestroyRoots(Func<SceneObject, bool> which)
    {
        // Destruction callbacks may leave new objects behind; those go too.
        const int MostRounds = 4;
        for (var round = 0; round < MostRounds; round++)
        {
            foreach (var root in Roots.Select(transform => transform.SceneObject).Where(which).ToArray())
            {
                root.DestroyNow();
            }
        }
    }

    private static void Wake(List<SceneObject> built)
    {
        var tops = built.FindAll(static made => made.Transform.Parent is not { SceneObject.IsDormant: true });
        built.ForEach(static made => made.IsDormant = false);
        tops.ForEach(static top => top.SpreadActiveFlag());
        tops.ForEach(static top => top.RunOwedCallbacks());

        // A callback may have moved an object out from under its top before its turn came.
        built.ForEach(static made => made.RunOwedCallbacks());
    }
}
