namespace Ombrelis.Server.Features;

/// <summary>
/// Draws the heroes of one summon from the tables' odds. It reads nothing but its arguments, so the same random
/// stream always draws the same heroes.
/// </summary>
sealed class SummonRoll(Random random)
{
    public Random Random => random;

    /// <summary>What kind of draw a summon makes.</summary>
    public enum Pool
    {
        /// <summary>Gems and common scrolls: every race, the plain odds.</summary>
        Plain,

        /// <summary>Special scrolls: the race of the day only.</summary>
        Race,

        /// <summary>Friend points: commons and rares only.</summary>
        Friend,
    }

    /// <summary>One draw: the rarity from the odds, then the race, then a hero of both.</summary>
    public ConfigHeroRecord Draw(Pool pool, ERace raceOfDay, ShopSummonWishlist? wishes)
    {
        var rarity = pool == Pool.Friend ? SummonBands.FriendHeroRarity(random) : SummonBands.HeroRarity(random);
        if (pool != Pool.Race)
            return Hero(rarity, SummonBands.HeroRace(random), wishes);
        // A race short of a rarity gives its next best, so that the scroll keeps to its race.
        while (rarity > ItemRarity.Common && Summonable(rarity, raceOfDay).Count == 0)
            rarity--;
        return Hero(rarity, raceOfDay, wishes);
    }

    /// <summary>A hero of the rarity, of the race when it has one, from the wish list when an epic is wished for.</summary>
    public ConfigHeroRecord Hero(ItemRarity rarity, ERace race, ShopSummonWishlist? wishes)
    {
        if (rarity == ItemRarity.Epic && Wished(race, wishes) is { } wished)
            return wished;
        var candidates = Summonable(rarity, race);
        if (candidates.Count == 0)
            candidates = Summonable(rarity, race: null);
        if (candidates.Count == 0)
            candidates = Summonable(ItemRarity.Common, race: null);
        return candidates[random.Next(candidates.Count)];
    }

    ConfigHeroRecord? Wished(ERace race, ShopSummonWishlist? wishes)
    {
        var catalogId = wishes?.GetRandomHero(race, random);
        return string.IsNullOrEmpty(catalogId) ? null
            : ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId) is { } hero
            && IsSummonable(hero)
            && hero.GetHeroRarity == ItemRarity.Epic
                ? hero
            : null;
    }

    public static List<ConfigHeroRecord> Summonable(ItemRarity rarity, ERace? race) =>
        ConfigTables.configHero.Records.FindAll(hero =>
            IsSummonable(hero) && hero.GetHeroRarity == rarity && (race is null || hero._Race == race)
        );

    public static bool IsSummonable(ConfigHeroRecord hero) =>
        hero is { unplayable: 0, unableSummon: 0, isAwakenHero: 0 }
        && hero.GetHeroRarity is ItemRarity.Common or ItemRarity.Rare or ItemRarity.Epic;

    /// <summary>
    /// A stream of its own for each player and summon, seeded by when the account was made, so that a history
    /// replayed on the same clock draws alike.
    /// </summary>
    public static Random StreamFor(DateTime accountCreated, int summonsBefore)
    {
        var ticks = (ulong)accountCreated.Ticks;
        var hash = (uint)(ticks ^ ticks >> 32) * 2246822519u;
        return new((int)(hash ^ (uint)summonsBefore * 2654435761u));
    }
}
