namespace Ombrelis.Server.Features;

/// <summary>A new player's first Rare hero comes with the two copies that its first ascension consumes.</summary>
[Handlers]
static class StarterCopies
{
    // After the starting team, which takes the first places in the bag.
    [On(Moment.NewPlayer, Order = 1)]
    static void Recruit(Player player)
    {
        var rare = ConfigTables
            .configHero.Records.Where(hero =>
                hero is { GetHeroRarity: ItemRarity.Rare, unplayable: 0, isAwakenHero: 0 }
            )
            .MinBy(hero => hero.id);
        if (rare is null)
            return;
        var copies = GameFormula.GetHeroAscendRequire((1, 0), GameFormula.IsSpecialRace(rare._Race), false)?.cost ?? 0;
        for (var count = 0; count <= copies; count++)
            player.Inventory.Add(rare.catalogId, customData: null);
    }
}
