namespace KSkill;

/// <summary>Picks the units that a skill acts on.</summary>
public static partial class FinderCharacter
{
    [Unbuilt]
    public static List<ICharacter> GetAllCharacter() => [];
}
