/*
 * Reduces a list of units to one unit or a few, by HP, by distance or at random. The lowest-HP and
 * random picks run FindAOECharacter first, so its rules on relation, state and cells decide who
 * can be chosen; the farthest and nearest picks judge only the list they are handed. Ties fall to
 * list order, first or last depending on the method. Random picks and Shuffle draw from the same
 * RandomStream.Rules, so the number and order of calls affect later draws.
 */
namespace KSkill;

public static partial class FinderCharacter
{
    /// <summary>The first of equals wins.</summary>
    public static ICharacter? FindCharacterLowestHP(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relationShip
    )
    {
        ICharacter? best = null;
        foreach (var unit in FindAOECharacter(caster, Position, Range, relationShip))
        {
            // The strict test keeps the earlier of equals: with HP 300, 120, 120 the second unit
            // is returned.
            if (unit is not null && (best is null || Hp(unit) < Hp(best)))
                best = unit;
        }
        return best;
    }

    /// <summary>The last of equals wins, but the caster is taken only as the first candidate.</summary>
    public static ICharacter? FindCharacterLowestHPPercent(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relationShip
    )
    {
        // Matters only with the Owner bit set, since without it the search has already removed the
        // caster.
        var keepsCaster = relationShip.IsSet(RelationShip.Owner);
        ICharacter? best = null;
        foreach (var unit in FindAOECharacter(caster, Position, Range, relationShip))
        {
            // With the Owner bit set, shares of 50, 10 (the caster) and 40 give the unit at 40,
            // because the caster is passed over once another unit holds the place.
            if (best is null)
                best = unit;
            else if (HpPercent(unit) <= HpPercent(best) && !(keepsCaster && ReferenceEquals(unit, caster)))
                best = unit;
        }
        return best;
    }

    public static ICharacter? FindRandomCharacter(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relationShip
    )
    {
        var found = FindAOECharacter(caster, Position, Range, relationShip);
        // An empty search returns null without drawing from the stream.
        return found.Count > 0 ? RandomStream.Rules.Pick(found) : null;
    }

    /// <summary>Up to <paramref name="Amount"/> units, lowest HP first; the last of equals wins each pick.</summary>
    public static List<ICharacter> FindLowestHP(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relationShip,
        int Amount
    )
    {
        // The search builds a new list, so the removals below leave the registry untouched.
        var candidates = FindAOECharacter(caster, Position, Range, relationShip);
        var picked = new List<ICharacter>();
        for (var pick = 0; pick < Amount && candidates.Count > 0; pick++)
        {
            var best = candidates[0];
            foreach (var unit in candidates)
            {
                // With HP 50, 20, 20 and an Amount of 2, the third unit is picked first and the
                // second unit next.
                if (Hp(unit) <= Hp(best))
                    best = unit;
            }
            // Remove takes out one occurrence, so a unit listed twice could win again; it is then
            // not added twice, but the pass still counts toward Amount.
            if (!picked.Contains(best))
                picked.Add(best);
            candidates.Remove(best);
        }
        return picked;
    }

    /// <summary>Only a unit strictly farther than the best so far wins, so one standing on <paramref name="me"/> never does.</summary>
    public static ICharacter? FindFarthestCharacter(ICharacter me, List<ICharacter> list)
    {
        ICharacter? best = null;
        // Starting at 0 with a strict test makes an empty list, or one whose units all stand on
        // the same point as me, answer null.
        var farthest = 0f;
        foreach (var unit in list)
        {
            var distance = Vector3.Distance(me.Position, unit.Position);
            if (distance > farthest)
                (best, farthest) = (unit, distance);
        }
        return best;
    }

    /// <summary>The first of equals wins. The range is not read.</summary>
    public static ICharacter? FindNearestCharacter(ICharacter me, List<ICharacter> list, float range)
    {
        ICharacter? best = null;
        var nearest = float.PositiveInfinity;
        foreach (var unit in list)
        {
            var distance = Vector3.Distance(me.Position, unit.Position);
            // The null test lets the first unit in whatever its distance, so a list with units
            // never answers null. If the list holds me, its distance of 0 cannot be beaten.
            if (best is null || distance < nearest)
                (best, nearest) = (unit, distance);
        }
        return best;
    }

    /// <summary>The list must hold a unit. The range is not read.</summary>
    public static ICharacter FindNearestCharacterByPosition(Vector3 point, List<ICharacter> list, float range)
    {
        // Seeding with the first unit keeps the result non-null, and the strict test below keeps
        // the earlier of equals.
        var best = list[0];
        var nearest = Vector3.Distance(point, best.Position);
        foreach (var unit in list)
        {
            var distance = Vector3.Distance(point, unit.Position);
            if (distance < nearest)
                (best, nearest) = (unit, distance);
        }
        return best;
    }

    /// <summary>The search of an area term, with its own way of keeping or dropping the caster.</summary>
    public static List<ICharacter> FindCharacterByAOETerm(
        IAbilityExecuter? Caster,
        Vector3 Position,
        float Range,
        bool DontIgnoreUntargetable,
        RelationShip relationShip
    )
    {
        // This path hands out the shared list, which the caller must not change; the paths below
        // return new ones.
        if (Caster?._Transform is null || Caster is not ICharacter caster)
            return EmptyList;
        // MathF.Min would pass NaN through, hence the separate test. A range of 12 becomes 7, 3
        // stays 3, and a negative one stays negative and so becomes a cell pick.
        var range = float.IsNaN(Range) ? 7f : MathF.Min(Range, 7f);
        var found = DontIgnoreUntargetable
            ? FindAOECharacterDontIgnoreUntargetable(Caster, Position, range, relationShip, 1)
            : FindAOECharacter(Caster, Position, range, relationShip);
        switch ((int)relationShip)
        {
            // The caster is returned even when the search did not find it.
            case 1:
                return [caster];
            case 2 or 6:
                // FindAOECharacter has already dropped the caster here, but the untargetable
                // search has not.
                found.Remove(caster);
                return found;
            case 3 or 7:
                // The search misses a caster that is out of range or fails a state test, yet these
                // relations include it.
                if (!found.Contains(caster))
                    found.Add(caster);
                return found;
            case 4:
                // A mesmerized caster searches as the other team, so its own IdTeam makes it pass
                // as an enemy of itself.
                found.Remove(caster);
                return found;
            default:
                return [];
        }
    }

    /// <summary>Shuffles in place with the battle's rules stream.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        // Walks from the end down to index 1 and swaps each slot with a drawn one: n units cost n
        // - 1 draws, and an empty or single list costs none.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = RandomStream.Rules.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    /// <summary>
    /// A unit that is not a CCharacter counts as 0 HP, so it goes ahead of anyone with HP left in
    /// the lowest-HP picks.
    /// </summary>
    static float Hp(ICharacter unit) => unit is CCharacter character ? character.CurrentHp : 0f;

    static float HpPercent(ICharacter unit) => unit is CCharacter character ? character.CurrentHpPercent : 0f;
}
