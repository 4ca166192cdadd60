/*
 * Supplies the reward packs, sample table rows and texts that the item shots draw on, and the base
 * class for their dialogs. ItemDialogShot.Prepare calls Install, which replaces the hero, pet and
 * skin tables and mounts the texts, then signs in and builds the menu. Install also hooks the end
 * of the world to undo its changes, so it needs a current world.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Rewards to look at, with a hero, a pet and a skin that do not depend on the game's own.</summary>
static class ItemSamples
{
    /// <summary>
    /// The key and the text on each line are separated by a tab, which must survive editing.
    /// </summary>
    const string Texts = """
        ChessName/UI_HERO_SAMPLE	Wren
        Pet/UI_PET_SAMPLE	Mote
        """;

    /// <summary>
    /// Computed on each read, so a caller may change the pack it gets without affecting the next
    /// one. The same holds for Large.
    /// </summary>
    public static GiftPack Small => Pack(("GO", 4200), ("GE", 30), ("Gear_Sword_Epic", 1), ("GOLD_24_HOURS", 2));

    public static GiftPack Large =>
        Pack(
            ("GO", 1_250_000),
            ("GE", 2700),
            ("HX", 88_000),
            ("exp", 450),
            ("hero_Sample", 1),
            ("shard_Sample", 10),
            ("HERO_CHOICE_EPIC_CARD", 1),
            ("EPIC_ELF_SHARD", 30),
            ("Gear_Legend_Weapon_M_W", 1),
            ("EnhanceTokenEpic", 12),
            ("sigil_Beast", 5),
            ("EMBLEM_GOD", 3),
            ("HERO_ESSENCE_8_HOURS", 4),
            ("GRAND_SCROLL", 10)
        );

    public static GiftPack Pack(params (string Id, int Amount)[] contents)
    {
        GiftPack pack = new();
        foreach (var (id, amount) in contents)
        {
            // MakeItemDetail decides how an entry is stored: an id it returns null for is added as
            // an item, and one it can describe is counted as a primitive.
            if (ItemGrid.MakeItemDetail(id, amount, isBonus: false) is null)
                pack.AddItem(id, amount);
            else
                pack.IncPrimitiveInt(id, amount);
        }
        return pack;
    }

    /// <summary>Swaps the sample rows in until the world ends.</summary>
    public static void Install()
    {
        // Both handlers are registered before the tables are replaced. The first reloads the local
        // tables into a new instance; the second disposes the text mount, which is made right here
        // and not when the world ends.
        World.Current.Ended += () => (ConfigTables.Instance = new()).ReloadAllConfigLocal();
        World.Current.Ended += Resources.Mount([ContentFile.FromText("Texts/English/samples.tsv", Texts)]).Dispose;

        // Fields shared by the three rows. In the interpolated strings below, the doubled braces
        // stand for literal ones, so the hero row starts as [{id: 1, name: 'Sample'.
        const string common = "id: 1, name: 'Sample', prefab: 'Sample', avatar: 'avatar_capling'";
        (ConfigTables.configHero = new()).LoadFromJson(
            $"[{{{common}, catalogId: 'hero_Sample', rarity: 'Epic', races: 'Elf', classes: 'Mage', style: 'Agility'}}]"
        );
        (ConfigTables.ConfigPet = new()).LoadFromJson(
            $"[{{{common}, catalogId: 'pet_Sample', rarity: 'Rare', strBuff: '[]', intBuff: '[]', aglBuff: '[]'}}]"
        );
        (ConfigTables.configHeroSkin = new()).LoadFromJson($"[{{{common}, catalogId: 'heroSkin_1'}}]");
    }
}

/// <summary>A dialog about items, in front of the sample menu.</summary>
abstract class ItemDialogShot(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>
    /// Install precedes the sign-in and the menu, so that both work with the sample rows. An
    /// override that changes the player has to do so after this call.
    /// </summary>
    public override void Prepare()
    {
        ItemSamples.Install();
        MenuShot.SignIn();
        MenuScene.BuildWithoutTutorial();
    }
}
