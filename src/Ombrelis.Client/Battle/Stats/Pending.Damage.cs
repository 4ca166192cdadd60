namespace Ombrelis.Battle;

/// <summary>Stands for the unit's HP setter until the unit has one.</summary>
public static class PendingHp
{
    /// <summary>Rounds up and caps at the maximum, as the unit's own setter will.</summary>
    [Unbuilt]
    public static void SetCurrentHp(this CCharacter unit, float value) =>
        unit.AttributeRef.currentHP = Math.Clamp((long)MathF.Ceiling(value), 0L, unit.MaxHP);
}
