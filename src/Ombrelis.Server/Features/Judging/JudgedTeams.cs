namespace Ombrelis.Server.Features;

/// <summary>What a judged team holds beyond the player's own heroes: the heroes it borrowed, as the client fields them.</summary>
static class JudgedTeams
{
    const string MercenaryPrefix = "Mercenary-";
    const int BlessedLevel = 240;
    const int StrengthenPerLevel = 10;
    const int AveragedHeroes = 5;
    const int HighestLevelCap = 15;

    /// <summary>Adds the borrowed heroes of <paramref name="slots"/> to the fight, with the team's order of slots.</summary>
    public static FightToJudge WithMercenaries(this FightToJudge fight, Player player, Dictionary<int, string>? slots)
    {
        fight.slotOrder = [.. (slots ?? []).Keys];
        if (BorrowedIn(player, slots) is { Count: > 0 } borrowed)
            (fight.mercenaries, fight.mercenaryLevel) = (borrowed, MercenaryLevel(player));
        return fight;
    }

    /// <summary>
    /// A raid floor's last team, judged fresh for the floor's requirements, holds its borrowed heroes while the raid's use
    /// count of them is 0, as the client's judging reads it.
    /// </summary>
    public static FightToJudge WithLastTeamMercenaries(
        this FightToJudge fight,
        Player player,
        Dictionary<int, string>? slots
    )
    {
        var rented = player.Blocks.Friend.rentMercenaries;
        if (rented.GetUseCount(GameMode.RAID_BOSS, TowerRace.Normal) > 0)
            return fight;
        if (BorrowedIn(player, slots) is { Count: > 0 } borrowed)
            (fight.lastTeamMercenaries, fight.mercenaryLevel) = (borrowed, MercenaryLevel(player));
        return fight;
    }

    static List<JudgedMercenary> BorrowedIn(Player player, Dictionary<int, string>? slots)
    {
        var rented = player.Blocks.Friend.rentMercenaries;
        List<JudgedMercenary> borrowed = [];
        foreach (var (slot, instanceId) in slots ?? [])
            if (
                instanceId.StartsWith(MercenaryPrefix, StringComparison.Ordinal)
                && rented.FindMercenarySlotByInstanceId(instanceId) is { } hero
            )
                borrowed.Add(
                    new()
                    {
                        slot = slot,
                        instanceId = instanceId,
                        hero = hero,
                    }
                );
        return borrowed;
    }

    // The blessing's level once it is open, else the fighting level of the player's highest hero.
    static int MercenaryLevel(Player player)
    {
        var resonance = player.Blocks.Shop.shopResonate;
        if (resonance.IsOpenedStrengthenBlessing)
            return resonance.levelStrengthen / StrengthenPerLevel + BlessedLevel;
        return player.Inventory.OfClass(PFConstants.CLASS_HERO).MaxBy(PFHero.GetLevel) is { } highest
            ? DefendingTeams.FightingLevel(player, highest)
            : 0;
    }

    /// <summary>The grade of the player's five best heroes, averaged by their level caps, which number the grades in order.</summary>
    public static (int Tier, int Division) AverageGrade(Player player)
    {
        var caps = ConfigTables.ConfigHeroLevelCap;
        var average = player
            .Inventory.OfClass(PFConstants.CLASS_HERO)
            .Select(hero => (hero, row: ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)))
            .Where(each => each.row is not null)
            .Select(each =>
                caps.GetConfigByHeroTierAndDivision(
                    PFHero.GetTier(each.hero, each.row!.GetHeroRarity),
                    PFHero.GetDivision(each.hero)
                )?.id
                ?? 1
            )
            .OrderDescending()
            .Take(AveragedHeroes)
            .DefaultIfEmpty(1)
            .Average();
        return caps.GetConfigByRecordId(Math.Clamp((int)average, 1, HighestLevelCap)) is { } cap
            ? ((int)cap.Tier, cap.division)
            : (0, 0);
    }

    /// <summary>Logs the heroes whose health or mana the client reported otherwise than the server's fight left them.</summary>
    public static void CompareStates(
        Player player,
        string mode,
        List<BattleHeroInfo>? reported,
        List<BattleHeroInfo>? judged
    )
    {
        foreach (var hero in judged ?? [])
        {
            if (hero.idx < 0 || reported?.Find(each => each?.instanceId == hero.instanceId) is not { } claim)
                continue;
            if (Math.Abs(claim.hpPercent - hero.hpPercent) > 0.001f || claim.mana != hero.mana)
                SharedLog.Difference(
                    $"{mode} of {player.Id}: the client reported {hero.instanceId} at {claim.hpPercent:0.###} health and {claim.mana} mana, the server's fight {hero.hpPercent:0.###} and {hero.mana}."
                );
        }
    }

    /// <summary>
    /// An event boss's fight (the world and lunar bosses): the team against the boss grown to the player as the client
    /// grows it, from half the lost sigils' power, the average grade and the blessing's level. The battles read no
    /// awakened hero from the formation, and so awaken the first they field.
    /// </summary>
    public static FightToJudge EventBossFight(Player player, GameMode mode, SingleTeamFormation saved)
    {
        var team = DefendingTeams.TeamDataOf(player, saved.formation ?? [], saved.petformation, 0);
        return new FightToJudge { mode = mode, attack = DefendingTeams.AsAttacker(player, team) }
            .GrownToBoss(player)
            .WithMercenaries(player, saved.formation);
    }

    /// <summary>
    /// What a boss that grows to the player grows from (the event bosses, and the friend exploration's boss of the
    /// same kind): half the lost sigils' power, the average grade and the blessing's level, as the client reads them.
    /// </summary>
    public static FightToJudge GrownToBoss(this FightToJudge fight, Player player)
    {
        var (tier, division) = AverageGrade(player);
        fight.bossPower = player.Statistics[PFConstants.STAT_POWER_LOST_SIGIL];
        (fight.bossTier, fight.bossDivision) = (tier, division);
        fight.bossBlessing = Resonance.LevelOf(player);
        return fight;
    }
}
