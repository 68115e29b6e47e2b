namespace Engine;

/// <summary>Tells the publisher which campaign brought a player.</summary>
public interface IAttributionService
{
    bool IsDebug { get; set; }

    void Initialize(string developerKey, string applicationId, IAttributionListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log, which is silent unless <see cref="IsDebug"/>.</summary>
    void Trace(string source, string message);
}

public interface IAttributionListener
{
    void OnInstallSourceKnown(string data);

    void OnInstallSourceFailed(string error);

    void OnLaunchSourceKnown(string data);

    void OnLaunchSourceFailed(string error);
}
