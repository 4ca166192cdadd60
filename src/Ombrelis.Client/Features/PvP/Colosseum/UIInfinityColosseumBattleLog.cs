namespace Ombrelis.Features.PvP;

/// <summary>
/// The player's colosseum battles, newest as stored, one row each showing the opponent of its first team battle; a row
/// opens the record of every team battle it holds, up to the five of a diamond match.
/// </summary>
public sealed partial class UIInfinityColosseumBattleLog : View
{
    const int MostTeams = 5;

    protected override void OnEnable()
    {
        base.OnEnable();
        battleLog.panel = recordPanel;
        battleLog.gameMode = GameMode.COLOSSEUM;
        battleLog.btnClose.SetActive(true);
        Setup();
    }

    public void Setup()
    {
        var battles = GameManager.PlayerMe?.Data.KeyBattleLog.colosseum.teamBattleLog;
        if (battles is not { Count: > 0 })
        {
            content.Show(Array.Empty<Dictionary<int, PFBattleLogInfo>>(), (_, _) => { });
            emptyGO.SetActive(true);
            return;
        }
        emptyGO.SetActive(false);
        content.Show(
            battles,
            (row, match) =>
            {
                if (match is not { Count: > 0 })
                {
                    row.SceneObject.SetActive(false);
                    return;
                }
                row.Load(match.Values.First(), () => OpenRecord(match));
            }
        );
    }

    void OpenRecord(Dictionary<int, PFBattleLogInfo> match)
    {
        List<PFBattleLogInfo> teams = [];
        for (var team = 0; team < MostTeams; team++)
            if (match.TryGetValue(team, out var battle))
                teams.Add(battle);
        battleLog.LoadData(teams, new(), false);
        battleLog.Open();
    }

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);
}

/// <summary>One colosseum battle of the log: the opponent, the points it brought and its outcome.</summary>
public sealed partial class ColosseumLogRow : View
{
    Action? open;

    public void Load(PFBattleLogInfo first, Action onOpen)
    {
        info.LoadColosseumLog(first);
        // The log tells no power or league of the opponent: their places stay out of the row.
        info.txt_power?.SceneObject.Parent?.SetActive(false);
        info.txt_league.SceneObject.Parent?.SetActive(false);
        open = onOpen;
    }

    public void OnClickedRecord() => open?.Invoke();
}
