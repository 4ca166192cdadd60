namespace Ombrelis.Features.Clans;

// The legion war's arrangement: the master swaps two members' seats in the clan's own copy of the towers, which the
// war screen then saves as a whole.
public sealed partial class UIClanWarSetupMoveTeam
{
    bool isLegionWar;

    public void LoadUILegion(int towerId, ClanTowerDefenseBasePlayer defBase)
    {
        isLegionWar = true;
        (towerIdEdit, defBaseEdit) = (towerId, defBase);
        if (ClientClanManager.myClan?.legionWar is not { } war)
        {
            Log.Info("Clan Not Found");
            return;
        }
        ClanWarCards.Load(playerInfoComp, defBase);
        var towers = (war.listTowerDefenseStatus ?? []).ToDictionary(
            entry => entry.Key,
            entry => war.ListPlayerDefInTower(entry.Key) ?? []
        );
        contentTowerPlayer.Show(towers, (block, entry) => LoadLegionTower(block, entry.Key, entry.Value));
    }

    void LoadLegionTower(UIClanWarMoveTeamTowerBlock block, int tower, List<ClanTowerLegionBasePlayerDef?> bases)
    {
        List<ClanTowerDefenseBasePlayer> seats = [];
        if (bases.Count == 0)
        {
            // A tower nobody holds yet shows its empty bases, worth their base points.
            var settings = ConfigClanLegionWar.GetTowerBase(tower + 1);
            for (var place = 0; place < (settings?.maxBase ?? 0); place++)
                seats.Add(new ClanTowerLegionBasePlayerDef { conquestPoint = settings!.basePoint });
        }
        // A seat whose member has no base yet is an empty one to move onto.
        seats.AddRange(bases.Select(each => each ?? new ClanTowerLegionBasePlayerDef()));
        // Legion towers count from 0 and are named from 1.
        block.Load(
            ClanWarLook.TowerName(tower + 1, false),
            seats.Select((seat, place) => (seat, place)),
            (cell, each) =>
            {
                // A legion base goes by its seat in the tower.
                each.seat.id = each.place;
                cell.LoadUILegionWar(tower, each.seat, towerIdEdit, defBaseEdit);
            }
        );
    }

    void ReloadLegion()
    {
        if (SceneObject.ActiveInHierarchy && defBaseEdit is not null)
            LoadUILegion(towerIdEdit, defBaseEdit);
    }
}
