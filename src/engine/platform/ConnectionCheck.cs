/*
 * Answers whether a web address responds with a success status in time, turning failed requests
 * and timeouts into false instead of exceptions.
 */
namespace Engine;

public static class ConnectionCheck
{
    /// <summary>Whether a HEAD request succeeds in time. An empty address counts as reached, unasked.</summary>
    public static async Task<bool> Reaches(string address, TimeSpan timeout)
    {
        if (address.Length == 0)
        {
            return true;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, uri);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            // A host that answers with an error such as 404 counts as not reached.
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            // HttpClient reports its own timeout as a TaskCanceledException, so a slow host ends
            // here too.
            return false;
        }
    }
}
