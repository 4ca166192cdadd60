namespace Share.Configs;

/// <summary>Every store pack. The static maps hold, by id, the families of the table loaded last.</summary>
public sealed class ConfigIAPPack : DVConfigDataTable<ConfigIAPPackRecord>
{
    public static readonly Dictionary<int, ConfigIAPPackRecord> BEGINERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> DAILY_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> WEEKLY_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> BIWEEKLY_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> MONTHLY_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> EVENT_DAILY_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> EVENT_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> SPECIAL_OFFERS = [];
    public static readonly Dictionary<int, ConfigIAPPackRecord> DELUXE_OFFERS = [];

    /// <summary>The pack kinds that have a family of their own; a row of any other kind is found by id or product.</summary>
    static readonly Dictionary<string, Dictionary<int, ConfigIAPPackRecord>> Families = new()
    {
        ["begin"] = BEGINERS,
        ["daily"] = DAILY_OFFERS,
        ["weekly"] = WEEKLY_OFFERS,
        ["biweekly"] = BIWEEKLY_OFFERS,
        ["monthly"] = MONTHLY_OFFERS,
        ["event_daily"] = EVENT_DAILY_OFFERS,
        ["event"] = EVENT_OFFERS,
        ["special"] = SPECIAL_OFFERS,
        ["deluxe"] = DELUXE_OFFERS,
    };

    public int NumOfCatalogIds { get; set; }

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigIAPPackRecord.id));
        foreach (var family in Families.Values)
            family.Clear();
        foreach (var row in Rows)
        {
            row.Init();
            AddToFamily(row.type, row);
            if (row is { type: "daily", IsFree: true })
                AddToFamily("event_daily", row);
        }
    }

    /// <summary>
    /// While the new year is celebrated for the player, a daily or bi-weekly pack gives its rewards twice, all but its
    /// VIP points: the second helping, or none.
    /// </summary>
    public static GiftPack? NewYearBonus(ConfigIAPPackRecord row, int playerStage)
    {
        if (
            row.type is not ("daily" or "biweekly")
            || !ConfigEvent.IsEventPlayerActive(GameEventType.NewYear, playerStage, 0)
        )
            return null;
        var bonus = row.ConvertToGiftPack(0);
        bonus.PrimitiveInts?.Remove("vipExp");
        return bonus;
    }

    /// <summary>
    /// What the running events add to a paid daily pack: the key hunt's, the treasure hunt's and the world boss's row at
    /// the pack's price, each while its event runs for the player and its own window is open.
    /// </summary>
    public static GiftPack? EventDailyExtras(ConfigIAPPackRecord row, Func<GameEventType, bool> running)
    {
        if (row.type != "daily")
            return null;
        GiftPack extras = new();
        foreach (
            var kind in (GameEventType[])
                [GameEventType.Collect_Key, GameEventType.Treasure_Hunter, GameEventType.WorldBoss]
        )
            if (
                running(kind)
                && ConfigTables.ConfigEventDailyOffer.GetConfigByEventWithPrice(kind, row.price, false)
                    is { IsActive: true } extra
            )
                extras.AddCurrencyOrItem(extra.itemId, extra.quantity);
        return extras.IsEmpty() ? null : extras;
    }

    /// <summary>The hero whose shards the special packs carry until the player chooses one.</summary>
    public const string DefaultFragmentHero = "hero_Jeatah";

    /// <summary>
    /// A paid special pack carries shards of the hero chosen for the special packs. An awakened hero's packs lose their
    /// special scrolls; a god or demon that is not awakened turns them into grand scrolls and halves every item.
    /// </summary>
    public static void AddChosenHeroShards(ConfigIAPPackRecord row, GiftPack reward, string? chosenHero)
    {
        if (row.type != "special")
            return;
        var hero = chosenHero is { Length: > 0 } ? chosenHero : DefaultFragmentHero;
        var heroes = ConfigTables.configHero;
        var rare = heroes.IsHeroRaceRare(hero);
        var third = row.productId.Contains("specialoffer3", StringComparison.Ordinal);
        var second = row.productId.Contains("specialoffer2", StringComparison.Ordinal);
        int quantity;
        if (heroes.IsHeroAwaken(hero))
        {
            reward.RemoveItems([nameof(ItemRewardType.HERO_SCROLL_SPECIAL)], 999);
            quantity =
                third ? 4
                : second ? 3
                : rare ? 2
                : 5;
        }
        else if (rare)
        {
            if (reward.Items is { } items && reward.ItemQuantities is { } quantities)
                for (var i = 0; i < items.Count; i++)
                {
                    items[i] = items[i]
                        .Replace(nameof(ItemRewardType.HERO_SCROLL_SPECIAL), nameof(ItemRewardType.GRAND_SCROLL));
                    quantities[i] = (quantities[i] + 1) / 2;
                }
            quantity =
                third ? 5
                : second ? 3
                : 2;
        }
        else
            quantity = 5;
        reward.AddItem(hero.Replace("hero", "shard"), quantity);
    }

    public ConfigIAPPackRecord? GetConfigById(int id) => GetRecordByIndex(nameof(ConfigIAPPackRecord.id), id);

    /// <summary>A row with several variants matches only the whole list of its products.</summary>
    public ConfigIAPPackRecord? GetConfigByProductId(string productId) =>
        Records.Find(row => row.productId == productId);

    public ConfigIAPPackRecord? GetBeginnerConfig(int id, string productId) => Match(BEGINERS, id, productId);

    public ConfigIAPPackRecord? GetDailyOfferConfig(int id, string productId) => Match(DAILY_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetWeeklyOfferConfig(int id, string productId) => Match(WEEKLY_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetMonthlyOfferConfig(int id, string productId) => Match(MONTHLY_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetEventDailyOfferConfig(int id, string productId) =>
        Match(EVENT_DAILY_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetEventOfferConfig(int id, string productId) => Match(EVENT_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetSpecialOfferConfig(int id, string productId) => Match(SPECIAL_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetDeluxeOfferConfig(int id, string productId) => Match(DELUXE_OFFERS, id, productId);

    public ConfigIAPPackRecord? GetGiftOfSaintConfig() => GetConfigByProductId($"{AppInfo.Identifier}.gift_of_saint");

    public ConfigIAPPackRecord? GetMiracleGiftConfig() => GetConfigByProductId($"{AppInfo.Identifier}.miracle_gift");

    public ConfigIAPPackRecord? GetFortuneGiftConfig() => GetConfigByProductId($"{AppInfo.Identifier}.fortune_gift");

    static ConfigIAPPackRecord? Match(Dictionary<int, ConfigIAPPackRecord> family, int id, string productId) =>
        family.TryGetValue(id, out var row) && row.productId == productId ? row : null;

    static void AddToFamily(string type, ConfigIAPPackRecord row)
    {
        if (Families.TryGetValue(type, out var family))
            family.Add(row.id, row);
    }
}

/// <summary>One pack. A personal offer lists several products and prices: its single, double and quadruple variants.</summary>
public sealed class ConfigIAPPackRecord : IItemListRecord
{
    const string MissionPoint = "LOSTSIGILS_MISSION_POINT";

    public int id;
    public string productId = "";
    public string type = "";
    public string requirement = "";
    public string displayName = "";
    public string description = "";
    public string icon = "";
    public string price = "";
    public string requireChapter = "";
    public string bonus = "";
    public int maxBuyCount;
    public int gem;
    public int vipPoint;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public string nextPack = "";

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    public List<string> ListPersonalOfferPacks { get; private set; } = [];

    public List<string> ListPrices { get; private set; } = [];

    public bool HasMultiPackOffers => ListPersonalOfferPacks.Count > 1;
    public bool IsCustomizable => HasMultiPackOffers && NumSlotCustom > 1;
    public int NumSlotCustom => IdOfItems.Length;
    public bool IsFree => productId == "FREE";
    public bool IsUnlimitedPack => type is "special" or "special_daily" or "special_complete";

    public void Init()
    {
        ListPersonalOfferPacks = [.. productId.Split(';')];
        ListPrices = [.. price.Split(';')];
        (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
    }

    public GiftPack ConvertToGiftPack(int idx)
    {
        var gift = new GiftPack();
        ConvertToGiftPack(gift, idx);
        return gift;
    }

    public void ConvertToGiftPack(GiftPack gift, int idx)
    {
        var multiplier = HasMultiPackOffers && idx is 1 or 2 ? 2 * idx : 1;
        gift.IncGem(gem * multiplier);
        gift.IncVipExp(vipPoint * multiplier);
        foreach (var (itemId, quantity) in this.ListedItems())
        {
            if (itemId == MissionPoint)
                gift.IncPrimitiveInt(itemId, quantity * multiplier);
            else
                gift.AddItem(itemId, quantity * multiplier);
        }
    }

    /// <summary>Whether the player has filled every slot.</summary>
    public bool CanPurchaseCustomPack(ShopPersonalOffer? offer) =>
        IsCustomizable
        && offer?.customItems is { } chosen
        && chosen.Count >= NumSlotCustom
        && !chosen.Values.Any(string.IsNullOrEmpty);

    public string GetProductIdByIndex(int idx) => ListPersonalOfferPacks.ElementAtOrDefault(idx) ?? productId;

    public string GetPriceByIndex(int idx) => ListPrices.ElementAtOrDefault(idx) ?? price;
}
