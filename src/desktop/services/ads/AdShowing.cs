namespace Skarn.Desktop;

/// <summary>The rules of one full-screen ad while it is up.</summary>
/// <param name="closed">Told whether the ad ran to its end.</param>
public sealed class AdShowing(bool rewarded, Action<bool> closed)
{
    private bool _isClosed;

    public bool IsRewarded => rewarded;

    public float Length => rewarded ? 3f : 1f;

    public float Elapsed { get; set; }

    public bool HasRun => Elapsed >= Length;

    /// <summary>A rewarded ad can be left at any time, at the cost of its reward.</summary>
    public bool CanClose => rewarded || HasRun;

    public void Close()
    {
        if (CanClose && !_isClosed)
        {
            _isClosed = true;
            closed(HasRun);
        }
    }
}
