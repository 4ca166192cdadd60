namespace Share.APIServer.Request;

/// <summary>How a battle of either arena ended, as the server settles it; both arenas' records say it alike.</summary>
public interface IArenaBattleCompletion : ISyncedCompletion
{
    BattleResult Result { get; }
    List<BattleStatisticsHeroData>? PlayerStatistics { get; }
    List<BattleStatisticsHeroData>? OpponentStatistics { get; }
}
