namespace KSkill;

/// <summary>
/// Marks units by starting abilities bound to each of them, cast by the unit or by the caster. Among an ability's
/// actions over time it is done as soon as every unit of a use has them; the abilities carry on by themselves.
/// </summary>
public class MarkedCharacter : ActionOverTime
{
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public VFXSettings? EffectOnMarker;

    [Authored]
    public ETypeAddNewAbilityToTarget _TypeAddAbility;

    [Authored]
    public ETypeAddNewAbilityToTarget _TypeMarker;

    [Authored]
    public List<Ability> AllAbilitiesWhenTrigger = [];

    public int counterTargetTrigger;
    public List<AbilityController> AbilityCachingBasedOnChachingCaster = [];
    public List<ICharacter> beAdded = [];
    public IAbilityExecuter? caster;

    public override KScriptableObject DeepCopy()
    {
        var copy = (MarkedCharacter)base.DeepCopy();
        (copy.AbilityCachingBasedOnChachingCaster, copy.beAdded) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        counterTargetTrigger = 0;
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            AddAbility(unit);
            beAdded.Add(unit);
        }
        // Its work goes on in the abilities it started, so it is done once every unit of this use has them.
        Completed();
    }

    public void AddAbility(ICharacter target)
    {
        if (AllAbilitiesWhenTrigger.Count == 0)
            return;
        counterTargetTrigger++;
        GrantedAbilities.Start(
            AllAbilitiesWhenTrigger,
            _TypeAddAbility,
            _TypeMarker,
            caster,
            target,
            AbilityCachingBasedOnChachingCaster,
            EffectOnMarker
        );
    }

    /// <summary>The started abilities run their own course.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        GrantedAbilities.Forget(beAdded, targets);

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            beAdded.Clear();
        counterTargetTrigger = 0;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }
}
