namespace Ombrelis.Client.Tests.App;

/// <summary>
/// Notices that only say something happened go by their name alone: no screen or model rides with them as sender or
/// data, so no listener can come to lean on one.
/// </summary>
public sealed class PlainNoticeTests : BattleFlowTest
{
    readonly ClientDataPlayer player = new("PLAYER00001");
    readonly List<BusMessage> told = [];

    public PlainNoticeTests()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = player;
        PopupResult.triggerAutoFight = false;
        foreach (
            var name in (string[])
                [
                    MessageType.OnRetryGame,
                    MessageType.OnMoveToHeroesTab,
                    MessageType.OnMoveToFormationTab,
                    MessageType.OnUpdateInventory,
                    MessageType.OnVipDataChange,
                ]
        )
            MessageBus.Subscribe(name, told.Add, immediate: true);
    }

    public override void Dispose()
    {
        Time.Scale = 1f;
        PopupResult.triggerAutoFight = false;
        base.Dispose();
    }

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
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ANoticeGoesByItsNameAlone(string when)
    {
        var expected = Act(when);

        Assert.Equal(expected, told.Select(message => message.Name));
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
                player.Statistic.Stage = 214;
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
                Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing()).OnCloseDialogClick();
                return [MessageType.OnMoveToHeroesTab];
            case "inventory imported":
                player.Inventory.ImportFromPlayFab([]);
                return [MessageType.OnUpdateInventory];
            default:
                player.Statistic.Sync(
                    new Dictionary<string, int> { [PFConstants.STAT_VIP_LEVEL] = 2, [PFConstants.STAT_VIP_REWARD] = 1 }
                );
                return [MessageType.OnVipDataChange, MessageType.OnVipDataChange];
        }
    }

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
