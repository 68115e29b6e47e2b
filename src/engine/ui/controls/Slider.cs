namespace Engine;

/// <summary>
/// A value in a range, shown from left to right. It is a progress bar until it has a <see cref="SliderGrip"/>.
/// </summary>
public sealed class Slider : Control
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched across its parent as far as the value reaches.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored across its parent at the value.</summary>
    public UiRect? Handle { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1f;

    public float Value
    {
        get => Clamp(_value);
        set
        {
            var before = Value;
            _value = Clamp(value);
            Show();
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public float Fraction => MaxValue > MinValue ? Maths.InverseLerp(MinValue, MaxValue, Value) : 0f;

    protected override void OnEnable() => Show();

    private float Clamp(float value) => value > MinValue ? MathF.Max(MinValue, MathF.Min(value, MaxValue)) : MinValue;

    private void Show()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
