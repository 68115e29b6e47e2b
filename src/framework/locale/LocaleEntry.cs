/*
 * Pairs an identifier with its text; Locale ignores entries with an empty SID.
 */
namespace PyxaPlugin;

public class LocaleEntry
{
    public string SID = "";
    public string LString = "";

    public LocaleEntry()
    {
    }

    public LocaleEntry(string sid, string lString)
    {
        SID = sid;
        LString = lString;
    }
}
