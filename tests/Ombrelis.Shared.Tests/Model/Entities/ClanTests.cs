/*
 * Checks clan records: the capped chat history, system events turned into chat lines, weekly
 * activity, and the counts and schedules of clan and legion wars. Each test builds a record in
 * memory, calls its methods and compares the answers. Now is the noon set by the ClockedTests
 * constructor, unless a test moves it with SetNow before asking. The war tests share the Defender
 * helper, which gives a base its member's id and nothing else.
 */
namespace Ombrelis.Tests.Model;

public class ClanTests : ClockedTests
{
    /// <summary>
    /// Held and added messages are numbered in one run, so the oldest survivor equals the number
    /// dropped: 95 + 10 = 105 leaves 5 to drop, and message 5 comes first.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 5)]
    [InlineData(100, 1, 1)]
    [InlineData(2, 130, 32)]
    public void TheHistoryKeepsTheNewestHundred(int held, int added, long oldest)
    {
        var history = new ClanChatHistory { messageHistory = Messages(0, held) };
        history.AddMessages(Messages(held, added));
        Assert.Equal((100, oldest), (history.messageHistory.Count, history.messageHistory[0].createAt));

        static List<ClanCommonMessage> Messages(int first, int count) =>
            [.. Enumerable.Range(first, count).Select(time => new ClanCommonMessage { createAt = time })];
    }

    /// <summary>
    /// Where the detail sits depends on the kind: under "n" for a join, under "p1" for a kick, and
    /// as the bare text for a leave. Broken or null data gives an empty detail instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(EClanSystemMessage.PLAYER_JOIN_CLAN, """{"n":"Mira"}""", "Mira")]
    [InlineData(EClanSystemMessage.PLAYER_JOIN_CLAN, "{broken", "")]
    [InlineData(EClanSystemMessage.PLAYER_JOIN_CLAN, null, "")]
    [InlineData(EClanSystemMessage.PLAYER_BE_KICKED, """{"p1":"Mira"}""", "Mira")]
    [InlineData(EClanSystemMessage.PLAYER_LEFT_CLAN, "Mira", "Mira")]
    [InlineData(EClanSystemMessage.PLAYER_CHANGED_SETTING, "ignored", "")]
    public void AnEventBecomesItsKindAndDetailInChat(EClanSystemMessage kind, string? data, string detail)
    {
        var message = new ClanCommonMessage { sysMsg = kind, customData = data }.ToChatMessage();
        Assert.Equal(($"{kind};{detail}", false), (message.textMessage, message.isPlayerSendChat));
    }

    /// <summary>
    /// Member a was seen more than 168 hours before noon on 1 May, yet counts because 24 April is
    /// seven calendar days back. Two minutes earlier falls on the eighth day and does not.
    /// </summary>
    [Fact]
    public void AWeekOfActivityIsCountedInCalendarDays()
    {
        var clan = new MasterClan { members = [Seen("a", "2024-04-24 00:01"), Seen("b", "2024-04-23 23:59")] };
        Assert.Equal(["a"], clan.GetMembersIdOnlineOneWeek());

        static ClanMember Seen(string id, string time) =>
            new() { playFabId = id, loginAt = UtcTime.ConvertToUnixTimestamp(Utc(time)) };
    }

    /// <summary>
    /// The rows are a Monday, Wednesday, Thursday and Sunday; the opponent changes at the midnight
    /// before Thursday.
    /// </summary>
    [Theory]
    [InlineData("2024-04-29", "")]
    [InlineData("2024-05-01", "first")]
    [InlineData("2024-05-02", "second")]
    [InlineData("2024-05-05", "")]
    public void EachWarOpponentHasTwoDays(string now, string expected)
    {
        SetNow(now);
        Assert.Equal(expected, new ClanWar { opponentClanIds = ["first", "second"] }.GetOpponentClanIdByCurrentPhase());
    }

    [Fact]
    public void ABaseWithoutATeamIsAssignedButDefendsNothing()
    {
        // Both have a member, but bare keeps its default heroes, so it counts as assigned and not
        // as alive. Its tower 1 is therefore still listed as unassigned.
        var (bare, manned) = (Defender("bare"), Defender("manned"));
        (manned.id, manned.listHeroes) = (4, [new()]);
        var war = new ClanWar
        {
            listTowerDefenseStatus = new()
            {
                [1] = [bare],
                [2] = [new(), manned],
                [3] = [],
            },
        };

        Assert.Equal(
            (2, 1, 0),
            (war.CountMemberAssigned(), war.CountTowerBaseAlive(), war.CountMemberAssignedInTower(1))
        );
        Assert.Equal([1, 3], war.CountTowerBaseNotAssigned());
        Assert.Equal((2, 4), war.GetOwnTowerDefenseIdByMemberId("manned"));
        Assert.Equal((-1, -1), war.GetOwnTowerDefenseIdByMemberId("stranger"));
    }

    [Fact]
    public void LegionDefendersAreWorthMoreTheDeeperTheirTower()
    {
        var war = new ClanLegionWar
        {
            point = 1,
            matchPoint = 4,
            listTowerDefenseStatus = new()
            {
                [9] = ["a", "gone"],
                [7] = ["b"],
                [5] = [],
                [1] = ["c"],
            },
            listPlayer = [Defender("a"), Defender("b"), Defender("c"), Defender("unplaced")],
        };
        // Of a, b and c only a is destroyed, hence three assigned and two alive. "gone" has no
        // player and "unplaced" no tower, so neither counts.
        war.listPlayer[0].status = ClanTowerStatus.DESTROYED;
        Assert.Equal((3, 2), (war.CountMemberAssigned(), war.CountTowerBaseAlive()));

        // The reset adds matchPoint to point (1 + 4 = 5) and revives a, so three bases stand
        // again.
        war.ResetDataNextPhase();
        war.DecreaseChangeAttackPlayer("b");

        Assert.Equal([1, 2, 3, 3], war.listPlayer.Select(defender => defender.conquestPoint));
        Assert.Equal((5, 3, 3), (war.point, war.CountTowerBaseAlive(), war.CountTotalTicket()));
        Assert.Null(war.GetOwnTowerDefenseBase(9, 2));
    }

    /// <summary>
    /// NONE means no filter on outcome. Attack 3 was won by the other side and must stay out of
    /// each result.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.NONE, new[] { 1, 2 })]
    [InlineData(BattleResult.WIN, new[] { 1 })]
    [InlineData(BattleResult.LOSE, new[] { 2 })]
    public void AMatchListsOneSidesAttacksByOutcome(BattleResult outcome, int[] towers)
    {
        var match = new ClanLegionWarBattleData
        {
            battleLog = [Attack(1, "us", true), Attack(2, "us", false), Attack(3, "them", true)],
        };
        Assert.Equal(towers, match.GetListClanWarLog(new() { [1] = ["us"] }, outcome)!.Select(log => log.towerId));

        static ClanWarLog Attack(int tower, string attacker, bool won) =>
            new()
            {
                towerId = tower,
                playerAtk = new() { playFabId = attacker },
                battleLog = new() { isPlayerWin = won },
            };
    }

    static ClanTowerLegionBasePlayerDef Defender(string id) => new() { memberAssigned = new() { playFabId = id } };
}
