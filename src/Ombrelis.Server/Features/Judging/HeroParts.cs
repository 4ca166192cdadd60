namespace Ombrelis.Server;

/// <summary>How the heroes' parts a client reports are set against the server's fight of the same battle.</summary>
public static class HeroParts
{
    /// <summary>
    /// The first hero whose part in the fight (dealt, taken, healed) the client reported otherwise than the server's
    /// fight gave it, or null; heroes are matched by their row and slot, and a report without statistics is not
    /// compared. The server's fight counts a hero's summons and copies in with it, where some logs list every unit on
    /// the board with its own figures: the client's rows under the hero's id are counted together, so that both sides
    /// are alike. A log built after the battle's own log has counted the copies into their hero lists the hero with
    /// them and each copy again: there the hero's own row is its part.
    /// </summary>
    public static string? FirstDifference(List<BattleStatisticsHeroData>? claimed, List<BattleStatisticsHeroData>? own)
    {
        if (claimed is not { Count: > 0 } || own is null)
            return null;
        foreach (var hero in own)
        {
            var rows = claimed.FindAll(each => each?.heroId == hero.heroId);
            if (!rows.Exists(each => each.idxFormation == hero.idxFormation))
                continue;
            var part = (hero.dealDamage, hero.takeDamage, hero.heal);
            if (rows.Exists(each => each.idxFormation == hero.idxFormation && PartOf(each) == part))
                continue;
            // Wrapping, as a forged report's figures may overflow: they are only logged.
            long dealt = 0,
                taken = 0,
                healed = 0;
            foreach (var row in rows)
                unchecked
                {
                    (dealt, taken, healed) = (dealt + row.dealDamage, taken + row.takeDamage, healed + row.heal);
                }
            if ((dealt, taken, healed) != part)
                return $"the client reported hero {hero.heroId} in slot {hero.idxFormation} dealing {dealt}, taking {taken} and healing {healed}, the server's fight {hero.dealDamage}, {hero.takeDamage} and {hero.heal}";
        }
        return null;
    }

    static (long, long, long) PartOf(BattleStatisticsHeroData row) => (row.dealDamage, row.takeDamage, row.heal);
}
