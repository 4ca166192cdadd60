using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Share.Utils;

/// <summary>
/// What the bounty board asks of heroes and what its refresh costs: the server sends heroes and charges by these
/// rules, and the screens check and show the same.
/// </summary>
public static class BountyRules
{
    /// <summary>Rarest quests come at four times the base price; no refresh costs more.</summary>
    const int MostCounted = 3;

    /// <summary>The lowest and highest rarity of the quests that each bounty level offers.</summary>
    public static readonly IReadOnlyDictionary<int, (int Lowest, int Highest)> RaritiesByLevel = new Dictionary<
        int,
        (int, int)
    >
    {
        [1] = (0, 0),
        [2] = (0, 2),
        [3] = (0, 3),
        [4] = (1, 3),
        [5] = (1, 4),
        [6] = (2, 4),
        [7] = (2, 5),
        [8] = (3, 5),
    };

    public static (int Lowest, int Highest) RaritiesOf(int level) =>
        RaritiesByLevel.TryGetValue(Math.Clamp(level, 1, RaritiesByLevel.Count), out var range) ? range : (0, 0);

    /// <summary>The gems that the next paid refresh of a board costs, from a base that a missing key replaces.</summary>
    public static long RefreshPrice(BountyType board, int countRefresh, int missingBase)
    {
        var key = board == BountyType.Normal ? "COST_REFRESH_BOUNTY_HUNTER" : "COST_REFRESH_BOUNTY_HUNTER_EPIC";
        var basePrice = (long)ConfigTables.ConfigSingleValue.GetIntValue(key, missingBase);
        return basePrice * (1 + Math.Clamp(countRefresh, 0, MostCounted));
    }

    /// <summary>A hero that could go on a quest, as the matching rules see it.</summary>
    public readonly record struct StructIdTierRace(string heroInstanceId, int heroId, int tier, ERace race);

    /// <summary>The heroes of a list that are not away on the board, lowest tier first; ties keep the list's order.</summary>
    public static List<StructIdTierRace> Candidates(IEnumerable<ItemInstance> heroes, IEnumerable<string>? dispatched)
    {
        HashSet<string> away = [.. dispatched ?? []];
        return
        [
            .. heroes
                .Where(hero => hero.ItemInstanceId is { } id && !away.Contains(id))
                .Select(hero => new StructIdTierRace(
                    hero.ItemInstanceId!,
                    HeroRows.Of(hero).id,
                    PFHero.GetTier(hero),
                    PFHero.GetRace(hero)
                ))
                .OrderBy(candidate => candidate.tier),
        ];
    }

    /// <summary>
    /// Fills a quest's slots in order from the candidates, taking those it uses out of the list: the lowest-tier hero
    /// of the slot's race that still meets the rarity while the rarity count is short, else the lowest of the race.
    /// False when a race has no hero left.
    /// </summary>
    public static bool AutoFill(BountyQuest quest, List<string> heroDispatch, List<StructIdTierRace> candidates)
    {
        var counted = 0;
        foreach (var race in quest.raceRequired ?? [])
        {
            var wanted = counted < quest.numRarityRequired ? quest.rarity : 0;
            var index = candidates.FindIndex(hero => hero.race == race && hero.tier >= wanted);
            if (index >= 0)
                counted++;
            else
                index = candidates.FindIndex(hero => hero.race == race);
            if (index < 0)
                return false;
            heroDispatch.Add(candidates[index].heroInstanceId);
            candidates.RemoveAt(index);
        }
        return true;
    }

    /// <summary>Whether these heroes, one for each slot, meet a quest's races and rarity.</summary>
    public static bool Meets(BountyQuest quest, IReadOnlyList<StructIdTierRace> heroes)
    {
        var races = quest.raceRequired ?? [];
        if (heroes.Count != races.Count)
            return false;
        List<ERace> open = [.. races];
        foreach (var hero in heroes)
        {
            if (!open.Remove(hero.race))
                return false;
        }
        return heroes.Count(hero => hero.tier >= quest.rarity) >= quest.numRarityRequired;
    }
}
