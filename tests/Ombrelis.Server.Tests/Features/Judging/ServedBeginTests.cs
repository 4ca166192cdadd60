/*
 * Runs each game mode's begin request against a test server and compares the answer with the fight
 * handed to the test's judge. Begin turns a mode's name into a player prepared for it (stage,
 * team, clan, runes) and returns the begin's answer; the tests then read the matching fight from
 * server.Judge.Fought. The judge is set to hold its verdicts, so a fight can be inspected while
 * still undecided. Campaign, tower and Seven Lords fights reach the judge only once a completion
 * asks for the verdict, so Begin passes those through AskedOf first.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Server.Tests;

/// <summary>
/// Every begin of a fight the server judges answers the player's side as its judge will field it: the seed, the team as
/// the server holds it (or the bare heroes of a mode that fields them so) and the wounds a mode carries.
/// </summary>
public sealed class ServedBeginTests
{
    /// <summary>The mode's begin, from a player who may make it; whether its fight fields bare heroes and carries wounds.</summary>
    public static TheoryData<string, bool, bool> Modes =>
        new()
        {
            { "campaign", false, false },
            { "tower", false, false },
            { "seven lords", false, false },
            { "trail", false, false },
            { "arena trial", true, false },
            { "hidden challenge", true, false },
            { "world boss", false, false },
            { "lunar boss", false, false },
            { "clan boss", false, false },
            { "friend boss", false, false },
            { "vault", false, true },
            { "gods' trial", true, true },
            { "raid", false, false },
        };

    /// <summary>
    /// The rows of Modes drive one shared set of checks. The flags say which shape of team and
    /// whether wounds are expected, and the type of the answer decides which further checks run.
    /// </summary>
    [Theory, MemberData(nameof(Modes))]
    public void ABeginAnswersThePlayersSideAsTheJudgeFieldsIt(string mode, bool bare, bool wounded)
    {
        using ServerFixture server = new();
        // Set before the begin, so that the fight is recorded in Fought while its verdict stays
        // open; AskedOf depends on this when it expects REQUEST_PROCESSING.
        server.Judge.Holds = true;

        var answer = Begin(server, mode);

        // Single also proves that the setup and the completion sent by AskedOf handed the judge
        // one fight between them, neither none nor two.
        var fought = Assert.Single(server.Judge.Fought);
        Assert.Equal(fought.seed, answer.seed);
        // Equality alone would pass if both sides had left the seed at zero.
        Assert.NotEqual(0, answer.seed);
        if (bare)
        {
            // The two shapes exclude each other: bare heroes come with a null lineUp, and a full
            // team comes with null heroes.
            Assert.Null(answer.lineUp);
            Assert.NotEmpty(answer.heroes ?? []);
            Assert.Equal(Json.Write(fought.players), Json.Write(answer.heroes));
        }
        else
        {
            Assert.Null(answer.heroes);
            Assert.NotEmpty(fought.attack.heroes ?? []);
            // lineUp is itself JSON text, so only the judge's team is serialized here, whereas the
            // bare heroes above are objects and both sides are written out to compare them by
            // content.
            Assert.Equal(Json.Write(fought.attack), answer.lineUp);
        }
        // The pattern is false for null and for an empty list alike, so a mode without wounds may
        // answer either; the next check still holds it to what the judge was given.
        Assert.Equal(wounded, answer.states is { Count: > 0 });
        Assert.Equal(Json.Write(fought.playerStates), Json.Write(answer.states));
        if (answer is WorldBossStartBattleResponse worldBoss)
        {
            // Checked first, so that two phases both standing at -1 cannot pass as a match.
            Assert.NotEqual(-1, fought.bossPhase);
            Assert.Equal(fought.bossPhase, worldBoss.bossPhase);
        }
        // A raid floor's second team is fielded later in the battle, and answered at the begin beside the first.
        if (answer is RaidBossFloorBeginResponse raid)
        {
            // The raid case of Begin puts a single hero in the second team, so an empty team here
            // would mean it was lost on the way to the judge.
            Assert.NotEmpty(fought.secondTeam?.heroes ?? []);
            Assert.Equal(Json.Write(fought.secondTeam), raid.secondLineUp);
        }
        // A trail floor's, a Seven Lords floor's and a vault tile's enemies grow from the team as the server holds it at
        // the begin, not as the client last loaded it; and so does an event boss.
        Assert.Equal(answer is IServedEnemies, mode is "trail" or "seven lords" or "vault");
        if (answer is IServedEnemies served)
        {
            // Without this an answer with no enemies could match a fight with none. The comparison
            // after it also depends on order, as both lists are written out as they stand.
            Assert.NotEmpty(served.enemies ?? []);
            Assert.Equal(Json.Write(fought.enemies?.Values.ToList()), Json.Write(served.enemies));
        }
        // Checked in both directions: these three modes must answer a boss's growth, and the
        // others, the clan boss among them, must not.
        Assert.Equal(answer is IServedBoss, mode is "world boss" or "lunar boss" or "friend boss");
        // The var pattern matches null too, so a missing growth enters the branch and fails there
        // instead of skipping the checks.
        if (answer is IServedBoss { bossGrowth: var growth })
        {
            Assert.NotEqual(0, fought.bossPower);
            Assert.Equal(
                (fought.bossPower, fought.bossTier, fought.bossDivision, fought.bossBlessing),
                (growth!.power, growth.tier, growth.division, growth.blessing)
            );
        }
    }

    /// <summary>
    /// Heroes ascended after the player signed in move the grade that a floor's enemies and an event boss grow from: the
    /// next begin answers them at the new grade, as its judge fields them, whatever the client worked out at sign-in.
    /// </summary>
    [Theory]
    [InlineData("seven lords")]
    [InlineData("trail")]
    [InlineData("world boss")]
    public void HeroesAscendedSinceSignInMoveWhatTheNextBeginAnswers(string mode)
    {
        using ServerFixture server = new();
        server.Judge.Holds = true;
        // Reduces either kind of answer to one comparable pair: the first enemy's grade, or the
        // boss's. An empty or null enemy list matches neither pattern and throws, so a begin
        // without a grade cannot slip through as equal.
        static (int Tier, int Division) Grade(IServedBegin answer) =>
            answer switch
            {
                IServedEnemies { enemies: [var first, ..] } => (first.tier, first.division),
                IServedBoss { bossGrowth: { } growth } => (growth.tier, growth.division),
                _ => throw new InvalidOperationException("The begin answered no grade."),
            };

        var before = Grade(Begin(server, mode));
        // The first fight's verdict is in before the next begin, which spends it where a loss costs something.
        server.Judge.AnswerHeld();
        // Polled after the held verdict is released and before the heroes change, so that the
        // first fight is settled by the time the second begins.
        server.Host.Poll();
        // The same player, whose heroes the server ascends.
        server.Change(
            server.Join(),
            player =>
            {
                // Raises each hero the player holds, whether fielded or not, so the result does
                // not depend on which of them the mode's team picks.
                foreach (var hero in player.Inventory.OfClass(CLASS_HERO))
                    PFHero.SetTier(hero, (int)ItemRarity.Legendary);
            }
        );
        // Repeats the mode's whole setup for the same player, because Begin joins without a name
        // as the call above does.
        var answer = Begin(server, mode);

        Assert.NotEqual(before, Grade(answer));
        // Fought still holds the first fight, so the newest is taken from the end.
        var fought = server.Judge.Fought[^1];
        Assert.Equal(
            Grade(answer),
            answer is IServedBoss
                ? (fought.bossTier, fought.bossDivision)
                : (fought.enemies!.Values.First().tier, fought.enemies.Values.First().division)
        );
    }

    // A fight whose loss costs nothing is handed to the judge when its completion first asks for the verdict.
    static IServedBegin AskedOf<TResponse>(ScriptedClient client, IServedBegin begun, INetRequest<TResponse> completion)
        where TResponse : INetData, INetResponse, new()
    {
        // Sending the completion is what puts the fight in Fought. The held judge leaves it
        // unanswered, hence REQUEST_PROCESSING; the begin's own answer is passed back untouched.
        Assert.Equal(REQUEST_PROCESSING, client.Api.ErrorOf(completion));
        return begun;
    }

    /// <summary>
    /// Each case readies the player first and begins last, since the begin answers from what the
    /// server holds at that moment.
    /// </summary>
    static IServedBegin Begin(ServerFixture server, string mode)
    {
        switch (mode)
        {
            case "campaign":
            {
                var client = server.Join();
                var begun = client.Api.Ask(new CampaignStageBeginRequest(101));
                return AskedOf(client, begun, new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1));
            }
            case "tower":
            {
                var client = At(server, 1441);
                client.Api.Ask(Team(GameMode.TOWER, Heroes(server, client)));
                var begun = client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));
                return AskedOf(client, begun, new TowerCompletedRequest(BattleResult.WIN, 0, 0, 1));
            }
            case "seven lords":
            {
                var client = At(server, 2341);
                // Read from the player instead of written in, so that a second begin in the same
                // test asks for whichever level is current by then.
                var level = server.Read(client, player => player.Blocks.GameMode.SevenLords.GetCurrentConfigId());
                client.Api.Ask(Team(GameMode.SEVEN_LORDS, Heroes(server, client)));
                var begun = client.Api.Ask(new SevenLordsBattleBeginRequest(level));
                return AskedOf(client, begun, new SevenLordsBattleCompletedRequest(BattleResult.WIN, 0, 0, 1));
            }
            case "trail":
            {
                var client = At(server, 1201);
                client.Api.Ask(Team(GameMode.TRAIL_ASCENSION, Heroes(server, client)));
                return client.Api.Ask(new TrailAscensionStartBattleRequest(1, false));
            }
            case "arena trial":
                // No team is set for this mode or the next: both field bare heroes, and the
                // answer's heroes are checked in place of a line-up.
                return At(server, 409).Api.Ask(new ArenaTrialStartBattleRequest(1, "hero_Balerion"));
            case "hidden challenge":
                return At(server, 1621).Api.Ask(new HiddenChallengeStartBattleRequest("Odyssey1", 1));
            case "world boss":
            {
                var client = At(server, 401);
                client.Api.Ask(Team(GameMode.WORLD_BOSS, Heroes(server, client)));
                return client.Api.Ask(new WorldBossStartBattleRequest(""));
            }
            case "lunar boss":
            {
                // The clock moves before the player joins, so that the sign-in and the begin fall
                // on the same day.
                server.Clock.AdjustTime(new(2027, 2, 6, 12, 0, 0, TimeSpan.Zero));
                var client = At(server, 300);
                client.Api.Ask(Team(GameMode.EVENT_LOST_SIGIL, Heroes(server, client)));
                return client.Api.Ask(new LunarBossStartBattleRequest(18, "UI_DARK_KNIGHT"));
            }
            case "clan boss":
            {
                var client = server.Join();
                server.Change(client, player => player.Wallet.Add(GEM, 10_000));
                client.Api.Ask(
                    new ClanCreateRequest(
                        new()
                        {
                            clanName = "Lanterns",
                            clanBadge = 1,
                            levelRequired = 1,
                            clanVerification = ClanVerificationType.OPEN,
                        }
                    )
                );
                client.Api.Ask(Team(GameMode.CLAN_BOSS_KOL, Heroes(server, client)));
                return client.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
            }
            case "friend boss":
            {
                var client = server.Join();
                // The challenge is written straight into the player's exploration for today. Its
                // boss id must be the one the begin asks for, and its expiry must lie ahead.
                server.Change(
                    client,
                    player =>
                        FriendExploration
                            .Today(player)
                            .bossChallengeInfo.Add(
                                new()
                                {
                                    playerId = client.PlayerId,
                                    bossId = 57,
                                    expiredAt = UtcTime.Now.AddHours(20),
                                }
                            )
                );
                client.Api.Ask(Team(GameMode.FRIEND_BOSS, Heroes(server, client)));
                return client.Api.Ask(new FriendExploreBossStartBattleRequest(57));
            }
            case "vault":
            {
                // One tile throughout: the tile interacted with must be the one whose battle is
                // begun.
                const int enemy = 7;
                var client = At(server, 630);
                client.Api.Ask(new MatrixInitStageRequest(1));
                client.Api.Ask(new MatrixInteractTileRequest(enemy, ""));
                client.Api.Ask(Team(GameMode.MATRIX, Heroes(server, client)));
                return client.Api.Ask(new MatrixStartBattleRequest(enemy));
            }
            case "gods' trial":
            {
                var client = At(server, 2141);
                client.Api.Ask(
                    new GodsTrialSelectedRequest(
                        GodsTrialType.Map1,
                        new()
                        {
                            [GodsTrialTeams.Player] = ["RuneBrittleBones"],
                            [GodsTrialTeams.Enemy] = ["RuneWarDrums"],
                        }
                    )
                );
                client.Api.Ask(Team(GameMode.GODS_TRIAL, Heroes(server, client)));
                // The request's own Player list is empty, yet the test expects heroes and wounds
                // in the answer, so those must come from what the server holds.
                return client.Api.Ask(
                    new GodsTrialStartBattleRequest(GodsTrialType.Map1, 1, new() { ["Player"] = [] })
                );
            }
            case "raid":
            {
                var client = At(server, 1941);
                server.Change(
                    client,
                    player =>
                    {
                        // Needs at least three heroes in the camp: the first two make team 0 and
                        // the third makes team 1, so no camp entry is used twice.
                        var heroes = player.Blocks.Formation.camp.l!.Values.ToList();
                        player.Blocks.Formation.raidBossFormation.lt = new()
                        {
                            [0] = new()
                            {
                                teamCampaign = new() { [0] = heroes[0], [1] = heroes[1] },
                            },
                            [1] = new() { teamCampaign = new() { [0] = heroes[2] } },
                        };
                    }
                );
                return client.Api.Ask(new RaidBossFloorBeginRequest(1));
            }
            default:
                // A misspelt row in Modes fails here instead of passing without a fight.
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>
    /// Overwrites the stage statistic directly, so a test reaches a mode without playing up to it.
    /// </summary>
    static ScriptedClient At(ServerFixture server, int stage)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        return client;
    }

    /// <summary>
    /// Ordered by slot, because Team numbers the heroes by their place in this list. A camp filled
    /// at slots 0, 2 and 5 is fielded at 0, 1 and 2.
    /// </summary>
    static List<string> Heroes(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );

    /// <summary>
    /// Turns list positions into slots: ["a", "b"] becomes slot 0 for a and slot 1 for b. The
    /// remaining arguments are the same for each mode.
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
}
