namespace Ombrelis.Battle;

/// <summary>How a set of bonuses reaches a unit in battle.</summary>
public static class BonusAttributeInBattle
{
    /// <summary>Each positive bonus as a modifier for the whole battle, owned by the set.</summary>
    [Unbuilt]
    public static void BuffCharacter(this BonusAttribute bonus, CCharacter unit, bool isBuffFlat) { }
}
