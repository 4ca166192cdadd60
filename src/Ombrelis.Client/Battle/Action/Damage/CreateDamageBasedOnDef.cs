namespace KSkill;

/// <summary>Hits valued from the defense of the caster or of each target.</summary>
public class CreateDamageBasedOnDef : _PointsBlow
{
    public override DamagedHasVistior CalculateFlatValueFromAttribute(ICharacter? unit, List<IVisitor>? extra) =>
        new(unit is CCharacter body ? body.Defense * PercentFactor.Accept(extra) : 0f);
}
