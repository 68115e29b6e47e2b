namespace Engine;

// An event goes to the nearest object that handles it, looking from the graphic under the pointer up through its
// parents. Every enabled handler on that object hears it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Told on the object that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>A press and a release on the same object that no scroll view took over.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>A held pointer has left the object it pressed.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEventData eventData)
    {
    }

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData)
    {
    }
}

public interface IWheelHandler
{
    void OnWheel(PointerEventData eventData);
}
