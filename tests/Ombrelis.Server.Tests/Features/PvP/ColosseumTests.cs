/*
 * Plays the colosseum as a client does, by requests, and then reads the stored player data to see
 * what each request changed. The constructor enters two fighters with one team each; tests that
 * need another league, more gems or a later time set them directly through the fixture. A match
 * takes a begin against a listed opponent and then a completion, and Decide can fix its verdict in
 * between. State gathers the points, tickets and gems, so that a test can show what a request cost
 * or that a refusal changed nothing.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The colosseum through the wire: a season joined, fights on tickets, rounds, quests and the pass claimed once.</summary>
public sealed class ColosseumTests : IDisposable
{
    static readonly string[] Team = ["hero_Capling", "hero_Cobble", "hero_Rattle"];

    readonly ServerFixture server = new();
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    /// <summary>
    /// The defender joins first, so that the list drawn when the attacker joins already holds it.
    /// The other way round, the attacker would have nobody to fight until it refreshed.
    /// </summary>
    public ColosseumTests()
    {
        attacker = Fighter("attacker");
        defender = Fighter("defender");
        defender.Api.Ask(new ColosseumActiveRequest());
        attacker.Api.Ask(new ColosseumActiveRequest());
    }

    public void Dispose() => server.Dispose();

    ScriptedClient Fighter(string name)
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 3001;
                // Each hero is granted as a new item, and the team maps its slot to that item's
                // instance id, not to its catalog id. The same team then serves for attack and
                // defence.
                var team = Team.Index()
                    .ToDictionary(
                        hero => hero.Index,
                        hero => player.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                    );
                var formation = player.Blocks.Formation.colosseumFormation;
                (formation.atkTeam, formation.defTeam) = ([team], [team]);
            }
        );
        return client;
    }

    /// <summary>
    /// Only the opponent varies. The other arguments are the client's own word, and the tests
    /// expect the points and logs to come from what the server holds.
    /// </summary>
    ColosseumBeginRequest Against(ScriptedClient opponent) => new(opponent.PlayerId, "named by the client", 99, 1, 0);

    /// <summary>
    /// Team 0 alone, with no hero figures on either side: the shape of a match with a single team
    /// battle. The Silver test builds its own claims with three teams.
    /// </summary>
    static ColosseumCompletedRequest Claim(BattleResult result) =>
        new(result, new() { [0] = [] }, new() { [0] = [] }, null, null, null, null);

    (int, int, int, int, long) State() =>
        (
            server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT]),
            server.Read(defender, player => player.Statistics[STAT_COLOSSEUM_POINT]),
            server.Read(attacker, player => player.Blocks.Event.eventColosseum.freeColosseumTicketUsed),
            server.Read(attacker, player => player.Inventory.Count(ColosseumSeason.Ticket)),
            server.Read(attacker, player => player.Wallet[GEM])
        );

    [Fact]
    public void JoiningStartsAtTheBottomOfBronzeAndListsTheOtherEntrantWithWhatBeatingItAdds()
    {
        Assert.Equal(ColosseumSeason.StartingPoints, State().Item1);
        // Joining twice in a season is refused, so an entrant cannot be set back to the starting
        // points.
        Assert.Equal(COLOSSEUM_ACTIVE_ALREADY, attacker.Api.ErrorOf(new ColosseumActiveRequest()));

        var listed = server.Read(attacker, player => player.Blocks.Event.eventColosseum.listOpponents);

        // There are two entrants and the attacker's list holds one, so a player is never its own
        // opponent here.
        var only = Assert.Single(listed);
        Assert.Equal(
            (defender.PlayerId, ColosseumLadder.BaseGain, ColosseumSeason.StartingPoints),
            (only.playFabId, only.pointEarn, only.pointAtMatchmake)
        );
    }

    [Fact]
    public void AWinAddsTheListedGainAndGloryLogsBothSidesAndCountsTheQuests()
    {
        var begun = attacker.Api.Ask(Against(defender));
        // Sets the server's verdict for the begun battle ids directly, so no runner has to fight
        // them; the claim that follows agrees with it.
        server.Decide(attacker, GameMode.COLOSSEUM, begun.battleId!, true);
        var answer = attacker.Api.Ask(Claim(BattleResult.WIN));

        Assert.Equal((1, 1), (begun.freeTicketUsed, begun.battleId!.Count));
        var start = ColosseumSeason.StartingPoints;
        // The gain is not taken from the loser: the defender stands at the starting points and
        // stays there with a change of 0.
        Assert.Equal(
            (start + ColosseumLadder.BaseGain, ColosseumLadder.BaseGain, start, 0),
            (answer.playerNewPoint, answer.playerPointChanged, answer.oppNewPoint, answer.oppPointChanged)
        );
        Assert.Equal(1, server.Read(attacker, player => player.Statistics[STAT_GLORY_POINT]));
        // The defender's copy is written from its own side: the attacker is the opponent, the win
        // is false, and the battle id is the one the attacker was given at the begin.
        var theirs = server.Read(defender, player => player.Blocks.BattleLog.colosseum.teamBattleLog![0][0]);
        Assert.Equal(
            (attacker.PlayerId, false, begun.battleId[0]),
            (theirs.opponentId, theirs.isPlayerWin, theirs.battleId)
        );
        var daily = server.Read(attacker, player => player.Blocks.Event.eventColosseum.questDaily);
        Assert.Equal(1, daily.Find(quest => quest.Id == 1)!.Done);
    }

    [Fact]
    public void InSilverThreeTeamsFightAndAClaimTheWalkoversContradictIsRefusedWhileALossCostsTheLeaguesShare()
    {
        foreach (var client in (ScriptedClient[])[attacker, defender])
            server.Change(
                client,
                player =>
                {
                    // 1700 points put both players in Silver, where a match has three team
                    // battles. Only the attack teams are replaced here, so the defence is still
                    // the single team from the constructor.
                    ColosseumSeason.MoveTo(player, 1700);
                    player.Blocks.Formation.colosseumFormation.atkTeam = Teams(player, Silver);
                }
            );
        // The list from joining was drawn at the old points, so it is drawn again now that both
        // have moved.
        attacker.Api.Ask(new ColosseumRefreshMatchmakingRequest());
        Dictionary<int, List<BattleStatisticsHeroData>> teams = new()
        {
            [0] = [],
            [1] = [],
            [2] = [],
        };

        // The defender kept one team: the other two are walkovers, so the match cannot be lost.
        Assert.Equal(3, attacker.Api.Ask(Against(defender)).battleId!.Count);
        // Two of the three battles are already won without a fight, which is more than half, so a
        // claimed loss contradicts the match whatever the third battle brings.
        Assert.Equal(
            COLOSSEUM_END_INVALID,
            attacker.Api.ErrorOf(new ColosseumCompletedRequest(BattleResult.LOSE, teams, teams, null, null, null, null))
        );

        // The next begin spends that match at the server's verdict: its walkovers make it a win.
        server.Change(defender, player => player.Blocks.Formation.colosseumFormation.defTeam = Teams(player, Silver));
        // Now all three defence teams are there, so this match has no walkovers and can be lost.
        // Beginning it also settles the open one before it.
        attacker.Api.Ask(Against(defender));
        var lost = attacker.Api.Ask(
            new ColosseumCompletedRequest(BattleResult.LOSE, teams, teams, null, null, null, null)
        );

        // The first match, won by walkovers, took the attacker from 1700 to 1730, and the loss
        // then costs 5, which leaves 1725. Without the settling at the second begin the result
        // would be 1695.
        Assert.Equal((1730 - 5, -5), (lost.playerNewPoint, lost.playerPointChanged));
        Assert.Equal(3, server.Read(attacker, player => player.Blocks.BattleLog.colosseum.teamBattleLog![0].Count));
    }

    /// <summary>
    /// Three teams of two, with no hero used twice.
    /// </summary>
    static readonly string[][] Silver =
    [
        ["hero_Capling", "hero_Cobble"],
        ["hero_Rattle", "hero_Snik"],
        ["hero_Tusker", "hero_Wick"],
    ];

    /// <summary>
    /// Adds new items to the player's inventory on each call and returns their instance ids in team
    /// order, so it has to run inside a Change. Two calls give two separate sets of heroes.
    /// </summary>
    static List<Dictionary<int, string>> Teams(Player player, string[][] heroes) =>
        [
            .. heroes.Select(team =>
                team.Index()
                    .ToDictionary(
                        hero => hero.Index,
                        hero => player.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                    )
            ),
        ];

    [Fact]
    public void TheColosseumPowerIsThatOfAllTheDefenceTeamsSavedWhichTheListAndTheDrawWeigh()
    {
        List<Dictionary<int, string>> teams = [];
        // The teams are carried out of the change because the request below and the power sums
        // need their instance ids.
        server.Change(defender, player => teams = Teams(player, Silver));
        long Power(Dictionary<int, string> team) =>
            server.Read(defender, player => CampaignPower.OfTeam(player, team.Values));

        defender.Api.Ask(new SetupColosseumRequest(teams, null, true));

        var all = teams.Sum(Power);
        // Each team must weigh something and less than the whole. Otherwise the sum could equal
        // the power of one team, and the test would pass even if only that team were counted.
        Assert.All(teams, team => Assert.InRange(Power(team), 1, all - 1));
        Assert.Equal(all, server.Read(defender, player => player.Statistics[STAT_POWER_COLOSSEUM]));
        Assert.Equal(all, server.Read(defender, ColosseumLadder.PowerOf));
        // The attacker's list dates from joining, before these teams were saved; only a new draw
        // can show the new power.
        attacker.Api.Ask(new ColosseumRefreshMatchmakingRequest());
        var listed = server.Read(attacker, player => player.Blocks.Event.eventColosseum.listOpponents);
        Assert.Equal(all, Assert.Single(listed).power);
    }

    [Theory]
    [InlineData("no begin", COLOSSEUM_BATTLE_SESSION_NULL)]
    [InlineData("twice", COLOSSEUM_BATTLE_SESSION_NULL)]
    [InlineData("not listed", COLOSSEUM_OPPONENT_ID_INVALID)]
    [InlineData("the player", COLOSSEUM_OPPONENT_ID_INVALID)]
    [InlineData("heroes not fielded", COLOSSEUM_END_INVALID)]
    [InlineData("no ticket", NOT_ENOUGH_COLOSSEUM_TICKET)]
    [InlineData("concluded", EVENT_CONCLUDED)]
    public void AFightOrCompletionTheServerCannotStandBehindIsRefusedAndChangesNothing(string how, int refusal)
    {
        // Joins after the attacker's list was drawn, so it is a real entrant that the list does
        // not hold. That makes the missing listing the only ground for the refusal.
        var stranger = Fighter("stranger");
        stranger.Api.Ask(new ColosseumActiveRequest());
        // Brings about the state each case needs. Cases without a branch here need none: their
        // fault lies in the request itself or in the missing begin.
        switch (how)
        {
            case "twice":
                attacker.Api.Ask(Against(defender));
                attacker.Api.Ask(Claim(BattleResult.WIN));
                break;
            case "heroes not fielded":
                attacker.Api.Ask(Against(defender));
                break;
            case "no ticket":
                // Uses up the free tickets. The attacker has bought none either, so nothing is
                // left to pay for a begin.
                server.Change(
                    attacker,
                    player =>
                        player.Blocks.Event.eventColosseum.freeColosseumTicketUsed =
                            GameFormula.FreeDailyColosseumTicket
                );
                break;
            case "concluded":
                server.Clock.SetUtcNow(new(2026, 3, 13, 1, 0, 0, TimeSpan.Zero));
                break;
        }
        // Taken after the preparation, so that the ticket or points spent by a prepared fight are
        // not mistaken for an effect of the refused request.
        var before = State();
        // The cases not named here, "no begin" and "twice", send an ordinary claim: the first
        // never had a match, and the second has already settled it.
        var error = how switch
        {
            "not listed" => attacker.Api.ErrorOf(Against(stranger)),
            "the player" => attacker.Api.ErrorOf(Against(attacker)),
            "no ticket" or "concluded" => attacker.Api.ErrorOf(Against(defender)),
            "heroes not fielded" => attacker.Api.ErrorOf(
                new ColosseumCompletedRequest(
                    BattleResult.WIN,
                    new() { [0] = [new() { heroId = 9999 }] },
                    new() { [0] = [] },
                    null,
                    null,
                    null,
                    null
                )
            ),
            _ => attacker.Api.ErrorOf(Claim(BattleResult.WIN)),
        };

        Assert.Equal(refusal, error);
        Assert.Equal(before, State());
    }

    [Fact]
    public void TheServersBoardHoldsOnlyItsOwnPlayersAndTheGlobalOneEveryServers()
    {
        var elsewhere = Fighter("elsewhere");
        elsewhere.Api.Ask(new ColosseumActiveRequest());
        // Puts this entrant on another server with the highest points, so it must lead the global
        // board and be missing from the attacker's own.
        server.Change(
            elsewhere,
            player => (player.Account.Server, player.Statistics[STAT_COLOSSEUM_POINT]) = (2, 3000)
        );
        server.Change(defender, player => player.Statistics[STAT_COLOSSEUM_POINT] = 2000);
        server.Change(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT] = 1500);

        var boards = attacker.Api.Ask(new GetColosseumLeaderboardCacheRequest());

        Assert.Equal(
            [elsewhere.PlayerId, defender.PlayerId, attacker.PlayerId],
            boards.topGlobal!.Select(entry => entry.PlayFabId)
        );
        Assert.Equal([defender.PlayerId, attacker.PlayerId], boards.topServer!.Select(entry => entry.PlayFabId));
        // Ranks count from 0: the attacker is third of three globally, which is 2, and second of
        // two on its server, which is 1.
        Assert.Equal((2, 1), (boards.rankPlayerGlobal, boards.rankPlayer));
    }

    [Fact]
    public void TicketsFollowTheDoublingLadderAndStopAtAHundredInHand()
    {
        server.Change(attacker, player => player.Wallet.Add(GEM, 10_000));
        var gems = State().Item5;

        // Records what each purchase took from the wallet. The first five cost 100 gems each.
        var spent = new List<long>();
        for (var i = 0; i < 5; i++)
        {
            var before = State().Item5;
            attacker.Api.Ask(new ColosseumBuyTicketRequest());
            spent.Add(before - State().Item5);
        }

        Assert.Equal([100, 100, 100, 100, 100], spent);
        Assert.Equal(5, State().Item4);
        // 5 bought and 95 granted make 100 in hand, the point at which buying stops.
        server.Change(attacker, player => player.Grant(ColosseumSeason.Ticket, 95));
        Assert.Equal(COLOSSEUM_MAX_TICKET, attacker.Api.ErrorOf(new ColosseumBuyTicketRequest()));
        // Five purchases at 100 make 500; the sixth was refused and must not have been charged.
        Assert.Equal(gems - 500, State().Item5);
    }

    [Fact]
    public void ARoundIsClaimedOnceAndOnlyOnceReached()
    {
        var rounds = ConfigTables.ConfigColosseumLeagueReward.Records;
        var first = rounds[0];
        var second = rounds[1];

        // The first round is open from joining, with no fight needed. The second is not reached
        // yet, and asking for it gives another error than asking again for the first.
        var reward = attacker.Api.Ask(new ColosseumClaimRewardLeagueRequest(first.id, false));

        Assert.NotNull(reward.giftPack);
        Assert.Equal(
            COLOSSEUM_CLAIMED_REWARD_LEAGUE,
            attacker.Api.ErrorOf(new ColosseumClaimRewardLeagueRequest(first.id, false))
        );
        Assert.Equal(
            COLOSSEUM_CLAIMED_FAILED,
            attacker.Api.ErrorOf(new ColosseumClaimRewardLeagueRequest(second.id, false))
        );
        // With true, the request names no round and asks for whatever is open. Nothing is left
        // after the first round, so it is refused as already claimed.
        Assert.Equal(
            COLOSSEUM_CLAIMED_REWARD_LEAGUE,
            attacker.Api.ErrorOf(new ColosseumClaimRewardLeagueRequest(0, true))
        );

        // A loss afterwards does not take a reached round away: the season's best counts.
        server.Change(attacker, player => ColosseumSeason.MoveTo(player, second.GetMinMaxPoint().min));
        // Lowers the points directly, past MoveTo, back into the first round. The second round can
        // then be claimed only because reaching it was remembered.
        server.Change(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT] = first.GetMinMaxPoint().min);
        attacker.Api.Ask(new ColosseumClaimRewardLeagueRequest(0, true));
        Assert.Contains(
            second.id,
            server.Read(attacker, player => player.Blocks.Event.eventColosseum.listRewardLeagueClaimed)
        );
    }

    [Fact]
    public void AQuestDoneGivesItsPassPointsOnceAndThePassLevelsClaimOnceWithThePaidTrackLocked()
    {
        Assert.Equal(
            QUEST_NOT_FINISHED_YET,
            attacker.Api.ErrorOf(new ColosseumClaimQuestRequest(1, ColosseumClaimQuestRequest.QUEST_DAILY))
        );
        attacker.Api.Ask(Against(defender));
        // A lost fight is enough: the daily quest counts matches fought, not matches won.
        attacker.Api.Ask(Claim(BattleResult.LOSE));

        attacker.Api.Ask(new ColosseumClaimQuestRequest(1, ColosseumClaimQuestRequest.QUEST_DAILY));
        Assert.Equal(
            QUEST_CLAIMED,
            attacker.Api.ErrorOf(new ColosseumClaimQuestRequest(1, ColosseumClaimQuestRequest.QUEST_DAILY))
        );
        // The quest pays exactly its table's points into the pass, and the refused second claim
        // has added nothing.
        var points = server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_BATTLE_PASS]);
        Assert.Equal(ConfigTables.ConfigColosseumQuestDaily.Records[0].gainPoint, points);

        var pass = ConfigTables.ConfigColosseumBattlePass.Records;
        // The true picks the free track. The same level with false is the paid track, which stays
        // locked until the pass is bought.
        attacker.Api.Ask(new ColosseumClaimBattlePassRequest(pass[0].id, true, false));
        Assert.Equal(
            COLOSSEUM_BATTLE_PASS_CLAIMED,
            attacker.Api.ErrorOf(new ColosseumClaimBattlePassRequest(pass[0].id, true, false))
        );
        Assert.Equal(
            COLOSSEUM_NOT_ACTIVE_BATTLE_PASS,
            attacker.Api.ErrorOf(new ColosseumClaimBattlePassRequest(pass[0].id, false, false))
        );
        // The last level lies beyond the points of a single quest, so it is refused on the free
        // track too.
        Assert.Equal(
            PARAM_INVALID,
            attacker.Api.ErrorOf(new ColosseumClaimBattlePassRequest(pass[^1].id, true, false))
        );
        Assert.Equal(
            COLOSSEUM_NOT_ACTIVE_BATTLE_PASS,
            attacker.Api.ErrorOf(new BuyBattlePassLevelRequest(ColosseumPass.Alias, 5, 1))
        );
        // Claiming a level does not spend pass points, and the refused requests changed none.
        Assert.Equal(points, server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_BATTLE_PASS]));
    }

    [Fact]
    public void BoughtPassLevelsCostTheTablesPriceWhateverTheClientSaysItSpent()
    {
        server.Change(
            attacker,
            player =>
            {
                // Levels can be bought only on a paid pass; without this the request is refused,
                // as the test before shows.
                player.Blocks.BattlePass.colosseum.isPaid = true;
                player.Wallet.Add(GEM, 1000);
            }
        );
        var gems = State().Item5;

        attacker.Api.Ask(new BuyBattlePassLevelRequest(ColosseumPass.Alias, 4, 1));

        // A pass without points stands at level 1, so buying up to level 4 pays for 3 levels. The
        // assertion below fixes the sum itself: 3 x 100 = 300, so a changed table price shows up
        // too.
        Assert.Equal(
            gems - 3 * ConfigTables.ConfigBattlePassIAP.GetConfigByAlias(ColosseumPass.Alias)!.HEPerLevel,
            State().Item5
        );
        Assert.Equal(gems - 300, State().Item5);
        // Buying lifts the pass points to what level 4 requires in total, as if they had been
        // earned.
        var cumQP = ConfigTables.ConfigColosseumBattlePass.Records.Find(row => row.level == 4)!.cumQP;
        Assert.Equal(cumQP, server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_BATTLE_PASS]));
        // The pass is at level 4 now, so asking for level 4 again leaves no level to sell.
        Assert.Equal(PARAM_INVALID, attacker.Api.ErrorOf(new BuyBattlePassLevelRequest(ColosseumPass.Alias, 4, 1)));
    }

    [Fact]
    public void HeroRewardsWaitForTheEndOfTheFightingAndTheGlory()
    {
        var first = ConfigTables.ConfigColosseumHeroReward.Records[0];
        // Grants exactly the glory the first reward asks for, so the refusal that follows is about
        // the time and not about the points.
        server.Change(attacker, player => player.Statistics[STAT_GLORY_POINT] = first.pointRequire);
        Assert.Equal(
            COLOSSEUM_HERO_REWARD_INACTIVE,
            attacker.Api.ErrorOf(new ColosseumClaimRewardHeroRequest(first.id))
        );

        // A time when the fighting is over but the rewards can still be claimed.
        server.Clock.SetUtcNow(new(2026, 3, 13, 12, 0, 0, TimeSpan.Zero));
        attacker.Api.Ask(new ColosseumClaimRewardHeroRequest(first.id));

        Assert.Equal(
            COLOSSEUM_CLAIMED_REWARD_HERO,
            attacker.Api.ErrorOf(new ColosseumClaimRewardHeroRequest(first.id))
        );
        // Glory enough for the first reward does not reach the second, even with the claiming
        // open.
        var second = ConfigTables.ConfigColosseumHeroReward.Records[1];
        Assert.Equal(
            COLOSSEUM_NOT_ENOUGH_GLORY_POINT,
            attacker.Api.ErrorOf(new ColosseumClaimRewardHeroRequest(second.id))
        );
    }

    [Fact]
    public void TheSeasonsCloseMailsEachEntrantItsTierOnceAndTheNextSeasonStartsAfresh()
    {
        // Pays for founding the clan, which the attacker needs so that the close has a clan to
        // reward.
        server.Change(attacker, player => player.Wallet.Add(GEM, 1_000));
        attacker.Api.Ask(
            new ClanCreateRequest(
                new()
                {
                    clanName = "Ravens",
                    clanBadge = 1,
                    levelRequired = 1,
                }
            )
        );
        server.Host.Poll();
        server.Clock.SetUtcNow(new(2026, 3, 15, 0, 1, 0, TimeSpan.Zero));
        // Keeps polling after the season's end, two minutes apart. The close gets time to finish,
        // and a close that ran again would show as a second mail in the counts below.
        for (var i = 0; i < 4; i++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(2));
            server.Host.Poll();
        }

        var mails = server.Read(
            attacker,
            player =>
                player
                    .Blocks.UndefinedMailBox.UndefinedMails.Mails.Where(mail =>
                        mail.Name == "UI_COLOSSEUM_SEASON_REWARD_TITLE"
                    )
                    .Count()
        );
        Assert.Equal(1, mails);
        // The attacker's clan is the only one with points: first place, whose row pays 600 gems to each member.
        int ClanMails(ScriptedClient client) =>
            server.Read(
                client,
                player =>
                    player
                        .Blocks.UndefinedMailBox.UndefinedMails.Mails.Where(mail =>
                            mail.Name == "UI_COLOSSEUM_CLAN_REWARD_TITLE"
                        )
                        .Count()
            );
        // The defender fought in the same season but belongs to no clan, so the clan reward passes
        // it by.
        Assert.Equal((1, 0), (ClanMails(attacker), ClanMails(defender)));
        Assert.Equal(600, ColosseumClose.ClanRowOf(1)!.ItemRewards.Single().quantity);
        // The reward table ends before place 101, and a place without a row gives null, not the
        // last row.
        Assert.Null(ColosseumClose.ClanRowOf(101));
        Assert.Equal(0, server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT]));
        // The close ends the attacker's entry along with its points, so it can no longer draw
        // opponents.
        Assert.Equal(COLOSSEUM_INACTIVE, attacker.Api.ErrorOf(new ColosseumRefreshMatchmakingRequest()));
    }
}
