/*
 * Drives the boss hunt screen, its battle log and their panels as a VIP 6 clan member. The
 * constructor scripts the replies, connects and sets up both the player's record and the static
 * clan; a test adjusts that data first, since the screen is opened on it, and then shows the
 * dialog. Results are read from the visible texts, from scene objects found by name through Named,
 * and from the requests the server received. Dispose clears the clan again, as it is shared static
 * state.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The boss hunt: each boss's stage, what a fight may bring, the attempts, and the quick battle.</summary>
public sealed class ClanHuntingTests : ConnectedTest
{
    public ClanHuntingTests()
    {
        // The reply to a fight carries an empty gift pack, so a quick battle can run to its end
        // without any real reward.
        Api.On<ClanBossFightBeginRequest>(request => new ClanBossFightBeginResponse(request) { giftPack = new() });
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request));
        Connect();
        var player = GameManager.PlayerMe;
        player.Data.KeyClan.info.id = "clan000001";
        player.Statistic.VipLevel = 6;
        player.Statistic.HighestDamageKOL = 60_000;
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", level = 3 },
            members = [new() { playFabId = Me, role = ClanRoleType.MEMBER }],
        };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    /// <summary>
    /// The first tap only opens the reward preview, so no request may have gone out yet. The
    /// confirm button sends the one request, marked as a quick battle, and takes the preview away.
    /// </summary>
    [Fact]
    public void AQuickBattleShowsItsRewardFirstAndSpendsAnAttemptOnlyWhenConfirmed()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);

        TapButton("btn_quick_battle");

        Assert.Empty(Api.Received.OfType<ClanBossFightBeginRequest>());
        // 60 000 damage reaches the second tier; three attempts are left to a VIP 6 player.
        Assert.Contains("2 x3", VisibleTexts());

        TapButton("btn_quick_battle_confirm");

        var sent = Assert.Single(Api.Received.OfType<ClanBossFightBeginRequest>());
        Assert.Equal((ClanBossType.KING_OF_LIGHT, true), (sent.bossType, sent.useQuickBattle));
        Assert.DoesNotContain(
            Scenes.FindAll<Button>(),
            button => button.SceneObject.Name == "btn_quick_battle_confirm" && button.SceneObject.ActiveInHierarchy
        );
    }

    /// <summary>
    /// The log's boss decides the game mode handed to the statistics, and the fighter's displayName
    /// arrives there as friendDisplayName. The replay stays on offer, as hideReplay is false.
    /// </summary>
    [Theory]
    [InlineData(ClanBossType.KING_OF_LIGHT, GameMode.CLAN_BOSS_KOL)]
    [InlineData(ClanBossType.QUEEN_OF_DARKNESS, GameMode.CLAN_BOSS_QOD)]
    public void ALogRowOpensItsFightsStatistics(ClanBossType boss, GameMode mode)
    {
        ClanBattleLog fight = new()
        {
            battleId = 77,
            displayName = "Maribel",
            totalDealDamage = 412_000,
            playerStatistics = [new()],
        };
        UIManager.ShowDialog(UIDialogName.PopupClanHuntingLog, new PopupClanHuntingLog.Param([fight], boss));
        Host.Wait(0.5f);

        TapButton("btn_statistic");

        var shown = Assert.IsType<PopupBattleStatistics.Param>(UIManager.Instance.GetTopDialogShowing()?.Parameter);
        Assert.Equal(
            (mode, 77L, "Maribel", false),
            (shown.gameMode, shown.battleLog!.battleId, shown.battleLog.friendDisplayName, shown.hideReplay)
        );
    }

    // Damage is written out whole, the player's best ever and the clan's best of the day alike.
    [Fact]
    public void TheBestDamageIsWrittenInFull()
    {
        var player = GameManager.PlayerMe;
        player.Data.KeyClan.activity.highestDamageKOL = 1_234_567;
        ClientClanManager.myClan!.members[0].highestDamageKoL = 1_234_567;

        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);

        // The player's best comes from the statistic set in the constructor, 60 000, and not from
        // the day's 1 234 567. The clan's best follows a label, so only the end of that text is
        // compared.
        Assert.Contains("60000", VisibleTexts());
        Assert.Contains(VisibleTexts(), text => text.EndsWith(": 1234567", StringComparison.Ordinal));
    }

    /// <summary>
    /// Inactive objects are searched too, so a test can check that something is hidden. First
    /// throws when no object has the name, which fails the test at once.
    /// </summary>
    static SceneObject Named(string name) =>
        Scenes
            .FindAll<RectTransform>(includeInactive: true)
            .Select(rect => rect.SceneObject)
            .First(each => each.Name == name);

    [Theory]
    [InlineData(ClanBossType.KING_OF_LIGHT, false)]
    [InlineData(ClanBossType.QUEEN_OF_DARKNESS, true)]
    public void AFightMayBringItsCurrenciesAndDropsWithoutAmounts(ClanBossType boss, bool halloween)
    {
        var cells = PopupClanHunting.RewardCells(boss, 1030, halloween);

        // Halloween puts one more cell, without a currency, ahead of gold and clan coins, so three
        // cells are compared and not two. Any cells after these are checked for their zero amount
        // alone.
        Assert.Equal(
            halloween ? ["", PFConstants.GOLD, PFConstants.CLAN_COIN] : [PFConstants.GOLD, PFConstants.CLAN_COIN],
            cells.Take(halloween ? 3 : 2).Select(cell => cell.currencyType)
        );
        Assert.All(cells, cell => Assert.Equal(0, cell.num));
    }

    [Theory]
    [InlineData(ClanBossType.KING_OF_LIGHT, 0, "clan_hunt_king", "UI_RARE", false)]
    [InlineData(ClanBossType.QUEEN_OF_DARKNESS, 5, "clan_hunt_queen", "UI_LEGENDARY", true)]
    [InlineData(ClanBossType.QUEEN_OF_DARKNESS, -5, "clan_hunt_queen", "UI_LEGENDARY", false)]
    public void EachBossStandsOnItsOwnBackdropWithItsTierAndTheQueenBearsHerLeavingWhileHerHuntRuns(
        ClanBossType boss,
        int huntHoursLeft,
        string backdrop,
        string tier,
        bool leaving
    )
    {
        // The hunt's end is set relative to now: 5 leaves it running, -5 puts it in the past. Of
        // the two Queen cases, only the running hunt shows the leaving decoration.
        ClientClanManager.myClan!.sharedInfo.timeSessionBossQoD = UtcTime.Now.AddHours(huntHoursLeft);
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        // The screen opens on the King, so only the Queen's cases need the switch.
        if (boss == ClanBossType.QUEEN_OF_DARKNESS)
            TapButton("btn_change_boss");

        Assert.Same(
            Resources.Load<Sprite>("Sprites/Clans/Hunting/" + backdrop),
            Named("img_hunt_background").GetComponent<Image>()!.Sprite
        );
        Assert.True(Shows(tier));
        Assert.Equal(leaving, Named("pnlDecorDisappear").ActiveInHierarchy);
    }

    // The boss table holds the Queen first and the King second, each row the boss's own hero.
    [Theory]
    [InlineData(ClanBossType.QUEEN_OF_DARKNESS, 0)]
    [InlineData(ClanBossType.KING_OF_LIGHT, 1)]
    public void EachBossIsItsPlaceInTheBossTable(ClanBossType boss, int row)
    {
        var found = PopupClanHunting.BossRowOf(boss);

        Assert.Same(GameConfigManager.configBoss.Records[row], found);
        // The row's id matches the enum's number although its place in the table does not follow
        // from it, so a lookup must go by id.
        Assert.Equal((int)boss, found!.id);
    }

    // A model with placement data of its own stands over a shadow of the size that data gives.
    [Fact]
    public void TheBossStandsOverItsShadow()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        var placement = Named("Model")
            .GetComponentsInChildren<Ombrelis.Battle.ChessPrefabTransformInformation>(includeInactive: true)
            .First();

        var shadow = Named("goShadow");
        Assert.True(shadow.ActiveInHierarchy);
        Assert.Equal(Vector3.One * placement.shadowScale, shadow.Transform.LocalScale);
    }

    // Only a hunt restarts the countdown on the Queen: without one, the King's count to midnight runs on.
    [Fact]
    public void TheQueenWithoutAHuntLeavesTheDaysCountdownRunning()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        // The constructor's clan has no hunt time set, which is the case wanted here. Exactly one
        // countdown must be active at opening, and the same object is checked after the switch.
        var countdown = Scenes.FindAll<CountTimerComp>().Single(timer => timer.SceneObject.ActiveInHierarchy);

        TapButton("btn_change_boss");

        Assert.True(countdown.SceneObject.ActiveInHierarchy);
        Assert.Equal(UtcTime.Tomorrow, countdown.targetTime);
    }

    // Closing the screen only drops its subscriptions: an event banner left open is as it was.
    [Fact]
    public void ClosingTheScreenLeavesTheEventBannerAsItWas()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        var banner = Scenes.FindAll<UIClanHuntingEvent>(includeInactive: true).Single();
        banner.ShowUI();

        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanHunting)!.CloseDialog();
        Host.Wait(0.5f);

        // ActiveSelf reads the banner's own switch, which hiding a parent does not change;
        // ActiveInHierarchy would turn false along with the parent.
        Assert.True(banner.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ABossFoughtItsDailyTimesGreysItsButtonAndATapSaysSo()
    {
        // Three fights are the whole day's allowance here, so a count of 3 leaves none.
        GameManager.PlayerMe.Data.KeyClan.activity.dailyBossKOL = 3;
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);

        Assert.True(Named("btn_challenge").GetComponent<Graphic>()!.Grey);
        Assert.False(Named("btn_quick_battle").ActiveInHierarchy);
        // The grey button still takes the tap, but answers with a message and does not open the
        // team setup.
        TapButton("btn_challenge");

        Assert.True(Shows("UI_CLAN_BOSS_EXHAUSTED"));
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam));
    }

    // The boss stands on the interface's layer, every part of it, as the screen's camera draws that layer.
    // The boss moves as the battle's units do, by their own animation control.
    [Fact]
    public void TheBossModelAndAllItsPartsStandOnTheInterfaceLayerAndMoveAsUnitsDo()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        var boss = Named("Model").GetComponentsInChildren<Animator>(includeInactive: true).First().SceneObject;
        // The animator may sit deeper in the model, so the climb ends at the object directly under
        // Model, which is the boss's root.
        while (boss.Parent?.Name != "Model")
            boss = boss.Parent!;

        // Layer 5 is Unity's built-in UI layer. Children do not inherit a parent's layer, so each
        // part needs it set, inactive ones included, as they may be switched on later.
        Assert.All(
            boss.GetComponentsInChildren<Transform>(includeInactive: true),
            part => Assert.Equal(5, part.SceneObject.Layer)
        );
        Assert.NotNull(boss.GetComponent<Ombrelis.Battle.CharacterAnimatorController>());
    }

    // The hunt's rules and the day's reward milestones each hide the boss while they are open; closing brings it back.
    [Theory]
    [InlineData("btn_hunting_info", UIDialogName.PopupInfo)]
    [InlineData("btn_reward_info", null)]
    public void AnInfoPanelHidesTheBossWhileItIsOpen(string button, UIDialogName? dialog)
    {
        GameManager.PlayerMe.Data.KeyClan.activity.highestDamageKOL = 20_000;
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        var boss = Named("Model").GetComponentsInChildren<Animator>(includeInactive: true).First().SceneObject;
        while (boss.Parent?.Name != "Model")
            boss = boss.Parent!;
        Assert.DoesNotContain(Localization.Get("UI_LOADING"), VisibleTexts());

        TapButton(button);
        Assert.False(boss.ActiveSelf);

        // The rules open as a dialog of their own, while the milestones are a panel with its own
        // close button; a null dialog in the data marks the panel.
        if (dialog is { } shown)
        {
            Assert.True(UIDialogManager.Instance.IsDialogActivating(shown));
            UIDialogManager.Instance.GetDialogShownByDialogName(shown)!.CloseDialog();
        }
        else
        {
            Assert.Contains(Localization.Get("UI_CLAN_BOSS_REWARDS_DESC"), VisibleTexts());
            TapButton("btn_close");
        }
        Host.Wait(0.3f);
        Assert.True(boss.ActiveSelf);
    }

    [Fact]
    public void TheBattleLogHidesTheBossAndClosingItShowsTheBossAFifthOfASecondLater()
    {
        // An empty log is enough, as only its opening and closing matter here.
        Api.On<ClanGetBattleLogRequest>(request => new ClanGetBattleLogResponse(request) { battleLogs = [] });
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        Host.Wait(0.5f);
        var boss = Named("Model").GetComponentsInChildren<Animator>(includeInactive: true).First().SceneObject;
        while (boss.Parent?.Name != "Model")
            boss = boss.Parent!;

        TapButton("btn_battle_log");
        Assert.False(boss.ActiveSelf);

        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanHuntingLog)!.CloseDialog();
        // Two steps after the close the boss must still be hidden, which proves the delay; the 0.3
        // seconds that follow outlast the 0.2 it takes.
        Host.Step(2);
        Assert.False(boss.ActiveSelf);
        Host.Wait(0.3f);
        Assert.True(boss.ActiveSelf);
    }

    /// <summary>
    /// The entry bears the player's own id, so the tap opens the profile with the settings tab
    /// beside the info tab, and the server is not asked for a player.
    /// </summary>
    [Fact]
    public void ThePlayersOwnFightInTheLogOpensTheirOwnProfileWithItsSettings()
    {
        ClanBattleLog mine = new()
        {
            playfabId = Me,
            displayName = "New Player",
            totalDealDamage = 9_000,
        };
        UIManager.ShowDialog(UIDialogName.PopupClanHuntingLog, new PopupClanHuntingLog.Param([mine], default));
        Host.Wait(0.5f);

        TapButton("UIClanHuntingLogComp");

        var shown = Assert.IsType<PopupProfile.Param>(UIManager.Instance.GetTopDialogShowing()?.Parameter);
        Assert.Equal([PopupProfile.Tab.Info, PopupProfile.Tab.Setting], shown.ActiveTabs);
        Assert.Empty(Api.Received.OfType<FriendGetPlayerRequest>());
    }
}
