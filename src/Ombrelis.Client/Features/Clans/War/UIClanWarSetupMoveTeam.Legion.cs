namespace Ombrelis.Features.Clans;

// The legion war's arrangement: the master swaps two members' seats in the clan's own copy of the towers, which the
// war screen then saves as a whole.
public sealed partial class UIClanWarSetupMoveTeam
{
    bool isLegionWar;
    int _towerId;
    int _defBase;

    public void LoadUILegion(int towerId, int defBase)
    {
        isLegionWar = true;
        (_towerId, _defBase) = (towerId, defBase);
        if (ClientClanManager.myClan?.legionWar is not { } war)
        {
            Log.Warning("Clan Not Found");
            return;
        }
        if (war.GetOwnTowerDefenseBase(towerId, defBase) is { } chosen)
            ClanWarCards.Load(playerInfoComp, chosen);
        contentTowerPlayer.Show(
            war.listTowerDefenseStatus ?? [],
            (block, entry) =>
            {
                var (tower, ids) = (entry.Key, entry.Value);
                List<(int Place, ClanTowerLegionBasePlayerDef? Base)> seats = [];
                if (ids.Count == 0)
                {
                    // A tower nobody holds yet shows its empty bases, worth their base points.
                    var settings = ConfigClanLegionWar.GetTowerBase(tower + 1);
                    for (var place = 0; place < (settings?.maxBase ?? 0); place++)
                        seats.Add((place, new() { id = place, conquestPoint = settings!.basePoint }));
                }
                for (var place = 0; place < ids.Count; place++)
                    seats.Add((place, war.GetOwnTowerDefenseBase(tower, place)));
                // Legion towers count from 0 and are named here from 1.
                block.Load(
                    ClanWarLook.TowerName(tower + 1, false),
                    seats,
                    (cell, seat) => cell.LoadUILegionWar(tower, seat.Place, seat.Base, towerId, defBase)
                );
            }
        );
        SceneObject.Parent?.SetActive(true);
    }

    /// <summary>Swaps two seats of the arrangement; nothing is sent until the master saves.</summary>
    public void LoadSwapTeamBaseLegion(int srcTower, int srcPlace, int tower, int place)
    {
        var towers = ClientClanManager.myClan?.legionWar?.listTowerDefenseStatus;
        if (
            towers?.GetValueOrDefault(srcTower) is not { } from
            || towers.GetValueOrDefault(tower) is not { } to
            || srcPlace >= from.Count
            || place >= to.Count
        )
            return;
        (from[srcPlace], to[place]) = (to[place], from[srcPlace]);
        // The panel goes on with the displaced defender, now in the seat the moved one left.
        LoadUILegion(srcTower, srcPlace);
        UIClanTowerInfoComp.instance.OrNull()?.LoadUIPlayerDefenseBase();
    }

    void ReloadLegion()
    {
        if (SceneObject.ActiveInHierarchy)
            LoadUILegion(_towerId, _defBase);
    }
}
