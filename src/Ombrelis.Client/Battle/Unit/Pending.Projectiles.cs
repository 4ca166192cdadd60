namespace Ombrelis.Battle;

public enum CharacterType
{
    Character = 0,
    Ghost = 1,
    Summon = 2,
    Illusions = 3,
    Barricade = 4,
    Boss = 5,
}

public partial class BaseCharacter
{
    [Unbuilt]
    public CharacterType _Type;

    /// <summary>Extra hit areas on other cells that projectiles also test.</summary>
    [Unbuilt]
    public List<ExtraCollider> ExtraColliderList = [];
}

public partial class CCharacter
{
    /// <summary>Fights for the other side.</summary>
    [Unbuilt]
    public bool IsMesmerized => false;

    /// <summary>Out of play for most searches.</summary>
    [Unbuilt]
    public bool IsIgnored => false;
}
