namespace Ombrelis.Battle;

[Unbuilt]
public partial class FrostManager
{
    [Unbuilt]
    public void DoUpdate(float deltaTime) { }
}

/// <summary>Acts for a class synergy.</summary>
[Unbuilt]
public partial class ClassActivate : IAbilityExecuter
{
    public int IdTeam { get; set; }
    public Vector3 Position => default;
    public Transform? _Transform => null;
}

/// <summary>Acts for a race synergy.</summary>
[Unbuilt]
public partial class RaceActivate : IAbilityExecuter
{
    public int IdTeam { get; set; }
    public Vector3 Position => default;
    public Transform? _Transform => null;
}

/// <summary>Told when a unit is brought back.</summary>
public partial interface ISonata
{
    void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell);
}

/// <summary>The objects that skills spawn on the board and the cells they hold.</summary>
[Unbuilt]
public partial class SpawnObjectManager;
