namespace Engine;

/// <summary>The places in <see cref="World.Step"/> where systems run, in order.</summary>
public enum FramePhase
{
    Input,
    Tweens,
    Agents,
    Contacts,
    Cameras,
    Layout,
}
