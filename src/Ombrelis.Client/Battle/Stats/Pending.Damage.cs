namespace Ombrelis.Battle;

// What damage, healing, mana and shields ask of a unit before the unit itself provides it.
public partial class CCharacter
{







    [Unbuilt]
    public Action<int, int>? OnCurrentManaChanged;






    [Unbuilt]
    public BattleDetail battleDetail { get; set; } = new();






}

/// <summary>Stands for the unit's HP setter until the unit has one.</summary>
public static class PendingHp
{
    /// <summary>Rounds up and caps at the maximum, as the unit's own setter will.</summary>
    [Unbuilt]
    public static void SetCurrentHp(this CCharacter unit, float value) =>
        unit.AttributeRef.currentHP = Math.Clamp((long)MathF.Ceiling(value), 0L, unit.MaxHP);
}
