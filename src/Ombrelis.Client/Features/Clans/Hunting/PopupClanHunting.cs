/*
 * Runs the clan boss dialog: it picks the boss, decides which actions are open and sends the
 * player's choices on. Shown subscribes to the message bus and passes Setup to ClientClanManager,
 * and Setup fills the screen and then sets isSetupSuccess, which the fight, hunt and log handlers
 * wait for. The loaders read curBossType, so a change of boss sets it first and runs them again.
 * SetActiveUIComponents works out the buttons, timer and attempts from the player's counts and the
 * clan's hunt, and runs again whenever these may have changed. Panels that open over the page send
 * OnShowHideHeroModel so that the boss model makes way for them.
 */
using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan's bosses: the King of Light, fought a few times a day, and the Queen of Darkness, fought while an officer's
/// hunt runs. It shows the attempts left, what a fight may bring and the best damage of the day.
/// </summary>
public sealed partial class PopupClanHunting : UIDialog
{
    /// <summary>
    /// The loaders and handlers all follow this value. After changing it, run
    /// LoadBackgroundAndButtons, LoadBoss and LoadRewards, or the screen mixes the two bosses.
    /// </summary>
    ClanBossType curBossType = ClanBossType.KING_OF_LIGHT;
    /// <summary>
    /// False from Shown until Setup has finished; the challenge, quick battle, start hunting and
    /// battle log handlers do nothing while it is.
    /// </summary>
    bool isSetupSuccess;
    /// <summary>
    /// Null until Setup finds an event open to the player; the banner loads its content only when
    /// this is set.
    /// </summary>
    EventID? effectingEvent;

    /// <summary>The boss in the well, one model of each for the dialog's life.</summary>
    readonly ClanBossStage stage = new();

    const string bgKingofLight = "Sprites/Clans/Hunting/clan_hunt_king";
    const string bgQueenofDarkness = "Sprites/Clans/Hunting/clan_hunt_queen";

    // The layer of the interface, which the screen's camera draws the boss on.
    internal const int InterfaceLayer = 5;

    /// <summary>
    /// Player and Clan are looked up on each use, so replies and messages that arrive later work
    /// with the current objects. Either may be null, and each use allows for it.
    /// </summary>
    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();
    static MasterClan? Clan => ClientClanManager.myClan;

    /// <summary>
    /// For a boss type other than the two, both IsKing and IsQueen are false, so "not the King"
    /// does not by itself mean the Queen.
    /// </summary>
    bool IsKing => curBossType == ClanBossType.KING_OF_LIGHT;
    bool IsQueen => curBossType == ClanBossType.QUEEN_OF_DARKNESS;

    /// <summary>The model each boss stands as; another type stands as the plain goblin.</summary>
    public static string ModelNameOf(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.KING_OF_LIGHT => "BossBomber",
            ClanBossType.QUEEN_OF_DARKNESS => "BossSuccubus",
            _ => "Bomber",
        };

    /// <summary>
    /// The reply's callback does nothing; LoadHighestDamageDealer reads the clan's members when
    /// LoadBoss calls it.
    /// </summary>
    public override void Init()
    {
        base.Init();
        // Who dealt the most today, as the server knows it now.
        if (Clan is { } clan)
            ClientClanManager.RequestFetchMembers(clan.sharedInfo.id ?? "", _ => { });
    }

    public override void Shown()
    {
        base.Shown();
        stage.Reset();
        // With this set, the banner calls back instead of hiding itself, so closing it also brings
        // the boss model back.
        pnlEvent.closing = () => OnShowHidePnlEventInfo(false);
        if (Player is not { } player)
            return;
        // Shuts the handlers again on each opening, until Setup has run for this one.
        isSetupSuccess = false;
        if (!player.IsJoinedClan)
            CloseDialog();
        // Each subscription needs its match in Hidden, with the same method; one left behind would
        // go on calling a closed dialog.
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked, immediate: true);
        // A hunt announced while the dialog is open redraws the buttons and the timer at once.
        MessageBus.Subscribe(MessageType.OnClanReceiveStartHuntingMessage, SetActiveUIComponents, immediate: true);
        MessageBus.Subscribe(MessageType.OnClosePopupInfo, stage.OnClosePopupInfo, immediate: true);
        // Setup goes in as a callback, so nothing below the base call may assume that the screen
        // is already filled.
        ClientClanManager.SetUpWithClan(player, this, Setup);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel);
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked);
        MessageBus.Unsubscribe(MessageType.OnClanReceiveStartHuntingMessage, SetActiveUIComponents);
        MessageBus.Unsubscribe(MessageType.OnClosePopupInfo, stage.OnClosePopupInfo);
    }

    void OnKicked()
    {
        UIManager.ShowMessage(Localization.Get("UI_YOU_HAD_BEEN_KICKED"));
        CloseDialog();
    }

    /// <summary>
    /// The flag is set last, so that the handlers open only after the background, rewards and boss
    /// are in place; if a loader throws, they stay shut.
    /// </summary>
    void Setup()
    {
        LoadBackgroundAndButtons();
        LoadRewards();
        // The event must be running and also be active for the player's stage; without a player
        // the button stays hidden.
        var halloween =
            HalloweenRunning
            && Player is { } player
            && ConfigEvent.IsEventPlayerActive(GameEventType.Halloween, player.Statistic.Stage, 0);
        btnEvent.SetActive(halloween);
        if (halloween)
            effectingEvent = EventID.Halloween;
        LoadBoss();
        isSetupSuccess = true;
    }

    void LoadBackgroundAndButtons()
    {
        // Any type but the King gets the Queen's background.
        imgBackground.Sprite = Resources.Load<Sprite>(IsKing ? bgKingofLight : bgQueenofDarkness);
        SetActiveUIComponents();
    }

    /// <summary>The best damage of the day, the model, its skills and its name.</summary>
    void LoadBoss()
    {
        LoadHighestDamageDealer();
        var boss = BossRowOf(curBossType);
        stage.LoadModel(
            (int)curBossType,
            ModelNameOf(curBossType),
            boss,
            modelHolder,
            swipeHero,
            layer: InterfaceLayer
        );
        // Without a table row the skills are looked up by the number of the boss type instead of
        // the row's id.
        ClanLook.LoadBossSkills([skillUltimate, skill1, skill2], boss?.id ?? (int)curBossType, isBoss: false);
        txtBossName.Value = curBossType switch
        {
            ClanBossType.KING_OF_LIGHT => Localization.Get("UI_KING_OF_LIGHT"),
            ClanBossType.QUEEN_OF_DARKNESS => Localization.Get("UI_QUEEN_OF_DARKNESS"),
            _ => "Boss",
        };
        bossTierInfoComp.SetActive(boss is not null);
        if (boss is not null)
            bossTierInfoComp.LoadTier(boss);
    }

    /// <summary>The boss table holds the Queen first and the King second; another type has no row.</summary>
    public static ConfigHeroRecord? BossRowOf(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.KING_OF_LIGHT => GameConfigManager.configBoss.Records.ElementAtOrDefault(1),
            ClanBossType.QUEEN_OF_DARKNESS => GameConfigManager.configBoss.Records.ElementAtOrDefault(0),
            _ => null,
        };

    /// <summary>
    /// Without a player the limit is 2.
    /// </summary>
    int Limit => Player?.GetClanBossCountLimit() ?? 2;

    /// <summary>
    /// Counts fights on the selected boss only, so its result changes with curBossType; a missing
    /// player or activity counts as 0.
    /// </summary>
    int FoughtToday =>
        Player?.Data.KeyClan.activity is { } activity
            ? curBossType switch
            {
                ClanBossType.KING_OF_LIGHT => activity.dailyBossKOL,
                ClanBossType.QUEEN_OF_DARKNESS => activity.dailyBossQOD,
                _ => 0,
            }
            : 0;

    /// <summary>
    /// The end itself is outside the hunt: one that ends at 14:00 runs at 13:59:59 and no longer at
    /// 14:00:00. Without a clan no hunt runs.
    /// </summary>
    bool HuntRunning => Clan is { } clan && UtcTime.Now < clan.sharedInfo.timeSessionBossQoD;

    /// <summary>The day's fights on the boss are spent; a boss other than the two is never fought.</summary>
    bool IsLimitedDailyBossFight() => (!IsKing && !IsQueen) || FoughtToday >= Limit;

    /// <summary>
    /// Redraws what the player may do, for three cases: the Queen with a hunt, the Queen without
    /// one, and the King. It is called on setup, on a change of boss, on the hunt message, and
    /// after a quick battle or a started hunt. Without a player or a clan it leaves the screen as
    /// it is.
    /// </summary>
    void SetActiveUIComponents()
    {
        if (Player is not { } player || Clan is not { } clan)
            return;
        var info = clan.sharedInfo;
        // Stays false for the Queen without a hunt, which greys the challenge button and hides the
        // quick battle and the attempts.
        var mayFight = false;
        if (IsQueen && HuntRunning)
        {
            btnChallenge.SetActive(true);
            btnStartHunting.SetActive(false);
            pnlHuntingPointQoD.SetActive(false);
            pnlDecorDisappear.SetActive(true);
            expiredTime.SetActive(true);
            expiredTime.Init(UtcTime.Now, info.timeSessionBossQoD, OnExpired, "UI_EXPIRE_IN");
            // With a limit of 2, a fight is open after 0 or 1 fights and shut after 2.
            mayFight = FoughtToday < Limit;
        }
        else if (IsQueen)
        {
            btnChallenge.SetActive(false);
            btnStartHunting.SetActive(true);
            pnlHuntingPointQoD.SetActive(true);
            pnlDecorDisappear.SetActive(false);
            txtHuntingPointQoD.Value = $"{info.pointHunting}/{GameFormula.PointClanHuntingRequired}";
            // Reaching the required points exactly is enough, the same test that
            // OnClickedStartHuntingQoD makes.
            txtHuntingPointQoD.Color =
                info.pointHunting >= GameFormula.PointClanHuntingRequired ? Color.White : new Color(1f, 0f, 0f, 1f);
        }
        else if (IsKing)
        {
            btnChallenge.SetActive(true);
            btnStartHunting.SetActive(false);
            pnlHuntingPointQoD.SetActive(false);
            expiredTime.SetActive(true);
            expiredTime.Init(UtcTime.Now, UtcTime.Tomorrow, OnExpired, "UI_EXPIRE_IN");
            mayFight = FoughtToday < Limit;
            // The dot calls for action on the Queen: either this member may start a hunt and the
            // points suffice, or a hunt runs and attempts on her are left.
            var canStart =
                info.pointHunting >= GameFormula.PointClanHuntingRequired && ClientClanManager.CanManageClanSetting();
            // The Queen's count is read directly, because FoughtToday gives the King's count in
            // this branch.
            notiBossQOD.SetActive(canStart || (HuntRunning && player.Data.KeyClan.activity.dailyBossQOD < Limit));
        }
        // Grey changes only the look. The button still takes clicks, and OnClickedChallengeBoss
        // answers them with a message.
        if (btnChallengeButton.SceneObject.GetComponent<Graphic>() is { } face)
            face.Grey = !mayFight;
        // VIP level 5 is not enough and 6 is; past damage is needed because the quick battle is
        // fought at that figure.
        btnQuickBattle.SetActive(
            mayFight && player.Statistic.VipLevel > 5 && player.Statistic.GetClanBossHighestDamage(curBossType) > 0
        );
        txtAttemptRemaining.SetActive(mayFight);
        // With a limit of 3 and 1 fight done, the text receives 2 and 3.
        txtAttemptRemaining.Value = Localization.Format("UI_ATTEMPT_REMAINING", Limit - FoughtToday, Limit);
        LoadQuickPlayPreviousInfo();
    }

    /// <summary>At the end of the day or of the hunt the Queen's leaving decoration goes.</summary>
    void OnExpired() => pnlDecorDisappear.SetActive(false);

    /// <summary>A quick battle is fought at the best damage ever dealt to the boss, and pays its milestone's chest.</summary>
    void LoadQuickPlayPreviousInfo()
    {
        var best = Player?.Statistic.GetClanBossHighestDamage(curBossType) ?? 0;
        // Used as the multiplier in both texts: a limit of 2 with no fight done gives "x2".
        var left = Limit - FoughtToday;
        txtPreviousDamage.Value = best.ToString(CultureInfo.InvariantCulture);
        // Damage that matches no reward tier shows as "0".
        txtPreviousReward.Value = GameConfigManager.configClanBossReward.GetConfigByDamage(best) is { } tier
            ? string.Format(CultureInfo.InvariantCulture, "{0} x{1}", tier.itemChest, left)
            : "0";
        txtQuickBattle.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0} x{1}",
            Localization.Get("UI_QUICK_BATTLE"),
            left
        );
    }

    /// <summary>Only hides the model: the rules open in an info dialog of their own, whose closing shows it again.</summary>
    void OnShowHidePnlInfo(bool show) => MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);

    void OnClickedInfo()
    {
        OnShowHidePnlInfo(true);
        UIManager.ShowDialog(
            UIDialogName.PopupInfo,
            new PopupInfo.Param { title = "UI_CLAN_HUNTING", content = "UI_CLAN_HUNTING_DESC" }
        );
    }

    void OnShowHidePnlRewardInfo(bool show)
    {
        // The message carries the model's visibility, the reverse of the panel's: opening the
        // panel sends false, closing it sends true.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
        pnlRewardInfo.SetActive(show);
    }

    void OnShowHidePnlQickBattle(bool show)
    {
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
        pnlQuickBattle.SetActive(show);
    }

    void OnShowHidePnlEventInfo(bool show)
    {
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
        if (!show)
        {
            // HideUI also stops the banner's countdown, which a plain SetActive(false) would leave
            // running.
            pnlEvent.HideUI();
            return;
        }
        if (effectingEvent is { } shown)
            pnlEvent.LoadUI(shown);
        pnlEvent.ShowUI();
    }

    /// <summary>
    /// Shows the clan's best fighter of the day, but only once the player has dealt damage to this
    /// boss today; until then the "not yet" caption stands.
    /// </summary>
    void LoadHighestDamageDealer()
    {
        var today = Player?.Data.KeyClan.activity.GetDailyHighestDamage(curBossType) ?? 0;
        pnlMain.SetActive(today > 0);
        pnlNotYet.SetActive(today < 1);
        pnlLoading.SetActive(false);
        if (today < 1 || Clan?.GetMemberWithHighestDamage(curBossType) is not { } best)
            return;
        // When the best fighter is the player, the figure comes from the player's own activity,
        // not the member list, which is fetched separately and may lag behind.
        var damage = best.playFabId == Player?.PlayerId ? today : best.GetHighestDamageByBossType(curBossType);
        avatarComp.RenderUserAvatar(
            best.avatar,
            true,
            best.frame,
            best.playFabId,
            best.server,
            PopupProfile.Tab.Info,
            best.avatarUrl
        );
        txtBestName.Value = best.displayName ?? "";
        txtBestLevel.Value = $"{best.level}";
        txtHighestDamage.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Localization.Get("UI_DAMAGE"),
            damage
        );
        // Assigned below even when it stays empty, so the cells of the boss shown before do not
        // remain.
        List<ItemGrid.ItemDetail> milestone = [];
        if (GameConfigManager.configClanBossReward.GetConfigByDamage(damage) is { } tier)
        {
            AddCell(milestone, ItemGrid.MakeItemDetail(PFConstants.GOLD, tier.goldMileStone, false), PFConstants.GOLD);
            AddCell(
                milestone,
                ItemGrid.MakeItemDetail(PFConstants.CLAN_COIN, tier.clanCoinPerDay, false),
                PFConstants.CLAN_COIN
            );
        }
        pnlRewardHighestDamage.itemDetails = milestone;
    }

    /// <summary>What a fight on the boss may bring, without amounts: they follow the damage.</summary>
    public static List<ItemGrid.ItemDetail> RewardCells(ClanBossType boss, int stage, bool halloween)
    {
        List<ItemGrid.ItemDetail> cells = [];
        // The hunt drops the harvest festival's pumpkins while the festival runs.
        if (halloween)
            AddCell(cells, ItemGrid.MakeItemDetail(nameof(ItemRewardType.PUMPKIN), 0), nameof(ItemRewardType.PUMPKIN));
        AddCell(cells, ItemGrid.MakeItemDetail(PFConstants.GOLD, 0, false), PFConstants.GOLD);
        AddCell(cells, ItemGrid.MakeItemDetail(PFConstants.CLAN_COIN, 0, false), PFConstants.CLAN_COIN);
        // Another boss type has no drop table; it is logged, and the cells gathered so far are
        // still returned.
        var drops = boss switch
        {
            ClanBossType.KING_OF_LIGHT => GameConfigManager.configClanBossItemRateKOL,
            ClanBossType.QUEEN_OF_DARKNESS => GameConfigManager.configClanBossItemRateQOD,
            _ => null,
        };
        if (drops is null)
        {
            Log.Error("Cannot Load ConfigClanBossItemRate bossType = " + boss);
            return cells;
        }
        foreach (var item in drops.GetListItemRewardByStage(stage))
            AddCell(cells, ItemGrid.MakeItemDetail(item, 0), item);
        return cells;
    }

    /// <summary>
    /// A cell that could not be made is logged and left out, so one bad item id does not cost the
    /// list its other cells.
    /// </summary>
    internal static void AddCell(List<ItemGrid.ItemDetail> cells, ItemGrid.ItemDetail? cell, string id)
    {
        if (cell is null)
            Log.Error("Cannot MakeItemDetail itemId = " + id);
        else
            cells.Add(cell);
    }

    void LoadRewards() =>
        pnlReward.itemDetails = RewardCells(curBossType, Player?.Statistic.Stage ?? 0, HalloweenRunning);

    void OnClickedChallengeBoss()
    {
        if (!isSetupSuccess)
            return;
        // The hunt's end is checked again on the click, since the timer's expiry only removes the
        // decoration. Without a clan the end falls back to the default date, long past, so the
        // Queen cannot be challenged.
        if (IsLimitedDailyBossFight() || (IsQueen && UtcTime.Now > (Clan?.sharedInfo.timeSessionBossQoD ?? default)))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_BOSS_EXHAUSTED"));
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new Campaign.PopupSetupTeamParam { gameMode = IsQueen ? GameMode.CLAN_BOSS_QOD : GameMode.CLAN_BOSS_KOL }
        );
        CloseDialog();
    }

    void OnClickedQuickBattle()
    {
        if (!isSetupSuccess || Player is not { } player)
            return;
        // Repeats the rule that hides the button: level 5 is turned away with a message that names
        // 6.
        if (player.Statistic.VipLevel <= 5)
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_VIP_REQUIRED", 6));
            return;
        }
        if (IsLimitedDailyBossFight())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_BOSS_LIMITED"));
            return;
        }
        ClientClanManager.RequestBossFightBegin(
            curBossType,
            true,
            response =>
            {
                // The reply may come after the dialog has closed, and its nodes must not be
                // touched then.
                if (response is null || !this.IsAlive())
                    return;
                // The panel is hidden without the message, so the model stays away until the
                // reward popup closes and sends it.
                pnlQuickBattle.SetActive(false);
                PopupReward.Show(response.giftPack, () => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true));
                // The refresh reads the counts again, so the fight just spent shows in the
                // attempts left.
                Delay.Call(1f, SetActiveUIComponents, this);
            }
        );
    }

    void OnClickedStartHuntingQoD()
    {
        if (!isSetupSuccess || Clan is not { } clan)
            return;
        // Points are checked before rank, so a member who lacks both is told about the points.
        if (clan.sharedInfo.pointHunting < GameFormula.PointClanHuntingRequired)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_HUNTING_POINT_NOT_ENOUGH"));
            return;
        }
        if (!ClientClanManager.CanManageClanSetting())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_YOU_ARE_NOT_AUTHORIZED_TO_DO_THIS"));
            return;
        }
        ClientClanManager.RequestStartHuntingQoD(
            curBossType,
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                // The end must be set before the refresh, which would otherwise still find no hunt
                // and keep the start button. A hunt accepted at 14:00 runs until 14:00 the next
                // day.
                clan.sharedInfo.timeSessionBossQoD = UtcTime.Now.AddDays(1);
                SetActiveUIComponents();
            }
        );
    }

    void OnClickedBattleLog()
    {
        if (!isSetupSuccess)
            return;
        // Kept for the reply: the player may switch bosses while the request is under way, and the
        // log must name the boss it was asked for.
        var boss = curBossType;
        // The log counts the King as 0 and the Queen as 1, the reverse of their places in the boss
        // table that BossRowOf reads.
        ClientClanManager.RequestGetBattleLog(
            IsKing ? 0 : 1,
            response =>
            {
                // A failed request opens nothing, while a reply without a list opens the log with
                // its empty caption.
                if (response is not null)
                    UIManager.ShowDialog(
                        UIDialogName.PopupClanHuntingLog,
                        new PopupClanHuntingLog.Param(response.battleLogs ?? [], boss)
                    );
            }
        );
    }

    void OnClickedChangeBoss()
    {
        if (IsKing)
        {
            curBossType = ClanBossType.QUEEN_OF_DARKNESS;
            // SetActiveUIComponents sets the dot only for the King, so it has to be cleared here;
            // switching back works it out again.
            notiBossQOD.SetActive(false);
        }
        else
            curBossType = ClanBossType.KING_OF_LIGHT;
        LoadBackgroundAndButtons();
        LoadBoss();
        LoadRewards();
    }

    /// <summary>
    /// Both checks are needed: an event that still counts as active may already be concluded, and
    /// then it no longer adds pumpkins to the rewards.
    /// </summary>
    static bool HalloweenRunning =>
        ConfigEvent.IsEventActive(GameEventType.Halloween) && !ConfigEvent.IsEventConcluded(GameEventType.Halloween);

    void OnBackClicked()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClan);
    }
}
