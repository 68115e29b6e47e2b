/*
 * Builds event names and attributes and sends them to the analytics service that Init fetches. The
 * event methods end in one of the two SendCustomEvent overloads, one for a dictionary and one for
 * ready JSON. Without a service, Service logs an error and nothing is sent, but the optional
 * device log is still written.
 */
using System.Text.Json;
using BrisvaneAds;

namespace BrisvaneAnalytics;

/// <summary>Words the events for the analytics service.</summary>
public sealed class AnalyticsSdkComp : Component
{
    public bool bLogEventsOnDevice;

    private IAnalyticsService? _service;

    /// <summary>
    /// Copies the values as they are at the time of the call. The AdInfo changes while its ad runs,
    /// so one ad can report "available" when it starts and "watched" when it ends.
    /// </summary>
    public static Dictionary<string, object> GetAdAttributes(AdInfo info) => new()
    {
        ["ad_type"] = info.bIsRewarded ? "rewarded" : "interstitial",
        ["placement"] = info.Placement,
        ["connection"] = info.HasInternet ? 1 : 0,
        ["result"] = info.Availability,
    };

    public void Init() => _service = App.Service<IAnalyticsService>();

    public void SendCustomEvent(string eventName, Dictionary<string, object>? parameters)
    {
        // Both the service call and the log line below need a dictionary, so null becomes an empty
        // one.
        parameters ??= [];
        Service()?.ReportEvent(eventName, parameters);
        if (bLogEventsOnDevice)
        {
            LogEvent(eventName, string.Concat(parameters.Select(entry => $"\n{entry.Key}: {entry.Value}")));
        }
    }

    public void SendCustomEvent(string eventName, string json)
    {
        Service()?.ReportEvent(eventName, json);
        if (bLogEventsOnDevice)
        {
            LogEvent(eventName, json);
        }
    }

    public void VideoAdAvailable(AdInfo info) => SendCustomEvent("video_ads_available", GetAdAttributes(info));

    public void VideoAdStarted(AdInfo info) => SendCustomEvent("video_ads_started", GetAdAttributes(info));

    public void VideoAdWatched(AdInfo info) => SendCustomEvent("video_ads_watch", GetAdAttributes(info));

    /// <summary>
    /// Both details and error may be null, as after AdsSdkComp.ForceError: the network is then
    /// "unknown" and the three error fields are "NULL".
    /// </summary>
    public void VideoAdError(AdDetails? details, AdError? error, string placement) => SendCustomEvent(
        "ad_display_error",
        new Dictionary<string, object>
        {
            ["network"] = details?.Network ?? "unknown",
            ["error_message"] = error?.Message ?? "NULL",
            ["error_code"] = error?.Code.ToString() ?? "NULL",
            ["ad_load_failure_info"] = error?.LoadFailure ?? "NULL",
            ["placement"] = placement,
        });

    /// <summary>
    /// Sets a property of the player's profile and not an event, so bLogEventsOnDevice does not log
    /// it.
    /// </summary>
    public void ABTestInitProfileAttributes(string Value) => Service()?.SetProfileAttribute("ab_test_group", Value);

    public void RateUs(int rateResult) =>
        SendCustomEvent("rate_us", new Dictionary<string, object> { ["rate_result"] = rateResult });

    /// <summary>
    /// The dictionary becomes one JSON object: an entry "level" with the value 3 is sent as
    /// {"level":3}.
    /// </summary>
    public void LevelStart(IReadOnlyDictionary<string, object> level) =>
        SendCustomEvent("level_start", JsonSerializer.Serialize(level));

    public void LevelEnd(IReadOnlyDictionary<string, object> level) =>
        SendCustomEvent("level_end", JsonSerializer.Serialize(level));

    private static void LogEvent(string eventName, string text) => Log.Info($"Event: {eventName} and params: {text}");

    private IAnalyticsService? Service()
    {
        if (_service is null)
        {
            Log.Error("[Brisvane] The analytics instance is missing!");
        }

        return _service;
    }
}
