/*
 * Plays the legion war between two clans through client requests, with the attacker and the mate
 * in one clan and the defender in the other. Tests usually register both clans, move the clock to
 * a step of the season with To and Day, begin an attack on a seat, deliver a runner's result with
 * Verdict and then claim it with a completed request. The server, clients and runners come from
 * the base class, and the clock only moves forward, so the order of calls within a test matters.
 * Refusal tests compare Snapshot before and after to show that nothing was written. A few tests
 * check the calendar, the pairings and the rewards directly.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The legion war through the wire: registration, the towers, a stage's attacks and the season's end.</summary>
public sealed class LegionWarTests : TwoClansAtWar
{
    // A season registers from this Monday to Thursday.
    public LegionWarTests()
        : base("legion-war-runners", new DateTime(2027, 3, 8, 9, 0, 0, DateTimeKind.Utc)) => Tick();

    /// <summary>
    /// Turns an absolute moment into the span that Tick takes. A target in the past throws, so a
    /// test has to visit its moments in order, while the present moment gives a tick of zero
    /// length.
    /// </summary>
    void To(DateTime at) =>
        Tick(at >= UtcTime.Now ? at - UtcTime.Now : throw new InvalidOperationException($"{at} before {UtcTime.Now}"));

    /// <summary>
    /// Day 0 is the Monday the season opens. The minute defaults to 1, so Day(3, 0) is Thursday
    /// 00:01, just past the boundary; pass 0 to name the boundary itself, as the calendar table
    /// does for its ends.
    /// </summary>
    static DateTime Day(int day, int hour, int minute = 1) =>
        new DateTime(2027, 3, 8, hour, minute, 0, DateTimeKind.Utc).AddDays(day);

    /// <summary>
    /// Plays the newest runner's part for an attack already begun. The ticks pass no game time: the
    /// first lets the server launch the runner, the second lets it notice the connection and the
    /// last lets it take in the result. The result is the attacker's, although the message is sent
    /// with the defender as its own player, so WIN means that the base falls.
    /// </summary>
    void Verdict(BattleResult result)
    {
        Tick(TimeSpan.Zero);
        var runner = runners.Started[^1];
        runner.Connect();
        Tick(TimeSpan.Zero);
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = defender.PlayerId,
                battleLogInfo = new() { opponentId = attacker.PlayerId, isPlayerWin = result == BattleResult.WIN },
            }
        );
        Tick(TimeSpan.Zero);
    }

    /// <summary>
    /// Both sides and the season as one text, so that equality shows a refused request left them
    /// alone. A change kept elsewhere, such as in a player's own account, would not show here.
    /// </summary>
    string Snapshot() =>
        Do(realm =>
            Json.Write(LegionWars.SideOf(realm, ours))
            + Json.Write(LegionWars.SideOf(realm, theirs))
            + Json.Write(LegionWars.Season(realm))
        );

    List<string?> Mails(ScriptedClient client) =>
        server.Read(
            client,
            player => player.Blocks.UndefinedMailBox.UndefinedMails.Mails.ConvertAll(mail => mail.Name)
        );

    /// <summary>
    /// Stage 1 falls on day 3 and each stage takes a day, so day 9 is stage 7 and days 10 to 12 are
    /// the playoffs. The last playoff's closing step also covers the whole of day 13, which is why
    /// two rows share the end at day 14.
    /// </summary>
    [Fact]
    public void TheSeasonRunsOnTheCalendarWithAFutureEndAtEveryStep()
    {
        (DateTime At, ClanLegionWarPhase Phase, ClanLegionWarBattlePhase Step, DateTime Ends)[] table =
        [
            (Day(0, 9), ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE, Day(3, 0, 0)),
            (Day(3, 0), ClanLegionWarPhase.Stage1, ClanLegionWarBattlePhase.Setup, Day(3, 6, 0)),
            (Day(3, 6), ClanLegionWarPhase.Stage1, ClanLegionWarBattlePhase.Start, Day(3, 22, 0)),
            (Day(9, 23), ClanLegionWarPhase.Stage7, ClanLegionWarBattlePhase.End, Day(10, 0, 0)),
            (Day(10, 7), ClanLegionWarPhase.PlayOff1, ClanLegionWarBattlePhase.Start, Day(10, 22, 0)),
            (Day(12, 23), ClanLegionWarPhase.PlayOff3, ClanLegionWarBattlePhase.End, Day(14, 0, 0)),
            (Day(13, 12), ClanLegionWarPhase.PlayOff3, ClanLegionWarBattlePhase.End, Day(14, 0, 0)),
            (Day(14, 0), ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE, Day(17, 0, 0)),
        ];
        foreach (var (at, phase, step, ends) in table)
        {
            var session = LegionCalendar.At(at);
            Assert.Equal(
                (phase, step, ends),
                (session.phase!.currentPhase, session.phase.battlePhase, session.phase.dtUpdatePhase)
            );
            Assert.True(session.phase.dtUpdatePhase > at);
        }
        // The season number goes up by exactly one when the fourteen days are over.
        Assert.Equal(LegionCalendar.At(Day(0, 9)).season + 1, LegionCalendar.At(Day(14, 0)).season);
    }

    // The own clan's card carries its legion war, which the clan page reads for its status and its door.
    [Fact]
    public void TheOwnClansCardCarriesItsLegionWarAtTheStepOfNow()
    {
        var card = attacker.Api.Ask(new ClanGetInfoRequest(ours));

        // The null-conditional reads turn a card without its war into a pair of nulls, which fails
        // the comparison below instead of throwing.
        var phase = card.legionWar?.legionSession?.phase;
        Assert.Equal(
            (ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE),
            (phase?.currentPhase, phase?.battlePhase)
        );
    }

    [Fact]
    public void EveryClanOfAGroupMeetsEveryOtherOnceInTheSevenStages()
    {
        List<string> clans = [.. Enumerable.Range(0, 8).Select(i => $"c{i}")];
        var rows = LegionRounds.RoundRobin(clans);

        // Each match is two clan names joined by an underscore. Sorting the two makes c1_c0 and
        // c0_c1 the same pair, so 8 × 7 / 2 = 28 distinct pairs means that everyone meets everyone
        // and no meeting repeats.
        var pairs = rows.SelectMany(row => row).Select(text => text.Split('_').Order().ToArray()).ToList();
        Assert.Equal(28, pairs.Count);
        Assert.Equal(28, pairs.Select(pair => string.Join("_", pair)).Distinct().Count());
        // Eight names need at least four matches in a stage, and seven stages of four use up all
        // 28, so no clan sits out a stage or plays twice in it.
        for (var stage = 0; stage < 7; stage++)
            Assert.Equal(8, rows.SelectMany(row => row[stage].Split('_')).Distinct().Count());
    }

    /// <summary>
    /// The text selects a case in the test's switch, which has no default, so a new row needs a
    /// case label that matches it word for word.
    /// </summary>
    public static TheoryData<string, int> RegistrationRefusals() =>
        new()
        {
            { "by a member who is not the master", CLAN_NOT_ENOUGH_PERMISSION },
            { "of nine", CLAN_LEGION_WAR_REGISTER_NOT_VALID },
            { "of one member twice", CLAN_LEGION_WAR_REGISTER_NOT_VALID },
            { "of a stranger", CLAN_LEGION_WAR_REGISTER_NOT_VALID },
            { "once registration closed", CLAN_LEGION_WAR_OUT_OF_TIME_REGISTER },
        };

    [Theory]
    [MemberData(nameof(RegistrationRefusals))]
    public void ARefusedRegistrationChangesNothing(string what, int expected)
    {
        // The two real players hand in teams by request first, because the entries added below
        // borrow their heroes from the first entry in the list.
        foreach (var client in (ScriptedClient[])[attacker, mate])
            client.Api.Ask(new MemberSetupFormationLegionWarRequest(Team(client), 0));
        // Fills the setup list with the members whose ids begin with the clan's id, then returns
        // ten ids. That is a full registration, from which each case spoils one thing.
        var ids = Do(realm =>
        {
            var war = LegionWars.SideOf(realm, ours).war;
            foreach (var member in ClanBook.Require(realm, ours).clan.members.Where(m => m.playFabId!.StartsWith(ours)))
                war.listPlayerSetup.Add(
                    new()
                    {
                        memberAssigned = new() { playFabId = member.playFabId },
                        listHeroes = war.listPlayerSetup[0].listHeroes,
                    }
                );
            return war.listPlayerSetup.Select(entry => entry.memberAssigned!.playFabId!).Take(10).ToList();
        });
        var by = attacker;
        // Each case breaks a single rule and leaves the rest valid, so the expected code can only
        // come from that rule. The count, the repeat and the stranger all touch index 9, the tenth
        // and last id.
        switch (what)
        {
            case "by a member who is not the master":
                by = mate;
                break;
            case "of nine":
                ids.RemoveAt(9);
                break;
            case "of one member twice":
                ids[9] = ids[0];
                break;
            case "of a stranger":
                ids[9] = stranger.PlayerId;
                break;
            case "once registration closed":
                To(Day(3, 0));
                break;
        }
        // Taken after the case is prepared, because moving the clock past the close may itself
        // change the season.
        var before = Snapshot();

        Assert.Equal(expected, by.Api.ErrorOf(new ClanLegionWarRegisterRequest(ids)));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void TheArrangementMustPlaceTheTenOnceEachWithNoEmptySeat()
    {
        RegisterBoth();
        To(Day(3, 0));
        var towers = Data(attacker).legionWar!.listTowerDefenseStatus!;
        // The ten registered members start out dealt over three towers of five, three and two
        // seats, a shape that a new arrangement has to keep.
        Assert.Equal([5, 3, 2], towers.Values.Select(ids => ids.Count));
        // Flattens a copy of the towers into one list of ten, lets the caller edit it and deals it
        // back into towers of the same sizes. Index 9 is thus the last seat of the third tower (5
        // + 3 + 2). The edit must leave at least ten entries, or dealing them back runs off the
        // end; the original towers stay untouched.
        Dictionary<int, List<string>> Changed(Action<List<string>> change)
        {
            var copy = towers.ToDictionary(entry => entry.Key, entry => new List<string>(entry.Value));
            var all = copy.Values.SelectMany(ids => ids).ToList();
            change(all);
            var n = 0;
            foreach (var ids in copy.Values)
            {
                for (var i = 0; i < ids.Count; i++)
                    ids[i] = all[n++];
            }
            return copy;
        }
        var before = Snapshot();
        // The first three keep the shape but hold an empty seat, a repeated member and an
        // outsider. The last has the right ten members, all put in one tower.
        foreach (
            var bad in (Dictionary<int, List<string>>[])
                [
                    Changed(all => all[9] = ""),
                    Changed(all => all[9] = all[0]),
                    Changed(all => all[9] = stranger.PlayerId),
                    new() { [0] = [.. towers.Values.SelectMany(ids => ids)] },
                ]
        )
            Assert.Equal(
                CLAN_WAR_TOWER_DEF_BASE_INVALID,
                attacker.Api.ErrorOf(new MasterSetupTowerDefenseLegionWarRequest(bad))
            );
        Assert.Equal(before, Snapshot());
        // This arrangement is valid and is accepted from the attacker just below, so the refusal
        // is due only to the mate not being the master.
        Assert.Equal(
            CLAN_NOT_ENOUGH_PERMISSION,
            mate.Api.ErrorOf(new MasterSetupTowerDefenseLegionWarRequest(Changed(all => all.Reverse())))
        );

        // Reversing the flat list moves members between towers as well as within them, so a save
        // that only reordered each tower would fail the comparison.
        attacker.Api.Ask(new MasterSetupTowerDefenseLegionWarRequest(Changed(all => all.Reverse())));
        var saved = Data(attacker).legionWar!;
        Assert.Equal(
            towers.Values.SelectMany(ids => ids).Reverse(),
            saved.listTowerDefenseStatus!.Values.SelectMany(ids => ids)
        );
        // A base is worth its tower's place from the front.
        Assert.Equal(3, saved.GetOwnTowerDefenseBase(2, 0)!.conquestPoint);
        Assert.Equal(1, saved.GetOwnTowerDefenseBase(0, 4)!.conquestPoint);
    }

    [Fact]
    public void AnAttackHitsTheBaseItNamesAndTheStageGoesToTheSideThatTookMore()
    {
        RegisterBoth();
        To(Day(3, 0));
        var data = Data(attacker);
        // With two clans in the season, the group has one pairing. Its name joins the two ids in
        // ordinal order, whichever side asks.
        Assert.Equal(theirs, data.legionWar!.clanOpponent?.id);
        Assert.Equal(
            [$"{string.Join("_", new[] { ours, theirs }.Order(StringComparer.Ordinal))}"],
            data.matchingListGroup![0].Select(row => row[0])
        );
        To(Day(3, 6));
        var (tower, place) = Seat(theirs, defender.PlayerId);

        var begun = attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
        // A claim made before the fight has a verdict is put off, not refused for good: the same
        // attack is claimed with success further down.
        Assert.Equal(
            REQUEST_PROCESSING,
            attacker.Api.ErrorOf(new MemberBattleLegionWarCompletedRequest(tower, place, new()))
        );
        Verdict(BattleResult.WIN);
        // The begin served the attacker the defence and the seed the server fights.
        var fought = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal((fought.Seed, Json.Write(fought.Teams2)), (begun.seed, begun.defence));
        // The claim says the attacker lost although the runner reported a win. The points that
        // follow show that the server's verdict counts and the client's word does not.
        var done = attacker.Api.Ask(
            new MemberBattleLegionWarCompletedRequest(tower, place, new() { isPlayerWin = false })
        );

        // A base in tower 0 gives 1 point and one in tower 2 gives 3. The change and the new total
        // are equal because this is the attacker's first attack.
        var points = tower + 1;
        Assert.Equal((points, points), (done.pointResult!.playerPointChanged, done.pointResult.playerNewPoint));
        var after = Data(defender);
        var fallen = after.legionWar!.listPlayer!.Single(entry => entry.IsHeldBy(defender.PlayerId));
        Assert.Equal((ClanTowerStatus.DESTROYED, 0), (fallen.status, fallen.conquestPoint));
        // The bases around the fallen one keep their members: nothing moves up into its place.
        Assert.Equal(defender.PlayerId, after.legionWar.listTowerDefenseStatus![tower][place]);
        var match = after.legionWarLog![
            LegionCalendar.KeyOf(LegionCalendar.At(UtcTime.Now).season, ClanLegionWarPhase.Stage1, ours, theirs)
        ];
        var log = match.battleLog!.Single();
        Assert.Equal(
            (attacker.PlayerId, defender.PlayerId, true),
            (log.playerAtk?.playFabId, log.playerDef?.playFabId, log.battleLog?.isPlayerWin)
        );

        To(Day(3, 22));
        var decided = Data(attacker)
            .legionWarLog!.Values.Single(battle => battle.match == (int)ClanLegionWarPhase.Stage1);
        // The match's result is told from clan A's point of view. The attacker's clan took the
        // only base, so it reads WIN if that clan is A and LOSE if it is B.
        var ourSide = decided.clanA!.id == ours ? BattleResult.WIN : BattleResult.LOSE;
        Assert.Equal(ourSide, decided.result);
        var board = Data(attacker).groupBoardData![0];
        // The board adds the win bonus to the points taken in the fight, and only once the stage
        // has been judged.
        Assert.Equal(points + LegionRounds.WinBonus, board.Single(card => card.id == ours).conquestPoint);
    }

    [Fact]
    public void ClansWhoMeetAgainKeepAMatchForEachStageAndAnOlderSaveIsKeyedByWord()
    {
        RegisterBoth();
        // Two clans make a group that meets at every stage.
        To(Day(4, 23));
        var season = LegionCalendar.At(UtcTime.Now).season;
        var pair = string.Join('_', new[] { ours, theirs }.Order(StringComparer.Ordinal));
        // The latest meeting under the stage's word alone, the earlier one under the word and its stage's number.
        var (latest, earlier) = ($"LegionWarLog_{season}_Group_{pair}", $"LegionWarLog_{season}_Group1_{pair}");
        var log = Data(attacker).legionWarLog!;
        // By day 4 the second stage is over too, so the plain key holds stage 2 and the stage 1
        // match sits under the key with its number.
        Assert.Equal(
            [(int)ClanLegionWarPhase.Stage2, (int)ClanLegionWarPhase.Stage1],
            [log[latest].match, log[earlier].match]
        );
        Assert.All(log.Values, match => Assert.NotEqual(BattleResult.NONE, match.result));

        // A season saved while the earlier meeting kept the word and the later one its stage's number, with the first
        // match still to be judged.
        var again = $"LegionWarLog_{season}_Group2_{pair}";
        Do(realm =>
        {
            var stored = realm.Shared.Get<LegionSeason>();
            // Builds the older layout by hand: the stage 1 match goes under the plain key, the
            // stage 2 match under its number, and the pending chore names the plain key. Reading
            // the season must then put the keys the other way round.
            stored.matches = new() { [latest] = stored.matches[earlier], [again] = stored.matches[latest] };
            (stored.keyedByWord, stored.latestUnderWord, stored.chores) = (true, false, [$"judge 21 {latest}"]);
            return 0;
        });

        // The chore refers to its match by key, so it has to be renamed along with it. Left as it
        // was, it would point at the stage 2 match.
        Assert.Equal([$"judge 21 {earlier}"], Do(realm => LegionWars.Season(realm).chores));
        var keyed = Data(attacker).legionWarLog!;
        Assert.Equal(
            [(int)ClanLegionWarPhase.Stage2, (int)ClanLegionWarPhase.Stage1],
            [keyed[latest].match, keyed[earlier].match]
        );
        // Still two entries, so the old numbered key was moved and not merely copied.
        Assert.Equal(2, keyed.Count);
    }

    // An attack the server's fight has won, reported once its stage's fight is over, counts for neither clan.
    [Fact]
    public void AnAttackReportedAfterItsStagesFightClosedIsRefusedAndChangesNothing()
    {
        RegisterBoth();
        // Begun in the stage's last minutes: its time is not up when the fight closes.
        To(Day(3, 21, 50));
        var (tower, place) = Seat(theirs, defender.PlayerId);
        attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
        Verdict(BattleResult.WIN);
        To(Day(3, 22));
        // Both clans load their data before the baseline is taken, so that anything this request
        // writes is not blamed on the refused claim.
        foreach (var side in (ScriptedClient[])[attacker, defender])
            side.Api.Ask(new PlayerGetDataLegionWarRequest());
        // Both clans' records and the season's matches, but for the marks of bases under attack, which are let go.
        string Standing() =>
            Do(realm =>
                string.Concat(
                    ((string[])[ours, theirs]).Select(id =>
                    {
                        var side = LegionWars.SideOf(realm, id);
                        var war = System.Text.Json.Nodes.JsonNode.Parse(Json.Write(side.war))!.AsObject();
                        war.Remove("bl");
                        return war.ToJsonString() + $"{side.wins}/{side.losses}";
                    })
                ) + Json.Write(LegionWars.Season(realm))
            );
        var before = Standing();

        MemberBattleLegionWarCompletedRequest claim = new(tower, place, new() { isPlayerWin = true });
        Assert.Equal(CLAN_LEGION_WAR_OUT_OF_TIME_BATTLE, attacker.Api.ErrorOf(claim));
        Assert.Equal(before, Standing());
        // The refusal also ends the attack: the attacker's entry and the mark on the base are
        // gone, and a second claim finds no battle session at all.
        Assert.Empty(Do(realm => LegionWars.SideOf(realm, ours).attacking));
        Assert.Empty(Do(realm => LegionWars.SideOf(realm, theirs).war.baseOnBattling));
        Assert.Equal(ARENA_BATTLE_SESSION_NULL, attacker.Api.ErrorOf(claim));
    }

    /// <summary>
    /// Finds the defender's entry by its holder in a fresh answer from the server, so each call
    /// shows the state of that moment.
    /// </summary>
    ClanTowerLegionBasePlayerDef DefendersBase() =>
        Data(defender).legionWar!.listPlayer!.Single(entry => entry.IsHeldBy(defender.PlayerId));

    /// <summary>
    /// An attack whose runner fails both tries is fought again in the server's own process, and settles at that fight's
    /// verdict; one that cannot be decided there either (null) is the attacker's loss, whatever the claim.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.WIN)]
    [InlineData(BattleResult.LOSE)]
    [InlineData(null)]
    public void AnAttackWhoseRunnerFailsBothTriesSettlesAtTheServersOwnFightOrAsTheAttackersLoss(BattleResult? judged)
    {
        // Replaces the server's own fight with a fixed outcome. Null gives a failure with no
        // result, the case where nothing can decide the battle.
        server.Judge.Decide = _ =>
            judged is { } result
                ? new()
                {
                    result = result,
                    playerStatistics = [],
                    opponentStatistics = [],
                }
                : new() { failure = "The battle broke." };
        RegisterBoth();
        To(Day(3, 6));
        var (tower, place) = Seat(theirs, defender.PlayerId);
        // So weak a defence that a draw weighted by power would all but surely give the attacker the win.
        Do(realm =>
            LegionWars.SideOf(realm, theirs).war.listPlayer!.Single(entry => entry.IsHeldBy(defender.PlayerId)).power =
                1
        );
        var before = runners.Started.Count;
        attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
        QuitBothTries(before);
        server.Errors.RemoveAll(error => error.Contains("could not", StringComparison.Ordinal));

        // Exactly one fight in the server's process, with the seed and the defence kept from the
        // begin, so it is the same battle and not a new one.
        var fight = Assert.Single(server.Judge.Fought);
        var kept = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal((GameMode.ARENA, kept.Seed), (fight.mode, (long?)fight.seed));
        Assert.Equal(Json.Write(kept.Teams2), Json.Write(fight.defence));
        // The claim always says the opposite of the expected outcome: a loss when the fight was
        // won, a win when it was lost or undecided.
        var done = attacker.Api.Ask(
            new MemberBattleLegionWarCompletedRequest(tower, place, new() { isPlayerWin = judged != BattleResult.WIN })
        );

        var won = judged == BattleResult.WIN;
        Assert.Equal(won ? tower + 1 : 0, done.pointResult!.playerPointChanged);
        var defence = DefendersBase();
        // The tuple holds the base's status, its successful defences and its failed ones. An
        // undecided fight counts as a successful defence, just like a lost attack.
        Assert.Equal(
            won ? (ClanTowerStatus.DESTROYED, 0, 1) : (ClanTowerStatus.ALIVE, 1, 0),
            (defence.status, defence.numDefSuccess, defence.numDefFailed)
        );
    }

    [Fact]
    public void AnAttackBegunBeforeARestartIsFoughtAgainFromItsSeedAndEndsAtTheServersVerdict()
    {
        RegisterBoth();
        To(Day(3, 6));
        var (tower, place) = Seat(theirs, defender.PlayerId);
        attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
        Tick(TimeSpan.Zero);
        var first = runners.Started[^1];

        // The restart drops the connections, so both clients log in again with the tickets they
        // already hold.
        server.Host.Stop();
        server.Host.Start();
        foreach (var client in (ScriptedClient[])[attacker, defender])
            client.LogIn(new(client.PlayerId, client.Ticket));
        // Long after the runner's time limit, and past the hold on the base: the attack is still the server's to decide.
        server.Clock.Advance(Judge.GivesUpAfter + TimeSpan.FromMinutes(1));
        MemberBattleLegionWarCompletedRequest claim = new(tower, place, new() { isPlayerWin = false });
        // The attack outlives the restart and still waits for its verdict, so the claim is put off
        // and can be repeated once the new runner has reported.
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(claim));
        Verdict(BattleResult.WIN);
        var again = runners.Started[^1];
        Assert.NotSame(first, again);
        // The second runner is another process launch but receives the same seed, which makes it a
        // repeat of the first battle.
        Assert.Equal(
            first.Launch.Environment[RunnerEnvironment.Seed],
            again.Launch.Environment[RunnerEnvironment.Seed]
        );

        Assert.Equal(tower + 1, attacker.Api.Ask(claim).pointResult!.playerPointChanged);
        Assert.Equal(ClanTowerStatus.DESTROYED, DefendersBase().status);
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    /// <summary>
    /// A resident's attack lives only as long as the server runs: one lost to a restart settles nothing, and once the
    /// server has given up on it, neither its hold nor its mark keeps the base from the other attackers.
    /// </summary>
    [Fact]
    public void AResidentsAttackLostToARestartLetsGoOfTheBaseAndItsMarkAndSettlesNothing()
    {
        RegisterBoth();
        To(Day(3, 6));
        var (tower, place) = Seat(theirs, defender.PlayerId);
        var before = runners.Started.Count;
        // The mate stands in for a resident of the clan, and strikes the defender's base, the richest.
        Do(realm =>
        {
            realm.RequirePlayer(mate.PlayerId).Account.Resident = true;
            LegionWars.SideOf(realm, theirs).war.GetOwnTowerDefenseBase(tower, place)!.conquestPoint = 999;
            var season = LegionWars.Season(realm);
            // Goes in at the front, ahead of anything already queued, and falls due at once, so
            // the Attack call below has it to start.
            season.residentAttacks.Insert(
                0,
                new()
                {
                    clanId = ours,
                    residentId = mate.PlayerId,
                    due = UtcTime.Now,
                }
            );
            LegionResidents.Attack(realm, season, UtcTime.Now, 1);
            return 0;
        });
        Tick(TimeSpan.Zero);
        Assert.Equal(before + 1, runners.Started.Count);
        Assert.Contains(defender.PlayerId, Data(attacker).legionWar!.clanOpponent!.baseOnBattling!);

        server.Host.Stop();
        server.Host.Start();
        foreach (var client in (ScriptedClient[])[attacker, defender])
            client.LogIn(new(client.PlayerId, client.Ticket));
        Tick(TimeSpan.Zero);
        // While the server might still hear of it, the base stays held.
        Assert.Equal(
            CLAN_LEGION_WAR_OPPONENT_IS_BATTLE,
            attacker.Api.ErrorOf(new MemberBattleLegionWarBeginRequest(tower, place))
        );

        Tick(Judge.GivesUpAfter);
        // The opponent card can come without the list of bases under attack, hence the empty
        // fallback. The mark must be gone from both clans' views.
        Assert.DoesNotContain(defender.PlayerId, Data(attacker).legionWar!.clanOpponent!.baseOnBattling ?? []);
        Assert.DoesNotContain(defender.PlayerId, Data(defender).legionWar!.baseOnBattling);
        var defence = DefendersBase();
        // Neither counter moved, unlike an attack whose runner fails, which is settled as a
        // successful defence.
        Assert.Equal((ClanTowerStatus.ALIVE, 0, 0), (defence.status, defence.numDefSuccess, defence.numDefFailed));
        // A real attack on the same base now begins and sets the mark again, which shows that the
        // hold was truly released.
        attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
        Assert.Contains(defender.PlayerId, Data(defender).legionWar!.baseOnBattling);
    }

    public static TheoryData<string, int> AttackRefusals() =>
        new()
        {
            { "outside the fight", CLAN_LEGION_WAR_OUT_OF_TIME_BATTLE },
            { "a second time", CLAN_LEGION_WAR_NOT_ENOUGH_CHANGE_ATTACK },
            { "by one who is not registered", CLAN_WAR_MEMBER_NOT_ASSIGNED },
            { "by one of no clan at war", CLAN_NOT_JOINED },
            { "on a fallen base", CLAN_LEGION_DEFENSE_BASE_HAD_DESTROYED },
            { "on a base a clanmate is attacking", CLAN_LEGION_WAR_OPPONENT_IS_BATTLE },
            { "on a base the tower has not", CLAN_WAR_DEFENSE_BASE_NOT_FOUND },
        };

    [Theory]
    [MemberData(nameof(AttackRefusals))]
    public void ARefusedAttackChangesNothing(string what, int expected)
    {
        RegisterBoth();
        To(Day(3, 0));
        // Only the first case stays in Thursday's setup step at 00:01; the others need the fight,
        // which opens at 06:00.
        if (what != "outside the fight")
            To(Day(3, 6));
        var (tower, place) = Seat(theirs, defender.PlayerId);
        // The mate is the usual attacker here: registered, in the right clan and with an attack
        // still unused, so only the case's own change can cause the refusal.
        var by = mate;
        switch (what)
        {
            case "a second time":
                by = attacker;
                attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
                // The first attack has to lose. A win would bring the base down, and the refusal
                // could then be about the base and not the spent attack.
                Verdict(BattleResult.LOSE);
                attacker.Api.Ask(new MemberBattleLegionWarCompletedRequest(tower, place, new()));
                break;
            case "by one who is not registered":
                Do(realm =>
                {
                    LegionWars.SideOf(realm, ours).war.listPlayer!.RemoveAll(entry => entry.IsHeldBy(mate.PlayerId));
                    return 0;
                });
                break;
            case "by one of no clan at war":
                by = stranger;
                break;
            case "on a fallen base":
                attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
                Verdict(BattleResult.WIN);
                attacker.Api.Ask(new MemberBattleLegionWarCompletedRequest(tower, place, new()));
                break;
            case "on a base a clanmate is attacking":
                // Begun but never given a verdict or claimed, so the base is still held when the
                // mate tries it.
                attacker.Api.Ask(new MemberBattleLegionWarBeginRequest(tower, place));
                break;
            case "on a base the tower has not":
                // Seats count from 0 and the largest tower has five, so 5 is out of range
                // whichever tower the defender stands in.
                place = 5;
                break;
        }
        var before = Snapshot();

        Assert.Equal(expected, by.Api.ErrorOf(new MemberBattleLegionWarBeginRequest(tower, place)));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void TheSeasonEndsWithAChampionAndItsRewardComesByMailOnce()
    {
        RegisterBoth();
        // Two-hour steps from 10:01 land on 00:01, 06:01 and 22:01 of each day, just past every
        // change of step, so each one is worked through in its turn. The loop stops short of day
        // 14 at 02:01, which the call after it reaches.
        for (var at = Day(0, 10); at < Day(14, 2); at = at.AddHours(2))
            To(at);
        To(Day(14, 2));

        var season = Do(LegionWars.Season);
        Assert.Equal(LegionCalendar.At(Day(0, 9)).season, season.paidSeason);
        // Other seasons (the grand tournament's) mail the same players; only the legion war's mail counts here.
        List<string?> LegionMails(ScriptedClient client) =>
            [.. Mails(client).Where(name => name == "UI_MAIL_LEGION_WAR")];
        Assert.Equal(["UI_MAIL_LEGION_WAR"], LegionMails(attacker));
        Assert.Equal(["UI_MAIL_LEGION_WAR"], LegionMails(defender));
        Assert.Empty(LegionMails(stranger));
        int Gems(ScriptedClient client) =>
            server.Read(
                client,
                player =>
                    player
                        .Blocks.UndefinedMailBox.UndefinedMails.Mails.First(mail => mail.Name == "UI_MAIL_LEGION_WAR")
                        .GetPrimitiveInt(GEM)
            );
        // Two clans take ranks 1 and 2, but the test does not fix which one wins, so the gems are
        // sorted before they are compared.
        Assert.Equal(
            [LegionRounds.RewardOf(1)!.GetPrimitiveInt(GEM), LegionRounds.RewardOf(2)!.GetPrimitiveInt(GEM)],
            ((int[])[Gems(attacker), Gems(defender)]).OrderDescending()
        );
        // The new season starts unregistered.
        Assert.False(Data(attacker).legionWar!.isJoin);
        // A day later there is still only one mail, so the payment is not repeated in the new
        // season.
        To(Day(15, 2));
        Assert.Equal(["UI_MAIL_LEGION_WAR"], LegionMails(attacker));
    }

    [Fact]
    public void AClanRegisteredInTheTurnThatClosesRegistrationCountsAtOnce()
    {
        // As residents' clans register, their sides are new in the very turn that deals the groups.
        var counted = Do(realm =>
        {
            // Setup, enrolment and the list of registered clans share one transaction, so the list
            // has to see a side that has not been committed yet. The other clan never enrols and
            // must not appear.
            var war = LegionWars.SideOf(realm, theirs).war;
            war.listPlayerSetup =
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => new ClanTowerLegionBasePlayerDef
                    {
                        memberAssigned = new() { playFabId = $"{theirs}-{i:D4}" },
                        listHeroes = [new() { idx = 0, id = 1 }],
                    }),
            ];
            LegionWars.Enrol(war, [.. war.listPlayerSetup.Select(entry => entry.memberAssigned!.playFabId!)]);
            return LegionWars.RegisteredClans(realm).ToList();
        });

        Assert.Equal([theirs], counted);
    }

    [Fact]
    public void ARewardRowSharesItsPartOfThePoolAmongTheTen()
    {
        var first = LegionRounds.RewardRowOf(1)!;
        // Each member gets the row's fixed gems plus a tenth of the clan's percentage of the pool.
        // A share of 20 percent in a pool of 10,000, for example, would add 20 × 10,000 / 100 / 10
        // = 200.
        Assert.Equal(
            first.gemReward + first.percentReward * LegionRounds.TotalReward / 100 / 10,
            LegionRounds.RewardOf(1)!.GetPrimitiveInt(GEM)
        );
        // A row's id is not its rank: rank 3 finds the row with id 4. A rank beyond the table
        // gives null and not the last row.
        Assert.Equal(4, LegionRounds.RewardRowOf(3)!.id);
        Assert.Null(LegionRounds.RewardRowOf(1000));
    }
}
