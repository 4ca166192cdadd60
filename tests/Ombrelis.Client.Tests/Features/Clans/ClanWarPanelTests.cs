/*
 * Checks the counting helpers behind the clan war's banner and members' log, and one built log
 * view. TicketsLeft, StandingShare and MemberStatusByTower are static and take their data as
 * arguments, so their tests need no clan or screen. The legion match test builds a canvas, because
 * the tabs and panels it reads belong to a view.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The war's banners and its members' log: what they count and whom they list.</summary>
public sealed class ClanWarPanelTests : ClientTest
{
    /// <summary>
    /// The first row meets an upper bound: 300 less 20 is 280, yet 250 is expected. The second
    /// stops at zero, since 5 less 7 would be negative. The total comes back uncapped.
    /// </summary>
    [Theory]
    [InlineData(300, 20, 250)]
    [InlineData(5, 7, 0)]
    [InlineData(12, 4, 8)]
    public void TheBannerCountsTheTicketsLeftWithinTheirBounds(int total, int used, int left) =>
        Assert.Equal((left, total), UIClanWarInfoComp.TicketsLeft(new() { totalWarTicket = total, ticketUsed = used }));

    /// <summary>
    /// With no bases the share is 0, where dividing 0 by 0 in floats would give NaN.
    /// </summary>
    [Fact]
    public void ABannerWithNobodyOnABaseShowsAnEmptyBar() =>
        Assert.Equal((0f, 0.5f), (UIClanWarInfoComp.StandingShare(0, 0), UIClanWarInfoComp.StandingShare(2, 4)));

    static ClanTowerDefenseBasePlayer Base(int id, string? member, int points = 200) =>
        new()
        {
            id = id,
            memberAssigned = member is null ? null : new() { playFabId = member },
            conquestPoint = points,
            maxConquestPoint = 200,
        };

    [Fact]
    public void EachTowerListsItsDefendersInBaseOrderAndOneWithoutARecordHasThreeTickets()
    {
        Dictionary<int, List<ClanTowerDefenseBasePlayer>> towers = new()
        {
            [1] = [Base(1, "A"), Base(2, null), Base(3, "B", points: 120)],
            [2] = [Base(1, null)],
            [4] = [Base(2, "C")],
        };
        List<ClanWarMemberStatus> statuses =
        [
            new()
            {
                tower = 4,
                defBase = 2,
                warTicketPlayer = 1,
            },
            new()
            {
                tower = 1,
                defBase = 1,
                warTicketPlayer = 2,
                numWinAtk = 3,
            },
        ];

        var shown = UIClanWarLog.MemberStatusByTower(statuses, towers);

        // Tower n is read at index n - 1, so towers 1 and 4 fill slots 0 and 3. Bases without a
        // member are dropped, and six lists come back though towers 3, 5 and 6 have no entry.
        Assert.Equal([2, 0, 0, 1, 0, 0], shown.Select(rows => rows.Count));
        Assert.Equal((1, 3), (shown[0][0].defBase, shown[0][0].numWinAtk));
        var unrecorded = shown[0][1];
        Assert.Equal(
            ("B", 3, 120, 200),
            (
                unrecorded.memberAssigned!.playFabId,
                (int)unrecorded.warTicketPlayer,
                unrecorded.conquestPoint,
                unrecorded.maxConquestPoint
            )
        );
        Assert.Equal(1, shown[3][0].warTicketPlayer);
    }

    [Fact]
    public void WithoutAnAnswerTheMembersLogListsNobody()
    {
        Dictionary<int, List<ClanTowerDefenseBasePlayer>> towers = new() { [1] = [Base(1, "A")] };
        Assert.All(UIClanWarLog.MemberStatusByTower(null, towers), rows => Assert.Empty(rows));
        Assert.All(UIClanWarLog.MemberStatusByTower([], towers), rows => Assert.Empty(rows));
    }

    [Fact]
    public void ALegionMatchsLogShowsTheAttacksAndLeavesTheTabs()
    {
        var log = Ui.View<UIClanWarLog>().Build<UIClanWarLog>(Ui.Canvas("Clan", 0).Build());
        log.LoadUILogLegionWar([]);
        Assert.Equal(
            (true, false, true),
            (log.tabsGO.ActiveSelf, log.pnlMemberStatus.ActiveSelf, log.pnlWarLog.ActiveSelf)
        );
    }
}
