namespace Ombrelis.Battle;

// What a unit's bar and its status icons read.
public partial class BaseCharacter
{
    [Unbuilt]
    public int level,
        division;

    /// <summary>The most that <see cref="CCharacter.Fury"/> can be.</summary>
    [Unbuilt]
    public float mana;

    [Unbuilt]
    public ERace Races;

    /// <summary>What runes add to its bonus against the race that it beats.</summary>
    public float elementalCounterFactor;

    [Unbuilt]
    public Dictionary<int, int> listEngrave = [];

    [Unbuilt]
    public GameManager? gameManager;

    [Unbuilt]
    public Action<BaseCharacter, float, float>? OnCurrentHPChange;

    [Unbuilt]
    public Action<float>? OnStartGhost;

    [Unbuilt]
    public Action? OnEndGhost;

    public bool IsPlayerUnit => SceneObject.Tag == "Player";

    [Unbuilt]
    public AIController? Controller => GetComponent<AIController>();

    [Unbuilt]
    public void LocalShake() { }
}
