namespace Ombrelis.Features.Clans;

// A seat of the legion war's arrangement: the master swaps another defender's seat with the chosen one, or moves onto a free one.
public sealed partial class UIClanWarMoveTeamBaseComp
{
    bool isLegionWar;
    int _towerId;
    int _defBase;
    int _srcTowerId;
    int _srcDefBase;

    public void LoadUILegionWar(
        int towerId,
        int place,
        ClanTowerLegionBasePlayerDef? defBase,
        int srcTowerId,
        int srcPlace
    )
    {
        isLegionWar = true;
        (_towerId, _defBase, _srcTowerId, _srcDefBase) = (towerId, place, srcTowerId, srcPlace);
        var assigned = defBase?.memberAssigned is not null;
        btnMoveHere.SetActive(!assigned);
        playerComp.SetActive(assigned);
        btnSwap.SetActive(false);
        if (defBase is null || !assigned)
            return;
        // A seat holds one player, so another seat is another defender.
        btnSwap.SetActive(
            ClientClanManager.MyRole == ClanRoleType.MASTER && !(towerId == srcTowerId && place == srcPlace)
        );
        ClanWarCards.Load(playerComp, defBase);
    }
}
