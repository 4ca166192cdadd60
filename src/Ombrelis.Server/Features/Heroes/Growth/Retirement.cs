/*
 * Lets heroes go for a refund in two ways: a request that names them, and a sweep over new
 * arrivals when a player settles. Both judge the tier, spare heroes that defend, and hand the rest
 * to TrySeeOff, which adds one hero's worth to a shared GiftPack and removes the hero.
 * HeroRefunds.Pay then grants the pack once, after the loop. A hero that fails the tier, defence
 * or price check stops the request with a refusal, while the sweep passes over it.
 */
namespace Ombrelis.Server.Features;

/// <summary>Trades low heroes for hero coins, gold, the cost of their levels and their signature's emblems.</summary>
[Handlers]
static class Retirement
{
    public const int MaxRetire = 10;

    // Once a player holds this many Ultimate heroes, Rare and Epic ones may be retired too.
    const int UltimatesForHigherRetire = 60;

    static HeroRetireResponse Retire(Player player, HeroRetireRequest request)
    {
        var chosen = request.retireList ?? [];
        Refuse.If(chosen.Count is 0 or > MaxRetire, PARAM_INVALID);
        Refuse.If(chosen.Distinct().Count() != chosen.Count, DUPLICATE_PARAMS);

        // Counted once before the loop, so the whole list is judged by one limit.
        var highestTier = HighestRetirableTier(player);
        GiftPack refund = new();
        foreach (var id in chosen)
        {
            var hero = player.Inventory.Require(id, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
            var row =
                ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)
                ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);
            var grade = (tier: PFHero.GetTier(hero, row.GetHeroRarity), division: PFHero.GetDivision(hero));
            // The tier limit is not enough: within an allowed tier only divisions up to 1 may go.
            Refuse.If(grade.tier > highestTier || grade.division > 1, HERO_TIER_TOO_LOW);
            Refuse.If(HeroRefunds.IsDefending(player, id), FORMATION_HERO_INVALID);

            Refuse.Unless(TrySeeOff(player, hero, row, grade, refund), HERO_TIER_TOO_LOW);
        }
        return new(request) { giftPack = HeroRefunds.Pay(player, refund) };
    }

    /// <summary>
    /// With the player's switch on, a Common hero retires the moment it arrives, however it came; the wallet shows what
    /// it paid.
    /// </summary>
    [On(Moment.Settle)]
    static void RetireNewCommons(Player player)
    {
        var arrived = player.Inventory.Arrived;
        if (arrived.Count == 0 || player.Statistics[PFConstants.STAT_AUTO_RETIRE] == 0)
            return;

        GiftPack refund = new();
        var retired = 0;
        foreach (var hero in arrived)
        {
            // An arrival may have left the bag again before this runs, so it is looked up anew;
            // items that are no heroes and heroes without a config row are skipped.
            if (
                hero.ItemClass != PFConstants.CLASS_HERO
                || player.Inventory.Find(hero.ItemInstanceId) is null
                || ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
            )
                continue;
            var grade = (tier: PFHero.GetTier(hero, row.GetHeroRarity), division: PFHero.GetDivision(hero));
            if (grade.tier != (int)ItemRarity.Common || HeroRefunds.IsDefending(player, hero.ItemInstanceId))
                continue;
            if (TrySeeOff(player, hero, row, grade, refund))
                retired++;
        }
        // Emptied so that a later sweep does not weigh the same arrivals again; those passed over
        // are dropped with the rest.
        arrived.Clear();
        if (retired > 0)
            HeroRefunds.Pay(player, refund);
    }

    /// <summary>Adds what the hero is worth to the refund and lets it go; false, and nothing done, for a grade without a price.</summary>
    static bool TrySeeOff(Player player, ItemInstance hero, ConfigHeroRecord row, (int, int) grade, GiftPack refund)
    {
        var worth = GameFormula.IsSpecialRace(row._Race)
            ? GameFormula.RetireHeroCoinSpecialRace
            : GameFormula.RetireHeroCoin;
        // Looked up before the refund is touched, so an unpriced grade leaves both pack and hero
        // as they were.
        if (!worth.TryGetValue(grade, out var price))
            return false;
        refund.IncHeroCoin(price.heroCoin);
        refund.IncGold(price.gold);
        HeroRefunds.AddLevelCosts(refund, PFHero.GetLevel(hero));
        AddEmblems(refund, PFHero.GetSignatureLevel(hero), row._Race);
        // Comes last because it takes the hero out of the bag; the gear it wore is listed in the
        // same pack, though Pay does not grant it again.
        HeroRefunds.SeeOff(player, hero, refund);
        return true;
    }

    static int HighestRetirableTier(Player player)
    {
        var ultimates = player
            .Inventory.OfClass(PFConstants.CLASS_HERO)
            .Count(hero =>
                ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row
                && PFHero.GetTier(hero, row.GetHeroRarity) > (int)ItemRarity.Immortal
            );
        // With 59 such heroes only Common ones may retire, with 60 the tiers up to Epic.
        return ultimates >= UltimatesForHigherRetire ? (int)ItemRarity.Epic : (int)ItemRarity.Common;
    }

    static void AddEmblems(GiftPack refund, int signatureLevel, ERace race)
    {
        // A negative signature level earns no emblems; level 0 is still looked up in the table.
        if (signatureLevel < 0)
            return;
        var table = ConfigTables.ConfigSignatureEnhance;
        Add(refund, ItemRewardType.EMBLEM_REGULAR, table.GetEmblemRegularByLevel(signatureLevel));
        Add(refund, ItemRewardType.EMBLEM_SUPER, table.GetEmblemSuperByLevel(signatureLevel));
        if (EmblemOf(race) is { } emblem)
            Add(refund, emblem, table.GetEmblemMightyByLevel(signatureLevel));
    }

    static void Add(GiftPack refund, ItemRewardType emblem, int count)
    {
        if (count > 0)
            refund.AddItem(emblem, count);
    }

    /// <summary>
    /// A race outside this list gives null, and AddEmblems then adds only the regular and super
    /// emblems.
    /// </summary>
    static ItemRewardType? EmblemOf(ERace race) =>
        race switch
        {
            ERace.Beast => ItemRewardType.EMBLEM_BEAST,
            ERace.Elf => ItemRewardType.EMBLEM_ELF,
            ERace.Goblin => ItemRewardType.EMBLEM_GOBLIN,
            ERace.Undead => ItemRewardType.EMBLEM_UNDEAD,
            ERace.Human => ItemRewardType.EMBLEM_HUMAN,
            ERace.Demon => ItemRewardType.EMBLEM_DEMON,
            ERace.God => ItemRewardType.EMBLEM_GOD,
            _ => null,
        };
}
