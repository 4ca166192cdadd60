/*
 * Checks the friend battle log list of the defeat popup against scripted answers to
 * FriendGetBattleRequest. Each test registers its answer first, opens the popup through Defeat,
 * clicks, then calls Settle so the answer has arrived before rows, texts and the loading state are
 * read.
 */
using Ombrelis.Client.Tests.Features.Campaign;

namespace Ombrelis.Client.Tests.Battle.View;

public sealed class ResultFriendLogsTests : TeamSetupTest
{
    [Theory]
    [InlineData(GameMode.CAMPAIGN, 0)]
    [InlineData(GameMode.TOWER, 1)]
    public void EachFriendWhoFoughtTheStageIsListedByNameAndLevel(GameMode mode, int typeLog)
    {
        // Collects the typeLog of each request, so the later comparison with a single value also
        // fails if one click sends two requests.
        List<int> asked = [];
        Api.On<FriendGetBattleRequest>(request =>
        {
            asked.Add(request.typeLog);
            return new FriendGetBattleResponse(request)
            {
                logs = [new() { DisplayName = "Wren", Level = 37 }, new() { DisplayName = null, Level = 5 }],
            };
        });
        var dialog = Defeat(mode);

        dialog.OnClickedShowFriendBattleLog();
        Assert.True(UIManager.IsShowingLoading());
        Settle();

        // Inactive children are left out, as the list may hold hidden rows; the query is lazy and
        // runs only in the assertion on names and levels.
        var rows = dialog
            .contentFriendBattleLog.Children.Where(row => row.ActiveSelf)
            .Select(row => row.GetComponent<UICommonComp>()!);
        Assert.Equal([typeLog], asked);
        Assert.False(UIManager.IsShowingLoading());
        // A null DisplayName must come out as an empty text, with its level still shown.
        Assert.Equal([("Wren", "37"), ("", "5")], rows.Select(row => (row.listText[0].Value, row.listText[1].Value)));
        Assert.False(dialog.pnlEmptyLog.ActiveSelf);
    }

    [Fact]
    public void ARefusalShowsItsCodeAndLeavesTheEmptyListUp()
    {
        Api.On<FriendGetBattleRequest>(request => new CommonErrorResponse(request, 9_999));
        var dialog = Defeat(GameMode.CAMPAIGN);

        dialog.OnClickedShowFriendBattleLog();
        Settle();

        Assert.Contains("Network Error. ErrorCode = 9999", VisibleTexts());
        Assert.False(UIManager.IsShowingLoading());
        Assert.True(dialog.pnlEmptyLog.ActiveSelf);
    }

    /// <summary>
    /// Waits 0.3 seconds after opening before it takes the top dialog, which must be exactly a
    /// PopupResult.
    /// </summary>
    PopupResult Defeat(GameMode mode)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = BattleResult.LOSE,
                gameMode = mode,
                oldStage = Stage,
                currentStage = Stage,
            }
        );
        Host.Wait(0.3f);
        return Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());
    }
}
