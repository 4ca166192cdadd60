/*
 * Sets up a player for tests that need a hero with something on. The three items are imported into
 * the inventory, and the gear and skin are then tied to the hero by instance id, so those ids must
 * match the imported ones.
 */
namespace Ombrelis.Client.Tests.Model;

/// <summary>The player's one hero, <c>hero-1</c>, wearing a common sword and its first skin.</summary>
static class DressedHero
{
    public static void GiveTo(ClientDataPlayer player)
    {
        player.Inventory.ImportFromPlayFab([
            new()
            {
                ItemId = "hero_Ava",
                ItemInstanceId = "hero-1",
                ItemClass = PFConstants.CLASS_HERO,
            },
            new()
            {
                ItemId = "Gear_Sword_Common_Own",
                ItemInstanceId = "sword",
                ItemClass = PFConstants.CLASS_GEAR,
            },
            new()
            {
                ItemId = "heroSkin_1",
                ItemInstanceId = "skin-1",
                ItemClass = PFConstants.CLASS_SKIN,
            },
        ]);
        // Gear is given as five slots in a fixed order; the sword takes the first and null marks
        // an empty one.
        player.Data.KeyEquippedGear.SetEquippedGearsOfHero("hero-1", new(["sword", null, null, null, null]));
        player.Data.KeyEquippedGear.SetSkinEquippedByHero("hero-1", "skin-1");
    }
}
