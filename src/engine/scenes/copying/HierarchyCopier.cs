/*
 * Copies in two passes. CopyStructure first builds every object and component and records each
 * source with its twin in _copies; CopyFields then fills in the components, passing each value
 * through Redirect. The order matters, because a field may refer to a component later in the tree,
 * whose twin must exist by then. Neither collection is cleared, so each copy needs a new
 * HierarchyCopier.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies an object with its children field by field. References into the source are redirected into the copy;
/// arrays, lists and dictionaries are duplicated; other objects (sprites, configuration) are shared.
/// </summary>
internal sealed class HierarchyCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public SceneObject Copy(SceneObject source)
    {
        var copy = CopyStructure(source);
        foreach (var component in _components)
        {
            CopyFields(component, _copies[component]);
        }

        return copy;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name, source.Transform.CopyPlacement())
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.IsActiveSelf);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // The constructor runs here, so fields that CopiedFields leaves out hold what it gave
            // them.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
            _components.Add(component);
        }

        // A doomed child gets no twin, so references to it are not redirected.
        foreach (var child in source.Transform.Children.Where(child => !child.SceneObject.IsDoomed))
        {
            copy.Add(CopyStructure(child.SceneObject));
        }

        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        // Recorded before the fields are read, so an owned object that leads back to itself finds
        // its copy instead of recursing without end.
        _copies[source] = copy;
        foreach (var field in CopiedFields.Of(source.GetType()))
        {
            field.SetValue(copy, Redirect(field.GetValue(source)));
        }

        return copy;
    }

    /// <summary>
    /// The lookup comes before the Entity case, so an entity inside the copied tree becomes its
    /// twin while one outside stays shared.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        BoundAction bound => new BoundAction((Action)Rebind(bound.Handler)),
        Array { Rank: 1 } array => CopyArray(array),
        IList list when CopiedFields.IsCollection(list.GetType()) => CopyList(list),
        IDictionary table when CopiedFields.IsCollection(table.GetType()) => CopyTable(table),
        _ when CopiedFields.IsOwned(value.GetType()) =>
            CopyFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // The clone already completes an array such as int[], so the loop runs only for reference
        // elements.
        for (var i = 0; !source.GetType().GetElementType()!.IsValueType && i < source.Length; i++)
        {
            copy.SetValue(Redirect(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
        {
            copy.Add(Redirect(item));
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
        {
            copy.Add(Redirect(entry.Key)!, Redirect(entry.Value));
        }

        return copy;
    }

    /// <summary>
    /// A handler without a target is reused; otherwise the same method is bound to the target's
    /// twin.
    /// </summary>
    private Delegate Rebind(Delegate handler) =>
        handler.Target is { } target
            ? Delegate.CreateDelegate(handler.GetType(), RedirectCaptured(target), handler.Method)
            : handler;

    /// <summary>A lambda keeps what it captured in a compiler-made object, which is copied like any other.</summary>
    private object? RedirectCaptured(object? value)
    {
        // Only a compiler-generated object not met before goes on to be cloned below. A captured
        // delegate is rebound here, since Redirect would share it.
        if (value is null || _copies.ContainsKey(value)
            || !value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            return value is Delegate handler ? Rebind(handler) : Redirect(value);
        }

        // Recorded before its fields are filled, so two handlers that share a closure also share
        // its copy.
        var closure = _copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            field.SetValue(closure, RedirectCaptured(field.GetValue(value)));
        }

        return closure;
    }
}
