/*
 * Checks the chapter reward dialog: the way from its button to the quests, the new day's question
 * appearing over it, and the order of its rewards. The first two tests open it over the menu and
 * read the scene after timed waits, while the last calls HeroFirst directly.
 */
namespace Ombrelis.Client.Tests.App;

public sealed class ChapterRewardTests : MenuTest
{
    [Fact]
    public void ViewingTheQuestsOpensTheProgressTabWhereTheChapterQuestIs()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupChapterReward);
        Host.Wait(0.5f);

        // The short wait stops between two steps: the reward dialog has closed, but the progress
        // tab is not up yet. The further 0.2 seconds below let it appear.
        Press("btn_View", thenWait: 0.1f);
        Assert.False(IsOpen(UIDialogName.PopupChapterReward));
        Assert.False(Shown("progress"));

        Host.Wait(0.2f);
        Assert.True(Shown("progress"));
        Assert.False(Shown("daily"));
    }

    /// <summary>
    /// False both while the quest dialog is not shown and while another of its tabs is active.
    /// </summary>
    static bool Shown(string tab) =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupQuest) is { } quests
        && quests
            .SceneObject.GetComponentsInChildren<QuestTabComp>()
            .Any(each => each.SceneObject.Name == tab && each.SceneObject.ActiveInHierarchy);

    // The new day's question comes as soon as the day turns, over the chapter's reward, without an empty ribbon.
    [Fact]
    public void ANewDaysQuestionComesOverTheChapterReward()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupChapterReward);
        Host.Wait(0.5f);

        Api.Send(new OverDayNotifyServerMessage());
        Host.Wait(1f);

        Assert.Contains(Localization.Get("UI_RELOGIN_NEW_DATE"), VisibleTexts());
        Assert.True(RibbonOverTheQuestion());
    }

    /// <summary>
    /// A ribbon counts only if the question's text lies under its grandparent, so one belonging to
    /// the dialog beneath does not. Comparing with true turns a missing parent into no match.
    /// </summary>
    static bool RibbonOverTheQuestion() =>
        Scenes
            .All()
            .Where(shown => shown.Name == "Ribbon" && shown.ActiveInHierarchy)
            .Any(ribbon =>
                ribbon
                    .Parent?.Parent?.GetComponentsInChildren<Text>()
                    .Any(text => text.Value == Localization.Get("UI_RELOGIN_NEW_DATE")) == true
            );

    // The first hero among the chapter's rewards is moved ahead of everything else; the rest keep their order.
    [Theory]
    [InlineData("GO,HX,hero_Wick,GEAR", "hero_Wick,GO,HX,GEAR")]
    [InlineData("GO,hero_Wick,hero_Snik", "hero_Wick,GO,hero_Snik")]
    [InlineData("hero_Wick,GO", "hero_Wick,GO")]
    [InlineData("GO,HX", "GO,HX")]
    public void TheChaptersHeroRewardComesFirst(string cells, string shown) =>
        Assert.Equal(
            shown.Split(','),
            PopupChapterReward
                .HeroFirst([.. cells.Split(',').Select(id => new ItemGrid.ItemDetail { itemID = id })])
                .Select(cell => cell.itemID)
        );
}
