/*
 * Tallies the races and classes of a line-up, whether given as formation entries or as units on
 * the board. The public counters supply a way to read the hero id and a way to look up its flags,
 * and CountFlags does the rest. The two GetChessOwned methods filter instead of counting, so they
 * keep duplicates of a hero.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Races and classes of a line-up, each hero counted once.
public sealed partial class ChessManager
{
    public static Dictionary<ERace, int> CountRaces(List<HeroBoardInfo>? formation) =>
        CountFlags(formation, hero => hero.id, RacesOf);

    public static Dictionary<EClass, int> CountClass(List<HeroBoardInfo>? formation) =>
        CountFlags(formation, hero => hero.id, ClassesOf);

    public static Dictionary<ERace, int> CountRaceOnBoard(List<AIController>? units, string tag) =>
        CountFlags(OfTag(units, tag), unit => unit.Id, RacesOf);

    public static Dictionary<EClass, int> CountClassOnBoard(List<AIController>? units, string tag) =>
        CountFlags(OfTag(units, tag), unit => unit.Id, ClassesOf);

    /// <summary>
    /// One shared bit is enough here, whereas CountFlags asks for all bits of a flag.
    /// </summary>
    public static List<AIController> GetChessOwnedBasedOnRaces(List<AIController>? units, ERace race, string tag) =>
        [.. OfTag(units, tag).Where(unit => unit.Character is { } each && (each.Races & race) != 0)];

    public static List<AIController> GetChessOwnedBasedOnClasses(List<AIController>? units, EClass cls, string tag) =>
        [.. OfTag(units, tag).Where(unit => unit.Character is { } each && (each.Classes & cls) != 0)];

    /// <summary>
    /// A hero id with no row gives no flags and so adds to no count.
    /// </summary>
    static ERace RacesOf(int id) => GameConfigManager.configHero.GetConfigById(id)?.Pieces ?? default;

    static EClass ClassesOf(int id) => GameConfigManager.configHero.GetConfigById(id)?.Grade ?? default;

    static IEnumerable<AIController> OfTag(List<AIController>? units, string tag) =>
        (units ?? []).Where(unit => unit.OrNull() is { } present && present.SceneObject.Tag == tag);

    static Dictionary<TFlag, int> CountFlags<T, TFlag>(
        IEnumerable<T>? items,
        Func<T, int> idOf,
        Func<int, TFlag> flagsOf
    )
        where TFlag : struct, Enum
    {
        Dictionary<TFlag, int> counts = [];
        HashSet<int> seen = [];
        foreach (var item in items ?? [])
        {
            var id = idOf(item);
            if (!seen.Add(id))
                continue;
            var flags = Convert.ToInt64(flagsOf(id), CultureInfo.InvariantCulture);
            foreach (var flag in Enum.GetValues<TFlag>())
            {
                var bits = Convert.ToInt64(flag, CultureInfo.InvariantCulture);
                // The zero member is skipped, since it would match every hero. Flags of 5 count
                // for members 1 and 4 but not for 2 or 6; two copies of that hero still add 1 to
                // each, and a member nobody has is absent from the result.
                if (bits != 0 && (flags & bits) == bits)
                    counts[flag] = counts.GetValueOrDefault(flag) + 1;
            }
        }
        return counts;
    }
}
