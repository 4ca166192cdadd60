namespace Ombrelis.Battle;

// What the battle-start links read of the battle flow.
public sealed partial class GameManager
{
    [Unbuilt]
    public float FactorDelayTime { get; set; }

    [Unbuilt]
    public void InitAwakenSkill() { }

    [Unbuilt]
    public void ChangePhase(GamePhase phase) => gamePhase = phase;

    /// <summary>Every hero's starting HP and mana, by mode.</summary>
    [Unbuilt]
    public void InitStartingHpAndMana() { }

    /// <summary>The assassins leap behind the enemy line and fade.</summary>
    [Unbuilt]
    public void AssassinsLeap() { }
}

public partial class ChessManager
{
    [Unbuilt]
    public KeyHeroUnion? opponentHeroUnion { get; set; }

    [Unbuilt]
    public void InitOnBattlePhase() { }
}
