using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>Every kind of item that a player can own, derived from the tables.</summary>
sealed class Catalog
{
    /// <summary>The names by which rewards call things that are stored under another.</summary>
    static readonly Dictionary<string, string> Aliases = new()
    {
        [nameof(ItemRewardType.GEM)] = GEM,
        [nameof(ItemRewardType.GOLD)] = GOLD,
        [nameof(ItemRewardType.HERO_EXP)] = HERO_EXP,
        [nameof(ItemRewardType.HERO_ESSENCE)] = HERO_ESSENCE,
        [nameof(ItemRewardType.HERO_COIN)] = HERO_COIN,
        [nameof(ItemRewardType.CHALLENGER_COIN)] = CHALLENGER_COIN,
        [nameof(ItemRewardType.GLADIATOR_COIN)] = GLADIATOR_COIN,
        [nameof(ItemRewardType.CLAN_COIN)] = CLAN_COIN,
        [nameof(ItemRewardType.PLAYER_EXP)] = STAT_EXP,
        [nameof(ItemRewardType.ENHANCE_TOKEN)] = ITEM_ENHANCE_TOKEN_COMMON,
        [nameof(ItemRewardType.ENHANCE_TOKEN_EPIC)] = ITEM_ENHANCE_TOKEN_EPIC,
        [GOLD_SUBS] = GOLD,
        [HERO_EXP_SUBS] = HERO_EXP,
        [CLAN_COIN_SUBS] = CLAN_COIN,
        [CHALLENGER_COIN_SUBS] = CHALLENGER_COIN,
    };

    /// <summary>Members of the item enumerations that name a whole family rather than an item.</summary>
    static readonly string[] Families = ["NONE", "GEAR", "HERO", "CHEST", "HERO_SHARD"];

    static readonly string[] EventTokens =
    [
        nameof(ItemRewardType.ITEM_CAKE),
        nameof(ItemRewardType.ITEM_CANDY),
        nameof(ItemRewardType.ITEM_GACHA),
        nameof(ItemRewardType.ITEM_GACHA_PIECE),
        nameof(ItemRewardType.ITEM_RELIC_SHARD),
        nameof(ItemRewardType.ITEM_RELIC_CORE),
    ];

    readonly OrderedDictionary<string, CatalogEntry> entries = [];

    // Of two sources that name one id the first wins, so the tables come before the bare enumerations.
    public Catalog()
    {
        AddHeroes();
        AddEquipment();
        AddGiftBoxes();
        AddConsumables();
        AddLooks();
        AddBundles();
    }

    public IEnumerable<CatalogItem> Items => entries.Values.Select(entry => entry.Item);

    /// <summary>An unknown id is a fault in a table or a handler, never something to hand out.</summary>
    public CatalogEntry this[string itemId] =>
        entries.GetValueOrDefault(itemId) ?? throw new KeyNotFoundException($"'{itemId}' is not in the catalogue.");

    public static string Canonical(string id) => Aliases.GetValueOrDefault(id, id);

    void AddHeroes()
    {
        foreach (var hero in ConfigTables.configHero.Records)
        {
            Add(hero.catalogId, CLASS_HERO, hero.name, stacks: false);
            Add(hero.GetHeroShardId, CLASS_HERO_SHARD, hero.name);
        }
        // A hero lent by an arena trial is a hero of its own id, which goes back when the loan ends.
        foreach (var trial in ConfigTables.ConfigArenaTrial.Records)
        {
            if (ConfigTables.configHero.GetConfigRecordByCatalogId(trial.heroCatalogId) is { } hero)
                Add(hero.catalogId + "_Trial", CLASS_HERO, hero.name, stacks: false);
        }
        foreach (var skin in ConfigTables.configHeroSkin.Records)
            Add($"heroSkin_{skin.id}", CLASS_SKIN, skin.name, stacks: false);
        foreach (var pet in ConfigTables.ConfigPet.Records)
            Add(pet.catalogId, CLASS_PET, pet.name);
    }

    void AddEquipment()
    {
        foreach (var gear in ConfigTables.configGear.Records)
            AddBothForms(gear.stackCatalogId, gear.unstackCatalogId, CLASS_GEAR, gear.displayName);
        foreach (var artifact in ConfigTables.ConfigArtifact.Records)
            AddBothForms(artifact.stackCatalogId, artifact.unstackCatalogId, CLASS_ARTIFACT, artifact.displayName);
        Add(nameof(ItemRewardType.RUNE_DIVINE), CLASS_RUNE_DIVINE, stacks: false);
    }

    void AddGiftBoxes()
    {
        foreach (var box in ConfigTables.ConfigGiftBox.Records)
        {
            var itemClass = box.catalogClazz.Length > 0 ? box.catalogClazz : CLASS_GIFTBOX;
            Describe(Add(box.catalogId, itemClass, box.title), box);
        }
    }

    void AddConsumables()
    {
        foreach (var misc in ConfigTables.ConfigMiscItem.Records)
            Add(misc.catalogId, misc.itemClazz, misc.name).Description = misc.description;
        Add(ITEM_ENHANCE_TOKEN_COMMON, CLASS_ENHANCE_TOKEN);
        Add(ITEM_ENHANCE_TOKEN_EPIC, CLASS_ENHANCE_TOKEN);
        // The events' tokens bear a consumable's name as well, but they are spent in their events, never used.
        foreach (var id in EventTokens)
            Add(id, CLASS_ITEM_REWARD);
        foreach (var id in Enum.GetNames<ItemConsumableType>().Except(Families))
            Add(id, CLASS_ITEM_CONSUMABLE);
        foreach (var id in Enum.GetNames<ItemRewardType>().Except(Families).Except(Aliases.Keys))
            Add(id, CLASS_ITEM_REWARD);
    }

    void AddLooks()
    {
        foreach (var avatar in ConfigTables.configAvatar.Records)
            Add(avatar.catalogid, CLASS_AVATAR, avatar.icon, stacks: false);
        foreach (var frame in ConfigTables.configAvatarFrame.Records)
            Add(frame.itemId, CLASS_AVATAR, frame.icon, stacks: false);
    }

    /// <summary>
    /// The daily offers' store products, whose contents the merchant's pack list reads from here: the same row that
    /// their claim delivers. A product is never granted as an item.
    /// </summary>
    void AddBundles()
    {
        foreach (var pack in ConfigIAPPack.DAILY_OFFERS.Values)
        {
            if (pack.productId is "" or "FREE")
                continue;
            var bundle = Add(pack.productId, CLASS_BUNDLE, pack.displayName, stacks: false);
            Describe(bundle, pack.ConvertToGiftPack(0), pack.description);
        }
    }

    static void Describe(CatalogItem item, ConfigGiftBoxRecord box) =>
        Describe(item, box.ToGiftPack(), box.description);

    static void Describe(CatalogItem item, GiftPack pack, string description)
    {
        var amounts = (pack.PrimitiveInts ?? []).ToLookup(amount => GameShareUtils.IsItemCurrency(amount.Key));
        item.Description = description;
        item.CustomData = Json.Write(amounts[false].ToDictionary(points => points.Key, points => $"{points.Value}"));
        item.Container = new()
        {
            VirtualCurrencyContents = amounts[true].ToDictionary(money => money.Key, money => (uint)money.Value),
            ItemContents = [.. pack.Stacks().SelectMany(stack => Enumerable.Repeat(stack.ItemId, stack.Quantity))],
        };
    }

    void AddBothForms(string stackId, string singleId, string itemClass, string name)
    {
        Add(singleId, itemClass, name, stacks: false);
        Add(stackId, itemClass, name, singleId: singleId);
    }

    CatalogItem Add(string id, string itemClass, string? name = null, bool stacks = true, string? singleId = null)
    {
        CatalogItem item = new()
        {
            ItemId = id,
            ItemClass = itemClass,
            DisplayName = name ?? id,
        };
        entries.TryAdd(id, new CatalogEntry(item, stacks, singleId));
        return item;
    }
}

/// <param name="SingleId">For a stack of gear, the id under which one piece of it stands alone.</param>
sealed record CatalogEntry(CatalogItem Item, bool Stacks, string? SingleId);
