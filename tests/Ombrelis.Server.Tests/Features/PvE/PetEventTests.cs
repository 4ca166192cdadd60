using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Tests;

/// <summary>The pet event on the first hidden challenge map, on a small event row of the test's own.</summary>
public sealed class PetEventTests : IDisposable
{
    const string Map = "Odyssey1";

    readonly ServerFixture server = new();
    readonly ConfigEvent realEvents;
    readonly ConfigEventNewPet realPet;
    readonly ScriptedClient client;

    public PetEventTests()
    {
        // The game's tables load on the server's first work; the event's rows replace two of them after that.
        ConfigTables.Instance.EnsureLoaded();
        (realEvents, realPet) = (ConfigTables.configEvent, ConfigTables.ConfigEventNewPet);
        ConfigTables.configEvent = new();
        ConfigTables.configEvent.LoadFromJson(
            """
            [{id:22, eventType:'HiddenChallenge', unlockAt:1620, activeAt:'2020-01-01T00:00:00Z',
              concludedAt:'2099-12-31T00:00:00Z', expiredAt:'2099-12-31T00:00:00Z', active:true, maxDailyActive:10},
             {id:40, eventType:'NewPet', unlockAt:1620, activeAt:'2020-01-01T00:00:00Z',
              concludedAt:'2099-12-31T00:00:00Z', expiredAt:'2099-12-31T00:00:00Z', active:true, maxDailyActive:10}]
            """
        );
        // Row 1 pays 1 gem free and 2 once the rearing pack is bought; row 2 pays 10 and 20; row 3 is not reached.
        // Bundles: the first free from one stage, a paid one, the second free only from three stages; the free ones share
        // one count of takes.
        ConfigTables.ConfigEventNewPet = new();
        ConfigTables.ConfigEventNewPet.LoadFromJson(
            """
            [{id:1, petCatalogId:'pet_Test', hiddenMap:'Odyssey1', iappack:'pet_rearing;4.99', idOfItems:'GE',
              quantityOfItems:'500',
              bundles:'{"1":{"iapId":"FREE","limit":2,"items":[{"itemId":"GE","quantity":100}]},
                        "2":{"iapId":"pet_bundle","limit":1,"items":[{"itemId":"GE","quantity":300}]},
                        "3":{"iapId":"FREE","limit":3,"items":[{"itemId":"GE","quantity":200}]}}',
              quest:'{"1":[{"itemId":"GE","quantity":1},{"itemId":"GE","quantity":2}],
                      "2":[{"itemId":"GE","quantity":10},{"itemId":"GE","quantity":20}],
                      "3":[{"itemId":"GE","quantity":1000}]}'}]
            """
        );
        Assert.Empty(ConfigTables.ConfigEventNewPet.Problems);
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 1621);
        foreach (var stage in new[] { 1, 2 })
        {
            client.Api.Ask(new HiddenChallengeStartBattleRequest(Map, stage));
            client.Api.Ask(new HiddenChallengeCompletedBattleRequest(Map, stage, BattleResult.WIN, [0]));
        }
    }

    public void Dispose()
    {
        server.Dispose();
        (ConfigTables.configEvent, ConfigTables.ConfigEventNewPet) = (realEvents, realPet);
    }

    int Claim(params string[] keys) =>
        client.Api.Ask(new EventNewPetClaimRearingRequest([.. keys])).giftPack!.GetPrimitiveInt(GEM);

    int Buy(string packId) =>
        client.Api.Ask(new EventNewPetBuyPackRequest(packId, null, null)).giftPack!.GetPrimitiveInt(GEM);

    EventNewPet Record() =>
        server.Read(client, player => Json.Read<EventNewPet>(Json.Write(player.Blocks.Event.eventNewPet))!);

    [Fact]
    public void ARearingClaimPaysTheFreePartOfClearedRowsOnceAndThePaidPartAfterThePack()
    {
        Assert.Equal(11, Claim("1_0", "2_0", "2_1"));
        Assert.Equal(["1_0", "2_0"], Record().listClaimReward);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new EventNewPetClaimRearingRequest(["1_0"])));

        server.Change(client, player => player.Blocks.Event.eventNewPet.isBuyRearing = true);
        Assert.Equal(22, Claim("1_1", "2_1"));
        Assert.Equal(["1_0", "2_0", "1_1", "2_1"], Record().listClaimReward);
    }

    // A free bundle is asked for as "FREE" alone: the first reached free bundle with room left in its limit is paid,
    // each take counted as "FREE", so the second free bundle has room only for the takes past the first's limit.
    [Fact]
    public void AFreeBundleIsTheFirstReachedOneWithRoomUnderTheFreeTakesSoFar()
    {
        Assert.Equal(100, Buy("FREE"));
        Assert.Equal(100, Buy("FREE"));
        Assert.Equal(IAP_CLAIMED, client.Api.ErrorOf(new EventNewPetBuyPackRequest("FREE", null, null)));

        client.Api.Ask(new HiddenChallengeStartBattleRequest(Map, 3));
        client.Api.Ask(new HiddenChallengeCompletedBattleRequest(Map, 3, BattleResult.WIN, [0]));
        Assert.Equal(200, Buy("FREE"));
        Assert.Equal(IAP_CLAIMED, client.Api.ErrorOf(new EventNewPetBuyPackRequest("FREE", null, null)));
        Assert.Equal(["FREE", "FREE", "FREE"], Record().listIAPBuy);
    }

    public static TheoryData<string, string[], int> Refusals =>
        new()
        {
            { "claim", ["3_0"], HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE },
            { "claim", ["4_0"], PARAM_INVALID },
            { "claim", ["1_2"], PARAM_INVALID },
            { "claim", ["1_0", "1_0"], PARAM_INVALID },
            { "claim", ["1_0", "3_0"], HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE },
            { "claim", ["1_1"], PARAM_INVALID },
            { "claim", ["1-0"], PARAM_INVALID },
            { "claim", [], PARAM_INVALID },
            { "buy", ["FREE_1"], IAP_ITEM_NOT_FOUND },
            { "buy", ["free"], IAP_ITEM_NOT_FOUND },
            { "buy", ["pet_unknown"], IAP_ITEM_NOT_FOUND },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void RefusedRequestsChangeNothing(string kind, string[] keys, int error)
    {
        var before = server.Read(client, player => (Json.Write(player.Blocks.Event.eventNewPet), player.Wallet[GEM]));

        var answer =
            kind == "claim"
                ? client.Api.ErrorOf(new EventNewPetClaimRearingRequest([.. keys]))
                : client.Api.ErrorOf(new EventNewPetBuyPackRequest(keys[0], null, null));

        Assert.Equal(error, answer);
        Assert.Equal(
            before,
            server.Read(client, player => (Json.Write(player.Blocks.Event.eventNewPet), player.Wallet[GEM]))
        );
    }

    [Fact]
    public void NothingIsServedWhileTheEventIsClosed()
    {
        server.Clock.Advance(TimeSpan.FromDays(365 * 80));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventNewPetClaimRearingRequest(["1_0"])));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventNewPetBuyPackRequest("FREE", null, null)));
    }
}
