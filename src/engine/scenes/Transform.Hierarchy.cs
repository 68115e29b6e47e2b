/*
 * Holds the parent and child links and the order of siblings. An object without a parent is
 * ordered in the world's list of roots, so Siblings gives one list to work on in either case.
 * SetParent does the whole move: it leaves the old list, joins the new one, drops the cached
 * matrix, restores the world placement if asked, and last refreshes the active state.
 */
namespace Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>Later siblings are drawn over earlier ones. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                // The count is read after the removal, so it is the last valid place. Among three
                // siblings, int.MaxValue is clamped to 2, which puts this one last.
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.NoteChildrenChanged();
            }
        }
    }

    /// <summary>
    /// Lets a walk over the children notice that a callback changed the list, and start again.
    /// </summary>
    internal int ChildrenRevision { get; private set; }

    private List<Transform> Siblings => Parent?._children ?? SceneObject.World.Roots;

    public Transform GetChild(int index) => _children[index];

    public Transform? FindChild(string name) => _children.Find(child => child.SceneObject.Name == name);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsSelfOrDescendantOf(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent?.IsSelfOrDescendantOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPlacement)
    {
        // A destroyed parent counts as none, so the object becomes a root.
        parent = parent.OrNull();
        if (IsDestroyed || ReferenceEquals(parent, Parent))
        {
            return;
        }

        // A cycle would make Root and the other walks up the parents recurse without end.
        if (parent is not null && parent.IsSelfOrDescendantOf(this))
        {
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        }

        // Read before the move, because these values are derived from the old parent.
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorldPlacement)
        {
            SetPlacement(position, rotation);
            // Under a parent with world scale 2, a world scale of 6 becomes a local scale of 3.
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        parent?.NoteChildrenChanged();
        // Comes last because it may run component callbacks, which should see the finished move.
        SceneObject.RefreshActive();
    }

    protected internal virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>A new, unattached transform of the same kind and local placement.</summary>
    protected internal virtual Transform CopyPlacement() =>
        new() { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };

    internal void Detach()
    {
        // Builders move the object they have just made, so search from the end.
        if (Siblings.LastIndexOf(this) is >= 0 and var index)
        {
            Siblings.RemoveAt(index);
            Parent?.NoteChildrenChanged();
        }
    }

    private void NoteChildrenChanged()
    {
        ChildrenRevision++;
        OnChildrenChanged();
    }
}
