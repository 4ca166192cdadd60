using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class ArenaScreenTests : MenuTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void AnEmptyBoardShowsItsNoticeAndLiftsTheLoadingIndicator(int entries, bool loading)
    {
        Player.Statistic.LadderPoint = 1000;
        UIManager.ShowDialog(UIDialogName.PopupArena);
        Host.Wait(0.5f);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;
        UIManager.ShowLoading();

        arena.ShowLeaderboard([
            .. Enumerable.Range(0, entries).Select(_ => new CacheLeaderboardEntry { StatValue = 1 }),
        ]);

        Assert.Equal((entries == 0, loading), (arena.pnlEmpty.ActiveSelf, UIManager.IsShowingLoading()));
    }

    [Fact]
    public void TheOwnCardShowsThePlayerBeforeTheServerAnswers()
    {
        (Player.Statistic.LadderPoint, PFDataManager.ArenaRank) = (1104, 7);
        UIManager.ShowDialog(UIDialogName.PopupArena);
        var arena = (PopupArena)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena)!;

        Assert.Equal(
            ("1104", true),
            (
                arena.playerRankPref.txtLadderPoint.Value,
                arena.playerRankPref.txtRank.Value.EndsWith(" 8", StringComparison.Ordinal)
            )
        );
    }
}
