using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Hero summons in the tavern. The price and the odds come from the tables; a ten-summon always holds a rare or
/// better, and a player's very first ten-summon holds an epic.
/// </summary>
[Handlers]
static class HeroSummons
{
    const int Pack = 10;
    const int TokensPerHero = 10;
    const string CommonScroll = nameof(ItemRewardType.HERO_SCROLL_COMMON);
    const string SpecialScroll = nameof(ItemRewardType.HERO_SCROLL_SPECIAL);

    /// <summary>A new player finds enough scrolls in the bag for a first ten-summon, to learn how the tavern works.</summary>
    [On(Moment.NewPlayer)]
    static void Welcome(Player player) => player.Grant(CommonScroll, Pack);

    static SummonHeroResponse Summon(Player player, SummonHeroRequest request)
    {
        var type = request.summonType;
        var count = CountOf(type);
        Refuse.If(count == 0, SUMMON_TYPE_NOT_DEFINED);
        Refuse.If(IsDesire(type) && !DesireOpen(player), LOCK_FEATURE);
        var slots = player.Blocks.Shop.shopHeroSlot.currentHeroSlot;
        Refuse.If(slots < player.Inventory.OfClass(CLASS_HERO).Count + SlotsNeeded(type), NOT_ENOUGH_HERO_SLOT);
        var desire = player.Blocks.Shop.shopDesireSummon;
        var aimedAt = IsDesire(type) ? AimOf(desire) : null;
        PayFor(player, type);

        var luck = player.Private.Get<SummonLuck>();
        var roll = new SummonRoll(SummonRoll.StreamFor(player.Account.Created, luck.summons++));
        var pool = PoolOf(type);
        var heroes = new List<ConfigHeroRecord>(count);
        for (var draw = 0; draw < count; draw++)
            heroes.Add(roll.Draw(pool, RaceOfDay(player), player.Blocks.Shop.summonWishlist));

        List<int>? slotEpic = null;
        if (count == Pack && pool != SummonRoll.Pool.Friend)
            slotEpic = Guarantee(player, roll, heroes, pool);
        if (aimedAt is not null)
            AimEpics(player, desire, aimedAt, heroes);

        foreach (var hero in heroes)
            player.Inventory.Add(hero.catalogId, customData: null);
        var bonus = pool == SummonRoll.Pool.Friend ? null : TokenBonus(player, count * TokensPerHero);
        if (bonus is not null)
            player.Grant(bonus);
        if (count == Pack && KeepsPromise(player, pool, heroes))
            player.Statistics.Add(STAT_SUMMON_10_COUNT, 1);
        return new(request)
        {
            listHeroId = heroes.ConvertAll(hero => hero.id),
            slotEpic = slotEpic,
            giftPackBonus = bonus,
        };
    }

    static DesireSummonSelectHeroResponse SelectDesire(Player player, DesireSummonSelectHeroRequest request)
    {
        Refuse.Unless(DesireOpen(player), LOCK_FEATURE);
        // Once the month's desired epics are all drawn the choice stands until the month turns, as the tavern says.
        var desire = player.Blocks.Shop.shopDesireSummon;
        Refuse.If(desire.countSummonEpic >= DesireLimit(player), DESIRE_SUMMON_HERO_INVALID);
        var hero = ConfigTables.configHero.GetConfigRecordById(request.heroEpicId);
        Refuse.Unless(
            hero is not null && SummonRoll.IsSummonable(hero) && hero.GetHeroRarity == ItemRarity.Epic,
            DESIRE_SUMMON_HERO_INVALID
        );
        desire.heroEpicSelected = hero!.catalogId;
        return new(request);
    }

    [On(Moment.NewMonth)]
    static void RenewDesire(Player player)
    {
        var desire = player.Blocks.Shop.shopDesireSummon;
        desire.countSummonEpic = 0;
        desire.expiredAt = UtcTime.NextMonth;
    }

    public static int CountOf(SummonHeroType type) =>
        type switch
        {
            SummonHeroType.GEM
            or SummonHeroType.FRIEND_POINT
            or SummonHeroType.HERO_SCROLL
            or SummonHeroType.HERO_SPECIAL_SCROLL
            or SummonHeroType.SUMMON_DESIRE => 1,
            SummonHeroType.GEM_PACK10
            or SummonHeroType.FRIEND_POINT_PACK10
            or SummonHeroType.HERO_SCROLL_PACK10
            or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10
            or SummonHeroType.SUMMON_DESIRE_PACK_10 => Pack,
            _ => 0,
        };

    /// <summary>The room the tavern asks for: friend, special and desire heroes may overflow the hall.</summary>
    static int SlotsNeeded(SummonHeroType type) =>
        type is SummonHeroType.GEM_PACK10 or SummonHeroType.HERO_SCROLL_PACK10 ? Pack : 1;

    /// <summary>The card stays hidden until the campaign opens it; a request sent before is refused here too.</summary>
    static bool DesireOpen(Player player) => ConfigFeatureUnlock.IsUnlocked(GameFeature.DesireSummon, player.Stage, 0);

    static bool IsDesire(SummonHeroType type) =>
        type is SummonHeroType.SUMMON_DESIRE or SummonHeroType.SUMMON_DESIRE_PACK_10;

    static SummonRoll.Pool PoolOf(SummonHeroType type) =>
        type switch
        {
            SummonHeroType.FRIEND_POINT or SummonHeroType.FRIEND_POINT_PACK10 => SummonRoll.Pool.Friend,
            SummonHeroType.HERO_SPECIAL_SCROLL or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10 => SummonRoll.Pool.Race,
            _ => SummonRoll.Pool.Plain,
        };

    static void PayFor(Player player, SummonHeroType type)
    {
        switch (type)
        {
            case SummonHeroType.GEM or SummonHeroType.SUMMON_DESIRE:
                player.Wallet.Spend(GEM, ConfigSummonHero.GetPriceSummonByGem());
                break;
            case SummonHeroType.GEM_PACK10:
                player.Wallet.Spend(GEM, ConfigSummonHero.GetPriceSummonPack10ByGem());
                break;
            case SummonHeroType.SUMMON_DESIRE_PACK_10:
                player.Wallet.Spend(GEM, ConfigSummonHero.GetPriceSummonPack10ByGemDesire());
                break;
            case SummonHeroType.FRIEND_POINT:
                player.Wallet.Spend(FRIEND_POINT, ConfigSummonHero.GetPriceSummonByFriendPoint());
                break;
            case SummonHeroType.FRIEND_POINT_PACK10:
                player.Wallet.Spend(FRIEND_POINT, ConfigSummonHero.GetPriceSummonPack10ByFriendPoint());
                break;
            case SummonHeroType.HERO_SCROLL or SummonHeroType.HERO_SCROLL_PACK10:
                player.Inventory.Consume(CommonScroll, CountOf(type));
                break;
            default:
                player.Inventory.Consume(SpecialScroll, CountOf(type));
                break;
        }
    }

    public static ERace RaceOfDay(Player player) =>
        player.Blocks.Shop.switchRace.raceSelected is >= 0 and var chosen
            ? GameFormula.GetRaceAvailableByIndex(chosen)
            : GameFormula.GetCurrentRaceToday();

    /// <summary>Puts the pack's promise in its last card when the draws did not keep it, and names an epic that keeps it.</summary>
    static List<int>? Guarantee(Player player, SummonRoll roll, List<ConfigHeroRecord> heroes, SummonRoll.Pool pool)
    {
        var race = pool == SummonRoll.Pool.Race ? RaceOfDay(player) : SummonBands.HeroRace(roll.Random);
        var least = player.Statistics[STAT_SUMMON_10_COUNT] == 0 ? ItemRarity.Epic : ItemRarity.Rare;
        // A race without epics promises its best instead, so that a special scroll never leaves its race.
        while (pool == SummonRoll.Pool.Race && least > ItemRarity.Rare && SummonRoll.Summonable(least, race).Count == 0)
            least--;
        var first = player.Statistics[STAT_SUMMON_10_COUNT] == 0;
        var kept = heroes.FindIndex(hero => hero.GetHeroRarity >= least);
        if (kept >= 0 && !first)
            return null;
        if (kept < 0)
        {
            heroes[^1] = roll.Hero(least, race, player.Blocks.Shop.summonWishlist);
            kept = heroes.Count - 1;
        }
        // The named card turns as an epic, so a rare that keeps the promise is left to turn as itself.
        return heroes[kept].GetHeroRarity >= ItemRarity.Epic ? [kept] : null;
    }

    /// <summary>
    /// Whether a ten-summon counts as the player's first: the promised epic stays owed until a pack holds one, so a
    /// friend pack or a race without epics does not use it up.
    /// </summary>
    static bool KeepsPromise(Player player, SummonRoll.Pool pool, List<ConfigHeroRecord> heroes) =>
        player.Statistics[STAT_SUMMON_10_COUNT] > 0
        || pool != SummonRoll.Pool.Friend && heroes.Exists(hero => hero.GetHeroRarity >= ItemRarity.Epic);

    static ConfigHeroRecord AimOf(ShopDesireSummon desire)
    {
        var hero = ConfigTables.configHero.GetConfigRecordByCatalogId(desire.heroEpicSelected);
        Refuse.If(hero is null, DESIRE_SUMMON_HERO_EMPTY);
        return hero!;
    }

    /// <summary>Epics of a desire summon become the chosen hero, up to the month's limit.</summary>
    static void AimEpics(
        Player player,
        ShopDesireSummon desire,
        ConfigHeroRecord aimedAt,
        List<ConfigHeroRecord> heroes
    )
    {
        var limit = DesireLimit(player);
        for (var card = 0; card < heroes.Count && desire.countSummonEpic < limit; card++)
        {
            if (heroes[card].GetHeroRarity != ItemRarity.Epic)
                continue;
            heroes[card] = aimedAt;
            desire.countSummonEpic++;
        }
    }

    static int DesireLimit(Player player) =>
        ConfigSummonHero.GetMaxSummonDesireEpicPerMonth()
        + (ConfigTables.ConfigVip.GetConfigRecordByLevel(player.VipLevel)?.bonusDesiredSummon ?? 0);

    /// <summary>Fills the token gauge and pays each step it passes.</summary>
    static GiftPack? TokenBonus(Player player, int tokens)
    {
        var before = player.Statistics[STAT_SUMMON_TOKEN];
        var after = player.Statistics.Add(STAT_SUMMON_TOKEN, tokens);
        GiftPack? bonus = null;
        for (var reached = before; reached < after; )
        {
            var table =
                reached < SummonTokenGauge.SecondRoundFrom
                    ? ConfigTables.configSummonBonus
                    : ConfigTables.configSummonBonusT2;
            if (SummonTokenGauge.StepEnd(table, reached) is not var (step, end) || end > after)
                break;
            bonus ??= new();
            SummonTokenGauge.Pay(
                bonus,
                step,
                crossesRound: end / SummonTokenGauge.Round > reached / SummonTokenGauge.Round
            );
            reached = end;
        }
        return bonus;
    }
}

/// <summary>How many summons the player has made, which seeds each next one.</summary>
sealed class SummonLuck
{
    public int summons;
}
