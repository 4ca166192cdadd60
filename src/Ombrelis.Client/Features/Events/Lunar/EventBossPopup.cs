namespace Ombrelis.Features.Events;

/// <summary>
/// An event's boss: its model on its race's ground, its name, badge and three skills, how long its drops still run,
/// its battle log and the way back to its event. The lunar boss adds its rewards and the day's challenges.
/// </summary>
public abstract partial class EventBossPopup : UIDialog
{
    public int bossId;
    public string bossName = "";
    public ConfigHeroRecord? configBoss;
    public int dropItemTime;

    /// <summary>The layer named "UI", that the interface's cameras draw.</summary>
    const int InterfaceLayer = 5;

    readonly BossStage stage = new(InterfaceLayer, withShadow: true);
    Delay? countdown;

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected abstract int BossId { get; }

    protected abstract string BossModel { get; }

    protected abstract string NameTerm { get; }

    /// <summary>The event whose conclusion ends the boss's drops.</summary>
    protected abstract GameEventType EventKind { get; }

    /// <summary>The background of the boss's race.</summary>
    protected abstract Sprite? BackgroundOf(ERace race);

    /// <summary>The race's background among the six a popup holds; a race without its own takes the gods'.</summary>
    protected static T ByRace<T>(ERace race, T human, T beast, T elf, T undead, T goblin, T god) =>
        race switch
        {
            ERace.Beast => beast,
            ERace.Elf => elf,
            ERace.Goblin => goblin,
            ERace.Undead => undead,
            ERace.Human => human,
            _ => god,
        };

    public override void Shown()
    {
        base.Shown();
        // A hide asked for by an overlay of an earlier showing, whose show never came back, hides nothing now.
        stage.Reset();
        Setup();
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, stage.OnShowHide);
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, false));
    }

    public override void Hidden()
    {
        base.Hidden();
        pnlLog.SetActive(false);
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, stage.OnShowHide);
        countdown?.Cancel();
    }

    public virtual void Setup()
    {
        (bossId, bossName) = (BossId, BossModel);
        configBoss = GameConfigManager.configBoss.GetConfigRecordById(bossId);
        var end = ConfigEvent.GetEvent(EventKind)?.dtConcludedAt;
        dropItemTime = end is { } at ? (int)Math.Clamp((at - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue) : 0;
        countdown?.Cancel();
        // The first tick comes at once, before the challenge reads what is left of the drops.
        Countdown();
        countdown = Delay.Repeat(1f, 1f, Countdown, this, Pace.Frame);
        LoadBackground();
        LoadBossInfo();
        stage.Show(bossId, bossName, configBoss);
        LoadBossSkill();
    }

    void LoadBackground()
    {
        var race = configBoss?._Race ?? ERace.God;
        imgBackground.Sprite = BackgroundOf(race);
    }

    void LoadBossInfo()
    {
        txtBossName.Value = Localization.Get(NameTerm);
        if (Player is { } player)
            bossTierInfoComp.LoadTier(player.TierAverage, player.DivisionAverage);
    }

    void LoadBossSkill() => stage.ShowSkills(bossId);

    void Countdown()
    {
        dropItemTime--;
        txtEndsIn.Value = BossStage.DropsEndIn(dropItemTime);
    }

    public virtual void OnClickedChallenge() { }

    public void OnClickedLog() => pnlLog.SetActive(true);

    public abstract void OnClickedEvent();

    public void OnClickedCloseDialog()
    {
        CloseDialog();
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, true));
    }
}
