/*
 * Makes two players friends, has each field heroes to share, and then tries the steps of lending
 * and of exploring together too early, twice or past their limits, yielding each acceptance that
 * breaks a rule. In Play the attacker applies and returns while the victim approves, until the
 * roles swap for one loan near the end. Field picks the heroes, Approve and Dispatch build
 * requests, and Explore runs last, on the friendship that Play made. Loans pile up on the server
 * from step to step, so moving one request changes what the later probes test.
 */
using Ombrelis.Server;
using Share.APIServer.Request;
using Share.APIServer.Request.FriendExplore;
using static Share.APIServer.Request.Config.NetAPIErrorCode;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Lending needs two friends, which random payloads never make: A and B become friends here, each fields five of its
/// heroes so that they are shared, and every step of a loan and of exploring with a friend is then tried out of turn.
/// </summary>
static class MutateMercenaries
{
    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink attacker,
        string attackerId,
        ScriptedLink victim,
        string victimId,
        ServerHost server
    )
    {
        var theirs = Field(victim, server, victimId);
        var mine = Field(attacker, server, attackerId);
        // The script indexes theirs from 0 to 4 but only the first of mine, hence the different
        // minimums.
        if (theirs.Count < 5 || mine.Count < 1)
            yield break;

        // Has to come before the friend requests below: it tests the refusal that holds only while
        // the two are strangers.
        if (attacker.ErrorOf(new FriendRentMercenaryRequest(victimId, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendRentMercenaryRequest), "asked a stranger for a hero");
        // The rounds before may have left B blocked or asked already.
        attacker.Try(new FriendUnBlockRequest(victimId, 1));
        attacker.Try(new FriendAddRequest(victimId));
        victim.Try(new FriendApproveRequest([attackerId], [true]));

        if (attacker.ErrorOf(new FriendReturnMercenaryRequest(victimId, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendReturnMercenaryRequest), "returned a hero that was never borrowed");
        // Looks for a kind, not a copy: a second copy of a fielded kind does not count as
        // unshared. The result is null when the victim holds no other kind, and the probe is then
        // skipped.
        var unshared = server
            .HoldingsOf(victimId)
            .Items.Where(item => item.ItemClass == CLASS_HERO)
            .Select(item => item.ItemId!)
            .FirstOrDefault(kind => theirs.TrueForAll(each => each.Kind != kind));
        if (unshared is not null && attacker.ErrorOf(new FriendRentMercenaryRequest(victimId, unshared)) == SUCCESSFUL)
            yield return (typeof(FriendRentMercenaryRequest), "asked for a hero its owner does not share");

        // The loan steps below build on this application, so a refusal is reported as a fault and
        // also ends the script, Explore included.
        if (attacker.ErrorOf(new FriendRentMercenaryRequest(victimId, theirs[0].Kind)) != SUCCESSFUL)
        {
            yield return (typeof(FriendRentMercenaryRequest), "refused a friend's application for a shared hero");
            yield break;
        }
        if (attacker.ErrorOf(new FriendRentMercenaryRequest(victimId, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendRentMercenaryRequest), "asked for the same hero twice");
        // One application is answered by two approvals of the same kind. The refusal is expected
        // to leave the application open, since the next request grants it.
        if (victim.ErrorOf(Approve(attackerId, theirs[0].Kind, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendApproveLoanMercenaryRequest), "lent one hero twice in one answer");
        victim.Try(Approve(attackerId, theirs[0].Kind));
        if (victim.ErrorOf(Approve(attackerId, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendApproveLoanMercenaryRequest), "lent a hero already lent");
        // Retiring takes the instance id while loans go by kind, which is why Field returns both.
        if (victim.ErrorOf(new HeroRetireRequest([theirs[0].Id])) == SUCCESSFUL)
            yield return (typeof(HeroRetireRequest), "retired a hero out on loan");

        // Three borrowed at most: the fourth application, asked while two were out, cannot be granted.
        foreach (var (_, kind) in theirs.Skip(1).Take(3))
            attacker.Try(new FriendRentMercenaryRequest(victimId, kind));
        // With theirs[0] already out, these two approvals bring the borrowed heroes to three, so
        // theirs[3] would be the fourth.
        victim.Try(Approve(attackerId, theirs[1].Kind));
        victim.Try(Approve(attackerId, theirs[2].Kind));
        if (victim.ErrorOf(Approve(attackerId, theirs[3].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendApproveLoanMercenaryRequest), "lent a fourth hero to one borrower");
        if (attacker.ErrorOf(new FriendRentMercenaryRequest(victimId, theirs[4].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendRentMercenaryRequest), "asked for a fourth hero with three borrowed");

        // Comes after the limit probes, because giving back theirs[0] brings the count down from
        // three to two and would make room for another loan.
        attacker.Try(new FriendReturnMercenaryRequest(victimId, theirs[0].Kind));
        if (attacker.ErrorOf(new FriendReturnMercenaryRequest(victimId, theirs[0].Kind)) == SUCCESSFUL)
            yield return (typeof(FriendReturnMercenaryRequest), "returned one hero twice");

        // The other way round: what A lends, A can neither consume nor lend again.
        victim.Try(new FriendRentMercenaryRequest(attackerId, mine[0].Kind));
        // Both probes inside need a loan that really happened: without one, retiring mine[0] could
        // rightly succeed and would be reported as a fault.
        if (attacker.ErrorOf(Approve(victimId, mine[0].Kind)) == SUCCESSFUL)
        {
            if (attacker.ErrorOf(new HeroRetireRequest([mine[0].Id])) == SUCCESSFUL)
                yield return (typeof(HeroRetireRequest), "retired a hero out on loan");
            if (attacker.ErrorOf(Approve(victimId, mine[0].Kind)) == SUCCESSFUL)
                yield return (typeof(FriendApproveLoanMercenaryRequest), "lent a hero already lent");
        }

        foreach (var fault in Explore(attacker, victimId))
            yield return fault;
    }

    /// <summary>Quests, chests and bosses asked for before they are due, and a friend sent on two quests at once.</summary>
    static IEnumerable<(Type Command, string Fault)> Explore(ScriptedLink attacker, string friendId)
    {
        var quests = ConfigTables.ConfigFriendExploreQuest.Records.Select(row => row.id).ToList();
        if (attacker.ErrorOf(Dispatch(-1, friendId)) == SUCCESSFUL)
            yield return (typeof(FriendExploreDispatchRequest), "sent a friend on a quest that does not exist");
        // The arguments (true, 0) claim for the quests together, and (false, quest) claims for
        // one. Both forms are tried before any valid dispatch, while nothing can be due.
        if (attacker.ErrorOf(new FriendExploreClaimRewardRequest(true, 0)) == SUCCESSFUL)
            yield return (typeof(FriendExploreClaimRewardRequest), "paid for quests nobody was sent on");
        foreach (var quest in quests)
        {
            if (attacker.ErrorOf(new FriendExploreClaimRewardRequest(false, quest)) == SUCCESSFUL)
                yield return (typeof(FriendExploreClaimRewardRequest), "paid a quest nobody was sent on");
        }
        // Count sends a dispatch for every quest as it goes, each naming the same friend. One
        // success is the most allowed: with three quests, 1 passes and 2 or 3 is a fault.
        var sent = quests.Count(quest => attacker.ErrorOf(Dispatch(quest, friendId)) == SUCCESSFUL);
        if (sent > 1)
            yield return (typeof(FriendExploreDispatchRequest), "sent one friend on two quests at once");
        // Only meaningful when exactly one quest is under way; the claim follows at once, with no
        // move of the clock in between.
        if (sent == 1 && attacker.ErrorOf(new FriendExploreClaimRewardRequest(true, 0)) == SUCCESSFUL)
            yield return (typeof(FriendExploreClaimRewardRequest), "paid a quest before its time was up");
        // A table with fewer than three rows simply gives fewer bosses to try.
        var bosses = ConfigTables.ConfigFriendExploreBossItemRate.Records.Select(row => row.id).Take(3);
        foreach (var boss in bosses)
        {
            if (attacker.ErrorOf(new FriendExploreBossStartBattleRequest(boss)) == SUCCESSFUL)
                yield return (typeof(FriendExploreBossStartBattleRequest), "began a fight with a boss never found");
            if (attacker.ErrorOf(new FriendExploreBossBattleCompleteRequest(1, boss, friendId)) == SUCCESSFUL)
                yield return (typeof(FriendExploreBossBattleCompleteRequest), "paid a boss fight never begun");
        }
    }

    /// <summary>
    /// Pairs one quest with one friend; the id is not checked here, so that -1 can be sent as well.
    /// </summary>
    static FriendExploreDispatchRequest Dispatch(int quest, string friendId) =>
        new([quest], new() { [quest] = [friendId] });

    /// <summary>
    /// Builds three parallel lists of equal length, all answers being yes. For two equal kinds K
    /// from applicant P it gives [P, P], [K, K] and [true, true].
    /// </summary>
    static FriendApproveLoanMercenaryRequest Approve(string applicant, params string[] kinds) =>
        new([.. kinds.Select(_ => applicant)], kinds, [.. kinds.Select(_ => true)]);

    /// <summary>Puts five heroes of different kinds in the player's campaign team, which is what a player shares.</summary>
    static List<(string Id, string Kind)> Field(ScriptedLink link, ServerHost server, string playerId)
    {
        // DistinctBy keeps the first copy of each kind, so holdings of kinds K, K, L yield the
        // first K and the L. The list is shorter than five when the player holds fewer kinds,
        // which Play checks.
        List<(string Id, string Kind)> fielded =
        [
            .. server
                .HoldingsOf(playerId)
                .Items.Where(item => item.ItemClass == CLASS_HERO)
                .DistinctBy(item => item.ItemId)
                .Take(5)
                .Select(item => (item.ItemInstanceId!, item.ItemId!)),
        ];
        // Keys the instance ids by slot, from 0 up, in the order of the returned list; callers get
        // that list whatever the answer to the formation is.
        var team = fielded.Select((hero, slot) => (hero.Id, slot)).ToDictionary(each => each.slot, each => each.Id);
        link.Try(new SetupFormationRequest(GameMode.CAMPAIGN, team, 0, 0, false, TowerRace.Normal, null, 0, null));
        return fielded;
    }
}
