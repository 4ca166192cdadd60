namespace KSkill;

/// <summary>A shield of a share of the caster's base attack that heals every unit it still covers once a second; `_Amount` is
/// the whole second at which the next heal is due, which is also the heals so far.</summary>
public class PetFairyDragonShield : _HealingShield
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        RestartHeals(caster);
    }

    public override void _Tick(ShieldSystem.ShieldTimer shield, float deltaTime)
    {
        base._Tick(shield, deltaTime);
        HealCoveredEachSecond(isUseAnotherUpdate: true);
    }
}
