namespace Engine;

public sealed class Button : Control, IPointerClickHandler
{
    private readonly List<BoundAction> _bound = [];

    /// <summary>For listeners added at run time. A copy of the button starts without them.</summary>
    public event Action? Clicked;

    /// <summary>The button's face, when it has one.</summary>
    public Image? Image => Get<Image>();

    /// <summary>For builders: in a copy of the button, the handler calls the copy of its target.</summary>
    public Button Bind(Action handler)
    {
        _bound.Add(new BoundAction(handler));
        return this;
    }

    public void RemoveListeners() => Clicked = null;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Responds)
        {
            return;
        }

        for (var i = 0; i < _bound.Count; i++)
        {
            _bound[i].Invoke();
        }

        Clicked?.Invoke();
    }
}
