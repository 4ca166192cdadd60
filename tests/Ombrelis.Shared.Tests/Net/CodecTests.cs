/*
 * Pins the bytes that records and frames turn into, and how short, surplus, malformed or hostile
 * bytes are read back. The tables Bodies and Frames pair a value with the hex it must encode to,
 * which fixes key order and number widths; the round trip over sample records cannot do that,
 * since a mistake made alike in both directions cancels out. Further tests decode hand-written hex
 * through WireCodec, and the later ones send whole frames through FrameReader, the fuzzer and the
 * request catalogs. Hex and Frame are imported from Wire.
 */
using MessagePack;
using Ombrelis.Dev.Protocol;
using Share.APIServer.Request.WorldBoss;
using static Ombrelis.Tests.Net.Wire;

namespace Ombrelis.Tests.Net;

public sealed class CodecTests
{
    /// <summary>
    /// The first eight bytes of a frame follow the header class, not the net type: requests and
    /// client messages start with this value, while records with a response header start with the
    /// other. A broadcast therefore opens with the response value although its net type is 3, a
    /// message.
    /// </summary>
    const string RequestHash = "40 a0 76 95 f4 e2 ff 1a";
    const string ResponseHash = "9a a6 c8 ca 51 d1 64 52";

    /// <summary>
    /// As Unix time this is 1704067200, or 0x65920080. Whole seconds in that range take the
    /// four-byte timestamp, d6ff65920080. Half a second more needs the eight-byte form, which holds
    /// 500000000 nanoseconds shifted left by two bits (77359400) ahead of the same seconds. A time
    /// before 1970 needs the twelve-byte form with signed seconds.
    /// </summary>
    static readonly DateTime NewYear2024 = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A body is a MessagePack array with one entry per key, in key order, and unset members still
    /// take their place. LoginRequest("a", "") gives 99 for nine entries, a161 and a0 for the two
    /// strings, then c2 for false, c0 for nil and 00 for zero. Changing a key or its type breaks a
    /// row here. Empty strings stay a0 in most rows, but SubscriptionExtendDateRequest sends its
    /// empty second one as nil.
    /// </summary>
    public static TheoryData<object, string> Bodies =>
        new()
        {
            { new HelloRequest(), "90" },
            { new LoginRequest("a", ""), "99 a161 a0 c2 c2 c0 00 c2 c0 c0" },
            // A summon's counts stay with the answer that holds them; they never travel.
            {
                new SummonHeroResponse
                {
                    listHeroId = [7],
                    numOfSummon = 10,
                    incrHeroCoin = 2,
                    incrHeroEssence = 5,
                },
                "93 9107 c0 c0"
            },
            {
                new PointResult
                {
                    // Integers take the shortest form that holds them: 1200 is cd04b0, -15 fits in
                    // the single byte f1, 980 is cd03d4 and 15 is 0f. The clan war row after this
                    // one crosses the limits: 128 needs cc, 65536 needs ce, -33 needs d0 and
                    // -32769 needs d2.
                    playerNewPoint = 1200,
                    playerPointChanged = -15,
                    opponentNewPoint = 980,
                    opponentPointChanged = 15,
                },
                "94 cd04b0 f1 cd03d4 0f"
            },
            { new ClanWarSwitchAssignBaseRequest(128, 65536, -33, -32769), "94 cc80 ce00010000 d0df d2ffff7fff" },
            {
                new CampaignStageCompletedRequest(BattleResult.NONE, 0, 127, 1L << 32),
                "97 ff 00 7f cf0000000100000000 c0 c0 c0"
            },
            { new SelectItemCustomDungeonOfferRequest(2, [7]), "93 c0 02 9107" },
            { new ClaimGemShopRequest("a", "b", "c"), "93 a161 a162 a163" },
            {
                new IAPPackExtendBuyRequest("a", "b", "c", IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer),
                "94 a161 a162 a163 01"
            },
            {
                new TowerBeginResponse { seed = 5 },
                "94 05 c0 c0 c0"
            },
            {
                new WorldBossStartBattleResponse { seed = 5, bossPhase = 1 },
                "96 05 c0 c0 c0 01 c0"
            },
            {
                new RaidBossFloorBeginResponse { seed = 5, lineUp = "a" },
                "95 05 a161 c0 c0 c0"
            },
            {
                new ClanBossFightBeginResponse { seed = 5, heroes = [] },
                "95 c0 05 c0 c0 90"
            },
            {
                new GodsTrialStartBattleResponse { seed = 5, states = [] },
                "96 00 c0 05 c0 90 c0"
            },
            { new ArenaSevenBeginRequest("a", "b", 1, 2, true, 3, 4), "97 a161 a162 01 02 c3 03 04" },
            { new TournamentBeginRequest("a", "b", 1, 2, 3), "95 a161 a162 01 02 03" },
            {
                new ColosseumBeginResponse
                {
                    // The four values differ, so two members with swapped keys would show up in
                    // the bytes.
                    freeTicketUsed = 1,
                    battleId = [2],
                    seeds = [3],
                    awakenings = [4],
                },
                "94 01 9102 9103 9104"
            },
            { new ClanWarWithdrawRequest(1, 2), "92 01 02" },
            { new ClanWarAssignDefenseBaseRequest(1, 2, null), "93 01 02 c0" },
            { new HeroRemoveGearRequest("a", ["b"]), "92 a161 91a162" },
            { new SetupColosseumRequest(null, ["p"], true), "93 c0 91a170 c3" },
            { new SetupTournamentRequest(null, null, false, true, null), "95 c0 c0 c2 c3 c0" },
            { new GetSortedAPIRequest("a", 1, 2), "93 a161 01 02" },
            { new FriendUnBlockRequest("a", 3), "92 a161 03" },
            { new GrandTournamentGetBetPoolRequest(1, 2, 3), "93 01 02 03" },
            { new FriendReturnMercenaryRequest("a", "b"), "92 a161 a162" },
            { new Share.APIServer.Request.HeroTrial.GetTrialHeroRequest("a", "b"), "92 a161 a162" },
            {
                new ArenaSevenCompletedRequest(BattleResult.WIN, null, null, 7, 8, null, null, null, null),
                "9a 00 c0 c0 07 08 c0 c0 c0 c0 c0"
            },
            {
                new ArenaCompletedResponse
                {
                    // LOSE travels as 1 and WIN as 0. The members left unset fill keys 1, 3, 4 and
                    // 5 with nil or zero, which puts 5 at key 2 and 6 at key 6.
                    battleResult = BattleResult.LOSE,
                    playerNewLP = 5,
                    battleId = 6,
                },
                "97 01 c0 05 00 00 00 06"
            },
            {
                new ResetRaceGearResponse
                {
                    // ERace.All is 12521, sent as cd30e9. The map has one entry, and its value
                    // stays a four-byte float (ca) and is not widened to a double.
                    race = ERace.All,
                    bonusStat = new() { ["a"] = 1.5f },
                },
                "92 cd30e9 81 a161 ca3fc00000"
            },
            { new ExchangeItemRequest((ItemRewardType)200, 1, 1), "93 ccc8 01 01" },
            { new MailBoxDeleteRequest("a", ["b"]), "92 a161 91a162" },
            { new MailBoxClaimRequest(null, []), "92 c0 90" },
            { new HeroLevelUpRequest("a", 1, 300), "93 a161 01 cd012c" },
            { new SignatureLevelUpRequest("a", 3, 4), "93 a161 03 04" },
            { new ClanChatRequest("a", 5), "92 a161 05" },
            { new ClanWarSendChatRequest(null, -1), "92 c0 ff" },
            { new ClaimIAPPackRequest("a", 1, 2, true, "b", "c"), "96 a161 01 02 c3 a162 a163" },
            { new BuyIAPPackRequest("a", 3, 4, false), "94 a161 03 04 c2" },
            { new EventNewPetBuyPackRequest("a", "b", "c"), "93 a161 a162 a163" },
            { new EventFrostyBuyPackRequest(null, "b", ""), "93 c0 a162 a0" },
            {
                new GetSortedAPIResponse { data = [("a", 5)] },
                "91 91 92a16105"
            },
            {
                new MagicianCircusGetBattleLogResponse { data = new() { [1.5] = "" } },
                "91 81 cb3ff8000000000000 a0"
            },
            { new ChangeCustomAvatarRequest([1, 2]), "91 c4020102" },
            { new FriendApproveRequest(["a"], [true]), "92 91a161 91c3" },
            { new ClanKickMemberRequest(new string('a', 32)), "91 d920" + string.Concat(Enumerable.Repeat("61", 32)) },
            {
                new RefreshShopBarrackResponse { listItem = [] },
                "92 90 00"
            },
            {
                new RefreshShopArenaResponse { timeRefresh = NewYear2024 },
                "92 c0 d6ff65920080"
            },
            {
                new RefreshShopArenaResponse { timeRefresh = NewYear2024.AddSeconds(0.5) },
                "92 c0 d7ff7735940065920080"
            },
            {
                new RefreshShopArenaResponse { timeRefresh = DateTime.UnixEpoch.AddSeconds(-1) },
                "92 c0 c70cff00000000ffffffffffffffff"
            },
            { new ClanCreateRequest(new()), "91 96 c0 a0 00 01 00 a2656e" },
            { new ClaimRedemptionCodeRequest("abc"), "91 a3414243" },
            { new SubscriptionExtendDateRequest("a", ""), "92 a161 c0" },
            {
                new WishingBundleRollRequest(
                    ConfigWishingBundle.WishingType.Dream,
                    WishingBundleRollRequest.RollAmount.Ten
                ),
                "92 01 0a"
            },
            // Event records keep keys 4 to 99 free, one nil each; a fresh one starts at the zero time.
            {
                new EventChristmas(),
                "dc0065 c70cff00000000fffffff1886e0900 00 00 00 " + string.Concat(Enumerable.Repeat("c0", 96)) + " 90"
            },
            // What the server keeps of a trial's window is not sent.
            {
                new ArenaTrialInfo
                {
                    heroId = "a",
                    currentFloor = 2,
                    window = NewYear2024,
                },
                "92 a161 02"
            },
            {
                new GrandTournamentBetMode { checkWinAllBet = true },
                "92 c0 c3"
            },
            { new GrandTournamentBetInfo(), "9a 00 00 00 ff 00 00 c0 c0 c2 00" },
            {
                new MatrixFloor
                {
                    // A matrix travels as three entries: rows, columns, then the tiles in one flat
                    // array, row after row. Two rows of three give 02, 03 and 96, with the first
                    // row as 00 01 16 and the second as 5d 09 00. The closing c0 is the record's
                    // other member, left null.
                    matrix = new[,]
                    {
                        { EMatrixTile.EMPTY, EMatrixTile.UNUSED, EMatrixTile.BOSS },
                        { EMatrixTile.KEY, EMatrixTile.RUNE, EMatrixTile.EMPTY },
                    },
                },
                "92 93 02 03 96 000116 5d0900 c0"
            },
        };

    /// <summary>
    /// A frame is the eight-byte hash, then net type, command and request id as little-endian
    /// four-byte integers. A response header ends with its error code, a request header with a
    /// token behind its length. The body follows behind its own length, so 300 appears as 2c010000
    /// in the error place and the empty record as 01000000 90.
    /// </summary>
    public static TheoryData<INetData, string> Frames
    {
        get
        {
            var hello = new HelloRequest { Header = { RequestId = 5 } };
            // The euro sign is one character but three bytes in UTF-8. The token's length in the
            // frame is 3, so it counts bytes, not characters.
            var stamped = new SeeEventMessage(2);
            ((RequestHeader)stamped.Header).Token = "€";
            return new()
            {
                { hello, $"{RequestHash} 01000000 0c000000 05000000 00000000 01000000 90" },
                { new HelloResponse(hello.Header), $"{ResponseHash} 02000000 0c000000 05000000 00000000 01000000 90" },
                {
                    new CommonErrorResponse(hello, 300),
                    $"{ResponseHash} 02000000 0c000000 05000000 2c010000 01000000 90"
                },
                {
                    new CheckCreateNodeAccountResponse("a", "b", 3, hello),
                    $"{ResponseHash} 02000000 0c000000 05000000 06000000 06000000 93a161a16203"
                },
                { stamped, $"{RequestHash} 03000000 10000000 00000000 03000000e282ac 02000000 9102" },
                { new SyncDataMessage(null), $"{RequestHash} 01000000 06000000 00000000 00000000 02000000 91c0" },
                {
                    new LunarBossGetBattleLogRequest(),
                    $"{RequestHash} 03000000 38080000 00000000 00000000 01000000 90"
                },
                {
                    new ChatServerSendBroadcastResponse(null),
                    $"{ResponseHash} 03000000 03000000 00000000 00000000 02000000 91c0"
                },
            };
        }
    }

    /// <summary>
    /// Bodies that must be refused: nil for a record or for a number, 2147483648 for an int, a list
    /// that announces 2147483647 entries and holds none, and a map with the same key twice. The
    /// matrix rows announce sizes that do not match their tiles. In the last two, one side is zero,
    /// so the product 0 agrees with the empty tile array and comparing counts alone would let the
    /// huge other side through.
    /// </summary>
    public static TheoryData<Type, string> HostileBodies =>
        new()
        {
            { typeof(HelloResponse), "c0" },
            { typeof(ChangeAvatarRequest), "91 c0" },
            { typeof(ChangeAvatarRequest), "91 ce80000000" },
            { typeof(HeroRetireRequest), "91 dd7fffffff" },
            { typeof(UpdateCustomStatisticsMessage), "91 82 a161a0 a161a0" },
            { typeof(MatrixFloor), "92 93 cd7fff cd7fff 90 c0" },
            { typeof(MatrixFloor), "92 93 ce7fffffff 01 9100 c0" },
            { typeof(MatrixFloor), "92 93 01 01 920000 c0" },
            { typeof(MatrixFloor), "92 93 ce7fffff00 00 90 c0" },
            { typeof(MatrixFloor), "92 93 00 ce7fffff00 90 c0" },
        };

    /// <summary>
    /// Compares bytes with bytes, so the records need no equality of their own: a member lost or
    /// altered on reading shows when the decoded record is encoded again. The fixed seed makes a
    /// failure repeatable, and Assert.All goes on past a failing type and reports the failures
    /// together.
    /// </summary>
    [Fact]
    public void EveryKeyedTypeSurvivesARoundTrip()
    {
        var samples = new RecordSamples(new Random(1));
        Assert.All(
            RecordSamples.KeyedTypes,
            type =>
            {
                var body = WireCodec.Encode(samples.Create(type));
                Assert.Equal(body, WireCodec.Encode(WireCodec.Decode(type, body)));
            }
        );
    }

    [Theory, MemberData(nameof(Bodies))]
    public void BodiesAreExact(object record, string bytes) => Assert.Equal(Hex(bytes), WireCodec.Encode(record));

    [Theory, MemberData(nameof(Frames))]
    public void FramesAreExact(INetData record, string bytes) => Assert.Equal(Hex(bytes), Frame(record));

    /// <summary>
    /// Covers records whose missing members keep the values they start with, so that a shorter body
    /// from the other side still reads, and a longer one has its surplus entries skipped.
    /// </summary>
    [Fact]
    public void ShortBodiesKeepDefaultsAndLongOnesSkipTheRest()
    {
        // The body has a single entry, so myRank is absent and stays at its starting value of -1,
        // not the 0 of a plain int.
        Assert.Equal(-1, WireCodec.Decode<WorldBossGetLeaderboardResponse>(Hex("91 c0")).myRank);
        Assert.Equal(1, WireCodec.Decode<LunarBossBattleLog>(Hex("90")).server);
        Assert.True(WireCodec.Decode<ChatMessage>(Hex("90")).isPlayerSendChat);
        // The hero id comes in the five-byte form d200000005 although 5 fits in one byte, so
        // reading must accept wider forms than writing produces. The map and the boolean behind it
        // belong to no key and are skipped.
        Assert.Equal(5, WireCodec.Decode<ChangeAvatarRequest>(Hex("93 d200000005 81a16190 c3")).heroId);
        // A record without members reads even from a string where an array belongs. Nil is still
        // refused, as the HelloResponse row of HostileBodies shows.
        Assert.NotNull(WireCodec.Decode<HelloRequest>(Hex("a161")));
        Assert.Equal(
            (-1, 1, null, null),
            (
                WireCodec.Decode<PFDungeonNode>(Hex("91 00")).nodeChosen,
                WireCodec.Decode<PFItemRune>(Hex("91 00")).currentStack,
                WireCodec.Decode<PFShopDailyDealData>(Hex("90")).itemId,
                WireCodec.Decode<PFShopArenaData>(Hex("90")).itemId
            )
        );
    }

    /// <summary>
    /// For records read through a constructor with parameters, a missing entry is passed as the
    /// type's zero value. The constructor runs all the same and builds the header, which is why the
    /// commands can be checked here although a body carries none.
    /// </summary>
    [Fact]
    public void ShortBodiesOfConstructedRecordsPassZeroesAndKeepTheirHeaders()
    {
        // Two of the members are present and the result is not. Its zero value is WIN, so a body
        // cut short before that member reads as a win.
        Assert.Equal(BattleResult.WIN, WireCodec.Decode<DungeonCompletedNodeRequest>(Hex("92 90 05")).result);
        // Three entries arrive. The server and the grand tournament flag are missing and become 0
        // and false, while the tournament flag keeps the true that was sent.
        var player = WireCodec.Decode<FriendGetPlayerRequest>(Hex("93 a161 c3 c3"));
        Assert.Equal(
            (true, 0, false, 800),
            (player.getTournamentFormation, player.server, player.getGrandTournamentFormation, player.Header.NetCommand)
        );
        var login = WireCodec.Decode<LoginRequest>(Hex("92 a161 a162"));
        Assert.Equal((0, null, NetAPICommand.LOGIN), (login.serverId, login.masterId, login.Header.NetCommand));
        // A missing list and a nil list differ: without the entry the record has a list of its
        // own, whereas an explicit nil replaces it with null.
        Assert.NotNull(WireCodec.Decode<FetchNotiSummonFromServer>(Hex("90")).ListMsgNoti);
        Assert.Null(WireCodec.Decode<FetchNotiSummonFromServer>(Hex("91 c0")).ListMsgNoti);
        var war = WireCodec.Decode<ClanWarUpdateMessageServer>(Hex("90"));
        Assert.Equal(
            (ENetType.MESSAGE, NetAPICommand.CLAN_MSG_WAR_UPDATE),
            (war.Header.NetType, war.Header.NetCommand)
        );
        // The name says message, but the constructor used for reading marks it as a request. The
        // gift request below is the reverse case, a request by name and a message by net type.
        Assert.Equal(ENetType.REQUEST, WireCodec.Decode<ForceDisconnectMessage>(Hex("90")).Header.NetType);
        Assert.Equal(ENetType.MESSAGE, WireCodec.Decode<FriendSendAndReceiveGiftRequest>(Hex("90")).Header.NetType);
    }

    // The chat login and the broadcast are read through their constructors, which build their headers; a line said is
    // read through its empty constructor, whose parameters do not follow its keys, and has no header until its frame's.
    [Fact]
    public void ChatRecordsReadFromABodyCarryOnlyTheHeadersTheirConstructorsBuild()
    {
        // Three entries fill the player, ticket and server. The two left out, pullHistory and
        // language, become false and null.
        var login = WireCodec.Decode<ChatPlayerLoginRequest>(Hex("93 a161 a162 02"));
        Assert.Equal(
            ("a", "b", 2, false, null, ENetType.REQUEST, NetChatCommand.CHAT_PLAYER_LOGIN),
            (
                login.playerId,
                login.sessionTicket,
                login.serverId,
                login.pullHistory,
                login.language,
                login.Header.NetType,
                login.Header.NetCommand
            )
        );
        // The zero net type and command show that no header was built while reading. In a frame,
        // the header read ahead of the body supplies them.
        var line = WireCodec.Decode<ChatPlayerSendChatRequest>(Hex("95 01 a168 00 02 a3636c6e"));
        Assert.Equal(
            (1, "h", ChatChanel.CLAN, "cln", default(ENetType), 0),
            (line.server, line.message, line.chanel, line.roomName, line.Header.NetType, line.Header.NetCommand)
        );
        var said = WireCodec.Decode<ChatServerSendBroadcastResponse>(Hex("91 c0"));
        Assert.Equal(
            (ENetType.MESSAGE, NetChatCommand.CHAT_SERVER_SEND_BROADCAST),
            (said.Header.NetType, said.Header.NetCommand)
        );
    }

    /// <summary>
    /// Letters are raised to capitals on reading as well as on writing, where Bodies has "abc"
    /// travel as a3414243. An empty code is kept as it is, but a nil code and a missing one both
    /// end in the serializer's exception.
    /// </summary>
    [Theory]
    [InlineData("91 a3616263", "ABC")]
    [InlineData("91 a0", "")]
    [InlineData("91 c0", null)]
    [InlineData("90", null)]
    public void ARedemptionCodeReadsInCapitalsAndAClaimWithoutOneDoesNotRead(string body, string? code)
    {
        if (code is null)
            Assert.Throws<MessagePackSerializationException>(() =>
                WireCodec.Decode<ClaimRedemptionCodeRequest>(Hex(body))
            );
        else
            Assert.Equal(code, WireCodec.Decode<ClaimRedemptionCodeRequest>(Hex(body)).code);
    }

    /// <summary>
    /// Checks the refusal first and the memory it costs second. The cost matters because a body of
    /// a few bytes can announce billions of entries, and a reader that reserved room for them up
    /// front would run out of memory before finding the data missing.
    /// </summary>
    [Theory, MemberData(nameof(HostileBodies))]
    public void HostileBodiesAreRefusedWithoutAllocatingForThem(Type type, string bytes)
    {
        Assert.Throws<MessagePackSerializationException>(() => WireCodec.Decode(type, Hex(bytes)));
        // The decode above has already run once, so one-time costs such as building formatters
        // stay out of the measurement. The counter belongs to this thread, which keeps tests
        // running in parallel out of it too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Swallows the expected exception so that the counter can be read afterwards. The
        // exception and the bytes made by Hex count toward the limit as well.
        Record.Exception(() => WireCodec.Decode(type, Hex(bytes)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, FrameFuzzer.AllocationLimit);
    }

    [Fact]
    public void EndlessNestingInASkippedMemberDoesNotOverflowTheStack()
    {
        // A two-entry array: the hero id 1, then a million one-entry arrays, each opened inside
        // the last and never filled. The second entry belongs to no key, so the reader meets the
        // nesting while skipping it. Skipping by unlimited recursion would overflow the stack,
        // which ends the process and cannot be caught, so the depth has to be bounded.
        byte[] body = [0x92, 0x01, .. Enumerable.Repeat<byte>(0x91, 1_000_000)];
        Assert.Throws<MessagePackSerializationException>(() => WireCodec.Decode<ChangeAvatarRequest>(body));
    }

    [Fact]
    public void DamagedFramesDecodeOrAreRefused()
    {
        // Both counts must be above zero, otherwise the run proves little: damage that is always
        // refused, or never, would leave one of the two paths untried. The fixed seed keeps the
        // 5000 frames the same from run to run.
        var result = new FrameFuzzer(seed: 1).Run(5000);
        Assert.True(result is { Decoded: > 0, Refused: > 0 });
    }

    // The account answers that a server fills in from their empty form and the request's header.
    static readonly Type[] BuiltBare =
    [
        typeof(CreateMasterAccountResponse),
        typeof(CreateNodeAccountResponse),
        typeof(CheckCreateNodeAccountResponse),
    ];

    /// <summary>
    /// Plays the server's part: each record a client can send is framed, looked up again by the
    /// command in its header and read back. A new request that its catalog does not know fails
    /// here.
    /// </summary>
    [Fact]
    public void AServerDecodesEveryRequestByItsCommandAndCanAnswerIt()
    {
        var samples = new RecordSamples(new Random(2));
        // Client messages are included next to requests, because a server receives them through
        // the same catalogs.
        var sent = RecordSamples.KeyedTypes.Where(type =>
            type.IsAssignableTo(typeof(INetRequest)) || type.IsAssignableTo(typeof(INetClientMessage))
        );
        Assert.All(
            sent,
            type =>
            {
                var request = (INetData)samples.Create(type);
                // The chat server and the API server have separate catalogs. The kind of command
                // attribute on the record decides which one must know it.
                var catalog =
                    CommandAttribute.Of(type) is ChatCommandAttribute ? RequestCatalog.Chat : RequestCatalog.Api;
                var received = catalog.ReadRequest(new FrameReader(Frame(request)))!;
                // Whole frames are compared, so the header read back has to match along with the
                // body.
                Assert.Equal(Frame(request), Frame(received));
                if (type.BaseType!.GenericTypeArguments is [var answer] && !BuiltBare.Contains(answer))
                    Assert.Contains(
                        answer.GetConstructors(),
                        // The session answers are built from the header received, every other from the request.
                        made =>
                            made.GetParameters().FirstOrDefault()?.ParameterType is { } given
                            && (given == typeof(INetData) || given == typeof(INetDataHeader))
                    );
            }
        );
    }

    // Bytes read with their length are the reader's own: the message they came in may be reused for the next one.
    [Fact]
    public void BytesReadWithTheirLengthOutliveTheMessage()
    {
        // The first four bytes are the length 3 in little-endian order, followed by the three
        // bytes themselves.
        byte[] message = [3, 0, 0, 0, 1, 2, 3];

        var read = new FrameReader(message).ReadBytesWithLength();
        // Wipes the message after reading. A result that merely pointed into this array would now
        // hold zeroes and fail the comparison below.
        Array.Clear(message);

        Assert.Equal([1, 2, 3], read);
    }
}
