namespace Skarn;

/// <summary>Answers the events in the animation of a reward.</summary>
public class UIAnimatedItem : Component
{
    public SceneObject? VFXObject;

    /// <summary>The control that hurries the animation; it goes away at the climax.</summary>
    public SceneObject? DoubleClickPanel;

    private Action? _callback;

    public void SetCallback(Action? Callback) => _callback = Callback;

    public void InvokeAction()
    {
        DoubleClickPanel?.SetActive(false);
        _callback?.Invoke();
    }

    public void ShowVFX() => VFXObject?.SetActive(true);

    public void PlaySoundJump() => Audio.I?.PlaySound("LootBoxJump");

    public void PlaySoundBlow() => Audio.I?.PlaySound("LootBoxBlow");
}
