namespace Ombrelis.Client.Tests.App;

public sealed class ChapterRewardTests : MenuTest
{
    [Fact]
    public void ViewingTheQuestsOpensTheProgressTabWhereTheChapterQuestIs()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupChapterReward);
        Host.Wait(0.5f);

        Press("btn_View");

        Assert.False(IsOpen(UIDialogName.PopupChapterReward));
        var quests = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuest);
        Assert.Equal(PopupQuest.Tab.Progress, Assert.IsType<PopupQuest.Param>(quests?.Parameter).tab);
    }
}
