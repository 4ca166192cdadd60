/*
 * Builds sample heroes, gear and tokens in the signed-in player's inventory, and opens hero growth
 * dialogs over them. GrowthShot.Prepare signs in, builds the menu and calls Fill, where each shot
 * adds its own items through GrowthSamples. Sample then turns those items into dialog parameters,
 * and Pose waits or clicks cards in the dialog that is shown. The helpers write to
 * GameManager.PlayerMe, so they need the sign-in to have happened first.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A player halfway through the first chapters: copies to ascend, heroes to reset and retire, gear to wear.</summary>
static class GrowthSamples
{
    /// <summary>
    /// The instance id is made from the item id, level, tier and division, so hero_Ava at level 24,
    /// tier 1, division 1 becomes sample-hero_Ava-24-11. The signature is left out: two heroes that
    /// differ only in it would get the same id. Tier and division are written only above zero.
    /// </summary>
    public static ItemInstance Hero(string itemId, int level, int tier = 0, int division = 0, int signature = -1)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = $"sample-{itemId}-{level}-{tier}{division}",
            ItemId = itemId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        if (tier > 0)
            PFHero.SetTier(hero, tier);
        if (division > 0)
            PFHero.SetDivision(hero, division);
        // Zero is a value that can be stored here, so the default that means no signature is -1,
        // unlike tier and division.
        if (signature >= 0)
            PFHero.SetSignature(hero, signature);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }

    /// <summary>
    /// Only the item id and star enter the instance id. Two pieces alike in both share an id even
    /// if their points or race differ, so give duplicates different stars.
    /// </summary>
    public static ItemInstance Gear(string itemId, int star = 0, int points = 0, ERace race = ERace.None)
    {
        ItemInstance gear = new()
        {
            ItemInstanceId = $"sample-{itemId}-{star}",
            ItemId = itemId,
            ItemClass = PFConstants.CLASS_GEAR,
        };
        PFGear.SetStar(gear, star);
        PFGear.SetEnhancementPoint(gear, points);
        if (race != ERace.None)
            PFGear.SetRaceBonus(gear, race);
        GameManager.PlayerMe.Inventory.Set(gear);
        return gear;
    }

    /// <summary>
    /// The count goes into RemainingUses and not into the id, so a second call for the same item id
    /// produces the same instance id.
    /// </summary>
    public static ItemInstance Tokens(string itemId, int count)
    {
        ItemInstance tokens = new()
        {
            ItemInstanceId = $"sample-{itemId}",
            ItemId = itemId,
            ItemClass = PFConstants.CLASS_ENHANCE_TOKEN,
            RemainingUses = count,
        };
        GameManager.PlayerMe.Inventory.Set(tokens);
        return tokens;
    }

    /// <summary>
    /// The record starts empty and takes just the gears passed, keyed by the gear type that the
    /// configuration gives for each item id. Two pieces of one type write to the same slot, so pass
    /// one per type. An item id unknown to the configuration fails here with a null reference.
    /// </summary>
    public static void Wear(ItemInstance hero, params ItemInstance[] gears)
    {
        EquippedGears worn = new();
        foreach (var gear in gears)
            worn.Set((int)ConfigTables.configGear.GetGearByCatalogId(gear.ItemId)!.GearType, gear.ItemInstanceId);
        GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero(hero.ItemInstanceId, worn);
    }

    public static void SignIn() => MenuShot.SignIn();
}

abstract class GrowthShot(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>
    /// The order matters: Fill writes to the player that signing in provides. An override of Fill
    /// can therefore use GameManager.PlayerMe at once.
    /// </summary>
    public override void Prepare()
    {
        GrowthSamples.SignIn();
        MenuScene.BuildWithoutTutorial();
        Fill();
    }

    protected abstract void Fill();

    /// <summary>
    /// A dialog of another type fails at the cast, but a missing one passes through as null and
    /// fails only at the caller's first use, so let the dialog open before calling this.
    /// </summary>
    protected static T Shown<T>(UIDialogName name)
        where T : UIDialog => (T)UIDialogManager.Instance.GetDialogShownByDialogName(name)!;
}

sealed class HeroStatsUpShot() : GrowthShot(UIDialogName.PopupHeroStatsUp)
{
    ItemInstance hero = null!;

    protected override void Fill() => hero = GrowthSamples.Hero("hero_Ava", 24, tier: 1, division: 1);

    protected override object Sample =>
        new PopupHeroStatsUp.Param
        {
            comp = new HeroTierComp { Hero = hero },
            type = PopupHeroStatsUp.Type.Ascend,
            numRewardDroplet = 3,
        };

    public override void Pose(HeadlessHost host) => host.Wait(1.5f);
}

/// <summary>The level that raises the ultimate a second time: its old and new level side by side.</summary>
sealed class HeroLevelUpShot() : GrowthShot(UIDialogName.PopupHeroStatsUp)
{
    ItemInstance hero = null!;

    protected override void Fill() => hero = GrowthSamples.Hero("hero_Ava", 30, tier: 1, division: 1);

    protected override object Sample =>
        new PopupHeroStatsUp.Param
        {
            comp = new HeroTierComp { Hero = hero },
            type = PopupHeroStatsUp.Type.LevelUp,
        };

    public override void Pose(HeadlessHost host) => host.Wait(1.5f);
}

/// <summary>Heroes at many levels, some wearing gear.</summary>
abstract class RosterShot(UIDialogName dialog) : GrowthShot(dialog)
{
    protected override void Fill()
    {
        var durin = GrowthSamples.Hero("hero_Durin", 36, tier: 1);
        GrowthSamples.Wear(
            durin,
            GrowthSamples.Gear("Gear_Sword_Rare_Own", star: 2),
            GrowthSamples.Gear("Gear_Helm_Common_Own")
        );
        GrowthSamples.Hero("hero_Bertha", 52, tier: 2, division: 1, signature: 3);
        GrowthSamples.Hero("hero_Ava", 20, tier: 1);
        GrowthSamples.Hero("hero_Cobble", 14);
        GrowthSamples.Hero("hero_Capling", 9);
        GrowthSamples.Hero("hero_Snik", 7);
        GrowthSamples.Hero("hero_Tusker", 3);
        GrowthSamples.Hero("hero_Wick", 2);
        GrowthSamples.Hero("hero_Rattle", 1);
    }
}

sealed class ResetHeroShot() : RosterShot(UIDialogName.PopupResetLvlHero)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var popup = Shown<PopupResetLvlHero>(UIDialogName.PopupResetLvlHero);
        // Cards without a hero are skipped by the null check, while First throws if no card shows
        // Durin.
        popup
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .First(card => card.Hero?.ItemId == "hero_Durin")
            .OnClicked();
        host.Wait(1f);
    }
}

sealed class RetireHeroShot() : RosterShot(UIDialogName.PopupRetireHero)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var popup = Shown<PopupRetireHero>(UIDialogName.PopupRetireHero);
        // RosterShot adds one hero_Cobble and one hero_Snik, so this picks a pair before the
        // retire button is pressed.
        foreach (
            var card in popup
                .SceneObject.GetComponentsInChildren<HeroTierComp>()
                .Where(card => card.Hero?.ItemId is "hero_Cobble" or "hero_Snik")
        )
            card.OnClicked();
        host.Wait(0.5f);
        popup.OnClickedRetire();
        host.Wait(1f);
    }
}

/// <summary>A hall of Commons to choose from, in rows on their shelves, two of them chosen.</summary>
sealed class RetireChooseShot() : RosterShot(UIDialogName.PopupRetireHero)
{
    protected override void Fill()
    {
        base.Fill();
        // Levels climb by three with the index: 20, 23, 26 and 29. None equals the level the base
        // roster gave the same hero, so the new ids differ and these are second copies.
        foreach (var (index, common) in ((string[])["hero_Cobble", "hero_Capling", "hero_Snik", "hero_Tusker"]).Index())
            GrowthSamples.Hero(common, 20 + index * 3);
        GrowthSamples.Hero("hero_Wick", 11);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var popup = Shown<PopupRetireHero>(UIDialogName.PopupRetireHero);
        // After Fill there are two Tuskers and two Wicks, four possible matches, so Take keeps the
        // choice at two. Which two depends on the order of the cards in the dialog.
        foreach (
            var card in popup
                .SceneObject.GetComponentsInChildren<HeroTierComp>()
                .Where(card => card.Hero?.ItemId is "hero_Tusker" or "hero_Wick")
                .Take(2)
        )
            card.OnClicked();
        host.Wait(0.5f);
    }
}

sealed class LevelUpConfirmShot() : GrowthShot(UIDialogName.PopupHeroLvlUpConfirm)
{
    ItemInstance hero = null!;

    protected override void Fill() => hero = GrowthSamples.Hero("hero_Ava", 20, tier: 1);

    protected override object Sample =>
        new PopupHeroLvlUpConfirm.Param
        {
            heroInstanceId = hero.ItemInstanceId,
            levelRequest = 21,
            type = PopupHeroLvlUpConfirm.Type.Normal,
        };
}

sealed class QuickLevelUpConfirmShot() : GrowthShot(UIDialogName.PopupHeroLvlUpConfirm)
{
    ItemInstance hero = null!;

    protected override void Fill() => hero = GrowthSamples.Hero("hero_Ava", 12, tier: 1);

    /// <summary>
    /// The request is five levels above the hero's 12, where the normal confirmation asks for a
    /// single level, from 20 to 21. Keep it above the level set in Fill when changing either.
    /// </summary>
    protected override object Sample =>
        new PopupHeroLvlUpConfirm.Param
        {
            heroInstanceId = hero.ItemInstanceId,
            levelRequest = 17,
            type = PopupHeroLvlUpConfirm.Type.Quick,
        };
}
