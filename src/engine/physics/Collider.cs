namespace Engine;

/// <summary>A trigger on the x, y plane that follows its transform. It reports contacts and blocks nothing.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    internal readonly List<Collider> Touching = [];

    /// <summary>Rises with every enabling, so that a pooled collider's old contacts are not mistaken for new.</summary>
    [NotCopied]
    internal int Ticket;

    [NotCopied]
    private readonly List<Collider> _ignored = [];

    [NotCopied]
    private int _revision = -1;

    private Shape _shape;
    private Vector4 _box;

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public ref readonly Shape Shape
    {
        get
        {
            Follow();
            return ref _shape;
        }
    }

    public Rect Bounds => Rect.FromMinMax(Shape.Center - Shape.Extents, Shape.Center + Shape.Extents);

    /// <summary>The bounds as (min, -max), which lets one vector comparison test two of them.</summary>
    internal Vector4 PackedBounds
    {
        get
        {
            Follow();
            return _box;
        }
    }

    public void Ignore(Collider other, bool ignore = true)
    {
        _ignored.Remove(other);
        other._ignored.Remove(this);
        if (ignore)
        {
            _ignored.Add(other);
            other._ignored.Add(this);
        }
    }

    internal bool Ignores(Collider other) => _ignored.Count > 0 && _ignored.Contains(other);

    internal void Notify(Collider other, bool entered)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener listener && !components[i].IsDestroyed)
            {
                Guard.Run((listener, other), entered
                    ? static c => c.listener.OnContactEnter(c.other)
                    : static c => c.listener.OnContactExit(c.other));
            }
        }
    }

    /// <param name="right">The transform's x axis on the plane, as a unit vector.</param>
    protected abstract Shape Place(Vector2 center, Vector2 right, Vector2 scale);

    protected void Reshape() => _revision = -1;

    protected override void OnEnable() => Physics.Contacts.Add(this);

    protected override void OnDisable() => SceneObject.World.System<ContactSystem>().Remove(this);

    private void Follow()
    {
        var transform = Transform;
        if (_revision == transform.Revision)
        {
            return;
        }

        _revision = transform.Revision;
        ref readonly var world = ref transform.LocalToWorld;
        var (x, y) = (new Vector2(world.M11, world.M12), new Vector2(world.M21, world.M22));
        var scale = new Vector2(x.Length(), y.Length());
        _shape = Place(Vector2.Transform(Offset, world), scale.X > 0f ? x / scale.X : Vector2.UnitX, scale);
        var (min, max) = (_shape.Center - _shape.Extents, _shape.Center + _shape.Extents);
        _box = new Vector4(min, -max.X, -max.Y);
    }
}
