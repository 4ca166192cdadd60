/*
 * Exercises the backend's calls for sign-in, linked accounts, player data, uploads, leaderboards
 * and the catalogue. Each test starts its own ServerFixture and talks to it through
 * ScriptedClients: Call where an answer is expected, Try where the error code is compared, and
 * Send for plain file requests that return a status. Change and Read work on the player inside the
 * server, which lets a test set up state or compare it with what a client is given.
 */
using System.Text;
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server.Tests;

public sealed class BackendTests
{
    /// <summary>
    /// Asks for many sections at once, so that a secret slipping out through one of them shows in
    /// the JSON that Peek searches.
    /// </summary>
    static readonly GetPlayerCombinedInfoRequestParams Everything = new()
    {
        GetPlayerProfile = true,
        GetPlayerStatistics = true,
        GetTitleData = true,
        GetUserAccountInfo = true,
        GetUserData = true,
        GetUserInventory = true,
        GetUserReadOnlyData = true,
        GetUserVirtualCurrency = true,
        ProfileConstraints = Profiles.Whole,
    };

    [Fact]
    public void ALinkedEmailSignsInElsewhereAndNeitherPasswordNorTicketIsStored()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join(),
            elsewhere = server.NewClient();
        owner.Call(AddUsernamePassword, new() { Email = "Maren@example.org", Password = "open sesame" });

        // The address was linked with a capital letter and is given here without one, so the
        // lookup must ignore case.
        Assert.Equal(owner.PlayerId, SignIn("maren@example.org", "open sesame").Result?.PlayFabId);
        Assert.Equal(InvalidEmailOrPassword, SignIn("maren@example.org", "wrong").Error?.Error);
        Assert.Equal(AccountNotFound, SignIn("other@example.org", "open sesame").Error?.Error);
        // The host is stopped first so that the database file can be read whole. Latin1 turns each
        // byte into one character, which lets a binary file be searched for plain text.
        server.Host.Stop();
        var stored = File.ReadAllText(Path.Combine(server.Folder, Database.FileName), Encoding.Latin1);
        Assert.DoesNotContain("open sesame", stored);
        Assert.DoesNotContain(owner.Ticket!, stored);

        (LoginResult? Result, PlayFabError? Error) SignIn(string email, string password) =>
            elsewhere.Try(LoginWithEmailAddress, new() { Email = email, Password = password });
    }

    [Fact]
    public void APlatformSignInNeedsAVerifiedTokenAndHasOneOwner()
    {
        using ServerFixture server = new(options =>
            options with
            {
                VerifyPlatformToken = (_, token) => token == "forged" ? null : token,
            }
        );
        // The verifier set above returns the token itself as the platform identity and null for
        // the forged one, so two players who present "a" claim the same platform account.
        ScriptedClient first = server.Join("first"),
            second = server.Join("second");
        first.Call(LinkFacebookAccount, new() { AccessToken = "a" });

        Assert.Equal(NotAuthorized, second.Try(LinkFacebookAccount, new() { AccessToken = "forged" }).Error?.Error);
        Assert.Equal(
            LinkedAccountAlreadyClaimed,
            second.Try(LinkFacebookAccount, new() { AccessToken = "a" }).Error?.Error
        );
        // Nobody holds "b", yet it is refused: a player who already has a link cannot add another.
        Assert.Equal(AccountAlreadyLinked, first.Try(LinkFacebookAccount, new() { AccessToken = "b" }).Error?.Error);
        second.Call(LinkFacebookAccount, new() { AccessToken = "a", ForceLink = true });
        // The call goes out from the first player's client but signs in the second, because the
        // forced link moved "a" to the second account.
        Assert.Equal(second.PlayerId, first.Call(LoginWithFacebook, new() { AccessToken = "a" }).PlayFabId);
    }

    [Fact]
    public void SecretsReachOnlyTheOwnersOwnAccounts()
    {
        using ServerFixture server = new(options => options with { ServerCount = 2 });
        // The custom id, the contact email and the user data all contain the word "secret", so one
        // search covers the three.
        var owner = server.Join("secret-id");
        owner.Call(AddOrUpdateContactEmail, new() { EmailAddress = "secret@example.org" });
        owner.Call(UpdateUserData, new() { Data = { ["Whisper"] = "secret talk" } });

        // This guest names the owner as master before the owner has asked for a node account, so
        // the login must not make it one of the owner's.
        var uninvited = JoinCluster("uninvited");
        Assert.DoesNotContain("secret", Peek(uninvited));
        Assert.Equal(WRONG_MASTER_ACCOUNT, uninvited.Api.ErrorOf(new CheckCreateNodeAccountRequest(2, owner.PlayerId)));

        // The owner's own request has to come before the next join; the login that follows is the
        // same as the uninvited one except for the guest id, and it is accepted.
        owner.Api.Ask(new CheckCreateNodeAccountRequest(1, owner.PlayerId));
        var second = JoinCluster("second");
        Assert.Contains("secret-id", Peek(second));
        Assert.Equal([owner.PlayerId, second.PlayerId], owner.Api.Ask(new GetAllAccountsRequest()).accounts);
        // Asked again for the same server, the owner now gets the custom id of the account that
        // was made there.
        Assert.Equal("second", owner.Api.Try(new CheckCreateNodeAccountRequest(1, owner.PlayerId)).customId);

        // Signs in as a guest, then logs in to server 1 asking to become a node of the owner's
        // account. Whether that is granted depends on what the owner asked for earlier.
        ScriptedClient JoinCluster(string guestId)
        {
            var client = server.NewClient();
            client.SignIn(guestId);
            client.LogIn(
                new(client.PlayerId, client.Ticket)
                {
                    createNode = true,
                    masterId = owner.PlayerId,
                    serverId = 1,
                }
            );
            return client;
        }

        string Peek(ScriptedClient client) =>
            Json.Write(
                client.Call(
                    GetPlayerCombinedInfo,
                    new() { PlayFabId = owner.PlayerId, InfoRequestParameters = Everything }
                )
            );
    }

    [Fact]
    public void AWriteThatTouchesAServerKeyIsRefusedWhole()
    {
        using ServerFixture server = new();
        var client = server.Join();

        // Sends two keys in one call. The read below must come back empty, so the refusal may not
        // leave either of them stored.
        var error = client.Try(UpdateUserData, new() { Data = { ["News"] = "[]", ["Reward"] = "{}" } }).Error;

        Assert.Equal(NotAuthorized, error?.Error);
        Assert.Empty(client.Call(GetUserData, new()).Data);
    }

    [Fact]
    public void AnUploadNeedsATicketAFitSizeAndAPathOfOnesOwn()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            other = server.Join("other"),
            stranger = server.NewClient();

        Assert.Equal(200, Put(owner, "replay/own"));
        Assert.Equal(200, Put(owner, $"custom_avatar/{owner.PlayerId}_1.jpg", size: 5));
        // A client that never signed in has no ticket and gets 401, while a signed-in player
        // writing to another's file or picture path gets 403.
        Assert.Equal(401, Put(stranger, "replay/none"));
        Assert.Equal(403, Put(other, "replay/own", size: 9));
        Assert.Equal(403, Put(other, $"custom_avatar/{owner.PlayerId}_2.jpg"));
        Assert.Equal(400, Put(owner, "replay/../server.db"));
        // One byte above the bound is enough for a refusal.
        Assert.Equal(400, Put(owner, "replay/large", FileStore.MaxFileSize + 1));
        // Three bytes show that the refused upload of 9 did not replace the file. The reader has
        // no ticket, so reading does not need one.
        Assert.Equal(3, stranger.Send(new(HttpMethod.Get, Files + "replay/own")).Body.Length);
        Assert.Equal(404, stranger.Send(new(HttpMethod.Get, Files + "replay/none")).Status);

        // The size counts only for paths that do not end in .jpg; those that do are sent a small
        // real picture instead.
        static int Put(ScriptedClient client, string path, int size = 3) =>
            client
                .Send(
                    new(
                        HttpMethod.Put,
                        Files + path,
                        path.EndsWith(".jpg", StringComparison.Ordinal) ? Pictures.Jpeg(16, 16) : new byte[size],
                        client.Ticket
                    )
                )
                .Status;
    }

    // A picture's way in holds it to what the picture request does; a replay to its own bound. Nothing refused is stored.
    [Theory]
    [InlineData("picture", FileStore.MaxPictureBytes, true, 200)]
    [InlineData("picture", FileStore.MaxPictureBytes + 1, true, 400)]
    [InlineData("picture", 4 * 1024 * 1024, false, 400)]
    [InlineData("picture", 1000, false, 400)]
    [InlineData("replay", FileStore.MaxReplayBytes, false, 200)]
    [InlineData("replay", FileStore.MaxReplayBytes + 1, false, 400)]
    [InlineData("replay", 0, false, 400)]
    public void EveryUploadIsHeldToTheBoundOfWhatItIs(string kind, int size, bool jpeg, int status)
    {
        using ServerFixture server = new();
        var (owner, viewer) = (server.Join("owner"), server.NewClient());
        var path = kind == "picture" ? $"custom_avatar/{owner.PlayerId}_1.jpg" : "replay/bound";
        // A real picture is padded to the size under test, so only its length can decide the
        // outcome. Without one the content is zero bytes, which is why 1000 bytes are refused as a
        // picture although they are well below the bound.
        var content = jpeg ? Pictures.Padded(Pictures.Jpeg(64, 64), size) : new byte[size];

        Assert.Equal(status, Upload(owner, path, content));

        var stored = viewer.Send(new(HttpMethod.Get, Files + path));
        // A refused upload must also leave nothing to fetch, hence the 404.
        Assert.Equal(status == 200 ? 200 : 404, stored.Status);
        // A picture is stored as the server redraws it, a replay as it came.
        if (status == 200)
            Assert.Equal(kind == "replay", stored.Body.SequenceEqual(content));
    }

    // Past a count or a total of bytes, the owner's oldest file of that kind goes; what is replaced counts as new,
    // and another player's files stay.
    [Fact]
    public void APlayerKeepsTheNewestFilesWithinTheBoundsOfEachKind()
    {
        using ServerFixture server = new();
        var (owner, other, viewer) = (server.Join("owner"), server.Join("other"), server.NewClient());
        Assert.Equal(200, Upload(other, "replay/other", new byte[10]));
        // Fills the replay count exactly to its limit, so nothing has to go yet.
        for (var n = 0; n < FileStore.ReplaysKept; n++)
            Assert.Equal(200, Upload(owner, $"replay/r{n}", new byte[10]));
        // Uploading r0 again makes it the newest and r1 the oldest. The next upload is one too
        // many, so r1 goes and r0 stays.
        Assert.Equal(200, Upload(owner, "replay/r0", new byte[10]));
        Assert.Equal(200, Upload(owner, "replay/last", new byte[10]));
        Assert.Equal([404, 200, 200, 200], Statuses("replay/r1", "replay/r0", "replay/r2", "replay/other"));

        // Number of replays of the largest size that fit into the total. The loop uploads one more
        // than that: if 4 fitted, large0 to large4 would be sent and large0 would be dropped.
        var large = FileStore.MostReplayBytes / FileStore.MaxReplayBytes;
        for (var n = 0; n <= large; n++)
            Assert.Equal(200, Upload(owner, $"replay/large{n}", new byte[FileStore.MaxReplayBytes]));
        // The small replays are older than the large ones, so they went before large0 did, and
        // "last" is gone as well.
        Assert.Equal(
            [404, 200, 200, 404],
            Statuses("replay/large0", "replay/large1", $"replay/large{large}", "replay/last")
        );

        // Uploads one picture more than is kept, so number 0 goes. The replay checked alongside
        // shows that pictures do not push out files of the other kind.
        for (var n = 0; n <= FileStore.PicturesKept; n++)
            Assert.Equal(200, Upload(owner, $"custom_avatar/{owner.PlayerId}_{n}.jpg", Pictures.Jpeg(16, 16)));
        Assert.Equal(
            [404, 200, 200],
            Statuses($"custom_avatar/{owner.PlayerId}_0.jpg", $"custom_avatar/{owner.PlayerId}_1.jpg", "replay/large1")
        );

        int[] Statuses(params string[] paths) =>
            [.. paths.Select(path => viewer.Send(new(HttpMethod.Get, Files + path)).Status)];
    }

    /// <summary>
    /// Returns the bare status instead of failing on a refusal, so that callers can compare it.
    /// </summary>
    static int Upload(ScriptedClient client, string path, byte[] content) =>
        client.Send(new(HttpMethod.Put, Files + path, content, client.Ticket)).Status;

    [Fact]
    public void OfTwoEqualsTheFirstToGetThereLeads()
    {
        using ServerFixture server = new();
        // The late player joins first, so the order of joining cannot be what puts the early one
        // ahead.
        ScriptedClient late = server.Join("late"),
            early = server.Join("early"),
            last = server.Join("last");
        server.Change(early, player => player.Statistics[STAT_STAGE] = 205);
        // Moves the clock between the two equal scores so that they carry different times.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        server.Change(late, player => player.Statistics[STAT_STAGE] = 205);

        var board = last.Call(GetLeaderboard, new() { StatisticName = STAT_STAGE }).Leaderboard;
        // With room for a single entry, the board around a player holds just that player.
        // Positions count from 0, so 1 is second place.
        var own = late.Call(GetLeaderboardAroundPlayer, new() { StatisticName = STAT_STAGE, MaxResultsCount = 1 })
            .Leaderboard.Single();
        var top = last.Api.Ask(new GetLeaderboardCacheRequest(0, top1: true)).data![STAT_STAGE].Single();

        // The last player was given no score here and still appears, at the end.
        Assert.Equal([early.PlayerId, late.PlayerId, last.PlayerId], board.Select(entry => entry.PlayFabId));
        Assert.Equal((late.PlayerId, 1), (own.PlayFabId, own.Position));
        Assert.Equal(early.PlayerId, top.PlayFabId);
    }

    [Fact]
    public void ThePlayersBlocksAreGivenAsReadingAndWritingThemAgainWould()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Blocks.Transactions.Add("order-1"));

        var given = client.Call(GetUserReadOnlyData, new()).Data;
        // Both sides are sorted, since only the set of keys matters and not their order.
        Assert.Equal(PFData.BlockKeys.Order(), given.Keys.Order());
        foreach (var (key, record) in given)
        {
            // Loads each block into an empty PFData and writes it out again. The text must come
            // back identical, so a field dropped or formatted differently on the way would show.
            PFData read = new();
            read.LoadBlock(key, record.Value);
            Assert.Equal(read.GetBlockJson(key), record.Value);
        }
        Assert.Contains("order-1", given[PFPlayerDataKey.TRANSACTION].Value);
        // Adds an order without saving and builds the answer in the same callback, so the new
        // entry can only come from the player in memory.
        var unsaved = server.Read(
            client,
            player =>
            {
                player.Blocks.Transactions.Add("order-2");
                return UserDataCalls.ServerData(player, null, isOwner: true)[PFPlayerDataKey.TRANSACTION].Value;
            }
        );
        Assert.Contains("order-2", unsaved);
    }

    // An event's token shares a consumable's name, and the bag lists what the catalogue classes as a consumable for use.
    [Theory]
    [InlineData("ITEM_CANDY", CLASS_ITEM_REWARD)]
    [InlineData("ITEM_RELIC_CORE", CLASS_ITEM_REWARD)]
    [InlineData("RARE_SHARD", CLASS_ITEM_CONSUMABLE)]
    [InlineData("GOLD_2_HOURS", CLASS_ITEM_CONSUMABLE)]
    public void TheCatalogueClassesAnEventsTokenAsARewardAndAConsumableAsOne(string id, string itemClass)
    {
        using ServerFixture server = new();
        var client = server.Join();

        var catalog = client.Call(GetCatalogItems, new() { CatalogVersion = CatalogVersion }).Catalog;

        // Single also fails if the id is missing from the catalogue or listed twice.
        Assert.Equal(itemClass, catalog.Single(item => item.ItemId == id).ItemClass);
    }

    [Fact]
    public void TheCallsOfALaunchAreAnswered()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Announced on the server first, because the title news read further down must contain
        // exactly this one entry.
        server.Host.Announce("Hello", "The gates are open.");
        client.Call(
            WritePlayerEvent,
            new()
            {
                EventName = "launch",
                Body = new() { ["id"] = 1 },
            }
        );
        // Records the order that the read-only data is searched for later, so it has to run before
        // that check.
        Script(CS_UPDATE_TRANSACTION, "order-1");

        Assert.Contains(
            client.Call(GetCatalogItems, new() { CatalogVersion = CatalogVersion }).Catalog,
            item => item.ItemClass == CLASS_GEAR
        );
        Assert.Equal("Hello", client.Call(GetTitleNews, new()).News.Single().Title);
        Assert.Equal(client.Ticket, Script("GetSessionTicket", null));
        Assert.Contains("order-1", client.Call(GetUserReadOnlyData, new()).Data[PFPlayerDataKey.TRANSACTION].Value);
        Assert.NotNull(Json.Read<PlayerBattleDataResult>(Script(CS_GET_PLAYER_BATTLE_DATA, """{"gm":2}""")!)?.heroes);

        // Runs a named script function and returns its result as text; a caller that expects an
        // object parses the JSON itself.
        string? Script(string name, string? parameter) =>
            client
                .Call(ExecuteCloudScript, new() { FunctionName = name, FunctionParameter = parameter })
                .FunctionResult;
    }
}
