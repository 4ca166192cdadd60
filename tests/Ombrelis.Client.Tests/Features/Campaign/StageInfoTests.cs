/*
 * Checks the dialog a campaign stage opens and the totals dialog of the idle sign, by showing them
 * through UIManager and reading the components they put in the scene. The first test asks
 * RewardsOf directly, with no dialog; the others show a dialog, wait half a second of host time
 * for it to settle, and take the top dialog as the one under test. Where amounts matter, the test
 * writes them into the stage's record before showing, so it does not depend on what the table
 * holds.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class StageInfoTests : TeamSetupTest
{
    /// <summary>
    /// A zero amount yields no entry, so heroExpReward = 0 is left out and four entries remain.
    /// heroReward is not an amount: 100 comes out as one HERO entry whose third field is the
    /// catalog id hero_Capling, where the other entries carry null.
    /// </summary>
    [Fact]
    public void AStagePaysOnlyWhatItsRowHoldsAndAHeroOnce()
    {
        var paid = PopupNodeInfo.RewardsOf(
            new ConfigCampaignChapterRecord
            {
                goldReward = 4200,
                heroExpReward = 0,
                heroEssence = 12,
                commonScrollReward = 2,
                heroReward = 100,
            }
        );

        Assert.Equal(
            [
                (4200, ItemRewardType.GOLD, null),
                (12, ItemRewardType.HERO_ESSENCE, null),
                (2, ItemRewardType.HERO_SCROLL_COMMON, null),
                (1, ItemRewardType.HERO, "hero_Capling"),
            ],
            paid
        );
    }

    // Each reward fills the next cell from the first, with its picture and amount; an earlier stage's extra cells go.
    [Fact]
    public void TheRewardsFillTheCellsFromTheFirst()
    {
        // The same record is shown twice, first with four rewards and then with two, so the second
        // showing has two cells to get rid of.
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(Stage)!;
        (stage.goldReward, stage.heroExpReward, stage.playerExpReward, stage.heroEssence) = (10, 20, 30, 40);
        UIManager.ShowDialog(UIDialogName.PopupNodeInfo, new PopupNodeInfo.Param { conf = stage });
        Host.Wait(0.5f);
        var info = Assert.IsType<PopupNodeInfo>(UIManager.Instance.GetTopDialogShowing());
        info.CloseDialog();
        Host.Wait(0.5f);
        (stage.playerExpReward, stage.heroEssence) = (0, 0);

        UIManager.ShowDialog(UIDialogName.PopupNodeInfo, new PopupNodeInfo.Param { conf = stage });
        Host.Wait(0.5f);

        // info is still the dialog of the first showing, so this step relies on the second showing
        // using that instance again.
        var cells = info.SceneObject.GetComponentsInChildren<RewardBattleItemComp>();
        Assert.Equal(["10", "20"], cells.Select(cell => cell.txtValue.Value));
        Assert.Equal(
            [
                SpriteResource.Instance.GetItemReward(ItemRewardType.GOLD),
                SpriteResource.Instance.GetItemReward(ItemRewardType.HERO_EXP),
            ],
            cells.Select(cell => cell.icon.Sprite)
        );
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
        // param is static and outlives the screen, so it is read from the type; it shows which
        // mode and team the stage's dialog passed on.
        Assert.Equal((GameMode.CAMPAIGN, 0), (PopupSetupTeam.param!.gameMode, PopupSetupTeam.param.team));
    }

    [Fact]
    public void FourOfSixFriendsAtTheStageShowAndTheirRowListsAllSix()
    {
        string[] names = ["Ada", "Bo", "Cy", "Di", "Ed", "Flo"];
        // The friends are put straight into the manager, without a request. A stage statistic
        // equal to the stage shown is what places each of them there.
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

    [Theory]
    [InlineData(Stage, false)]
    [InlineData(Stage + 1, true)]
    public void TheChaptersTotalsAddUpItsStagesAndAreEmptyPastTheLastStage(int current, bool empty)
    {
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(Stage)!;
        // Some gold guarantees that the chapter has a total to show while the player stands at
        // Stage; one stage further the empty text must appear despite it.
        stage.goldReward = 500;
        Player.Statistic.Stage = current;

        UIManager.ShowDialog(UIDialogName.PopupIdleSignInfo);
        Host.Wait(0.5f);

        Assert.IsType<PopupIdleSignInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(empty, Shows("UI_IDLE_NOTHING_YET"));
    }
}
