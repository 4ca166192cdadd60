namespace Ombrelis.Server.Features;

/// <summary>Raises an Ultimate piece one stone tier at a time, with the stone of its class pair and tier.</summary>
[Handlers]
static class GearStones
{
    const int TopTier = 4;

    // The step from this tier needs a worn piece to match its wearer's race and to have reached a star.
    const int TierBeforeBonuses = 2;
    const int StarBeforeBonuses = 5;

    static EnhanceGearStoneResponse Strengthen(Player player, EnhanceGearStoneRequest request)
    {
        var gear = player.Inventory.Require(request.gearInstanceId, PFConstants.CLASS_GEAR, GEAR_NOT_EXIST);
        var row = GearRules.RowOf(gear);
        Refuse.Unless(row.rarity == (int)ItemRarity.Ultimate, GEAR_ENHANCE_STONE_RARITY);
        var tier = PFGear.GetEnhanceStone(gear);
        Refuse.If(tier >= TopTier, GEAR_MAX_TIER);
        var stone = GearStoneRules.EnhanceStoneFor(row, tier) ?? throw new Refusal(ENHANCE_STONE_NOT_FOUND);
        if (tier == TierBeforeBonuses && WearerOf(player, gear) is { } wearer)
        {
            Refuse.Unless(PFGear.GetRaceBonus(gear) == wearer._Race, GEAR_RACE_NOT_EXISTED);
            Refuse.If(PFGear.GetStar(gear) < StarBeforeBonuses, GEAR_MAX_TIER);
        }
        player.Inventory.Consume(stone.ToString(), 1, ENHANCE_STONE_NOT_FOUND);
        PFGear.SetEnhanceStone(gear, tier + 1);
        return new(request);
    }

    static ConfigHeroRecord? WearerOf(Player player, ItemInstance gear) =>
        player.Blocks.EquippedGear.FindOwnerHero(gear.ItemInstanceId) is { } heroId
        && player.Inventory.Find(heroId) is { } hero
            ? ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)
            : null;
}
