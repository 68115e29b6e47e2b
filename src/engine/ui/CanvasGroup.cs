namespace Engine;

/// <summary>Fades or locks an object together with everything under it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>When false, the controls inside do not respond, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
