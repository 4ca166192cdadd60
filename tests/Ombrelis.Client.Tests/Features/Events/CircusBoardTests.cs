/*
 * Gives the circus dialog a board of sixty made-up players, then counts the row views alive and
 * scrolls to the end to see the rows show other players.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The circus's damage board keeps a few rows alive however long the board, each showing its own player.</summary>
public sealed class CircusBoardTests : ConnectedTest
{
    public CircusBoardTests() => Connect();

    [Fact]
    public void ALongBoardReusesAFewRowsAndEachShowsItsOwnPlayer()
    {
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);
        var circus = (PopupMagicianCircus)UIManager.Instance.GetTopDialogShowing()!;
        List<CacheLeaderboardEntry> ladder =
        [
            .. Enumerable
                .Range(0, 60)
                .Select(index => new CacheLeaderboardEntry
                {
                    DisplayName = $"Player{index + 1}",
                    StatValue = 9000 - index,
                }),
        ];
        // Handed straight to the dialog, so the names on screen can be checked against this list.
        circus.ShowLeaderBoard(new() { data = ladder, myRank = -1 });
        Host.Wait(0.3f);
        var board = circus.SceneObject.GetComponentInChildren<MVCSriaScroll>()!;

        // Both bounds are inclusive; one view per entry would give 60 and fail.
        Assert.InRange(board.SceneObject.GetComponentsInChildren<UILeaderboardComp>().Count, 4, 12);
        Assert.Contains("Player1", VisibleTexts());
        // The index counts from zero, so 59 is the last entry, Player60. Names are compared whole,
        // so a visible "Player10" would not count as "Player1".
        board.SmoothScrollTo(59);
        Host.Wait(0.5f);
        Assert.Contains("Player60", VisibleTexts());
        Assert.DoesNotContain("Player1", VisibleTexts());
    }
}
