/*
 * Gives the game one place to reach the device's services. Phone holds nothing itself: each
 * property reads the PhoneServices of the current world, which starts out with local versions that
 * a host may replace through the setters.
 */
namespace Ombrelis.Platform;

/// <summary>The services that a phone lends the game. Their answers and events come on the game's thread.</summary>
public static class Phone
{
    /// <summary>
    /// Looked up anew at each read, so a replacement or another world shows at once. A reference
    /// kept from before still points to the old service.
    /// </summary>
    public static IAnalytics Analytics => Services.Analytics;
    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;
    public static IPushMessages Push => Services.Push;
    public static IRewardedAds Ads => Services.Ads;
    public static IAttribution Attribution => Services.Attribution;
    public static IFacebook Facebook => Services.Facebook;
    public static ISocialSignIn PlayGames => Services.PlayGames;
    public static ISocialSignIn GameCenter => Services.GameCenter;
    public static ISocialSignIn Apple => Services.Apple;
    public static IAppUpdates Updates => Services.Updates;
    public static IStore Store => Services.Store;
    public static IShareSheet ShareSheet => Services.ShareSheet;
    public static IRatePrompt RatePrompt => Services.RatePrompt;
    public static IKeychain Keychain => Services.Keychain;

    /// <summary>Where a host puts its own versions, before the game is installed.</summary>
    public static PhoneServices Services => World.Current.Get<PhoneServices>();
}

/// <summary>The services of one run: the desktop's stand-ins, unless replaced.</summary>
public sealed class PhoneServices : WorldSystem
{
    public IAnalytics Analytics { get; set; } = new LocalAnalytics();
    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    public IPushMessages Push { get; set; } = new LocalPushMessages();
    public IRewardedAds Ads { get; set; } = new LocalRewardedAds();
    /// <summary>
    /// Event handlers belong to the instance, so replacing it after someone subscribed leaves them
    /// listening to the old one.
    /// </summary>
    public IAttribution Attribution { get; set; } = new LocalAttribution();
    public IFacebook Facebook { get; set; } = new LocalFacebook();
    /// <summary>
    /// The three sign-ins share one class and are told apart only by the property name passed in.
    /// </summary>
    public ISocialSignIn PlayGames { get; set; } = new LocalSignIn(nameof(PlayGames));
    public ISocialSignIn GameCenter { get; set; } = new LocalSignIn(nameof(GameCenter));
    public ISocialSignIn Apple { get; set; } = new LocalSignIn(nameof(Apple));
    public IAppUpdates Updates { get; set; } = new LocalAppUpdates();
    public IStore Store { get; set; } = new LocalStore();
    public IShareSheet ShareSheet { get; set; } = new LocalShareSheet();
    public IRatePrompt RatePrompt { get; set; } = new LocalRatePrompt();
    /// <summary>
    /// IKeychain has no Open, so the host must call it on the LocalKeychain itself before values
    /// outlast the run.
    /// </summary>
    public IKeychain Keychain { get; set; } = new LocalKeychain();
}
