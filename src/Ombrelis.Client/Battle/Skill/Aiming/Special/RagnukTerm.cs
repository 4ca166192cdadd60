namespace KSkill;

/// <summary>An area term whose search leaves out units being brought back, units that cannot be chosen and ignored ones.</summary>
public class RagnukTerm : AOETerm
{
    public override List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) =>
        FinderCharacter.Ragnuk(Caster, Position, Range, relationShip);
}
