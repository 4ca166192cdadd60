/*
 * Lists, counts and grades the heroes in the inventory and tells whether one can ascend. There are
 * two base sets: Heroes holds items of the hero class, while GetListHeroesInstance also takes
 * items without a class but demands an instance id. Counts therefore differ by the set they start
 * from. The ascend check works on the second set and combines RowOf, GradeOf and the price from
 * GameFormula.
 */
namespace Ombrelis.Model;

public sealed partial class MyInventory
{
    /// <summary>-1 until counted.</summary>
    int cacheCountHeroUltimate = -1;

    IEnumerable<ItemInstance> Heroes => FindFromItemClass(PFConstants.CLASS_HERO);

    /// <summary>The heroes, and any item that has no class.</summary>
    public List<ItemInstance> GetListHeroesInstance() =>
        [.. Items.Where(item => HasId(item) && item.ItemClass is null or "" or PFConstants.CLASS_HERO)];

    public List<ItemInstance> GetListHeroesOwned() => [.. Heroes.Where(HasId)];

    /// <summary>
    /// With ignoreHeroCommon, a hero without a config row is dropped along with the common ones.
    /// </summary>
    public List<ItemInstance> GetListHeroesAvailable(bool ignoreHeroCommon = false) =>
        [.. Heroes.Where(hero => !ignoreHeroCommon || RowOf(hero) is { GetHeroRarity: not ItemRarity.Common })];

    public List<ItemInstance> GetListHeroesLocked() => [.. Heroes];

    /// <summary>
    /// Hides the base method rather than overriding it, so a call through a base-typed reference
    /// still runs the base version.
    /// </summary>
    public new int CountHero() => GetListHeroesInstance().Count;

    public int CountHeroAvailable() => Heroes.Count();

    /// <summary>
    /// Copies of one hero share an ItemId and count once. Offchain leaves out the items without a
    /// class.
    /// </summary>
    public int CountHeroNotDuplicate(bool offchain) =>
        (offchain ? GetListHeroesOwned() : GetListHeroesInstance()).DistinctBy(hero => hero.ItemId).Count();

    /// <summary>Counted once after each full import.</summary>
    public int CountHeroUltimate()
    {
        // A count of 0 is a valid cached result, which is why -1 marks the uncounted state.
        if (cacheCountHeroUltimate == -1)
            cacheCountHeroUltimate = GetListHeroesInstance()
                .Count(hero => GradeOf(hero).tier > (int)ItemRarity.Immortal);
        return cacheCountHeroUltimate;
    }

    /// <summary>
    /// Null when there are no heroes; among equal levels the first in the list wins.
    /// </summary>
    public ItemInstance? GetHeroLowestLevel() => GetListHeroesInstance().MinBy(PFHero.GetLevel);

    public ItemInstance? GetHeroHighestLevel() => GetListHeroesInstance().MaxBy(PFHero.GetLevel);

    public List<ItemInstance> GetHeroesById(List<int> heroIds) =>
        GetListHeroesInstance().FindAll(hero => RowOf(hero) is { } row && heroIds.Contains(row.id));

    public bool HasAnyHeroCanAscend()
    {
        // One list serves every check. Each hero may scan it in full, so the work grows with the
        // square of the number of heroes.
        var heroes = GetListHeroesInstance();
        return heroes.Exists(hero => CanAscend(hero, heroes));
    }

    internal static ConfigHeroRecord? RowOf(ItemInstance hero) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId);

    /// <summary>No hero is of a tier below its rarity.</summary>
    internal static (int tier, int division) GradeOf(ItemInstance hero) =>
        (PFHero.GetTier(hero, RowOf(hero)?.GetHeroRarity ?? ItemRarity.Common), PFHero.GetDivision(hero));

    static bool HasId(ItemInstance item) => !string.IsNullOrEmpty(item.ItemInstanceId);

    static bool CanAscend(ItemInstance hero, List<ItemInstance> heroes)
    {
        var grade = GradeOf(hero);
        // Without a config row there is no race or rarity to price by, and a hero at the maximum
        // has nothing left to reach.
        if (RowOf(hero) is not { } row || GameShareUtils.IsMaxAscend(grade.tier, grade.division, row.GetHeroRarity))
            return false;

        var price = GameFormula.GetHeroAscendRequire(
            grade,
            GameFormula.IsSpecialRace(row._Race),
            row.isAwakenHero == 1
        );
        // A price that asks for neither the same hero nor the same race must stop here, since
        // IsKin would treat it as a race price.
        if (price is null or { sameHero: false, sameRace: false })
            return false;

        // The hero does not count towards its own price: a cost of 2 needs two others. Tier and
        // division must both equal tierReq, so a higher grade does not serve.
        return heroes.Count(other => other != hero && IsKin(other) && GradeOf(other) == price.tierReq) >= price.cost;

        // If both flags are set, sameHero decides and the race is not looked at.
        bool IsKin(ItemInstance other) =>
            price.sameHero ? other.ItemId == hero.ItemId : RowOf(other)?._Race == row._Race;
    }
}
