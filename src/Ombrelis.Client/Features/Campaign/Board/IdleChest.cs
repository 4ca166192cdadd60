namespace Ombrelis.Features.Campaign;

/// <summary>The chest beside the idle battle: it fills as the player stays away, and a tap collects what it holds.</summary>
public sealed partial class IdleChest : TutorialPlaceHolder, ITouchThrough
{
    bool ITouchThrough.TouchesThrough => raycastThroughUI;

    const float LookEverySeconds = 300f;

    static readonly string[] hidingMessages =
    [
        MessageType.OnPreparePhase,
        MessageType.OnPrepareTestHeroPhase,
        MessageType.OnShowPopupSetupTeam,
        MessageType.OnStartReplay,
        MessageType.OnBeginChangeNextChapter,
        MessageType.OnSetupMatrixGameSuccess,
    ];

    static readonly string[] showingMessages =
    [
        MessageType.OnCompletedChangeNextChapter,
        MessageType.OnCloseMatrixGameSuccess,
    ];

    public FxParticlePlayer? fxParticle;
    long _lastCollect;
    Delay? looking;

    /// <summary>Idle seconds as last worked out.</summary>
    public long elapsedSeconds;

    /// <summary>Unix seconds of the last collection as the chest knows it; 0 until first read.</summary>
    public long lastCollect
    {
        get => _lastCollect;
        set => _lastCollect = value;
    }

    /// <summary>Where the tokens of the idle battle land: the chest's anchored position and half its size.</summary>
    public Vector3 DropPoint =>
        (Vector3)SceneObject.RectTransform.AnchoredPosition
        + new Vector3(SceneObject.RectTransform.Width / 2f, SceneObject.RectTransform.Height / 2f, 0f);

    public void CheckSetActive(bool active)
    {
        if (this.IsAlive())
            SceneObject.SetActive(active);
    }

    /// <summary>Picks the look for the time away.</summary>
    public void GetTimeIdleChest()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        if (lastCollect == 0)
            lastCollect = player.Data.KeyReward.IdleTime.lastCollect;
        elapsedSeconds = Math.Max(0L, UtcTime.CurrentSeconds - lastCollect);
        Render();
    }

    public void Render()
    {
        foreach (var stage in coin_stage.SceneObject.Children)
            stage.SetActive(false);
        var row = GameConfigManager.configIdleChestStage.GetConfigByTimeElapsed(elapsedSeconds);
        if (row is not null && row.index < coin_stage.SceneObject.Children.Count)
            coin_stage.SceneObject.Children[row.index].SetActive(true);
    }

    public void Subscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Subscribe(name, Hide);
        foreach (var name in showingMessages)
            MessageBus.Subscribe(name, Show);
        MessageBus.Subscribe(MessageType.OnResetGame, ShowUnlessMatrix);
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, ShowUnlessMatrix);
        MessageBus.Subscribe(MessageType.OnClosePopupCollectIdle, OnCollected);
    }

    public void Unsubscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Unsubscribe(name, Hide);
        foreach (var name in showingMessages)
            MessageBus.Unsubscribe(name, Show);
        MessageBus.Unsubscribe(MessageType.OnResetGame, ShowUnlessMatrix);
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, ShowUnlessMatrix);
        MessageBus.Unsubscribe(MessageType.OnClosePopupCollectIdle, OnCollected);
    }

    public void OnTouched()
    {
        if (BoardTouch.Reaches(this))
            PopupCollectIdleReward.SendCollectRequest(true);
    }

    protected override void OnCreate() => Subscribe();

    // The look is worked out again every five minutes whether the chest is shown or hidden for a battle.
    protected override void OnStart() => looking = Delay.Repeat(0f, LookEverySeconds, GetTimeIdleChest, this);

    protected override void OnDestroy()
    {
        Unsubscribe();
        looking?.Cancel();
    }

    void Hide() => CheckSetActive(false);

    void Show() => CheckSetActive(true);

    void ShowUnlessMatrix(BusMessage message)
    {
        var mode = message.Data is GameManager.ResetParam reset ? reset.gameMode : message.Data as GameMode?;
        if (mode != GameMode.MATRIX)
            Show();
    }

    void OnCollected()
    {
        fxParticle.OrNull()?.Play();
        lastCollect = UtcTime.CurrentSeconds;
        GetTimeIdleChest();
    }
}
