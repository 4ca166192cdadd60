namespace Ombrelis.Features.Items;

// What a reward, a price or a drop table looks like as cells. What cannot be shown is logged and left out.
public sealed partial class ItemGrid
{
    /// <summary>An amount of a currency or of points; null for any other code.</summary>
    public static ItemDetail? MakeItemDetail(string currency, int quantity, bool isBonus) =>
        CounterDetails.TryMake(currency, quantity, isBonus, DetailSource.Alone, out var detail) ? detail : null;

    /// <summary>An item or a currency. A hero has the rarity that it is born with, whatever rarity is asked.</summary>
    public static ItemDetail? MakeItemDetail(
        string? itemID,
        int quantity,
        bool useCustomRarity = false,
        ItemRarity customRarity = ItemRarity.Common
    )
    {
        if (string.IsNullOrEmpty(itemID))
        {
            Log.Error("ItemID null or empty");
            return null;
        }
        if (!SpriteResource.IsInstanceValid)
            return null;
        return MakeItemDetail(itemID, quantity, isBonus: false)
            ?? new ItemIdRules(itemID, quantity, DetailSource.Alone).Describe();
    }

    public static ItemDetail? MakeItemDetail(MailBoxItemInstance item) => new ItemInstanceRules(item).DescribeAlone();

    /// <summary>Currencies, then unstacked items, items and instances. Nothing is merged or sorted.</summary>
    /// <param name="customHeroRarity">Shows the heroes at the first of the tiers and the first of the divisions.</param>
    /// <param name="customHeroDivision">Not read: the divisions follow the custom rarity.</param>
    public static List<ItemDetail> MakeItemDetails(
        GiftPack? giftPack,
        bool customHeroRarity = false,
        List<ItemRarity>? tierList = null,
        bool customHeroDivision = false,
        List<int>? divisionList = null
    )
    {
        if (giftPack is null)
            return [];
        var details = CountersOf(giftPack);
        // The tiers given are added to, once for each of the pack's items.
        if (giftPack is { customData: "EPIC_SHARD" or "HERO_EPIC_CARD" or "HERO_CHOICE_EPIC_CARD", Items.Count: > 0 })
        {
            tierList ??= [];
            tierList.AddRange(Enumerable.Repeat(ItemRarity.Epic, giftPack.Items.Count));
            customHeroRarity = true;
        }

        Load(giftPack.ItemUnstack, giftPack.ItemUnstackQuantity);
        Load(giftPack.Items, giftPack.ItemQuantities);
        foreach (var instance in giftPack.ItemInstances ?? [])
            details.AddRange(new ItemInstanceRules(instance).DescribeInPack());
        return details;

        void Load(List<string>? items, List<int>? quantities) =>
            LoadListItem(details, items, quantities, tierList, divisionList, customHeroRarity);
    }

    /// <summary>At most one detail for each entry of a map from ids or currency codes to quantities.</summary>
    public static List<ItemDetail> MakeItemDetails(
        Dictionary<string, int>? giftPack,
        bool customHeroRarity = false,
        List<ItemRarity>? tierList = null,
        bool isBonus = false
    )
    {
        List<ItemDetail> details = [];
        foreach (var (key, quantity) in giftPack ?? [])
        {
            if (!CounterDetails.TryMake(key, quantity, isBonus, DetailSource.Map, out var detail))
                detail = new ItemIdRules(key, quantity, DetailSource.Map, isBonus).Describe();
            if (detail is null)
                continue;
            if (customHeroRarity)
                Promote(detail, tierList, divisionList: null);
            details.Add(detail);
        }
        return details;
    }

    /// <summary>Appends the items of a pack. Every hero and every pet gets a detail of its own.</summary>
    public static void LoadListItem(
        List<ItemDetail> details,
        List<string>? Items,
        List<int>? ItemQuantities,
        List<ItemRarity>? tierList,
        List<int>? divisionList,
        bool customHeroRarity
    )
    {
        foreach (var (id, quantity) in (Items ?? []).Zip(ItemQuantities ?? []))
        {
            if (new ItemIdRules(id, quantity, DetailSource.Pack).Describe() is not { } detail)
                continue;
            if (customHeroRarity)
                Promote(detail, tierList, divisionList);
            if (detail is { configHero: null, configPet: null })
                details.Add(detail);
            else
                details.AddRange(detail.OneByOne());
        }
    }

    public static void SetBonusItems(List<ItemDetail> items, bool value) =>
        items.ForEach(item => SetBonusItem(item, value));

    public static void SetBonusItem(ItemDetail item, bool value) => item.isBonus = value;

    static List<ItemDetail> CountersOf(GiftPack pack)
    {
        List<ItemDetail> details = [];
        foreach (var (code, amount) in pack.PrimitiveInts ?? [])
        {
            var isBonus = pack.ItemsBonus?.ContainsKey(code) == true;
            if (!CounterDetails.TryMake(code, amount, isBonus, DetailSource.Pack, out var detail))
                Log.Error($"ItemGrid: not implement PrimitiveInts {code}");
            else if (detail is not null)
                details.Add(detail);
        }
        return details;
    }

    static void Promote(ItemDetail detail, List<ItemRarity>? tierList, List<int>? divisionList)
    {
        if (detail.configHero is null)
            return;
        detail.itemRarity = tierList is [var tier, ..] ? tier : detail.itemRarity;
        detail.heroDivision = divisionList is [var division, ..] ? division : 0;
    }
}
