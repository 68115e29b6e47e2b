/*
 * Plays the queued input events in order during the input phase and holds the state they leave:
 * held keys, pointers and the focused text field. Pointer events go to the PointerRouter. Key
 * events go to the focused field if there is one; otherwise they mark the key as held and may
 * press a KeyFinger's object as an extra pointer.
 */
namespace Engine;

internal sealed class InputSystem : WorldSystem
{
    /// <summary>
    /// Keeps key pointers apart from host ids below it: Space, the ninth key, becomes pointer 1008.
    /// </summary>
    private const int FirstKeyPointer = 1000;

    public static InputSystem Current => World.Current.System<InputSystem>();

    public override FramePhase Phase => FramePhase.Input;

    public Queue<InputEvent> Events { get; } = new();
    public PointerRouter Pointers { get; } = new();
    public HashSet<Key> Held { get; } = [];
    public List<KeyFinger> KeyFingers { get; } = [];
    public TextField? Focus { get; set; }

    public override void Step()
    {
        // Runs until the queue is empty, so events posted by a handler are played in this same
        // step.
        while (Events.TryDequeue(out var next))
        {
            Guard.Run((System: this, Event: next), static work => work.System.Play(work.Event));
        }
    }

    private void Play(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.PointerDown:
                // Editing ends before the press is delivered, so its listeners run first. A press
                // that reaches the field itself leaves it focused.
                if (Focus is { } focus && !HitTest.Reaches(focus.SceneObject, next.Vector))
                {
                    focus.EndEdit();
                }

                Pointers.Press(next.Pointer, next.Vector);
                break;
            case InputKind.PointerMove:
                Pointers.Move(next.Pointer, next.Vector);
                break;
            case InputKind.PointerUp:
                // Moved first, so the release is judged at its final position.
                Pointers.Move(next.Pointer, next.Vector);
                Pointers.Release(next.Pointer);
                break;
            case InputKind.Wheel:
                Pointers.Turn(next.Vector.Y);
                break;
            case InputKind.KeyDown:
                PressKey(next.Key);
                break;
            case InputKind.KeyUp:
                Held.Remove(next.Key);
                Pointers.Release(FirstKeyPointer + (int)next.Key);
                break;
            case InputKind.Text:
                Focus?.Type(next.Text);
                break;
            case InputKind.ReleaseAll:
                Held.Clear();
                Pointers.CancelAll();
                break;
        }
    }

    private void PressKey(Key key)
    {
        // Checked before Held, so repeats get through and a held Backspace goes on deleting, while
        // game code never sees the key as held.
        if (Focus is not null)
        {
            Focus.Press(key);
            return;
        }

        // Add returns false for a repeat, so holding a key presses only once.
        if (!Held.Add(key))
        {
            return;
        }

        foreach (var finger in KeyFingers)
        {
            // Passes over a finger whose middle is covered, so a key cannot press a button behind
            // a dialog.
            if (finger.Key == key && HitTest.Reaches(finger.SceneObject, finger.Rect.ScreenCenter()))
            {
                Pointers.Press(FirstKeyPointer + (int)key, finger.Rect.ScreenCenter());
                // One key presses one object. Leaving here also means the list is not read on
                // after handlers that may have enabled or disabled fingers.
                return;
            }
        }
    }
}
