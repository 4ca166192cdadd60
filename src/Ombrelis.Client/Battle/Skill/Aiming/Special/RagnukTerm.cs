namespace KSkill;

/// <summary>An area term whose search leaves out units being brought back, units that cannot be chosen and ignored ones.</summary>
public class RagnukTerm : AOETerm
{
    const float MostRange = 7f;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        if (Caster is null)
            return [];
        var found = FinderCharacter.Ragnuk(Caster, Position, MathF.Min(Range, MostRange), relationShip);
        if (Caster is not ICharacter self)
            return found;
        switch (relationShip)
        {
            case RelationShip.Owner:
                return [self];
            case RelationShip.Teamate:
                found.Remove(self);
                found.RemoveAll(static unit => unit is BaseCharacter { _Type: CharacterType.Summon });
                return found;
            case RelationShip.MyForce:
                if (!found.Contains(self))
                    found.Add(self);
                found.RemoveAll(static unit => unit is BaseCharacter { _Type: CharacterType.Summon });
                return found;
            case RelationShip.Enemies or RelationShip.IgnoreCaster:
                found.Remove(self);
                return found;
            case RelationShip.All:
                if (!found.Contains(self))
                    found.Add(self);
                return found;
            default:
                return [];
        }
    }
}
