namespace Ombrelis.Features.Clans;

// A seat of the legion war's arrangement: every other seat swaps with the chosen one.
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
        txtName.Value =
            $"{ClanWarLook.LegionTowerName(towerId, false)} · {Localization.Format("UI_CLAN_WAR_BASE_NAME", place + 1)}";
        btnMoveHere.SetActive(false);
        playerComp.SetActive(defBase?.memberAssigned is not null);
        btnSwap.SetActive(
            ClientClanManager.MyRole == ClanRoleType.MASTER && !(towerId == srcTowerId && place == srcPlace)
        );
        if (defBase is not null)
            ClanWarCards.Load(playerComp, defBase, defBase.power);
    }
}
