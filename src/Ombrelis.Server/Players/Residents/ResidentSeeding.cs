using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>
/// Seeds a store's residents once, a few at a time. Each is drawn from the realm's seed and its place in the seeding
/// order alone, so the same seed gives the same residents however the work was split, and from the heroes and gear
/// that the tables hold at that moment.
/// </summary>
static class ResidentSeeding
{
    /// <summary>The realm that a new store plans: how many, and from which seed.</summary>
    public sealed class Plan
    {
        public int Seed;
        public int Count;
        public bool Planned;
    }

    /// <summary>Five in the campaign and arena teams, seven for the seven-hero defence.</summary>
    const int HeroesEach = 7;

    /// <summary>Plans the residents of a store that has none, and seeds those still missing until the time is up; at least one a turn.</summary>
    /// <returns>Whether every planned resident is there.</returns>
    public static bool SeedSome(Realm realm, TimeSpan budget)
    {
        // Tables that hold no hero a resident could field (a tool's sample tables) wait for real ones.
        if (!ConfigTables.configHero.Records.Any(IsRecruitable))
            return false;
        var plan = PlanOf(realm);
        var seeded = Residents.Count(realm.Db);
        if (seeded >= plan.Count)
            return true;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (seeded < plan.Count)
        {
            Seed(realm, plan, seeded++);
            if (clock.Elapsed >= budget)
                break;
        }
        if (seeded < plan.Count)
            return false;
        var count = plan.Count;
        realm.AfterCommit(() => SharedLog.Info($"The store's {count} residents are seeded"));
        return true;
    }

    /// <summary>The plan is made once, by the first turn of a store: one that already has residents plans no more.</summary>
    static Plan PlanOf(Realm realm)
    {
        var plan = realm.Shared.Get<Plan>();
        if (plan.Planned)
            return plan;
        var options = realm.Server.Options;
        (plan.Planned, plan.Seed) = (true, options.ResidentSeed);
        plan.Count = Residents.Count(realm.Db) == 0 ? options.Residents : 0;
        return plan;
    }

    static void Seed(Realm realm, Plan plan, int index)
    {
        Random draw = new(unchecked(plan.Seed * 7919 + index * 104_729));
        var band = BandOf(index, plan.Count);
        var player = realm.RequirePlayer(CreateAccount(realm, draw, index));
        var recruits = RecruitTeam(player, band, draw);
        var team = recruits.ConvertAll(recruit => recruit.Hero);
        Formations(player, team);

        var statistics = player.Statistics;
        statistics[STAT_SERVER] = player.Account.Server;
        statistics[STAT_LEVEL] = draw.Next(band.levelFrom, band.levelTo + 1);
        statistics[STAT_STAGE] = StageIn(band, draw);
        statistics[STAT_AVATAR] = recruits[0].Row.id;
        statistics[STAT_FRAME] = 0;
        statistics[STAT_POWER_CAMPAIGN] = statistics[STAT_POWER_LOST_SIGIL] = (int)
            Math.Min(int.MaxValue, recruits.Take(GameConst.MAX_HERO_EACH_SIDE).Sum(PowerOf));
        statistics[STAT_STATUS] = ResidentPresence.LastSeen(UtcTime.Now);
        var known = DefencePowers(player, recruits);
        Features.ArenaPower.Count(player, known);
        Features.TeamListPower.Count(player, known);
    }

    static string CreateAccount(Realm realm, Random draw, int index)
    {
        string id;
        do id = $"{draw.NextInt64(1L << 60, long.MaxValue):X16}";
        while (Account.Load(realm.Db, id) is not null);

        // A realm larger than the list numbers the names' second round; a name that a player took first gets a number too.
        var names = ResidentTables.Names.Records;
        var given = names[index % names.Count].name;
        var name = index < names.Count ? given : $"{given}{index / names.Count + 1}";
        while (Account.FindIdByName(realm.Db, name) is not null)
            name = $"{given}{draw.Next(10, 100)}";

        Account account = new(id, UtcTime.Now)
        {
            Name = name,
            Server = 1,
            MasterId = id,
            LastDay = UtcTime.ToDay,
            Resident = true,
        };
        Account.Insert(realm.Db, account);
        return id;
    }

    /// <summary>The band of the resident at a place in the order: the weakest come first, in the table's proportions.</summary>
    public static ConfigResidentBandRecord BandOf(int index, int count)
    {
        var bands = ResidentTables.Bands.Records;
        var whole = bands.Sum(band => band.residents);
        var reached = 0;
        foreach (var band in bands)
        {
            reached += band.residents;
            if (index < (long)reached * count / whole)
                return band;
        }
        return bands[^1];
    }

    /// <summary>Distinct heroes of the band's rarities, strongest grade first, each at the band's level, tier and gear.</summary>
    static List<Recruit> RecruitTeam(Player player, ConfigResidentBandRecord band, Random draw)
    {
        var pool = ConfigTables
            .configHero.Records.Where(row => IsRecruitable(row) && band.Rarities.Contains(row.GetHeroRarity))
            .OrderBy(row => row.id)
            .ToList();
        // A band whose grades no hero has yet takes from every grade rather than going empty-handed.
        if (pool.Count == 0)
            pool = [.. ConfigTables.configHero.Records.Where(IsRecruitable).OrderBy(row => row.id)];
        List<Recruit> team = [];
        while (team.Count < HeroesEach && pool.Count > 0)
        {
            var row = pool[draw.Next(pool.Count)];
            pool.Remove(row);
            team.Add(Hero(player, row, band, draw));
        }
        return
        [
            .. team.OrderByDescending(recruit => PFHero.GetTier(recruit.Hero))
                .ThenByDescending(recruit => PFHero.GetLevel(recruit.Hero)),
        ];
    }

    static bool IsRecruitable(ConfigHeroRecord row) => row is { unplayable: 0, isAwakenHero: 0 };

    static Recruit Hero(Player player, ConfigHeroRecord row, ConfigResidentBandRecord band, Random draw)
    {
        var hero = player.Inventory.Add(row.catalogId, customData: null);
        var tier = (ItemRarity)Math.Max((int)band.Tier, (int)row.GetHeroRarity);
        var division = tier == band.Tier ? band.division : 0;
        var cap =
            ConfigTables.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(tier, division)?.levelCap
            ?? band.heroLevelTo;
        if (tier > row.GetHeroRarity)
            PFHero.SetTier(hero, (int)tier);
        if (division > 0)
            PFHero.SetDivision(hero, division);
        PFHero.SetLevel(hero, Math.Min(cap, draw.Next(band.heroLevelFrom, band.heroLevelTo + 1)));
        return new(row, hero, Outfit(player, hero, row, band));
    }

    static List<ItemInstance> Outfit(
        Player player,
        ItemInstance hero,
        ConfigHeroRecord row,
        ConfigResidentBandRecord band
    )
    {
        EquippedGears worn = new();
        List<ItemInstance> gears = [];
        foreach (var gearRow in ConfigTables.configGear.GetListGearByClass(row._Classes, band.GearRarity) ?? [])
        {
            var slot = GameShareUtils.ConvertGearTypeToIndex(gearRow.GearType);
            if (slot < 0 || worn.Get(slot) is not null)
                continue;
            var gear = player.Inventory.Add(gearRow.unstackCatalogId, customData: null);
            if (band.gearStar > 0)
                PFGear.SetStar(gear, band.gearStar);
            worn.Set(slot, gear.ItemInstanceId);
            gears.Add(gear);
        }
        player.Blocks.EquippedGear.SetEquippedGearsOfHero(hero.ItemInstanceId, worn);
        return gears;
    }

    /// <summary>The teams that the player's own client would save: the campaign, the arena both ways, the seven-hero defence.</summary>
    static void Formations(Player player, List<ItemInstance> team)
    {
        var five = Slots(team.Take(GameConst.MAX_HERO_EACH_SIDE));
        var saved = player.Blocks.Formation;
        saved.camp.l = five;
        (saved.arena.atkFormation, saved.arena.defFormation) = (new(five), new(five));
        saved.arenaSevenHeroes.defFormation = Slots(team);
        saved.arenaSevenHeroes.atkFormation = Slots(team);
    }

    static Dictionary<int, string> Slots(IEnumerable<ItemInstance> heroes) =>
        heroes.Select((hero, slot) => (slot, hero.ItemInstanceId)).ToDictionary();

    /// <summary>A stage that the campaign table has, within the band.</summary>
    static int StageIn(ConfigResidentBandRecord band, Random draw)
    {
        var stages = ConfigTables
            .configCampaignChapter.Records.Select(row => row.id)
            .Where(id => id >= band.stageFrom && id <= band.stageTo)
            .ToList();
        return stages.Count > 0 ? stages[draw.Next(stages.Count)] : band.stageFrom;
    }

    /// <summary>The hero's power as the game reckons a formation's: its grade, its level and the gear it wears.</summary>
    static long PowerOf(Recruit recruit) =>
        HeroHelper
            .FindHeroStats(
                recruit.Row,
                PFHero.GetLevel(recruit.Hero),
                PFHero.GetTier(recruit.Hero),
                PFHero.GetDivision(recruit.Hero),
                levelStrengthen: 0,
                recruit.Gear,
                PFHero.GetSignatureLevel(recruit.Hero),
                levelElderTree: 0
            )
            .power;

    /// <summary>
    /// Each hero's power as the defences' counters reckon it, with the gear it wears in the order of its slots: the
    /// arenas' and the tournament's and colosseum's defences field the same seven heroes, which the counters would
    /// otherwise read back from the store for every team.
    /// </summary>
    static Dictionary<string, long> DefencePowers(Player player, List<Recruit> recruits)
    {
        var worn = player.Blocks.EquippedGear;
        Dictionary<string, long> known = [];
        foreach (var (row, hero, gear) in recruits)
        {
            var slots = worn.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [];
            known[hero.ItemInstanceId] = Features.CampaignPower.OfHero(
                row,
                hero,
                slots.Select(id => gear.Find(item => item.ItemInstanceId == id)).OfType<ItemInstance>()
            );
        }
        return known;
    }

    sealed record Recruit(ConfigHeroRecord Row, ItemInstance Hero, List<ItemInstance> Gear);
}
