namespace Ombrelis.Model;

/// <summary>Sums a hero and everything that it carries into one stat block, and compares gear.</summary>
public static partial class HeroHelper
{
    const int CurrentLevel = -1;

    /// <summary>
    /// The mode being played, which decides whether an engraving's mode bonus holds. The client's battle flow knows it;
    /// elsewhere no mode is being played.
    /// </summary>
    public static Func<GameMode> CurrentMode { get; set; } = static () => GameMode.NONE;

    /// <summary>The engraving bonus of one of the local player's heroes, by its instance id; none elsewhere.</summary>
    public static Func<string?, BonusAttribute?> EngravingOf { get; set; } = static _ => null;

    /// <summary>The rune bonus of one of the local player's heroes, by its instance id; none elsewhere.</summary>
    public static Func<string?, BonusAttribute?> RunesOf { get; set; } = static _ => null;

    /// <summary>The level a hero stands at for the local player; elsewhere the level its item holds.</summary>
    public static Func<ItemInstance, int> LevelOf { get; set; } = static hero => PFHero.GetLevel(hero);

    /// <summary>The stats of a hero that wears inventory items.</summary>
    public static BaseAttribute FindHeroStats(
        ConfigHeroRecord hero,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        IEnumerable<ItemInstance>? gears,
        int levelSignature,
        int levelElderTree,
        int skinId = 0,
        KeyHeroUnion? heroUnion = null,
        KeyElderTree? elderTree = null,
        BonusAttribute? engraveBonus = null,
        BonusAttribute? runeBonus = null
    )
    {
        var stats = new HeroStatAssembly(hero, level, tier, division, levelStrengthen);
        stats.AddElderTree(elderTree, flatSpeed: true);
        stats.AddRunesAndEngraving(runeBonus, engraveBonus);
        foreach (var item in gears ?? [])
        {
            if (FindGear(item) != null)
                stats.AddGear(WornGear(hero, item, stats.Basic, IsBoundTo(hero, item)));
            else if (FindArtifact(item) is { } artifact)
                stats.AddArtifact(artifact, PFArtifact.GetStar(item));
        }
        return stats.Finish(levelSignature, skinId, heroUnion);
    }

    /// <summary>
    /// The stats of a hero whose gear comes from a snapshot. The entries' stars are corrected in place.
    /// </summary>
    public static BaseAttribute FindHeroStatsWithGearInfos(
        ConfigHeroRecord hero,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        IEnumerable<HeroGearInfo>? gears,
        int levelSignature,
        int levelElderTree,
        int skinId = 0,
        KeyHeroUnion? heroUnion = null,
        KeyElderTree? elderTree = null,
        BonusAttribute? engraveBonus = null,
        BonusAttribute? runeBonus = null
    )
    {
        var stats = new HeroStatAssembly(hero, level, tier, division, levelStrengthen);
        stats.AddElderTree(elderTree, flatSpeed: false);
        stats.AddRunesAndEngraving(runeBonus, engraveBonus);
        foreach (var entry in gears ?? [])
        {
            entry.lv = entry.tier >= FirstBoundTier ? 0 : Math.Clamp(entry.lv, 0, HighestStar);
            if (ConfigTables.configGear.GetGearByID(entry.id) != null)
                stats.AddGear(WornGear(hero, entry, stats.Basic));
            else if (ConfigTables.ConfigArtifact.GetArtifactbyId(entry.id) is { } artifact)
                stats.AddArtifact(artifact, entry.lv);
        }
        return stats.Finish(levelSignature, skinId, heroUnion);
    }

    /// <summary>The stats of an owned hero as it is, or as it would be at another level.</summary>
    public static BaseAttribute FindHeroStats(IHeroOwner owner, ItemInstance hero, int level = CurrentLevel) =>
        FindHeroStats(
            hero,
            FindWornItems(owner, hero),
            level == CurrentLevel ? owner.GetLevelHero(hero) : level,
            PFHero.GetTier(hero),
            PFHero.GetDivision(hero),
            owner.GetLevelStrengthen(hero),
            PFHero.GetSignatureLevel(hero),
            0,
            owner
        );

    /// <summary>
    /// The stats of a hero item. An owner adds its skin, union, elder tree and engravings; the engravings count in the
    /// mode being played. The runes are always the local player's on it, whoever owns the hero: another player's hero
    /// wears none here.
    /// </summary>
    public static BaseAttribute FindHeroStats(
        ItemInstance hero,
        IEnumerable<ItemInstance>? gears,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        int levelSignature,
        int levelElderTree,
        IHeroOwner? owner
    )
    {
        var row = HeroRows.Of(hero);
        if (owner == null)
            return FindHeroStats(
                row,
                level,
                tier,
                division,
                levelStrengthen,
                gears,
                levelSignature,
                levelElderTree,
                runeBonus: RunesOf(hero.ItemInstanceId)
            );

        return FindHeroStats(
            row,
            level,
            tier,
            division,
            levelStrengthen,
            gears,
            levelSignature,
            levelElderTree,
            FindSkinId(owner.Inventory, owner.Data.KeyEquippedGear, hero),
            owner.Data.KeyHeroUnion,
            owner.Data.KeyElderTree,
            EngraveBonus.For(hero.ItemId, PFHero.GetEngraveLevels(hero), CurrentMode()),
            RunesOf(hero.ItemInstanceId)
        );
    }

    /// <summary>The stats of a snapshot hero. Only one of the local player's own has an engraving bonus here.</summary>
    public static BaseAttribute FindHeroStats(BattleHeroInfo hero) =>
        FindHeroStatsWithGearInfos(
            HeroRows.ById(hero.id),
            hero.level,
            hero.tier,
            hero.division,
            hero.levelStrengthen,
            hero.listGearEquipped,
            hero.signatureLevel,
            0,
            hero.skinId,
            engraveBonus: EngravingOf(hero.instanceId)
        );

    /// <summary>
    /// A trial hero wears all the gear of its class at one rarity. Everything comes from the trial item; the player who
    /// holds it adds nothing.
    /// </summary>
    public static BaseAttribute FindTrialHeroStats(IHeroOwner? player, ItemInstance trialHero)
    {
        var hero = HeroRows.Of(trialHero);
        var stats = new HeroStatAssembly(
            hero,
            PFHeroTrial.GetLevel(trialHero),
            PFHeroTrial.GetTier(trialHero, hero.GetHeroRarity),
            PFHeroTrial.GetDivision(trialHero),
            levelStrengthen: 0
        );
        if (PFHeroTrial.GetGear(trialHero) is var (rarity, tier, level))
        {
            foreach (var gear in ConfigTables.configGear.GetListGearByClass(hero._Classes, (ItemRarity)rarity) ?? [])
                stats.AddGear(FindTrialGearAttributes(gear.unstackCatalogId, tier, level));
        }
        return stats.FinishTrial(PFHeroTrial.GetSignatureLevel(trialHero));
    }

    public static long GetFormationPowerRating(Dictionary<int, BattleHeroInfo> formation) =>
        formation.Values.Sum(hero =>
            FindHeroStats(
                HeroRows.ById(hero.id),
                hero.level,
                hero.tier,
                hero.division,
                hero.levelStrengthen,
                hero.listGearEquipped?.Select(ToItem),
                hero.signatureLevel,
                0
            ).power
        );

    /// <summary>The id of the skin that a hero shows, or 0.</summary>
    public static int FindSkinId(PFInventory inventory, KeyEquippedGear equipment, ItemInstance hero) =>
        inventory.FindFromInstanceId(equipment.GetSkinEquippedByHero(hero.ItemInstanceId)) is { } skin
            ? ConfigTables.configHeroSkin.GetConfigByItemId(skin.ItemId)?.id ?? 0
            : 0;

    static IEnumerable<ItemInstance> FindWornItems(IHeroOwner owner, ItemInstance hero)
    {
        foreach (var id in owner.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
        {
            if (owner.Inventory.FindFromInstanceId(id) is { } item)
                yield return item;
            else
                SharedLog.Error("Equiped Gear not exist in Inventory, hero=" + hero.ItemId);
        }
    }

    static ItemInstance ToItem(HeroGearInfo entry)
    {
        var item = new ItemInstance
        {
            ItemId =
                ConfigTables.configGear.GetGearByID(entry.id)?.stackCatalogId
                ?? ConfigTables.ConfigArtifact.GetArtifactbyId(entry.id)?.stackCatalogId
                ?? "",
        };
        PFGear.SetEnhanceStone(item, entry.tier);
        PFGear.SetStar(item, entry.lv);
        return item;
    }
}
