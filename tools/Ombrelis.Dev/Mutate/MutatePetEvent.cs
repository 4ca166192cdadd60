using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The game ships no pet event, so the run opens one of its own on the first hidden challenge map, whose rows need no
/// stage cleared: the pet event's claims and bundles then reach their rules rather than stopping at a closed event.
/// </summary>
static class MutatePetEvent
{
    public static readonly string[] PackIds = ["FREE", "FREE_1", "FREE_2", "FREE_3", "pet_rearing", "pet_bundle"];
    public static readonly string[] RewardKeys = ["0_0", "0_1", "5_0", "1_0", "0-0", "0_9"];

    /// <summary>Opens the event until the answer is disposed, when the game's own rows return.</summary>
    public static IDisposable Open()
    {
        ConfigTables.Instance.EnsureLoaded();
        var (events, pet) = (ConfigTables.configEvent, ConfigTables.ConfigEventNewPet);
        var map = ConfigTables.ConfigHiddenChallenge.Records.FirstOrDefault()?.catalogId ?? "";
        ConfigTables.configEvent = new();
        var rows = events
            .Records.Select(row =>
                (
                    row.id,
                    row.eventType,
                    row.unlockAt,
                    row.activeAt,
                    row.concludedAt,
                    row.expiredAt,
                    row.active,
                    row.maxDailyActive,
                    row.vipUnlock
                )
            )
            .Append(
                (
                    9_999,
                    nameof(GameEventType.NewPet),
                    0,
                    "2000-01-01T00:00:00Z",
                    "2099-12-31T00:00:00Z",
                    "2099-12-31T00:00:00Z",
                    true,
                    1,
                    0
                )
            )
            .Select(row =>
                $"{{id:{row.Item1}, eventType:'{row.Item2}', unlockAt:{row.Item3}, activeAt:'{row.Item4}', "
                + $"concludedAt:'{row.Item5}', expiredAt:'{row.Item6}', active:{(row.Item7 ? "true" : "false")}, "
                + $"maxDailyActive:{row.Item8}, vipUnlock:{row.Item9}}}"
            );
        ConfigTables.configEvent.LoadFromJson("[" + string.Join(",", rows) + "]");
        ConfigTables.ConfigEventNewPet = new();
        ConfigTables.ConfigEventNewPet.LoadFromJson(
            $$$"""
            [{id:1, petCatalogId:'pet_Mutate', hiddenMap:'{{{map}}}', iappack:'pet_rearing;4.99', idOfItems:'GE',
              quantityOfItems:'50',
              bundles:'{"0":{"iapId":"FREE","limit":2,"items":[{"itemId":"GE","quantity":10}]},
                        "1":{"iapId":"pet_bundle","limit":1,"items":[{"itemId":"GE","quantity":30}]},
                        "5":{"iapId":"FREE","limit":1,"items":[{"itemId":"GE","quantity":20}]}}',
              quest:'{"0":[{"itemId":"GE","quantity":1},{"itemId":"GE","quantity":2}],
                      "5":[{"itemId":"GE","quantity":100}]}'}]
            """
        );
        return new Restore(() => (ConfigTables.configEvent, ConfigTables.ConfigEventNewPet) = (events, pet));
    }

    /// <summary>Gives what was wrongly accepted: a rearing row paid twice, a free bundle past its limit.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api)
    {
        api.Try(new EventNewPetClaimRearingRequest(["0_0"]));
        if (api.ErrorOf(new EventNewPetClaimRearingRequest(["0_0"])) == SUCCESSFUL)
            yield return (typeof(EventNewPetClaimRearingRequest), "paid one rearing reward twice");
        for (var i = 0; i < 2; i++)
            api.Try(new EventNewPetBuyPackRequest("FREE", null, null));
        if (api.ErrorOf(new EventNewPetBuyPackRequest("FREE", null, null)) == SUCCESSFUL)
            yield return (typeof(EventNewPetBuyPackRequest), "gave a free bundle past its limit");
    }

    sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
