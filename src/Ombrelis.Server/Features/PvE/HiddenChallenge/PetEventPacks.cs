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
        if (!packId.StartsWith(Free, StringComparison.Ordinal))
            return BuyPaid(player, request, pet, record, cleared, packId);
        var (position, bundle) = FreeBundle(pet, record, cleared, packId);
        record.listIAPBuy.Add(IdentityOf(position));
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
    /// The free bundle asked for: "FREE_n" names the n-th bundle; a bare "FREE", as older clients send it, is the
    /// first free bundle that the player may take.
    /// </summary>
    static (int Position, BundlePetEvent Bundle) FreeBundle(
        ConfigEventNewPetRecord pet,
        EventNewPet record,
        int cleared,
        string packId
    )
    {
        var bundles = pet.bundleList.ToList();
        bool Takeable(int position) =>
            bundles[position].Value.iapId == Free
            && cleared >= bundles[position].Key
            && record.listIAPBuy.Count(id => id == IdentityOf(position)) < bundles[position].Value.limit;
        if (packId == Free)
        {
            var first = Enumerable.Range(0, bundles.Count).Where(Takeable).DefaultIfEmpty(-1).First();
            Refuse.If(first < 0, IAP_CLAIMED);
            return (first, bundles[first].Value);
        }
        Refuse.Unless(
            int.TryParse(packId.AsSpan(Free.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                && n >= 1
                && n <= bundles.Count
                && packId[Free.Length] == '_',
            PARAM_INVALID
        );
        var position = n - 1;
        Refuse.Unless(bundles[position].Value.iapId == Free, PARAM_INVALID);
        Refuse.Unless(cleared >= bundles[position].Key, HIDDEN_CHALLENGE_NOT_COMPLETED_STAGE);
        Refuse.Unless(Takeable(position), IAP_CLAIMED);
        return (position, bundles[position].Value);
    }

    static string IdentityOf(int position) => Free + "_" + (position + 1).ToString(CultureInfo.InvariantCulture);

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
