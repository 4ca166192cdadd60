/*
 * Plays a clan war between two clans by sending scripted players' requests to a test server whose
 * clock, battle runners and in-process judge are under the test's control. The constructor stops
 * on the preparation day, when teams are put on bases; NextDay then opens the battle day, a begin
 * request queues a fight, and Verdict, or the judge after both runner tries quit, decides it. A
 * completion request then settles it, and the tests read the outcome back through requests or
 * straight from stored state. The order matters: deploy, next day, begin, verdict, claim.
 */
using System.Globalization;
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The clan war through the wire: a week's round from the preparation to the mail, and the attacks it refuses.</summary>
public sealed class ClanWarTests : TwoClansAtWar
{
    // Clans that qualify by the Monday are paired on the Tuesday, the week's first preparation day.
    public ClanWarTests()
        : base("clan-war-runners", new DateTime(2026, 3, 16, 9, 0, 0, DateTimeKind.Utc)) => NextDay();

    /// <summary>
    /// Moves the clock to one minute past the next UTC midnight, so that the day has surely turned.
    /// From the 09:00 start that is 15 hours and 1 minute; from 00:01 it is exactly 24 hours, so
    /// repeated calls step one day at a time.
    /// </summary>
    void NextDay() => Tick(UtcTime.Tomorrow - UtcTime.Now + TimeSpan.FromMinutes(1));

    /// <summary>
    /// Puts the client's whole team on the base. The tests call it on the preparation day, before
    /// NextDay opens the battle.
    /// </summary>
    void Deploy(ScriptedClient client, int tower, int defenseBase) =>
        client.Api.Ask(new ClanWarAssignDefenseBaseRequest(tower, defenseBase, Team(client)));

    // The server's own fight, as the runner reports it from the attacker's side.
    void Verdict(BattleResult result, List<BattleHeroInfo>? heroesAtEnd = null)
    {
        // A zero tick moves no time but lets the server do its waiting work, here starting the
        // runner for the attack just begun. Without it the list's last entry could be missing or
        // belong to an earlier fight.
        Tick(TimeSpan.Zero);
        // Takes the newest runner, so the fight to be decided has to be the last one started.
        var runner = runners.Started[^1];
        runner.Connect();
        Tick(TimeSpan.Zero);
        // The result is the attacker's: WIN means that the defender's base falls. Heroes left null
        // send a report without any end state for the team.
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = defender.PlayerId,
                battleLogInfo = new() { opponentId = attacker.PlayerId, isPlayerWin = result == BattleResult.WIN },
                heroesStatus = heroesAtEnd,
            }
        );
        // Lets the server take in the report before the caller goes on; a claim made ahead of the
        // verdict is answered with REQUEST_PROCESSING.
        Tick(TimeSpan.Zero);
    }

    /// <summary>
    /// Names tower 1, base 1, with no heroes and an empty log, so only the result varies. It fits
    /// attacks begun on that base.
    /// </summary>
    static ClanWarBattleCompletedRequest Claim(BattleResult result) => new(1, 1, result, [], new());

    /// <summary>
    /// Joins both clans' war and round records and the clan blocks of the attacker, the mate and
    /// the stranger into one string, so that equality before and after a refused request shows none
    /// of them changed. It reads through War, not the clan's own row, because the towers are
    /// reached that way. The defender's own block is not part of it.
    /// </summary>
    string Snapshot() =>
        server.Host.Transact(realm =>
            string.Concat(
                ((string[])[ours, theirs]).Select(id =>
                    Json.Write(ClanBook.Require(realm, id).War) + Json.Write(ClanWarRounds.SideOf(realm, id))
                )
            )
            + string.Concat(
                ((ScriptedClient[])[attacker, mate, stranger]).Select(client =>
                    realm.RequirePlayer(client.PlayerId).Blocks.JsonOf(PFPlayerDataKey.CLAN)
                )
            )
        );

    /// <summary>
    /// Tower 0 asks for the whole log and any other number for that tower's attacks. The entries
    /// are stored as tower 1 at 100, tower 2 at 200 and tower 1 at 300, so tower 0 gives 300, 200,
    /// 100 and tower 1 gives 300, 100.
    /// </summary>
    [Theory]
    [InlineData(0, new long[] { 300, 200, 100 })]
    [InlineData(1, new long[] { 300, 100 })]
    public void TheWarLogAnswersATowersAttacksOrAllOfThemTheLatestFirst(int tower, long[] times)
    {
        server.Host.Transact(realm =>
        {
            // The entries go straight into the clan's side of the round, oldest first, so an
            // answer in stored order would fail the test.
            var logs = ClanWarRounds.SideOf(realm, ours).logs;
            logs.Add(
                new()
                {
                    towerId = 1,
                    battleLog = new() { time = 100 },
                }
            );
            logs.Add(
                new()
                {
                    towerId = 2,
                    battleLog = new() { time = 200 },
                }
            );
            logs.Add(
                new()
                {
                    towerId = 1,
                    battleLog = new() { time = 300 },
                }
            );
            return 0;
        });

        var shown = attacker.Api.Ask(new ClanWarGetWarLogRequest(tower)).data!;

        Assert.Equal(times, shown.Select(log => log.battleLog!.time));
    }

    /// <summary>
    /// Follows one round over four days: teams are placed, the base is attacked, the round is
    /// decided and mailed, and a further day shows that the mail is not sent twice and the bases
    /// stand again.
    /// </summary>
    [Fact]
    public void ATowerTakenOnTheBattleDayWinsTheRoundAndItsRewardComesByMailOnce()
    {
        var data = attacker.Api.Ask(new ClanWarGetDataRequest());
        Assert.Equal(theirs, data.opponentData?.id);
        Assert.Equal(6, data.playerData?.listTowerDefenseStatus?.Count);
        // The clan's own card says it is in the war, which the clan page's war tap asks.
        var card = attacker.Api.Ask(new ClanGetInfoRequest(ours));
        var season = server.Host.Transact(realm => ClanWarRounds.Calendar(realm).Season);
        Assert.Equal((true, season), (card.joinedClanWar, card.seasonClanWar));
        Deploy(attacker, 2, 1);
        Deploy(defender, 1, 1);
        Assert.Equal(
            CLAN_WAR_MEMBER_HAD_ASSIGNED,
            mate.Api.ErrorOf(new ClanWarAssignDefenseBaseRequest(2, 1, Team(mate)))
        );

        NextDay();
        var begun = attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        // The battle day has begun, so teams can no longer be taken off their bases.
        Assert.Equal(CLAN_WAR_PHASE_INVALID, attacker.Api.ErrorOf(new ClanWarWithdrawRequest(2, 1)));
        // The runner has not reported yet, so the claim is put off and not used up: the same
        // attack is claimed again below and settles.
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
        Verdict(BattleResult.WIN);
        // The client's claim is not what decides: the server's own fight is.
        var won = attacker.Api.Ask(Claim(BattleResult.LOSE));

        Assert.True(begun.battleId > 0);
        // The reward is the 200 points a standing base holds plus the tower's own points, because
        // the defender's team is the only one this test puts in that tower. The base itself is
        // left with 0.
        var tower = ConfigClanWar.GetTowerBase(1)!.conquestPoint;
        Assert.Equal(
            (200 + tower, 0, ClanWarBattles.PrestigeForWin),
            (won.rewardConquestPoint, won.defBaseConquestPoint, won.rewardPrestigePoint)
        );
        var log = attacker.Api.Ask(new ClanWarGetWarLogRequest(1)).data!.Single();
        Assert.Equal(
            (attacker.PlayerId, defender.PlayerId, true, true),
            (log.playerAtk?.playFabId, log.playerDef?.playFabId, log.isPlayerAttack, log.battleLog?.isPlayerWin)
        );
        // The same log entry is told from the asker's side: the attacker reads isPlayerAttack as
        // true, the defender as false.
        Assert.False(defender.Api.Ask(new ClanWarGetWarLogRequest(1)).data!.Single().isPlayerAttack);
        var member = attacker
            .Api.Ask(new ClanWarGetLogMemberStatusRequest())
            .data!.Single(row => row.memberAssigned?.playFabId == attacker.PlayerId);
        // Tower 2, base 1 is where the attacker's own team defends, not the base it struck. The
        // rest of the row shows one won attack and one of the day's tickets spent.
        Assert.Equal(
            (2, 1, 1, (short)(ClanWarRounds.TicketsADay - 1)),
            (member.tower, member.defBase, member.numWinAtk, member.warTicketPlayer)
        );

        NextDay();
        var result = attacker.Api.Ask(new ClanWarGetWarResultRequest()).data!.Single();
        Assert.Equal(
            (BattleResult.WIN, 1, 200 + tower),
            (result.result, result.weekSession, result.playerData?.conquestPoint)
        );
        Assert.Equal(BattleResult.LOSE, defender.Api.Ask(new ClanWarGetWarResultRequest()).data!.Single().result);
        Assert.Equal(ours, attacker.Api.Ask(new ClanWarGetLeaderboardRequest()).data![0].id);
        // The season total adds the win bonus on top of the round's 200 plus tower points; the
        // round result above holds the points without it.
        Assert.Equal(200 + tower + ClanWarRounds.WinBonus, SeasonPoints(ours));
        Assert.Equal(["UI_MAIL_CLAN_WAR"], Mails(attacker));
        // The mate placed no team and made no attack in this round, and so gets no reward mail
        // though the clan won.
        Assert.Empty(Mails(mate));
        NextDay();
        Assert.Equal(["UI_MAIL_CLAN_WAR"], Mails(attacker));
        // A new round raises the fallen base again for the next opponent.
        var again = defender.Api.Ask(new ClanWarGetDataRequest()).playerData!.GetOwnTowerDefenseBase(1, 1)!;
        Assert.Equal(
            (ClanTowerStatus.ALIVE, 200, defender.PlayerId),
            (again.status, again.conquestPoint, again.memberAssigned?.playFabId)
        );
    }

    /// <summary>
    /// Reads the clan's own row and not War, since the season points are kept there and the towers
    /// are not needed.
    /// </summary>
    int SeasonPoints(string clanId) =>
        server.Host.Transact(realm => ClanBook.Require(realm, clanId).clan.clanWar.seasonPoint);

    List<string?> Mails(ScriptedClient client) =>
        server.Read(
            client,
            player => player.Blocks.UndefinedMailBox.UndefinedMails.Mails.ConvertAll(mail => mail.Name)
        );

    /// <summary>
    /// Each text is also the key by which ARefusedAttackChangesNothing sets its scene, so the two
    /// must match letter for letter. A text that matches nothing there would leave the plain scene:
    /// the mate attacking tower 1, base 1 on the battle day.
    /// </summary>
    public static TheoryData<string, int> Refusals() =>
        new()
        {
            { "before the battle day", CLAN_WAR_PHASE_INVALID },
            { "on a fallen base", CLAN_WAR_DEFENSE_BASE_HAD_DESTROYED },
            { "on a base fought already", CLAN_WAR_DEFENSE_BASE_HAD_FIGHTED },
            { "by one of another clan", CLAN_NOT_JOINED },
            { "without a ticket", CLAN_WAR_TICKET_NOT_ENOUGH },
            { "without a base of one's own", CLAN_WAR_MEMBER_NOT_ASSIGNED },
            { "on a base a clanmate is attacking", CLAN_LEGION_WAR_OPPONENT_IS_BATTLE },
            { "on an empty base", CLAN_WAR_DEFENSE_BASE_EMPTY },
            { "on a base the tower has not", CLAN_WAR_TOWER_DEF_BASE_INVALID },
        };

    [Fact]
    public void TheBeginServesTheAttackerTheDefenceWithItsGearAndTheSeedTheServerFightsFrom()
    {
        Deploy(attacker, 2, 1);
        var (hero, piece, weapon) = server.Read(
            defender,
            player =>
            {
                // Finds a weapon in the defender's inventory that one of the first hero's classes
                // can wear. First throws if there is none, so the starting inventory must hold
                // one. Both ids are returned because the equip request takes the instance id,
                // while the checks below look the weapon up by its catalog id.
                var hero = player.Blocks.Formation.camp.l![0];
                var classes = ConfigTables
                    .configHero.GetConfigRecordByCatalogId(player.Inventory.Find(hero)!.ItemId)!
                    ._Classes;
                var fitting = player
                    .Inventory.OfClass(CLASS_GEAR)
                    .First(piece =>
                        ConfigTables.configGear.GetGearByCatalogId(piece.ItemId) is { GearType: GearType.Weapon } row
                        && row.HeroClazzes.Any(wearer => classes.IsSet(wearer))
                    );
                return (hero, fitting.ItemInstanceId, fitting.ItemId);
            }
        );
        defender.Api.Ask(new HeroEquipGearsRequest(hero, [piece]));
        Deploy(defender, 1, 1);
        NextDay();

        var begun = attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        Tick(TimeSpan.Zero);

        // The battle the server keeps is the measure: the begin must hand out the same seed and
        // the very same defence, character for character, or the client would play a different
        // fight from the one the server judges.
        var fought = server.Host.LastBattleOf(attacker.PlayerId)!;
        Assert.Equal(fought.Seed, begun.seed);
        Assert.Equal(Json.Write(fought.Teams2), begun.defence);
        var served = Json.Read<PlayerBattleDataResult>(begun.defence!)!;
        Assert.Equal(Team(defender).ConvertAll(slot => slot.instanceId), served.heroes!.ConvertAll(one => one.ins));
        Assert.Contains(served.gears!, worn => worn.hid == hero && worn.id == weapon);
        // The war screen shows the base's team with its gear too.
        var shown = attacker
            .Api.Ask(new ClanWarGetDataRequest())
            .opponentData!.clanWar!.GetOwnTowerDefenseBase(1, 1)!
            .listHeroes!.Single(one => one.instanceId == hero);
        // The war screen names gear by its configuration row's id, while the battle data above
        // uses the catalog id, so the weapon is looked up before comparing.
        Assert.Contains(
            shown.listGearEquipped!,
            worn => worn.id == ConfigTables.configGear.GetGearByCatalogId(weapon)!.id
        );
    }

    /// <summary>
    /// Builds a scene in which one rule alone should refuse the attack, then checks both the error
    /// code and that the refused request left the stored war as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedAttackChangesNothing(string what, int expected)
    {
        Deploy(attacker, 2, 1);
        Deploy(defender, 1, 1);
        if (what != "without a base of one's own")
            Deploy(mate, 2, 2);
        // By default the mate attacks the defender's base, which would be allowed; each case below
        // bends one part of that. The two cases missing from the switch are made by the conditions
        // around this line, which skip the mate's team or the change of day.
        var (by, tower, defenseBase) = (mate, 1, 1);
        if (what != "before the battle day")
            NextDay();
        switch (what)
        {
            case "on a fallen base":
                attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
                Verdict(BattleResult.WIN);
                attacker.Api.Ask(Claim(BattleResult.WIN));
                break;
            case "on a base fought already":
                by = attacker;
                // The attacker must lose here: a won base would be fallen, and the refusal would
                // then come from that rule and not from having fought it already.
                attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
                Verdict(BattleResult.LOSE);
                attacker.Api.Ask(Claim(BattleResult.LOSE));
                break;
            case "by one of another clan":
                by = stranger;
                break;
            case "without a ticket":
                // The first request of a new day runs the day's turn for the player. It is made
                // before the tickets are set to 0, so that the turn cannot undo the change when
                // the attack is tried.
                mate.Api.Ask(new ClanWarGetDataRequest());
                server.Change(mate, player => player.Blocks.Clan.clanWar.warTicker = 0);
                break;
            case "on a base a clanmate is attacking":
                // No verdict follows, so the attack stays in hand and keeps its hold on the base
                // while the mate tries.
                attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
                break;
            case "on an empty base":
                defenseBase = 2;
                break;
            case "on a base the tower has not":
                // The first number past the tower's last base: a tower with 5 bases is asked for
                // its 6th.
                defenseBase = ConfigClanWar.GetTowerBase(1)!.maxBase + 1;
                break;
        }
        var before = Snapshot();

        Assert.Equal(expected, by.Api.ErrorOf(new ClanWarBattleBeginRequest(tower, defenseBase)));
        Assert.Equal(before, Snapshot());
    }

    // An attack the server's fight has won, reported once its round has been decided, counts for neither clan.
    [Fact]
    public void AnAttackReportedAfterItsRoundClosedIsRefusedAndChangesNothing()
    {
        Deploy(attacker, 2, 1);
        Deploy(defender, 1, 1);
        NextDay();
        attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        Verdict(BattleResult.WIN);
        NextDay();
        // Both clans ask once so that the closing of the round is already stored when the snapshot
        // is taken; otherwise its changes could be mistaken for the late claim's.
        foreach (var side in (ScriptedClient[])[attacker, defender])
            side.Api.Ask(new ClanWarGetDataRequest());
        var before = Snapshot();

        Assert.Equal(CLAN_WAR_PHASE_INVALID, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
        Assert.Equal(before, Snapshot());
        // The refusal above also ended the attack's session, so a second claim finds none. The
        // snapshot does not show this, as it does not hold the session.
        Assert.Equal(ARENA_BATTLE_SESSION_NULL, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
    }

    /// <summary>Begins an attack on the defender's base whose runner quits both tries without a report.</summary>
    void BeginAnAttackNoRunnerDecides()
    {
        // Set the judge's answer before calling this: as soon as both runner tries are gone, the
        // server fights the attack itself, and the callers check that fight straight after.
        Deploy(attacker, 2, 1);
        // One hero against five: a draw weighted by power would all but surely give the attacker the win.
        defender.Api.Ask(new ClanWarAssignDefenseBaseRequest(1, 1, Team(defender).Take(1).ToList()));
        NextDay();
        // Counted before the begin, so that QuitBothTries can tell this attack's runners from
        // earlier ones.
        var before = runners.Started.Count;
        attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        QuitBothTries(before);
    }

    /// <summary>A claim whose log says the attacker's first hero dealt far more than any fight allows.</summary>
    ClanWarBattleCompletedRequest Inflated(BattleResult result, int heroId) =>
        new(1, 1, result, [], new() { playerStatistics = [new() { heroId = heroId, dealDamage = 987_654_321 }] });

    /// <summary>
    /// Turns the catalog id in the kept battle into the configuration row's id, which battle
    /// statistics use. It needs an attack to have been begun, since the hero is read from that
    /// battle's first team.
    /// </summary>
    int FirstHeroId() =>
        ConfigTables
            .configHero.GetConfigRecordByCatalogId(server.Host.LastBattleOf(attacker.PlayerId)!.Teams1!.heroes![0].id)!
            .id;

    /// <summary>
    /// Asks as the defender, so playerData is the defending clan. Each call sends a fresh request,
    /// so it shows the base as it is at that moment.
    /// </summary>
    ClanTowerDefenseBasePlayer DefendersBase() =>
        defender.Api.Ask(new ClanWarGetDataRequest()).playerData!.GetOwnTowerDefenseBase(1, 1)!;

    /// <summary>
    /// Heroes with an idx below 0 are not on the team and are left out. The stored order is kept,
    /// so the first status belongs to the first hero of the team.
    /// </summary>
    List<HeroStatus> AttackersTeam() =>
        server.Read(
            attacker,
            player =>
                player.Blocks.Clan.clanWar.listHeroes.Where(hero => hero.idx >= 0).Select(hero => hero.status).ToList()
        );

    // An attack the judge fought is compared whole with the client's, its board too: the first tick and group at which
    // they part is logged, and the attack settles by the server's fight all the same.
    [Theory]
    [InlineData(-1, -1, null)]
    [InlineData(15, 5, "at tick 15 in effects")]
    public void AnAttacksBoardIsComparedWithTheJudgesFight(int movedAt, int group, string? logged)
    {
        // The judge's board is the unmoved one. With -1 and -1 the client's is the same and
        // nothing is logged; with 15 and 5 the client's parts from it at tick 15 in group 5, which
        // the warning calls effects.
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = SyncCheckTests.Sync() };
        BeginAnAttackNoRunnerDecides();
        ClanWarBattleCompletedRequest claim = new(1, 1, BattleResult.WIN, [], new() { isPlayerWin = true })
        {
            sync = SyncCheckTests.Sync(movedAt, group),
        };

        Assert.True(attacker.Api.Ask(claim).rewardConquestPoint > 0);

        var parted = server.Warnings.Where(line => line.Contains("the client reported")).ToList();
        if (logged is null)
            Assert.Empty(parted);
        else
            Assert.Contains(logged, Assert.Single(parted));
    }

    /// <summary>
    /// The runner fights an attack as the server's own process would, as the attacker's client does: its units made in
    /// the war's mode, the team starting with the wounds the war held at the begin.
    /// </summary>
    [Fact]
    public void TheRunnerIsHandedTheWoundsTheWarHeldAtTheBegin()
    {
        Deploy(attacker, 2, 1);
        Deploy(defender, 1, 1);
        NextDay();
        // The day's turn heals the war's heroes as the attacker next asks: asked once, the wounds below stay.
        attacker.Api.Ask(new ClanWarGetDataRequest());
        server.Change(
            attacker,
            player =>
            {
                // Half health and 30 mana set one hero apart from an unhurt one, so wounds that
                // were dropped or reset on the way would show.
                var first = player.Blocks.Clan.clanWar.listHeroes.First(hero => hero.idx >= 0);
                (first.hpPercent, first.mana) = (0.5f, 30);
            }
        );
        var wounds = server.Read(
            attacker,
            player =>
                player
                    .Blocks.Clan.clanWar.listHeroes.Where(hero => hero.idx >= 0)
                    .Select(hero => (hero.instanceId, hero.hpPercent, hero.mana))
                    .ToList()
        );

        attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        Tick(TimeSpan.Zero);

        var launched = runners.Started[^1].Launch.Environment;
        Assert.Equal(
            ((int)GameMode.CLAN_WAR).ToString(CultureInfo.InvariantCulture),
            launched[RunnerEnvironment.WoundsOf]
        );
        // Makes sure that the wound was really stored; without it, the comparison below could pass
        // with every hero whole.
        Assert.Contains(wounds, hero => hero.hpPercent == 0.5f);
        Assert.Equal(
            wounds,
            Json.Read<List<BattleHeroInfo>>(launched[RunnerEnvironment.Wounds])!
                .Select(hero => (hero.instanceId, hero.hpPercent, hero.mana))
        );
    }

    /// <summary>
    /// A won attack takes its wounds from the server's own fight of it, whether the runner fought it or the server's own
    /// process: the hero that fight saw fall stays down though the completion reports every hero standing, and the rest
    /// stand on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonAttackLeavesDownTheHeroesTheServersFightSawFallWhateverTheCompletionReports(bool byRunner)
    {
        // The team as the server's fight left it: its first hero fallen, the others standing.
        static List<BattleHeroInfo> AtEnd(IEnumerable<BattleHeroInfo> team, HeroStatus first) =>
            [
                .. team.Select(
                    (hero, at) =>
                        new BattleHeroInfo
                        {
                            idx = hero.idx,
                            id = hero.id,
                            instanceId = hero.instanceId,
                            status = at == 0 ? first : HeroStatus.ALIVE,
                        }
                ),
            ];
        if (byRunner)
        {
            Deploy(attacker, 2, 1);
            Deploy(defender, 1, 1);
            NextDay();
            attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
            // The fallen hero is taken from the wounds kept at the begin, so the report names the
            // same instances in the same order as the stored team.
            Verdict(BattleResult.WIN, AtEnd(server.Host.LastBattleOf(attacker.PlayerId)!.Wounds!, HeroStatus.DIED));
        }
        else
        {
            server.Judge.Decide = fight =>
                new() { result = BattleResult.WIN, playerStates = AtEnd(fight.playerStates!, HeroStatus.DIED) };
            BeginAnAttackNoRunnerDecides();
        }
        var team = server.Read(
            attacker,
            player => player.Blocks.Clan.clanWar.listHeroes.Where(hero => hero.idx >= 0).ToList()
        );
        // With a single hero there would be nobody left to show that the rest stand on.
        Assert.True(team.Count > 1);

        var done = attacker.Api.Ask(
            new ClanWarBattleCompletedRequest(
                1,
                1,
                BattleResult.WIN,
                AtEnd(team, HeroStatus.ALIVE),
                new() { isPlayerWin = true }
            )
        );

        Assert.Equal(ClanWarBattles.PrestigeForWin, done.rewardPrestigePoint);
        // For a team of five this expects one DIED followed by four ALIVE, though the claim
        // reported all five standing.
        Assert.Equal([HeroStatus.DIED, .. Enumerable.Repeat(HeroStatus.ALIVE, team.Count - 1)], AttackersTeam());
        Assert.Contains(
            server.Warnings,
            line => line.Contains($"{team[0].instanceId} standing, the server's fight fallen")
        );
    }

    [Theory]
    [InlineData(BattleResult.WIN)]
    [InlineData(BattleResult.LOSE)]
    public void AnAttackWhoseRunnerFailsBothTriesIsFoughtAgainInTheServersProcessAndSettlesAtThatVerdict(
        BattleResult judged
    )
    {
        const long dealt = 4321;
        // The judged damage of 4321 is far from the 987,654,321 of the inflated claim, so the log
        // shows at once whose figures were kept.
        server.Judge.Decide = fight =>
            new()
            {
                result = judged,
                playerStatistics =
                [
                    new()
                    {
                        heroId = ConfigTables.configHero.GetConfigRecordByCatalogId(fight.attack.heroes![0].id)!.id,
                        dealDamage = dealt,
                    },
                ],
                opponentStatistics = [],
            };
        BeginAnAttackNoRunnerDecides();

        // The server's own fight of it: the teams and seed the begin kept, fought as the runner fights an arena job.
        var fight = Assert.Single(server.Judge.Fought);
        var kept = server.Host.LastBattleOf(attacker.PlayerId)!;
        // The fight is run in the arena mode, and only the wounds carry the war's mode; the seed
        // is the one kept at the begin.
        Assert.Equal((GameMode.ARENA, kept.Seed), (fight.mode, (long?)fight.seed));
        Assert.Equal(Json.Write(kept.Teams1), Json.Write(fight.attack));
        Assert.Equal(Json.Write(kept.Teams2), Json.Write(fight.defence));
        // Its units made in the war's own mode, the team starting with the wounds the war holds, as the client's are.
        Assert.Equal(GameMode.CLAN_WAR, fight.woundsOf);
        Assert.Equal(
            server.Read(
                attacker,
                player =>
                    player
                        .Blocks.Clan.clanWar.listHeroes.Where(hero => hero.idx >= 0)
                        .Select(hero => (hero.instanceId, hero.hpPercent, hero.mana))
                        .ToList()
            ),
            (fight.playerStates ?? []).Select(hero => (hero.instanceId, hero.hpPercent, hero.mana))
        );
        // The claim says the opposite of the verdict, so a settlement that followed the client
        // would fail in both cases.
        var contrary = judged == BattleResult.WIN ? BattleResult.LOSE : BattleResult.WIN;
        var done = attacker.Api.Ask(Inflated(contrary, FirstHeroId()));

        var won = judged == BattleResult.WIN;
        var tower = ConfigClanWar.GetTowerBase(1)!.conquestPoint;
        Assert.Equal(
            won ? (200 + tower, 0, ClanWarBattles.PrestigeForWin) : (0, 200, ClanWarBattles.PrestigeForLoss),
            (done.rewardConquestPoint, done.defBaseConquestPoint, done.rewardPrestigePoint)
        );
        var log = defender.Api.Ask(new ClanWarGetWarLogRequest(1)).data!.Single().battleLog!;
        // The log both clans read holds the server's figures, not the claim's.
        Assert.Equal((won, dealt), (log.isPlayerWin, log.playerStatistics!.Single().dealDamage));
        // Each attack counts once for the defending base: a won attack gives 0 successes and 1
        // failure, a lost one 1 and 0.
        Assert.Equal(won ? (0, 1) : (1, 0), (DefendersBase().numDefSuccess, DefendersBase().numDefFailed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAttackNeitherTheRunnerNorTheServersOwnFightDecidesIsTheAttackersLossWhateverItClaims(
        bool refightAnswers
    )
    {
        // Two ways to have no verdict: the judge answers that the fight failed, or it holds the
        // fight and does not answer.
        if (refightAnswers)
            server.Judge.Decide = _ => new() { failure = "The battle broke." };
        else
            server.Judge.Holds = true;
        BeginAnAttackNoRunnerDecides();
        Assert.Single(server.Judge.Fought);
        // Only the errors expected from the failed fights are taken out, so any other error stays
        // in the list.
        server.Errors.RemoveAll(error => error.Contains("could not", StringComparison.Ordinal));
        if (!refightAnswers)
        {
            // Its verdict may still come while the judge's time lasts; past it (a restart meanwhile) it will not.
            Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
            // Moves the clock past the time the server waits for its own fight, after which the
            // held attack can be settled as a loss.
            Tick(JudgedFights.GivesUpAfter);
        }

        var done = attacker.Api.Ask(Inflated(BattleResult.WIN, FirstHeroId()));

        Assert.Equal(
            (0, 200, ClanWarBattles.PrestigeForLoss),
            (done.rewardConquestPoint, done.defBaseConquestPoint, done.rewardPrestigePoint)
        );
        var defence = DefendersBase();
        Assert.Equal((ClanTowerStatus.ALIVE, 1, 0), (defence.status, defence.numDefSuccess, defence.numDefFailed));
        Assert.False(defender.Api.Ask(new ClanWarGetWarLogRequest(1)).data!.Single().battleLog!.isPlayerWin);
        // A loss without any fight to read wounds from still puts the whole attacking team down.
        Assert.All(AttackersTeam(), status => Assert.Equal(HeroStatus.DIED, status));
        Assert.Equal(ARENA_BATTLE_SESSION_NULL, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
    }

    [Fact]
    public void AnAttackBegunBeforeARestartIsFoughtAgainFromItsSeedAndEndsAtTheServersVerdict()
    {
        Deploy(attacker, 2, 1);
        Deploy(defender, 1, 1);
        NextDay();
        attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
        Tick(TimeSpan.Zero);
        var before = Assert.Single(runners.Started);

        server.Host.Stop();
        server.Host.Start();
        attacker.LogIn(new(attacker.PlayerId, attacker.Ticket));
        // Long after the runner's time limit, and past the hold on the base: the attack is still the server's to decide.
        server.Clock.Advance(Judge.GivesUpAfter + TimeSpan.FromMinutes(1));
        Assert.Equal(REQUEST_PROCESSING, attacker.Api.ErrorOf(Claim(BattleResult.WIN)));
        Verdict(BattleResult.LOSE);
        var after = runners.Started[^1];
        // Verdict has to have answered a new runner, not the one from before the restart. The
        // equal seeds below show that it was handed the same fight.
        Assert.NotSame(before, after);
        Assert.Equal(
            before.Launch.Environment[RunnerEnvironment.Seed],
            after.Launch.Environment[RunnerEnvironment.Seed]
        );

        var done = attacker.Api.Ask(Claim(BattleResult.WIN));
        Assert.Equal(
            (0, 200, ClanWarBattles.PrestigeForLoss),
            (done.rewardConquestPoint, done.defBaseConquestPoint, done.rewardPrestigePoint)
        );
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    [Theory]
    [InlineData(BattleResult.WIN)]
    [InlineData(BattleResult.LOSE)]
    [InlineData(null)]
    public void AResidentsAttackWhoseRunnerFailsIsFoughtAgainInTheServersProcessAndIsNeverADraw(BattleResult? judged)
    {
        // A null case makes the judge fail, so neither the runner nor the server's process decides
        // the attack.
        server.Judge.Decide = _ =>
            judged is { } result
                ? new()
                {
                    result = result,
                    playerStatistics = [],
                    opponentStatistics = [],
                }
                : new() { failure = "The battle broke." };
        List<(bool Won, PFBattleLogInfo Log)> settled = [];
        var before = runners.Started.Count;
        var teams = server.Host.Transact(realm =>
        {
            var (one, other) = (realm.RequirePlayer(mate.PlayerId), realm.RequirePlayer(defender.PlayerId));
            var (own, theirs) = (
                DefendingTeams.TeamDataOf(one, one.Blocks.Formation.camp.l!),
                DefendingTeams.TeamDataOf(other, other.Blocks.Formation.camp.l!)
            );
            // Queued directly, with no begin or claim from a client: the outcome arrives only
            // through the callback, which records each call so that a second settlement would be
            // seen.
            WarRunnerFights.Queue(
                realm,
                GameMode.CLAN_WAR,
                77,
                (one.Id, own),
                (other.Id, theirs),
                new() { opponentId = other.Id },
                (_, won, log) => settled.Add((won, log))
            );
            return (own, theirs);
        });
        QuitBothTries(before);
        server.Errors.RemoveAll(error => error.Contains("could not", StringComparison.Ordinal));

        var fight = Assert.Single(server.Judge.Fought);
        Assert.Equal((GameMode.ARENA, 77L), (fight.mode, fight.seed));
        Assert.Equal(Json.Write(teams.own), Json.Write(fight.attack));
        Assert.Equal(Json.Write(teams.theirs), Json.Write(fight.defence));
        var (won, log) = Assert.Single(settled);
        // With no verdict at all, won is false: an undecided attack counts as lost, not as a draw.
        Assert.Equal(judged == BattleResult.WIN, won);
        Assert.Equal((won, GameMode.CLAN_WAR), (log.isPlayerWin, log.gameMode));
    }

    /// <summary>
    /// A resident's attack lives only as long as the server runs: one lost to a restart settles nothing, and its hold
    /// on the base lets go once the server has given up on it, so that the clanmates may take the base again.
    /// </summary>
    [Fact]
    public void AResidentsAttackLostToARestartLetsGoOfTheBaseAndSettlesNothing()
    {
        Deploy(attacker, 2, 1);
        Deploy(mate, 3, 1);
        Deploy(defender, 1, 1);
        NextDay();
        var before = runners.Started.Count;
        // The mate stands in for a resident of the clan, and strikes as residents do.
        Do(realm =>
        {
            var resident = realm.RequirePlayer(mate.PlayerId);
            resident.Account.Resident = true;
            // Caught up to the battle day first, as a resident's strike is: the day's turn would otherwise wipe the
            // base from the day's fought ones later, and the resident could strike it again once the hold lets go.
            resident.CatchUp();
            // The team is saved before the base is taken and the fight queued, because Fighting
            // reads the attacking team from the resident.
            ClanWarBattles.SaveTeam(resident, resident.Blocks.Formation.camp.l!);
            var attack = ClanWarBattles.Take(resident, ClanBook.Require(realm, ours), 1, 1);
            var target = realm.RequirePlayer(attack.defender);
            WarRunnerFights.Queue(
                realm,
                GameMode.CLAN_WAR,
                77,
                (resident.Id, DefendingTeams.TeamDataOf(resident, ClanWarBattles.Fighting(resident))),
                (target.Id, DefendingTeams.TeamDataOf(target, ClanWarBattles.DefenceOf(realm, attack))),
                new() { opponentId = target.Id },
                (settled, won, log) => ClanWarBattles.Settle(settled, resident.Id, attack, won, log)
            );
        });
        Tick(TimeSpan.Zero);
        Assert.Equal(before + 1, runners.Started.Count);
        // Noted before the restart, so that the check at the end can show that the lost attack
        // took no points from the base.
        var standing = DefendersBase().conquestPoint;

        server.Host.Stop();
        server.Host.Start();
        foreach (var client in (ScriptedClient[])[attacker, defender])
            client.LogIn(new(client.PlayerId, client.Ticket));
        Tick(TimeSpan.Zero);
        // While the server might still hear of it, the base stays held.
        Assert.Equal(CLAN_LEGION_WAR_OPPONENT_IS_BATTLE, attacker.Api.ErrorOf(new ClanWarBattleBeginRequest(1, 1)));

        Tick(Judge.GivesUpAfter);
        var defence = DefendersBase();
        Assert.Equal((standing, ClanTowerStatus.ALIVE), (defence.conquestPoint, defence.status));
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
        // Ask expects success, so this shows that the hold is gone and a clanmate can strike the
        // same base.
        attacker.Api.Ask(new ClanWarBattleBeginRequest(1, 1));
    }

    /// <summary>
    /// The attacker acts as the clan's officer and the mate as a plain member, who may move only
    /// its own team, and only to an empty base.
    /// </summary>
    [Fact]
    public void OnlyTheHolderOrAnOfficerTakesATeamBackAndOnlyAnOfficerSwapsTwo()
    {
        Deploy(attacker, 2, 1);
        Deploy(mate, 3, 1);

        Assert.Equal(CLAN_NOT_ENOUGH_PERMISSION, mate.Api.ErrorOf(new ClanWarWithdrawRequest(2, 1)));
        Assert.Equal(CLAN_WAR_MEMBER_HAD_ASSIGNED, mate.Api.ErrorOf(new ClanWarSwitchAssignBaseRequest(3, 1, 2, 1)));
        mate.Api.Ask(new ClanWarSwitchAssignBaseRequest(3, 1, 4, 2));
        // The officer swaps two held bases: the mate goes from tower 4, base 2 to tower 2, base 1,
        // and the attacker the other way.
        attacker.Api.Ask(new ClanWarSwitchAssignBaseRequest(4, 2, 2, 1));
        Assert.Equal(
            mate.PlayerId,
            attacker
                .Api.Ask(new ClanWarGetDataRequest())
                .playerData!.GetOwnTowerDefenseBase(2, 1)!
                .memberAssigned?.playFabId
        );
        // The same request again swaps them back, so the withdrawal that follows takes the mate's
        // team off tower 4, base 2 and leaves the attacker's where it began.
        attacker.Api.Ask(new ClanWarSwitchAssignBaseRequest(4, 2, 2, 1));
        attacker.Api.Ask(new ClanWarWithdrawRequest(4, 2));

        var war = attacker.Api.Ask(new ClanWarGetDataRequest()).playerData!;
        Assert.Equal((2, 1), war.GetOwnTowerDefenseIdByMemberId(attacker.PlayerId));
        // A member without a base is answered with -1 for both tower and base.
        Assert.Equal((-1, -1), war.GetOwnTowerDefenseIdByMemberId(mate.PlayerId));
    }
}
