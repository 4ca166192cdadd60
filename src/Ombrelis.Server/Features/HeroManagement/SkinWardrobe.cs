namespace Ombrelis.Server.Features;

/// <summary>Dressing a hero in a skin that the player owns, or back in its own look.</summary>
[Handlers]
static class SkinWardrobe
{
    static SkinEquipResponse Equip(Player player, SkinEquipRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var worn = player.Blocks.EquippedGear;
        var wearing = player.Inventory.Find(worn.GetSkinEquippedByHero(hero.ItemInstanceId));
        var current = wearing is null ? 0 : ConfigTables.configHeroSkin.GetConfigByItemId(wearing.ItemId)?.id ?? 0;
        Refuse.If(request.skinId == current, HERO_SKIN_EQUIPPED);

        if (request.skinId == 0)
        {
            worn.EquippedSkin.Remove(hero.ItemInstanceId);
            return new(request);
        }

        var row =
            ConfigTables.configHeroSkin.GetConfigRecordById(request.skinId)
            ?? throw new Refusal(HERO_CONF_SKIN_NOT_FOUND);
        var heroRow = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        Refuse.Unless(heroRow?.id == row.heroId, HERO_CONF_SKIN_NOT_FOUND);
        var skin =
            player.Inventory.OfItem(row.catalogId ?? "").FirstOrDefault() ?? throw new Refusal(HERO_SKIN_NOT_FOUND);

        // One skin item dresses one copy: putting it on another copy takes it off the first.
        foreach (var other in worn.EquippedSkin.Where(pair => pair.Value == skin.ItemInstanceId).ToList())
            worn.EquippedSkin.Remove(other.Key);
        worn.SetSkinEquippedByHero(hero.ItemInstanceId, skin.ItemInstanceId);
        return new(request);
    }
}
