namespace KSkill;

/// <summary>Centres a skill on a unit chosen by a criterion around the caster.</summary>
[Authored]
public class PrevFindPointCenter : PrevFindPositionToPerform
{
    /// <summary>Search radius around the caster, in cells.</summary>
    public int Range = 7;
    public EUnitTermType typeFinder;
    public RelationShip relation;

    [Unbuilt]
    public override Vector3 Func(IEntity? caster) => caster?.Position ?? Vector3.Zero;
}
