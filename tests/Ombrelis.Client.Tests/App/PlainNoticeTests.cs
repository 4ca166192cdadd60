/*
 * Performs one scenario per case label and compares the bus messages it causes with the names the
 * scenario returns. The constructor subscribes one shared list to the notices under test, Act then
 * picks the scenario by its label, plays it and gives back the expected names in order, and the
 * theory checks the list against them. OpenReward and OpenResult show a dialog and hand it over
 * once it is on top. Some of the state involved is static and outlives a test, so it is set at the
 * start and put back in Dispose.
 */
namespace Ombrelis.Client.Tests.App;

/// <summary>
/// Notices that only say something happened go by their name alone: no screen or model rides with them as sender or
/// data, so no listener can come to lean on one.
/// </summary>
public sealed class PlainNoticeTests : BattleFlowTest
{
    readonly ClientDataPlayer player = new("PLAYER00001");
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty each time and holds the
    /// notices in the order they arrived.
    /// </summary>
    readonly List<BusMessage> told = [];

    public PlainNoticeTests()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = player;
        PopupResult.triggerAutoFight = false;
        // Every scenario is heard through the whole set, so a notice from this list that a
        // scenario should not send fails it too. Delivery has to be immediate: the phase cases
        // return right after their call, with no step of the host in which a queued message could
        // arrive. The cast gives the collection expression a type, which foreach cannot infer.
        foreach (
            var name in (string[])
                [
                    MessageType.OnRetryGame,
                    MessageType.OnMoveToHeroesTab,
                    MessageType.OnMoveToFormationTab,
                    MessageType.OnUpdateInventory,
                    MessageType.OnVipDataChange,
                    MessageType.OnUserClickOnSpace,
                    MessageType.OnClaimedGiftPack,
                    MessageType.OnClosePopupReward,
                    MessageType.OnReceivedHeroItem,
                    MessageType.OnPreparePhase,
                    MessageType.OnBattlePhase,
                    MessageType.OnClosePopupInfo,
                    MessageType.OnClanReceiveNewGift,
                ]
        )
            MessageBus.Subscribe(name, told.Add, immediate: true);
    }

    public override void Dispose()
    {
        // These three are static, so a value left here would leak into whichever test runs next.
        Time.Scale = 1f;
        PopupResult.triggerAutoFight = false;
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    /// <summary>
    /// Each label selects a branch of Act by exact text. "VIP level and reward synced" has no case
    /// of its own and is played by the default branch, so a new label needs its own case or it
    /// would run the VIP scenario instead.
    /// </summary>
    public static TheoryData<string> Cases() =>
        [
            "retry on the battle screen",
            "retry on the result",
            "formation suggestion",
            "gear suggestion",
            "upgrade suggestion",
            "hero details closed",
            "inventory imported",
            "VIP level and reward synced",
            "space tapped on the battle screen",
            "reward shown and closed",
            "hero reward closed",
            "new hero closed",
            "preparation begins",
            "fighting begins",
            "information closed",
            "clan gift arrived",
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANoticeGoesByItsNameAlone(string when)
    {
        var expected = Act(when);

        // Order and count matter here: a notice sent twice, or in another order, fails.
        Assert.Equal(expected, told.Select(message => message.Name));
        // Assert.All passes on an empty list, but each branch of Act expects at least one name, so
        // the line above has already ruled that out.
        Assert.All(told, message => Assert.Equal((null, null), (message.Sender, message.Data)));
    }

    string[] Act(string when)
    {
        switch (when)
        {
            case "retry on the battle screen":
                new SceneObject("Camera").AddComponent<Camera>();
                Ui.Canvas("Battle", 0, MainGameUI.Scene(out var screen)).Build();
                Host.Step();
                screen.OnClickedRetry();
                return [MessageType.OnRetryGame];
            case "retry on the result":
                // OpenResult reads the player's stage as the current one, so it must be set first:
                // old stage 214 and current stage 214 make a defeat without progress.
                player.Statistic.Stage = 214;
                // Raises the button's own event instead of calling a handler, so the wiring of the
                // button is covered as well.
                OpenResult(BattleResult.LOSE, 214).btnProgress.Clicked.Raise();
                Host.Wait(0.5f);
                return [MessageType.OnRetryGame];
            case "formation suggestion":
                OpenResult(BattleResult.LOSE, 105).OnAdjustFormationClicked();
                return [MessageType.OnMoveToFormationTab];
            case "gear suggestion":
                OpenResult(BattleResult.LOSE, 105).OnEnhanceGearClicked();
                return [MessageType.OnMoveToHeroesTab];
            case "upgrade suggestion":
                OpenResult(BattleResult.LOSE, 105).OnUpgradeClicked();
                return [MessageType.OnMoveToHeroesTab];
            case "hero details closed":
                UIManager.ShowDialog(UIDialogName.PopupHeroInfo, new PopupHeroInfo.Param { player = player });
                Host.Wait(0.3f);
                // IsType demands the exact class and returns the dialog cast to it, so another
                // dialog on top fails here and not later.
                Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing()).OnCloseDialogClick();
                return [MessageType.OnMoveToHeroesTab];
            case "space tapped on the battle screen":
                new SceneObject("Camera").AddComponent<Camera>();
                Ui.Canvas("Battle", 0, MainGameUI.Scene(out var tapped)).Build();
                Host.Step();
                tapped.PlayerClickOnSpace();
                return [MessageType.OnUserClickOnSpace];
            case "reward shown and closed":
                // A pack with only a number in it gives two notices, the closing before the claim;
                // compare the hero pack in the next case.
                OpenReward(new GiftPack { PrimitiveInts = new() { ["GO"] = 777 } }).OnClick();
                Host.Wait(1f);
                return [MessageType.OnClosePopupReward, MessageType.OnClaimedGiftPack];
            case "hero reward closed":
                // A hero among the items adds OnReceivedHeroItem ahead of the same two notices.
                OpenReward(new GiftPack { Items = ["hero_Ava"] }).OnClick();
                Host.Wait(1f);
                return [MessageType.OnReceivedHeroItem, MessageType.OnClosePopupReward, MessageType.OnClaimedGiftPack];
            case "new hero closed":
                var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
                UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
                Host.Wait(1.5f);
                // Closed with the Back key. No reward dialog was opened, so the hero notice comes
                // alone.
                Host.Press(Engine.Key.Back);
                Host.Wait(0.5f);
                return [MessageType.OnReceivedHeroItem];
            case "preparation begins":
                Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
                return [MessageType.OnPreparePhase];
            case "fighting begins":
                Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
                return [MessageType.OnBattlePhase];
            case "information closed":
                UIManager.ShowDialog(UIDialogName.PopupInfo, new PopupInfo.Param { title = "Rules", content = "Win." });
                Host.Wait(0.3f);
                Assert.IsType<PopupInfo>(UIManager.Instance.GetTopDialogShowing()).CloseDialog();
                return [MessageType.OnClosePopupInfo];
            case "clan gift arrived":
                ClientClanManager.myClan = new();
                ClientClanManager.OnReceiveNewGift(new ClanNewGiftMessageServer(new ClanGift { id = 7 }), player);
                return [MessageType.OnClanReceiveNewGift];
            case "inventory imported":
                // Even an empty import announces itself, once.
                player.Inventory.ImportFromPlayFab([]);
                return [MessageType.OnUpdateInventory];
            default:
                // One Sync carrying both statistics is expected to send the same notice twice, not
                // once.
                player.Statistic.Sync(
                    new Dictionary<string, int> { [PFConstants.STAT_VIP_LEVEL] = 2, [PFConstants.STAT_VIP_REWARD] = 1 }
                );
                return [MessageType.OnVipDataChange, MessageType.OnVipDataChange];
        }
    }

    PopupReward OpenReward(GiftPack rewards)
    {
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = rewards });
        Host.Wait(0.3f);
        return Assert.IsType<PopupReward>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Set player.Statistic.Stage before calling when the current stage matters, since it is read
    /// while the parameters are built.
    /// </summary>
    PopupResult OpenResult(BattleResult result, int oldStage)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = result,
                gameMode = GameMode.CAMPAIGN,
                oldStage = oldStage,
                currentStage = player.Statistic.Stage,
            }
        );
        Host.Wait(0.3f);
        return Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());
    }
}
