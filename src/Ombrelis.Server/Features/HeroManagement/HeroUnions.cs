namespace Ombrelis.Server.Features;

/// <summary>
/// Unions of two or three heroes. The player registers one copy of each; the union stands at the grade of its
/// lowest registered copy. A copy that reaches Legendary+ makes its place permanent and is set free, and a union
/// whose places are all permanent keeps every bonus for good. A registered copy that leaves the inventory counts for
/// nothing until another copy is registered.
/// </summary>
[Handlers]
static class HeroUnions
{
    static readonly (int tier, int division) LegendaryPlus = ((int)ItemRarity.Legendary, 1);

    static HeroUnionResponse Register(Player player, HeroUnionRequest request)
    {
        var row = ConfigTables.ConfigUnion.GetConfigById(request.id) ?? throw new Refusal(HERO_UNION_ID_INVALID);
        if (request.listItemsInstance is not [{ Length: > 0 } chosen])
            throw new Refusal(PARAM_INVALID);
        var copy = player.Inventory.Require(chosen, PFConstants.CLASS_HERO, HERO_UNION_ITEM_NOT_FOUND);
        Refuse.Unless(row.ListHeroesRequired.Contains(copy.ItemId), HERO_UNION_ITEM_NOT_FOUND);
        var heroRow =
            ConfigTables.configHero.GetConfigRecordByCatalogId(copy.ItemId)
            ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);

        var union = DataOf(player.Blocks.HeroUnion, row);
        var place = union.heroPlayer!.Find(entry => entry.heroId == heroRow.id) ?? throw new Refusal(PARAM_INVALID);
        Refuse.If(union.permanentActive || place.permanentActive, HERO_UNION_PERMANENT_ALREADY);

        place.itemInstanceId = copy.ItemInstanceId;
        Regrade(player, union);
        return new(request);
    }

    /// <summary>A registered copy that ascended may have raised its union, or made its place permanent.</summary>
    public static void RegradeAll(Player player)
    {
        foreach (var union in player.Blocks.HeroUnion.listUnions ?? [])
            Regrade(player, union);
    }

    /// <summary>The union's data, made with one empty place per required hero the first time it is touched.</summary>
    static HeroUnionData DataOf(KeyHeroUnion unions, ConfigUnionRecord row)
    {
        unions.listUnions ??= [];
        if (unions.listUnions.Find(union => union.idConfig == row.id) is not { } union)
        {
            union = new() { idConfig = row.id };
            unions.listUnions.Add(union);
        }
        union.heroPlayer ??= [];
        foreach (var catalogId in row.ListHeroesRequired)
            if (
                ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId) is { } hero
                && !union.heroPlayer.Exists(entry => entry.heroId == hero.id)
            )
                union.heroPlayer.Add(new() { heroId = hero.id, itemInstanceId = "" });
        return union;
    }

    static void Regrade(Player player, HeroUnionData union)
    {
        if (union.permanentActive || union.heroPlayer is not { Count: > 0 } places)
            return;
        var lowest = LegendaryPlus;
        foreach (var place in places)
        {
            var grade = place.permanentActive ? LegendaryPlus : GradeOf(player, place.itemInstanceId);
            if (!place.permanentActive && grade.CompareTo(LegendaryPlus) >= 0)
            {
                place.permanentActive = true;
                place.itemInstanceId = "";
                grade = LegendaryPlus;
            }
            if (grade.CompareTo(lowest) < 0)
                lowest = grade;
        }
        (union.tier, union.division) = lowest;
        union.permanentActive = places.TrueForAll(place => place.permanentActive);
    }

    static (int tier, int division) GradeOf(Player player, string? instanceId) =>
        player.Inventory.Find(instanceId) is { } copy
        && ConfigTables.configHero.GetConfigRecordByCatalogId(copy.ItemId) is { } row
            ? (PFHero.GetTier(copy, row.GetHeroRarity), PFHero.GetDivision(copy))
            : (0, 0);
}
