using System.Buffers.Text;
using System.Text.Json;

namespace PyxaPlugin;

public partial class ServerConnection
{
    protected string Token = "";

    /// <summary>In local time.</summary>
    protected DateTime? TokenEndTime;

    public virtual IEnumerator<Wait> RetrieveToken()
    {
        yield return Wait.Frame;
        SaveToken(FrameworkSettings.ServerToken);
    }

    /// <summary>An empty or malformed token leaves none, so requests that need one are not sent.</summary>
    public void SaveToken(string? tokenBase64Str)
    {
        Token = "";
        TokenEndTime = null;
        if (string.IsNullOrEmpty(tokenBase64Str))
        {
            return;
        }

        TokenEndTime = ReadExpiry(tokenBase64Str);
        if (TokenEndTime is null)
        {
            // No details: they could quote the token.
            Log.Error("The server token is malformed.");
            return;
        }

        Token = tokenBase64Str;
    }

    private static DateTime? ReadExpiry(string token)
    {
        // The whole token goes into a header, so its other segments must be clean too.
        if (token.Split('.') is not [_, var payload, _] || !token.All(c => char.IsBetween(c, '!', '~')))
        {
            return null;
        }

        try
        {
            var json = Base64Url.DecodeFromChars(payload);
            return JsonSerializer.Deserialize<TokenPayload>(json, Persistence.JsonOptions) is { } claims
                ? DateTimeOffset.FromUnixTimeSeconds(claims.exp).LocalDateTime
                : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
