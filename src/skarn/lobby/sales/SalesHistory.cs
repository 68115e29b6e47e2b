namespace Skarn;

/// <summary>The last start of one sale.</summary>
public class SalesHistory
{
    public string UID = "";
    public DateTimeOffset LastShownTime;
    public bool bBought;
}

public class SalesHistoryData
{
    /// <summary>The newest start comes last.</summary>
    public List<SalesHistory> SalesHistories = [];
}
