using System.Globalization;

namespace Ombrelis.Config;

/// <summary>
/// The registry of every table, a scene object: it loads the shared table set (<see cref="ConfigTables"/>, which it
/// owns and whose slots the game reads through it) at start-up, applies over the following frames the tables that
/// arrive later, and carries the settings of its scene.
/// </summary>
public sealed partial class GameConfigManager : ManualSingletonMono<GameConfigManager>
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

    static ConfigTables Tables => ConfigTables.Instance;

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        Tables.ReadFrom(GlobalData.DataPath);
        SetCulture(CultureInfo.InstalledUICulture.TwoLetterISOLanguageName);
        TakeSceneSettings(this, Deployment.Current);
        var frames = Environment.CurrentManagedThreadId;
        // A server on a thread of its own loads tables too: only the loads of this thread wait on this object's frames.
        Tables.LoadTaskRunner = task =>
        {
            if (Environment.CurrentManagedThreadId == frames && this.IsAlive())
                RunRoutine(Wait.Frame, () => task.MoveNext());
        };
        Tables.EnsureLoaded();
    }

    protected override void OnUpdate() => Tables.LoadQueued(loadConfigImmediately);

    /// <summary>Loads every table from its file; the creation step does it once per process.</summary>
    public void LoadAllConfigLocal() => Tables.LoadAllConfigLocal();

    public void LoadConfigEngraveHeros(string folderName) => ConfigTables.LoadConfigEngraveHeros(folderName);

    /// <summary>Loads at once with <see cref="loadConfigImmediately"/>, else queues the load for the frames.</summary>
    public void AddLoadConfigLocal(IDVConfigDataTable conf, string path) =>
        Tables.AddLoadConfigLocal(conf, path, loadConfigImmediately);

    /// <summary>Takes a bundle's tables: events and campaign at once, the rest over the following frames.</summary>
    public void LoadConfigByTextAssets(IEnumerable<ConfigText> assets) => Tables.LoadConfigByTextAssets(assets);

    /// <summary>Puts a new table in the slot that the asset's name stands for.</summary>
    public void LoadConfigByTextAssets(ConfigText asset) => Tables.LoadConfigByTextAssets(asset);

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
        if (!ConfigTables.Gate.TryEnter())
            return;
        try
        {
            if (Tables.TryLoadConfigsFromJson(json, AppInfo.Version))
                tick.Cancel();
        }
        finally
        {
            ConfigTables.Gate.Exit();
        }
    }
}
