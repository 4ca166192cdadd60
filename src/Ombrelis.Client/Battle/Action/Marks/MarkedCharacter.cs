namespace KSkill;

/// <summary>Marks units by starting abilities bound to each of them, cast by the unit or by the caster.</summary>
public class MarkedCharacter : _GrantingAction
{
    [Authored]
    public VFXSettings? EffectOnMarker;

    protected override VFXSettings? MarkerEffect => EffectOnMarker;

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
}
