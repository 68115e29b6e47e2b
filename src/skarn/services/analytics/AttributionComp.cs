/*
 * Starts the attribution service and sends it named events with text values. Init passes this
 * component as the listener, so the service's answers come back to the four On methods, which only
 * write them to the service's log.
 */
using System.Globalization;

namespace BrisvaneAnalytics;

/// <summary>Starts the attribution service and words its events.</summary>
public sealed class AttributionComp : Component, IAttributionListener
{
    public string DeveloperKey = "";
    public string ApplicationID = "";
    public bool bIsDebug;

    /// <summary>Whether the service's answers about the player's origin are wanted in its log.</summary>
    public bool bAttribution;

    private IAttributionService? _service;

    /// <summary>
    /// DeveloperKey and ApplicationID must be set before this call, which hands them over once. The
    /// debug flag is set first, so it already holds during Initialize and Start.
    /// </summary>
    public void Init()
    {
        _service = App.Service<IAttributionService>();
        if (_service is not null)
        {
            _service.IsDebug = bIsDebug;
            _service.Initialize(DeveloperKey, ApplicationID, this);
            _service.Start();
        }
    }

    public void RewardedFinished(string placement) => Send("RV_finish", new() { ["Placement"] = placement });

    public void InterstitialFinished() => Send("IT_finish", []);

    public void CombatStart() => Send("CombatStart", []);

    /// <summary>
    /// The values are sent as text; the invariant culture keeps their form the same whatever the
    /// device's language.
    /// </summary>
    public void CombatEnd(int place, int kills) => Send("CombatEnd", new()
    {
        ["Place"] = place.ToString(CultureInfo.InvariantCulture),
        ["Kills"] = kills.ToString(CultureInfo.InvariantCulture),
    });

    public void OnInstallSourceKnown(string data) => Trace(nameof(OnInstallSourceKnown), data);

    public void OnInstallSourceFailed(string error) => Trace(nameof(OnInstallSourceFailed), error);

    public void OnLaunchSourceKnown(string data) => Trace(nameof(OnLaunchSourceKnown), data);

    public void OnLaunchSourceFailed(string error) => Trace(nameof(OnLaunchSourceFailed), error);

    /// <summary>
    /// Before Init, or without a service, the event is dropped without a log entry.
    /// </summary>
    private void Send(string eventName, Dictionary<string, string> values) => _service?.SendEvent(eventName, values);

    private void Trace(string callback, string text)
    {
        if (bAttribution)
        {
            _service?.Trace(callback, text);
        }
    }
}
