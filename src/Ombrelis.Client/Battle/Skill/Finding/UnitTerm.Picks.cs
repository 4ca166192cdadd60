/*
 * Turns the rule in typeFinder into a list of picks, then may trade those picks for related units.
 * Pick also returns a flag, and Func calls AfterPicks only when it is true. Rules that rank units
 * pass a comparison to Repeat, which removes each chosen unit from the candidate list it was
 * given. AfterPicks receives that same list, so it sees only what the picking left over.
 */
namespace KSkill;

public partial class UnitTerm
{
    /// <summary>Whether a candidate replaces the best so far.</summary>
    delegate bool Beats(ICharacter candidate, ICharacter best);

    (List<ICharacter> Picks, bool PostSteps) Pick(
        IAbilityExecuter caster,
        Vector3 position,
        List<ICharacter> candidates
    )
    {
        var me = caster.Position;
        // LowestHP runs its own search, and AttackTarget and AttackTargetInAttackRange read the
        // caster's current target, so exclusions already applied to the candidates do not reach
        // these three.
        return typeFinder switch
        {
            EUnitTermType.LowestHP => (
                FinderCharacter.FindLowestHP(caster, position, Range, relationShip, Amount),
                false
            ),
            EUnitTermType.LowestHPPercent => (Repeat(candidates, (c, b) => HpPercent(c) <= HpPercent(b)), true),
            EUnitTermType.HighestHp => (Repeat(candidates, (c, b) => Hp(c) > Hp(b)), true),
            EUnitTermType.HighestAttackDamage => (Repeat(candidates, (c, b) => c.AttackDamage > b.AttackDamage), true),
            EUnitTermType.AttackTarget => (AttackTarget(caster) is { } target ? [target] : [], false),
            EUnitTermType.RandomHero => (Random(candidates), false),
            EUnitTermType.HighestDefense => (Repeat(candidates, (c, b) => c.Defense > b.Defense), true),
            EUnitTermType.FarthestEnemies => (Repeat(candidates, (c, b) => KMathf.Farther(caster, c, b)), false),
            EUnitTermType.Nearest => (Repeat(candidates, (c, b) => Nearer(me, c, b)), false),
            EUnitTermType.Nearby => (RepeatAwayFrom(position, me, candidates), true),
            EUnitTermType.LowestDefense => (Repeat(candidates, (c, b) => c.Defense < b.Defense), true),
            EUnitTermType.AttackTargetInAttackRange => (InAttackRange(caster) is { } target ? [target] : [], false),
            EUnitTermType.AttackTargetInAttackRangeTargetable => (TargetableInAttackRange(caster, candidates), false),
            EUnitTermType.LowestMagicResistance => (Repeat(candidates, (c, b) => c.MagicResist < b.MagicResist), true),
            _ => ([], false),
        };
    }

    /// <summary><see cref="Amount"/> picks, each the best of what is left.</summary>
    List<ICharacter> Repeat(List<ICharacter> candidates, Beats beats)
    {
        List<ICharacter> picks = [];
        for (var pick = 0; pick < Amount && candidates.Count > 0; pick++)
        {
            var best = candidates[0];
            foreach (var unit in candidates)
            {
                // A strict comparison keeps the earlier unit on a tie, while the <= of
                // LowestHPPercent takes the later: at 0.4, 0.2 and 0.2 the third unit is picked
                // first.
                if (beats(unit, best))
                    best = unit;
            }
            if (!picks.Contains(best))
                picks.Add(best);
            // Without the removal the next turn would find the same unit again. It changes the
            // caller's list.
            candidates.Remove(best);
        }
        return picks;
    }

    /// <summary>The nearest picks among units more than a step from the point; a pick with none still counts.</summary>
    List<ICharacter> RepeatAwayFrom(Vector3 point, Vector3 me, List<ICharacter> candidates)
    {
        List<ICharacter> picks = [];
        for (var pick = 0; pick < Amount && candidates.Count > 0; pick++)
        {
            ICharacter? best = null;
            foreach (var unit in candidates)
            {
                // The step is measured from the point and must exceed 1, but nearness is measured
                // from the caster.
                if (Vector3.Distance(unit.Position, point) > 1f && (best is null || Nearer(me, unit, best)))
                    best = unit;
            }
            // Nothing was removed, so the remaining turns find nobody either and simply run out:
            // Amount 3 with one unit far enough gives one pick.
            if (best is null)
                continue;
            if (!picks.Contains(best))
                picks.Add(best);
            candidates.Remove(best);
        }
        return picks;
    }

    List<ICharacter> Random(List<ICharacter> candidates)
    {
        if (candidates.Count == 0)
            return [];
        FinderCharacter.Shuffle(candidates);
        // When there are no more than Amount candidates, the caller's own list is returned,
        // shuffled.
        return candidates.Count <= Amount ? candidates : candidates.GetRange(0, Amount);
    }

    /// <summary>
    /// Null unless the caster is a BaseCharacter whose controller has a target that is an
    /// ICharacter.
    /// </summary>
    static ICharacter? AttackTarget(IEntity caster) =>
        caster is BaseCharacter hero ? hero.Controller?.target as ICharacter : null;

    static ICharacter? InAttackRange(IAbilityExecuter caster)
    {
        if (caster is not BaseCharacter hero || AttackTarget(hero) is not IMathfGeo target)
            return null;
        var reach = Maths.ToInt(hero.AttackRange);
        // Reach is tested between grid points with the attack range as a whole number, not between
        // world positions.
        return KMathf.InRange(hero.GridPoint, target.GridPoint, reach) ? target as ICharacter : null;
    }

    /// <summary>
    /// With no target in range the result is empty, whatever the candidates. A fair target is
    /// returned alone, even if Amount is larger; otherwise up to Amount of the candidates nearest
    /// the caster take its place.
    /// </summary>
    List<ICharacter> TargetableInAttackRange(IAbilityExecuter caster, List<ICharacter> candidates)
    {
        if (InAttackRange(caster) is not { } target)
            return [];
        if (IsFairTarget(target))
            return [target];
        if (candidates.Count == 0)
            return [];
        // The target has just failed the fairness test, so the fallback must not pick it again.
        candidates.Remove(target);
        var me = caster.Position;
        return Repeat(candidates, (c, b) => Nearer(me, c, b));
    }

    /// <summary>
    /// A unit that is not a CCharacter fails outright; the others must pass every test.
    /// </summary>
    static bool IsFairTarget(ICharacter target) =>
        target is CCharacter unit
        && unit.IsTargetable()
        && !unit.IsImmuned
        && !unit.IsCantChangedPosition
        && !unit.IsResurrectting
        && !unit.IsIgnored;

    /// <summary>Summons give way to the first candidate, then the picks may turn into their attackers or targets.</summary>
    List<ICharacter> AfterPicks(IAbilityExecuter caster, List<ICharacter> picks, List<ICharacter> candidates)
    {
        // Only the first summon among the picks is replaced; further summons stay.
        var summon = picks.Find(IsSummon);
        if (summon is not null)
        {
            // The replacement is the first unit left over, not the next best by the rule. If there
            // is none, or it is a summon too, the picks just shrink by one.
            if (candidates.Count > 0 && !IsSummon(candidates[0]))
                picks.Add(candidates[0]);
            picks.Remove(summon);
        }
        if (!IsNotTakingTarget)
            return picks;
        return TargetTakeType switch
        {
            1 => Attackers(caster, picks),
            2 => TargetsOf(picks),
            _ => picks,
        };
    }

    /// <summary>The living units of the other side that attack a pick; the picks' own targets when nobody does.</summary>
    List<ICharacter> Attackers(IAbilityExecuter caster, List<ICharacter> picks)
    {
        // Team 0 looks at team 1, and any other team looks at team 0.
        var others = FinderCharacter.FindBasedOnIdTeam(caster.IdTeam == 0 ? 1 : 0);
        List<ICharacter> attackers = [];
        foreach (var unit in others)
        {
            foreach (var picked in picks)
            {
                // The cap keeps the first attackers in the order of the team list. An AmountExtra
                // of 0 admits nobody, which leads to the fallback below.
                if (ReferenceEquals(AttackTarget(unit), picked) && attackers.Count < AmountExtra)
                    attackers.Add(unit);
            }
        }
        return attackers.Count == 0 && picks.Count > 0 ? TargetsOf(picks) : attackers;
    }

    /// <summary>
    /// Units without a target add nothing, and two units attacking the same enemy list it twice.
    /// </summary>
    static List<ICharacter> TargetsOf(List<ICharacter> units)
    {
        List<ICharacter> targets = [];
        foreach (var unit in units)
        {
            if (AttackTarget(unit) is { } target)
                targets.Add(target);
        }
        return targets;
    }

    static bool IsSummon(ICharacter unit) => unit is BaseCharacter { _Type: CharacterType.Summon };

    static bool Nearer(Vector3 me, ICharacter candidate, ICharacter best) =>
        Vector3.Distance(me, candidate.Position) < Vector3.Distance(me, best.Position);

    /// <summary>
    /// A unit that is not a CCharacter counts as 0, so it loses under HighestHp to anyone with
    /// health left.
    /// </summary>
    static float Hp(ICharacter unit) => unit is CCharacter body ? body.CurrentHp : 0f;

    /// <summary>
    /// Here the same 0 puts such a unit among the first picks of LowestHPPercent.
    /// </summary>
    static float HpPercent(ICharacter unit) => unit is CCharacter body ? body.CurrentHpPercent : 0f;
}
