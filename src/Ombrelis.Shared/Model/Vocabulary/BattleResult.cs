/// <summary>How a battle ended for the attacking side.</summary>
public enum BattleResult
{
    NONE = -1,
    WIN = 0,
    LOSE = 1,
}
