/*
 * A loader stores the cell's base as the target and the team's present base as the source, then
 * picks the button to show. A click follows isLegionWar, set by the loader that ran last: the
 * legion war swaps seats locally at once, while the clan war asks the server first. Only after an
 * answer does OnResponseSwitchBase exchange the two bases' contents in the clan's data and redraw
 * the open panels.
 */
namespace Ombrelis.Features.Clans;

/// <summary>One base in the move-team panel: a free one takes the team, a held one swaps with it for an officer.</summary>
public sealed partial class UIClanWarMoveTeamBaseComp : View
{
    int TowerId;
    ClanTowerDefenseBasePlayer? DefBase;
    int SrcTowerId;
    ClanTowerDefenseBasePlayer? SrcDefBase;

    public void LoadUI(
        int towerId,
        ClanTowerDefenseBasePlayer defBase,
        int srcTowerId,
        ClanTowerDefenseBasePlayer? srcDefBase
    )
    {
        isLegionWar = false;
        (TowerId, DefBase, SrcTowerId, SrcDefBase) = (towerId, defBase, srcTowerId, srcDefBase);
        var assigned = defBase.memberAssigned is not null;
        btnMoveHere.SetActive(!assigned);
        playerComp.SetActive(assigned);
        btnSwap.SetActive(false);
        if (!assigned)
            return;
        // No swap is offered on the player's own base. The role is compared by the enum's order,
        // so reordering ClanRoleType would change who may swap.
        btnSwap.SetActive(
            !defBase.IsHeldBy(ClientClanManager.Player?.PlayerId) && ClientClanManager.MyRole > ClanRoleType.ELDER
        );
        ClanWarCards.Load(playerComp, defBase);
    }

    void OnClickedSwapTeam()
    {
        if (isLegionWar)
        {
            if (ClientClanManager.myClan?.legionWar is null)
            {
                Log.Info("Clan not found");
                return;
            }
            LoadSwapTeamBaseLegion();
            return;
        }
        if (ClientClanManager.myClan?.clanWar is null || DefBase is null || SrcDefBase is null)
        {
            Log.Info("Clan not found");
            return;
        }
        // Kept in locals because the cell may be loaded with another base before the answer comes;
        // the callback must apply the same switch that was requested.
        var (from, fromTower, to, toTower) = (SrcDefBase, SrcTowerId, DefBase, TowerId);
        ClientClanManager.RequestSwitchBase(
            fromTower,
            from.id,
            toTower,
            to.id,
            response =>
            {
                // A null response leaves the clan's data as it was.
                if (response is not null)
                    OnResponseSwitchBase(fromTower, from.id, toTower, to.id);
            }
        );
    }

    /// <summary>
    /// Looks both bases up again by tower and id in the clan's current data, and gives up if either
    /// is gone. Only the member and the heroes change places; each base keeps its id and points.
    /// After a move onto a free base, the source is left with no member.
    /// </summary>
    static void OnResponseSwitchBase(int fromTower, int fromId, int toTower, int toId)
    {
        var war = ClientClanManager.myClan?.clanWar;
        if (
            war?.GetOwnTowerDefenseBase(fromTower, fromId) is not { } source
            || war.GetOwnTowerDefenseBase(toTower, toId) is not { } target
        )
            return;
        (source.memberAssigned, source.listHeroes, target.memberAssigned, target.listHeroes) = (
            target.memberAssigned,
            target.listHeroes,
            source.memberAssigned,
            source.listHeroes
        );
        // The team now stands on the target, so the panel goes on with that base as the source of
        // the next move.
        UIClanWarSetupMoveTeam.instance.OrNull()?.LoadUI(toTower, target);
        UIClanTowerInfoComp.instance.OrNull()?.LoadUIPlayerDefenseBase();
    }
}
