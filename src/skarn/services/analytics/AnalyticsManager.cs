/*
 * Offers static calls for reporting events and forwards them to the AnalyticsSdkComp on the same
 * object. OnCreate claims the single shared place and starts both services through Init; OnStart
 * then hooks the static ad methods to AdsManager's events, and OnDestroy unhooks them. Sdk is the
 * common gate: without a manager or component it logs an error, and the event is dropped.
 */
using BrisvaneAds;

namespace BrisvaneAnalytics;

/// <summary>Reports the game's events, and turns those of <see cref="AdsManager"/> into ad events.</summary>
public sealed class AnalyticsManager : Component
{
    private static readonly WorldLocal<AnalyticsManager?> _instance = new();

    public bool bInitOnCreate = true;
    public bool bSubscribeOnStart = true;
    public AnalyticsSdkComp? AnalyticsSdkComp;
    public AttributionComp? AttributionComp;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same manager. Asking AdsManager.Instance at
    /// that point could create a new one.
    /// </summary>
    private AdsManager? _ads;

    public static bool Exist => _instance.Value != null;

    public static AnalyticsManager Instance
    {
        get
        {
            if (!Exist)
            {
                Log.Error("AnalyticsManager wasn't created yet!");
                // A manager made here has no service components beside it, so Init logs errors and
                // Sdk returns null.
                new SceneObject("AnalyticsManager").Add<AnalyticsManager>();
            }

            return _instance.Value!;
        }
    }

    public static void CustomEvent(string eventName, Dictionary<string, object>? parameters) =>
        Sdk()?.SendCustomEvent(eventName, parameters);

    public static void ABTestGroup(string GroupID) => Sdk()?.ABTestInitProfileAttributes(GroupID);

    public static void OnAdAvailable(AdInfo info) => Sdk()?.VideoAdAvailable(info);

    public static void OnAdStarted(AdInfo info) => Sdk()?.VideoAdStarted(info);

    /// <summary>
    /// Hooked to OnAdShown, which also covers ads that were canceled; the "result" attribute
    /// carries the difference.
    /// </summary>
    public static void OnAdWatched(AdInfo info) => Sdk()?.VideoAdWatched(info);

    public static void OnAdError(AdDetails? details, AdError? error, AdInfo info) =>
        Sdk()?.VideoAdError(details, error, info.Placement);

    public void Init()
    {
        // Both components are looked up and not added when missing, so they must be on the object
        // before Init runs.
        AnalyticsSdkComp = Get<AnalyticsSdkComp>();
        AnalyticsSdkComp?.Init();
        ReportInit("Analytics", AnalyticsSdkComp != null);

        AttributionComp = Get<AttributionComp>();
        AttributionComp?.Init();
        ReportInit("Attribution", AttributionComp != null);
    }

    protected override void OnCreate()
    {
        if (Exist)
        {
            SceneObject.Destroy();
            Log.Error("Already have Analytics on scene!");
            return;
        }

        _instance.Value = this;
        SceneObject.KeepAcrossScenes();
        if (bInitOnCreate)
        {
            Init();
        }
    }

    protected override void OnStart()
    {
        // Exist is tested first because Instance would create an ads manager. The last test keeps
        // a rejected duplicate from subscribing, which would report each ad event twice. An
        // AdsManager created after this point is not picked up.
        if (bSubscribeOnStart && AdsManager.Exist && _instance.Value == this)
        {
            _ads = AdsManager.Instance;
            _ads.OnAdAvailable += OnAdAvailable;
            _ads.OnAdShown += OnAdWatched;
            _ads.OnAdDisplayError += OnAdError;
            _ads.OnAdStarted += OnAdStarted;
        }
    }

    protected override void OnDestroy()
    {
        if (_ads != null)
        {
            _ads.OnAdAvailable -= OnAdAvailable;
            _ads.OnAdShown -= OnAdWatched;
            _ads.OnAdDisplayError -= OnAdError;
            _ads.OnAdStarted -= OnAdStarted;
        }
    }

    private static AnalyticsSdkComp? Sdk()
    {
        // Tested before Instance is used, so sending an event never creates a manager.
        if (!Exist)
        {
            Log.Error("[Brisvane] Analytics Manager doesn't exist!");
            return null;
        }

        var sdk = Instance.AnalyticsSdkComp.OrNull();
        if (sdk is null)
        {
            Log.Error("[Brisvane] Analytics Manager has no AnalyticsSdkComp!");
        }

        return sdk;
    }

    private static void ReportInit(string service, bool initialized)
    {
        if (initialized)
        {
            Log.Info($"[Brisvane] {service} SDK is initialized.");
        }
        else
        {
            Log.Error($"[Brisvane] {service} SDK is not initialized!");
        }
    }
}
