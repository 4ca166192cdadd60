/*
 * Reports ad events in two ways: rewards, clicks and exposure go through Report, while the two
 * revenue events build their map with ToMap and go straight to SendCustomEvent. Both revenue
 * events label the amount as USD, so callers must pass dollars. IronSourceAPI sends both for one
 * impression with the same revenue, so adding the two events together would count it twice.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void AdsReward(AdsPlacement placement) => Report(Event.ads_reward, ("adsPlacement", placement));

    public static void AdsFreeGem() => Report(Event.ads_free_gems);

    public static void AdClick(string? adEventId) => Report(Event.ad_click, ("ad_event_id", adEventId));

    /// <summary>
    /// Exposure time is a string passed on as given, so its unit is up to the caller.
    /// </summary>
    public static void AdExposure(string? screen, string? screenId, string? screenClass, string? exposureTime) =>
        Report(
            Event.ad_exposure,
            ("firebase_screen", screen),
            ("firebase_screen_id", screenId),
            ("firebase_screen_class", screenClass),
            ("exposure_time", exposureTime)
        );

    public static void AdFrequency() => Report(Event.ad_frequency);

    /// <summary>Sent at once, even during start-up.</summary>
    public static void AdsRevenue(int level, string gameMode, string adFormat, double revenue) =>
        SendCustomEvent(
            Event.ad_revenue_sdk,
            ToMap(
                ("level", Digits(level)),
                ("level_mode", gameMode),
                ("ad_format", adFormat),
                ("value", revenue),
                ("currency", "USD")
            )
        );

    /// <inheritdoc cref="AdsRevenue"/>
    public static void AdImpression(
        string platform,
        string adNetwork,
        string instanceName,
        string placement,
        string adFormat,
        double revenue,
        int level
    ) =>
        SendCustomEvent(
            Event.ad_impression,
            ToMap(
                ("ad_platform", platform),
                ("ad_source", adNetwork),
                ("ad_unit_name", instanceName),
                ("ad_format", adFormat),
                ("value", revenue),
                ("currency", "USD"),
                ("context", placement),
                ("level", Digits(level))
            )
        );
}
