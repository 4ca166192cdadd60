namespace Ombrelis.Features.Clans;

/// <summary>What the clan has done in the round: each member's base, attacks and defences, and every attack either way.</summary>
public sealed partial class UIClanWarLog : View
{
    int tab;

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        ShowUIByToggle();
    }

    public void Hide() => SceneObject.Parent?.SetActive(false);

    public void OnChangeToggle(int chosen)
    {
        tab = chosen;
        ShowUIByToggle();
    }

    void ShowUIByToggle()
    {
        pnlMemberStatus.SetActive(tab == 0);
        pnlWarLog.SetActive(tab == 1);
        warlogEmpty.SetActive(false);
        if (tab == 0)
            ClientClanManager.RequestGetLogMemberStatus(response =>
            {
                if (!this.IsAlive() || tab != 0)
                    return;
                // Those on a base first, tower by tower.
                var rows = (response?.data ?? [])
                    .OrderBy(row => row.tower < 1 ? int.MaxValue : row.tower)
                    .ThenBy(row => row.defBase)
                    .ToList();
                contentMemberStatus.Show(rows, (row, status) => row.LoadUI(status));
            });
        else
            ClientClanManager.RequestGetWarLog(
                0,
                response =>
                {
                    if (!this.IsAlive() || tab != 1)
                        return;
                    var logs = (response?.data ?? []).OrderByDescending(log => log.battleLog?.time ?? 0).ToList();
                    contentWarLog.Show(logs, (row, log) => row.LoadUI(log));
                    warlogEmpty.SetActive(logs.Count == 0);
                }
            );
    }
}
