/*
 * Exercises the text helpers behind mail and two dialogs, the popup notice and the news popup. The
 * theories call the string helpers directly and compare whole results. The facts open a dialog
 * through UIManager, let the host run so that it can build, then work its buttons or arrows and
 * read the outcome.
 */
namespace Ombrelis.Client.Tests.Features.Social;

public sealed class MailTests : ClientTest
{
    /// <summary>
    /// The id goes into the PlayerId mark percent-encoded, so &amp; becomes %26 and / becomes %2F
    /// and neither can split the query or the path. Repeated marks are all filled, whatever the
    /// host, and a link without one comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(
        "https://community.ombrelis.example/c?p=PlayerId&again=PlayerId",
        "https://community.ombrelis.example/c?p=A%26B%2F1&again=A%26B%2F1"
    )]
    [InlineData("https://elsewhere.example/PlayerId", "https://elsewhere.example/A%26B%2F1")]
    [InlineData("https://elsewhere.example/page", "https://elsewhere.example/page")]
    public void ACommunityLinkTakesThePlayersIdEncoded(string link, string opened) =>
        Assert.Equal(opened, CommunityLink.For(link, "A&B/1"));

    /// <summary>
    /// Semicolons part the data, so "3;50" fills {0} with 3 and {1} with 50. A mark whose part is
    /// not held stays as written, and a lone brace must not throw as it would in string.Format.
    /// </summary>
    [Theory]
    [InlineData("Rank {0} of {1}", "3;50", "Rank 3 of 50")]
    [InlineData("Rank {0}", "", "Rank {0}")]
    [InlineData("Rank {0} of {1}, season {2}", "3;50", "Rank 3 of 50, season {2}")]
    [InlineData("Rank {1}", "3", "Rank {1}")]
    [InlineData("Rank {0} {", "3", "Rank {0} {")]
    [InlineData("Thanks", "3;50", "Thanks")]
    public void AGiftsDescriptionTakesWhatPartsItsCustomDataHolds(string description, string data, string shown) =>
        Assert.Equal(shown, PopupMailContent.Describe(description, data));

    [Fact]
    public void ANoticeShownTwiceRunsOnlyTheActionOfItsLatestShowing()
    {
        List<string> ran = [];
        Show(new() { title = "First", actions = [new("Go", () => ran.Add("first"))] });
        UIManager.HideDialog(UIDialogName.PopupNotice);
        Host.Wait(0.5f);
        Show(new() { title = "Second", actions = [new("Go", () => ran.Add("second")), new("Stay", () => { })] });

        Assert.Contains("Stay", VisibleTexts());
        Assert.Contains("999", VisibleTexts());
        var buttons = Buttons();
        // Two actions take btn_notice_0 and btn_notice_1, which leaves the third button without
        // one.
        Assert.False(buttons.Single(button => button.SceneObject.Name == "btn_notice_2").SceneObject.ActiveInHierarchy);
        buttons.First(button => button.SceneObject.Name == "btn_notice_0").Clicked.Raise();
        Host.Wait(0.5f);

        // Both showings use the same first button, so a handler left from the first would add
        // "first" here, and one attached twice would add "second" again.
        Assert.Equal(["second"], ran);
        // A button does what its action says; the notice is closed by its own close button.
        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupNotice));
    }

    void Show(PopupNotice.PopupNoticeParam param)
    {
        UIManager.ShowDialog(UIDialogName.PopupNotice, param);
        Host.Wait(0.5f);
    }

    /// <summary>
    /// Hidden buttons are included because the test looks up one that must be inactive. The notice
    /// has to be showing when this is called.
    /// </summary>
    static List<Button> Buttons() =>
        UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupNotice)!
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true);

    [Fact]
    public void TheNewsArrowsRunFromNoneUpToTheNumberOfUnreadItems()
    {
        UIManager.ShowDialog(UIDialogName.PopupNews);
        Host.Wait(0.5f);
        var news = (PopupNews)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupNews)!;
        List<TitleNewsItem> items = [new() { NewsId = "a" }, new() { NewsId = "b" }];
        news.ShowNews(items, items);

        news.OnClickLeftArrow();
        news.OnClickLeftArrow();
        news.OnClickLeftArrow();
        // With two items the third click changes nothing: the index stops at 2, the number of
        // items, and not at 1, the last position. The three clicks back stop at 0 in the same way.
        Assert.Equal(2, news.currentIndex);
        news.OnClickRightArrow();
        news.OnClickRightArrow();
        news.OnClickRightArrow();
        Assert.Equal(0, news.currentIndex);
        Assert.Equal("a,b", news.CreateCaching(items));
        Assert.Equal("", news.CreateCaching([]));
    }
}
