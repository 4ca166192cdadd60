namespace KSkill;

/// <summary>The units on the board of a side, by race and class.</summary>
[Authored]
public class GenusTerm : TargetBehaviour
{
    /// <summary>Search for <see cref="IdTeam"/> even when there is a caster.</summary>
    public bool DontCareCaster;
    public int IdTeam;
    public RelationShip relationShip = RelationShip.MyForce;

    /// <summary>0 takes every race.</summary>
    public ERace raceFilter;

    /// <summary>0 takes every class.</summary>
    public EClass classFilter;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
