namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For builders, which know what they have built.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Searches this object, active or not, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            match = includeInactive || child.IsActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Appends the matches on this object and its descendants to the caller's list, or to a new one.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
            {
                child.GetAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    /// <summary>This object and every descendant, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.SceneObject.SelfAndDescendants()).Prepend(this);
}
