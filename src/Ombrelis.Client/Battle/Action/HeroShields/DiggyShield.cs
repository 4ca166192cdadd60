namespace KSkill;

/// <summary>A shield of a share of the caster's origin attack that heals its units once a second by a share of itself.</summary>
public class DiggyShield : _HealingShield
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // A second start by the same hero tells its listeners twice.
        if (Owner is { OnOwnerCreateShield: { } created })
            created(this);
        base.Act(caster, targets, extra);
        RestartHeals(caster);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        HealCoveredEachSecond(isUseAnotherUpdate: false);
    }
}
