namespace Ombrelis.Battle;

/// <summary>The end-of-battle checks that a death runs: a side with nobody left loses.</summary>
public static class Condition
{
    public static bool IsEnd(int idTeam) =>
        !TestHeroManager.IsTesting
        && idTeam switch
        {
            0 => Heroes.IsAllPlayerDied(),
            1 => Heroes.IsAllEnemmiesDied(),
            _ => false,
        };

    public static void End(int idTeam)
    {
        var result = idTeam switch
        {
            0 when Heroes.IsAllPlayerDied() => BattleResult.LOSE,
            1 when Heroes.IsAllEnemmiesDied() => BattleResult.WIN,
            _ => BattleResult.NONE,
        };
        EndIfFighting(result);
    }

    /// <summary>Both checks at once; a side that lost outweighs one that won.</summary>
    public static void End()
    {
        var result =
            Heroes.IsAllPlayerDied() ? BattleResult.LOSE
            : Heroes.IsAllEnemmiesDied() ? BattleResult.WIN
            : BattleResult.NONE;
        EndIfFighting(result);
    }

    static void EndIfFighting(BattleResult result)
    {
        if (GameManager.instance.OrNull() is { IsBattlePhase: true } battle)
            battle.ChangeGamePhase(GamePhase.END, result);
    }
}
