/*
 * Holds the numbers of a hero's portrait and hands the portrait itself to the details dialog. One
 * load takes them from an item and the player's level of it, the other from a row and numbers the
 * caller gives; both fill fields and draw nothing.
 */
namespace Ombrelis.Features.HeroScreens;

// What the hero screens read of a portrait until the portrait itself lands.
public sealed partial class HeroTierComp
{
    /// <summary>Where a portrait was made, which decides how its details open.</summary>
    public enum Source
    {
        HeroesTab = 0,
        Profile = 1,
        SetupTeam = 2,
        Mercenary = 3,
        PopularHeroes = 4,
        Merchant_skin = 5,
        Others = 6,
        Portrait = 7,
    }

    [Unbuilt]
    public int heroId;

    [Unbuilt]
    public int tier;

    [Unbuilt]
    public int division;

    [Unbuilt]
    public int levelStrengthen;

    /// <summary>
    /// Starts at -1, the value that lists drawing a hero from its row alone also pass.
    /// </summary>
    [Unbuilt]
    public int levelSignature = -1;

    /// <summary>
    /// Set by a load from an item and null after a load from a row, so readers must allow for both.
    /// </summary>
    [Unbuilt]
    public ItemInstance? Hero;

    [Unbuilt]
    public bool isOwned = true;

    [Unbuilt]
    public Source source = Source.HeroesTab;

    [Unbuilt]
    public bool isTrialHero;

    [Unbuilt]
    public bool IgnoreTestHero;

    [Unbuilt]
    public bool IsMyHero;

    [Unbuilt]
    public bool showHeroInfoAsDefault;

    [Unbuilt]
    public void LoadUI(ItemInstance hero, bool isGetTrueLevel, bool changeItemName)
    {
        Hero = hero;
        config = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);
        // An item whose id has no row still loads, with a null config and heroId 0.
        heroId = config?.id ?? 0;
        // The player's level of the hero comes first; the item's own level serves only when that
        // gives null, as when there is no player.
        level = GameManager.PlayerMe?.GetLevelHero(hero) ?? PFHero.GetLevel(hero);
        tier = PFHero.GetTier(hero);
        division = PFHero.GetDivision(hero);
    }

    [Unbuilt]
    public void LoadUI(
        ConfigHeroRecord confHero,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        bool changeItemName,
        int levelSignature,
        int skinId,
        Dictionary<int, int>? engraveLevel
    )
    {
        (config, heroId, this.level, this.tier, this.division) = (confHero, confHero.id, level, tier, division);
        // Drops the item of an earlier load, which would otherwise stay beside another hero's
        // numbers.
        Hero = null;
    }

    [Unbuilt]
    public void SetInactiveComp(bool active, bool useLock, bool useSelect) { }

    [Unbuilt]
    public void ShowHeroInfo() => UIManager.ShowDialog(UIDialogName.PopupHeroInfo, this);
}
