namespace Ombrelis.Services;

/// <summary>Turns a watched video into the reward message, and reports what each ad earned.</summary>
public sealed class IronSourceAPI : Component
{
    const string Mediation = "ironSource";

    /// <summary>The level an ad is reported at before any player is loaded.</summary>
    const int LevelWithoutPlayer = 101;

    /// <summary>The service's keys on each phone. Its package reads them from its own settings, so they are never passed on.</summary>
    public string appKeyAndroid = "",
        appKeyIOS = "";

    public static bool HasVideoFor(AdsPlacement placement) =>
        Phone.Ads.IsVideoAvailable && !Phone.Ads.IsCapped($"{placement}");

    protected override void OnStart()
    {
        // Where the ads stand when the game starts, for whoever reads the log.
        Log.Info("IronSourceAPI started");
        Log.Info($"Rewarded video available: {Phone.Ads.IsVideoAvailable}");
        Log.Info("Listening for rewarded videos and ad impressions");
        Phone.Ads.Initialized += SdkInitializationCompletedEvent;
        Phone.Ads.ImpressionReady += ImpressionDataReadyEvent;
        Phone.Ads.VideoAvailable += OnAdAvailableEvent;
        Phone.Ads.VideoReady += OnAdReadyEvent;
        Phone.Ads.VideoUnavailable += OnAdUnavailableEvent;
        Phone.Ads.Rewarded += OnAdRewardedEvent;
    }

    protected override void OnDestroy()
    {
        Phone.Ads.Initialized -= SdkInitializationCompletedEvent;
        Phone.Ads.ImpressionReady -= ImpressionDataReadyEvent;
        Phone.Ads.VideoAvailable -= OnAdAvailableEvent;
        Phone.Ads.VideoReady -= OnAdReadyEvent;
        Phone.Ads.VideoUnavailable -= OnAdUnavailableEvent;
        Phone.Ads.Rewarded -= OnAdRewardedEvent;
    }

    // Whether a video can be shown is asked when a screen wants one, so these notifications change nothing here.
    static void SdkInitializationCompletedEvent() { }

    static void OnAdAvailableEvent() { }

    static void OnAdReadyEvent() { }

    static void OnAdUnavailableEvent() { }

    protected override void OnFocusChanged(bool focused) => Phone.Ads.SetPaused(!focused);

    void OnAdRewardedEvent(string name)
    {
        Log.Info("OnAdRewardedEvent");
        // Parsing would also take "10" for a placement.
        var placement = Array.Find(Enum.GetValues<AdsPlacement>(), each => $"{each}" == name);
        Log.Guard(() => MessageBus.Send(MessageType.OnAdRewardedEvent, this, placement));
    }

    static void ImpressionDataReadyEvent(AdImpression? impression)
    {
        if (impression is not null)
            Log.Guard(() => ReportRevenue(impression));
    }

    static void ReportRevenue(AdImpression ad)
    {
        var stage = ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? LevelWithoutPlayer;
        var revenue = ad.Revenue ?? 0;
        var format =
            ad.AdUnit.Contains("banner") ? "banner"
            : ad.AdUnit.Contains("inter") ? "inter"
            : "rewarded";
        GameAnalytic.AdsRevenue(stage, "Campaign", format, revenue);
        GameAnalytic.AdImpression(Mediation, ad.AdNetwork, ad.InstanceName, ad.Placement, ad.AdUnit, revenue, stage);
        Phone.Attribution.LogAdRevenue(ad.AdNetwork, Mediation, revenue, "USD");
    }
}
