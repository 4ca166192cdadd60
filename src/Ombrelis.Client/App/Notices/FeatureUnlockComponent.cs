/*
 * Gates one feature's button behind the unlock row of its config, and explains the condition in a
 * popup. OnStart fetches the row once, paints the button through CheckFeatureStatus, then repaints
 * on each message in Changes until OnDestroy. Without a row the button is left as it is and the
 * click handlers do nothing. The static methods need no instance: Require and OpenIfUnlocked test
 * campaign progress alone and turn to the same popup when the feature is closed.
 */
namespace Ombrelis.App;

/// <summary>Shows a feature's button as locked until the player has come far enough, and says how far that is.</summary>
public sealed class FeatureUnlockComponent : Component
{
    /// <summary>
    /// Set this before OnStart. The row is looked up there once, while IsUnlocked reads this field
    /// each time, so a later change would mix two features.
    /// </summary>
    public GameFeature featureType = GameFeature.Store;
    public LockAction lockAction;
    public Selectable? btnInteract;

    /// <summary>Takes the taps while the feature is locked.</summary>
    public Button? btnFeatureLocked;

    public List<Graphic> imagesIconToGrayScale = [];
    public List<Text> textsRaycast = [];
    public SceneObject? objActiveAtLocked;

    bool _isUnlocked;
    int stageCompleteToUnlock;
    ConfigFeatureUnlockRecord? _config;

    /// <summary>
    /// GRAY recolours the icons and swaps which button takes taps, HIDE switches the object off,
    /// and NORMAL leaves only objActiveAtLocked to tell the state.
    /// </summary>
    public enum LockAction
    {
        GRAY,
        HIDE,
        NORMAL,
    }

    /// <summary>
    /// Passes the VIP level as well, whereas Require goes through HasUnlocked, which passes 0.
    /// False while no player is loaded.
    /// </summary>
    bool IsUnlocked =>
        ServerAPINetwork.GetPlayerMe()?.Statistic is { } player
        && ConfigFeatureUnlock.IsUnlocked(featureType, player.Stage, player.VipLevel);

    /// <summary>Whether the campaign has opened the feature. If not, the player is told what will.</summary>
    public static bool Require(GameFeature feature)
    {
        if (GameManager.PlayerMe.HasUnlocked(feature))
            return true;
        ShowFeatureLock(feature);
        return false;
    }

    public static void OpenIfUnlocked(GameFeature feature, UIDialogName dialog, object? parameter = null)
    {
        if (Require(feature))
            UIManager.ShowDialog(dialog, parameter);
    }

    /// <summary>Says what unlocks a feature, and what it is good for.</summary>
    public static void ShowFeatureLock(GameFeature feature)
    {
        if (RowOf(feature) is not { } row)
            return;
        // The text key is built from the enum name, so GameFeature.Store reads
        // UI_STORE_LOCK_FEATURE. Renaming a member means renaming its key.
        var description = Localization.Get($"UI_{feature.ToString().ToUpperInvariant()}_LOCK_FEATURE");
        Explain(
            new()
            {
                gameFeature = feature,
                stageUnlock = ConditionOf(row),
                content = description,
            }
        );
    }

    public static void ShowFeatureLockOnlyStage(GameFeature feature)
    {
        if (RowOf(feature) is { } row)
            Explain(new() { text = ConditionOf(row) });
    }

    public static string ConditionOf(ConfigFeatureUnlockRecord row)
    {
        // A stage that is a whole multiple of 100 is shown as a bare number, one below its
        // hundreds: 500 gives 5 - 1 = 4. Others, such as 512, get their name from GetStageName.
        var stage = row.stage % 100 > 0 ? GameUtils.GetStageName(row.stage) : $"{row.stage / 100 - 1}";
        // The order of the arms matters: a row with neither a stage nor a VIP level takes the
        // first one.
        return row switch
        {
            { stage: <= 0 } => Localization.Format("UI_UNLOCK_AT_VIP", row.vip),
            { vip: <= 0 } => Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", stage),
            _ => Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK_AND_VIP", stage, row.vip),
        };
    }

    public void OnClickedFeaturedLocked()
    {
        // Asks IsUnlocked afresh, so a tap that comes after the unlock but before a repaint opens
        // no popup.
        if (_config is not null && !IsUnlocked)
            ShowFeatureLockOnlyStage(featureType);
    }

    public void OnClickedFeaturedLockedWithContent()
    {
        if (_config is not null && !IsUnlocked)
            ShowFeatureLock(featureType);
    }

    public void CheckFeatureStatus()
    {
        if (ServerAPINetwork.GetPlayerMe() is null || _config is not { } row)
            return;
        var isUnlocked = _isUnlocked = IsUnlocked;
        stageCompleteToUnlock = row.stage;
        if (lockAction == LockAction.HIDE)
            SetActive(isUnlocked);
        else if (lockAction == LockAction.GRAY)
            ShowInColour(isUnlocked);
        objActiveAtLocked.OrNull()?.SetActive(!isUnlocked);
    }

    /// <summary>What may open or close the feature: campaign progress, a game reset, a new chapter, a VIP change.</summary>
    static readonly string[] Changes =
    [
        MessageType.OnCompletedCampaignStage,
        MessageType.OnResetGame,
        MessageType.OnBeginChangeNextChapter,
        MessageType.OnVipDataChange,
    ];

    protected override void OnStart()
    {
        // Must come before CheckFeatureStatus, which returns early while the row is null.
        _config = RowOf(featureType);
        CheckFeatureStatus();
        foreach (var change in Changes)
            MessageBus.Subscribe(change, OnCheckFeatureStatus);
    }

    protected override void OnDestroy()
    {
        foreach (var change in Changes)
            MessageBus.Unsubscribe(change, OnCheckFeatureStatus);
    }

    void OnCheckFeatureStatus(BusMessage message) => CheckFeatureStatus();

    public void OnUnlockedFeatureChanged() => CheckFeatureStatus();

    static ConfigFeatureUnlockRecord? RowOf(GameFeature feature) =>
        GameConfigManager.configFeatureUnlock.GetConfigByFeature(feature.ToString());

    static void Explain(PopupFeatureLocked.Param param) => UIManager.ShowDialog(UIDialogName.PopupFeatureLocked, param);

    static void LetTakeTaps(Selectable? control, bool takesTaps)
    {
        control.OrNull()?.Interactable = takesTaps;
        control.OrNull()?.GetComponent<Graphic>()?.BlocksPointer = takesTaps;
    }

    /// <summary>
    /// Hands the taps to one of the two buttons: btnInteract when unlocked, btnFeatureLocked when
    /// locked. Either may be missing, as LetTakeTaps skips null.
    /// </summary>
    void ShowInColour(bool isUnlocked)
    {
        foreach (var image in imagesIconToGrayScale)
            image.Color = isUnlocked ? Color.White : GameUtils.GrayColor;
        foreach (var text in textsRaycast)
            text.BlocksPointer = isUnlocked;
        LetTakeTaps(btnInteract, isUnlocked);
        LetTakeTaps(btnFeatureLocked, !isUnlocked);
    }
}
