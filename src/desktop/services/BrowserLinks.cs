namespace Skarn.Desktop;

/// <summary>The system would also open files and start programs, so only web addresses get through to it.</summary>
public sealed class BrowserLinks(Func<Uri, bool> openInBrowser) : ILinkOpener
{
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Error($"\"{address}\" is not a web address and was not opened.");
            return false;
        }

        var opened = openInBrowser(uri);
        if (!opened)
        {
            Log.Warning($"No browser would open {uri}.");
        }

        return opened;
    }
}
