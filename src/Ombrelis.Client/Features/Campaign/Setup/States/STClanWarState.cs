/*
 * Runs the team setup screen for a clan war attack or deployment, told apart by isDeployTeam.
 * Entry puts the player's heroes on the board, and an attack also loads the enemy list. The battle
 * button then goes on to the base class's start, or sends the heroes on the board to the clan
 * manager as one base's defence. Two bus messages can also close the screen; they are subscribed
 * on entry and dropped in OnCloseDialog, so a way out that skips it leaves the handlers
 * subscribed.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>The clan war: attacking an enemy base, or deploying the player's own defence on one of the clan's.</summary>
public sealed class STClanWarState : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate, immediate: true);
        var setup = param;
        popup.btnFight.SetActive(!setup.isDeployTeam);
        popup.btnClanDeploy.SetActive(setup.isDeployTeam);
        PopupSetupTeam.param?.hasMercenery = false;
        if (Battle is not { } battle)
            return;
        battle.opponentName = setup.opponentName;
        PlaceOwnTeam(battle, setup);
        // A null or empty enemy list counts as no attack: enemy units are neither destroyed nor
        // loaded, and the rating text is blank.
        var attacking = !setup.isDeployTeam && setup.listEnemies is { Count: > 0 };
        if (attacking)
        {
            battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
            battle.LoadEnemyFromList(setup.listEnemies);
        }
        popup.txtEnemyPowerRating.Value = attacking ? battle.heroesManager.GetStringEnemyPowerRating() : "";
        popup.txtStage.Value = Localization.Get(attacking ? "UI_CLAN_WAR" : "UI_DEPLOY_TEAM");
        popup.txtStage.SetActive(true);
        UIManager.HideDialog(UIDialogName.PopupClan);
    }

    void PlaceOwnTeam(GameManager battle, PopupSetupTeamParam setup)
    {
        // A deployment takes the heroes it was handed; an attack takes the clan war record's
        // heroes that are ALIVE and have a slot of zero or more.
        var heroes = setup.isDeployTeam
            ? setup.listHeroesDeploy ?? []
            :
            [
                .. (player?.Data.KeyClan.clanWar.listHeroes ?? []).Where(hero =>
                    hero is { idx: >= 0, status: HeroStatus.ALIVE }
                ),
            ];
        if (heroes.Count == 0)
        {
            battle.heroesManager.ClearAll();
            battle.LoadPlayerHeroes([], true);
            return;
        }
        // The deployed slots are read from the clan's record of the base, not from the heroes
        // list. An attack's filtered list is new, but its hero objects are the record's own, so
        // the gear is written into the player's clan war data.
        if (setup.isDeployTeam)
            battle.listPlayerClanWarDeploy = DeployedOn(setup.clanTower, setup.clanDefBase);
        else
            foreach (var hero in heroes)
                hero.listGearEquipped = GearWornBy(hero.instanceId);
        battle.LoadPlayerHeroes(heroes, true);
    }

    /// <summary>The gear the player has put on the hero; none for a hero that wears nothing.</summary>
    List<HeroGearInfo> GearWornBy(string? instanceId) =>
        player is { } me
            ? me.Inventory.GetHeroGearsEquipped(
                me.Data.KeyEquippedGear.GetEquippedGearsOfHero(instanceId ?? ""),
                me.Inventory.FindFromInstanceId(instanceId)
            ) ?? []
            : [];

    /// <summary>The heroes that stand on one of the clan's bases, by slot.</summary>
    static Dictionary<int, HeroBoardInfo> DeployedOn(int tower, int defenceBase)
    {
        Dictionary<int, HeroBoardInfo> deployed = [];
        var held = ClientClanManager.myClan?.clanWar.GetOwnTowerDefenseBase(tower, defenceBase);
        // Slots outside the formation are skipped, as PLAYER_FORMATION has no cell for them; if
        // two heroes share a slot, the later replaces the earlier. Without a clan or such a base
        // the result is empty.
        foreach (var hero in held?.listHeroes ?? [])
            if (hero.idx >= 0 && hero.idx < ChessBoardHexagon.PLAYER_FORMATION.Count)
                deployed[hero.idx] = new()
                {
                    id = hero.id,
                    instanceId = hero.instanceId ?? "",
                    gridPoint = ChessBoardHexagon.PLAYER_FORMATION[hero.idx],
                };
        return deployed;
    }

    public override void HandleOnClickedBack()
    {
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
    }

    public override void OnClickedBattle()
    {
        if (!param.isDeployTeam)
        {
            base.OnClickedBattle();
            return;
        }
        // Missing units, a null list and an empty one are all refused here, before any request
        // goes out.
        if (Units?.ListOnBoardToBattleHero(true) is not { Count: > 0 } heroes)
        {
            Refuse("UI_CLAN_WAR_FORMATION_EMPTY");
            return;
        }
        ClientClanManager.RequestAssign(
            param.clanTower,
            param.clanDefBase,
            heroes,
            (response, code) => OnAssigned(response is not null, code)
        );
    }

    /// <summary>Without an answer the screen stays, unless another member already holds the base.</summary>
    void OnAssigned(bool answered, int code)
    {
        // An answer with code 0 closes the screen and returns to the clan war dialog. No answer
        // with CLAN_WAR_MEMBER_HAD_ASSIGNED does the same, then shows the message and empties the
        // deployed slots.
        if (!answered && code != NetAPIErrorCode.CLAN_WAR_MEMBER_HAD_ASSIGNED)
            return;
        OnCloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        if (code == 0)
            return;
        Refuse("UI_OTHER_MEMBER_ALREADY_DEPLOYED");
        Battle?.listPlayerClanWarDeploy.Clear();
    }

    public override void OnCloseDialog()
    {
        base.OnCloseDialog();
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked);
        MessageBus.Unsubscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate);
    }

    /// <summary>
    /// Leaves through OnCloseDialog rather than the back handler, which would show the clan war
    /// dialog again.
    /// </summary>
    void OnClanPlayerMeBeKicked(BusMessage message)
    {
        if (param.gameMode != GameMode.CLAN_WAR)
            return;
        OnCloseDialog();
        UIManager.HideDialog(UIDialogName.PopupClanWar);
    }

    /// <summary>During the preparation, a leader may withdraw the player from the base that the player held.</summary>
    void OnClanWarUpdate(BusMessage message)
    {
        if (message.Data is not null || param.gameMode != GameMode.CLAN_WAR)
            return;
        if (ConfigClanWar.GetCurrentPhase() != ClanWarPhase.PREPARE)
            return;
        if (ClientClanManager.myClan?.clanWar.GetOwnTowerDefenseBaseByMemberId(player?.Profile.playfabId) is not null)
            return;
        Battle?.listPlayerClanWarDeploy.Clear();
        Refuse("UI_CLAN_WAR_LEADER_WITHDRAW_TEAM_MEMBER");
        UIManager.ShowDialog(UIDialogName.PopupClanWar);
        OnCloseDialog();
    }
}
