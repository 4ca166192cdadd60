using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>
/// The table registry's scene object: loads the tables at start-up, applies over the following frames those that
/// arrive later, and gives the registry the settings of its scene.
/// </summary>
public sealed class GameConfigLoader : ManualSingletonMono<GameConfigLoader>
{
    const int FramesBetweenAttempts = 30;

    /// <summary>The latest title-data tick.</summary>
    internal Delay? loadJsonObserver { get; private set; }

    protected override Pace Pace => Pace.Frame;

    /// <summary>
    /// Replaces the event table from the title data's "CONFIG", once that has an entry for this version: tried every
    /// 30 frames, until it has found one or this object is destroyed.
    /// </summary>
    public void LoadConfigsFromJson(string? json)
    {
        var every = FramesBetweenAttempts * Time.Step;
        Delay? tick = null;
        tick = Delay.Repeat(every, every, () => ApplyTitleData(json, tick!), owner: this, pace: Pace.Frame);
        loadJsonObserver = tick;
    }

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        GameConfigManager.Instance.ReadFrom(GlobalData.DataPath);
        SetCulture(CultureInfo.InstalledUICulture.TwoLetterISOLanguageName);
        TakeSceneSettings(GameConfigManager.Instance, Deployment.Current);
        var frames = Environment.CurrentManagedThreadId;
        // A server on a thread of its own loads tables too: only the loads of this thread wait on this object's frames.
        GameConfigManager.Instance.LoadTaskRunner = task =>
        {
            if (Environment.CurrentManagedThreadId == frames && this.IsAlive())
                RunRoutine(Wait.Frame, () => task.MoveNext());
        };
        GameConfigManager.Instance.EnsureLoaded();
    }

    protected override void OnUpdate() => GameConfigManager.Instance.LoadQueued();

    /// <summary>
    /// The thread's culture, copied with a "." decimal separator and the month-first date patterns, unless the
    /// system's language is Thai or Arabic: null then, as the culture stays.
    /// </summary>
    internal static CultureInfo? CultureFor(CultureInfo current, string systemLanguage)
    {
        if (systemLanguage is "th" or "ar")
            return null;
        var culture = (CultureInfo)current.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ".";
        culture.DateTimeFormat.LongDatePattern = "MM/dd/yyyy HH:mm:ss";
        culture.DateTimeFormat.ShortDatePattern = "MM/dd/yyyy";
        return culture;
    }

    static void SetCulture(string systemLanguage)
    {
        try
        {
            if (CultureFor(CultureInfo.CurrentCulture, systemLanguage) is { } culture)
                CultureInfo.CurrentCulture = culture;
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message, problem);
        }
    }

    /// <summary>The values that the scene sets on the registry: this release's store id, links, mail and codes.</summary>
    internal static void TakeSceneSettings(GameConfigManager registry, Deployment scene)
    {
        registry.APPLE_STORE_ID = scene.APPLE_STORE_ID;
        registry.linkFacebook = scene.linkFacebook;
        registry.linkGroupFacebook = scene.linkGroupFacebook;
        registry.linkYouTube = scene.linkYouTube;
        registry.linkReddit = scene.linkReddit;
        registry.linkTwitter = scene.linkTwitter;
        registry.linkDiscord = scene.linkDiscord;
        registry.linkSupport = scene.linkSupport;
        registry.linkInstagram = scene.linkInstagram;
        registry.linkTelegram = scene.linkTelegram;
        registry.linkTermOfService = scene.linkTermOfService;
        registry.linkPrivacyPolice = scene.linkPrivacyPolice;
        registry.linkFeedback = scene.linkFeedback;
        registry.linkTiktok = scene.linkTiktok;
        registry.mailSupport = scene.mailSupport;
        registry.listRedemptionCode = [.. scene.listRedemptionCode];
    }

    static void ApplyTitleData(string? json, Delay tick)
    {
        // The server's loop may hold the gate for a moment: this tick gives way, and the next one tries again.
        if (!GameConfigManager.Gate.TryEnter())
            return;
        try
        {
            if (GameConfigManager.Instance.TryLoadConfigsFromJson(json, AppInfo.Version))
                tick.Cancel();
        }
        finally
        {
            GameConfigManager.Gate.Exit();
        }
    }
}
