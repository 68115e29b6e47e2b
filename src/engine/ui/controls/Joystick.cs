namespace Engine;

/// <summary>A stick that is steered from anywhere in its rectangle. Its base jumps to the press.</summary>
public sealed class Joystick : UiComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float DeadZone = 0.08f;

    [NotCopied]
    private int? _pointer;
    private Vector2 _rest;

    /// <summary>A direct child. Half its width is the stick's full travel.</summary>
    public UiRect Base { get; set; } = null!;

    /// <summary>A child of the base, centred on it.</summary>
    public UiRect Knob { get; set; } = null!;

    /// <summary>At most 1 long; zero when let go.</summary>
    public Vector2 Direction { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer is null)
        {
            (_pointer, _rest) = (eventData.PointerId, Base.AnchoredPosition);
            Base.LocalPosition = (ScreenToLocal(eventData.Position) - Base.Bounds.Center).WithZ();
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.PointerId != _pointer)
        {
            return;
        }

        var travel = Base.Size.X / 2f;
        var pull = (ScreenToLocal(eventData.Position) - Base.LocalPosition.XY() - Base.Bounds.Center) / travel;
        pull = pull.Length() > 1f ? pull.Normalized() : pull;
        Knob.AnchoredPosition = pull * travel;
        Direction = pull.Length() > DeadZone ? pull : Vector2.Zero;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerId == _pointer)
        {
            LetGo();
        }
    }

    protected override void OnDisable()
    {
        if (_pointer is not null)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        _pointer = null;
        Direction = Knob.AnchoredPosition = Vector2.Zero;
        Base.AnchoredPosition = _rest;
    }
}
