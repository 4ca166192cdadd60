namespace KSkill;

/// <summary>Picks a few units of an area by a rule, and may switch to those attacking them or attacked by them.</summary>
[Authored]
public partial class UnitTerm : TargetBehaviour
{
    /// <summary>The candidate search also takes untargetable and airborne units.</summary>
    public bool DontIgnoreUntargetable;
    public EUnitTermType typeFinder;

    /// <summary>Hex range of the candidate search; 9999 covers the board.</summary>
    public float Range = 9999f;
    public RelationShip relationShip;
    public int Amount = 1;

    /// <summary>The candidate search tests only life, range and relation.</summary>
    public bool FindDontCareAnythingElse;

    /// <summary>Replace the picks by related units, as <see cref="TargetTakeType"/> says.</summary>
    public bool IsNotTakingTarget;

    /// <summary>1: the enemies attacking the picks; 2: the units the picks attack; else no change.</summary>
    public int TargetTakeType;

    /// <summary>Most units taken with <see cref="TargetTakeType"/> 1.</summary>
    public int AmountExtra = 1;

    /// <summary>When set, the candidates.</summary>
    [Transient]
    public List<ICharacter>? customListToFilter;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var candidates = customListToFilter ?? _FindAll(Caster, Position);
        if (listExcept is not null && candidates.Count > 0)
            candidates.RemoveAll(listExcept.Contains);
        if (Caster is CCharacter)
        {
            candidates = CasterFixUp.Unit(candidates, Caster, relationShip);
            if (relationShip == RelationShip.Owner)
                return candidates;
        }
        var (picks, postSteps) = Pick(Caster, Position, candidates);
        if (postSteps)
            picks = AfterPicks(Caster, picks, candidates);
        return picks;
    }

    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position)
    {
        if (FindDontCareAnythingElse)
            return FinderCharacter.FindAllCharacsterDontCareIgnore(Caster, Position, Range, relationShip);
        return DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(Caster, Position, Range, relationShip, 1)
            : FinderCharacter.FindAOECharacter(Caster, Position, Range, relationShip);
    }
}
