/*
 * Plays two fights of a mode with two players on one server and checks that leaving a fight
 * unreported gains nothing over reporting it. Of turns a mode's name into a Mode record of
 * delegates that prepare a player, begin, report, decide the verdict and read the mode's own
 * record. The test sets the judge's decision for each fight, lets both players begin and only the
 * honest one report, then signs both out. Standing writes what each player is left with as JSON,
 * and the two texts must match. The players must therefore start alike, and whatever legitimately
 * differs between them is left out of the text.
 */
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A cheating client reports only the fights it likes. An honest player and a cheater fight the same fights to the
/// same verdicts: the honest one reports each, the cheater begins the next past the one it left and then signs out
/// past the last. Both end where the honest reports leave them.
/// </summary>
public sealed class SpentFightTests
{
    /// <summary>A mode as one player enters it, begins its fight of the given number, and reports its verdict.</summary>
    sealed record Mode(
        Action<ServerFixture, ScriptedClient> Enter,
        Func<ScriptedClient, int, int> Begin,
        Func<ScriptedClient, int, FightVerdict, int> Report,
        Func<FightToJudge, int, FightVerdict> Verdict,
        Func<Player, object?> Standing
    );

    /// <summary>
    /// Used only for the circus, and set before either player joins so that both sign in on that
    /// day.
    /// </summary>
    static readonly DateTimeOffset CircusOpen = new(2027, 2, 16, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A property, so the table is read at each use and not when the class is first touched. Begin,
    /// report and verdict go through it, which keeps them on the same floor.
    /// </summary>
    static ConfigRaidBossRecord RaidFloor => ConfigTables.ConfigRaidBoss.GetConfigById(1)!;

    /// <summary>
    /// Both players choose the same runes, one for each side, so that their trials stay comparable.
    /// </summary>
    static readonly Dictionary<string, List<string>> TrialChoice = new()
    {
        [GodsTrialTeams.Player] = ["RuneBrittleBones"],
        [GodsTrialTeams.Enemy] = ["RuneWarDrums"],
    };

    /// <summary>
    /// The trail's team, added to each player's inventory instead of taken from the camp. Their
    /// order here becomes their slots, 0 to 4.
    /// </summary>
    static readonly string[] Goblins = ["hero_Snik", "hero_Bomber", "hero_Tusker", "hero_Durin", "hero_Dusk"];

    // A boss's fights: the first lost dealing little, the second won dealing more.
    static FightVerdict Dealt(FightToJudge _, int fight) =>
        fight == 0
            ? new()
            {
                result = BattleResult.LOSE,
                damage = 40_000,
                share = 30,
            }
            : new()
            {
                result = BattleResult.WIN,
                damage = 90_000,
                share = 70,
            };

    /// <summary>
    /// Builds the mode for either clan boss: only the boss named in the begin differs, and the rest
    /// of the setup is shared.
    /// </summary>
    static Mode ClanBoss(ClanBossType boss) =>
        new(
            (server, client) =>
            {
                server.Change(
                    client,
                    player =>
                    {
                        // Stage and gems are given before the clan is requested, and equally to
                        // both players, so that their wallets and statistics can still be compared
                        // at the end.
                        player.Statistics[STAT_STAGE] = 1200;
                        player.Wallet.Add(GEM, 10_000);
                        // Both bosses' formations are filled from the camp, so one setup serves
                        // whichever boss is asked for.
                        player.Blocks.Formation.realmFormation.formation = new(player.Blocks.Formation.camp.l!);
                        player.Blocks.Formation.kolFormation.formation = new(player.Blocks.Formation.camp.l!);
                    }
                );
                // Each player founds a clan of its own, named from the start of its player id, so
                // that neither fights on the other's boss.
                client.Api.Ask(
                    new ClanCreateRequest(
                        new()
                        {
                            clanName = $"Clan {client.PlayerId[..6]}",
                            clanBadge = 1,
                            levelRequired = 1,
                        }
                    )
                );
            },
            (client, _) => client.Api.ErrorOf(new ClanBossFightBeginRequest(boss, false)),
            (client, _, verdict) => client.Api.ErrorOf(new ClanBossFightCompletedRequest(verdict.damage, null)),
            Dealt,
            // The realm's logs are named by ids of their own.
            player =>
            {
                // Written to JSON and read back to get a separate copy: clearing the log ids on
                // the player's own record would change the state under test.
                var activity = Json.Read<ClanActivity>(Json.Write(player.Blocks.Clan.activity))!;
                activity.realmBattleLogs?.ForEach(log => log.battleId = 0);
                return activity;
            }
        );

    /// <summary>
    /// The raid is the fallback arm, so a name not listed above it also runs as the raid. A new
    /// mode needs its own arm here as well as its row in the test.
    /// </summary>
    static Mode Of(string name) =>
        name switch
        {
            "King of Light" => ClanBoss(ClanBossType.KING_OF_LIGHT),
            "twisted realm" => ClanBoss(ClanBossType.REALM),
            "world boss" => new(
                (server, client) => server.Change(client, player => player.Statistics[STAT_STAGE] = 401),
                (client, _) => client.Api.ErrorOf(new WorldBossStartBattleRequest("UI_DAKR_KNIGHT")),
                (client, _, verdict) => client.Api.ErrorOf(new WorldBossBattleCompleteRequest(verdict.share, new())),
                Dealt,
                // The server's total of crowns is everyone's, as it stood at the player's last fight.
                player =>
                {
                    // Cleared on a copy made through JSON, as with the clan's activity, so that
                    // reading a standing leaves the server's record as it was.
                    var boss = Json.Read<EventWorldBoss>(Json.Write(player.Blocks.Event.eventWorldBoss))!;
                    boss.totalServerItem = 0;
                    return boss;
                }
            ),
            "circus" => new(
                (server, client) => server.Change(client, player => player.Statistics[STAT_STAGE] = 500),
                (client, _) => client.Api.ErrorOf(new MagicianCircusStartBattleRequest()),
                (client, _, verdict) =>
                    client.Api.ErrorOf(
                        new MagicianCircusCompleteBattledRequest(verdict.damage, "10000000000001", [], [], null, [])
                    ),
                Dealt,
                player => player.Blocks.Event.eventMagicTrick
            ),
            "trail" => new(
                (server, client) =>
                {
                    // Filled inside the change and used after it, because the team request needs
                    // the instance ids that adding the heroes creates.
                    List<string> ids = [];
                    server.Change(
                        client,
                        player =>
                        {
                            player.Statistics[STAT_STAGE] = 1201;
                            // The ids differ between the two players. Standing counts items by
                            // ItemId and not by instance, so this does not set the players apart.
                            ids.AddRange(
                                Goblins.Select(hero => player.Inventory.Add(hero, customData: null).ItemInstanceId)
                            );
                        }
                    );
                    client.Api.Ask(Team(GameMode.TRAIL_ASCENSION, ids));
                },
                (client, _) => client.Api.ErrorOf(new TrailAscensionStartBattleRequest(1, false)),
                (client, _, verdict) =>
                    client.Api.ErrorOf(
                        new TrailAscensionCompletedBattleRequest(
                            verdict.result,
                            1,
                            verdict.requirements ?? [],
                            null,
                            null
                        )
                    ),
                // Lost first, then won meeting both of the first floor's chests.
                (_, fight) =>
                    fight == 0
                        ? new() { result = BattleResult.LOSE }
                        : new() { result = BattleResult.WIN, requirements = [1, 2] },
                player => player.Blocks.TrailAscension.info
            ),
            "gods' trial" => new(
                (server, client) =>
                {
                    // Stage, then runes, then team, all before the first begin. Fights count from
                    // 0 and floors from 1, so fight 0 is floor 1 and fight 1 is floor 2. The
                    // cheater thus asks for floor 2 after a win on floor 1 that it never reported.
                    server.Change(client, player => player.Statistics[STAT_STAGE] = 2141);
                    client.Api.Ask(new GodsTrialSelectedRequest(GodsTrialType.Map1, TrialChoice));
                    // The team is the camp in slot order, which gives both players' heroes the
                    // same places. That matters because the first floor's verdict wounds the hero
                    // at position 0, leaving it 0.4 of its health and 60 mana.
                    client.Api.Ask(
                        Team(
                            GameMode.GODS_TRIAL,
                            server.Read(
                                client,
                                player =>
                                    player
                                        .Blocks.Formation.camp.l!.OrderBy(pair => pair.Key)
                                        .Select(pair => pair.Value)
                                        .ToList()
                            )
                        )
                    );
                },
                (client, stage) =>
                    client.Api.ErrorOf(new GodsTrialStartBattleRequest(GodsTrialType.Map1, stage + 1, null)),
                (client, stage, verdict) =>
                    client.Api.ErrorOf(
                        new GodsTrialCompletedBattleRequest(
                            GodsTrialType.Map1,
                            stage + 1,
                            verdict.result,
                            verdict.playerStates ?? [],
                            verdict.enemyStates ?? []
                        )
                    ),
                // The first floor won with the first hero wounded, the second lost with its enemies worn down.
                (fought, fight) =>
                    fight == 0
                        ? new()
                        {
                            result = BattleResult.WIN,
                            playerStates =
                            [
                                .. (fought.playerStates ?? fought.players!).Select(
                                    (hero, at) =>
                                        new BattleHeroInfo
                                        {
                                            id = hero.id,
                                            idx = hero.idx,
                                            instanceId = hero.instanceId,
                                            hpPercent = at == 0 ? 0.4f : 1f,
                                            mana = at == 0 ? 60 : 0,
                                            status = HeroStatus.ALIVE,
                                        }
                                ),
                            ],
                        }
                        : new()
                        {
                            result = BattleResult.LOSE,
                            enemyStates =
                            [
                                .. (fought.enemyStates ?? [.. fought.enemies!.Values]).Select(
                                    enemy => new BattleHeroInfo
                                    {
                                        id = enemy.id,
                                        idx = enemy.idx,
                                        hpPercent = 0.3f,
                                        status = HeroStatus.ALIVE,
                                    }
                                ),
                            ],
                        },
                player =>
                {
                    // Picks out fields instead of taking the whole trial: floors completed, and
                    // each hero's id, status and health, with mana for the player's side. Instance
                    // ids are left out, as they belong to one player's items.
                    var trial = player.Blocks.GameMode.GodsTrial;
                    return (
                        trial.CurrentTrial.ListChallengeCompleted,
                        trial.listHeroes.Select(hero => (hero.id, hero.status, hero.hpPercent, hero.mana)),
                        trial.listHeroesEnemy.Select(enemy => (enemy.id, enemy.status, enemy.hpPercent))
                    );
                }
            ),
            _ => new(
                (server, client) => server.Change(client, player => player.Statistics[STAT_STAGE] = 1941),
                (client, _) => client.Api.ErrorOf(new RaidBossFloorBeginRequest(RaidFloor.id)),
                (client, _, verdict) =>
                    client.Api.ErrorOf(
                        new RaidBossFloorCompletedRequest(verdict.result, RaidFloor.id, verdict.requirements ?? [])
                    ),
                // Lost meeting one requirement, then won meeting another.
                (_, fight) =>
                {
                    // Takes the floor's requirements other than 0 and 999. With steps requiring 0,
                    // 5, 7 and 999, the loss would meet [5] and the win [0, 7]. The floor must
                    // list at least two such requirements, or First throws.
                    var needs = RaidFloor.ListReward.Select(step => step.require).Where(need => need is not (0 or 999));
                    return fight == 0
                        ? new() { result = BattleResult.LOSE, requirements = [needs.First()] }
                        : new() { result = BattleResult.WIN, requirements = [0, needs.Skip(1).First()] };
                },
                player => player.Blocks.GameMode.RaidBoss.floorsData
            ),
        };

    /// <summary>
    /// A hero's place in the list becomes its slot, so both players must pass their heroes in the
    /// same order to field matching teams.
    /// </summary>
    static SetupFormationRequest Team(GameMode mode, List<string> heroes) =>
        new(
            mode,
            heroes.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
            0,
            0,
            false,
            TowerRace.Normal,
            "",
            0,
            ""
        );

    // What the fights leave a player: every statistic and currency, the items held, and the mode's own record.
    static string Standing(ServerFixture server, ScriptedClient client, Mode mode) =>
        server.Read(
            client,
            player =>
                Json.Write(
                    (
                        player.Statistics.All().OrderBy(pair => pair.Key, StringComparer.Ordinal),
                        player.Wallet.All().OrderBy(pair => pair.Key, StringComparer.Ordinal),
                        player
                            .Inventory.All()
                            .GroupBy(item => item.ItemId)
                            .Select(items => (items.Key, items.Sum(PFItemInstanceExtend.FindRemainQuantity)))
                            .OrderBy(pair => pair.Key, StringComparer.Ordinal),
                        mode.Standing(player)
                    )
                )
        );

    // The bosses with a day's count of fights and the circus spend a chance a fight and pay by its damage or share;
    // the trail, the gods' trial and the raid move on by the fights won.
    [Theory]
    [InlineData("King of Light")]
    [InlineData("twisted realm")]
    [InlineData("world boss")]
    [InlineData("circus")]
    [InlineData("trail")]
    [InlineData("gods' trial")]
    [InlineData("raid")]
    public void FightsLeftUnreportedEndWhereTheirReportsWould(string name)
    {
        using ServerFixture server = new();
        // Must come before the joins below, which would otherwise sign the players in at the
        // fixture's own time.
        if (name == "circus")
            server.Clock.AdjustTime(CircusOpen);
        var mode = Of(name);
        // Two names give two separate players on one server, under the same clock and the same
        // judge.
        var (honest, cheater) = (server.Join("honest"), server.Join("cheater"));
        // The cast gives the bracketed list a type, which foreach cannot infer for itself.
        foreach (var client in (ScriptedClient[])[honest, cheater])
            mode.Enter(server, client);
        // The text is stable enough to compare: statistics, currencies and items are sorted by
        // ordinal key, and stacks of one item are summed, so two stacks of 3 and 4 count as 7.
        var before = Standing(server, honest, mode);
        // Unless both start level, matching at the end would prove nothing.
        Assert.Equal(before, Standing(server, cheater, mode));

        for (var fight = 0; fight < 2; fight++)
        {
            // The loop's variable is shared by closures and stands at 2 once the loop ends. This
            // copy keeps the fight's own number for a verdict asked for later, such as during the
            // sign-outs.
            var number = fight;
            // Set before the begins, because a begin hands its fight to the judge: the honest
            // player's is read from Fought right after it.
            server.Judge.Decide = fought => mode.Verdict(fought, number);
            // The cheater's begin spends the fight it left, and begins the next one from where that left it.
            Assert.Equal(SUCCESSFUL, mode.Begin(honest, fight));
            // Taken between the two begins, while the honest player's fight is still the newest;
            // the cheater's begin may add another behind it.
            var honestFight = server.Judge.Fought[^1];
            Assert.Equal(SUCCESSFUL, mode.Begin(cheater, fight));
            // The report is built from the honest player's own fight by the rule the judge uses,
            // so it agrees with the judge's verdict. The gods' trial needs that fight, since its
            // verdict lists the heroes and enemies fielded.
            Assert.Equal(SUCCESSFUL, mode.Report(honest, fight, mode.Verdict(honestFight, fight)));
        }
        // The last is left as the cheater signs out; the honest player signs out too, as the sign-out is no fight's.
        honest.Dispose();
        cheater.Dispose();
        // Gives the host a turn to work through the sign-outs before the standings are read.
        server.Host.Poll();

        // Guards the comparison below: if the fights had changed nothing, the two players would
        // match without any verdict having been counted.
        Assert.NotEqual(before, Standing(server, honest, mode));
        Assert.Equal(Standing(server, honest, mode), Standing(server, cheater, mode));
    }
}
