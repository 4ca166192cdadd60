namespace Ombrelis.Features.Clans;

// The legion war's panel: a base is its place in its tower's list of members, a place that the rows keep for
// themselves, so that a fallen or empty base never shifts the others.
public sealed partial class UIClanTowerInfoComp
{
    public bool IsLegionWar { get; set; }

    static ClanLegionWar? LegionWar => ClientClanManager.myClan?.legionWar;

    void LoadUILegion()
    {
        var step = LegionWar?.legionSession?.phase?.battlePhase;
        if (LegionWar is null || step is not (ClanLegionWarBattlePhase.Setup or ClanLegionWarBattlePhase.Start))
        {
            LoadUIDefenseBaseLegion();
            return;
        }
        var battle = step == ClanLegionWarBattlePhase.Start;
        pnlUIBattle.SetActive(battle);
        pnlUIPrepare.SetActive(!battle);
        if (battle)
            ShowUIByToggle();
        else
            LoadUIPlayerDefenseBaseLegion();
    }

    /// <summary>The seats of a side's tower: each member's place in the list, with the member's base.</summary>
    static List<(int Place, ClanTowerLegionBasePlayerDef Base)> Seats(
        Dictionary<int, List<string>>? towers,
        List<ClanTowerLegionBasePlayerDef>? defenders,
        int tower
    )
    {
        List<(int, ClanTowerLegionBasePlayerDef)> seats = [];
        var ids = towers?.GetValueOrDefault(tower) ?? [];
        for (var place = 0; place < ids.Count; place++)
        {
            if (ids[place] is not { Length: > 0 } id)
                continue;
            if (defenders?.Find(entry => entry.IsHeldBy(id)) is { } defence)
                seats.Add((place, defence));
        }
        return seats;
    }

    /// <summary>
    /// Bases with points left first, each group in its order in the tower. A base keeps its place in the tower's list
    /// rather than its row, so that an attack is sent to the base that the row shows.
    /// </summary>
    public static List<(int Place, ClanTowerLegionBasePlayerDef Base)> StandingFirst(
        List<(int Place, ClanTowerLegionBasePlayerDef Base)> seats
    ) => [.. seats.OrderBy(seat => seat.Base.conquestPoint >= 1 ? 0 : 1).ThenBy(seat => seat.Place)];

    void LoadUIPlayerDefenseBaseLegion()
    {
        var settings = ConfigClanLegionWar.GetTowerBase(TowerId + 1);
        txtTowerInfoPrepare.Value = Localization.Format("UI_DESTROY_TOWER_TO_GET", settings?.conquestPoint ?? 0);
        imgTowerPrepare.Sprite = GetSpriteTowerPlayerById(TowerId, IsLegionWar, false);
        if (LegionWar is not { } war)
        {
            Log.Info("Clan Not Found");
            return;
        }
        var seats = Seats(war.listTowerDefenseStatus, war.listPlayer, TowerId);
        // A tower nobody stands in yet shows its empty bases.
        if (seats.Count == 0)
            seats = [.. Enumerable.Range(0, settings?.maxBase ?? 0).Select(place => (place, EmptyBase(place)))];
        contentTowerPlayer.Show(seats, (row, seat) => row.LoadUILegionWarPreparePhase(TowerId, Seated(seat)));
    }

    /// <summary>A legion base goes by its place in its tower's list, which is what a move or an attack names.</summary>
    static ClanTowerLegionBasePlayerDef Seated((int Place, ClanTowerLegionBasePlayerDef Base) seat)
    {
        seat.Base.id = seat.Place;
        return seat.Base;
    }

    static ClanTowerLegionBasePlayerDef EmptyBase(int place) => new() { id = place, conquestPoint = BasePoints };

    void LoadUIDefenseBaseLegion()
    {
        if (ConfigClanLegionWar.GetTowerBase(TowerId + 1) is not { } settings || LegionWar is not { } war)
        {
            Log.Info($"ClanConfigTower null: TowerId = {TowerId}");
            return;
        }
        txtTowerInfoBattle.Value = Localization.Format("UI_DESTROY_TOWER_TO_GET", settings.conquestPoint);
        imgTowerBattle.Sprite = TowerSprite(destroyed: false);
        var seats = IsOpponentTower
            ? Seats(war.clanOpponent?.listTowerDefenseStatus, war.clanOpponent?.listPlayer, TowerId)
            : Seats(war.listTowerDefenseStatus, war.listPlayer, TowerId);
        seats = StandingFirst(seats).FindAll(seat => seat.Base.listHeroes is { Count: > 0 });
        contentDefenseBase.Show(
            seats,
            (row, seat) => row.LoadUILegionWarBattlePhase(TowerId, Seated(seat), IsOpponentTower)
        );
        pnlDefenseBase.SetActive(true);
        if (seats.Sum(seat => seat.Base.conquestPoint) <= 0)
            imgTowerBattle.Sprite = TowerSprite(destroyed: true);
    }

    /// <summary>The attacks on this tower in the match under way, oldest first.</summary>
    public void LoadUIDefenseLogLegionWar()
    {
        imgTowerBattle.Sprite = TowerSprite(destroyed: false);
        contentDefenseLog.Show(Array.Empty<ClanWarLog>(), (_, _) => { });
        pnlDefenseLog.SetActive(true);
        if (ClientClanManager.ClanCurrentBattleData is not { } battle || LegionWar is not { } war)
            return;
        var ids = IsOpponentTower ? war.clanOpponent?.listTowerDefenseStatus : war.listTowerDefenseStatus;
        var logs = (battle.GetListClanWarLogByTower(TowerId, ids ?? []) ?? []).OrderBy(log => log.battleLog?.time ?? 0);
        contentDefenseLog.Show([.. logs], (row, log) => row.LoadUI(log));
    }
}
