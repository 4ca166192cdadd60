namespace Ombrelis.Roster;

/// <summary>Raising a unit's maximum health for good, with part of the gain added to its health now.</summary>
public static class HP_Ulti
{
    /// <summary>Answers the gain before rounding. A positive part of it is added to health even above the new maximum.</summary>
    public static float IncreaseMaxHP(BaseCharacter target, float Percent, float CurrentHpScaling)
    {
        var added = target.MaxHP * Percent;
        // The base maximum rises by itself: the maximum's own setter would also add the whole gain to health.
        target.AttributeRef.baseAttr.maxHP += (long)MathF.Round(added, MidpointRounding.ToEven);
        var gain = (long)MathF.Round(added * CurrentHpScaling, MidpointRounding.ToEven);
        var current = target.AttributeRef.currentHP;
        target.AttributeRef.currentHP = current + gain > current ? current + gain : Math.Min(current, target.MaxHP);
        return added;
    }
}
