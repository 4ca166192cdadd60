namespace Ombrelis.Roster;

/// <summary>The burn of Atharina's last signature: it burns the attacker by the attacker's own attack damage.</summary>
[Authored]
public class AthaBurned : IgniteBurned
{
    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (caster is BaseCharacter && victim is BaseCharacter burned && DamagedCalculated == 0f)
            DamagedCalculated = burned.AttackDamage * PercentBasedOnAttack.Accept(extra);
        return DamagedCalculated;
    }
}
