namespace Ombrelis.Features.Events;

/// <summary>The running events, a tile each; every tile decides for itself whether it shows.</summary>
public sealed partial class PopupEvents : UIDialog
{
    public override void Init()
    {
        base.Init();
        toggleArenaTrial.Changed.Add(_ => OnToggleEventChanged());
        OnToggleEventChanged();
    }

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClosePopupSubEvent, OnPlayerMeChanged);
        // A tile weighs itself up as it becomes active.
        foreach (var tile in tiles)
            tile.SceneObject.SetActive(true);
        SetupEventTrialHero();
    }

    /// <summary>The arena trials' page is there once the player has begun one; its dot tells of floors waiting.</summary>
    public void SetupEventTrialHero()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        var trials = player.Data.KeyArenaTrial.TrialHero.arenaTrials.Count > 0;
        tabArenaTrial.SetActive(trials);
        var unlocked = ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, player.Statistic.Stage, 0);
        notiArenaTrial.SetActive(unlocked && UINotificationManager.CheckEventArenaTrial());
    }

    public void OnToggleEventChanged() =>
        txtTitle.Value = Localization.Get(toggleArenaTrial.IsOn ? "UI_ARENA_TRIAL" : "UI_EVENT");

    void OnPageChosen(int page)
    {
        pnlContent.SetActive(page == 0);
        arenaTrialPage.SceneObject.SetActive(page == 1);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClosePopupSubEvent, OnPlayerMeChanged);
    }

    public override void OnEscapePress() => OnClickedBack();

    public void OnClickedBack()
    {
        UIRemote.Show(UIDirection.TAB_CAMPAIGN);
        CloseDialog();
    }

    void OnPlayerMeChanged(BusMessage message)
    {
        if (GameConfigManager.configEvent.GetListEventActive().Count == 0)
            CloseDialog();
    }
}
