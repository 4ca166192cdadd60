namespace Ombrelis.Features.PvP;

/// <summary>The player's logged matches, one card each; a card opens the match's record.</summary>
public sealed partial class UITournamentBattleLog : View
{
    public GameMode gameMode = GameMode.TOURNAMENT;
    public List<Dictionary<int, PFBattleLogInfo>>? battleLogs;

    protected override void OnEnable()
    {
        base.OnEnable();
        record.panel = recordPanel;
        // The record's battles are this log's: their statistics and replays are of this mode.
        record.gameMode = gameMode;
        record.btnClose.SetActive(true);
        var logs = GameManager.PlayerMe?.Data.KeyBattleLog;
        battleLogs = gameMode switch
        {
            GameMode.COLOSSEUM => logs?.colosseum.teamBattleLog,
            GameMode.TOURNAMENT => logs?.tournament.teamBattleLog,
            _ => battleLogs,
        };
        LoadBattleLogs();
    }

    public void LoadBattleLogs()
    {
        emptyGO.SetActive(battleLogs is not { Count: > 0 });
        content.Show(
            battleLogs ?? [],
            (row, match) =>
            {
                row.battleRecord = record;
                row.LoadBattleLog(match);
            }
        );
    }

    public void InitList() { }

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}
