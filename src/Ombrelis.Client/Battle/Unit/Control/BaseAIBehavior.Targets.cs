/*
 * Chooses the unit's target. The DoFind methods clear the attack queue and store the result of the
 * finder set by SwitchFindTargetBehaviour, or of a nearest-target search when none is set. The
 * nearest searches first settle which side to target, gather into the shared candidates list, keep
 * the current target if it still qualifies, and otherwise sort and take the best. The Attackable
 * lists are built anew and ordered by Filter.
 */
namespace Ombrelis.Battle;

// Whom the unit targets: the nearest enemy it can reach by default, or what a skill's finder prefers.
public partial class BaseAIBehavior
{
    /// <summary>Orders units by their health, lowest first.</summary>
    public sealed class ICompareHPSmaller : IComparer<AIController>
    {
        /// <summary>
        /// A missing unit counts as 0 health and so sorts to the front.
        /// </summary>
        public int Compare(AIController? x, AIController? y) =>
            (x?.Character?.CurrentHp ?? 0f).CompareTo(y?.Character?.CurrentHp ?? 0f);
    }

    /// <summary>
    /// Scratch space shared by the nearest searches. Each one overwrites it, and KeptTarget and
    /// NearestCandidate read it, so it must be filled before they are called.
    /// </summary>
    readonly List<AIController> candidates = [];

    ChessManager? Units => gameManager.OrNull()?.heroesManager;

    /// <summary>The side to target: a mesmerized unit turns on its own.</summary>
    void ChooseTargetTag()
    {
        var isPlayer = SceneObject.Tag == GameTag.Player;
        // A player unit normally gives true != false and targets Enemy; mesmerized, it gives true
        // != true and targets Player. Units of the other side mirror this.
        targetTag = isPlayer != (Unit?.IsMesmerized ?? false) ? GameTag.Enemy : GameTag.Player;
    }

    public void SwitchFindTargetBehaviour(FindTargetType type)
    {
        switch (type)
        {
            case FindTargetType.Farthest:
                FindTarget = FindFarthest;
                break;
            case FindTargetType.NearestInAttackRange:
                FindTarget = FindNearestTargetDontCareAnythingElse;
                break;
            case FindTargetType.LowestHP:
                // The finder takes the first entry of the list, so the order must be set for that
                // entry to be the weakest.
                Filter = new ICompareHPSmaller();
                FindTarget = FindBasedOnFilter;
                break;
            default:
                // With no finder, each DoFind method uses its own nearest search.
                FindTarget = null;
                break;
        }
    }

    public virtual void DoFindTarget()
    {
        ClearAttackInputQueue();
        // The target becomes null when nobody qualifies, so an old one does not linger.
        target = FindTarget is { } finder ? finder() : FindNearestTargetCanAttack();
    }

    public virtual void DoFindTargetNotRessurect()
    {
        ClearAttackInputQueue();
        target = FindTarget is { } finder ? finder() : FindNearestTargetCanAttackNotRessurect();
    }

    public virtual void DoFindTargetByClass()
    {
        ClearAttackInputQueue();
        target = FindTarget is { } finder ? finder() : FindNearestTargetCanAttackWithClass();
    }

    /// <summary>The target that a search would choose now, without choosing it.</summary>
    public virtual IDamagedAble? PeekTarget() => FindTarget is { } finder ? finder() : FindNearestTargetCanAttack();

    // Asked on every decision, so it gathers into the behaviour's own list.
    public IDamagedAble? FindNearestTargetCanAttack()
    {
        // Must come before the gathering, which filters by the tag set here.
        ChooseTargetTag();
        if (Units is not { } units)
            return null;
        units.FillChessCanAttackByTag(candidates, Cell, targetTag, AttackRange);
        return candidates.Count == 0 ? null : NearestCandidate(shortest: false);
    }

    public IDamagedAble? FindNearestTargetCanAttackNotRessurect()
    {
        ChooseTargetTag();
        if (Units is not { } units)
            return null;
        units.FillChessCanAttackByTagNotResurect(candidates, Cell, targetTag, AttackRange);
        // Here a melee unit compares path lengths, whereas the search above takes the first
        // reachable candidate.
        return candidates.Count == 0 ? null : NearestCandidate(shortest: true);
    }

    public IDamagedAble? FindNearestTargetCanAttackWithClass()
    {
        ChooseTargetTag();
        return Nearest(
            Units?.GetChessCanAttackByClass(Cell, targetTag, AttackRange, EClass.Assassin, true),
            shortest: false
        );
    }

    public IDamagedAble? FindFarthest()
    {
        if (Unit is not { } unit)
            return null;
        return BoardSet._Board.FindFarthestEnemy(unit, ExceptionTargetFindAttack);
    }

    public IDamagedAble? FindNearestTargetDontCareAnythingElse()
    {
        ChooseTargetTag();
        candidates.Clear();
        foreach (var each in Units?.listUnitOnBoard ?? [])
        {
            // Passing false also admits units beyond attack range, provided they are not
            // surrounded, so this finder is not limited to the range.
            if (each.IsAlive() && each.SceneObject.Tag == targetTag && Reaches(each, withinRange: false))
                candidates.Add(each);
        }
        if (KeptTarget() is { } kept)
            return kept;
        // A mesmerized unit searches its own side and would otherwise find itself, at distance
        // zero.
        candidates.Remove(AIController!);
        if (candidates.Count == 0)
            return null;
        // Straight distance alone decides; unlike NearestCandidate, this does not check that a
        // melee unit can walk there.
        StableSort(candidates, new Nearer(Transform.Position));
        return candidates[0].Character;
    }

    public List<AIController>? GetAttackable() => Attackable(resurrecting: true);

    public List<AIController>? GetAttackableNotRessurect() => Attackable(resurrecting: false);

    public IDamagedAble? FindBasedOnFilter()
    {
        if (GetAttackable() is not { } found)
            return null;
        // The list may hold this unit twice, once as in range and once as not surrounded.
        // Attackable removes the first entry and this removes the second.
        found.Remove(AIController!);
        return found.Count > 0 ? found[0].Character : null;
    }

    Vector2Int Cell => Unit?.GridPoint ?? BoardGeometryHexagon.EMPTY_GRID;

    List<AIController>? Attackable(bool resurrecting)
    {
        ChooseTargetTag();
        List<AIController> near = [];
        List<AIController> open = [];
        foreach (var each in Units?.listUnitOnBoard ?? [])
        {
            if (!each.IsAlive() || each.SceneObject.Tag != targetTag || each.Character is not { } unit)
                continue;
            if (unit.IsDied || unit.IsGhosted || (!resurrecting && unit.IsResurrectting))
                continue;
            // With resurrecting units allowed, this list holds only those in range. When they are
            // excluded, the first test is already true and range no longer matters.
            if (!resurrecting || KMathf.InRange(Cell, unit.GridPoint, AttackRange))
                near.Add(each);
            if (!BoardSet._Board.IsGridSurrounded(unit.GridPoint, AttackRange))
                open.Add(each);
        }
        if (Filter is { } order)
        {
            // The groups are sorted apart and then joined, so range outweighs the order: by lowest
            // health, a unit in range with 500 comes before one out of range with 100.
            StableSort(near, order);
            StableSort(open, order);
        }
        near.AddRange(open);
        if (near.Count == 0)
            return null;
        // Removing itself can leave the list empty, so callers must check the count as well as
        // null.
        near.Remove(AIController!);
        return near;
    }

    bool Reaches(AIController each, bool withinRange)
    {
        if (each.Character is not { } unit)
            return false;
        if (unit.IsDied || unit.IsResurrectting || unit.IsGhosted || unit.IsIgnored)
            return false;
        // A unit out of range still counts when it is not surrounded, since there is then room to
        // walk up to it.
        return KMathf.InRange(Cell, unit.GridPoint, AttackRange)
            || (!withinRange && !BoardSet._Board.IsGridSurrounded(unit.GridPoint, AttackRange));
    }

    /// <summary>The current target, while it stays among the candidates and within range.</summary>
    IDamagedAble? KeptTarget()
    {
        // Keeps the unit from switching between similar targets. A target that died or changed
        // sides is missing from the candidates and is let go.
        if (targetCtrl is not { } current || !candidates.Contains(current) || target is null)
            return null;
        return current.Character is { } unit && KMathf.InRange(Cell, unit.GridPoint, AttackRange) ? target : null;
    }

    IDamagedAble? Nearest(List<AIController>? found, bool shortest)
    {
        if (found is not { Count: > 0 })
            return null;
        // Copies the list because the steps that follow remove from and sort the candidates; the
        // caller's list stays as it was.
        candidates.Clear();
        candidates.AddRange(found);
        return NearestCandidate(shortest);
    }

    IDamagedAble? NearestCandidate(bool shortest)
    {
        if (KeptTarget() is { } kept)
            return kept;
        candidates.Remove(AIController!);
        if (candidates.Count == 0)
            return null;
        SortCandidates();
        // A ranged unit takes the front candidate without a path check. At range 1 or less it must
        // be able to walk there.
        return AttackRange > 1 ? candidates[0].Character : Reachable(shortest);
    }

    void SortCandidates()
    {
        if (Unit is BossCharacter)
            StableSort(candidates, new InFront(Transform.Position, Transform.Forward));
        else if (Unit is { } me)
            StableSort(candidates, new FewerCells(me, Transform.Position));
    }

    /// <summary>Equal candidates keep their board order, so that a battle repeats exactly.</summary>
    static void StableSort<TOrder>(List<AIController> units, TOrder order)
        where TOrder : IComparer<AIController>
    {
        // An insertion sort that swaps only on a strictly smaller result, so ties stay put;
        // List.Sort gives no such promise. Distances 3, 1a, 1b become 1a, 1b, 3. The generic order
        // lets the struct comparers work without boxing.
        for (var next = 1; next < units.Count; next++)
        for (var i = next; i > 0 && order.Compare(units[i], units[i - 1]) < 0; i--)
            (units[i], units[i - 1]) = (units[i - 1], units[i]);
    }

    readonly struct Nearer(Vector3 from) : IComparer<AIController>
    {
        public int Compare(AIController? x, AIController? y) => Away(from, x).CompareTo(Away(from, y));
    }

    // Steps are counted between the cells the units stand over, so one walking to a cell counts from where it is.
    readonly struct FewerCells(BaseCharacter me, Vector3 from) : IComparer<AIController>
    {
        /// <summary>
        /// Distance decides only when the cell counts tie: a unit 2 cells away beats one 3 cells
        /// away even if the latter is closer in a straight line.
        /// </summary>
        public int Compare(AIController? x, AIController? y) =>
            Steps(x, y) is not 0 and var byCells ? byCells : new Nearer(from).Compare(x, y);

        int Steps(AIController? x, AIController? y) =>
            (x?.Character, y?.Character) switch
            {
                ({ } a, { } b) => KMathf.FartherHex(me, a, b),
                (null, null) => 0,
                (null, _) => 1,
                _ => -1,
            };
    }

    // A boss turns least to face its target.
    readonly struct InFront(Vector3 from, Vector3 facing) : IComparer<AIController>
    {
        public int Compare(AIController? x, AIController? y) => Turn(x).CompareTo(Turn(y));

        /// <summary>
        /// The angle between the boss's facing and the direction to the unit: one straight ahead
        /// gives 0 and one directly behind gives 180, so the former is preferred.
        /// </summary>
        float Turn(AIController? unit) =>
            unit is null ? float.MaxValue : Vector3.Angle(unit.Transform.Position - from, facing);
    }

    static float Away(Vector3 from, AIController? unit) =>
        unit is null ? float.MaxValue : Vector3.Distance(from, unit.Transform.Position);

    // A melee unit takes the first candidate that it can walk to; the shortest walk when asked.
    IDamagedAble? Reachable(bool shortest)
    {
        var map = BoardSet._Board.map;
        AIController? best = null;
        var bestLength = int.MaxValue;
        foreach (var each in candidates)
        {
            if (
                each.Character is not { } unit
                || !ChessFindPath.IsThereAnyPath(map, Cell, unit.GridPoint, 1, out var length)
            )
                continue;
            // The candidates are already sorted, so the first one with a path is the nearest that
            // can be reached.
            if (!shortest)
                return unit;
            // Strictly shorter, so equal paths leave the earlier, nearer candidate in place.
            if (length < bestLength)
                (best, bestLength) = (each, length);
        }
        // Null when no candidate can be walked to, so a melee unit then gets no target.
        return best?.Character;
    }
}
