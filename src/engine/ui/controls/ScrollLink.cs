namespace Engine;

/// <summary>Keeps a slider and a sideways view in step, whichever of them is moved.</summary>
public sealed class ScrollLink : Component
{
    private float _agreed;

    public ScrollView View { get; set; } = null!;

    public Slider Bar { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        if (Bar.Value != _agreed)
        {
            View.HorizontalPosition = Bar.Value;
        }

        Bar.Value = View.HorizontalPosition;
        _agreed = Bar.Value;
    }
}
