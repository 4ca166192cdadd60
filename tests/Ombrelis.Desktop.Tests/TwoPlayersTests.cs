using System.Diagnostics;
using System.Globalization;
using Ombrelis.Backend;
using Ombrelis.Core;
using Ombrelis.Model;
using Ombrelis.Server;
using Share;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.APIServer.Request;
using Share.APIServer.Request.Config;
using Share.ChatServer;
using Share.NetworkV2;
using Share.PlayFabShare.Models;
using static Share.APIServer.Request.Config.NetAPIErrorCode;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Desktop.Tests;

/// <summary>Two players on one <c>ombrelis serve</c> of its own process, over real sockets on this machine.</summary>
// The serves that flood and the one whose chat crosses UDP take turns: a flood beside it can starve its link.
[Collection("Serves that flood")]
public sealed class TwoPlayersTests : IDisposable
{
    /// <summary>
    /// How long a push may take to arrive. A wait ends as soon as it comes, so the bound only matters on a machine so
    /// loaded that the serve's process gets few turns.
    /// </summary>
    internal static readonly TimeSpan PushPatience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [Fact]
    public async Task TwoPlayersBecomeFriendsTradeGiftsAndFindEachOtherOnABoardAndInTheirCards()
    {
        using var serve = Serve(data);
        try
        {
            var url = await JoinAddress(serve, patience.Token);
            // The serve seeds its residents a slice at a time: the two come once all stand on the board, so that
            // no resident who arrives later steps in between them.
            using (var scout = Player(url, "scout"))
            {
                var seeding = Stopwatch.StartNew();
                while (
                    scout
                        .Call(
                            BackendRoutes.GetLeaderboard,
                            new()
                            {
                                StatisticName = STAT_STAGE,
                                StartPosition = ServerOptions.DefaultResidents,
                                MaxResultsCount = 1,
                            }
                        )
                        .Leaderboard.Count == 0
                )
                {
                    Assert.True(seeding.Elapsed < TimeSpan.FromMinutes(3), "the residents were never all seeded");
                    Thread.Sleep(50);
                }
            }
            using ScriptedClient ann = Player(url, "ann"),
                ben = Player(url, "ben");

            // Residents befriend newcomers too, so each notice is looked for among theirs.
            ann.Api.Ask(new FriendAddRequest(ben.PlayerId));
            Assert.True(Told(ben, NEW_FRIEND_REQUEST), "NEW_FRIEND_REQUEST never reached ben");
            ben.Api.Ask(new FriendApproveRequest([ann.PlayerId], [true]));
            Assert.True(Told(ann, NEW_FRIEND_APPROVE), "NEW_FRIEND_APPROVE never reached ann");
            Assert.Contains(
                ben.PlayerId,
                ann.Call(BackendRoutes.GetFriendsList, new()).Friends.Select(friend => friend.FriendPlayFabId)
            );

            ann.Api.Ask(new FriendSendAndReceiveGiftRequest([ben.PlayerId], null));
            Assert.True(Told(ben, NEW_FRIEND_SEND_REWARD), "NEW_FRIEND_SEND_REWARD never reached ben");
            ben.Api.Ask(new FriendSendAndReceiveGiftRequest([ann.PlayerId], [ann.PlayerId]));
            Assert.True(Told(ann, NEW_FRIEND_SEND_REWARD), "NEW_FRIEND_SEND_REWARD never reached ann");
            Assert.Equal(SUCCESSFUL, ann.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [ben.PlayerId])));

            // Newcomers of one stage stand in the order they came, behind the residents who stood there first.
            var around = ann.Call(
                    BackendRoutes.GetLeaderboardAroundPlayer,
                    new() { StatisticName = STAT_STAGE, MaxResultsCount = 3 }
                )
                .Leaderboard.Select(entry => entry.PlayFabId);
            Assert.Contains(ben.PlayerId, around);

            var bensCard = ann.Api.Ask(new FriendGetPlayerRequest(ben.PlayerId)).Receipt!;
            var annsCard = ben.Api.Ask(new FriendGetPlayerRequest(ann.PlayerId)).Receipt!;
            Assert.Equal((ben.PlayerId, ann.PlayerId), (bensCard.playerId, annsCard.playerId));
            Assert.Null(bensCard.Currency);

            // Each hears the other in their rooms, and each other's whispers on both connections.
            ScriptedLink annChat = ann.JoinChat("English", out _),
                benChat = ben.JoinChat("English", out _);

            annChat.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = "evening, ben" });
            benChat.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.GLOBAL, "") { message = "hello, ann" });
            Assert.Equal("evening, ben", Heard(ben, benChat, ann.PlayerId));
            Assert.Equal("hello, ann", Heard(ann, annChat, ben.PlayerId));

            annChat.Ask(new WhisperBroadcastRequest(ben.PlayerId, "", 0, 0, new() { textMessage = "psst, ben" }));
            benChat.Ask(new WhisperBroadcastRequest(ann.PlayerId, "", 0, 0, new() { textMessage = "psst, ann" }));
            Assert.Equal("psst, ben", Whispered(ben, benChat, ann.PlayerId));
            Assert.Equal("psst, ann", Whispered(ann, annChat, ben.PlayerId));
        }
        finally
        {
            serve.Kill();
            await serve.WaitForExitAsync();
        }
    }

    /// <summary>The first line of a player heard on a chat connection; residents talk in the same rooms.</summary>
    static string? Heard(ScriptedClient client, ScriptedLink chat, string speaker) =>
        Await(
            client,
            () =>
                chat.Take<ChatServerSendBroadcastResponse>(NetChatCommand.CHAT_SERVER_SEND_BROADCAST)
                    .Select(push => push.msg)
                    .Where(line => line?.playerId == speaker)
                    .Select(line => line!.textMessage)
        );

    /// <summary>A whisper from a player, which must come on both the chat and the API connection.</summary>
    static string? Whispered(ScriptedClient client, ScriptedLink chat, string sender)
    {
        IEnumerable<string?> From(ScriptedLink link) =>
            link.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER)
                .Where(push => push.senderId == sender)
                .Select(push => push.chatMessage?.textMessage);
        var onApi = Await(client, () => From(client.Api));
        Assert.Equal(onApi, Await(client, () => From(chat)));
        return onApi;
    }

    static string? Await(ScriptedClient client, Func<IEnumerable<string?>> take)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < PushPatience)
        {
            client.WaitUntil(() => true);
            if (take().ToList() is [var first, ..])
                return first;
            Thread.Sleep(10);
        }
        return null;
    }

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// A player signed in. A new serve may still be busy with its first slices of residents and too slow to answer the
    /// connection's handshake or its login on a loaded machine, so the player knocks again until let in, for three
    /// minutes at most.
    /// </summary>
    internal static ScriptedClient Player(Uri url, string guest)
    {
        var since = Stopwatch.StartNew();
        while (true)
        {
            var (client, error) = SignedIn(url, guest);
            if (error == SUCCESSFUL)
                return client;
            client.Dispose();
            Assert.True(
                error == INTERNAL_NETWORK_ERROR && since.Elapsed < TimeSpan.FromMinutes(3),
                $"{guest} could not sign in: {error}"
            );
            Thread.Sleep(500);
        }
    }

    static (ScriptedClient Client, int Error) SignedIn(Uri url, string guest)
    {
        ServerAccess access = new(
            new SocketHttpTransport(Task.FromResult(url)),
            SocketNetwork.Instance,
            ServerOptions.DefaultConnectionKey
        );
        ScriptedClient client = new(access, () => Thread.Sleep(1));
        try
        {
            client.SignIn(guest);
            return (client, ScriptedLink.ErrorOf(client.LogIn()));
        }
        catch (TimeoutException)
        {
            // A serve still busy with its first slices may leave a knock unanswered; the player knocks again.
            return (client, INTERNAL_NETWORK_ERROR);
        }
    }

    /// <summary>Whether the notice reaches the player within a few seconds, among those the residents send.</summary>
    static bool Told(ScriptedClient client, int notice)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < PushPatience)
        {
            if (Notices(client).Contains(notice))
                return true;
        }
        return false;
    }

    static List<int> Notices(ScriptedClient client) =>
        Pushed(
            client,
            () =>
                client
                    .Api.Take<FriendNotifyFromServerMessage>(NetAPICommand.FRIEND_NOTIFY_FROM_SERVER)
                    .Select(notice => notice.notifyId)
        );

    /// <summary>What the client was told: a push over the network arrives a moment after the answer that caused it.</summary>
    internal static List<T> Pushed<T>(ScriptedClient client, Func<IEnumerable<T>> take)
    {
        List<T> seen = [];
        var clock = Stopwatch.StartNew();
        while (seen.Count == 0 && clock.Elapsed < PushPatience)
        {
            client.WaitUntil(() => true);
            seen.AddRange(take());
            Thread.Sleep(10);
        }
        return seen;
    }

    /// <summary>An <c>ombrelis serve</c> of its own process on the data folder, on ports that are free.</summary>
    /// <param name="startsAt">Where the serve's clock starts, for a test that plays an event in its window.</param>
    /// <remarks>The serve's clock starts clear of a season's reset, which would refuse the arena's fights.</remarks>
    internal static Process Serve(DirectoryInfo data, DateTimeOffset? startsAt = null)
    {
        string[] arguments = [typeof(Game).Assembly.Location, "serve", "--port", "0", "--data", data.FullName];
        ProcessStartInfo start = new("dotnet", arguments) { RedirectStandardOutput = true };
        var now = DateTimeOffset.UtcNow;
        if (ProcessClock.ClearOfSeasonResets(startsAt ?? now) is var moment && moment != now)
            start.Environment[ServeClock.StartsAtVariable] = moment.ToString("O", CultureInfo.InvariantCulture);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Sets the store up before it is served, with no residents to seed: each guest signs in once, then the host stages
    /// them by their ids.
    /// </summary>
    internal static void Register(DirectoryInfo data, Action<ServerHost, List<string>> stage, params string[] guests)
    {
        using ServerHost host = new(new ServerOptions(data.FullName) { Residents = 0 });
        host.Start();
        List<string> ids = [];
        foreach (var guest in guests)
        {
            using ScriptedClient client = new(host.Access, host.Poll);
            client.SignIn(guest);
            Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
            ids.Add(client.PlayerId);
        }
        stage(host, ids);
    }

    internal static async Task<Uri> JoinAddress(Process serve, CancellationToken patience)
    {
        const string Join = "Join with: ombrelis --server ";
        while (await serve.StandardOutput.ReadLineAsync(patience) is { } line)
        {
            if (line.StartsWith(Join, StringComparison.Ordinal))
                return new(line[Join.Length..]);
        }
        throw new InvalidOperationException("The server ended before it said where to join it.");
    }
}

/// <summary>Two players of one clan on one <c>ombrelis serve</c>, each told at once of what the other did.</summary>
public sealed class TwoPlayersInAClanTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [Fact]
    public async Task OneFoundsAClanTheOtherJoinsAndAPromotionAndAKickReachTheOtherSideAtOnce()
    {
        GiveGems("ann", 1_000);
        using var serve = TwoPlayersTests.Serve(data);
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                ben = TwoPlayersTests.Player(url, "ben");

            var clanId = ann.Api.Ask(new ClanCreateRequest(new() { clanName = "Lanterns", clanBadge = 0 })).clanId!;
            Assert.Equal("Lanterns", ben.Api.Ask(new JoinClanRequest(clanId, false)).clanInfo?.name);
            Assert.Equal([EClanSystemMessage.PLAYER_JOIN_CLAN], ClanNews(ann));
            ClanNews(ben);

            // Each reads the other's line in the clan's room as it is said.
            ann.Api.Ask(new ClanChatRequest("Lanterns up!", 0));
            Assert.Equal(["Lanterns up!"], ClanLines(ben));
            ClanLines(ann);
            ben.Api.Ask(new ClanChatRequest("On my way.", 0));
            Assert.Equal(["On my way."], ClanLines(ann));
            ClanLines(ben);

            ann.Api.Ask(new ClanChangeRoleRequest(ben.PlayerId, ClanRoleType.ELDER));
            Assert.Equal([EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER], ClanNews(ben));
            ann.Api.Ask(new ClanKickMemberRequest(ben.PlayerId));
            Assert.Equal([EClanSystemMessage.PLAYER_BE_KICKED], ClanNews(ben));
            Assert.Equal(CLAN_JOIN_TIME_PENALTY, ben.Api.ErrorOf(new JoinClanRequest(clanId, true)));
        }
        finally
        {
            serve.Kill();
            await serve.WaitForExitAsync();
        }
    }

    /// <summary>Sets the store up before it is served: a player with gems.</summary>
    void GiveGems(string guest, int gems)
    {
        GiftPack pack = new();
        pack.IncGem(gems);
        TwoPlayersTests.Register(data, (host, ids) => host.Grant(ids[0], pack), guest);
    }

    static List<EClanSystemMessage> ClanNews(ScriptedClient client) =>
        TwoPlayersTests.Pushed(
            client,
            () =>
                client
                    .Api.Take<ClanCommonMessageServer>(NetAPICommand.CLAN_MSG_NOTICE)
                    .SelectMany(push => push.contents ?? [])
                    .Select(entry => entry.sysMsg)
        );

    static List<string?> ClanLines(ScriptedClient client) =>
        TwoPlayersTests.Pushed(
            client,
            () =>
                client
                    .Api.Take<ClanCommonMessageServer>(NetAPICommand.CLAN_MSG_NOTICE)
                    .SelectMany(push => push.contents ?? [])
                    .Where(entry => entry.sysMsg == EClanSystemMessage.PLAYER_CHAT)
                    .Select(entry => entry.chatMsg?.textMessage)
        );

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}

/// <summary>An arena fight between two players on one <c>ombrelis serve</c>, which the serve's own runner judges.</summary>
public sealed class TwoPlayersInTheArenaTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(5));

    [Fact]
    public async Task OneFindsTheOtherAmongItsChallengersWinsAndBothSeeThePointsMoveAndTheDefenderIsOfferedItsRevenge()
    {
        TwoPlayersTests.Register(data, (host, ids) => ids.ForEach(id => host.PutAtStage(id, ArenaStage)), "ann", "ben");
        using var serve = TwoPlayersTests.Serve(data);
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                ben = TwoPlayersTests.Player(url, "ben");

            // Ben attacks with his whole campaign team, ann defends with one hero of hers: the fight is his.
            var bensTeam = CampaignTeam(ben);
            ben.Api.Ask(new SetupFormationRequest(GameMode.ARENA, bensTeam, 0, 0, false, default, null, 0, null));
            ben.Api.Ask(new SetupFormationRequest(GameMode.ARENA, bensTeam, 0, 0, true, default, null, 0, null));
            var annsOne = CampaignTeam(ann).OrderBy(slot => slot.Key).Take(1).ToDictionary();
            ann.Api.Ask(new SetupFormationRequest(GameMode.ARENA, annsOne, 0, 0, true, default, null, 0, null));
            ann.Api.Ask(new ArenaActiveRankRequest());
            ben.Api.Ask(new ArenaActiveRankRequest());

            var board = GameShareKeyLeaderboard.GetKeyGroupArena(
                ben.LogIn().Receipt?.Statistic?[Share.PlayFabShare.Models.PFConstants.STAT_SERVER] ?? 0
            );
            var challengers = ben.Api.Ask(new GetCustomLeaderboardAroundPlayerRequest(board, 20)).data ?? [];
            Assert.Contains(ann.PlayerId, challengers.Select(entry => entry.PlayFabId));
            Assert.Equal(1, ben.Api.Ask(new ArenaBeginRequest(ann.PlayerId, "", 0, 0, false, 0, 0)).freeTicketUsed);

            // The serve's runner fought it: a claim against its verdict is refused, and changes nothing.
            Assert.Equal(ARENA_END_INVALID, ScriptedLink.ErrorOf(Judged(ben, BattleResult.LOSE)));
            var fought = Judged(ben, BattleResult.WIN);
            Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(fought));
            Assert.Equal(BattleResult.WIN, fought.battleResult);
            Assert.True(fought.playerLPChanged > 0, "the winner gained no points");
            Assert.Equal(
                (1000 + fought.playerLPChanged, -fought.playerLPChanged, 1000 - fought.playerLPChanged),
                (fought.playerNewLP, fought.opponentLPChanged, fought.opponentNewLP)
            );

            // Ann is told at once: her points and her log, where the attack waits to be avenged.
            var (points, log) = Attacked(ann, fought.battleId);
            Assert.Equal(fought.opponentNewLP, points);
            Assert.NotNull(log);
            Assert.Equal(
                (ben.PlayerId, false, -fought.playerLPChanged, 0),
                (log.opponentId, log.isPlayerWin, log.pointChanged, log.revenge)
            );
            var bensLog = PFDataOf(ben, PFPlayerDataKey.BATTLE_LOG).KeyBattleLog.arena.battleLog;
            Assert.Contains(bensLog ?? [], entry => entry.battleId == fought.battleId && entry.isPlayerWin);
            ann.Api.Ask(
                new SetupFormationRequest(GameMode.ARENA, CampaignTeam(ann), 0, 0, false, default, null, 0, null)
            );
            ann.Api.Ask(new ArenaBeginRequest(ben.PlayerId, "", 0, 0, true, fought.battleId, 0));
        }
        finally
        {
            // The serve's runners are processes of its own.
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
        }
    }

    const int ArenaStage = 3001;

    static Dictionary<int, string> CampaignTeam(ScriptedClient client)
    {
        var team = PFDataOf(client, PFPlayerDataKey.FORMATION).KeyFormation.camp.l;
        Assert.NotNull(team);
        Assert.NotEmpty(team);
        return team;
    }

    internal static PFData PFDataOf(ScriptedClient client, string key)
    {
        PFData read = new();
        var stored = client.Call(BackendRoutes.GetUserReadOnlyData, new() { Keys = [key] }).Data;
        read.LoadBlock(key, stored.GetValueOrDefault(key)?.Value);
        return read;
    }

    /// <summary>
    /// The attacker's claim, asked again every 2 s, as the client does, while the serve's runner still fights the battle.
    /// A runner that starts slowly on a loaded machine may take a while.
    /// </summary>
    static ArenaCompletedResponse Judged(ScriptedClient attacker, BattleResult claim)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var answer = attacker.Api.Try(new ArenaCompletedRequest(claim, [], [], 1000, 0, null, null, null, null));
            if (ScriptedLink.ErrorOf(answer) != REQUEST_PROCESSING)
                return answer;
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(3), "the serve's runner never judged the fight");
            Thread.Sleep(2000);
        }
    }

    /// <summary>
    /// The defender's log of that battle and its points as the same push told them, among what the server pushed to it;
    /// a resident may attack it too.
    /// </summary>
    static (int? Points, PFBattleLogInfo? Log) Attacked(ScriptedClient defender, long battleId)
    {
        PFData mine = new();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TwoPlayersTests.PushPatience)
        {
            defender.WaitUntil(() => true);
            foreach (var receipt in ServerReceipts(defender))
            {
                mine.Sync(receipt);
                if (mine.KeyBattleLog.arena.battleLog?.Find(entry => entry.battleId == battleId) is { } log)
                    return (receipt.Statistic?.GetValueOrDefault(STAT_LADDER_POINT), log);
            }
            Thread.Sleep(10);
        }
        return (null, null);
    }

    static IEnumerable<SyncPlayerDataReceipt> ServerReceipts(ScriptedClient client) =>
        client
            .Api.Take<SyncDataMessage>(NetAPICommand.SYNC_DATA)
            .Select(push => push.Receipt)
            .OfType<SyncPlayerDataReceipt>();

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}

/// <summary>A gift mail from the team to one of two players on one <c>ombrelis serve</c>.</summary>
public sealed class TwoPlayersInAMailTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-serve-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(2));

    [Fact]
    public async Task TheTeamsGiftMailReachesItsPlayerAloneWhoClaimsItOnce()
    {
        // The operator mails while the serve is down, as `dev mail` asks.
        string? mailId = null;
        TwoPlayersTests.Register(
            data,
            (host, ids) =>
            {
                GiftPack gift = new();
                gift.IncGem(100);
                gift.IncGold(5000);
                mailId = host.SendGift(ids[0], gift, UtcTime.Now + TimeSpan.FromDays(30));
            },
            "ann",
            "ben"
        );
        using var serve = TwoPlayersTests.Serve(data);
        try
        {
            var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
            using ScriptedClient ann = TwoPlayersTests.Player(url, "ann"),
                ben = TwoPlayersTests.Player(url, "ben");

            var waiting = Mailbox(ann).UndefinedMails.Mails.Single(mail => mail.Id == mailId);
            Assert.Equal(("UI_MAIL_GIFT_FROM_TEAM", 100), (waiting.Name, waiting.GetPrimitiveInt("GE")));
            Assert.DoesNotContain(Mailbox(ben).UndefinedMails.Mails, mail => mail.Id == mailId);
            Assert.Equal(PARAM_INVALID, ben.Api.ErrorOf(new MailBoxClaimRequest(mailId, null)));

            var (gems, gold) = Wallet(ann);
            var reward = ann.Api.Ask(new MailBoxClaimRequest(mailId, null)).reward!;
            Assert.Equal((100, 5000), (reward.GetPrimitiveInt("GE"), reward.GetPrimitiveInt("GO")));
            Assert.Equal((gems + 100, gold + 5000), Wallet(ann));
            Assert.Equal(ALREADY_CLAIMED_REWARD, ann.Api.ErrorOf(new MailBoxClaimRequest(mailId, null)));
            Assert.Equal((gems + 100, gold + 5000), Wallet(ann));
            var box = Mailbox(ann);
            Assert.DoesNotContain(box.UndefinedMails.Mails, mail => mail.Id == mailId);
            Assert.Contains(box.ClaimedMails.Mails, mail => mail.Id == mailId && mail.ClaimedAt is not null);
        }
        finally
        {
            serve.Kill();
            await serve.WaitForExitAsync();
        }
    }

    static (int Gems, int Gold) Wallet(ScriptedClient client)
    {
        var wallet = client
            .Call(
                BackendRoutes.GetPlayerCombinedInfo,
                new() { InfoRequestParameters = { GetUserVirtualCurrency = true } }
            )
            .InfoResultPayload.UserVirtualCurrency!;
        return (wallet.GetValueOrDefault("GE"), wallet.GetValueOrDefault("GO"));
    }

    static KeyUndefinedMailBox Mailbox(ScriptedClient client) =>
        TwoPlayersInTheArenaTests.PFDataOf(client, PFPlayerDataKey.UNDEFINED_MAILBOX).KeyUndefinedMailBox;

    public void Dispose()
    {
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
