namespace Engine;

/// <summary>
/// The transform of a canvas object: a rectangle tied to its parent's by two anchors. Its pivot is its local origin.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = Align.Center;
    private Vector2 _anchorMax = Align.Center;
    private Vector2 _pivot = Align.Center;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;

    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>In the object's own space.</summary>
    public Rect Bounds { get; private set; } = new(-50f, -50f, 100f, 100f);

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - ParentBounds.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        set
        {
            _anchoredPosition = value.XY() - _anchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentBounds => Parent is UiRect parent ? parent.Bounds : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    protected internal override void OnParentChanged() => Refresh();

    protected internal override void OnChildrenChanged() => UiLayout.Notify(this);

    protected internal override Transform CopyPlacement() => new UiRect
    {
        AnchorMin = _anchorMin,
        AnchorMax = _anchorMax,
        Pivot = _pivot,
        SizeDelta = _sizeDelta,
        LocalPosition = LocalPosition,
        AnchoredPosition = _anchoredPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        var (parent, before) = (ParentBounds, Bounds);
        var span = parent.Size * (_anchorMax - _anchorMin);
        var size = span + _sizeDelta;
        _anchorPoint = parent.Min + parent.Size * _anchorMin + span * _pivot;
        base.LocalPosition = (_anchorPoint + _anchoredPosition).WithZ(LocalPosition.Z);
        Bounds = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (Bounds == before)
        {
            return;
        }

        for (var i = 0; i < ChildCount; i++)
        {
            (GetChild(i) as UiRect)?.Refresh();
        }

        UiLayout.Notify(this);
        UiLayout.Notify(Parent);
    }
}
