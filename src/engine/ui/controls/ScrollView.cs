/*
 * Scrolls by moving the local position of Content, which Offset reads and writes. A drag places
 * the content directly, while the wheel only adds velocity. Each late update either measures the
 * velocity of a running drag or lets Glide spend it and pull the content back inside Limits. The
 * position properties map the same limits to fractions, for sliders and tweens.
 */
namespace Engine;

/// <summary>
/// Moves its content by drag and wheel, with inertia and springy ends. Pair it with a <see cref="Mask"/>.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float Friction = 4f;
    private const float Spring = 14f;
    private const float Stretch = 0.35f;
    /// <summary>
    /// Velocity starts at this times Friction and decays at the rate Friction, so one notch travels
    /// about 800 / 4 = 200 units.
    /// </summary>
    private const float UnitsPerNotch = 200f;
    private const float SlowestGlide = 8f;

    private Vector2 _velocity;
    private Vector2 _grip;
    private Vector2 _lastOffset;
    private bool _dragging;

    /// <summary>A direct child. While it is smaller than the view, its pivot says where it rests.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>0 shows the left end, 1 the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPositionOn(0, value);
    }

    /// <summary>0 shows the bottom, 1 the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPositionOn(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Vector2 Offset
    {
        get => Content.LocalPosition.XY();
        // An axis that is switched off keeps its present value, so callers need not mask theirs.
        set => Content.LocalPosition = (Offset + (value - Offset) * Axes).WithZ();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        (_dragging, _velocity, _lastOffset) = (true, Vector2.Zero, Offset);
        // Measured from the press, not from where the drag was recognised, so the content point
        // first touched stays under the pointer.
        _grip = Offset - ScreenToLocal(eventData.PressPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // OnDisable clears the flag, so the rest of an interrupted drag is ignored.
        if (_dragging)
        {
            var wanted = _grip + ScreenToLocal(eventData.Position);
            // Within the limits both ends of the blend are equal. A pull 100 units past an end
            // shows as 35.
            Offset = Vector2.Lerp(Clamp(wanted), wanted, Stretch);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>
    /// Turning away from the player moves the content down, towards the top end. With both axes on,
    /// the wheel drives only the vertical one.
    /// </summary>
    public void OnWheel(PointerEventData eventData) =>
        _velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * (eventData.Wheel * UnitsPerNotch * Friction);

    protected override void OnDisable() => (_dragging, _velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var seconds = GameTime.UnscaledDelta;
        if (_dragging && seconds > 0f)
        {
            // Blends over several frames so that one uneven frame does not decide the throw: a
            // 60th of a second counts for a third, 50 ms or more replaces the old velocity.
            _velocity = Vector2.Lerp(_velocity, (Offset - _lastOffset) / seconds, Maths.Clamp01(seconds * 20f));
            _lastOffset = Offset;
        }
        else if (!_dragging)
        {
            Glide(seconds);
        }
    }

    private void Glide(float seconds)
    {
        var moved = Offset + _velocity * seconds;
        var overshoot = (moved - Clamp(moved)) * Axes;
        for (var axis = 0; axis < 2; axis++)
        {
            // Past an end the speed dies at 28 per second instead of 4, so the spring soon wins.
            var friction = overshoot[axis] == 0f ? Friction : 2f * Spring;
            _velocity[axis] *= MathF.Abs(_velocity[axis]) < SlowestGlide ? 0f : MathF.Exp(-friction * seconds);
        }

        // Springs back by a share of the overshoot: of 100 units about 79 remain after a 60th of a
        // second. Under half a unit it snaps, which ends the approach.
        Offset = moved - overshoot * (overshoot.Length() < 0.5f ? 1f : 1f - MathF.Exp(-Spring * seconds));
    }

    private Vector2 Clamp(Vector2 offset)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(offset, min, max);
    }

    /// <summary>
    /// The range of Offset, in the view's space. A view spanning -150 to 150 with content 500 wide
    /// and pivot 0 gives -350 to -150. Content that fits has min equal to max, with the spare room
    /// shared out by its pivot.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var scale = Content.LocalScale.XY();
        var spare = Rect.Size - Content.Size * scale;
        var max = Rect.Bounds.Min - Content.Bounds.Min * scale + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        return (max + Vector2.Min(spare, Vector2.Zero), max);
    }

    private float PositionOn(int axis)
    {
        var (min, max) = Limits();
        // Runs from max to min because the content moves left or down as the position grows.
        // Without room to scroll, the pivot stands in and nothing is divided by zero.
        return min[axis] < max[axis] ? Maths.InverseLerp(max[axis], min[axis], Offset[axis]) : Content.Pivot[axis];
    }

    private void SetPositionOn(int axis, float position)
    {
        // Limits reads sizes that layout can change, so layout is brought up to date first.
        UiLayout.RebuildNow();
        var (min, max) = Limits();
        Offset = Offset.WithElement(axis, Maths.Lerp(max[axis], min[axis], position));
        _velocity = Vector2.Zero;
    }
}
