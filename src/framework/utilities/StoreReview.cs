namespace PyxaPlugin;

public static class StoreReview
{
    /// <summary>A routine that asks the store for its review prompt and shows it. A refusal is only logged.</summary>
    public static IEnumerator<Wait> Request()
    {
        if (App.Service<IReviewService>() is not { } service)
        {
            yield break;
        }

        var step = service.Request();
        yield return Wait.For(step);
        if (step.ErrorCode is null)
        {
            step = service.Launch(step.Ticket);
            yield return Wait.For(step);
        }

        if (step.ErrorCode is not null)
        {
            Log.Error(step.ErrorCode);
        }
    }
}
