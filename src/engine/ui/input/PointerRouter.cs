/*
 * Keeps one PointerEventData for each pointer id and takes it through press, move and release,
 * sending each step to the handlers among one object's components. Press picks two targets, the
 * object pressed and the nearest one that can be dragged, and Move starts the drag once the
 * pointer has wandered far enough. Release, CancelAll and a new Press all end through Finish,
 * which lifts the press before it ends the drag.
 */
namespace Engine;

/// <summary>Turns the presses and movements of each pointer into calls of the pointer handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>In canvas units. A press that wanders less is still a click.</summary>
    private const float DragThreshold = 12f;

    private readonly Dictionary<int, PointerEventData> _pointers = [];

    public PointerEventData Get(int id) =>
        _pointers.TryGetValue(id, out var pointer) ? pointer : _pointers[id] = new PointerEventData { PointerId = id };

    public void Press(int id, Vector2 position)
    {
        var pointer = Get(id);
        // A second press of the same id without a release closes the first one here, before the
        // fields that Finish needs are overwritten.
        Finish(pointer);
        var hit = HitTest.At(position);
        var pressed = HitTest.PressTarget(hit);
        pointer.Position = pointer.PressPosition = position;
        pointer.IsDown = pointer.IsOverPressed = true;
        // A control that does not respond gets no press and so no click, yet the drag target still
        // comes from the hit, so a list can be dragged by it.
        pointer.Pressed = pressed?.Get<Control>() is { Responds: false } ? null : pressed;
        pointer.Dragged = HitTest.Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(pointer.Pressed, pointer, static (handler, data) => handler.OnPointerDown(data));
    }

    public void Move(int id, Vector2 position)
    {
        var pointer = Get(id);
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        if (!pointer.IsDown || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // The drag begins and gets its first OnDrag in the same move, with the delta of this move
        // and not the whole way from the press.
        if (!pointer.IsDragging && pointer.Dragged != null && HasWandered(pointer))
        {
            BeginDrag(pointer);
        }

        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, data) => handler.OnDrag(data));
        }

        if (pointer is { IsOverPressed: true, Pressed: { } pressed } && HasWandered(pointer)
            && !HitTest.Reaches(pressed, position))
        {
            // Stays false until the next press, so the exit is sent once even if the pointer comes
            // back.
            pointer.IsOverPressed = false;
            Send<IPointerExitHandler>(pressed, pointer, static (handler, data) => handler.OnPointerExit(data));
        }
    }

    public void Release(int id)
    {
        var pointer = Get(id);
        var pressed = pointer.Pressed;
        // Worked out before Finish, which clears Pressed. Where a drag has taken the press over,
        // Pressed is already null and no click follows.
        var clicked = pressed != null && HitTest.Reaches(pressed, pointer.Position, forgiving: !HasWandered(pointer));
        Finish(pointer);
        if (clicked)
        {
            Send<IPointerClickHandler>(pressed, pointer, static (handler, data) => handler.OnPointerClick(data));
        }
    }

    public void Turn(float notches)
    {
        var mouse = Get(0);
        mouse.Wheel = notches;
        var target = HitTest.Nearest<IWheelHandler>(HitTest.At(mouse.Position));
        Send<IWheelHandler>(target, mouse, static (handler, data) => handler.OnWheel(data));
    }

    public void CancelAll()
    {
        // A copy, since a handler that adds a pointer through Get would otherwise change the
        // dictionary in the middle of the loop.
        foreach (var pointer in _pointers.Values.ToArray())
        {
            Finish(pointer);
        }
    }

    /// <summary>
    /// With a ScreenScale of 2 the limit is 24: a distance of exactly 24 is still a click, 24.1 is
    /// not.
    /// </summary>
    private static bool HasWandered(PointerEventData pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Canvas.ScreenScale;

    private static void BeginDrag(PointerEventData pointer)
    {
        pointer.IsDragging = true;
        if (pointer.Pressed != pointer.Dragged)
        {
            // A list has taken the press over from the button in it.
            LiftPress(pointer);
        }

        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, data) => handler.OnBeginDrag(data));
    }

    private static void Finish(PointerEventData pointer)
    {
        LiftPress(pointer);
        if (pointer.IsDragging)
        {
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, data) => handler.OnEndDrag(data));
        }

        pointer.IsDown = pointer.IsDragging = false;
        pointer.Dragged = null;
    }

    private static void LiftPress(PointerEventData pointer)
    {
        // Send does nothing for a null target, so a press that BeginDrag has lifted gets no second
        // OnPointerUp from Finish.
        Send<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, data) => handler.OnPointerUp(data));
        pointer.Pressed = null;
    }

    private static void Send<T>(SceneObject? target, PointerEventData pointer, Action<T, PointerEventData> call)
    {
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Guard.Run((call, handler, pointer), static work => work.call(work.handler, work.pointer));
            }
        }
    }
}
