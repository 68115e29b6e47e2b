namespace Engine;

/// <summary>Gives the label on the same object a shadow while enabled.</summary>
public sealed class TextShadow : UiComponent
{
    public float Depth { get; init; } = 4f;

    protected override void OnEnable() => Get<Label>()?.Drop = Depth;

    protected override void OnDisable() => Get<Label>()?.Drop = 0f;
}
