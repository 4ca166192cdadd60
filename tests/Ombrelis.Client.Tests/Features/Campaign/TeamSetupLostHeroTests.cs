namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>A saved team that still names a hero the player has since given up (retired or consumed).</summary>
public sealed class TeamSetupLostHeroTests : TeamSetupTest
{
    // The hero stays off the board; its slot stays in the battle's map, and the stored team is left as it was stored.
    [Fact]
    public void AHeroGivenUpStaysOffTheBoardAndKeepsItsSlotInTheBattlesMap()
    {
        Player.Data.KeyFormation.evtLostSigilFormation.formation = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };
        Battle.SaveListFormationPlayerData(GameMode.TRAIL_ASCENSION, 0, false, TowerRace.Normal);
        Player.Inventory.Revoke([InstanceOf(1)]);
        PopupSetupTeam.param = new() { gameMode = GameMode.TRAIL_ASCENSION, listEnemies = [] };

        Battle.LoadPlayerHeroes(true);

        Assert.Equal([InstanceOf(0), InstanceOf(1)], Battle.listPlayerBattle.Values.Select(entry => entry.instanceId));
        Assert.Equal(
            [InstanceOf(0)],
            Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.InstanceId)
        );
        Assert.Equal([InstanceOf(0), InstanceOf(1)], Placed().Values);
    }

    // The server refuses a team that names a hero the player no longer holds; the screen's own formation leaves such a
    // hero out, so a team changed there is saved without it and the floor begins.
    [Fact]
    public void AChangedTeamWithAHeroGivenUpIsSavedWithoutItAndTheFloorBegins()
    {
        List<Dictionary<int, string>> saved = [];
        Api.On<SetupFormationRequest>(request =>
        {
            saved.Add(new(request.heroes ?? []));
            return request.heroes?.Values.All(id => Player.Inventory.FindFromInstanceId(id) is not null) == true
                ? new SetupFormationResponse(request)
                : new CommonErrorResponse(request, NetAPIErrorCode.FORMATION_HERO_NOT_FOUND);
        });
        Api.On<TrailAscensionStartBattleRequest>(request => new TrailAscensionStartBattleResponse(request));
        Player.Data.KeyFormation.evtLostSigilFormation.formation = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };
        Battle.SaveListFormationPlayerData(GameMode.TRAIL_ASCENSION, 0, false, TowerRace.Normal);
        Player.Inventory.Revoke([InstanceOf(1)]);
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TRAIL_ASCENSION, listEnemies = [] });
        Card(2).OnClicked();
        Host.Wait(0.2f);

        screen.OnClickedBattle();
        Host.Wait(0.5f);

        var team = Assert.Single(saved);
        Assert.DoesNotContain(InstanceOf(1), team.Values);
        Assert.Contains(InstanceOf(2), team.Values);
        Assert.Contains(typeof(TrailAscensionStartBattleRequest), Sent());
    }

    // A mode that keeps no state of its own after a refused save once closed on Back without its closing, and so
    // without the menu's tabs.
    [Fact]
    public void BackAfterARefusedTrailSaveClosesAsTheTrailDoes()
    {
        Api.On<SetupFormationRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.FORMATION_HERO_NOT_FOUND
        ));
        var closed = 0;
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, () => closed++, immediate: true);
        Player.Data.KeyFormation.evtLostSigilFormation.formation = new() { [0] = InstanceOf(0) };
        Battle.SaveListFormationPlayerData(GameMode.TRAIL_ASCENSION, 0, false, TowerRace.Normal);
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TRAIL_ASCENSION, listEnemies = [] });
        Card(2).OnClicked();

        screen.OnClickedBattle();
        Host.Wait(0.5f);
        Host.TakeErrors();
        UIManager.HideAllActiveMessageBox();
        screen.OnClickedBack();
        Host.Wait(1f);

        Assert.NotEqual(DialogState.Shown, screen.state);
        Assert.Equal(1, closed);
        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension));
    }
}
