namespace Skarn;

/// <summary>Answers the events in the animation of a reward.</summary>
public class UIAnimatedItem : Component
{
    public SceneObject? VFXObject;

    /// <summary>The control that hurries the animation; it goes away at the climax.</summary>
    public SceneObject? DoubleClickPanel;

    private Action? Callback;

    public void SetCallback(Action? Callback) => this.Callback = Callback;

    public void InvokeAction()
    {
        DoubleClickPanel?.SetActive(false);
        Callback?.Invoke();
    }

    public void ShowVFX() => VFXObject?.SetActive(true);

    public void PlaySoundJump() => Audio.I?.PlaySound("LootBoxJump");

    public void PlaySoundBlow() => Audio.I?.PlaySound("LootBoxBlow");
}
