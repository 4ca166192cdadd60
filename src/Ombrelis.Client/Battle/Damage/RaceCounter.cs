namespace Ombrelis.Battle;

/// <summary>Which race beats which, and how much harder it hits.</summary>
public static class RaceCounter
{
    public const float DAMAGE_RACE_COUNTER = 0.25f;

    /// <summary>The races that stand outside the circle and beat each other.</summary>
    public const ERace Correlate = ERace.Demon | ERace.God;

    /// <summary>The races that beat nobody.</summary>
    public const ERace Exception = ERace.None;

    public static IReadOnlyDictionary<ERace, ERace> Pressure { get; } =
        new Dictionary<ERace, ERace>
        {
            [ERace.Beast] = ERace.Elf,
            [ERace.Elf] = ERace.Goblin,
            [ERace.Goblin] = ERace.Undead,
            [ERace.Undead] = ERace.Human,
            [ERace.Human] = ERace.Beast,
        };

    public static bool Check(ERace attacker, ERace defender)
    {
        if (IsWithin(defender, attacker))
            return false;
        if (IsWithin(attacker, Correlate))
            return IsWithin(defender, Correlate);
        return (attacker & Exception) == 0 && Pressure.TryGetValue(attacker, out var prey) && IsWithin(defender, prey);
    }

    /// <summary>The bonus alone.</summary>
    public static float GetFactor(ERace attacker, ERace defender) =>
        Check(attacker, defender) ? DAMAGE_RACE_COUNTER : 0f;

    /// <summary>What the attacker's damage is multiplied by.</summary>
    public static float CalculateFactor(BaseCharacter? attacker, BaseCharacter? victim) =>
        attacker.OrNull() is { } striker && victim.OrNull() is { } struck && Check(striker.Races, struck.Races)
            ? 1f + DAMAGE_RACE_COUNTER + striker.elementalCounterFactor
            : 1f;

    static bool IsWithin(ERace races, ERace group) => (races & ~group) == 0;
}
