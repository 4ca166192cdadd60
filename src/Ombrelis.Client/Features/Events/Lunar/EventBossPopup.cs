using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// An event's boss: its model on its race's ground, its name, badge and three skills, how long its drops still run,
/// its battle log and the way back to its event. The lunar boss adds its rewards and the day's challenges.
/// </summary>
public abstract partial class EventBossPopup : UIDialog
{
    const int SkillLevel = 100;

    public int bossId;
    public string bossName = "";
    public ConfigHeroRecord? configBoss;
    public int dropItemTime;
    readonly Dictionary<string, SceneObject> cachedModels = [];
    SceneObject? _curHeroModel;
    public int _hideHeroModelStack;
    Delay? countdown;

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected abstract int BossId { get; }

    protected abstract string BossModel { get; }

    protected abstract string NameTerm { get; }

    /// <summary>The event whose conclusion ends the boss's drops.</summary>
    protected abstract GameEventType EventKind { get; }

    /// <summary>The race backgrounds, by the name of the race's ground.</summary>
    protected virtual string BackgroundOf(ERace race) =>
        race switch
        {
            ERace.Beast or ERace.Elf or ERace.Goblin => "menu_wilds_valley",
            ERace.Human => "menu_fortress_town",
            ERace.Undead => "menu_campaign_road",
            _ => "menu_heroes_hall",
        };

    public override void Shown()
    {
        base.Shown();
        // A hide asked for by an overlay of an earlier showing, whose show never came back, hides nothing now.
        _hideHeroModelStack = 0;
        pnlLog.SetActive(false);
        Setup();
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, false));
    }

    public override void Hidden()
    {
        base.Hidden();
        pnlLog.SetActive(false);
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
        countdown?.Cancel();
    }

    public virtual void Setup()
    {
        (bossId, bossName) = (BossId, BossModel);
        configBoss = GameConfigManager.configBoss.GetConfigRecordById(bossId);
        var end = ConfigEvent.GetEvent(EventKind)?.dtConcludedAt;
        dropItemTime = end is { } at ? (int)Math.Clamp((at - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue) : 0;
        countdown?.Cancel();
        countdown = Delay.Repeat(0f, 1f, Countdown, this, Pace.Frame);
        LoadBackground();
        LoadBossInfo();
        LoadModel(bossId, bossName);
        LoadBossSkill();
    }

    void LoadBackground()
    {
        var race = configBoss?._Race ?? ERace.God;
        imgBackground.Sprite = Resources.Load<Sprite>("Sprites/Menu/Backdrops/" + BackgroundOf(race));
    }

    void LoadBossInfo()
    {
        txtBossName.Value = Localization.Get(NameTerm);
        if (Player is { } player)
            bossTierInfoComp.LoadTier(player.TierAverage, player.DivisionAverage);
    }

    void LoadModel(int id, string modelName)
    {
        foreach (var model in cachedModels.Values)
            model.SetActive(false);
        if (!cachedModels.TryGetValue(modelName, out var current))
        {
            if (GameResourceManager.GetPrefab(modelName) is not { } template)
                return;
            current = template.Copy(modelHolder.SceneObject);
            cachedModels[modelName] = current;
        }
        _curHeroModel = current;
        current.SetActive(_hideHeroModelStack == 0);
        current.Transform.LocalPosition = Vector3.Zero;
        current.Transform.LocalEulerAngles = new(0f, 90f, 0f);
        current.GetComponentInChildren<Animator>()?.Play("Idle");
        SfxManager.Instance.Play2D(string.Format(CultureInfo.InvariantCulture, "SFX_Hero_{0}_Dialog_Select", id));
        if (configBoss is { } row)
            swipeHero.SetCurrentTarget(current, row);
    }

    void LoadBossSkill()
    {
        var abilities = BossData.Row(bossId)?.abilities ?? [];
        UIHeroSkillComp[] skills = [skillUltimate, skill1, skill2];
        for (var index = 0; index < skills.Length; index++)
            skills[index].LoadUIBossSkill(abilities.ElementAtOrDefault(index), bossId, SkillLevel, 0, false);
    }

    void Countdown()
    {
        dropItemTime--;
        txtEndsIn.Value =
            dropItemTime < 1
                ? Localization.Get("UI_DROPS_HAVE_ENDED")
                : Localization.Get("UI_DROPS_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(dropItemTime);
    }

    void OnShowHideHeroModel(BusMessage message)
    {
        _hideHeroModelStack += message.Data is true ? -1 : 1;
        // A show that answers no hide of this showing leaves the model shown rather than owed.
        _hideHeroModelStack = Math.Max(_hideHeroModelStack, 0);
        _curHeroModel.OrNull()?.SetActive(_hideHeroModelStack == 0);
    }

    public virtual void OnClickedChallenge() { }

    public void OnClickedLog() => pnlLog.SetActive(true);

    public abstract void OnClickedEvent();

    public void OnClickedCloseDialog()
    {
        CloseDialog();
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, true));
    }

    public override void OnEscapePress()
    {
        if (pnlLog.ActiveSelf)
            pnlLog.SetActive(false);
        else
            CloseDialog();
    }
}
