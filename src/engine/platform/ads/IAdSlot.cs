namespace Engine;

/// <summary>
/// Holds one full-screen ad at a time. Showing uses it up and ends in either <see cref="DisplayFailed"/>, or
/// <see cref="Displayed"/>, then <see cref="RewardEarned"/> if it was, then <see cref="Hidden"/>.
/// </summary>
public interface IAdSlot
{
    event Action<AdDetails>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdDetails>? Displayed;

    event Action<AdDetails?, AdError>? DisplayFailed;

    event Action<AdDetails>? RewardEarned;

    event Action<AdDetails>? Hidden;

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}
