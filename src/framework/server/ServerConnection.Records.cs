namespace PyxaPlugin;

public partial class ServerConnection
{
    /// <param name="data">The body of the answer, or null when the server could not be reached.</param>
    public delegate void RequestResultCallback(string? data);

    public enum EServerType
    {
        OFFLINE,
        LOCAL,
        DEVELOPMENT,
        RELEASE,
    }

    public class ResponseData
    {
        public bool IsNetworkError;
        public string? Data;
        public long StatusCode;

        public bool DataReceived => !IsNetworkError && Data.NotNulAndEmpty();

        public override string ToString() => $"IsNetworkError: {IsNetworkError}, Data: {Data}";
    }

    public class TokenPayload
    {
        /// <summary>The expiry, in seconds since 1970-01-01 UTC.</summary>
        public long exp;
    }
}
