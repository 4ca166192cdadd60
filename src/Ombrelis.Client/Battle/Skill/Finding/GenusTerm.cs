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

    /// <summary>The point is not read.</summary>
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        var team = Caster is not null && !DontCareCaster ? FinderCharacter.EffectiveTeam(Caster) : IdTeam;
        List<ICharacter> found = [];
        foreach (var controller in GameManager.instance?.heroesManager?.listHeroOnBoard ?? [])
        {
            if (controller.Character is not { } unit || !IsOfKind(controller) || !IsOfSide(unit, team))
                continue;
            if (relationShip.IsSet(RelationShip.Owner) || !ReferenceEquals(unit, Caster))
                found.Add(unit);
        }
        return found;
    }

    bool IsOfKind(AIController controller) =>
        (raceFilter == 0 || controller.Races.IsSet(raceFilter))
        && (classFilter == 0 || controller.Classes.IsSet(classFilter));

    bool IsOfSide(ICharacter unit, int team) =>
        relationShip switch
        {
            RelationShip.MyForce => unit.IdTeam == team,
            RelationShip.All => true,
            RelationShip.Enemies => unit.IdTeam != team,
            _ => false,
        };
}
