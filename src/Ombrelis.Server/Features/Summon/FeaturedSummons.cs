using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The tavern's grand and awaken summons. Each draw picks one row of the summon's table by its rate; the first row stands
/// for the player's wished hero. A hero the player already holds shards of, or holds at its highest grade, comes as its
/// shards instead.
/// </summary>
[Handlers]
static class FeaturedSummons
{
    public const int DefaultGrandHero = 51;
    public const int DefaultAwakenHero = 93;
    const int Pack = 10;
    const int DiscountedPack = 8;
    const string GrandScroll = nameof(ItemRewardType.GRAND_SCROLL);
    const string AwakenScroll = nameof(ItemRewardType.AWAKEN_SCROLL);

    static GrandSummonResponse Grand(Player player, GrandSummonRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.GrandSummon, player.Stage, 0), LOCK_FEATURE);
        var draws = request.summonType switch
        {
            GrandSummonType.GEM or GrandSummonType.GRAND_SCROLL => 1,
            GrandSummonType.GEM_PACK10 or GrandSummonType.GRAND_SCROLL_PACK10 => Pack,
            _ => throw new Refusal(SUMMON_TYPE_NOT_DEFINED),
        };
        switch (request.summonType)
        {
            case GrandSummonType.GEM:
                player.Wallet.Spend(GEM, ConfigGrandSummon.PriceSummonByGem);
                break;
            case GrandSummonType.GEM_PACK10:
                player.Wallet.Spend(GEM, ConfigGrandSummon.PriceSummonPack10ByGem);
                break;
            default:
                player.Inventory.Consume(GrandScroll, draws);
                break;
        }
        var grand = player.Blocks.Shop.grandSummon;
        var wished = GrandHero(grand.itemHeroEpicSelected);
        var rows = Rows(
            ConfigTables.configGrandSummon.Records,
            row => (row.id, row.itemId, row.quantity, row.dropRate)
        );
        var drawn = DrawRows(rows, draws);
        // The first ten-summon holds the wished hero, as the tavern promises beside its button.
        if (
            draws == Pack
            && grand.usedFirst10 < 1
            && !drawn.Exists(row => row.Id == 0)
            && rows.Find(r => r.Id == 0) is { Item: not null } first
        )
            drawn[^1] = first;
        if (draws == Pack)
            grand.usedFirst10++;
        return new(request) { giftPack = Give(player, drawn, wished) };
    }

    static AwakenSummonResponse Awaken(Player player, AwakenSummonRequest request)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.AwakenSummon, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var draws = request.summonType switch
        {
            AwakenSummonType.AWAKEN_SCROLL => 1,
            AwakenSummonType.AWAKEN_SCROLL_PACK10 => Pack,
            _ => throw new Refusal(SUMMON_TYPE_NOT_DEFINED),
        };
        var price = draws;
        if (draws == Pack && DiscountOpen(player))
        {
            price = DiscountedPack;
            player.Blocks.Event.eventGiftOfTime.countSummonAwaken++;
        }
        player.Inventory.Consume(AwakenScroll, price);
        var table = ConfigEvent.IsEventActive(GameEventType.X2RateLegendary)
            ? ConfigTables.ConfigAwakenSummonX2Rate
            : ConfigTables.ConfigAwakenSummon;
        var wished = AwakenHero(player.Blocks.Shop.shopAwakenSummon.itemHeroAwakenSelected);
        var rows = Rows(table.Records, row => (row.id, row.itemId, row.quantity, row.dropRate));
        return new(request) { giftPack = Give(player, DrawRows(rows, draws), wished) };
    }

    static GrandSummonChangeHeroResponse ChangeGrand(Player player, GrandSummonChangeHeroRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.GrandSummon, player.Stage, 0), LOCK_FEATURE);
        Refuse.Unless(
            InGrandPool(ConfigTables.configHero.GetConfigRecordById(request.heroEpicId)),
            HERO_CATALOG_NOT_EXIST
        );
        player.Blocks.Shop.grandSummon.itemHeroEpicSelected = request.heroEpicId;
        return new(request);
    }

    static AwakenSummonChangeHeroResponse ChangeAwaken(Player player, AwakenSummonChangeHeroRequest request)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.AwakenSummon, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        Refuse.Unless(
            InAwakenPool(ConfigTables.configHero.GetConfigRecordById(request.heroAwakenId)),
            HERO_CATALOG_NOT_EXIST
        );
        player.Blocks.Shop.shopAwakenSummon.itemHeroAwakenSelected = request.heroAwakenId;
        return new(request);
    }

    /// <summary>The grand summon's wished hero: an Epic that the tavern summons.</summary>
    public static bool InGrandPool(ConfigHeroRecord? hero) =>
        hero is { unableSummon: 0, unplayable: 0, isAwakenHero: 0 } && hero.GetHeroRarity == ItemRarity.Epic;

    /// <summary>The awaken summon's wished hero: an awakened Legendary that may be summoned.</summary>
    public static bool InAwakenPool(ConfigHeroRecord? hero) =>
        hero is { unableSummon: 0, unplayable: 0 }
        && hero.isAwakenHero != 0
        && hero.GetHeroRarity == ItemRarity.Legendary;

    /// <summary>A wish left at 0 is the summon's own default hero.</summary>
    public static ConfigHeroRecord? GrandHero(int chosen) =>
        ConfigTables.configHero.GetConfigRecordById(chosen == 0 ? DefaultGrandHero : chosen);

    public static ConfigHeroRecord? AwakenHero(int chosen) =>
        ConfigTables.configHero.GetConfigRecordById(chosen == 0 ? DefaultAwakenHero : chosen);

    static bool DiscountOpen(Player player) =>
        ConfigEvent.IsEventActive(GameEventType.GiftOfTime)
        && player.Blocks.Event.eventGiftOfTime.countSummonAwaken
            < ConfigTables.ConfigSingleValue.GetIntValue(ConfigSingleValueName.TIME_SALEOFF_GIFT_OF_TIME, 6);

    /// <summary>One row of a summon's table, as the draw reads it.</summary>
    public readonly record struct Row(int Id, string? Item, int Quantity, float Rate);

    public static List<Row> Rows<T>(IEnumerable<T> records, Func<T, (int, string, int, float)> read) =>
        [.. records.Select(read).Select(row => new Row(row.Item1, row.Item2, row.Item3, row.Item4))];

    static List<Row> DrawRows(List<Row> rows, int draws)
    {
        List<Row> drawn = new(draws);
        for (var i = 0; i < draws; i++)
            drawn.Add(Pick(Dice.Source, rows));
        return drawn;
    }

    /// <summary>A row by the rates; a table without rates gives nothing.</summary>
    public static Row Pick(Random dice, List<Row> rows)
    {
        var total = rows.Sum(row => (double)Math.Max(row.Rate, 0));
        Refuse.If(total <= 0, NULL_CONFIG);
        var roll = dice.NextDouble() * total;
        foreach (var row in rows)
        {
            roll -= Math.Max(row.Rate, 0);
            if (roll < 0)
                return row;
        }
        return rows[^1];
    }

    /// <summary>
    /// Gives the drawn rows. The answer names each hero as a hero, which the tavern shows as shards when the player's
    /// inventory then holds them.
    /// </summary>
    static GiftPack Give(Player player, List<Row> drawn, ConfigHeroRecord? wished)
    {
        GiftPack answer = new();
        foreach (var row in drawn)
        {
            if (row.Id == 0)
            {
                Refuse.If(wished is null, HERO_ID_CONF_NOT_FOUND);
                GiveHero(player, wished!, row.Quantity);
                answer.AddItem(wished!.catalogId, row.Quantity);
            }
            else if (row.Item == "Gem")
            {
                player.Wallet.Add(GEM, row.Quantity);
                answer.IncGem(row.Quantity);
            }
            else if (row.Item is { Length: > 0 } item)
            {
                player.Grant(item, row.Quantity);
                answer.AddItem(item, row.Quantity);
            }
        }
        return answer;
    }

    /// <summary>A copy of a hero whose shards the player holds, or that stands at its highest grade, comes as shards.</summary>
    public static void GiveHero(Player player, ConfigHeroRecord hero, int copies)
    {
        for (var copy = 0; copy < copies; copy++)
        {
            if (AsShards(player, hero))
                player.Grant(hero.GetHeroShardId, GameFormula.GetConvertShardByItemRarity(hero.GetHeroRarity));
            else
                player.Inventory.Add(hero.catalogId, customData: null);
        }
    }

    static bool AsShards(Player player, ConfigHeroRecord hero)
    {
        if (player.Inventory.Count(hero.GetHeroShardId) > 0)
            return true;
        return player.Inventory.OfItem(hero.catalogId).FirstOrDefault() is { } held
            && GameShareUtils.IsMaxAscend(
                PFHero.GetTier(held, hero.GetHeroRarity),
                PFHero.GetDivision(held),
                hero.GetHeroRarity
            );
    }
}
