/*
 * Stocks one player's account through the server host. Grant gives the currencies in a single
 * pack, then each thing that Things lists in a pack of its own, and last ascends the heroes that
 * have a signature, after the heroes themselves were granted. Things is a lazy iterator, so the
 * content folder and the config tables are read while the granting goes on.
 */
using Ombrelis.Server;

namespace Ombrelis.Dev.Mutate;

/// <summary>Every hero that has content, some gear, scrolls, chests and a wealth of currencies.</summary>
static class MutateWealth
{
    public static void Grant(ServerHost server, string id)
    {
        GiftPack wealth = new();
        wealth.IncGold(50_000_000);
        wealth.IncGem(200_000);
        wealth.IncHeroExp(20_000_000);
        wealth.IncHeroEssence(500_000);
        wealth.IncHeroCoin(50_000);
        server.Grant(id, wealth);
        // One pack for each thing, so that an item refused with either of the two caught
        // exceptions costs only itself and the rest still arrive. Any other exception ends the
        // grant.
        foreach (var (item, quantity) in Things())
        {
            GiftPack pack = new();
            pack.AddItem(item, quantity);
            try
            {
                server.Grant(id, pack);
            }
            catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException) { }
        }
        // Signatures open from Immortal on.
        foreach (var signature in ConfigTables.ConfigSignatureItem.Records)
            if (ConfigTables.configHero.GetConfigRecordById(signature.id) is { } hero)
                server.Ascend(id, hero.catalogId, (int)ItemRarity.Immortal);
    }

    static IEnumerable<(string Item, int Quantity)> Things()
    {
        // The folder names are matched against the row names by exact case, so a hero row without
        // a folder of its name is left out.
        var heroes = Directory
            .GetDirectories(Path.Combine(ContentFolder.Root, "Heroes"))
            .Select(Path.GetFileName)
            .ToHashSet();
        foreach (var hero in ConfigTables.configHero.Records.Where(row => heroes.Contains(row.name)))
            yield return (hero.catalogId, 2);
        foreach (var gear in ConfigTables.configGear.Records.Take(20))
            yield return (gear.unstackCatalogId, 1);
        yield return ("HERO_SCROLL_COMMON", 30);
        yield return ("ChestWayfarer", 5);
        yield return ("ChoiceChestProvisions", 3);
        yield return ("EMBLEM_REGULAR", 300);
        yield return ("EMBLEM_SUPER", 100);
        yield return ("ITEM_EMBLEM", 100);
        foreach (var pet in ConfigTables.ConfigPet.Records)
            yield return (pet.catalogId, 12);
        yield return ("ITEM_BAIT", 500);
        yield return ("ITEM_SECRET_SAVOUR", 3);
        yield return ("OBSIDIAN_ORE", 30_000);
        yield return ("ITEM_CARD_RUNE_LEGEND", 20);
        yield return ("ITEM_CARD_RUNE_IMMORTAL", 20);
        foreach (var artifact in ConfigTables.ConfigArtifact.Records)
            yield return (artifact.stackCatalogId, 30);
        // An Ultimate piece that is also among the first 20 gear rows is listed twice, and so
        // granted twice.
        foreach (var piece in ConfigTables.configGear.Records.Where(row => row.rarity == (int)ItemRarity.Ultimate))
            yield return (piece.unstackCatalogId, 1);
        // The enum's names serve as the item ids here, so a new member with this prefix is granted
        // without a change to this list.
        foreach (var stone in Enum.GetNames<ItemRewardType>().Where(name => name.StartsWith("ENHANCE_STONE_T")))
            yield return (stone, 3);
        yield return (nameof(ItemRewardType.RESET_SCROLL), 10);
        yield return (nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT), 50);
        yield return (nameof(ItemRewardType.HOLY_DROPLET), 2_000);
        yield return (nameof(ItemRewardType.TWISTED_ESSENCE), 2_000);
        yield return (nameof(ItemRewardType.GRAND_SCROLL), 20);
    }
}
