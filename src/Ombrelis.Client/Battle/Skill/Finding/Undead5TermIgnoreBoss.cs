namespace KSkill;

/// <summary>Random units around the point that are not bosses.</summary>
[Authored]
public class Undead5TermIgnoreBoss : TargetBehaviour
{
    public float Range = 7f;
    public RelationShip relationShip;
    public int Amount = 1;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
