namespace Skarn;

/// <param name="UID">The box; null for the notice that some box is waiting.</param>
/// <param name="DT">Local time.</param>
public sealed record ChestNotification(string? UID, DateTime DT, string Title, string Body);
