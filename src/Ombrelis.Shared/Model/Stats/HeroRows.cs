namespace Ombrelis.Model;

/// <summary>Finds the rows of heroes that must exist, and says which one is missing when it does not.</summary>
static class HeroRows
{
    public static ConfigHeroRecord ById(int id) =>
        ConfigTables.configHero.GetConfigRecordById(id) ?? throw new KeyNotFoundException($"There is no hero {id}.");

    public static ConfigHeroRecord Of(ItemInstance hero) =>
        ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)
        ?? throw new KeyNotFoundException($"There is no hero {hero.ItemId}.");
}
