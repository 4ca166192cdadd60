using System.Diagnostics;
using System.Globalization;
using Ombrelis.Backend;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Request;
using Share.Configs;
using Share.NetworkV2.TransportData.Base;
using Share.PlayFabShare.Models;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>
/// Two players on one <c>ombrelis serve</c>, one of whom forges completions: each settles at the server's own verdict,
/// and the other player's points and log are as that verdict leaves them, across a restart of the serve too. (The
/// flood of one player's requests is <see cref="ServeUnderLoadTests"/>'s.)
/// </summary>
public sealed class ServedForgeriesTests : IDisposable
{
    const int FarStage = 3001;

    /// <summary>A figure no fight deals, which must not reach any stored row.</summary>
    const long Forged = 987_654_321_987;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(8));

    /// <summary>Ben's campaign team, which defends: its heroes' table ids.</summary>
    List<int> defence = [];

    [Fact]
    public async Task ForgedCampaignCircusAndArenaCompletionsSettleAtTheServersVerdictAndARestartBetweenBeginAndVerdictToo()
    {
        // The serve plays an hour into the magic trick's next window, whose circus is open.
        var startsAt = DateTimeOffset.UtcNow;
        TwoPlayersTests.Register(
            data,
            (host, ids) =>
            {
                ids.ForEach(id => host.PutAtStage(id, FarStage));
                startsAt = (host.NextOpening(GameEventType.MagicTrick) ?? UtcTime.Now) + TimeSpan.FromHours(1);
            },
            "ann",
            "ben"
        );
        var served = Stopwatch.StartNew();
        var pointsAtBegin = 0;
        var serve = TwoPlayersTests.Serve(data, startsAt);
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using (
                ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                    ben = TwoPlayersTests.Player(url, "ben")
            )
            {
                // The circus takes no claimed damage: the board ben reads holds the server's figure of ann's fight.
                ann.Api.Ask(new MagicianCircusStartBattleRequest());
                var dealt = Asked(() =>
                    ann.Api.Try(
                        new MagicianCircusCompleteBattledRequest(Forged, null, Inflated(5), Inflated(5), null, null)
                    )
                );
                Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(dealt));
                var board = ben.Api.Ask(new MagicianCircusGetLeaderboardRequest());
                var anns = Assert.Single(board.data ?? [], entry => entry.PlayFabId == ann.PlayerId);
                Assert.InRange(anns.StatValue, 1, int.MaxValue - 1);
                Assert.DoesNotContain(Forged.ToString(CultureInfo.InvariantCulture), Json.Write(board));
                Assert.Equal(
                    BATTLE_SESSION_IS_NULL,
                    ScriptedLink.ErrorOf(
                        ann.Api.Try(new MagicianCircusCompleteBattledRequest(Forged, null, null, null, null, null))
                    )
                );

                // A claimed win of a stage the team cannot win is the server's loss, and the stage stays.
                ann.Api.Ask(new CampaignStageBeginRequest(FarStage));
                var lost = Asked(() => ann.Api.Try(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, Forged)));
                Assert.Equal((BattleResult.LOSE, FarStage, null), (lost.battleResult, lost.newStage, lost.giftPack));

                // Ann attacks with one hero of hers against ben's whole team: the runner's fight is hers to lose.
                Arm(ann, ben);
                Assert.Equal(1, ann.Api.Ask(new ArenaBeginRequest(ben.PlayerId, "", 0, 0, false, 0, 0)).freeTicketUsed);
                Assert.NotEqual(SUCCESSFUL, ScriptedLink.ErrorOf(Claim(ann, BattleResult.WIN, Inflated(60_000))));
                Assert.Equal(ARENA_END_INVALID, ScriptedLink.ErrorOf(Asked(() => Claim(ann, BattleResult.WIN))));
                var fought = Asked(() => Claim(ann, BattleResult.LOSE));
                Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(fought));
                AssertTheVerdictStands(ann, ben, fought, points: 1000);
                Assert.Equal(ARENA_BATTLE_SESSION_NULL, ScriptedLink.ErrorOf(Claim(ann, BattleResult.WIN)));

                // Begun, and the serve goes before the runner's verdict comes.
                pointsAtBegin = fought.playerNewLP;
                ann.Api.Ask(new ArenaBeginRequest(ben.PlayerId, "", 0, 0, false, 0, 0));
            }
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();

            serve = TwoPlayersTests.Serve(data, startsAt + served.Elapsed);
            url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using (
                ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                    ben = TwoPlayersTests.Player(url, "ben")
            )
            {
                // The kept job is fought again from its seed and teams: the claim is still the server's loss.
                Assert.Equal(ARENA_END_INVALID, ScriptedLink.ErrorOf(Asked(() => Claim(ann, BattleResult.WIN))));
                var fought = Asked(() => Claim(ann, BattleResult.LOSE));
                Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(fought));
                // Her dropped connection spent the battle, which settled at the verdict, maybe before this claim came:
                // the claim answers that settlement, so the points moved once from where the begin left them.
                AssertTheVerdictStands(ann, ben, fought, pointsAtBegin);
            }
        }
        finally
        {
            // The serve's runners are processes of its own.
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
            serve.Dispose();
        }
    }

    /// <summary>
    /// Ann lost: the points moved both ways by the verdict alone, and the log ben reads of the attack names her loss
    /// and holds none of her forged figures.
    /// </summary>
    static void AssertTheVerdictStands(
        ScriptedClient ann,
        ScriptedClient ben,
        ArenaCompletedResponse fought,
        int points
    )
    {
        Assert.Equal(BattleResult.LOSE, fought.battleResult);
        Assert.True(fought.playerLPChanged < 0, "the loser lost no points");
        Assert.Equal(
            (points + fought.playerLPChanged, -fought.playerLPChanged),
            (fought.playerNewLP, fought.opponentLPChanged)
        );
        Assert.Equal((fought.playerNewLP, fought.opponentNewLP), (PointsOf(ann), PointsOf(ben)));
        var log = TwoPlayersInTheArenaTests
            .PFDataOf(ben, PFPlayerDataKey.BATTLE_LOG)
            .KeyBattleLog.arena.battleLog?.Find(entry => entry.battleId == fought.battleId);
        Assert.NotNull(log);
        Assert.Equal((ann.PlayerId, true), (log.opponentId, log.isPlayerWin));
        Assert.DoesNotContain(Forged.ToString(System.Globalization.CultureInfo.InvariantCulture), Json.Write(log));
    }

    static int PointsOf(ScriptedClient client) =>
        client
            .Call(BackendRoutes.GetPlayerStatistics, new() { StatisticNames = [PFConstants.STAT_LADDER_POINT] })
            .Statistics.Single()
            .Value;

    /// <summary>Ben defends with his whole campaign team, ann attacks with one hero of hers.</summary>
    void Arm(ScriptedClient ann, ScriptedClient ben)
    {
        var bens = CampaignTeam(ben);
        ben.Api.Ask(new SetupFormationRequest(GameMode.ARENA, bens, 0, 0, true, default, null, 0, null));
        var anns = CampaignTeam(ann).OrderBy(slot => slot.Key).Take(1).ToDictionary();
        foreach (var defence in (bool[])[false, true])
            ann.Api.Ask(new SetupFormationRequest(GameMode.ARENA, anns, 0, 0, defence, default, null, 0, null));
        ann.Api.Ask(new ArenaActiveRankRequest());
        ben.Api.Ask(new ArenaActiveRankRequest());
        defence = HeroesOf(ben, 5);
    }

    static Dictionary<int, string> CampaignTeam(ScriptedClient client) =>
        TwoPlayersInTheArenaTests.PFDataOf(client, PFPlayerDataKey.FORMATION).KeyFormation.camp.l ?? [];

    /// <summary>A claim whose statistics name the heroes that fought, every figure of theirs far beyond the fight.</summary>
    ArenaCompletedResponse Claim(
        ScriptedClient attacker,
        BattleResult claim,
        List<BattleStatisticsHeroData>? statistics = null
    ) =>
        attacker.Api.Try(
            new ArenaCompletedRequest(
                claim,
                statistics ?? Inflated(1, HeroesOf(attacker, 1)),
                statistics ?? Inflated(5, defence),
                Forged,
                0,
                null,
                null,
                null,
                null
            )
        );

    /// <summary>The table ids of the first heroes of the player's campaign team, in its cells' order.</summary>
    static List<int> HeroesOf(ScriptedClient client, int count)
    {
        var catalog = client
            .Call(BackendRoutes.GetUserInventory, new())
            .Inventory.ToDictionary(item => item.ItemInstanceId!, item => item.ItemId);
        return
        [
            .. CampaignTeam(client)
                .OrderBy(slot => slot.Key)
                .Take(count)
                .Select(slot => ConfigTables.configHero.GetConfigRecordByCatalogId(catalog[slot.Value])!.id),
        ];
    }

    static List<BattleStatisticsHeroData> Inflated(int rows, List<int>? heroes = null) =>
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row => new BattleStatisticsHeroData
                {
                    heroId = heroes is { Count: > 0 } ? heroes[row % heroes.Count] : 100 + row % 5,
                    level = 999,
                    dealDamage = Forged,
                    heal = Forged,
                    idxFormation = row,
                }),
        ];

    /// <summary>Asked again every 2 s, as the client does, while the serve's judge or runner still fights the battle.</summary>
    static T Asked<T>(Func<T> ask)
        where T : INetData, INetResponse
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var answer = ask();
            if (ScriptedLink.ErrorOf(answer) != REQUEST_PROCESSING)
                return answer;
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(3), "the serve never decided the fight");
            Thread.Sleep(2000);
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
