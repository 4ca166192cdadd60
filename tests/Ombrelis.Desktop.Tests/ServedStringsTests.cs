using System.Diagnostics;
using Ombrelis.Backend;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.APIServer.Request;
using Share.ChatServer;
using Share.NetworkV2.TransportData.Base;
using Share.PlayFabShare.Models;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>
/// Two players on one <c>ombrelis serve</c>: one sends a string of 5 MB in every text field that the other may read
/// (names, the clan's notice and chat, a whisper, a review, and every text of a clan boss's and a trail help's log,
/// with 1,999 forged rows of figures): the other's sign-in answer stays under its bound and their stored rows take
/// none of it.
/// </summary>
[Collection("Serves that flood")]
public sealed class ServedStringsTests : IDisposable
{
    const int FarStage = 3001;

    /// <summary>The most heroes a side's figures hold in a log.</summary>
    const int MostHeroesASide = 12;

    /// <summary>The level of the helper's heroes, at the top grade, well above the help's enemies.</summary>
    const int HelperLevel = 300;

    /// <summary>What a sign-in answer stays under whatever other players send.</summary>
    const int SignInBound = 256 * 1024;

    static readonly string Oversize = "OVERSIZE" + new string('x', 5 << 20);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(6));

    [Fact]
    public async Task OnePlayers5MbStringsLeaveTheOthersSignInUnderItsBoundAndTheirRowsWithoutThem()
    {
        string annId = "",
            benId = "";
        TwoPlayersTests.Register(
            data,
            (host, ids) =>
            {
                (annId, benId) = (ids[0], ids[1]);
                foreach (var id in ids)
                {
                    host.PutAtStage(id, FarStage);
                    GiftPack gems = new();
                    gems.IncGem(10_000);
                    host.Grant(id, gems);
                }
                // A help's enemies grow from the helper's trail rating and come geared for their level: a starting
                // team loses to them. Ann's heroes stand at the top grade and far past its level, so her help is won.
                foreach (var hero in ConfigTables.configHero.Records)
                {
                    host.Ascend(annId, hero.catalogId, 5);
                    host.Level(annId, hero.catalogId, HelperLevel);
                }
            },
            "ann",
            "ben"
        );
        // Inside a month's trail, which opens on the 6th.
        var now = DateTimeOffset.UtcNow;
        var startsAt = new DateTimeOffset(now.Year, now.Month, 12, 12, 0, 0, TimeSpan.Zero);
        var serve = TwoPlayersTests.Serve(data, startsAt);
        int before;
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                ben = TwoPlayersTests.Player(url, "ben");
            before = SignInLength(ben);
            ann.Api.Ask(new FriendAddRequest(benId));
            ben.Api.Ask(new FriendApproveRequest([annId], [true]));
            var clanId = ann.Api.Ask(new ClanCreateRequest(new() { clanName = "Lanterns", clanBadge = 0 })).clanId!;
            ben.Api.Ask(new JoinClanRequest(clanId, false));
            // Ann climbs with her whole team and keeps one hero in the campaign's: her help is won, and its log is kept
            // for ben.
            var team = CampaignTeam(ann);
            ann.Api.Ask(Formation(GameMode.TRAIL_ASCENSION, team));
            ann.Api.Ask(Formation(GameMode.CAMPAIGN, team.OrderBy(slot => slot.Key).Take(1).ToDictionary()));
            ben.Api.Ask(new TrailAscensionSendHelpRequest(1));

            // Every text another player may read, 5 MB long: each is refused or never stored as sent.
            ann.Api.Try(new ChangeNameRequest(Oversize));
            ann.Api.Try(new ClanChatRequest(Oversize, 0));
            ann.Api.Try(new ClanChangeSettingRequest(1, Oversize, Oversize, 0, 1, default, Oversize, false));
            ann.Api.Try(new WhisperBroadcastRequest(benId, "", 0, 0, new() { textMessage = Oversize }));
            // The fights are the judge's to decide; their logs are kept whatever it decides, and neither is refused.
            ann.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
            var fought = Asked(() => ann.Api.Try(new ClanBossFightCompletedRequest(long.MaxValue, ClanLog())));
            ann.Api.Ask(new TrailAscensionStartBattleRequest(1, true));
            var helped = Asked(() =>
                ann.Api.Try(new TrailAscensionCompletedBattleRequest(BattleResult.WIN, 1, [1, 2], HelpLog(), benId))
            );
            Assert.Equal((SUCCESSFUL, SUCCESSFUL), (ScriptedLink.ErrorOf(fought), ScriptedLink.ErrorOf(helped)));

            var signIn = SignInLength(ben);
            Assert.True(signIn < SignInBound, $"ben's sign-in answer grew from {before} to {signIn} characters");
            var trail = TwoPlayersInTheArenaTests.PFDataOf(ben, PFPlayerDataKey.TRAIL_ASCENSION).KeyTrailAscension.info;
            var received = Assert.Single(trail.listHelpReceived ?? []);
            Assert.Equal(annId, received.playFabId);
            Assert.InRange(received.logInfo?.playerStatistics?.Count ?? 0, 1, MostHeroesASide);
            var logs = Json.Write(ben.Api.Ask(new ClanGetBattleLogRequest(0)));
            var chat = Json.Write(ben.Api.Ask(new ClanGetChatHistoryRequest()));
            var floor = Json.Write(ben.Api.Ask(new GetTrailAscensionLogCacheRequest(1)));
            foreach (var read in (string[])[logs, chat, floor, Json.Write(trail)])
            {
                Assert.DoesNotContain("OVERSIZE", read);
                Assert.DoesNotContain(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), read);
                Assert.True(read.Length < 64 * 1024, $"ben reads {read.Length} characters of ann's");
            }
        }
        finally
        {
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
            serve.Dispose();
        }

        using ServerHost stopped = new(new ServerOptions(data.FullName) { Residents = 0 });
        stopped.Start();
        var rows = stopped.Dump(benId);
        Assert.DoesNotContain("OVERSIZE", rows);
        Assert.DoesNotContain(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), rows);
        Assert.True(rows.Length < SignInBound, $"ben's rows hold {rows.Length} characters");
    }

    /// <summary>The length of the player's sign-in answer, as its JSON would write it.</summary>
    static int SignInLength(ScriptedClient client)
    {
        var answer = client.LogIn();
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(answer));
        return Json.Write(answer).Length;
    }

    static ClanBattleLog ClanLog() =>
        new()
        {
            displayName = Oversize,
            playfabId = Oversize,
            totalDealDamage = long.MaxValue,
            playerStatistics = Rows(),
            opponentStatistics = Rows(),
            myPets = Pets(),
            oppPets = Pets(),
            myElderTree = Tree(),
        };

    static PFBattleLogInfo HelpLog() =>
        new()
        {
            opponentId = Oversize,
            opponentName = Oversize,
            friendDisplayName = Oversize,
            avatarUrl = Oversize,
            playerStatistics = Rows(),
            opponentStatistics = Rows(),
            myPets = Pets(),
            myElderTree = Tree(),
        };

    static List<BattleStatisticsHeroData> Rows() =>
        [
            .. Enumerable
                .Range(0, 1_999)
                .Select(row => new BattleStatisticsHeroData
                {
                    heroId = 100,
                    level = 1_200,
                    dealDamage = long.MaxValue,
                    idxFormation = row % 5,
                }),
        ];

    static List<BattlePetData> Pets() =>
        [
            new()
            {
                id = Oversize,
                ins = "p",
                lv_str = int.MaxValue,
            },
        ];

    static KeyElderTree Tree() =>
        new()
        {
            levelTree = int.MaxValue,
            dropletClaimed = new() { ["hero"] = Oversize },
        };

    static SetupFormationRequest Formation(GameMode mode, Dictionary<int, string> team) =>
        new(mode, team, 0, 0, false, default, null, 0, null);

    static Dictionary<int, string> CampaignTeam(ScriptedClient client) =>
        TwoPlayersInTheArenaTests.PFDataOf(client, PFPlayerDataKey.FORMATION).KeyFormation.camp.l ?? [];

    /// <summary>A completion asked again while the judge is still fighting its begin.</summary>
    static T Asked<T>(Func<T> ask)
        where T : INetData, INetResponse
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var answer = ask();
            if (ScriptedLink.ErrorOf(answer) != REQUEST_PROCESSING || clock.Elapsed > TimeSpan.FromMinutes(1))
                return answer;
            Thread.Sleep(1000);
        }
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
