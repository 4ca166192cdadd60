/*
 * Loads the shared tower tile for the legion war, marking it so that a click opens the tower panel
 * in legion mode. Unlike the clan war's tile, its health is the share of bases standing, not of
 * conquest points.
 */
namespace Ombrelis.Features.Clans;

// The legion war's tile: three towers counted from 0, whose settings are the table's towers counted from 1.
public sealed partial class UIClanTowerBaseComp
{
    public void LoadUILegion(
        UIClanTowerInfoComp panel,
        List<ClanTowerLegionBasePlayerDef?>? bases,
        int tower,
        int countTowerRemain,
        int countMemberAssigned,
        bool opponent,
        ClanWarPhase phase
    )
    {
        isLegionWar = true;
        (towerInfo, isOpponent, towerId) = (panel, opponent, tower);
        // Empty slots are dropped into a new list, so the tile and the panel it opens see no
        // nulls.
        listDefBase = [.. (bases ?? []).OfType<ClanTowerDefenseBasePlayer>()];
        yourBaseGO.SetActive(false);
        hpBarGO.SetActive(phase == ClanWarPhase.BATTLE);
        // Tile 0 reads the settings of tower 1; missing settings give 0.
        var most = ConfigClanLegionWar.GetTowerBase(tower + 1)?.maxBase ?? 0;
        var battle = phase == ClanWarPhase.BATTLE;
        ShowKeep(
            ClanWarLook.LegionTower(tower, opponent, destroyed: false),
            battle,
            countTowerRemain < 1 ? ClanWarLook.LegionTower(tower, opponent, destroyed: true) : null
        );
        // With 3 of 10 bases standing the bar shows 0.3; a most of 0 leaves it empty instead of
        // dividing by zero.
        if (battle)
            hpBar.Value = most > 0 ? (float)countTowerRemain / most : 0f;
        else if (!opponent)
            yourBaseGO.SetActive(listDefBase.Exists(defence => defence.IsHeldBy(ClientClanManager.Player?.PlayerId)));
        txtTowerName.Value = ClanWarLook.LegionTowerName(tower, opponent);
        txtMemberAssigned.Value = CountText(ColourOf(phase, countTowerRemain), countTowerRemain, most);
    }
}
