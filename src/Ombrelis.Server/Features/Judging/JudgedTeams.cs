namespace Ombrelis.Server.Features;

/// <summary>What a judged team holds beyond the player's own heroes: the heroes it borrowed, as the client fields them.</summary>
static class JudgedTeams
{
    const string MercenaryPrefix = "Mercenary-";
    const int BlessedLevel = 240;
    const int StrengthenPerLevel = 10;

    /// <summary>Adds the borrowed heroes of <paramref name="slots"/> to the fight, with the team's order of slots.</summary>
    public static FightToJudge WithMercenaries(this FightToJudge fight, Player player, Dictionary<int, string>? slots)
    {
        var borrowed = player.Blocks.Friend.rentMercenaries;
        fight.slotOrder = [.. (slots ?? []).Keys];
        foreach (var (slot, instanceId) in slots ?? [])
        {
            if (
                !instanceId.StartsWith(MercenaryPrefix, StringComparison.Ordinal)
                || borrowed.FindMercenarySlotByInstanceId(instanceId) is not { } hero
            )
                continue;
            (fight.mercenaries ??= []).Add(
                new()
                {
                    slot = slot,
                    instanceId = instanceId,
                    hero = hero,
                }
            );
        }
        if (fight.mercenaries is not null)
            fight.mercenaryLevel = MercenaryLevel(player);
        return fight;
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
}
