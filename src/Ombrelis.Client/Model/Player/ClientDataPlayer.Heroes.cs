/*
 * Works out the level and the strengthening that a hero counts with, and the power of a formation.
 * A resonated hero takes a shared level from GetHeroLevelStrengthenBlessing, any other its own.
 * Blessing and BlessedLevel feed the battle levels too, so a change to them also reaches the
 * fights.
 */
namespace Ombrelis.Model;

public sealed partial class ClientDataPlayer
{
    /// <summary>The highest level that a hero reaches by itself. The blessing carries on from there.</summary>
    const int LevelCap = 240;

    /// <summary>
    /// Converts both ways: blessing points are divided by it into levels, and a trial hero's extra
    /// levels are multiplied by it into points.
    /// </summary>
    const int StrengthenPerLevel = 10;
    const int ResonanceAnchors = 5;

    public bool IsOpenedStrengthenBlessing => Resonance.IsOpenedStrengthenBlessing;

    ShopResonate Resonance => Data.KeyShop.shopResonate;

    /// <summary>
    /// Counts as 0 until the blessing is opened, whatever levelStrengthen holds.
    /// </summary>
    int Blessing => IsOpenedStrengthenBlessing ? Resonance.levelStrengthen : 0;

    /// <summary>
    /// The remainder is dropped: 35 points give 240 + 3 = 243.
    /// </summary>
    int BlessedLevel => LevelCap + Blessing / StrengthenPerLevel;

    public bool IsHeroResonated(ItemInstance hero) => Resonance.IsHeroResonating(hero.ItemInstanceId);

    /// <summary>1 if the hero's level is its own, 0 if resonance lends it.</summary>
    public int IsTrueLvlHero(ItemInstance hero) => IsHeroResonated(hero) ? 0 : 1;

    /// <summary>The level of the resonated heroes.</summary>
    public int GetHeroLevelStrengthenBlessing()
    {
        if (IsOpenedStrengthenBlessing)
            return BlessedLevel;

        // Before the blessing opens, the shared level is the lowest one that this search over five
        // anchors gives out.
        GameShareUtils.GetHeroesHighestLevel(Inventory, GameConfigManager.configHero, ResonanceAnchors, out var lowest);
        return lowest;
    }

    public int GetLevelHero(ItemInstance? hero)
    {
        if (hero is null)
            return 0;
        return IsHeroResonated(hero) ? GetHeroLevelStrengthenBlessing() : PFHero.GetLevel(hero);
    }

    public int GetLevelStrengthen(ItemInstance? hero)
    {
        if (hero is null)
        {
            Log.Error("GetLevelStrengthen heroInstance null");
            return 0;
        }
        // Tested before resonance, so a trial hero does not take the blessing. Level 255 gives 15
        // * 10 = 150 points, and level 240 or lower gives 0.
        if (hero.ItemClass == PFConstants.CLASS_HERO_TRIAL)
            return Math.Max(PFHeroTrial.GetLevel(hero) - LevelCap, 0) * StrengthenPerLevel;
        return IsHeroResonated(hero) ? Blessing : 0;
    }

    public bool IsHeroInTournamentDef(ItemInstance hero) => StandsIn(Data.KeyFormation.tournament.defTeam, hero);

    public bool IsHeroInColosseumDef(ItemInstance hero) => StandsIn(Data.KeyFormation.colosseumFormation.defTeam, hero);

    public long GetListHeroPowerRatingByGameMode(GameMode gameMode)
    {
        var formation = gameMode switch
        {
            GameMode.CAMPAIGN => Data.KeyFormation.camp.l,
            GameMode.TOWER => Data.KeyFormation.tower.l,
            GameMode.ARENA => Data.KeyFormation.arena.atkFormation,
            GameMode.ARENA_SEVEN_HEROES => Data.KeyFormation.arenaSevenHeroes.atkFormation,
            _ => null,
        };
        // OfType drops the ids that find no hero, so an outdated slot adds nothing. A mode without
        // a formation above sums to 0.
        return (formation ?? [])
            .Values.Select(Inventory.FindFromInstanceId)
            .OfType<ItemInstance>()
            .Sum(hero => HeroHelper.FindHeroStats(this, hero).power);
    }

    static bool StandsIn(List<Dictionary<int, string>>? teams, ItemInstance hero) =>
        (teams ?? []).Exists(team => team.ContainsValue(hero.ItemInstanceId));
}
