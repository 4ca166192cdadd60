/*
 * Shows one base and carries out the player's actions on it. A loader for the phase stores the
 * tower, the base and its side, then sets the buttons; the click handlers act on those stored
 * values, so a row has to be loaded before it is clicked. Deploying, editing and attacking leave
 * for the team setup screen. Moving and withdrawing send a request, and on a reply the local bases
 * are changed and the tower panel is redrawn from them.
 */
namespace Ombrelis.Features.Clans;

/// <summary>
/// One base of a tower: its defender and team, and what the player may do there. While the war prepares a member
/// deploys on a free base or moves their team to one, and the holder or an officer opens the base's settings; on the
/// battle day the opponent's standing bases take attacks, a ticket each.
/// </summary>
public sealed partial class UIClanTowerBaseSetupTeamComp : View
{
    /// <summary>
    /// The grey laid over a destroyed base.
    /// </summary>
    static readonly Color Fought = GameColorUtils.GetColorByStringHex("#939393");

    int towerId;
    /// <summary>
    /// The very object from the tower's list, not a copy, so changes made to it after a reply show
    /// up when the panel redraws.
    /// </summary>
    ClanTowerDefenseBasePlayer? defBase;
    bool isOpponentBase;

    static ClientDataPlayer? Player => ClientClanManager.Player;

    static string? MyId => Player?.PlayerId;

    /// <summary>
    /// Closes the settings with the row, so a row shown again does not open with them unfolded.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        pnlSetting.SetActive(false);
    }

    public void LoadUIPreparePhase(int tower, ClanTowerDefenseBasePlayer defence)
    {
        isLegionWar = false;
        (towerId, defBase, isOpponentBase) = (tower, defence, false);
        if (ClientClanManager.myClan is null)
        {
            Log.Info("ClanMe null");
            return;
        }
        var role = ClientClanManager.MyRole;
        // Whether the player holds a base anywhere in the war, which splits the free bases: a
        // player without one gets the deploy button, a player with one gets the move button.
        var placed = ClientClanManager.IsPlayerAssignedBase();
        var assigned = defence.memberAssigned is not null;
        var mine = defence.IsHeldBy(MyId);
        ShowCommon(defence);
        btnDeploy.SetActive(!placed && !assigned);
        // Settings need a defender, and open to that defender or to a role of deputy and above. A
        // deputy on someone else's base can move or withdraw the team, but the edit button stays
        // with the holder.
        btnSetting.SetActive(assigned && (role >= ClanRoleType.DEPUTY || mine));
        btnEditFormation.SetActive(mine);
        btnMove.SetActive(!assigned && placed);
        btnAttack.SetActive(false);
        pnlCounters.SetActive(false);
        statusConquestGO.SetActive(false);
        statusPointsGO.SetActive(false);
        txtDefBaseStatus.SetActive(false);
        if (assigned)
            LoadDefender(defence, ClanWarCards.PowerOf(defence));
        LoadHeroes(defence);
    }

    /// <summary>
    /// Used for both sides' towers. The attack button appears for the opponent's bases alone, while
    /// the counters and points show for either side.
    /// </summary>
    public void LoadUIBattlePhase(int tower, ClanTowerDefenseBasePlayer? defence, bool opponent)
    {
        isLegionWar = false;
        (towerId, defBase, isOpponentBase) = (tower, defence, opponent);
        if (ClientClanManager.myClan is not { } clan)
        {
            Log.Info("ClanMe null");
            return;
        }
        if (defence is null)
        {
            Log.Info("defBase null");
            return;
        }
        ShowCommon(defence);
        btnDeploy.SetActive(false);
        btnMove.SetActive(false);
        btnSetting.SetActive(false);
        pnlCounters.SetActive(true);
        statusPointsGO.SetActive(true);
        if (defence.memberAssigned is { } defender)
        {
            // A power of 0 is passed in battle, where the preparation phase passes the team's real
            // one.
            LoadDefender(defence, 0);
            // Only the clan's own members have tickets the clan knows of. The row may have counted a member's on the
            // clan's own tower before this opponent's base came to it: that count is not this defender's.
            var member = clan.FindMemberById(defender.playFabId);
            txtPlayerWarTicket.Value = member is not null ? $"{member.warTicketPlayer}" : "";
        }
        LoadHeroes(defence);
        txtNumDefSuccess.Value = $"{defence.numDefSuccess}";
        txtNumDefFailed.Value = $"{defence.numDefFailed}";
        txtStatusConquest.Value = $"{defence.conquestPoint}/{defence.maxConquestPoint}";
        // 30 points of 40 fill the bar to 0.75. The test for a zero maximum keeps the division
        // from giving a value that is not a number.
        statusConquest.Value =
            defence.maxConquestPoint > 0 ? (float)defence.conquestPoint / defence.maxConquestPoint : 0f;
        statusConquestGO.SetActive(defence.conquestPoint > 0);
        var joined = ClientClanManager.IsPlayerJoinedClanWar();
        var own = Player?.Data.KeyClan.clanWar;
        // The player's record lists, by tower, the ids of the bases they have fought. Base ids are
        // looked up under their tower, so base 3 of tower 1 does not close base 3 of tower 2.
        var fought = own?.listTowerDefBaseHadFight?.GetValueOrDefault(tower)?.Contains(defence.id) ?? false;
        var open = joined && opponent && defence.conquestPoint >= 1 && !fought;
        imgBG.Color = Color.White;
        btnAttack.SetActive(open);
        if (open)
        {
            txtDefBaseStatus.SetActive(false);
            // Having no tickets does not hide the button: the count turns red, and the click then
            // says that the resource is short.
            var tickets = own?.warTicker ?? 0;
            txtWarTicketRemain.Value = tickets < 1 ? $"<color=#f2433f>{tickets}</color>" : $"{tickets}";
            return;
        }
        txtDefBaseStatus.SetActive(opponent);
        // Destroyed is tested before fought, so a base the player attacked that has since fallen
        // reads as destroyed.
        if (defence.conquestPoint < 1)
        {
            txtDefBaseStatus.Value = Localization.Get("UI_DESTROYED");
            imgBG.Color = Fought;
        }
        else
            txtDefBaseStatus.Value = fought ? Localization.Get("UI_ALREADY_ATTACKED") : "";
    }

    // The settings panel stays as it is through a reload: only hiding the row, or one of its own actions, closes it.
    void ShowCommon(ClanTowerDefenseBasePlayer defence) => playerComp.SetActive(defence.memberAssigned is not null);

    void LoadDefender(ClanTowerDefenseBasePlayer defence, long power) => ClanWarCards.Load(playerComp, defence, power);

    void LoadHeroes(ClanTowerDefenseBasePlayer defence)
    {
        // A withdrawn base has a null team; it is given an empty list here, which the deploy click
        // later passes on.
        defence.listHeroes ??= [];
        ClanWarCards.LoadHeroes(heroContent, defence.listHeroes, held: defence.memberAssigned is not null);
    }

    void OnClickedSetting() => pnlSetting.SetActive(!pnlSetting.ActiveSelf);

    void OnClickedDeploy()
    {
        if (ClientClanManager.myClan?.clanWar is null || defBase is null)
        {
            Log.Info("Clan not found");
            return;
        }
        OpenTeam(deploy: true);
    }

    /// <summary>
    /// Editing is the same as deploying again on the base already held. It is refused while a
    /// withdrawal is pending, as that would empty the base being edited.
    /// </summary>
    void OnClickedEditFormation()
    {
        if (ClientClanManager.IsRequesting(NetAPICommand.CLAN_WAR_WITHDRAW) || defBase is null)
            return;
        OpenTeam(deploy: true);
        pnlSetting.SetActive(false);
    }

    /// <summary>
    /// Replaces the war screen with the team setup. With deploy true the base's heroes are the team
    /// to start from; with false they are the enemies. Callers check defBase first, since it is
    /// read here without a test.
    /// </summary>
    void OpenTeam(bool deploy)
    {
        UIManager.HideDialog(UIDialogName.PopupClanWar);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.CLAN_WAR,
                clanTower = towerId,
                clanDefBase = defBase!.id,
                isDeployTeam = deploy,
                listHeroesDeploy = deploy ? defBase.listHeroes : null,
                listEnemies = deploy ? null : defBase.listHeroes,
            }
        );
    }

    void OnClickedMoveTeam()
    {
        if (ClientClanManager.myClan?.clanWar is not { } war || defBase is null)
        {
            Log.Info("Clan not found");
            return;
        }
        // Finds the base the team stands on now; a tower of -1 means the player holds none, so
        // there is nothing to move.
        var (tower, from) = war.GetOwnTowerDefenseIdByMemberId(MyId);
        if (tower == -1)
        {
            Log.Info("Player not assign");
            return;
        }
        if (ClientClanManager.IsRequesting(NetAPICommand.CLAN_WAR_WITHDRAW))
            return;
        // Kept in a local because the row may be loaded with another base before the reply comes,
        // and the callback has to change the one that was clicked.
        var target = defBase;
        ClientClanManager.RequestSwitchBase(
            tower,
            from,
            towerId,
            target.id,
            response =>
            {
                if (response is not null)
                    OnResponseSwitchBase(target);
            }
        );
    }

    void OnResponseSwitchBase(ClanTowerDefenseBasePlayer target)
    {
        // Copies the defender and team to the new base, then empties the old one. If the record
        // already has the player on the target, both names mean the same object, and without the
        // second test the clearing step would wipe the base just taken.
        if (ClientClanManager.myClan?.clanWar.GetOwnTowerDefenseBaseByMemberId(MyId) is { } old && old != target)
        {
            (target.memberAssigned, target.listHeroes) = (old.memberAssigned, old.listHeroes);
            (old.memberAssigned, old.listHeroes) = (null, null);
        }
        // Redraws the open tower panel from the changed bases; when no panel exists there is
        // nothing to redraw.
        UIClanTowerInfoComp.instance.OrNull()?.LoadUIPlayerDefenseBase();
    }

    void OnClickedOpenUIMoveTeam()
    {
        if (isLegionWar)
        {
            OpenMoveTeamLegion();
            return;
        }
        if (ClientClanManager.myClan?.clanWar is null || defBase is null)
        {
            Log.Info("Clan not found");
            return;
        }
        if (ClientClanManager.IsRequesting(NetAPICommand.CLAN_WAR_WITHDRAW))
            return;
        // The panel belongs to the war dialog, which publishes it when it is set up. The row tells
        // it which tower and base the team is leaving.
        if (PopupClanWar.UISetupMoveTeam.OrNull() is { } panel)
        {
            panel.LoadUI(towerId, defBase);
            panel.Show();
        }
        pnlSetting.SetActive(false);
    }

    void OnClickedWithdraw()
    {
        if (defBase is null)
            return;
        // Held for the callback for the same reason as in the move: the row's own base may have
        // changed by then.
        var target = defBase;
        ClientClanManager.RequestWithdraw(
            towerId,
            target.id,
            response =>
            {
                if (response is not null)
                    OnResponseWithdraw(target);
            }
        );
    }

    /// <summary>
    /// Frees the base locally, so the redraw offers it as empty without waiting for a war update.
    /// </summary>
    void OnResponseWithdraw(ClanTowerDefenseBasePlayer target)
    {
        (target.memberAssigned, target.listHeroes) = (null, null);
        UIClanTowerInfoComp.instance.OrNull()?.LoadUIPlayerDefenseBase();
        pnlSetting.SetActive(false);
    }

    void OnClickedAttack()
    {
        if (isLegionWar)
        {
            AttackLegion();
            return;
        }
        if (!isOpponentBase || defBase is null)
            return;
        // Checked at the click because the button stays open at zero tickets. A missing player
        // counts as zero, and the setup screen is not opened.
        if ((Player?.Data.KeyClan.clanWar.warTicker ?? 0) < 1)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        OpenTeam(deploy: false);
    }
}
