/*
 * Runs the clan realm screen from opening to closing. Shown subscribes to messages and has the
 * clan set up, with Setup as the callback; Setup fills what the player's activity tells, requests
 * the leaderboard and loads the boss. The answer goes to ShowLeaderboard, which stores the board
 * and the legend points before LoadLeague works out the league and rewards from them. A paid reset
 * runs Setup again, and Hidden removes the subscriptions. Player, Activity and Floor are read
 * afresh at each use, so they follow later player updates.
 */
using Ombrelis.Battle;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan realm: a boss each member fights alone five times a day for damage. The session's best damage, or a place
/// among the first fifty, makes the player's league, whose rewards the screen shows with the damage that the next
/// league needs, beside the clan's gems from its legend points, the player's fights and the board.
/// </summary>
public sealed partial class PopupClanRealm : UIDialog
{
    /// <summary>
    /// The total in the attempts text; the number left comes from dailyBossRealm. With 2 left the
    /// text is formatted with 2 and 5.
    /// </summary>
    public const int DailyAttempts = 5;
    /// <summary>
    /// The count at which OnClickedChallengeBoss stops offering a reset: after 99 resets the price
    /// is still asked, after 100 the exhausted message appears.
    /// </summary>
    public const int MostResets = 100;

    /// <summary>
    /// False from Shown until Setup has finished, so a tap on the challenge button before that does
    /// nothing.
    /// </summary>
    bool isSetupSuccess;
    /// <summary>
    /// The board as last received. The index of an entry is its place, so the order must be kept.
    /// </summary>
    List<CacheLeaderboardEntry> top50Leaderboard = [];
    int clanLegendTotalPoint;

    /// <summary>The boss in the well, one model for the dialog's life.</summary>
    readonly ClanBossStage stage = new();

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// Null without a player or an activity; readers then fall back to zero damage, zero attempts
    /// and an empty log.
    /// </summary>
    static ClanActivity? Activity => Player?.Data.KeyClan.activity;

    /// <summary>
    /// A missing player counts as a stored floor of 0. The league, the damage to reach and two of
    /// the rewards are looked up by this floor.
    /// </summary>
    static int Floor => ConfigClanRealmCommonData.FloorOf(Player?.Statistic.ClanRealmFloor ?? 0);

    public override void Init()
    {
        base.Init();
        GetMembersInfo();
    }

    /// <summary>Brings the clan's members up to date for the screens after this one; nothing here waits for them.</summary>
    static void GetMembersInfo()
    {
        if (ClientClanManager.myClan?.sharedInfo.id is { } id)
            ClientClanManager.RequestFetchMembers(id, null);
    }

    public override void Shown()
    {
        base.Shown();
        // The model and the flag are reset before the early return, so a showing without a player
        // does not inherit the ready state of the one before.
        stage.Reset();
        isSetupSuccess = false;
        if (Player is not { } player)
            return;
        // A close while the dialog still opens is not carried out, so the showing goes on to its clan fetch.
        if (!player.IsJoinedClan)
            CloseDialog();
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClosePopupInfo, stage.OnClosePopupInfo, immediate: true);
        ClientClanManager.SetUpWithClan(player, this, Setup);
    }

    /// <summary>
    /// Each subscription made in Shown needs its counterpart here with the same handler, or the
    /// hidden dialog would go on receiving the message.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel);
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked);
        MessageBus.Unsubscribe(MessageType.OnClosePopupInfo, stage.OnClosePopupInfo);
    }

    /// <summary>Back to the clan, unless the formation screen takes over for a fight.</summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        if (!UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam))
            UIManager.ShowDialog(UIDialogName.PopupClan);
    }

    /// <summary>
    /// Runs after the clan is set up and again after a paid reset, so its steps must bear
    /// repeating. The flag is set at the end without waiting for the leaderboard, so a challenge
    /// can start before the league is shown.
    /// </summary>
    void Setup()
    {
        SetActiveUIComponents();
        var damage = Activity?.highestDamageRealm ?? 0;
        rewardGO.SetActive(damage > 0);
        emptyGO.SetActive(damage < 1);
        RequestGetLeaderboard();
        LoadBossInfo();
        isSetupSuccess = true;
    }

    void SetActiveUIComponents()
    {
        var activity = Activity;
        var attempts = activity?.dailyBossRealm ?? 0;
        // Without a stored reset time the countdown runs to UtcTime.Tomorrow.
        expiredTime.Init(
            UtcTime.Now,
            activity?.nextResetRealm ?? UtcTime.Tomorrow,
            () => pnlDecorDisappear.SetActive(false),
            "UI_EXPIRE_IN"
        );
        // At 0 attempts the text disappears and the button reads as a reset, in line with the
        // branch that OnClickedChallengeBoss takes on the same counter.
        txtAttemptRemaining.SetActive(attempts > 0);
        txtAttemptRemaining.Value = Localization.Format("UI_ATTEMPT_REMAINING", attempts, DailyAttempts);
        txtChallenge.Value = Localization.Get(attempts > 0 ? "UI_CHALLENGE" : "UI_RESET");
    }

    void RequestGetLeaderboard() =>
        ServerAPINetwork.SendRequest(
            new ClanRealmGetLeaderboardRequest(),
            (response, _) =>
            {
                // The answer can arrive after the dialog is gone; the check keeps ShowLeaderboard
                // from writing to its nodes then.
                if (this.IsAlive())
                    ShowLeaderboard(response);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    /// <summary>The board's answer: the first fifty, and the clan's legend points of the last session.</summary>
    public void ShowLeaderboard(ClanRealmGetLeaderboardResponse response)
    {
        // A null list becomes an empty one, so MyPlace and the board need no null check. Both
        // fields must be set before LoadLeague, which reads them.
        top50Leaderboard = response.data ?? [];
        clanLegendTotalPoint = response.legendPointLastSession;
        LoadLeague();
    }

    /// <summary>
    /// Counted from zero: the first entry gives 0, and a player who is not on the board, or a board
    /// not yet received, gives -1. The list is searched again at each read.
    /// </summary>
    int MyPlace => top50Leaderboard.FindIndex(entry => entry.PlayFabId == Player?.PlayerId);

    void LoadLeague()
    {
        var damage = Activity?.highestDamageRealm ?? 0;
        var league = ClanRealmLeagues.LeagueOf(Floor, damage, MyPlace);
        iconLeague.Sprite = SpriteResource.Instance.GetSpriteIconRank(league);
        iconLeague.SetActive(true);
        txtLeague.Value = GameUtils.GetClanRealmLeagueLocalize(league);
        txtHighestDamage.Value = Localization.Format("UI_HIGHEST_DAMAGE_THIS_SESSION", damage);
        // Three cases: without damage the line shows the empty log text; a league with a value
        // above DIAMOND_1 shows the damage needed and the next league; DIAMOND_1 itself hides the
        // line, as no next league is looked up.
        if (damage < 1)
        {
            txtDamageReach.SetActive(true);
            txtDamageReach.Value = Localization.Get("UI_EMPTY_BATTLE_LOG");
        }
        else
        {
            txtDamageReach.SetActive(league > ClanRealmRank.DIAMOND_1);
            if (league > ClanRealmRank.DIAMOND_1)
            {
                var (needed, next) = GameConfigManager.ConfigClanRealmLeaderboard.GetRankDamageToReach(Floor, league);
                txtDamageReach.Value = Localization.Format(
                    "UI_DAMAGE_TO_REACH",
                    needed,
                    GameUtils.GetClanRealmLeagueLocalize(next)
                );
            }
        }
        // The cells stand in the order of these calls. The first amount is looked up by league
        // alone, the other two by floor and league.
        List<ItemGrid.ItemDetail> rewards = [];
        LoadItemReward(rewards, GloriousPoint, GameConfigManager.ConfigClanRealmTwistedSigil.GetRewardByRank(league));
        LoadItemReward(
            rewards,
            nameof(ItemRewardType.TWISTED_ESSENCE),
            GameConfigManager.ConfigClanRealmRewardTwistedEssence.GetValue(Floor, league)
        );
        LoadItemReward(
            rewards,
            PFConstants.CLAN_COIN,
            GameConfigManager.ConfigClanRealmRewardCoin.GetValue(Floor, league),
            currency: true
        );
        pnlRewardLeaderboard.itemDetails = rewards;
        // The clan's gems follow from the legend points of the last session, whatever the player's
        // own league is.
        List<ItemGrid.ItemDetail> clan = [];
        LoadItemReward(
            clan,
            PFConstants.GEM,
            ConfigClanRealmLegendPoint.GetGemRewardByLegendPoint(clanLegendTotalPoint),
            currency: true
        );
        pnlRewardClan.itemDetails = clan;
    }

    /// <summary>
    /// An id handed to ItemGrid, so a change in its spelling changes which item is asked for.
    /// </summary>
    const string GloriousPoint = "GLORIUS_POINT";

    /// <summary>One reward cell, in the order given; one that cannot be described is left out with an error line.</summary>
    static void LoadItemReward(List<ItemGrid.ItemDetail> cells, string id, int quantity, bool currency = false) =>
        PopupClanHunting.AddCell(
            cells,
            currency ? ItemGrid.MakeItemDetail(id, quantity, false) : ItemGrid.MakeItemDetail(id, quantity),
            id
        );

    /// <summary>The realm's warden is the awakened Fellow of the boss roster (a catalog id is "hero_" and the name).</summary>
    public const string BossCatalogId = "hero_Fellow_awaken";

    /// <summary>
    /// Without a boss record the model and skills are left as they are. The name is set either way,
    /// as it comes from a fixed text key and not from the record.
    /// </summary>
    void LoadBossInfo()
    {
        if (GameConfigManager.configBoss.GetConfigRecordByCatalogId(BossCatalogId) is { } boss)
        {
            stage.LoadModel(boss.GetHeroSFXId, boss.name, boss, modelHolder, swipe: null, layer: GameManager.UnitLayer);
            ClanLook.LoadBossSkills([skillUltimate, skill1, skill2, skill3], boss.id, isBoss: true);
        }
        txtBossName.Value = Localization.Get("UI_BOSS_REALM");
    }

    /// <summary>
    /// CloseDialog also opens the clan screen, unless the formation screen is activating, so a
    /// kicked player is led out of the realm.
    /// </summary>
    void OnKicked()
    {
        UIManager.ShowMessage(Localization.Get("UI_YOU_HAD_BEEN_KICKED"));
        CloseDialog();
    }

    /// <summary>
    /// The counters choose the outcome: with attempts left the formation screen opens; with none
    /// left and 100 resets used a message appears; otherwise the reset is offered. So 0 attempts
    /// and 3 resets lead to the price question.
    /// </summary>
    void OnClickedChallengeBoss()
    {
        if (!isSetupSuccess || Activity is not { } activity || Player is not { } player)
            return;
        if (activity.dailyBossRealm > 0)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupSetupTeam,
                new PopupSetupTeamParam { gameMode = GameMode.CLAN_BOSS_REALM }
            );
            // Must follow the opening of PopupSetupTeam: CloseDialog looks for that screen and
            // would otherwise open the clan screen as well.
            CloseDialog();
            return;
        }
        if (activity.countResetChallengeRealm >= MostResets)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_BOSS_EXHAUSTED"));
            return;
        }
        // The fallback of int.MaxValue puts the reset out of reach when no price is configured,
        // where 0 would make it free.
        var price = GameConfigManager.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.GEM_RESET_REALM_CHALLENGE,
            int.MaxValue
        );
        UIManager.ShowNoticeCurrency(
            Localization.Get("UI_RESET_CHALLENGE"),
            CurrencyType.GEM,
            price,
            player.Currency.Gem,
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                    return true;
                // The balance is read again on the answer, since it can change while the question
                // is open. A balance equal to the price is enough.
                if (player.Currency.Gem < price)
                    GameUtils.ShowResourceNotEnough();
                else
                    RequestResetChallenge();
                return true;
            }
        );
    }

    /// <summary>Buys the day's attempts again; the answer's player update brings them.</summary>
    void RequestResetChallenge() =>
        ServerAPINetwork.SendRequest(
            new ClanRealmChallengeResetRequest(),
            (_, _) =>
            {
                if (!this.IsAlive())
                    return;
                UIManager.Instance.AddFloatingText(Localization.Get("UI_SUCCESS"), Vector2.Zero, FloatingType.OK);
                // Draws the attempts text and the button again from the updated activity, and
                // requests the leaderboard once more.
                Setup();
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    void OnClickedBattleLog()
    {
        var logs = Activity?.realmBattleLogs ?? [];
        logEmptyGO.SetActive(logs.Count == 0);
        // Fill is skipped for an empty list, so rows from an earlier opening are hidden here
        // first; otherwise old fights would stand behind the empty caption.
        foreach (var row in contentBattleLogs.Children)
            row.SetActive(false);
        if (logs.Count > 0)
            ContainerRows.Fill(logs, contentBattleLogs, ShowLogRow);
        pnlLog.SetActive(true);
    }

    /// <summary>A fight as the player's own: name, damage and level, the face without its frame and the frame apart.</summary>
    void ShowLogRow(SceneObject row, PFClanRealmBattleLog log)
    {
        if (Player is not { } player || row.GetComponent<UICommonComp>() is not { } common)
            return;
        common.listText[0].Value = player.Profile.DisplayName ?? "";
        common.listText[1].Value = $"{Localization.Get("UI_DAMAGE")}: {log.damage}";
        common.listText[2].Value = $"{player.Statistic.Level}";
        common.GetComponentInChildren<AvatarComp>()?.RenderUserAvatar(player.Statistic.Avatar, false, 0, null, 1);
        common.listImg[1].Sprite = SpriteResource.Instance.GetAvatarFrame(player.Statistic.Frame);
        // The handler captures this row's log, so the button opens the statistics of the fight
        // that the row shows.
        common.listButton[0].Clicked.Set(() => OnClickedShowBattleStatistics(log));
    }

    /// <summary>
    /// The statistics dialog takes another log type than the realm's, so the fields are carried
    /// over one by one; one left out here would not reach it.
    /// </summary>
    void OnClickedShowBattleStatistics(PFClanRealmBattleLog log) =>
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = GameMode.CLAN_BOSS_REALM,
                battleLog = new()
                {
                    battleId = log.battleId,
                    playerStatistics = log.playerStatistics,
                    opponentStatistics = log.opponentStatistics,
                    myPets = log.myPets,
                    oppPets = log.oppPets,
                    myElderTree = log.myElderTree,
                    opponentElderTree = log.opponentElderTree,
                },
            }
        );

    /// <summary>
    /// Shows the board as last received, without a new request. Before the first answer the list is
    /// empty and the player's own row is given the place -1.
    /// </summary>
    void OnClickedLeaderboard()
    {
        txtFloor.Value = Localization.Format("UI_CLAN_REALM_FLOOR", Floor);
        boardRows.Show(top50Leaderboard, (row, entry, place) => row.LoadClanRealmData(entry, place));
        if (Player is { } player)
            myLeaderboardComp.LoadClanRealmData(player, MyPlace);
        leaderboardGO.SetActive(true);
    }

    void OnClickedGlorious() => UIRemote.Show(UIDirection.MERCHANT_BATTLE_PASS);

    /// <summary>
    /// The value is inverted: opening the panel sends false to hide the model, closing it sends
    /// true. The stage receives it through the subscription made in Shown.
    /// </summary>
    void OnShowHidePnlInfo(bool show) => MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);

    void ShowRealmInfo(bool show)
    {
        pnlInfo.SetActive(show);
        OnShowHidePnlInfo(show);
    }

    void OnShowHidePnlRewardInfo(bool show)
    {
        pnlRewardInfo.SetActive(show);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
    }

    /// <summary>
    /// Shared by the log and the board: it hides both, whichever was open. No model message is
    /// needed, since opening these two sends none.
    /// </summary>
    void OnClosePanel()
    {
        pnlLog.SetActive(false);
        leaderboardGO.SetActive(false);
    }
}
