namespace Engine;

/// <summary>Shows notices at set times while the game is in the background.</summary>
public interface INotificationService
{
    event Action<Notice>? Delivered;

    void RegisterChannel(NoticeChannel channel);

    /// <summary>Replaces any notice with the same id, and chooses an id for a notice that has none.</summary>
    /// <returns>The notice's id.</returns>
    int Schedule(Notice notice);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Takes down a notice that has been shown.</summary>
    void Dismiss(int id);

    void DismissAll();
}
