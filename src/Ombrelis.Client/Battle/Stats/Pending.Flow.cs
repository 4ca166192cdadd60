namespace Ombrelis.Battle;

// What the battle flow needs of the stat bonuses before they have it.
public static partial class BonusAttributeBattle
{
    /// <summary>Adds each positive bonus to the unit as a modifier that the bonus owns.</summary>
    [Unbuilt]
    public static void BuffCharacter(this BonusAttribute bonus, BaseCharacter character, bool isFlat) { }
}
