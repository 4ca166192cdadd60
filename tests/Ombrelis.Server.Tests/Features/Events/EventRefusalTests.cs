using Ombrelis.Server.Features;
using Share.APIServer.Request;
using static Share.APIServer.Request.EventCollectLostTreasureRequest;

namespace Ombrelis.Server.Tests;

/// <summary>
/// What a client may send to the events that the server must turn away, across every event at once: each refusal
/// leaves the player's stored state exactly as it was, to the byte.
/// </summary>
public sealed class EventRefusalTests
{
    /// <summary>An event's shop: when it is open, how the player is given its currency, and its first priced offer.</summary>
    sealed record Shop(
        GameEventType Kind,
        DateTimeOffset Open,
        Action<Player, int> Give,
        Func<(int Id, int Left)> Offer
    );

    static Action<Player, int> Items(string item) => (player, count) => player.Inventory.Add(item, count);

    static Func<(int, int)> FirstOf(ConfigExchangeItem table, Func<ConfigExchangeItemRecord, bool> priced) =>
        () => table.Records.Where(row => row.stageRequired <= Stage && priced(row)).Select(Left).First();

    static (int, int) Left(ConfigExchangeItemRecord row) => (row.id, row.maxCanExchange);

    const int Stage = 500;

    static readonly Dictionary<string, Shop> Shops = new()
    {
        ["Halloween"] = new(
            GameEventType.Halloween,
            new(2027, 10, 25, 12, 0, 0, TimeSpan.Zero),
            Items(nameof(ItemRewardType.PUMPKIN)),
            () => FirstSingle(ConfigTables.ConfigExchangeItemHalloween)
        ),
        ["Christmas"] = new(
            GameEventType.Christmas,
            new(2027, 12, 20, 12, 0, 0, TimeSpan.Zero),
            Items(nameof(ItemRewardType.ITEM_CANDY)),
            () => FirstSingle(ConfigTables.ConfigExchangeItemChristmas)
        ),
        ["Lunar"] = new(
            GameEventType.Lunar,
            new(2027, 2, 6, 12, 0, 0, TimeSpan.Zero),
            Items(nameof(ItemRewardType.GOLD_INGOT)),
            () => FirstSingle(ServerTables.ConfigExchangeItemLunar)
        ),
        ["Treasure hunter"] = new(
            GameEventType.Treasure_Hunter,
            new(2027, 1, 13, 12, 0, 0, TimeSpan.Zero),
            Items(nameof(ItemRewardType.DUNGEON_TREASURE)),
            () => FirstSingle(ConfigTables.ConfigExchangeItemTreasureHunter)
        ),
        ["Key hunt"] = new(
            GameEventType.Collect_Key,
            new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero),
            Items(KeyHunt.Rune),
            () => FirstSingle(ConfigTables.ConfigExchangeItemCollectKey)
        ),
        ["Magic hat"] = new(
            GameEventType.MagicTrick,
            new(2027, 2, 17, 12, 0, 0, TimeSpan.Zero),
            (player, count) =>
            {
                foreach (var price in ConfigTables.ConfigMagicianHatExchange.ItemRequired.Values)
                    if (price?.itemId is { } item && player.Inventory.Count(item) == 0)
                        player.Inventory.Add(item, count);
            },
            () =>
                FirstOf(
                    ConfigTables.ConfigMagicianHatExchange,
                    row =>
                        ConfigTables.ConfigMagicianHatExchange.ItemRequired.GetValueOrDefault(row.id)?.itemId
                            is not null
                )()
        ),
        ["Cake"] = new(
            GameEventType.Cake,
            new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero),
            Items(CakeChallenges.Cake),
            () =>
                ConfigTables
                    .ConfigExchangeItemCake.Records.Where(row => row.itemRequired > 0 && row.stageRequired <= Stage)
                    .Select(row => (row.id, row.maxCanExchange))
                    .First()
        ),
        ["Lost sigils"] = new(
            GameEventType.Lost_Sigil,
            new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero),
            (player, count) =>
            {
                var sigils = EventStates.Current(player, GameEventType.Lost_Sigil, player.Blocks.Event.lostSigil);
                foreach (var race in Enum.GetValues<ERace>())
                    Chests.AddSigils(sigils, race, count);
            },
            () =>
                FirstOf(
                    ConfigTables.ConfigExchangeItemLostSigil,
                    row => ConfigTables.ConfigExchangeItemLostSigil.ItemRequired.GetValueOrDefault(row.id) is not null
                )()
        ),
    };

    static (int, int) FirstSingle(ConfigExchangeItemSingle table) =>
        FirstOf(table, row => table.ItemRequired.GetValueOrDefault(row.id) > 0)();

    public static TheoryData<string, string> ShopRefusals()
    {
        TheoryData<string, string> cases = new();
        foreach (var shop in Shops.Keys)
        foreach (var wrong in new[] { "none", "negative", "more than left", "more than held", "not on sale" })
            cases.Add(shop, wrong);
        return cases;
    }

    static string State(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => Json.Write(player.FullReceipt()));

    [Theory]
    [MemberData(nameof(ShopRefusals))]
    public void EveryShopRefusesAnExchangeOfNothingOfMoreThanIsLeftOrHeldOrOfNoOfferAndChangesNothing(
        string name,
        string wrong
    )
    {
        ConfigTables.Instance.EnsureLoaded();
        var shop = Shops[name];
        var (offer, left) = shop.Offer();
        using ServerFixture server = new();
        server.Clock.AdjustTime(shop.Open);
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = Stage;
                if (wrong != "more than held")
                    shop.Give(player, 1_000_000);
            }
        );
        // The first request after a change of stage may open the player's own windows; let it, before looking.
        client.Api.ErrorOf(new EventExchangeItemRequest(shop.Kind, 987654, 1));
        var before = State(server, client);

        var (id, quantity) = wrong switch
        {
            "none" => (offer, 0),
            "negative" => (offer, -1),
            "more than left" => (offer, left + 1),
            "more than held" => (offer, 1),
            _ => (987654, 1),
        };
        Assert.NotEqual(SUCCESSFUL, client.Api.ErrorOf(new EventExchangeItemRequest(shop.Kind, id, quantity)));
        Assert.Equal(before, State(server, client));

        // The shop was open all along: the refusal came from the rule, not from a closed event.
        if (wrong != "more than held")
            client.Api.Ask(new EventExchangeItemRequest(shop.Kind, offer, 1));
    }

    /// <summary>A move that some event's play allows, sent once that event's play has concluded.</summary>
    sealed record Late(
        DateTimeOffset Concluded,
        Func<ServerFixture, ScriptedClient, string> Ready,
        Func<ScriptedClient, string, int> Play
    );

    static readonly DateTimeOffset CircusClosed = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    static readonly Dictionary<string, Late> Lates = new()
    {
        ["a cake fight"] = new(
            new(2027, 1, 25, 12, 0, 0, TimeSpan.Zero),
            (server, client) =>
            {
                var rival = ChallengeTests.Challenger(server, "rival");
                server.Clock.AdjustTime(new(2027, 1, 20, 12, 0, 0, TimeSpan.Zero));
                client.Api.Ask(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival.PlayerId }, null));
                return rival.PlayerId;
            },
            (client, _) => client.Api.ErrorOf(new EventCakeBeginRequest())
        ),
        ["a new cake opponent"] = new(
            new(2027, 1, 25, 12, 0, 0, TimeSpan.Zero),
            (server, _) => ChallengeTests.Challenger(server, "rival").PlayerId,
            (client, rival) =>
                client.Api.ErrorOf(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = rival }, null))
        ),
        ["a lunar boss fight"] = new(
            new(2027, 2, 18, 12, 0, 0, TimeSpan.Zero),
            (_, _) => "",
            (client, _) => client.Api.ErrorOf(new LunarBossStartBattleRequest(18, ""))
        ),
        ["a lunar new year wish"] = new(
            new(2027, 2, 14, 12, 0, 0, TimeSpan.Zero),
            (server, client) =>
            {
                server.Change(client, player => player.Inventory.Add("GOLD_INGOT", 10));
                return "";
            },
            (client, _) => client.Api.ErrorOf(new EventLunarNewYearRequest(1))
        ),
        ["a roll of the hat"] = new(
            CircusClosed,
            (server, client) =>
            {
                server.Change(client, player => player.Inventory.Add("ITEM_MAGIC_TICKET", 300));
                return "";
            },
            (client, _) => client.Api.ErrorOf(new MagicianHatRollRequest(1))
        ),
        ["a circus battle"] = new(
            CircusClosed,
            (_, _) => "",
            (client, _) => client.Api.ErrorOf(new MagicianCircusStartBattleRequest())
        ),
        ["a circus chance bought"] = new(
            CircusClosed,
            (server, client) =>
            {
                server.Change(client, player => player.Grant(GEM, 1000));
                return "";
            },
            (client, _) => client.Api.ErrorOf(new MagicianCircusBuyChangeRequest())
        ),
        ["a gloria draw"] = new(
            new(2027, 4, 1, 12, 0, 0, TimeSpan.Zero),
            (server, client) =>
            {
                server.Change(client, player => player.Inventory.Add(GloriaEvent.Gloria, 10));
                return "";
            },
            (client, _) => client.Api.ErrorOf(new EventGloriaRequest(1))
        ),
        ["a frost fair draw"] = new(
            new(2027, 1, 9, 12, 0, 0, TimeSpan.Zero),
            (server, client) =>
            {
                server.Change(client, player => player.Inventory.Add(FrostyBoards.Scroll, 10));
                return "";
            },
            (client, _) => client.Api.ErrorOf(new EventFrostyOpenRewardRequest(0, 1))
        ),
    };

    public static TheoryData<string> LatePlays() => [.. Lates.Keys];

    [Theory]
    [MemberData(nameof(LatePlays))]
    public void PlayAfterTheConclusionIsRefusedAndChangesNothing(string move)
    {
        ConfigTables.Instance.EnsureLoaded();
        var late = Lates[move];
        using ServerFixture server = new();
        var client = ChallengeTests.Challenger(server, "guest");
        server.Change(client, player => player.Statistics[STAT_STAGE] = Stage);
        var rival = late.Ready(server, client);
        server.Clock.AdjustTime(late.Concluded);
        client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Halloween, 987654, 1));
        // A reading settles what the conclusion's moment brought (the key hunt's window moves on), so the state taken
        // next is the one that the late play must leave alone.
        State(server, client);
        var before = State(server, client);

        Assert.Equal(EVENT_CONCLUDED, late.Play(client, rival));
        Assert.Equal(before, State(server, client));
    }

    static readonly DateTimeOffset MagicOpen = new(2027, 2, 17, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset TreasureOpen = new(2027, 2, 10, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset FairOpen = new(2026, 12, 3, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset GloriaOpen = new(2027, 3, 23, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset HuntOpen = new(2027, 1, 13, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset SigilsOpen = new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset HalloweenLogins = new(2027, 10, 28, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A board, a chest or a day named by its position, outside what the event has.</summary>
    static readonly Dictionary<string, (DateTimeOffset At, Func<ScriptedClient, int> Send)> Positions = new()
    {
        ["circus chest 2"] = (MagicOpen, client => client.Api.ErrorOf(new MagicianCircusClaimChestRequest(2))),
        ["circus chest -1"] = (MagicOpen, client => client.Api.ErrorOf(new MagicianCircusClaimChestRequest(-1))),
        ["circus chest int.MinValue"] = (
            MagicOpen,
            client => client.Api.ErrorOf(new MagicianCircusClaimChestRequest(int.MinValue))
        ),
        ["lost treasure slot 0"] = (TreasureOpen, client => Collect(client, 0, COLLECT_QUEST_SLOT)),
        ["lost treasure slot 16"] = (TreasureOpen, client => Collect(client, 16, COLLECT_QUEST_SLOT)),
        ["lost treasure row 0"] = (TreasureOpen, client => Collect(client, 0, COLLECT_HORIZONTAL)),
        ["lost treasure row 6"] = (TreasureOpen, client => Collect(client, 6, COLLECT_HORIZONTAL)),
        ["lost treasure column 0"] = (TreasureOpen, client => Collect(client, 0, COLLECT_VERTICAL)),
        ["lost treasure column 4"] = (TreasureOpen, client => Collect(client, 4, COLLECT_VERTICAL)),
        ["lost treasure kind -1"] = (TreasureOpen, client => Collect(client, 1, -1)),
        ["frost fair board 3"] = (FairOpen, client => client.Api.ErrorOf(new EventFrostyExploreRequest(3))),
        ["frost fair board -1"] = (FairOpen, client => client.Api.ErrorOf(new EventFrostyExploreRequest(-1))),
        ["gloria quest 0"] = (GloriaOpen, client => client.Api.ErrorOf(new EventGloriaClaimQuestRequest(0))),
        ["gloria quest 99"] = (GloriaOpen, client => client.Api.ErrorOf(new EventGloriaClaimQuestRequest(99))),
        ["collector chest 0"] = (
            HuntOpen,
            client => client.Api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, 0))
        ),
        ["collector chest 9999"] = (
            HuntOpen,
            client => client.Api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, 9999))
        ),
        ["rise of an empire milestone -1"] = (
            HuntOpen,
            client => client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(-1))
        ),
        ["rise of an empire milestone 999"] = (
            HuntOpen,
            client => client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(999))
        ),
        ["mission pass level 999"] = (
            SigilsOpen,
            client => client.Api.ErrorOf(new ClaimLostSigilsMissionRewardRequest("LOSTSIGILS", [999]))
        ),
        ["halloween login day 99"] = (
            HalloweenLogins,
            client => client.Api.ErrorOf(new ClaimEventLoginRequest((int)EventLoginType.HALLOWEEN, 99))
        ),
        ["halloween login day -1"] = (
            HalloweenLogins,
            client => client.Api.ErrorOf(new ClaimEventLoginRequest((int)EventLoginType.HALLOWEEN, -1))
        ),
    };

    static int Collect(ScriptedClient client, int idx, int kind) =>
        client.Api.ErrorOf(new EventCollectLostTreasureRequest(idx, kind));

    public static TheoryData<string> OutOfRange() => [.. Positions.Keys];

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void APositionOutsideTheBoardIsRefusedAndChangesNothing(string position)
    {
        ConfigTables.Instance.EnsureLoaded();
        var (at, send) = Positions[position];
        using ServerFixture server = new();
        server.Clock.AdjustTime(at);
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = Stage);
        client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Halloween, 987654, 1));
        var before = State(server, client);

        var error = send(client);

        Assert.DoesNotContain(error, new[] { SUCCESSFUL, FATAL_ERROR, INTERNAL_SERVER_ERROR });
        Assert.Equal(before, State(server, client));
    }
}
