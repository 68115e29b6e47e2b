namespace PyxaPlugin;

/// <summary>Shows toasts. Once there are three, the oldest is used again.</summary>
public class UIPopUps : Component
{
    private const int MaxMessages = 3;

    /// <summary>The address of a template that carries <see cref="UIPopupMessage"/>.</summary>
    public string InfoPanelRef = "";

    private readonly Queue<UIPopupMessage> InfoPanels = new();

    public void ShowInfoPanel(string SidText)
    {
        if (InfoPanels.Count >= MaxMessages)
        {
            Present(InfoPanels.Dequeue(), SidText);
        }
        else
        {
            Assets.Spawn(InfoPanelRef, Transform).WhenLoaded(made => Present(made.Require<UIPopupMessage>(), SidText));
        }
    }

    private void Present(UIPopupMessage message, string sid)
    {
        message.Show(sid);
        message.Transform.MoveToFront();
        InfoPanels.Enqueue(message);
    }
}
