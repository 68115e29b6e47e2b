/*
 * Sends GET and POST requests to the server picked by ServerType and reports each outcome on the
 * caller's frame loop. GetRequest and PostRequest both lead to Request, which fetches a token if
 * asked, starts SendAsync and waits frame by frame until it completes. SendAsync turns success, an
 * HTTP error and a lost connection into one Answer, and Report passes that on to the callback or
 * the record.
 */
using System.Net.Http.Headers;
using System.Text;

namespace PyxaPlugin;

/// <summary>
/// A JSON client for the game server. Requests are routines for the caller to run. The answer goes to the callback
/// when there is one, and otherwise into the response record.
/// </summary>
public partial class ServerConnection : Component
{
    /// <summary>
    /// Starts as OFFLINE, the enum's zero value, and in that state Request ends without sending.
    /// </summary>
    protected EServerType ServerType;
    protected string LOCAL_SERVER_URL = FrameworkSettings.LocalServerUrl;
    protected string DEVELOPMENT_SERVER_URL = FrameworkSettings.DevelopmentServerUrl;
    protected string RELEASE_SERVER_URL = FrameworkSettings.ReleaseServerUrl;

    /// <summary>In seconds.</summary>
    protected int REQUEST_TIMEOUT = 3;

    /// <summary>
    /// Shared by all instances. Its own timeout is off because SendAsync sets a limit for each
    /// request.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    protected string SERVER_URL => ServerType switch
    {
        EServerType.LOCAL => LOCAL_SERVER_URL,
        EServerType.DEVELOPMENT => DEVELOPMENT_SERVER_URL,
        EServerType.RELEASE => RELEASE_SERVER_URL,
        _ => "",
    };

    public virtual IEnumerator<Wait> GetRequest(
        string uri,
        string ApiVersion,
        bool sendToken,
        RequestResultCallback? callback = null,
        ResponseData? responseData = null) =>
        Request(HttpMethod.Get, uri, ApiVersion, json: null, sendToken, callback, responseData);

    /// <summary>
    /// A null json sends a POST without a body, and also without a token whatever sendToken says.
    /// </summary>
    public virtual IEnumerator<Wait> PostRequest(
        string uri,
        string ApiVersion,
        string? json,
        bool sendToken,
        RequestResultCallback? callback = null,
        ResponseData? responseData = null) =>
        Request(HttpMethod.Post, uri, ApiVersion, json, sendToken && json is not null, callback, responseData);

    private IEnumerator<Wait> Request(
        HttpMethod method,
        string uri,
        string apiVersion,
        string? json,
        bool sendToken,
        RequestResultCallback? callback,
        ResponseData? record)
    {
        // Ending here, or below for lack of a token, leaves the callback uncalled and the record
        // untouched.
        if (ServerType == EServerType.OFFLINE)
        {
            yield break;
        }

        if (sendToken)
        {
            // The token is retrieved anew for each request that needs one. SaveToken clears Token
            // when the new one is unusable, so the check below cannot pass on an old token.
            yield return Wait.For(RetrieveToken());
            if (string.IsNullOrEmpty(Token))
            {
                yield break;
            }
        }

        // Polled, so that the answer is reported on the frame loop.
        var exchange = SendAsync(method, SERVER_URL + uri, apiVersion, json, sendToken ? Token : null, REQUEST_TIMEOUT);
        while (!exchange.IsCompleted)
        {
            yield return Wait.Frame;
        }

        // The task is complete, so this does not block. An exception that SendAsync does not catch
        // is rethrown here.
        Report(exchange.GetAwaiter().GetResult(), method, uri, callback, record);
    }

    private static void Report(
        Answer answer, HttpMethod method, string uri, RequestResultCallback? callback, ResponseData? record)
    {
        // Set on every outcome that gets this far, even when a callback takes the body.
        record?.StatusCode = answer.Status;
        var unreachable = answer.Status == 0;
        if (unreachable)
        {
            Log.Warning($"Can't connect to the server: Error: {answer.Error} uri = {uri}");
        }
        else if (answer.Error is not null)
        {
            Log.Warning($"{(method == HttpMethod.Get ? "Get" : "Post")} request error. Error: {answer.Error}");
            // An HTTP error such as 404 stops here: the callback is not called, and the record
            // gets its status code but keeps its former Data and IsNetworkError. An unreachable
            // server goes on, and the callback receives null.
            return;
        }

        if (callback is not null)
        {
            callback(answer.Body);
        }
        else if (record is not null)
        {
            record.IsNetworkError = unreachable;
            record.Data = answer.Body;
        }
    }

    private static async Task<Answer> SendAsync(
        HttpMethod method, string url, string apiVersion, string? json, string? token, int timeoutSeconds)
    {
        try
        {
            using var request = new HttpRequestMessage(method, new Uri(url));
            request.Headers.Add("api-version", apiVersion);
            request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
            if (json is not null)
            {
                request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            }

            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            // By default SendAsync completes only once the body is buffered, so the time limit
            // covers the body too and the read below comes from memory.
            using var response = await Client.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new Answer(status, await response.Content.ReadAsStringAsync().ConfigureAwait(false), null)
                : new Answer(status, null, $"{status} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return new Answer(0, null, error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }

    /// <summary>The status is 0 when no answer came.</summary>
    private readonly record struct Answer(int Status, string? Body, string? Error);
}
