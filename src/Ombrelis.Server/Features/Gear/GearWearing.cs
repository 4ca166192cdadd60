/*
 * Records which hero wears which piece in the player's EquippedGear block. Change and EquipAll
 * both go through PutOn, which checks the piece against the hero's class and level before it moves
 * the piece into its slot. Remove empties slots of one hero's record.
 */
namespace Ombrelis.Server.Features;

/// <summary>Puts gear on heroes and takes it off. A piece is worn by one hero at a time.</summary>
[Handlers]
static class GearWearing
{
    static HeroChangeGearResponse Change(Player player, HeroChangeGearRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        PutOn(player, hero, request.gearInstanceId);
        return new(request);
    }

    static HeroEquipGearsResponse EquipAll(Player player, HeroEquipGearsRequest request)
    {
        Refuse.If(request.IsDuplicate(), DUPLICATE_PARAMS);
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        HashSet<GearType> slots = [];
        // PutOn returns the slot it filled, so two pieces of the same type in one request are
        // refused instead of the second replacing the first.
        foreach (var id in request.gearInstanceIds ?? [])
            Refuse.Unless(slots.Add(PutOn(player, hero, id)), DUPLICATE_PARAMS);
        return new(request);
    }

    static HeroRemoveGearResponse Remove(Player player, HeroRemoveGearRequest request)
    {
        Refuse.If(request.IsDuplicate(), DUPLICATE_PARAMS);
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var gears =
            player.Blocks.EquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)
            ?? throw new Refusal(NOT_EQUIPPED_ANY_GEAR);
        foreach (var id in request.gearInstanceIds ?? [])
        {
            // Looked up in this hero's own record, so a piece worn by another hero cannot be taken
            // off through this one.
            var slot = gears.GetIndex(id);
            Refuse.Unless(
                slot is >= EquippedGears.INDEX_WEAPON and <= EquippedGears.INDEX_LEG,
                EQUIPPED_GEAR_NOT_EXIST
            );
            gears.Set(slot, null);
        }
        return new(request);
    }

    /// <summary>Wears the piece in its slot. The piece that was there goes to the bag; one worn by another hero leaves them.</summary>
    static GearType PutOn(Player player, ItemInstance hero, string? gearInstanceId)
    {
        var gear = player.Inventory.Require(gearInstanceId, PFConstants.CLASS_GEAR, GEAR_NOT_EXIST);
        var row = GearRules.RowOf(gear);
        var heroRow =
            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)
            ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);
        // One class in common between the piece and the hero is enough.
        Refuse.Unless(row.HeroClazzes.Any(wearer => heroRow._Classes.IsSet(wearer)), WRONG_EQUIP_GEAR_CLAZZ);
        Refuse.Unless(
            GameShareUtils.CanEquipGear(PFHero.GetLevel(hero), (ItemRarity)row.rarity, PFGear.GetEnhanceStone(gear)),
            HERO_TIER_TOO_LOW
        );

        var worn = player.Blocks.EquippedGear;
        // The piece leaves its present wearer before it is set below; otherwise two heroes would
        // be recorded with it. If this hero already wears it, it is taken off and put back.
        worn.FindEquippedGears(gear.ItemInstanceId)?.Remove(gear.ItemInstanceId);
        var gears = worn.GetEquippedGearsOfHero(hero.ItemInstanceId) ?? new EquippedGears();
        // Overwriting the slot is all it takes to free the former piece: its id is no longer in
        // the record.
        gears.Set(GameShareUtils.ConvertGearTypeToIndex(row.GearType), gear.ItemInstanceId);
        // Needed for a hero who had no record, since the new one made above is not yet part of the
        // block.
        worn.SetEquippedGearsOfHero(hero.ItemInstanceId, gears);
        return row.GearType;
    }
}
