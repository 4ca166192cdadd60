namespace Ombrelis.Battle;

/// <summary>Runs a battle from formation to result.</summary>
public sealed partial class GameManager : Component
{
    const int FirstStage = 101;

    [Unbuilt]
    public Dictionary<int, HeroBoardInfo> listPlayerArenaDef = [];

    [Unbuilt]
    public static GameManager? instance => null;

    /// <summary>Absent before the login: code that may run then asks <see cref="ServerAPINetwork.GetPlayerMe"/>.</summary>
    public static ClientDataPlayer PlayerMe => ServerAPINetwork.GetPlayerMe()!;

    [Unbuilt]
    public GamePhase gamePhase { get; set; }

    [Unbuilt]
    public bool isReplay { get; set; }

    [Unbuilt]
    public GameMode gameMode { get; set; }

    /// <summary>A replay is watched from the other side, so the bars swap colours.</summary>
    [Unbuilt]
    public bool isspecialBarHP { get; set; }

    [Unbuilt]
    public string? opponentName { get; set; }

    [Unbuilt]
    public ConfigCampaignChapterRecord? confCampaign { get; set; }

    /// <summary>What each unit that is still on the board has dealt, taken and healed, in board order.</summary>
    [Unbuilt]
    public List<(BattleStatisticsHeroData Record, bool IsPlayer)> GetUnitStatistics() => [];

    public static int GetCurrentStageId() => ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? FirstStage;

    [Unbuilt]
    public void ForceGotoMainMenu() => gamePhase = GamePhase.NONE;
}
