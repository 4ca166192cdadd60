/*
 * Stocks the signed-in player's inventory with heroes, gear and tokens, then builds the parameters
 * with which a gear dialog is opened. Shots derived from GearShot share one stock and read Wearer
 * and Sword, so Fill has to run before Sample is read. The two Capling shots keep no fields; their
 * Sample finds the hero again in the player's inventory, and one of them follows the equipment
 * record to the worn weapon.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Durin wears a Knight's set, with spares and tokens in the bag.</summary>
abstract class GearShot(UIDialogName dialog) : GrowthShot(dialog)
{
    /// <summary>
    /// Null until Fill assigns it, as is Sword; both hold the same instances that went into the
    /// inventory, so the dialog's parameters and the player's data agree.
    /// </summary>
    protected ItemInstance Wearer = null!;
    protected ItemInstance Sword = null!;

    protected override void Fill()
    {
        Wearer = GrowthSamples.Hero("hero_Durin", 42, tier: 1);
        Sword = GrowthSamples.Gear("Gear_Sword_Epic_Own", star: 3, points: 40, race: ERace.Human);
        GrowthSamples.Wear(Wearer, Sword, GrowthSamples.Gear("Gear_Helm_Rare_Own", star: 2));
        GrowthSamples.Gear("Gear_Sword_Legendary_Own", star: 1);
        GrowthSamples.Gear("Gear_Sword_Rare_Own");
        GrowthSamples.Gear("Gear_Sword_Common_Own");
        GrowthSamples.Gear("Gear_Helm_Common_Own");
        GrowthSamples.Gear("Gear_Cuirass_Common_Own");
        GrowthSamples.Tokens("EnhanceTokenCommon", 12);
        GrowthSamples.Tokens("EnhanceTokenEpic", 3);
        // This sword shares its item id with Durin's, but the star is part of the instance id: the
        // two end in -3 and -5, so each hero's equipment record points at its own piece.
        var other = GrowthSamples.Hero("hero_Bertha", 30, tier: 2);
        GrowthSamples.Wear(other, GrowthSamples.Gear("Gear_Sword_Epic_Own", star: 5));
    }
}

sealed class GearInfoShot() : GearShot(UIDialogName.PopupGearInfo)
{
    protected override object Sample =>
        new PopupGearInfo.Param
        {
            type = PopupGearInfo.Type.Enhance,
            gear = Sword,
            heroOwner = Wearer,
        };
}

sealed class GearEquipShot() : GearShot(UIDialogName.PopupGearEquip)
{
    protected override object Sample =>
        new PopupGearEquip.Param
        {
            curGear = Sword,
            curHero = Wearer,
            GearType = GearType.Weapon,
        };
}

sealed class GearEnhanceShot() : GearShot(UIDialogName.PopupGearEnhance)
{
    protected override object Sample =>
        new PopupGearEnhance.Param
        {
            gear = Sword,
            heroOwner = Wearer,
            listMaterial = PopupGearInfo.EnhanceMaterials(GameManager.PlayerMe, Sword),
        };
}

/// <summary>The weapon slot of the player's own Capling, as its empty slot in the hero details opens it.</summary>
sealed class WearGearShot() : GrowthShot(UIDialogName.PopupGearEquip)
{
    protected override void Fill()
    {
        GrowthSamples.Hero("hero_Capling", 5);
        GrowthSamples.Gear("Gear_Staff_Common_Own");
        GrowthSamples.Gear("Gear_Staff_Rare_Own", star: 1);
    }

    protected override object Sample => new PopupGearEquip.Param { curHero = Capling(), GearType = GearType.Weapon };

    /// <summary>
    /// Takes the first match when several exist and gives null when the inventory holds none, which
    /// callers must allow for.
    /// </summary>
    internal static ItemInstance? Capling() =>
        GameManager.PlayerMe.Inventory.FindFromItemId("hero_Capling").FirstOrDefault();
}

/// <summary>The weapon that the player's own Capling wears, as its gear info opens the enhancement.</summary>
sealed class EnhanceWornGearShot() : GrowthShot(UIDialogName.PopupGearEnhance)
{
    protected override void Fill()
    {
        var hero = GrowthSamples.Hero("hero_Capling", 5);
        GrowthSamples.Wear(hero, GrowthSamples.Gear("Gear_Staff_Common_Own"));
        GrowthSamples.Gear("Gear_Robe_Common_Own");
        GrowthSamples.Gear("Gear_Circlet_Common_Own");
    }

    protected override object Sample
    {
        get
        {
            var player = GameManager.PlayerMe;
            var hero = WearGearShot.Capling();
            var worn = hero is null
                ? null
                : player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.GetWeapon();
            // The weapon is reached by id: hero, then the hero's equipment record, then its weapon
            // entry, then the inventory. A missing hero or record leaves the id null, and the
            // lookup still runs with it.
            var gear = player.Inventory.FindFromInstanceId(worn);
            return new PopupGearEnhance.Param
            {
                gear = gear,
                heroOwner = hero,
                listMaterial = PopupGearInfo.EnhanceMaterials(player, gear),
            };
        }
    }
}
