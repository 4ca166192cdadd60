namespace KSkill;

/// <summary>Picks a few units of an area by a rule, and may switch to those attacking them or attacked by them.</summary>
[Authored]
public class UnitTerm : TargetBehaviour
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

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];

    [Unbuilt]
    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) => [];
}
