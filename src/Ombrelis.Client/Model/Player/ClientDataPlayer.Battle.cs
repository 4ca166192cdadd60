/*
 * Builds the BattleHeroInfo that a hero fights with from its id and the mode. GetBattleHeroInfo
 * looks among the owned heroes first, then lets the id's prefix choose between a helper and a
 * mercenary. Owned heroes and the levelled modes share FixedHero, which fills in identity, level
 * and grade; OwnHero then adds strengthening, signature, engraving and gear. A hero that cannot be
 * found comes back as null, so callers must check.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Model;

public sealed partial class ClientDataPlayer
{
    const string SupportPrefix = "sp_";
    const string MercenaryPrefix = "Mercenary-";
    const int HiddenChallengeLevel = 360;

    static readonly (int tier, int division) TopGrade = ((int)ItemRarity.Ultimate, 5);

    /// <summary>An owned hero, a helper found on the way or a mercenary, as it fights in this mode.</summary>
    public BattleHeroInfo? GetBattleHeroInfo(string? heroInstanceId, GameMode gameMode)
    {
        if (string.IsNullOrEmpty(heroInstanceId))
            return null;
        // An owned instance is settled here, before its id is tested for a prefix.
        if (Inventory.FindFromInstanceId(heroInstanceId) is { } hero)
            return OwnHero(hero, gameMode);
        // The mode must match as well as the id: SupportersIn gives a list for the matrix and the
        // dungeon, and null for other modes.
        if (heroInstanceId.StartsWith(SupportPrefix, StringComparison.Ordinal))
            return SupportersIn(gameMode)?.Find(supporter => supporter.instanceId == heroInstanceId);
        return heroInstanceId.StartsWith(MercenaryPrefix, StringComparison.Ordinal) ? Mercenary(heroInstanceId) : null;
    }

    /// <summary>
    /// Needs no owned hero. An item with just the catalog id is made up so that FixedHero can find
    /// its row, and the result carries that catalog id as its instanceId. The grade is passed in
    /// because the made-up item holds none. The empty string merely fills ItemId, as FixedHero
    /// returns before using it when the id is null.
    /// </summary>
    public static BattleHeroInfo? GetArenaTrialHeroInfo(string? heroCatalogId) =>
        FixedHero(heroCatalogId, new() { ItemId = heroCatalogId ?? "" }, LevelCap, TopGrade);

    /// <summary>
    /// The level follows the blessing of the player that GetPlayerMe returns, even when another
    /// player is asked; this player's own blessing counts when that is null. The hero still comes
    /// from this inventory.
    /// </summary>
    public BattleHeroInfo? GetMagicTrickHeroInfo(string? id) =>
        FixedHero(id, Inventory.FindFromInstanceId(id), (ServerAPINetwork.GetPlayerMe() ?? this).BlessedLevel);

    public BattleHeroInfo? GetHiddenChallengeHeroInfo(string? id) =>
        FixedHero(id, Inventory.FindFromInstanceId(id), HiddenChallengeLevel, TopGrade);

    public BattleHeroInfo? GetGodsTrialHeroInfo(string? id) =>
        FixedHero(id, Inventory.FindFromInstanceId(id), ConfigGodsTrial.LEVEL_PLAYER_CAP);

    /// <summary>A bare hero, for the modes that level the field. It keeps its own grade unless given one.</summary>
    static BattleHeroInfo? FixedHero(
        string? id,
        ItemInstance? hero,
        int level,
        (int tier, int division)? grade = null,
        [CallerMemberName] string caller = ""
    )
    {
        // An empty id returns null without a log entry, while an id that leads to no hero or no
        // config row is logged as an error. The compiler fills in caller, so the entry names the
        // method that asked; leave that argument out.
        if (string.IsNullOrEmpty(id))
            return null;
        if (hero is null || MyInventory.RowOf(hero) is not { } row)
        {
            Log.Error($"{caller} {id} not found");
            return null;
        }

        var (tier, division) = grade ?? MyInventory.GradeOf(hero);
        return new()
        {
            id = row.id,
            instanceId = id,
            level = level,
            tier = tier,
            division = division,
        };
    }

    /// <summary>
    /// Makes up the gear of a trial hero from the rarity, tier and stars that the hero itself
    /// carries, one piece for each gear configured for its class. Null means that this does not
    /// apply, and OwnHero then takes the worn gear.
    /// </summary>
    static List<HeroGearInfo>? TrialGear(ItemInstance hero)
    {
        if (
            hero.ItemClass != PFConstants.CLASS_HERO_TRIAL
            || PFHeroTrial.GetGear(hero) is not var (rarity, tier, stars)
            || MyInventory.RowOf(hero) is not { } row
        )
            return null;

        // With no configured gear the result is an empty list and not null, so the hero fights
        // without gear instead of falling back to the worn pieces.
        var gears = GameConfigManager.configGear.GetListGearByClass(row._Classes, (ItemRarity)rarity) ?? [];
        return
        [
            .. gears.Select(
                (gear, index) =>
                    new HeroGearInfo
                    {
                        idx = index,
                        id = gear.id,
                        lv = stars,
                        tier = tier,
                        rarity = rarity,
                    }
            ),
        ];
    }

    BattleHeroInfo? OwnHero(ItemInstance hero, GameMode mode)
    {
        if (FixedHero(hero.ItemInstanceId, hero, LevelIn(mode, hero)) is not { } info)
            return null;

        // Strengthening does not depend on the mode, unlike the level above, so a hero set to a
        // fixed level still brings it along.
        info.levelStrengthen = GetLevelStrengthen(hero);
        info.signatureLevel = PFHero.GetSignatureLevel(hero);
        info.engraveLevel = PFHero.GetEngraveLevels(hero);
        info.listGearEquipped =
            TrialGear(hero)
            ?? Inventory.GetHeroGearsEquipped(Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId), hero);
        return info;
    }

    /// <summary>
    /// Integer division drops the remainder: with a blessing of 250 the colosseum level is 240 + 2
    /// = 242, where BlessedLevel gives 265. A raid without a boss in the popup's parameters fails
    /// the guard and falls through to the hero's ordinary level.
    /// </summary>
    int LevelIn(GameMode mode, ItemInstance hero) =>
        mode switch
        {
            GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT => LevelCap,
            GameMode.COLOSSEUM => LevelCap + Blessing / 100,
            GameMode.CLAN_BOSS_REALM => GetHeroLevelStrengthenBlessing(),
            GameMode.RAID_BOSS when PopupSetupTeam.param?.configRaidBoss is { } boss => boss.capLevel,
            _ => GetLevelHero(hero),
        };

    List<BattleHeroInfo>? SupportersIn(GameMode mode) =>
        mode switch
        {
            GameMode.MATRIX => Data.KeyMatrix.matrix.listHeroes,
            GameMode.DUNGEON => Data.KeyGameMode.DungeonMode.listHeroes,
            _ => null,
        };

    BattleHeroInfo? Mercenary(string instanceId)
    {
        var slot = Data.KeyFriend.rentMercenaries.FindMercenarySlotByInstanceId(instanceId);
        // Either a missing slot or a hero without a config row means no mercenary, and neither is
        // logged.
        if (slot is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId) is not { } row)
            return null;

        return MercenaryManager.Fielded(slot, row, instanceId, MercenaryManager.GetHighestHeroLevel());
    }
}
