/*
 * Builds one sample account and opens the gear and artifact dialogs on it. Fill in the shared base
 * puts heroes, a sword, materials and artifacts into the current player's data and keeps the
 * pieces the dialogs need in fields. Each shot's Sample then wraps those fields in the parameter
 * object of its own dialog, so Fill has to run before Sample is read. The two result dialogs also
 * make a changed copy of an item, to set before beside after.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>Durin at level 130 with an Ultimate sword, stones, scrolls and three artifacts, one of them worn.</summary>
static class OutfitSamples
{
    /// <summary>
    /// The instance id comes from itemId alone, so two calls with the same itemId give two items
    /// that share one id. The count goes into RemainingUses, which Artifact uses for the number of
    /// copies.
    /// </summary>
    public static ItemInstance Item(string itemId, string itemClass, int count = 1)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = $"sample-{itemId}",
            ItemId = itemId,
            ItemClass = itemClass,
            RemainingUses = count,
        };
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    public static ItemInstance Artifact(string stackId, int star, int copies)
    {
        var item = Item(stackId, PFConstants.CLASS_ARTIFACT, copies);
        PFArtifact.UnlockItem(item);
        PFArtifact.SetStar(item, star);
        return item;
    }

    /// <summary>
    /// Records the link from both sides: each hero's gear names the artifact by instance id, while
    /// the artifact's holders are filed under its ItemId. A hero's slot is its position in the
    /// arguments, from 0.
    /// </summary>
    public static void Carry(ItemInstance artifact, params ItemInstance[] heroes)
    {
        var key = GameManager.PlayerMe.Data.KeyEquippedGear;
        HeroEquipedArtifact holders = new();
        foreach (var (slot, hero) in heroes.Index())
        {
            holders.Set(slot, hero.ItemInstanceId);
            // Starting from the hero's recorded gear keeps what is already worn; only a hero
            // without a record gets an empty set.
            var gears = key.GetEquippedGearsOfHero(hero.ItemInstanceId) ?? new EquippedGears();
            gears.SetArtifact(artifact.ItemInstanceId);
            key.SetEquippedGearsOfHero(hero.ItemInstanceId, gears);
        }
        // The holders are built anew on each call, so pass all the heroes of one artifact
        // together.
        key.SetEquipArtifactByHero(artifact.ItemId!, holders);
    }
}

abstract class OutfitShot(UIDialogName dialog) : GrowthShot(dialog)
{
    /// <summary>
    /// These four stay null until Fill assigns them; the null! only quiets the compiler.
    /// </summary>
    protected ItemInstance Durin = null!;
    protected ItemInstance Sword = null!;
    protected ItemInstance Aegis = null!;
    protected ItemInstance Crown = null!;

    protected override void Fill()
    {
        GameManager.PlayerMe.Statistic.Stage = 1201;
        Durin = GrowthSamples.Hero("hero_Durin", 130, tier: (int)ItemRarity.Immortal);
        var bertha = GrowthSamples.Hero("hero_Bertha", 125, tier: (int)ItemRarity.Legendary, division: 1);
        GrowthSamples.Hero("hero_Akyla", 140, tier: (int)ItemRarity.Immortal, division: 1);
        GrowthSamples.Hero("hero_Capling", 121, tier: (int)ItemRarity.Legendary);
        Sword = GrowthSamples.Gear("Gear_Sword_Ultimate_Own", star: 6, race: ERace.Human);
        GrowthSamples.Wear(Durin, Sword);
        OutfitSamples.Item(nameof(ItemRewardType.ENHANCE_STONE_T1_K_W), PFConstants.CLASS_ITEM_REWARD, 2);
        OutfitSamples.Item(nameof(ItemRewardType.RESET_SCROLL), PFConstants.CLASS_ITEM_REWARD, 3);
        OutfitSamples.Item(nameof(ItemRewardType.ARTIFACT_CLASS_FRAGMENT), PFConstants.CLASS_ITEM_REWARD, 12);
        Aegis = OutfitSamples.Artifact("ZEUS_AEGIS", star: 2, copies: 26);
        Crown = OutfitSamples.Artifact("ZEUS_CROWN", star: 1, copies: 4);
        OutfitSamples.Artifact("ZEUS_GAUNTLET", star: 0, copies: 3);
        // Durin holds the Aegis and Bertha the Crown, each in slot 0, while the Gauntlet is left
        // without a holder.
        OutfitSamples.Carry(Aegis, Durin);
        OutfitSamples.Carry(Crown, bertha);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Comes after the base pose so that an indicator raised during it is hidden as well.
        Unanswered.TakeDown();
    }
}

sealed class GearStrengthenShot() : OutfitShot(UIDialogName.PopupGearStrengthen)
{
    protected override object Sample => new PopupGearStrengthen.Param { curGear = Sword, curHero = Durin };
}

sealed class GearStrengthenUpShot() : OutfitShot(UIDialogName.PopupGearStrengthenUp)
{
    protected override object Sample
    {
        get
        {
            // The JSON round trip makes a separate copy, so setting the enhance stone leaves Sword
            // as the old gear to compare with.
            var after = Json.Read<ItemInstance>(Json.Write(Sword))!;
            PFGear.SetEnhanceStone(after, 1);
            var row = ConfigTables.configGear.GetGearByCatalogId(Sword.ItemId)!;
            var tier1 = UltimateGear.Find(1, Sword.ItemId!)!;
            return new PopupGearStrengthenUp.Param
            {
                curHero = Durin,
                oldGear = Sword,
                curGear = after,
                oldStats = GameFormula.GetGearStatLevelUp(row.ToBaseAttribute(), 6, row.rarity),
                newStats = GameFormula.GetGearStatLevelUp(tier1.ToBaseAttribute(), 6, tier1.rarity),
            };
        }
    }
}

/// <summary>Durin's Ultimate sword as another screen shows it: the hero level it needs under its stats.</summary>
sealed class UltimateGearInfoShot() : OutfitShot(UIDialogName.PopupGearInfo)
{
    protected override object Sample =>
        new PopupGearInfo.Param
        {
            type = PopupGearInfo.Type.Info,
            gear = Sword,
            heroOwner = Durin,
        };
}

sealed class GearResetRaceShot() : OutfitShot(UIDialogName.PopupGearResetRace)
{
    protected override object Sample => new PopupGearResetRace.Param { gearInstance = Sword };
}

sealed class ArtifactInfoShot() : OutfitShot(UIDialogName.PopupArtifactInfo)
{
    protected override object Sample =>
        new PopupArtifactInfo.Param
        {
            HeroIntance = Durin,
            ArtifactIntance = Aegis,
            isShowFooter = true,
        };
}

sealed class ArtifactEquipShot() : OutfitShot(UIDialogName.PopupArtifactEquip)
{
    protected override object Sample => new PopupArtifactEquip.Param { curHero = Durin };
}

sealed class ArtifactChangeShot() : OutfitShot(UIDialogName.PopupArtifactChange)
{
    /// <summary>
    /// The Crown is Bertha's while Durin wears the Aegis, so the artifact shown belongs to another
    /// hero.
    /// </summary>
    protected override object Sample =>
        new PopupArtifactChange.Param { ArtifactInstance = Crown, HeroInstance = Durin };
}

sealed class ArtifactEnhanceShot() : OutfitShot(UIDialogName.PopupArtifactEnhance)
{
    protected override object Sample => new PopupArtifactEnhance.Param { ArtifactInstance = Aegis };
}

sealed class ArtifactEnhanceUpShot() : OutfitShot(UIDialogName.PopupArtifactEnhanceUp)
{
    protected override object Sample
    {
        get
        {
            // A copy again: the Aegis stays at star 2 and the copy goes to 3.
            var after = Json.Read<ItemInstance>(Json.Write(Aegis))!;
            PFArtifact.SetStar(after, 3);
            return new PopupArtifactEnhanceUp.Param { oldArtifact = Aegis, newArtifact = after };
        }
    }
}

sealed class ArtifactHeroListShot() : OutfitShot(UIDialogName.PopupArtifactHeroList)
{
    /// <summary>
    /// Durin fills slot 0 of the Aegis, so slot 1 has no holder yet.
    /// </summary>
    protected override object Sample => new PopupArtifactHeroList.Param { ArtifactInstance = Aegis, Slot = 1 };
}
