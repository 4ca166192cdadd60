using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Features;

/// <summary>
/// The pet event on its hidden challenge map: rearing rewards by cleared stages, the first item of each free and the
/// rest once the rearing pack is bought, and bundles within their limits; a bought pack is delivered once, for the
/// purchase that the server validated.
/// </summary>
[Handlers]
static class PetEventPacks
{
    const string Free = "FREE";

    static EventNewPetRewardResponse ClaimRearing(Player player, EventNewPetClaimRearingRequest request)
    {
        var (pet, record, cleared) = Open(player);
        var keys = request.rewardClaim ?? [];
        Refuse.If(keys.Count == 0 || keys.Count != keys.Distinct().Count(), PARAM_INVALID);
        List<CustomItemReward> paid = [];
        foreach (var key in keys)
        {
            var (need, item) = ParseKey(key);
            var rewards = pet.questList.GetValueOrDefault(need) ?? throw new Refusal(PARAM_INVALID);
            Refuse.Unless(item >= 0 && item < rewards.Count, PARAM_INVALID);
            Refuse.Unless(cleared >= need, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
            Refuse.If(record.listClaimReward.Contains(key), ALREADY_CLAIMED_REWARD);
            // The paid part of a row waits for the rearing pack; the free part is paid alone.
            if (item > 0 && !record.isBuyRearing)
                continue;
            record.listClaimReward.Add(key);
            paid.Add(rewards[item]);
        }
        // Currencies are paid as currencies, as every reward list is, and not as items of those names.
        var pack = GameShareUtils.ConvertCustomItemToGiftPack(paid);
        Refuse.If(pack is null || pack.IsEmpty(), PARAM_INVALID);
        return new(request) { giftPack = player.Grant(pack!) };
    }

    static EventNewPetRewardResponse BuyPack(Player player, EventNewPetBuyPackRequest request)
    {
        var (pet, record, cleared) = Open(player);
        var packId = request.packId ?? "";
        if (packId != Free)
            return BuyPaid(player, request, pet, record, cleared, packId);
        var bundle = FreeBundle(pet, record, cleared);
        record.listIAPBuy.Add(Free);
        var pack = GameShareUtils.ConvertCustomItemToGiftPack(bundle.items) ?? new();
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>The rearing pack, or a bought bundle within its limit, delivered once for its validated purchase.</summary>
    static EventNewPetRewardResponse BuyPaid(
        Player player,
        EventNewPetBuyPackRequest request,
        ConfigEventNewPetRecord pet,
        EventNewPet record,
        int cleared,
        string packId
    )
    {
        GiftPack goods = new();
        if (packId == pet.iappack.Split(';')[0])
        {
            Refuse.If(record.isBuyRearing, IAP_CLAIMED);
            foreach (var (id, quantity) in pet.ListedItems())
                goods.AddItem(id, quantity);
        }
        else
        {
            var (need, bundle) = pet.bundleList.FirstOrDefault(entry => entry.Value.iapId == packId);
            Refuse.If(bundle is null, IAP_ITEM_NOT_FOUND);
            Refuse.Unless(cleared >= need, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
            Refuse.Unless(record.listIAPBuy.Count(id => id == packId) < bundle!.limit, REACH_MAX_BUY_ABLE_COUNT);
            goods = GameShareUtils.ConvertCustomItemToGiftPack(bundle.items) ?? new();
        }
        if (PaidClaims.Undelivered(player, packId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { giftPack = new() };
        if (packId == pet.iappack.Split(';')[0])
            record.isBuyRearing = true;
        else
            record.listIAPBuy.Add(packId);
        return new(request) { giftPack = PaidClaims.Deliver(player, purchase, goods) };
    }

    /// <summary>
    /// The free bundle that a "FREE" request takes: the first free bundle of the list that the player has reached and
    /// whose limit the free takes so far, all counted as "FREE", leave room for.
    /// </summary>
    static BundlePetEvent FreeBundle(ConfigEventNewPetRecord pet, EventNewPet record, int cleared)
    {
        var free = pet.bundleList.Where(entry => entry.Value.iapId == Free).ToList();
        Refuse.If(free.Count == 0, IAP_ITEM_NOT_FOUND);
        var reached = free.Where(entry => cleared >= entry.Key).ToList();
        Refuse.If(reached.Count == 0, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
        var taken = record.listIAPBuy.Count(id => id == Free);
        var (_, bundle) = reached.FirstOrDefault(entry => taken < entry.Value.limit);
        Refuse.If(bundle is null, IAP_CLAIMED);
        return bundle!;
    }

    static (int Need, int Item) ParseKey(string key)
    {
        var parts = key.Split('_');
        var need = 0;
        var item = 0;
        Refuse.Unless(
            parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out need)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out item),
            PARAM_INVALID
        );
        return (need, item);
    }

    /// <summary>The running pet event, the player's record of it, and the stages cleared on its map.</summary>
    static (ConfigEventNewPetRecord Pet, EventNewPet Record, int Cleared) Open(Player player)
    {
        Refuse.Unless(ConfigEvent.IsEventActive(GameEventType.NewPet), END_EVENT);
        var pet = ConfigTables.ConfigEventNewPet.GetConfig() ?? throw new Refusal(END_EVENT);
        var map =
            ConfigTables.ConfigHiddenChallenge.GetConfigByCatalogId(pet.hiddenMap) ?? throw new Refusal(END_EVENT);
        var cleared = player.Blocks.Event.eventHiddenChallenge.GetStageMap(map.id);
        return (pet, player.Blocks.Event.eventNewPet, cleared);
    }
}
