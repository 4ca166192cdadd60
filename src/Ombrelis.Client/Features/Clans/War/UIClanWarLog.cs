namespace Ombrelis.Features.Clans;

/// <summary>
/// What the clan has done in the war: each defender's base, attacks and defences under the tower they hold, and every
/// attack either way. The legion war shows a match's attacks in it too.
/// </summary>
public sealed partial class UIClanWarLog : View
{
    public const int TowerCount = 6;

    /// <summary>The tickets a defender the server has no record for is counted with: a war's whole day's worth.</summary>
    public const int TicketsOfUnrecorded = 3;

    int tab;

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        tabsGO.SetActive(true);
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
        if (tab == 0)
        {
            pnlWarLog.SetActive(false);
            LoadUIMemberStatus();
        }
        else
        {
            pnlMemberStatus.SetActive(false);
            LoadUIWarLog();
        }
    }

    void LoadUIMemberStatus()
    {
        warlogEmpty.SetActive(false);
        ClientClanManager.RequestGetLogMemberStatus(response =>
        {
            if (this.IsAlive() && tab == 0)
                ShowMemberStatus(response?.data);
        });
        pnlMemberStatus.SetActive(true);
    }

    /// <summary>The members' tab as the server's record of the defenders' bases fills it, tower by tower.</summary>
    public void ShowMemberStatus(List<ClanWarMemberStatus>? statuses)
    {
        var towers = MemberStatusByTower(statuses, ClientClanManager.myClan?.clanWar?.listTowerDefenseStatus);
        for (var k = 0; k < TowerCount; k++)
        {
            var rows = towers[k];
            contentMemberStatus[k].Show(rows, (row, status) => row.LoadUI(status));
            listTowerName[k].SetActive(rows.Count > 0);
        }
    }

    /// <summary>
    /// The defenders of each tower, from the first to the sixth, in the order the clan's war data holds their bases:
    /// each with the server's record of its base, or one made from the base (its points, three tickets) when the server
    /// has none. Nothing at all without an answer, or with an empty one.
    /// </summary>
    public static List<ClanWarMemberStatus>[] MemberStatusByTower(
        List<ClanWarMemberStatus>? statuses,
        Dictionary<int, List<ClanTowerDefenseBasePlayer>>? towers
    )
    {
        var byTower = Enumerable.Range(0, TowerCount).Select(_ => new List<ClanWarMemberStatus>()).ToArray();
        if (statuses is not { Count: > 0 })
            return byTower;
        var sorted = statuses.OrderBy(status => status.tower).ToList();
        for (var tower = 1; tower <= TowerCount; tower++)
        {
            if (towers?.GetValueOrDefault(tower) is not { } bases)
                continue;
            foreach (var held in bases.Where(each => !string.IsNullOrEmpty(each.memberAssigned?.playFabId)))
                byTower[tower - 1]
                    .Add(
                        sorted.Find(status => status.tower == tower && status.defBase == held.id)
                            ?? new()
                            {
                                tower = tower,
                                defBase = held.id,
                                memberAssigned = held.memberAssigned,
                                conquestPoint = held.conquestPoint,
                                maxConquestPoint = held.maxConquestPoint,
                                warTicketPlayer = TicketsOfUnrecorded,
                            }
                    );
        }
        return byTower;
    }

    /// <summary>Every attack of the war, in the server's order; the empty note when there are none.</summary>
    public void LoadUIWarLog()
    {
        ClientClanManager.RequestGetWarLog(
            0,
            response =>
            {
                if (!this.IsAlive() || tab != 1)
                    return;
                var logs = response?.data ?? [];
                contentWarLog.Show(logs, (row, log) => row.LoadUI(log));
                warlogEmpty.SetActive(logs.Count == 0);
            }
        );
        pnlWarLog.SetActive(true);
    }

    /// <summary>A legion match's attacks, in the order given, under the tabs as they stand.</summary>
    public void LoadUILogLegionWar(List<ClanWarLog> listLog)
    {
        SceneObject.Parent?.SetActive(true);
        pnlMemberStatus.SetActive(false);
        contentWarLog.Show(listLog, (row, log) => row.LoadUI(log));
        pnlWarLog.SetActive(true);
    }
}
