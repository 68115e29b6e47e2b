/*
 * Finds the button on creation, then subscribes on enable and unsubscribes on disable. Each step
 * runs through a virtual routine; an override that skips the base drops that step.
 */
namespace PyxaPlugin;

/// <summary>Routes the clicks of the button on its object to <see cref="OnButtonClick"/>.</summary>
public class UIButtonClick : Component
{
    protected Button? MyButton;

    public void ToggleClickListener(bool bOn)
    {
        // Removing first keeps a single subscription however often this is turned on; removing a
        // handler that isn't there does nothing.
        MyButton?.Clicked -= OnButtonClick;
        if (bOn)
        {
            MyButton?.Clicked += OnButtonClick;
        }
    }

    public virtual void OnButtonClick() => Log.Warning("Implement method in inherited scripts...");

    protected virtual void OnEnabledRoutine() => ToggleClickListener(true);

    protected virtual void OnDisabledRoutine() => ToggleClickListener(false);

    protected virtual void OnCreatedRoutine() => MyButton = Get<Button>();

    protected override void OnCreate() => OnCreatedRoutine();

    protected override void OnEnable() => OnEnabledRoutine();

    protected override void OnDisable() => OnDisabledRoutine();
}
