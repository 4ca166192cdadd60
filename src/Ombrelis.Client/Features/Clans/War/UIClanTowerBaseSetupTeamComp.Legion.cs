/*
 * Adds the legion war to the base row, using the same controls as the clan war. The tower panel's
 * data enters through one of two loaders, for preparation or battle, and each marks the row as
 * legion so that the shared click handlers for moving and attacking branch to the methods here.
 * Those work on the tower and base stored by the last load.
 */
using System.Globalization;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Features.Clans;

// A base of the legion war. Nobody deploys here: registration places the ten, the master rearranges them while the
// stage sets up, and in the fight each registered member has one attack on the opponent's standing bases.
public sealed partial class UIClanTowerBaseSetupTeamComp
{
    /// <summary>
    /// Set by every loader of the row, true here and false in the clan war's. The attack and
    /// move-team clicks read it to choose their path.
    /// </summary>
    bool isLegionWar;

    public void LoadUILegionWarPreparePhase(int tower, ClanTowerLegionBasePlayerDef defence)
    {
        isLegionWar = true;
        (towerId, defBase, isOpponentBase) = (tower, defence, false);
        if (ClientClanManager.myClan is null)
        {
            Log.Info("ClanMe null");
            return;
        }
        ShowCommon(defence);
        // Hidden for everybody, the master too, so the settings panel offers the move alone.
        btnEditFormation.SetActive(false);
        btnDeploy.SetActive(false);
        btnWithDraw.SetActive(false);
        btnMove.SetActive(false);
        btnSetting.SetActive(defence.memberAssigned is not null && ClientClanManager.MyRole == ClanRoleType.MASTER);
        btnAttack.SetActive(false);
        pnlCounters.SetActive(false);
        statusConquestGO.SetActive(false);
        statusPointsGO.SetActive(false);
        txtDefBaseStatus.SetActive(false);
        // A free base skips the defender's card but still loads its heroes, which clears the team
        // of whoever the row showed before.
        if (defence.memberAssigned is not null)
            LoadDefender(defence, ClanWarCards.PowerOf(defence));
        LoadHeroes(defence);
    }

    public void LoadUILegionWarBattlePhase(int tower, ClanTowerLegionBasePlayerDef defence, bool opponent)
    {
        isLegionWar = true;
        (towerId, defBase, isOpponentBase) = (tower, defence, opponent);
        if (ClientClanManager.myClan?.legionWar is not { } war)
        {
            Log.Info("ClanMe null");
            return;
        }
        ShowCommon(defence);
        btnDeploy.SetActive(false);
        btnMove.SetActive(false);
        btnSetting.SetActive(false);
        pnlCounters.SetActive(true);
        // Hides the whole ticket group, icon included, while the wins and losses beside it stay.
        txtPlayerWarTicket.SceneObject.Parent?.SetActive(false);
        if (defence.memberAssigned is not null)
            LoadDefender(defence, 0);
        LoadHeroes(defence);
        txtNumDefSuccess.Value = $"{defence.numDefSuccess}";
        txtNumDefFailed.Value = $"{defence.numDefFailed}";
        var fallen = defence.status == ClanTowerStatus.DESTROYED;
        statusConquestGO.SetActive(false);
        statusPointsGO.SetActive(true);
        // A legion base is either whole or gone: one worth 50 shows 50 until it is destroyed, then
        // 0, with no partial score between.
        txtStatusConquest.Value = fallen ? "0" : $"{defence.maxConquestPoint}";
        var joined = war.IsPlayerJoined(MyId);
        var underAttack = war.clanOpponent?.baseOnBattling?.Contains(defence.memberAssigned?.playFabId ?? "") ?? false;
        // Attacking needs a registered player, an opponent's base that is standing and not being
        // fought over at the moment, and an attack left to spend.
        var open = joined && opponent && !fallen && !underAttack && war.GetChangeAttackPlayer(MyId) > 0;
        imgBG.Color = Color.White;
        btnAttack.SetActive(open);
        if (open)
        {
            txtDefBaseStatus.SetActive(false);
            // Each registered member has a single attack, so an open button can show a fixed 1.
            txtWarTicketRemain.Value = "1";
            return;
        }
        // The status line explains why an opponent's base is closed; on the clan's own bases it
        // stays hidden.
        txtDefBaseStatus.SetActive(opponent);
        if (defence.conquestPoint < 1)
        {
            txtDefBaseStatus.Value = Localization.Get("UI_DESTROYED");
            imgBG.Color = Fought;
        }
        else
            txtDefBaseStatus.Value = underAttack ? Localization.Get("UI_ALREADY_ATTACKED") : "";
    }

    /// <summary>
    /// Hands the stored tower and base to the legion screen's move panel. The settings close and
    /// the message goes out even if that panel no longer exists.
    /// </summary>
    void OpenMoveTeamLegion()
    {
        if (ClientClanManager.myClan?.legionWar is null || defBase is null)
        {
            Log.Info("Clan not found");
            return;
        }
        if (PopupClanLegionWar.UISetupMoveTeam.OrNull() is { } panel)
        {
            panel.LoadUILegion(towerId, defBase);
            panel.Show();
        }
        pnlSetting.SetActive(false);
        MessageBus.Send(MessageType.OnLegionWarUpdateTowerFormation);
    }

    void AttackLegion()
    {
        if (!isOpponentBase || defBase is null)
            return;
        // Asked again at the click, since the attack may have been spent after the row was drawn.
        // A missing clan or war counts as none left.
        if ((ClientClanManager.myClan?.legionWar?.GetChangeAttackPlayer(MyId) ?? 0) < 1)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        OrdinaryErrors.Write(string.Format(CultureInfo.InvariantCulture, "tower {0} {1}", towerId, defBase.id));
        UIManager.HideDialog(UIDialogName.PopupClanLegionWar);
        // The same object goes both into the static param and to ShowDialog. The defender's heroes
        // become the enemies, and the tower and base ids tell the setup screen which base is being
        // attacked.
        PopupSetupTeamParam setup = new()
        {
            gameMode = GameMode.LEGION_WAR,
            isDefTeam = false,
            listEnemies = defBase.listHeroes,
            clanTower = towerId,
            clanDefBase = defBase.id,
        };
        PopupSetupTeam.param = setup;
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, setup);
    }
}
