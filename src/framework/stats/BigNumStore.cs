/*
 * Keeps BigNum amounts by UID and raises an event after each change. Add creates missing entries,
 * while Remove needs an existing one.
 */
namespace PyxaPlugin;

public class BigNumStore
{
    public Dictionary<string, BigNum>? BigData;

    public delegate void OnBigNumChange(BigNum Current, BigNum Delta);

    public event OnBigNumChange? EventOnBigNumChange;

    /// <summary>The stored number, or a zero that is not stored.</summary>
    public BigNum Get(string UID) => Find(UID) ?? new BigNum { UID = UID };

    /// <summary>
    /// An unknown name compares null with the amount, which is false even when the amount asked for
    /// is 0.
    /// </summary>
    public bool Has(BigNum? Num) => Num is not null && Find(Num.UID)?.Amount >= Num.Amount;

    public bool Add(BigNum? AddMe)
    {
        if (string.IsNullOrEmpty(AddMe?.UID))
        {
            return false;
        }

        // A new entry is a fresh BigNum from Get, so the caller's AddMe is not itself stored.
        var stored = Get(AddMe.UID);
        stored.Amount += AddMe.Amount;
        (BigData ??= [])[AddMe.UID] = stored;
        EventOnBigNumChange?.Invoke(stored, AddMe);
        return true;
    }

    /// <summary>The stored number may go below zero.</summary>
    public bool Remove(BigNum? RemoveMe)
    {
        if (string.IsNullOrEmpty(RemoveMe?.UID) || BigData is not { Count: > 0 })
        {
            return false;
        }

        if (Find(RemoveMe.UID) is not { } stored)
        {
            Log.Error("Unable remove BigNum -> there is no such number!");
            return false;
        }

        stored.Amount -= RemoveMe.Amount;
        // Delta is RemoveMe as passed, not negated: removing 5 reports 5, as adding 5 does.
        EventOnBigNumChange?.Invoke(stored, RemoveMe);
        return true;
    }

    private BigNum? Find(string? uid) => BigData?.GetValueOrDefault(uid ?? "");
}
