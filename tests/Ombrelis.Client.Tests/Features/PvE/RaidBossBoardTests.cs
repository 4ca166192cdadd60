/*
 * Shows the raid's page once or twice and checks that the last showing lists the first active
 * floor, then that the board fills from the canned leaderboard answer.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The raid's floors and board fill as they come into sight, at the first showing and at every later one.</summary>
public sealed class RaidBossBoardTests : MenuTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFloorsAndTheBoardFillAtEveryShowing(int showings)
    {
        // The handler builds an answer for each request, so a later showing is answered as well as
        // the first.
        Api.On<RaidBossGetLeaderBoardRequest>(request => new RaidBossGetLeaderBoardResponse(request)
        {
            data =
            [
                new()
                {
                    PlayFabId = "OTHER0000001",
                    DisplayName = "Osric",
                    StatValue = 12,
                },
            ],
            myRank = 4,
        });
        OpenMenu();
        // With showings at 1 the loop is skipped; with 2 the page is opened and closed once before
        // the showing that is checked.
        for (var shown = 1; shown < showings; shown++)
        {
            UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
            Host.Wait(0.5f);
            UIManager.HideDialog(UIDialogName.PopupRaidBoss);
            Host.Wait(0.5f);
        }
        UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
        Host.Wait(0.5f);
        var raid = Assert.IsType<PopupRaidBoss>(UIManager.Instance.GetTopDialogShowing());
        var first = GameConfigManager.ConfigRaidBoss.Records.First(row => row.isActive);
        Assert.Contains(Localization.Get(first.title), VisibleTexts());

        raid.OnClickedShowLeaderBoard();
        Host.Wait(0.5f);

        Assert.Contains("Osric", VisibleTexts());
        // One whole visible text must be "4", the myRank of the answer.
        Assert.Contains("4", VisibleTexts());
    }
}
