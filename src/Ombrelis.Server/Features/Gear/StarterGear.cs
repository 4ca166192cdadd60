namespace Ombrelis.Server.Features;

/// <summary>A new player's first gear: a plain piece for each slot of each family. The spares feed the pieces worn.</summary>
[Handlers]
static class StarterGear
{
    [On(Moment.NewPlayer, Order = 1)]
    static void Outfit(Player player)
    {
        foreach (var row in ConfigTables.configGear.Records.Where(row => row.rarity == (int)ItemRarity.Common))
            player.Inventory.Add(row.unstackCatalogId, customData: null);
    }
}
