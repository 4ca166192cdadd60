/*
 * Uses up items of the bag and grants what they give. Use finds the item and its cost per use,
 * picks a function that makes the pack of one use, consumes the items, then calls the function
 * once per use and grants the sum. Unsupported types are refused while the function is picked,
 * before anything is consumed. The type ranges compared throughout rest on the order of
 * ItemConsumableType's members, so moving one changes what it gives.
 */
using System.Globalization;
using static global::ItemConsumableType;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Using the consumables of the bag: chests of currencies, timed chests, chests of the tables and hero cards.</summary>
[Handlers]
static class Consumables
{
    const int MostAtOnce = 99_999;
    /// <summary>
    /// Shards spent for one hero, so a quantity of 2 takes 120 shards.
    /// </summary>
    const int ShardsPerHero = 60;

    /// <summary>
    /// Searched by SummonedBy for a race named in an item type.
    /// </summary>
    static readonly ERace[] races =
    [
        ERace.Elf,
        ERace.Beast,
        ERace.Goblin,
        ERace.Human,
        ERace.Undead,
        ERace.God,
        ERace.Demon,
    ];

    static UseItemConsumableResponse Use(Player player, UseItemConsumableRequest request)
    {
        var (type, quantity) = (request.itemType, request.quantity);
        if (type == CHEST)
            return new(request) { giftPack = Chests.OpenChests(player, request.itemId, quantity) };

        Refuse.Unless(quantity is > 0 and <= MostAtOnce, PARAM_INVALID);
        // A hero's shard is an item of its own that the request must name; for the other types the
        // type's name is the item id.
        var (itemId, perUse) = type == HERO_SHARD ? (request.itemId ?? "", ShardsPerHero) : (type.ToString(), 1);
        if (type is >= RARE_SHARD and <= EPIC_DEMON_SHARD or SHARD_CHEST_AWAKEN)
            perUse = ShardsPerHero;
        // A null from SummonedBy does not match its pattern, so those types fall through to
        // GainOf. GainOf runs once and its pack is reused, while RandomHero draws anew for each
        // use.
        Func<GiftPack> one = type switch
        {
            >= HERO_CHOICE_RARE_CARD and <= HERO_CHOICE_LEGENDARY_CARD => ChooseHero(type, quantity, request.idxRace),
            HERO_SHARD => HeroOfShard(itemId),
            _ when SummonedBy(type) is var (rarity, race) => () => RandomHero(rarity, race),
            _ => GainOf(player, type) is { } gain ? () => gain : throw new Refusal(PARAM_INVALID),
        };
        player.Inventory.Consume(itemId, (long)quantity * perUse);
        GiftPack given = new();
        for (var count = 0; count < quantity; count++)
            given.AddGiftPack(one());
        return new(request) { giftPack = player.Grant(given) };
    }

    /// <summary>The rarity and race of the heroes that shards and cards of a race or rarity summon.</summary>
    static (ItemRarity Rarity, ERace Race)? SummonedBy(ItemConsumableType type)
    {
        if (
            type is not ((>= RARE_SHARD and <= LEGENDARY_UNDEAD_CARD) or (>= HERO_RARE_CARD and <= HERO_LEGENDARY_CARD))
        )
            return null;
        // EPIC_DEMON_SHARD splits into EPIC, DEMON and SHARD and gives an epic demon.
        // HERO_RARE_CARD names no race, so the race is the enum's zero value, which Summonable
        // lets match every hero.
        var words = type.ToString().Split('_');
        var rarity =
            words.Contains("LEGENDARY") ? ItemRarity.Legendary
            : words.Contains("EPIC") ? ItemRarity.Epic
            : ItemRarity.Rare;
        var race = races.FirstOrDefault(named => words.Contains(named.ToString().ToUpperInvariant()));
        return (rarity, race);
    }

    /// <summary>
    /// The row is found now rather than inside the returned function, so an unknown shard is
    /// refused before Use consumes anything.
    /// </summary>
    static Func<GiftPack> HeroOfShard(string shardId)
    {
        var hero =
            ConfigTables.configHero.Records.Find(row => row.GetHeroShardId == shardId)
            ?? throw new Refusal(PARAM_INVALID);
        return () => Single(hero.catalogId);
    }

    static GiftPack RandomHero(ItemRarity rarity, ERace race)
    {
        var heroes = Summonable(rarity, race);
        Refuse.If(heroes.Count == 0, PARAM_INVALID);
        return Single(heroes[Dice.Source.Next(heroes.Count)].catalogId);
    }

    /// <summary>
    /// HasFlag lets a hero of several races count for each of them.
    /// </summary>
    static List<ConfigHeroRecord> Summonable(ItemRarity rarity, ERace race) =>
        ConfigTables.configHero.Records.FindAll(hero =>
            hero.GetHeroRarity == rarity
            && (race == ERace.None || hero._Race.HasFlag(race))
            && hero is { unableSummon: 0, unplayable: 0, isAwakenHero: 0 }
        );

    static GiftPack Single(string heroId)
    {
        GiftPack hero = new();
        hero.AddItem(heroId, 1);
        return hero;
    }

    /// <summary>What one chest of currencies holds for this player; null for anything else.</summary>
    static GiftPack? GainOf(Player player, ItemConsumableType type)
    {
        GiftPack gain = new();
        switch (type)
        {
            case CHEST_10_GEM:
                gain.IncGem(10);
                return gain;
            case CHEST_30_GEM:
                gain.IncGem(30);
                return gain;
            case CHEST_100_GEM:
                gain.IncGem(100);
                return gain;
        }
        if (type is < GOLD_2_HOURS or > LARGE_AFK_REWARD_CHEST_24_HOURS)
            return null;
        // The amounts follow the player's stage at the moment of use.
        var idle = ConfigTables.ConfigIdleReward.GetConfigByStage(player.Stage) ?? throw new Refusal(PARAM_INVALID);
        var minutes = HoursOf(type) * 60;
        // The three tests are independent: a gold, experience or essence chest passes its own,
        // while the large AFK chests pass all three and give all three currencies.
        if (type is >= GOLD_2_HOURS and < HERO_EXP_2_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncGold(idle.GetGoldProfitEach(minutes));
        if (type is >= HERO_EXP_2_HOURS and < HERO_ESSENCE_2_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncHeroExp(idle.GetHeroExpProfitEach(minutes));
        if (type is >= HERO_ESSENCE_2_HOURS and <= HERO_ESSENCE_24_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncHeroEssence(idle.GetHeroEssenceProfitEach(minutes));
        return gain;
    }

    /// <summary>A hero of the card's rarity and of the chosen race. One card is used at a time.</summary>
    static Func<GiftPack> ChooseHero(ItemConsumableType card, int quantity, int raceIndex)
    {
        Refuse.Unless(quantity == 1 && raceIndex is >= 0 and <= 4, PARAM_INVALID);
        // Each card after HERO_CHOICE_RARE_CARD stands one rarity higher, so the cards and
        // ItemRarity must keep the same order.
        var (rarity, race) = (
            ItemRarity.Rare + (card - HERO_CHOICE_RARE_CARD),
            GameFormula.GetRaceAvailableByIndex(raceIndex)
        );
        // RandomHero checks this too, but only after the card is consumed; here the refusal comes
        // before.
        Refuse.If(Summonable(rarity, race).Count == 0, PARAM_INVALID);
        return () => RandomHero(rarity, race);
    }

    /// <summary>
    /// Reads the number before the suffix: LARGE_AFK_REWARD_CHEST_24_HOURS gives 24. The name must
    /// contain _HOURS, which GainOf's range check is there to ensure.
    /// </summary>
    static int HoursOf(ItemConsumableType type)
    {
        var name = type.ToString();
        var end = name.LastIndexOf("_HOURS", StringComparison.Ordinal);
        var start = name.LastIndexOf('_', end - 1) + 1;
        return int.Parse(name[start..end], CultureInfo.InvariantCulture);
    }
}
