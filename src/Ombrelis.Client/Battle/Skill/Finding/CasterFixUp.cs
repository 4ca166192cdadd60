namespace KSkill;

/// <summary>How the terms keep, add or drop the caster after their search, and drop summons where team mates are wanted.</summary>
public static class CasterFixUp
{
    /// <summary>The form of the area terms; a relation it does not name gives nobody.</summary>
    public static List<ICharacter> Area(List<ICharacter> found, IAbilityExecuter caster, RelationShip relation) =>
        Apply(found, caster, relation, unnamedGivesNone: true, dropOnIgnoreCaster: true);

    /// <summary>The form of the cone and strip terms, which leave the caster in with <see cref="RelationShip.IgnoreCaster"/>.</summary>
    public static List<ICharacter> Cone(List<ICharacter> found, IAbilityExecuter caster, RelationShip relation) =>
        Apply(found, caster, relation, unnamedGivesNone: false, dropOnIgnoreCaster: false);

    /// <summary>The form of the unit term: an empty search stays empty, except that the owner alone is always itself.</summary>
    public static List<ICharacter> Unit(List<ICharacter> found, IAbilityExecuter caster, RelationShip relation) =>
        relation != RelationShip.Owner && found.Count == 0
            ? found
            : Apply(found, caster, relation, unnamedGivesNone: false, dropOnIgnoreCaster: true);

    static List<ICharacter> Apply(
        List<ICharacter> found,
        IAbilityExecuter caster,
        RelationShip relation,
        bool unnamedGivesNone,
        bool dropOnIgnoreCaster
    )
    {
        var self = caster as ICharacter;
        switch (relation)
        {
            case RelationShip.Owner:
                return self is null ? [] : [self];
            case RelationShip.Teamate:
                Drop(found, self);
                DropSummons(found);
                return found;
            case RelationShip.MyForce:
                Add(found, self);
                DropSummons(found);
                return found;
            case RelationShip.Enemies:
                Drop(found, self);
                return found;
            case RelationShip.IgnoreCaster:
                if (dropOnIgnoreCaster)
                    Drop(found, self);
                return found;
            case RelationShip.All:
                Add(found, self);
                return found;
            default:
                return unnamedGivesNone ? [] : found;
        }
    }

    static void Drop(List<ICharacter> found, ICharacter? self)
    {
        if (self is not null)
            found.Remove(self);
    }

    static void Add(List<ICharacter> found, ICharacter? self)
    {
        if (self is not null && !found.Contains(self))
            found.Add(self);
    }

    public static void DropSummons(List<ICharacter> found) =>
        found.RemoveAll(unit => unit is BaseCharacter { _Type: CharacterType.Summon });
}
