namespace Ombrelis.Model;

/// <summary>The shops of the store tab.</summary>
public enum StoreType
{
    NONE,
    DAILY_DEAL,
    BARRACK,
    TOURNAMENT,
    CHALLENGER,
    CLAN,
    DUNGEON,
    ARENA,
}
