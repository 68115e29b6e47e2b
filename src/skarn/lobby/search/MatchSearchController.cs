/*
 * Stages a search whose player numbers come from Rng. Search resets the counter and the clock and
 * starts SearchRoutine, OnUpdate runs the clock down, and the routine changes the count in random
 * steps until it fills the room. EventOnSearchResult then reports true, or false if Cancel came
 * first.
 */
namespace Skarn;

/// <summary>Acts out a search for other players: they come and go until time is up and the room fills.</summary>
public sealed class MatchSearchController : Component
{
    private const float ShortestPause = 0.25f;
    private const float LongestPause = 1.5f;
    private const float LeavingShare = 0.1f;
    private const float JoiningShare = 0.15f;

    public UIMatchSearch SearchUI = null!;

    /// <summary>Players found, and players wanted.</summary>
    public Int2 BattlersCounter;
    public float RemainedSearchTime;

    private bool _searching;

    public delegate void OnSearchResult(bool bSuccess);

    public event OnSearchResult? EventOnSearchResult;

    /// <summary>
    /// Call it only when no search is running, as it does not stop an earlier routine and both
    /// would change the same counter.
    /// </summary>
    public void Search(int MaxPlayersToSet, float SearchTime)
    {
        _searching = true;
        SearchUI.Show();
        BattlersCounter = new Int2(0, MaxPlayersToSet);
        RemainedSearchTime = SearchTime;
        StartRoutine(SearchRoutine());
    }

    public void Cancel()
    {
        // Once the room is full the battle is coming, and there is nothing left to cancel.
        if (_searching)
        {
            SearchUI.Hide();
            StopRoutines();
            Finish(false);
        }
    }

    /// <summary>
    /// It runs on below zero after a search, which does no harm as it is only compared with zero.
    /// </summary>
    protected override void OnUpdate() => RemainedSearchTime -= GameTime.Delta;

    private IEnumerator<Wait> SearchRoutine()
    {
        // For 30 wanted players the upper bound of the first draw is 30 / 3 = 10.
        Count(Rng.Range(0, BattlersCounter.Y / 3));
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            var searching = RemainedSearchTime > 0f;
            // A draw of zero is passed over, because the view shows anything but a gain as a loss.
            // When time is up the step is all that is missing, such as 30 - 26 = 4.
            if ((searching ? DrawDelta() : BattlersCounter.Y - BattlersCounter.X) is not 0 and var delta)
            {
                Count(delta);
            }

            if (!searching)
            {
                Finish(true);
                yield break;
            }
        }
    }

    private int DrawDelta()
    {
        var (found, wanted) = (BattlersCounter.X, BattlersCounter.Y);
        // With 20 of 30 found, low is -2 and the cap is 4.5 rounded up to 5, so a draw of 8
        // becomes 5. With 5 found, -0.5 rounds up to 0 and nobody leaves.
        var low = Maths.CeilToInt(found * -LeavingShare);
        return Math.Clamp(Rng.Range(low, wanted - found), low, Maths.CeilToInt(wanted * JoiningShare));
    }

    private void Count(int delta)
    {
        BattlersCounter = new Int2(BattlersCounter.X + delta, BattlersCounter.Y);
        SearchUI.UpdateBattlersCount(BattlersCounter.X, BattlersCounter.Y, delta);
    }

    private void Finish(bool success)
    {
        // Cleared before the event, so that a handler may start a new search without having its
        // flag wiped afterwards.
        _searching = false;
        EventOnSearchResult?.Invoke(success);
    }
}
