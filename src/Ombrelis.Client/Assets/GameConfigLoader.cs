namespace Ombrelis.Assets;

/// <summary>Loads the tables at start-up, and applies over the following frames those that arrive later.</summary>
public sealed class GameConfigLoader : ManualSingletonMono<GameConfigLoader>
{
    const int FramesBetweenAttempts = 30;

    protected override Pace Pace => Pace.Frame;

    /// <summary>Replaces the event table from the title data's "CONFIG", once that has an entry for this version.</summary>
    public void LoadConfigsFromJson(string? json) => StartRoutine(KeepTrying(json));

    public override void Create()
    {
        base.Create();
        GameConfigManager.Instance.ReadFrom(GlobalData.DataPath);
        GameConfigManager.Instance.EnsureLoaded();
    }

    protected override void OnUpdate() => GameConfigManager.Instance.LoadQueued();

    static IEnumerable<Wait> KeepTrying(string? json)
    {
        var loaded = false;
        do
        {
            yield return Wait.UnscaledSeconds(FramesBetweenAttempts * Time.Step);
            // While the tables load behind the menu the gate may be held for tens of milliseconds: a frame that
            // waited for it would stall the menu's first frames, so the rows wait a frame at a time instead.
            while (!GameConfigManager.Gate.TryEnter())
                yield return Wait.Frame;
            try
            {
                loaded = GameConfigManager.Instance.TryLoadConfigsFromJson(json, AppInfo.Version);
            }
            finally
            {
                GameConfigManager.Gate.Exit();
            }
        } while (!loaded);
    }
}
