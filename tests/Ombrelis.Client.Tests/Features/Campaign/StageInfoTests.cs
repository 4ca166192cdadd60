namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class StageInfoTests : TeamSetupTest
{
    [Fact]
    public void AStagePaysOnlyWhatItsRowHoldsAndAHeroOnce()
    {
        var pack = PopupNodeInfo.RewardsOf(
            new ConfigCampaignChapterRecord
            {
                goldReward = 4200,
                heroExpReward = 0,
                heroEssence = 12,
                heroReward = 100,
            }
        );

        Assert.Equal(new Dictionary<string, int> { ["GO"] = 4200, ["HE"] = 12 }, pack.PrimitiveInts);
        Assert.Equal(["hero_Capling"], pack.Items);
        Assert.Equal([1], pack.ItemQuantities);
    }

    [Fact]
    public void BattleOpensTheTeamSetupOfTheStage()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupNodeInfo,
            new PopupNodeInfo.Param { conf = GameConfigManager.configCampaignChapter.GetConfigById(Stage) }
        );
        Host.Wait(0.5f);
        var info = Assert.IsType<PopupNodeInfo>(UIManager.Instance.GetTopDialogShowing());

        info.OnClickedBattle();
        Host.Wait(0.5f);

        Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal((GameMode.CAMPAIGN, 0), (PopupSetupTeam.param!.gameMode, PopupSetupTeam.param.team));
    }

    [Fact]
    public void FourOfSixFriendsAtTheStageShowAndTheirRowListsAllSix()
    {
        string[] names = ["Ada", "Bo", "Cy", "Di", "Ed", "Flo"];
        PFFriendManager.Hold([
            .. names.Select(name => new FriendInfo
            {
                FriendPlayFabId = $"A1B2C3D4{name}",
                Tags = ["FRIEND"],
                Profile = new()
                {
                    PlayerId = $"A1B2C3D4{name}",
                    DisplayName = name,
                    Statistics = [new() { Name = PFConstants.STAT_STAGE, Value = Stage }],
                },
            }),
        ]);
        UIManager.ShowDialog(
            UIDialogName.PopupNodeInfo,
            new PopupNodeInfo.Param { conf = GameConfigManager.configCampaignChapter.GetConfigById(Stage) }
        );
        Host.Wait(0.5f);
        var info = Assert.IsType<PopupNodeInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(4, info.SceneObject.GetComponentsInChildren<AvatarSlotComp>().Count);

        info.OnFriendClick();
        Host.Wait(0.5f);

        var friends = Assert.IsType<PopupFriendProgress>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(
            names,
            friends.SceneObject.GetComponentsInChildren<AvatarSlotComp>().Select(slot => slot.TextDisplayName.Value)
        );
    }
}
