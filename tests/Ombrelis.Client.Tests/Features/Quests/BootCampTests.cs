/*
 * Checks two things the boot camp dialog keeps right: a day's dot while the dialog stays open, and
 * a chest's rewards across closing and reopening. Both tests open the dialog through the menu on a
 * connected player and find its nodes by name, inactive ones included.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Quests;

public sealed class BootCampTests : ConnectedTest
{
    public BootCampTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static Quest Q(int id, int done) => new([id, done, 0, 0]);

    // Quest 111 asks for campaign wins on the second day.
    [Theory]
    [InlineData(0, false)]
    [InlineData(99, true)]
    public void ADaysDotFollowsTheServersChangeOfItsLineWhileTheDialogIsOpen(int done, bool dot)
    {
        // Starting with nothing done keeps the dot off, so only the sync below can light it.
        Player.Data.KeyActivity.bootcamp2 = new() { quests = [Q(111, 0)] };
        UIManager.ShowDialog(UIDialogName.PopupQuestBootCamp);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupQuestBoot>(UIManager.Instance.GetTopDialogShowing());
        var dots = dialog.SceneObject.SelfAndDescendants(includeInactive: true).First(each => each.Name == "notify_2");
        Assert.False(dots.ActiveSelf);

        Player.Sync(
            new()
            {
                JsonEntities = new()
                {
                    [SyncEntityName.BOOT_CAMP_2] = Json.Write(new QuestLineModel { quests = [Q(111, done)] }),
                },
            }
        );

        // No frame is stepped after Sync, so the dot must change within that call. With 0 done, a
        // sync alone must not light it.
        Assert.Equal(dot, dots.ActiveSelf);
    }

    // Showing the boot camp again leaves a chest's rewards as they were: only a tap on them puts them away.
    [Fact]
    public void AChestsRewardsStayAsTheyWereWhenTheBootCampIsShownAgain()
    {
        UIManager.ShowDialog(UIDialogName.PopupQuestBootCamp);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupQuestBoot>(UIManager.Instance.GetTopDialogShowing());
        var tooltip = dialog
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Single(o => o.Name == "chest_rewards");
        tooltip.SetActive(true);
        dialog.CloseDialog();
        Host.Wait(1f);

        UIManager.ShowDialog(UIDialogName.PopupQuestBootCamp);
        Host.Wait(0.5f);

        // This is the node found at the first showing, so the test relies on the dialog being
        // reused.
        Assert.True(tooltip.ActiveSelf);
    }
}
