namespace Engine;

/// <summary>The store's review prompt: first ask for a ticket, then show the prompt with it.</summary>
public interface IReviewService
{
    ReviewStep Request();

    ReviewStep Launch(string ticket);
}

public sealed class ReviewStep : IWaitable
{
    public bool IsDone { get; set; }

    /// <summary>Null on success.</summary>
    public string? ErrorCode { get; set; }

    public string Ticket { get; set; } = "";
}
