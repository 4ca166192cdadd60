namespace DRAV.GameDefine;

/// <summary>The leagues of the tournament, from the lowest.</summary>
public enum LeagueTournament
{
    NOVICE,
    BRONZE,
    SILVER,
    GOLD,
    PLATTINUM,
    DIAMOND,
    CHAMPION,
}
