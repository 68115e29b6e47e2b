namespace Skarn.Desktop;

/// <summary>There is no store to review the game in, so each step succeeds at once.</summary>
public sealed class LocalReview : IReviewService
{
    public ReviewStep Request() => new() { IsDone = true, Ticket = "local" };

    public ReviewStep Launch(string ticket) => new() { IsDone = true, Ticket = ticket };
}
