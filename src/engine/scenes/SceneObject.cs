using System.Collections;

namespace Engine;

/// <summary>
/// A node of the scene: a transform and its components. Children and components can be listed in a collection
/// initialiser. Inside a scene or template builder nothing runs until the builder has returned.
/// </summary>
public sealed partial class SceneObject : Entity, IEnumerable
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        World = World.Current;
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        Id = World.Admit(this);
        IsActiveInHierarchy = !IsDormant;
    }

    /// <summary>Unique within the world, in order of creation.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    internal World World { get; }

    internal bool IsDormant { get; set; }

    internal bool SurvivesSceneLoads { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component} already belongs to an object.");
        }

        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, which keeps its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adopts a child that is known by one of its components.</summary>
    public T AddChild<T>(T part) where T : Component
    {
        Add(part.SceneObject);
        return part;
    }

    public SceneObject At(float x, float y, float z = 0f)
    {
        Transform.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (active != IsActiveSelf && !IsDestroyed)
        {
            IsActiveSelf = active;
            RefreshActive();
            Transform.Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Keeps the hierarchy that this object belongs to when another scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>A live copy with all children, under <paramref name="parent"/> at the same local placement.</summary>
    public SceneObject Copy(Transform? parent = null) =>
        World.Wire(() =>
        {
            var copy = new HierarchyCopier().Copy(this);
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
            return copy;
        });

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            World.DestroyLater(this);
        }
    }

    public void DestroyNow()
    {
        if (_tearingDown)
        {
            return;
        }

        TearDown();
        Transform.Detach();
    }

    public override string ToString() => Name;

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();
}
