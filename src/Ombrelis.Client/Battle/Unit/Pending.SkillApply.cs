namespace Ombrelis.Battle;

public partial class CCharacter
{
    [Unbuilt]
    public bool IsIgnored => false;

    [Unbuilt]
    public bool IsAirBoned => false;

    [Unbuilt]
    public bool IsMesmerized => false;

    [Unbuilt]
    public bool IsImmuned => false;

    [Unbuilt]
    public bool IsCantChangedPosition => false;

    [Unbuilt]
    public float CurrentHpPercent => MaxHP > 0 ? CurrentHp / MaxHP * 100f : 0f;

    [Unbuilt]
    public void ApplyAction(Buff buff) { }
}

/// <summary>What a unit on the board is.</summary>
[Unbuilt]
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
    public CharacterType _Type { get; set; }

    [Unbuilt]
    public bool IsMysteryBoss { get; set; }

    [Unbuilt]
    public bool IsVictory { get; set; }

    [Unbuilt]
    public SkillController? skillController;
}

public partial class AIController
{
    [Unbuilt]
    public IDamagedAble? target { get; set; }

    [Unbuilt]
    public ushort replayObjectId;

    [Unbuilt]
    public virtual ERace Races => 0;

    [Unbuilt]
    public virtual EClass Classes => 0;
}

/// <summary>The registry of the current battle's units.</summary>
[Unbuilt]
public partial class CCharacterManager
{
    [Unbuilt]
    public static CCharacterManager? Instance => null;

    [Unbuilt]
    public List<ICharacter> AllCharacter = [];
}

public sealed partial class CharacterMovement
{
    [Unbuilt]
    public Vector2Int ForwardGrid = BoardGeometryHexagon.EMPTY_GRID;

    [Unbuilt]
    public Vector2Int BackwardGrid = BoardGeometryHexagon.EMPTY_GRID;
}

public partial class AIController
{
    [Unbuilt]
    public CharacterMovement? CharacterMovement => null;
}
