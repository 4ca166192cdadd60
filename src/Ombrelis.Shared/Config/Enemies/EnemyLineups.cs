namespace Share.Configs;

/// <summary>Reads enemy teams, written as "slot_hero_level_tier_division" entries between ';', and their gear.</summary>
static class EnemyLineups
{
    const int NoSignature = -1;

    /// <summary>One team by slot. A later entry for a slot replaces the earlier one.</summary>
    /// <param name="number">Reads a field, strictly or leniently.</param>
    public static Dictionary<int, BattleHeroInfo> Team(string cell, Func<string, int> number)
    {
        var team = new Dictionary<int, BattleHeroInfo>();
        foreach (var hero in PackedCell.Texts(cell).Select(entry => Hero(entry, number)))
            team[hero.idx] = hero;
        return team;
    }

    /// <summary>The teams of a stage that is fought team after team, from a JSON array of line-ups.</summary>
    public static List<Dictionary<int, BattleHeroInfo>> Teams(string cell, Func<string, BattleHeroInfo> readHero) =>
        PackedCell
            .List<string>(cell)
            .ConvertAll(team =>
                team.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(readHero).ToDictionary(hero => hero.idx)
            );

    /// <param name="level">The level to use without reading the entry's own.</param>
    public static BattleHeroInfo Hero(string entry, Func<string, int> number, int? level = null)
    {
        var fields = entry.Split('_');
        if (fields.Length < 5)
            throw new FormatException($"The enemy \"{entry}\" needs a slot, a hero, a level, a tier and a division.");

        return new()
        {
            idx = number(fields[0]),
            id = number(fields[1]),
            level = level ?? number(fields[2]),
            tier = number(fields[3]),
            division = number(fields[4]),
            signatureLevel = fields.Length == 6 ? PackedCell.IntOrZero(fields[5]) : NoSignature,
        };
    }

    /// <summary>Gives a whole team the strength that its row sets.</summary>
    public static void Train(Dictionary<int, BattleHeroInfo> team, int level, int signature, int elderTree)
    {
        foreach (var hero in team.Values)
            (hero.level, hero.signatureLevel, hero.levelTree) = (level, signature, elderTree);
    }

    public static void Equip(Dictionary<int, BattleHeroInfo> team, string gearCell) =>
        Equip(team, PackedCell.List<EnemyGearJsonInfo>(gearCell));

    /// <summary>Each team wears the gear under its own position in the list, counted from 0.</summary>
    public static void Equip(
        List<Dictionary<int, BattleHeroInfo>> teams,
        Dictionary<int, List<EnemyGearJsonInfo>> gearByTeam
    )
    {
        foreach (var (position, team) in teams.Index())
            Equip(team, gearByTeam.GetValueOrDefault(position) ?? []);
    }

    static void Equip(Dictionary<int, BattleHeroInfo> team, List<EnemyGearJsonInfo> gear)
    {
        foreach (var hero in team.Values)
            hero.listGearEquipped = gear.Find(entry => entry.idx == hero.idx)?.ToGear() ?? [];
    }
}
