/*
 * Checks what records do apart from their bytes: validating their own members, building headers,
 * and packing, cloning or storing data. Validity, Headers and ErrorsAnswered are tables fed to one
 * test each, while single tests cover the gzip and JSON helpers, the word filter and the logger.
 * Arena supplies a request with a known id for answers to copy, and Relay passes a record through
 * its encoded body as a receiver would see it. The last tests use reflection over the records'
 * assembly, so a new record is checked without being listed here.
 */
namespace Ombrelis.Tests.Net;

public sealed class RecordTests
{
    /// <summary>
    /// Rows mostly sit on either side of a limit. A name of 12 characters passes and one of 13 does
    /// not; a hero may go from level 10 to 1200 but not to 1201, nor from 50 to 50. Lists differ by
    /// record: the battle pass claim takes an empty list but not null, the mailbox claim takes an
    /// empty list but not one holding an empty id, and the friend approval refuses empty lists.
    /// When a limit changes in a record, its rows here have to move with it.
    /// </summary>
    public static TheoryData<INetData, bool> Validity =>
        new()
        {
            { new LoginRequest("player", ""), false },
            { new ChangeNameRequest("abc"), true },
            { new ChangeNameRequest("thirteenchars"), false },
            { new HeroLevelUpRequest("h", 10, 1200), true },
            { new HeroLevelUpRequest("h", 10, 1201), false },
            { new HeroLevelUpRequest("h", 50, 50), false },
            { new HeroEnhanceGearRequest("h", "g", ["a", "b"], [1], null, null, 0), false },
            { new HeroEnhanceGearRequest("h", "g", ["a", "b"], [1], ["t"], [3], 0), true },
            { new ClaimBattlePassRewardRequest("pass", [], [1]), true },
            { new ClaimBattlePassRewardRequest("pass", [], null), false },
            { new ClaimCustomOfferRequest(2, 0, null, null), true },
            { new ClaimCustomOfferRequest(4, 0, null, null), false },
            { new BuyBattlePassLevelRequest("pass", 3, 0), false },
            { new ClaimFastRewardRequest(0, 0), true },
            { new ClaimFastRewardRequest(0, -1), false },
            { new ChangeNameRequest("twelve chars"), true },
            { new JoinCommunityRequest(0), false },
            { new JoinCommunityRequest(10), false },
            { new ClanWarBattleBeginRequest(0, 1), false },
            { new ClanWarBattleCompletedRequest(6, 0, BattleResult.WIN, null, null), false },
            { new DungeonChooseNodeRequest(2), false },
            { new DungeonChooseNodeRequest(-1), false },
            { new HiddenChallengeGetRewardRequest("map", 0), false },
            { new EventGloriaRequest(10), true },
            { new EventGloriaRequest(11), false },
            { new EventCollectLostTreasureRequest(16, 0), false },
            { new EventCollectLostTreasureRequest(1, 4), false },
            { new ClaimLostSigilsMissionRewardRequest("pass", []), false },
            { new ClaimCustomDungeonOfferRequest(0), false },
            { new SelectItemCustomDungeonOfferRequest(0, [1]), true },
            { new GetFreePackRequest("hero_a", 0, GrowthPackType.HeroGrowth), false },
            { new BuyShopArenaRequest(-1), false },
            { new BuyShopArenaRequest(8), false },
            // Each shop refuses the first slot past its size: 8, 16, 12 and 16 slots.
            { new BuyShopBarrackRequest(15), true },
            { new BuyShopBarrackRequest(16), false },
            { new BuyShopDailyDealRequest(12, false), false },
            { new BuyShopTournamentRequest(-1), false },
            { new BuyShopTournamentRequest(16), false },
            { new RefreshSlotResonateRequest(99), true },
            { new RefreshSlotResonateRequest(100), false },
            { new SwapSubFormationRequest(9), true },
            { new SwapSubFormationRequest(10), false },
            { new GrandTournamentBetRequest(0, 0, 0, 0, 3), false },
            { new Share.APIServer.Request.FriendReferral.ClaimRewardRequest(4), true },
            { new Share.APIServer.Request.FriendReferral.ClaimRewardRequest(5), false },
            // Collecting every finished exploration names no quest.
            { new Share.APIServer.Request.FriendExplore.FriendExploreClaimRewardRequest(true, 0), true },
            { new Share.APIServer.Request.FriendExplore.FriendExploreClaimRewardRequest(false, 0), false },
            { new Share.APIServer.Request.FriendExplore.FriendExploreClaimRewardRequest(false, 3), true },
            { new Share.APIServer.Request.Event.EventWishBoxRequest(0, null, null), false },
            { new Share.APIServer.Request.Event.EventWishBoxRequest(4, null, null), false },
            { new TrailAscensionStartBattleRequest(21, false), false },
            { new ClanWarWithdrawRequest(6, 1), true },
            { new ClanWarWithdrawRequest(7, 1), false },
            { new FriendApproveRequest([], []), false },
            { new FriendApproveLoanMercenaryRequest(["a", "b"], null, [true, false]), true },
            { new FriendSendAndReceiveGiftRequest([.. new string[31]], [.. new string[5]]), true },
            { new FriendSendAndReceiveGiftRequest([.. new string[31]], [.. new string[21]]), false },
            { new MailBoxClaimRequest(null, []), true },
            { new MailBoxClaimRequest(null, [""]), false },
            { new FriendGetBattleRequest(FriendGetBattleRequest.TOWER_LOG), true },
            { new FriendGetBattleRequest(-1), false },
            // The trial's floors travel counted from 1: the first floor is 1, and 0 names none.
            { new GodsTrialCompletedBattleRequest(GodsTrialType.Map1, 1, BattleResult.WIN, null, null), true },
            { new GodsTrialCompletedBattleRequest(GodsTrialType.Map1, 0, BattleResult.WIN, null, null), false },
            { new GodsTrialCompletedBattleRequest(GodsTrialType.Map1, -1, BattleResult.WIN, null, null), false },
            {
                new ChatPlayerSendChatRequest(1, ChatChanel.GLOBAL, null) { emote = 5 },
                true
            },
            {
                new ChatPlayerSendChatRequest(0, ChatChanel.GLOBAL, null) { message = "hi" },
                false
            },
        };

    /// <summary>
    /// Calls IsValid on a record fresh from its constructor. Neither a server nor a player's state
    /// is involved, so what is checked is the form of the request, not whether the player may make
    /// it.
    /// </summary>
    [Theory, MemberData(nameof(Validity))]
    public void RecordsCheckTheirOwnMembers(INetData record, bool valid) => Assert.Equal(valid, record.IsValid());

    /// <summary>
    /// Holds functions instead of finished records, so each constructor runs inside its own test
    /// and one that throws fails that case alone, not the whole table. Two empty constructors
    /// differ from the readers' ones and do build a header: those of UpdateCustomStatisticsMessage
    /// and FetchNotiSummonFromServer.
    /// </summary>
    public static TheoryData<Func<INetData>, ENetType, int> Headers =>
        new()
        {
            // The empty constructors are the readers': the frame's own header replaces theirs.
            { () => new SyncDataMessage(), default, 0 },
            { () => new TestRequest(), default, 0 },
            { () => new ClanExpPointMessageServer(), default, 0 },
            { () => new ClanWarNotificationServer(), default, 0 },
            { () => new LegionWarUpdateMessageServer(), default, 0 },
            { () => new ClaimCustomDungeonOfferRequest(), default, 0 },
            { () => new SelectItemCustomDungeonOfferRequest(), default, 0 },
            {
                () => new SelectItemCustomDungeonOfferRequest(1, [2]),
                ENetType.REQUEST,
                NetAPICommand.SELECT_ITEM_CUSTOM_DUNGEON_OFFER
            },
            { () => new ForceDisconnectMessage(), default, 0 },
            { () => new LoginRequest(), default, 0 },
            { () => new UpdateCustomStatisticsMessage(), ENetType.MESSAGE, NetAPICommand.UPDATE_CUSTOM_STATISTICS },
            { () => new LoginRequest("p", "t"), ENetType.REQUEST, NetAPICommand.LOGIN },
            { () => new FetchNotiSummonFromServer(), ENetType.MESSAGE, NetAPICommand.SERVER_SEND_NOTI_SUMMON_MESSAGE },
            { () => new FriendNotifyFromServerMessage(), default, 0 },
            { () => new FriendSendAndReceiveGiftRequest(), default, 0 },
            { () => new FriendGetPlayerRequest(), default, 0 },
            { () => new Share.APIServer.Request.WorldBoss.WorldBossBattleCompleteRequest(), default, 0 },
            { () => new Share.APIServer.Request.HeroTrial.GetTrialHeroRequest(), default, 0 },
            { () => new Share.APIServer.Request.FriendExplore.FriendExploreOpenBossRequest(), default, 0 },
            { () => new ClanExpPointMessageServer(1, 2, 3, true), ENetType.MESSAGE, NetAPICommand.CLAN_MSG_EXP_POINT },
            { () => new SyncDataMessage(new SyncPlayerDataReceipt()), ENetType.REQUEST, NetAPICommand.SYNC_DATA },
            { () => new TestRequest("hi"), ENetType.REQUEST, NetAPICommand.TEST_REQUEST },
            { () => new FriendExploreBossStartBattleRequest(), default, 0 },
            { () => new FriendExploreBossBattleCompleteRequest(), default, 0 },
            {
                () => new FriendExploreBossStartBattleRequest(3),
                ENetType.REQUEST,
                NetAPICommand.FRIEND_EXPLORE_START_BOSS
            },
            {
                () => new FriendExploreBossBattleCompleteRequest(9, 3, "p"),
                ENetType.REQUEST,
                NetAPICommand.FRIEND_EXPLORE_COMPLETE_BOSS
            },
        };

    [Theory, MemberData(nameof(Headers))]
    public void ConstructorsBuildTheirHeaders(Func<INetData> make, ENetType netType, int command)
    {
        var header = make().Header;
        // The header is present even after an empty constructor, with zero values in it. The
        // request id is 0 in each case, since a constructor does not number its request; the
        // router does that when it sends.
        Assert.Equal((netType, command, 0), (header.NetType, header.NetCommand, header.RequestId));
    }

    /// <summary>
    /// The valid case has towers of three, two and five, so the sizes need not come in rising
    /// order. The others fail for one reason each: defender "a" stands in two towers, the sizes are
    /// 2, 4 and 4, or there are just two towers.
    /// </summary>
    [Theory]
    [InlineData("cde ab fghij", true)]
    [InlineData("ab cde fghia", false)]
    [InlineData("ab cdef ghij", false)]
    [InlineData("abcde fghij", false)]
    public void LegionTowersHoldTwoThreeAndFiveDifferentDefenders(string towers, bool valid)
    {
        // Each word is a tower, keyed by its position from 0, and each letter is one defender's
        // id. "cde ab fghij" becomes 0: c, d, e; 1: a, b; 2: f, g, h, i, j.
        var defenders = towers
            .Split(' ')
            .Index()
            .ToDictionary(tower => tower.Index, tower => tower.Item.Select(char.ToString).ToList());
        Assert.Equal(valid, new MasterSetupTowerDefenseLegionWarRequest(defenders).IsValidListTower());
    }

    /// <summary>
    /// The mask is repeated once per letter, so "UGLY" becomes four stars, and matching ignores the
    /// case of the text. A hit also returns the rest of the text in lower case, as "So" turns into
    /// "so". "Good" stands in the list with a capital and comes back untouched.
    /// </summary>
    [Theory]
    [InlineData("So Bad", "so ***")]
    [InlineData("Good", "Good")]
    [InlineData("Bad, UGLY, bad", "***, ****, ***")]
    public void TheWordFilterMasksListedWords(string text, string shown) =>
        Assert.Equal(shown, ChatUtils.FilterWord(["bad", "ugly", "Good"], text, "*"));

    /// <summary>
    /// The rooms are not sent as a plain list. The receiver finds roomChats empty until it calls
    /// Unzip, so code that handles this answer must unpack before reading. The accented and Chinese
    /// letters would be damaged if packing and unpacking used different encodings.
    /// </summary>
    [Fact]
    public void ConversationsTravelPacked()
    {
        RoomChatObject room = new() { listChat = [new() { textMessage = "héllo 世界" }] };
        var received = Relay(new WhisperLoadListChatResponse(new WhisperLoadListChatRequest(), [room]));
        Assert.Empty(received.roomChats);
        received.Unzip();
        Assert.Equal("héllo 世界", received.roomChats.Single().listChat.Single().textMessage);
    }

    /// <summary>
    /// As with the conversations, the war is null after decoding and is there after DecompressData.
    /// The battle data was null when sent and must still be null afterwards, not an empty object.
    /// </summary>
    [Fact]
    public void LegionWarNewsTravelsPacked()
    {
        var received = Relay(new LegionWarUpdateMessageServer(new ClanLegionWar(), null));
        Assert.Null(received.legionWar);
        received.DecompressData();
        Assert.NotNull(received.legionWar);
        Assert.Null(received.clanBattleData);
    }

    [Theory]
    [InlineData("")]
    [InlineData("00ff7f80")]
    public void BytesComeBackFromTheirGzip(string hex)
    {
        var bytes = Convert.FromHexString(hex);
        var packed = WhisperHelper.ZipByte(bytes);
        // 1f 8b are the two bytes that open any gzip stream. They must be there for empty input
        // too, so empty data still packs into a stream that can be unpacked.
        Assert.Equal([0x1f, 0x8b], packed[..2]);
        Assert.Equal(bytes, WhisperHelper.UnzipByte(packed));
        Assert.Equal("", WhisperHelper.Unzip(WhisperHelper.Zip("")));
    }

    /// <summary>
    /// Json.NET can be set to create whatever class a "$type" entry names, which would let the
    /// sender of packed data choose what is built. A plain JObject coming back shows that the entry
    /// was not acted on; otherwise the item would be a StringBuilder.
    /// </summary>
    [Fact]
    public void PackedJsonCannotChooseTypes()
    {
        var packed = WhisperHelper.Zip("""[{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}]""");
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(WhisperHelper.UnzipJson<List<object>>(packed)!.Single());
    }

    [Fact]
    public void APackedTextCannotSwellWithoutBound()
    {
        // Seventeen million equal characters pack into a small fraction of their size. Unpacking
        // must stop with an exception once its limit is passed, and that limit has to lie below
        // these 17 MiB for the test to hold.
        var bomb = WhisperHelper.Zip(new string(' ', 17 * 1024 * 1024));
        Assert.Throws<InvalidDataException>(() => WhisperHelper.Unzip(bomb));
    }

    /// <summary>
    /// Changes the copy and looks at the source. Copying the list alone would fail, because both
    /// lists would still hold the same message object.
    /// </summary>
    [Fact]
    public void AClonedConversationHasItsOwnMessages()
    {
        WhisperData conversation = new() { listMessage = [new() { textMessage = "hi" }] };
        conversation.Clone().listMessage[0].textMessage = "bye";
        Assert.Equal("hi", conversation.listMessage[0].textMessage);
    }

    // A host that installs its own logger gets every line as it was written, the placeholders still in it.
    [Fact]
    public void AnInstalledLoggerTakesTheLinesUnformatted()
    {
        HostLogger host = new();
        // The logger is static and shared by the whole process. The finally block takes it out
        // again even when a write throws, so later tests do not write into this one's list.
        Debugger.Logger = host;
        try
        {
            Debugger.WriteError("code {0}", 25);
            Debugger.Write("{0} kept");
        }
        finally
        {
            Debugger.Logger = null;
        }

        // An error gets its level in front of the text and a trace line does not. The argument 25
        // is passed beside the text, not put into it, and a line without arguments comes with an
        // empty array, not null.
        Assert.Equal([(DebuggerLevel.Error, "[Error] code {0}", 1), (DebuggerLevel.Trace, "{0} kept", 0)], host.Lines);
    }

    sealed class HostLogger : Share.NetworkV2.Utils.ILogger
    {
        public List<(DebuggerLevel, string, int)> Lines { get; } = [];

        /// <summary>
        /// Keeps the number of arguments and not the array, so that the expected lines can be
        /// compared as plain tuples.
        /// </summary>
        public void WriteNet(DebuggerLevel level, string text, object?[] args) => Lines.Add((level, text, args.Length));
    }

    /// <summary>
    /// Looks up a number among the constants of the given class. A number that none of them holds
    /// yields a text naming it, not an exception, so the result can go straight into a log line.
    /// </summary>
    [Theory]
    [InlineData(1, "LOGIN")]
    [InlineData(-7, "Unknown prop: -7")]
    public void ACodeIsNamedByItsFirstConstant(int code, string name) =>
        Assert.Equal(name, Debugger.FindConstName<NetAPICommand>(code));

    /// <summary>
    /// The encoded body of ArenaTrialInfo leaves the window out, so the stored JSON is the one
    /// place it can survive. Marking the member as ignored for JSON as well would lose it without
    /// any error.
    /// </summary>
    [Fact]
    public void WhatTheServerKeepsBesideTheWireSurvivesItsStoredJson()
    {
        var window = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(window, Json.Read<ArenaTrialInfo>(Json.Write(new ArenaTrialInfo { window = window }))!.window);
        // The wagers' records hold only what the client is sent.
        Assert.Equal("{\"l\":null,\"w\":true}", Json.Write(new GrandTournamentBetMode { checkWinAllBet = true }));
    }

    /// <summary>
    /// The codes passed in are nonzero, so a 0 in the answer shows that the code was dropped and
    /// not that none was given.
    /// </summary>
    public static TheoryData<INetData, int> ErrorsAnswered =>
        new()
        {
            { new ArenaBeginResponse(Arena(), 51), 0 },
            { new CampaignStageCompletedResponse(Arena(), 17), 0 },
            { new TowerCompletedResponse(Arena(), 77), 0 },
            { new TournamentBeginResponse(Arena(), 77), 0 },
            { new TrailAscensionCompletedBattleResponse(Arena(), 77), 0 },
            { new TestResponse(Arena(), 77), 0 },
            { new WishingBundleRollResponse(Arena(), 77), 0 },
            { new Share.APIServer.Request.RuneDivine.RuneDivineQuickEquipResponse(Arena(), 77), 0 },
            { new Share.APIServer.Request.Event.EventWishBoxResponse(Arena(), 77), 0 },
            { new FetchNotiSummonFromServer(Arena(), 77), 0 },
            { new CommonErrorResponse(Arena(), 51), 51 },
        };

    // Only the common refusal carries the code it is given; any other answer copies the request and succeeds.
    [Theory, MemberData(nameof(ErrorsAnswered))]
    public void OnlyTheCommonRefusalKeepsItsErrorCode(INetData response, int error)
    {
        // IsType wants exactly this class. An answer that kept the request's own header object
        // would fail here before its fields are compared.
        var header = Assert.IsType<ResponseHeader>(response.Header);
        Assert.Equal(
            (ENetType.RESPONSE, NetAPICommand.ARENA_BEGIN, 9, error),
            (header.NetType, header.NetCommand, header.RequestId, header.Error)
        );
    }

    /// <summary>
    /// A login answer built from a hello's header carries the HELLO command. Command and id are
    /// copied from the header received and do not follow from the class of the answer.
    /// </summary>
    [Fact]
    public void TheSessionAnswersAreBuiltFromTheHeaderReceived()
    {
        var hello = new HelloRequest { Header = { RequestId = 4 } };
        var header = new LoginResponse(hello.Header).Header;
        Assert.Equal(
            (ENetType.RESPONSE, NetAPICommand.HELLO, 4, 0),
            (header.NetType, header.NetCommand, header.RequestId, ((ResponseHeader)header).Error)
        );
        Assert.Equal(4, new HelloResponse(hello.Header).Header.RequestId);
    }

    /// <summary>
    /// The four kinds a record can be. EveryRecordButTheBroadcastIsOfOneKind asks for exactly one
    /// of them.
    /// </summary>
    static readonly Type[] Kinds =
    [
        typeof(INetRequest),
        typeof(INetResponse),
        typeof(INetClientMessage),
        typeof(INetServerMessage),
    ];

    /// <summary>
    /// Takes the public, concrete types below INetData at any depth. A record that is not public is
    /// not found here, and so escapes both tests that follow.
    /// </summary>
    static IEnumerable<Type> Records =>
        typeof(INetData)
            .Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(INetData)));

    // No record inherits another's members or constructors; the chat's broadcast alone stands on its own base.
    [Fact]
    public void EveryRecordDerivesTheRecordBaseItself() =>
        Assert.All(
            Records,
            record =>
                Assert.Equal(
                    record == typeof(ChatServerSendBroadcastResponse)
                        ? typeof(IBroadCastChatMessage)
                        : typeof(INetData),
                    record.BaseType
                )
        );

    /// <summary>
    /// Assert.Single with a condition fails on no match as well as on two, so a record without a
    /// kind is caught along with one that claims two.
    /// </summary>
    [Fact]
    public void EveryRecordButTheBroadcastIsOfOneKind() =>
        Assert.All(
            Records.Where(record => record != typeof(ChatServerSendBroadcastResponse)),
            record => Assert.Single(Kinds, record.IsAssignableTo)
        );

    /// <summary>
    /// The id is set by hand because the constructor leaves it 0. With 9 in place, an answer that
    /// failed to copy it can be told from one that did.
    /// </summary>
    static ArenaBeginRequest Arena() => new("rival", "Rival", 30, 1, false, 0, 0) { Header = { RequestId = 9 } };

    /// <summary>
    /// Sends the body alone, without a frame. Whatever the encoder leaves out is therefore missing
    /// in the result, which is what the packing tests rely on.
    /// </summary>
    static T Relay<T>(T record)
        where T : INetData => WireCodec.Decode<T>(WireCodec.Encode(record));
}
