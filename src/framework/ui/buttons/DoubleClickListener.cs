/*
 * Raises an event when a click follows another within ClickDelay seconds, using a countdown that
 * OnUpdate runs down.
 */
namespace PyxaPlugin;

public class DoubleClickListener : Component, IPointerClickHandler
{
    public float ClickDelay = 0.5f;
    public float ClickDelayRemained;
    public int ClickCount;

    public delegate void OnDoubleClick();

    public event OnDoubleClick? EventDoubleClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        ClickCount++;
        // The count outlives the countdown, so a late click acts as a new first one: with 0.5 s,
        // clicks at 0, 0.8 and 1.1 s fire on the third.
        if (ClickCount > 1 && ClickDelayRemained > 0f)
        {
            EventDoubleClick?.Invoke();
            ClickDelayRemained = -1f;
            ClickCount = 0;
        }
        else
        {
            ClickDelayRemained = ClickDelay;
        }
    }

    protected override void OnUpdate()
    {
        if (ClickDelayRemained > 0f)
        {
            ClickDelayRemained -= GameTime.Delta;
        }
    }
}
