/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them. The world matrix is cached: changing a local value marks it stale here and in all
 * descendants, and the next read of LocalToWorld or Revision rebuilds it, parents first. World
 * setters convert their value into the parent's space and store it as a local one.
 */
namespace Engine;

/// <summary>An object's place in space and in the hierarchy.</summary>
public partial class Transform : Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Starts true so that the first read builds the matrix.
    /// </summary>
    private bool _stale = true;
    private int _revision;

    public SceneObject SceneObject { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Writing an equal value keeps the cached matrices below this transform, and Revision,
            // as they are.
            if (_localPosition != value)
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                _localRotation = value;
                Invalidate();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                Invalidate();
            }
        }
    }

    public Vector3 Position
    {
        // A root's local position is its world position, so no matrix needs to be built.
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // The inverse cancels the parent's rotation, so that reading Rotation back gives the value
        // that was set.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Exact unless a rotated child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>For row vectors, as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        // Returned by reference to spare a copy of the matrix. A caller that keeps the reference
        // sees later rebuilds through it.
        get
        {
            Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that caches know when to rebuild.</summary>
    public int Revision
    {
        // Reading this also rebuilds the matrix. Several changes between two reads raise the
        // number once, so compare it for equality and do not count changes with it.
        get
        {
            Recompute();
            return _revision;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis scaled to nothing maps to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        // Undoes position, rotation and scale in the reverse of the order in which they apply. For
        // an unrotated root at x 10 with scale 2, world x 14 gives (14 - 10) / 2 = 2.
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(inParent - LocalPosition), _localScale);
    }

    public void SetPlacement(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// The new turn is multiplied on the right, so it goes about the object's own axes. Normalising
    /// keeps rounding errors from building up over many turns.
    /// </summary>
    public void RotateLocal(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerDegrees));

    /// <summary>
    /// Multiplied on the left, the turn goes about the world's axes.
    /// </summary>
    public void RotateWorld(Vector3 eulerDegrees) =>
        Rotation = Quaternion.Normalize(Rotations.Euler(eulerDegrees) * Rotation);

    public override string ToString() => SceneObject?.Name ?? nameof(Transform);

    /// <summary>Marks the cached world matrix of this transform and its descendants as out of date.</summary>
    protected internal void Invalidate()
    {
        // A stale transform has only stale descendants, since rebuilding a child rebuilds its
        // parents first. The walk can therefore stop here, and repeated changes cost little.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    /// <summary>
    /// Divides axis by axis and gives 0 for a zero divisor, where plain division would give
    /// infinity or NaN. (6, 4, 2) by (2, 0, 1) gives (3, 0, 2).
    /// </summary>
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    private void Recompute()
    {
        if (!_stale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        // Read through the virtual property, so that a subclass which overrides the position also
        // moves the matrix.
        local.Translation = LocalPosition;
        // With row vectors the left matrix applies first: the local placement, then the parent's.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _stale = false;
        _revision++;
    }
}
