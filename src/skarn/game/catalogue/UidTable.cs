namespace Skarn;

internal static class UidTable
{
    /// <summary>A look-up by UID in which the first entry wins and every repeat is logged.</summary>
    public static Dictionary<string, T> Of<T>(List<T> entries, Func<T, string> uidOf, string duplicateMessage)
    {
        var table = new Dictionary<string, T>();
        foreach (var entry in entries.OfType<T>())
        {
            if (!table.TryAdd(uidOf(entry), entry))
            {
                Log.Error(duplicateMessage + uidOf(entry));
            }
        }

        return table;
    }
}
