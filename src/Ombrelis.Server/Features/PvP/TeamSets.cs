namespace Ombrelis.Server.Features;

/// <summary>The teams of the modes fought team after team, as a begin keeps them: the attack as saved, the defence served.</summary>
static class TeamSets
{
    /// <summary>The first <paramref name="count"/> attack teams as saved: each with an owned hero, no hero in two of them.</summary>
    public static PlayerBattleDataResult AttackOf(Player player, List<Dictionary<int, string>>? saved, int count)
    {
        var teams = saved ?? [];
        Refuse.Unless(teams.Count >= count, NOT_ENOUGH_HERO_TO_START_BATTLE);
        PlayerBattleDataResult attack = new() { heroes = [] };
        HashSet<int> fielded = [];
        for (var team = 0; team < count; team++)
        {
            var before = attack.heroes.Count;
            foreach (var (slot, instanceId) in teams[team])
            {
                if (player.Inventory.Find(instanceId) is not { } hero)
                    continue;
                var row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId);
                Refuse.Unless(row is not null && fielded.Add(row.id), NOT_ENOUGH_HERO_TO_START_BATTLE);
                attack.heroes.Add(
                    new()
                    {
                        f = team,
                        idx = slot,
                        id = hero.ItemId,
                        ins = hero.ItemInstanceId,
                        lv = PFHero.GetLevel(hero),
                        t = PFHero.GetTier(hero),
                        d = PFHero.GetDivision(hero),
                    }
                );
            }
            Refuse.Unless(attack.heroes.Count > before, NOT_ENOUGH_HERO_TO_START_BATTLE);
        }
        return attack;
    }

    /// <summary>The served defence as the client fights it: one slot map per team, by hero table id.</summary>
    public static List<Dictionary<int, BattleHeroInfo>> SlotMaps(PlayerBattleDataResult served, int count)
    {
        List<Dictionary<int, BattleHeroInfo>> teams =
        [
            .. Enumerable.Range(0, count).Select(_ => new Dictionary<int, BattleHeroInfo>()),
        ];
        foreach (var hero in served.heroes ?? [])
        {
            if (hero.f < 0 || hero.f >= count)
                continue;
            if (ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id) is not { } row)
                continue;
            teams[hero.f][hero.idx] = InfoOf(hero, row);
        }
        return teams;
    }

    /// <summary>A served hero as a slot map holds it: its place, its hero table id and its growth.</summary>
    public static BattleHeroInfo InfoOf(PlayerBattleHeroData hero, ConfigHeroRecord row) =>
        new()
        {
            idx = hero.idx,
            id = row.id,
            instanceId = hero.ins,
            level = hero.lv,
            tier = hero.t,
            division = hero.d,
        };

    /// <summary>Gives each hero of a slot map what it wears in the served team, so that a screen shows it as it stands.</summary>
    public static void Dress(Dictionary<int, BattleHeroInfo> heroes, PlayerBattleDataResult served)
    {
        foreach (var hero in heroes.Values)
            hero.listGearEquipped = WornBy(
                served,
                hero.instanceId,
                ConfigTables.configHero.GetConfigRecordById(hero.id)?._Race ?? default
            );
    }

    /// <summary>What a served hero wears, as the client reads a served team: gear with its stars and stones, artifacts.</summary>
    public static List<HeroGearInfo> WornBy(PlayerBattleDataResult served, string? heroId, ERace race)
    {
        List<HeroGearInfo> worn = [];
        foreach (var piece in served.gears ?? [])
        {
            if (piece.hid != heroId)
                continue;
            if (ConfigTables.configGear.GetGearByCatalogId(piece.id) is { } gear)
                worn.Add(
                    new()
                    {
                        id = gear.id,
                        lv = piece.s,
                        tier = piece.t,
                        rarity = gear.rarity,
                        isRaceBonus = piece.r == (int)race,
                    }
                );
            if (ConfigTables.ConfigArtifact.GetArtifactByCatalogId(piece.id) is { } artifact)
                worn.Add(new() { id = artifact.id, lv = piece.s });
        }
        return worn;
    }
}
