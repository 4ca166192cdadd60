/*
 * Gives heroes on the board the stats and the relic ability that their engravings earn. The stat
 * step and the ability step both run through InitBattle, which serves the player's living heroes
 * from the inventory and then, in player-versus-player modes, the enemies from the opponent's
 * battle data. The InitBattlePVP overload with two lists skips the inventory and serves both sides
 * from the lists. Relic writes level and star into the asset that AbilityManager returns, so Start
 * has to follow before another hero's values are written there.
 */
namespace Ombrelis.Battle;

/// <summary>
/// A hero's engravings: the stats their levels give, and from a total of 30 the hero's relic ability, at level 30 and
/// from 60 at level 60. Applied to both sides at battle start.
/// </summary>
public sealed partial class EngraveManager : ManualSingletonMono<EngraveManager>
{
    const string MercenaryMark = "Mercenary";
    /// <summary>
    /// Relic names are built by removing this prefix and adding the suffix: "hero_abc" becomes
    /// "abcRelicAbility".
    /// </summary>
    const string HeroPrefix = "hero_";
    const string RelicSuffix = "RelicAbility";

    /// <summary>
    /// Chooses the half of the work a call does; All applies the stats and then starts the relic in
    /// one pass.
    /// </summary>
    public enum EngraveType
    {
        All = 0,
        InitStat = 1,
        InitAbility = 2,
    }

    static ClientDataPlayer? PlayerMe => ServerAPINetwork.GetPlayerMe();

    static GameMode CurrentMode => GameManager.instance?.gameMode ?? GameMode.NONE;

    /// <summary>
    /// Gives null for an empty id, for no player and for an item the inventory lacks, so callers
    /// need only one check.
    /// </summary>
    static ItemInstance? HeroItem(string? instanceId) =>
        string.IsNullOrEmpty(instanceId) ? null : PlayerMe?.Inventory.FindFromInstanceId(instanceId);

    /// <summary>By instance id, the mastery bonus holds in every player-versus-player mode when it names the arena.</summary>
    public static BonusAttribute? GetBonusStatHero(string? heroInstanceId) =>
        HeroItem(heroInstanceId) is { } hero
            ? EngraveBonus.For(
                hero.ItemId,
                PFHero.GetEngraveLevels(hero),
                modes => modes.Contains("ARENA", StringComparison.Ordinal) && GameUtils.IsModePVP(CurrentMode)
            )
            : null;

    public static BonusAttribute? GetBonusStatHero(string? heroCatalogId, Dictionary<int, int>? levels) =>
        string.IsNullOrEmpty(heroCatalogId) ? null : EngraveBonus.For(heroCatalogId, levels, CurrentMode);

    public static int GetTotalLevel(ItemInstance hero) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is null
            ? 0
            : Total(PFHero.GetEngraveLevels(hero));

    /// <summary>
    /// Falls back to the current player when no owner is given, and to 0 when the hero is not
    /// found.
    /// </summary>
    public static int GetTotalLevelHero(string? heroInstanceId, ClientDataPlayer? owner = null) =>
        (owner ?? PlayerMe)?.Inventory.FindFromInstanceId(heroInstanceId) is { } hero ? GetTotalLevel(hero) : 0;

    /// <summary>
    /// Only the values count, not the keys: levels of 10 and 20 give 30, just enough for a relic.
    /// </summary>
    static int Total(Dictionary<int, int>? levels)
    {
        var total = 0;
        if (levels is null)
            return total;
        foreach (var level in levels.Values)
            total += level;
        return total;
    }

    public static BaseRelicAbility? GetAbility(string? heroInstanceId)
    {
        if (HeroItem(heroInstanceId) is not { } hero)
            return null;
        return Relic(hero.ItemId, GetTotalLevel(hero), PFHero.GetTier(hero), PFHero.GetDivision(hero));
    }

    /// <summary>
    /// Reads battle data instead of the inventory, so it also serves enemies; the hero's config row
    /// supplies the catalogue id that names the relic.
    /// </summary>
    public static BaseRelicAbility? GetAbility(BattleHeroInfo info)
    {
        if (
            GameConfigManager.configHero.GetConfigRecordById(info.id) is not { } row
            || info.engraveLevel is not { Count: > 0 }
        )
            return null;
        return Relic(row.catalogId, Total(info.engraveLevel), info.tier, info.division);
    }

    static BaseRelicAbility? Relic(string catalogId, int total, int tier, int division)
    {
        // All the conditions must hold together: a total of 30 alone gives no relic at tier 4 or
        // at division 0.
        if (
            total < 30
            || tier < 5
            || division < 1
            || GameConfigManager.configEngraveHeroes.GetConfigByName(catalogId) is null
        )
            return null;
        if (AbilityManager.GetAbility(RelicName(catalogId)) is not BaseRelicAbility relic)
            return null;
        // Totals under 30 have already returned, so 45 gives level 30 and 72 gives level 60.
        relic.level = total < 60 ? 30 : 60;
        relic.UltimateStar = division;
        return relic;
    }

    /// <summary>The relic asset of a hero, named after its catalogue id whatever its class is called.</summary>
    public static string RelicName(string catalogId) =>
        catalogId.Replace(HeroPrefix, "", StringComparison.Ordinal) + RelicSuffix;

    /// <summary>The stat step. An error ends the rest of the step.</summary>
    public void InitStatBattle() => InitBattle(EngraveType.InitStat);

    public void InitAbilityBattle() => InitBattle(EngraveType.InitAbility);

    /// <summary>
    /// An error on the player's side leaves this method and skips the enemies, whereas enemies are
    /// served one by one under ServeLogged, which logs and goes on.
    /// </summary>
    void InitBattle(EngraveType type)
    {
        var heroes = GameManager.instance?.heroesManager?.listHeroOnBoard ?? [];
        BuffAbility([.. heroes.Where(hero => hero.IsAlive() && hero.IsPlayer)], type);
        // Outside player-versus-player modes, or without an opponent id, only the player's side is
        // served.
        if (!GameUtils.IsModePVP(CurrentMode) || PopupSetupTeam.param is not { opponentId: { Length: > 0 } opponent })
            return;
        if (OpponentData(opponent) is { listHeroes: { } theirs })
            InitBattlePVP(theirs.Values, type);
    }

    static PlayerBattleDataInfo? OpponentData(string opponent)
    {
        // Team battles keep one set of heroes per team, picked by battleTeam. With three teams,
        // index 3 is out of range and gives null, so the enemies get nothing.
        if (!GameUtils.IsModeTeamBattle(CurrentMode))
            return PFDataManager.playersBattleData.GetValueOrDefault(opponent);
        var team = GameManager.instance?.battleTeam ?? 0;
        return
            PFDataManager.playersTeamHeroesData.GetValueOrDefault(opponent) is { } teams
            && team >= 0
            && team < teams.Count
            ? teams[team]
            : null;
    }

    public static void BuffAbility(List<AIController>? heroes, EngraveType type)
    {
        foreach (var hero in heroes ?? [])
        {
            if (!hero.IsAlive() || hero.Character is not { } unit)
                continue;
            if (IsMercenary(unit))
                BuffMercenary(unit, type);
            else
                BuffOwn(unit, type);
        }
    }

    static void BuffOwn(BaseCharacter unit, EngraveType type)
    {
        // The bonus is only tested for null; the amounts applied come from the unit's
        // baseAttributeEngrave, which must be filled beforehand because a null one is skipped
        // silently. A hero without a bonus can still start its relic, as that depends on
        // GetAbility alone.
        if (GetBonusStatHero(unit.InstanceId) is null)
        {
            if (type == EngraveType.InitStat)
                return;
        }
        else if (type is EngraveType.All or EngraveType.InitStat)
        {
            unit.baseAttributeEngrave?.ApplyToCharacter(unit, false);
            if (type == EngraveType.InitStat)
                return;
        }
        Start(unit, GetAbility(unit.InstanceId));
    }

    /// <summary>A mercenary's relic is named after its unit; in the client it brings its stats but not its relic.</summary>
    static void BuffMercenary(BaseCharacter unit, EngraveType type)
    {
        // Division 0 ends both steps, so such a mercenary gets no engraving stats either.
        if (unit.division < 1)
            return;
        var total = Total(unit.listEngrave);
        var level =
            total >= 60 ? 60
            : total >= 30 ? 30
            : 0;
        var name = unit.SceneObject.Name.Replace(HeroPrefix, "", StringComparison.Ordinal) + RelicSuffix;
        // The relic asset is looked up before the stats are applied, so a mercenary without one
        // gets neither. The ability step also stops here, which leaves All as the only type that
        // starts the relic.
        if (AbilityManager.GetAbility(name) is not BaseRelicAbility relic || type == EngraveType.InitAbility)
            return;
        unit.baseAttributeEngrave?.ApplyToCharacter(unit, false);
        if (type == EngraveType.InitStat)
            return;
        (relic.level, relic.UltimateStar) = (level, unit.division);
        Start(unit, relic);
    }

    /// <summary>What a hero's engravings add to its skills: nothing yet, for no engraving raises a skill.</summary>
    public static SkillBonusEngrave? GetSkillBonusHero(string? heroInstanceId) => null;

    /// <summary>
    /// Does nothing for a null relic, so callers can pass the result of GetAbility unchecked.
    /// </summary>
    static void Start(BaseCharacter unit, BaseRelicAbility? relic)
    {
        if (relic is not null)
            AbilityManager.AddExtraAbility(unit, relic)?.StartAbility();
    }

    public static void BuffHeroAbility(BaseCharacter? hero, BattleHeroInfo? info, EngraveType type)
    {
        // A hero with no entry in the battle data, or with an empty level list, is left unchanged.
        if (hero is null || info?.engraveLevel is not { Count: > 0 } levels)
            return;
        if (GameConfigManager.configHero.GetConfigRecordById(hero.Id) is not { } row)
            return;
        // "All or InitStat" is a single pattern, so the null check guards both types.
        if (GetBonusStatHero(row.catalogId, levels) is not null && type is EngraveType.All or EngraveType.InitStat)
            hero.baseAttributeEngrave?.ApplyToCharacter(hero, false);
        if (type != EngraveType.InitStat)
            Start(hero, GetAbility(info));
    }

    /// <summary>Each enemy takes the first entry of the opponent's heroes with its hero id.</summary>
    public void InitBattlePVP(IEnumerable<BattleHeroInfo>? opponent, EngraveType type)
    {
        if (opponent is null)
            return;
        // Copied once, because the list is searched again for each enemy and the source may be a
        // lazy sequence.
        List<BattleHeroInfo> infos = [.. opponent];
        if (infos.Count == 0)
            return;
        foreach (var hero in GameManager.instance?.heroesManager?.listHeroOnBoard ?? [])
            if (hero.IsAlive() && !hero.IsPlayer)
                ServeLogged(hero, infos, type);
    }

    /// <summary>
    /// The headless runner's step: each side from its own heroes, stats and relics at once. A hero fielded for the player
    /// that the player does not own (a trial's, a run's recruit) gets none, as the client finds no engravings for a hero
    /// outside its inventory.
    /// </summary>
    public void InitBattlePVP(
        IEnumerable<BattleHeroInfo>? first,
        IEnumerable<BattleHeroInfo>? second,
        EngraveType type = EngraveType.All
    )
    {
        // A missing side becomes an empty list, so its heroes find no entry and are passed over
        // without an error.
        List<BattleHeroInfo> own = [.. first ?? []];
        List<BattleHeroInfo> theirs = [.. second ?? []];
        foreach (var hero in GameManager.instance?.heroesManager?.listHeroOnBoard ?? [])
            if (hero.IsAlive() && (!hero.IsPlayer || Owned(hero.LiveCharacter)))
                ServeLogged(hero, hero.IsPlayer ? own : theirs, type);
    }

    /// <summary>
    /// With no GivenOwned set, every unit counts as owned. Otherwise its instance id must be
    /// listed, except for mercenaries, which are borrowed and pass regardless.
    /// </summary>
    static bool Owned(BaseCharacter unit) =>
        BaseCharacter.GivenOwned is not { } owned || owned.Contains(unit.InstanceId) || IsMercenary(unit);

    static void ServeLogged(AIController hero, List<BattleHeroInfo> infos, EngraveType type)
    {
        // Caught per hero, so one bad entry costs only that hero its engravings.
        try
        {
            BuffHeroAbility(hero.Character, infos.Find(info => info.id == hero.Id), type);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    /// <summary>
    /// The match is case-sensitive and may sit anywhere in the id.
    /// </summary>
    static bool IsMercenary(BaseCharacter unit) =>
        unit.InstanceId != "" && unit.InstanceId.Contains(MercenaryMark, StringComparison.Ordinal);
}
