/*
 * Runs the world boss screen from showing to hiding. Shown resets the stage, fills the screen
 * through Setup, requests the server's total and subscribes the stage to model messages; Hidden
 * undoes the subscription and stops the countdown. Player, Boss and EventRow read live data on
 * each access, so the button handlers check the current state again instead of trusting what was
 * drawn. Overlays that cover the boss send a hide message when they open and a show message when
 * they close, and the two have to stay paired.
 */
using System.Globalization;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The world boss event: the boss, its skills and aura, what a fight can drop, how far the whole server has come, and
/// the player's chances today, from which a fight starts or a chance is bought.
/// </summary>
public sealed partial class PopupEventWorldBossInfo : UIDialog
{
    public const int BossId = 35;
    public const string BossModel = "BossTranqui";

    public int bossId;
    public string bossName = "";
    public ConfigHeroRecord? configBoss;
    /// <summary>
    /// Seconds until the drops end. Countdown keeps lowering it past zero, so readers test for less
    /// than 1 rather than for exactly 0.
    /// </summary>
    public int dropItemTime;
    readonly BossStage stage = new();
    Delay? countdown;

    /// <summary>The share of the goal at which each star lights.</summary>
    public readonly Dictionary<float, Image> StarDict = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Null while there is no player or no event data; callers fall back to a new record or to zero
    /// chances.
    /// </summary>
    static EventWorldBoss? Boss => Player?.Data.KeyEvent.eventWorldBoss;

    static ConfigEventRecord? EventRow => ConfigEvent.GetEvent(GameEventType.WorldBoss);

    public override void Shown()
    {
        base.Shown();
        UIManager.HideDialog(UIDialogName.PopupEvents);
        // An overlay hidden together with this screen gave its show back after the screen stopped listening: the
        // hide it asked for is not owed on this visit.
        stage.Reset();
        Setup();
        SetupBossProgress();
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, stage.OnShowHide);
    }

    public override void Hidden()
    {
        base.Hidden();
        pnlLog.SceneObject.SetActive(false);
        pnlLeaderboard.SceneObject.SetActive(false);
        // Closed before the unsubscribe below, so that the show message it sends goes out while
        // the stage is still subscribed.
        if (pnlConfirmRefresh.ActiveSelf)
            OnCloseRefreshPanel();
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, stage.OnShowHide);
        countdown?.Cancel();
    }

    public void Setup()
    {
        bossId = BossId;
        bossName = BossModel;
        configBoss = GameConfigManager.configBoss.GetConfigRecordById(bossId);
        // Clamped while still a double, since casting a value outside the int range gives no
        // dependable result. Without an event row the time is 0, which counts as ended.
        dropItemTime = EventRow is { } row
            ? (int)Math.Clamp((row.dtConcludedAt - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue)
            : 0;
        countdown?.Cancel();
        // Called once by hand so the label has its text at once. That call takes a second off, the
        // increment puts it back, and the repeat, which starts without delay, takes it again: 100
        // shows as 99, returns to 100, and the first tick shows 99.
        Countdown();
        dropItemTime++;
        countdown = Delay.Repeat(0f, 1f, Countdown, this, Pace.Frame);
        txtBossName.Value = Localization.Get("UI_THE_UNBREAKABLE_CHAIN");
        if (Player is { } player)
            bossTierInfoComp.LoadTier(player.TierAverage, player.DivisionAverage);
        stage.Show(bossId, bossName, configBoss);
        LoadBossSkill();
        LoadRewards();
        UpdateChallengeStatus();
        var phase = TranquiPhase.Current();
        // A phase outside the two known ones leaves the aura's picture and tooltip as they were.
        if (phase >= 0 && phase < auraPhaseSprites.Length)
        {
            auraImg.Sprite = auraPhaseSprites[phase];
            (auraTooltip.isStatic, auraTooltip.key_content) = (true, auraKeyLocalize[phase]);
        }
    }

    void LoadBossSkill() => stage.ShowSkills(bossId);

    /// <summary>
    /// Takes only the first two reward rows, gold and then crown, by position, so their order in
    /// the config matters. A missing row or one without item detail is skipped, leaving a shorter
    /// strip.
    /// </summary>
    void LoadRewards()
    {
        var rows = GameConfigManager.ConfigWorldBossReward.Records;
        List<ItemGrid.ItemDetail> drops = [];
        if (rows.ElementAtOrDefault(0) is { } gold && ItemGrid.MakeItemDetail(gold.catalogId, 0, false) is { } first)
            drops.Add(first);
        if (rows.ElementAtOrDefault(1) is { } crown && ItemGrid.MakeItemDetail(crown.catalogId, 0) is { } second)
            drops.Add(second);
        pnlRewardContent.itemDetails = drops;
    }

    public void UpdateChallengeStatus()
    {
        // Both buttons go off first, so each branch below switches on only its own, and an ended
        // event leaves neither.
        imgBtnChallenge.SetActive(false);
        imgBtnRefresh.SetActive(false);
        if (ConfigEvent.IsEventConcluded(GameEventType.WorldBoss))
        {
            txtDailyChance.Value = Localization.Get("UI_CHALLENGE_HAD_ENDED");
            return;
        }
        var boss = Boss ?? new();
        var most = EventRow?.maxDailyActive ?? 0;
        // The challenge button also stays when neither a fight nor a purchase is left, then
        // labelled as exhausted. With 0 fights and 2 refreshes left, the refresh button takes its
        // place.
        if (boss.limitChallange >= 1 || boss.limitRefresh < 1)
        {
            imgBtnChallenge.SetActive(true);
            btnChallenge.SetImageMaterial(boss.limitChallange >= 1, SpriteResource.Instance.UIGrayScale);
            txtChallenge.Value = Localization.Get(boss.limitChallange >= 1 ? "UI_CHALLENGE" : "UI_CHALLENGE_EXHAUSTED");
            txtDailyChance.Value = Chances("UI_DAILY_CHALLENGE_CHANCES", boss.limitChallange, most);
            return;
        }
        imgBtnRefresh.SetActive(true);
        txtDailyChance.Value = Chances("UI_DAILY_REFRESH_CHANCES", boss.limitRefresh, most);
    }

    static string Chances(string term, int left, int most) =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}/{2}", Localization.Get(term), left, most);

    void Countdown()
    {
        dropItemTime--;
        txtEndsIn.Value = BossStage.DropsEndIn(dropItemTime);
    }

    public void SetupBossProgress()
    {
        StarDict.Clear();
        // Keys run from 1/5 to 5/5, so the last star needs the full goal. The map must be ready
        // before the answer arrives, as DrawProgress walks it.
        for (var i = 0; i < Star.Length; i++)
            StarDict[(i + 1) / (float)Star.Length] = Star[i];
        var goal = (float)GameConfigManager.ConfigWorldBossServerReward.Records.Sum(row => (double)row.requiredPoint);
        ServerAPINetwork.SendRequest(
            new WorldBossGetTotalItemRequest(),
            (response, _) =>
            {
                // Kept because PopupEventWorldBossReward measures its server rows against this
                // total without a request of its own.
                PFDataManager.CachedTotalItemWorldBoss = response.totalItem;
                DrawProgress(response.totalItem, goal);
            },
            (_, error) => Log.Info("GET TOTAL ITEM WORLD BOSS FAILED " + error.ToString(CultureInfo.InvariantCulture))
        );
    }

    /// <summary>The bar and stars of the server's total against the goal of all server rewards.</summary>
    public void DrawProgress(long total, float goal)
    {
        // A goal of zero gives an empty bar instead of a division by zero. A total of 450 against
        // 1000 gives 0.45, the text 45.00% and the first two stars lit.
        BossProgress.Value = goal > 0f ? Math.Clamp(total / goal, 0f, 1f) : 0f;
        txtBossProgress.Value = (BossProgress.Value * 100f).ToString("0.00", CultureInfo.InvariantCulture) + "%";
        // The small tolerance keeps a star lit when float rounding leaves the bar a hair below its
        // milestone.
        foreach (var (milestone, star) in StarDict)
            star.Grey = milestone > BossProgress.Value + 1e-6f;
        imgNoti.SetActive(
            Player is { } player && (player.Data.CanClaimServerReward() || player.Data.CanClaimIndividualReward())
        );
    }

    public void OnClickedChallenge()
    {
        // The button can still be showing after the drops end or the chances run out, so both are
        // checked here and the player is told which one stopped the fight.
        if (dropItemTime < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_DROPS_HAVE_ENDED"));
            return;
        }
        if ((Boss?.limitChallange ?? 0) <= 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_EVENT_DAILY_EXHAUSTED_NOTE"));
            return;
        }
        // Has to come before ShowDialog, or the team popup would be hidden along with the rest.
        UIDialogManager.Instance.HideAllActiveDialogs();
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, new PopupSetupTeamParam { gameMode = GameMode.WORLD_BOSS });
    }

    /// <summary>What a new chance costs: the setting plus 100 for each bought, reckoned wide enough not to wrap.</summary>
    public static long RefreshPrice(EventWorldBoss boss) =>
        GameConfigManager.ConfigSingleValue.GetIntValue("REFRESH_WORLD_BOSS", int.MaxValue) + 100L * boss.countRefresh;

    public void OnClickedRefreshBtn()
    {
        var boss = Boss ?? new();
        if (boss.limitRefresh < 1)
        {
            pnlConfirmRefresh.SetActive(false);
            UIManager.Instance.AddFloatingText(Localization.Get("UI_DAILY_REFRESH_EXHAUSTED"));
            return;
        }
        pnlConfirmRefresh.SetActive(true);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        var gems = Player?.Currency.Gem ?? 0;
        // With a setting of 200 and two chances already bought, the price is 400. A missing
        // setting falls back to int.MaxValue, which puts the price out of ordinary reach.
        var price = RefreshPrice(boss);
        txtGemCurrent.Value = GameUtils.MinimizeValue(gems);
        txtGemRequired.Value = string.Format(CultureInfo.InvariantCulture, "{0}", price);
        txtGemRequired.Color = GameColorUtils.GetColorByStringHex(gems < price ? "#ff696a" : "#fff5ce");
    }

    public void OnClickedRefreshChallenge()
    {
        var boss = Boss ?? new();
        // Balance and price are read again at the press, since either may have changed while the
        // panel was open.
        if ((Player?.Currency.Gem ?? 0) < RefreshPrice(boss))
        {
            OnCloseRefreshPanel();
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new WorldBossRefreshRequest(),
            (_, _) =>
            {
                UpdateChallengeStatus();
                OnCloseRefreshPanel();
            }
        );
    }

    public void OnCloseRefreshPanel()
    {
        // Without this guard, closing a panel that is not open would send a show message with no
        // hide before it.
        if (!pnlConfirmRefresh.ActiveSelf)
            return;
        pnlConfirmRefresh.SetActive(false);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void OnClickedLog() => pnlLog.SceneObject.SetActive(true);

    public void OnClickedEvent() => UIManager.ShowDialog(UIDialogName.PopupEventWorldBossReward);

    /// <summary>The board button's own handler; the button opens the board itself, which fetches as it appears.</summary>
    public void OnClickedOpenLeaderboard() { }

    public void OnClickedCloseDialog()
    {
        CloseDialog();
        // Shown hid PopupEvents, so leaving names that dialog with true in a message to the battle
        // tab.
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, true));
    }
}
