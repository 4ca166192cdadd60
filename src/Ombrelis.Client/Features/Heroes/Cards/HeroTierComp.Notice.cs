namespace Ombrelis.Features.HeroScreens;

// The red dot of a portrait: the hero has a story to read, gear worth wearing, or a signature or engrave to raise.
public partial class HeroTierComp
{
    /// <summary>Whether the portrait's dot is on now.</summary>
    internal bool DotShown => redDot.ActiveSelf;

    /// <summary>Hides the dot, for pages that show heroes the player may not have.</summary>
    internal void HideNotice() => redDot.SetActive(false);

    /// <summary>The notice manager asks every portrait again whenever the player's heroes change.</summary>
    public override bool IsNoticeable() => true;

    /// <summary>Whether the player's hero has something to improve; shows or hides the portrait's dot.</summary>
    public override bool CheckShowNotice()
    {
        if (IsDestroyed || GameManager.PlayerMe is not { } player || config is not { } row)
            return false;
        var shown = Hero is { } hero && HasSomethingToImprove(player, hero, row);
        redDot.SetActive(shown);
        return shown;
    }

    // Gear worth wearing answers at once; the story, signature and engrave count only on the owner's own portrait.
    bool HasSomethingToImprove(ClientDataPlayer player, ItemInstance hero, ConfigHeroRecord row)
    {
        var story =
            row.GetHeroRarity != ItemRarity.Common
            && !player.Data.KeyActivity.heroStory.HasReadHero(row.id)
            && player.Inventory.FindFromInstanceId(hero.ItemInstanceId) is not null;
        var gears = WorthWearing(player, hero, row);
        if (gears.Exists(IsBodyGear) || (story && gears.Count > 0))
            return true;
        var signature =
            player.HasResourceToLevelUpSignatureByHero(hero)
            && GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(hero.ItemId) is { enable: true } item
            && item.maxLevel != PFHero.GetSignatureLevel(hero);
        return isOwned && (story || signature || EngraveManager.IsCanUpgradeEngraveHero(hero.ItemInstanceId, row));
    }

    static bool IsBodyGear(ItemInstance gear) =>
        GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId)?.GearType
            is GearType.Weapon
                or GearType.Head
                or GearType.Armor
                or GearType.Leg;

    /// <summary>The free gear that would serve the hero better than what it wears.</summary>
    static List<ItemInstance> WorthWearing(ClientDataPlayer player, ItemInstance hero, ConfigHeroRecord row)
    {
        var level = player.GetLevelHero(hero);
        if (level < 2)
            return [];
        var allGears = player.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).ToList();
        var busy = player.Data.KeyEquippedGear.GetALLEquippedGears(hero.ItemInstanceId);
        if (allGears.Count == busy.Count)
            return [];
        var worn = (player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            .Select(player.Inventory.FindFromInstanceId)
            .OfType<ItemInstance>();
        return HeroHelper.FindRelevantFreeGears(hero, allGears, [row._Classes], busy, worn, level);
    }
}
