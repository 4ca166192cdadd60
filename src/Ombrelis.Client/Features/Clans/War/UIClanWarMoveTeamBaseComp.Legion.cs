namespace Ombrelis.Features.Clans;

// A seat of the legion war's arrangement: the master swaps another defender's seat with the chosen one, or moves onto a free one.
public sealed partial class UIClanWarMoveTeamBaseComp
{
    bool isLegionWar;

    public void LoadUILegionWar(
        int _towerId,
        ClanTowerDefenseBasePlayer _defBase,
        int _srcTowerId,
        ClanTowerDefenseBasePlayer? _srcDefBase
    )
    {
        isLegionWar = true;
        (TowerId, DefBase, SrcTowerId, SrcDefBase) = (_towerId, _defBase, _srcTowerId, _srcDefBase);
        var assigned = _defBase.memberAssigned is not null;
        btnMoveHere.SetActive(!assigned);
        playerComp.SetActive(assigned);
        btnSwap.SetActive(false);
        if (!assigned)
            return;
        btnSwap.SetActive(
            ClientClanManager.MyRole == ClanRoleType.MASTER
                && _defBase.memberAssigned?.playFabId != _srcDefBase?.memberAssigned?.playFabId
        );
        ClanWarCards.Load(playerComp, _defBase);
    }

    /// <summary>Swaps two seats of the arrangement; nothing is sent until the master saves.</summary>
    void LoadSwapTeamBaseLegion()
    {
        var towers = ClientClanManager.myClan?.legionWar?.listTowerDefenseStatus;
        if (
            DefBase is null
            || SrcDefBase is null
            || towers?.GetValueOrDefault(SrcTowerId) is not { } from
            || towers.GetValueOrDefault(TowerId) is not { } to
            || SrcDefBase.id >= from.Count
            || DefBase.id >= to.Count
        )
            return;
        (from[SrcDefBase.id], to[DefBase.id]) = (to[DefBase.id], from[SrcDefBase.id]);
        // A legion base follows its player: the panel goes on with the displaced one, now at the source tower.
        PopupClanLegionWar.UISetupMoveTeam.OrNull()?.LoadUILegion(SrcTowerId, DefBase);
        UIClanTowerInfoComp.instance.OrNull()?.LoadUIPlayerDefenseBase();
    }
}
