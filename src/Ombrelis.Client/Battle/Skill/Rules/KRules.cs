namespace KSkill;

/// <summary>The crowd-control questions that abilities ask before they move or interrupt a unit.</summary>
public static class KRules
{
    /// <summary>The attacker is not consulted.</summary>
    public static bool CanKnocup(ICharacter Attacker, ICharacter Victim) => IsUnStable(Victim);

    /// <summary>Whether a throw or teleport may move the unit.</summary>
    public static bool IsUnStable(ICharacter Victim) =>
        Victim is CCharacter unit && !unit.IsCantChangedPosition && !unit.IsIgnored && !unit.IsImmuned;

    public static bool IsKataInterup(ICharacter Victim) =>
        Victim is CCharacter unit
        && (unit.IsStunned || unit.IsStasis || unit.IsIntoStone || unit.IsAirBoned || unit.IsSilenced);

    /// <summary>Whether a running ultimate is cut short.</summary>
    public static bool IsInterup(ICharacter Victim) =>
        Victim is CCharacter unit
        && (
            unit.IsStunned
            || unit.IsStasis
            || unit.IsIntoStone
            || unit.IsAirBoned
            || unit.IsTerrify
            || unit.IsHexed
            || unit.IsTaunted
        );

    public static bool IsTargetable(ICharacter Target) => Target.IsTargetable();
}

/// <summary>Percent rolls on the battle's rules stream.</summary>
public static class PercentConstant
{
    /// <summary>The exclusive bound of a whole-number roll, so that it covers 0 to 100.</summary>
    public const int iPERCENT = 101;
    public const float fPERCENT = 1f;

    public static bool IsRandom(float fPercent) => RandomStream.Rules.Range(0f, fPERCENT) <= fPercent;

    public static bool IsRandom(int iPercent) => RandomStream.Rules.Range(0, iPERCENT) < iPercent;
}

/// <summary>A scene marker with no work of its own.</summary>
public sealed class ChronoManager : ManualSingletonMono<ChronoManager>;
