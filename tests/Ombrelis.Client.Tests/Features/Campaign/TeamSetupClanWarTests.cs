/*
 * Checks attacks and base deployments made from the team set-up screen in clan war. Tests seed the
 * player's war records or the static ClientClanManager, open the screen, then start the battle or
 * deploy, and judge the outcome by the requests Api received, the cached clan data and what is on
 * the board. Handlers given to Api.On must be in place before the step that sends the request; one
 * that returns null plays a server that does not answer.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupClanWarTests : TeamSetupTest
{
    /// <summary>
    /// ClientClanManager is static, so clans and requests left by one test would reach the next; it
    /// is cleared before the base tears down the rest.
    /// </summary>
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    /// <summary>
    /// The hero index gives both the id and the instance, so Record(3, 3, HeroStatus.ALIVE) is id
    /// 103 in slot 3. A slot of -1 means the hero has no place in the formation.
    /// </summary>
    static BattleHeroInfo Record(int hero, int slot, HeroStatus status) =>
        new()
        {
            id = 100 + hero,
            instanceId = InstanceOf(hero),
            idx = slot,
            level = 10,
            status = status,
        };

    [Fact]
    public void AnAttackFieldsOnlyTheLivingHeroesThatHaveASlot()
    {
        // Each record tries one case: 0 and 3 are alive with a slot and take the field, 1 is dead
        // and is left out of the card list as well, and 2 is alive without a slot, so it is off
        // the board but still offered as a card.
        Player.Data.KeyClan.clanWar.listHeroes =
        [
            Record(0, 0, HeroStatus.ALIVE),
            Record(1, 1, HeroStatus.DIED),
            Record(2, -1, HeroStatus.ALIVE),
            Record(3, 3, HeroStatus.ALIVE),
        ];
        var screen = Open(GameMode.CLAN_WAR);

        var fielded = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
            .Select(unit => unit.LiveCharacter.InstanceId);
        Assert.Equal([InstanceOf(0), InstanceOf(3)], fielded.Order());
        Assert.Equal(Localization.Get("UI_DEPLOY_TEAM"), screen.txtStage.Value);
        Assert.DoesNotContain(screen.uISetupHero.heroCards.Shown, card => card.heroInstanceId == InstanceOf(1));
        Assert.Contains(screen.uISetupHero.heroCards.Shown, card => card.heroInstanceId == InstanceOf(2));

        // The battle's formation knows the heroes loaded from records by their instances, not by their slots.
        Battle.LoadPlayerHeroes([Record(0, 0, HeroStatus.ALIVE), Record(3, 3, HeroStatus.ALIVE)], false);
        Assert.Equal(
            [InstanceOf(0), InstanceOf(3)],
            Battle.listPlayerBattle.Values.Select(hero => hero.instanceId).Order()
        );
    }

    // An attacker comes with the gear the player put on it; a trial hero's own kit is not worn gear.
    [Fact]
    public void AnAttackerWearsOnlyTheGearPutOnIt()
    {
        Player.Inventory.Set(
            new()
            {
                ItemId = "hero_" + Heroes[4],
                ItemInstanceId = "TRIAL1",
                ItemClass = PFConstants.CLASS_HERO_TRIAL,
                CustomData = new() { [PFHero.KEY_LEVEL] = "10", [PFHeroTrial.KEY_GEAR_INFO] = "3_1_1" },
            }
        );
        // The record is pointed at the trial item by its instance id, so a loader that looks the
        // hero up finds the kit, which must not be counted as worn.
        var trial = Record(4, 0, HeroStatus.ALIVE);
        trial.instanceId = "TRIAL1";
        Player.Data.KeyClan.clanWar.listHeroes = [trial, Record(1, 1, HeroStatus.ALIVE)];

        Open(GameMode.CLAN_WAR);

        // A missing list is swapped for one holding a single element and so fails: each record
        // must have been given a list, and that list must be empty.
        Assert.All(Player.Data.KeyClan.clanWar.listHeroes, hero => Assert.Empty(hero.listGearEquipped ?? [null!]));
    }

    [Fact]
    public void ADeploymentWithoutHeroesIsRefused()
    {
        // No listHeroesDeploy is passed, so the deployment starts with an empty formation.
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.CLAN_WAR, isDeployTeam = true }
        );
        Host.Wait(0.5f);
        var screen = Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());

        screen.OnClickedBattle();
        Settle();

        // The refusal has to come before anything is sent, and the deploy button is still there
        // afterwards.
        Assert.DoesNotContain(Api.Received, record => record is ClanWarAssignDefenseBaseRequest);
        Assert.Contains(Localization.Get("UI_CLAN_WAR_FORMATION_EMPTY"), VisibleTexts());
        Assert.True(screen.btnClanDeploy.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AnAttackNamesTheOtherSideByTheDefenderOfTheAttackedBase()
    {
        Player.Data.KeyClan.clanWar.listHeroes = [Record(0, 0, HeroStatus.ALIVE)];
        Player.Data.KeyClan.clanWar.warTicker = 3;
        // Tower 2 has two manned bases, so choosing the wrong one would show as "Wrenna". The
        // attack names base 2, the entry with id 2 that stands second in the list.
        ClientClanManager.clanOpponentData = new()
        {
            clanWar = new()
            {
                listTowerDefenseStatus = new()
                {
                    [2] =
                    [
                        new()
                        {
                            id = 1,
                            memberAssigned = new() { displayName = "Wrenna" },
                        },
                        new()
                        {
                            id = 2,
                            memberAssigned = new()
                            {
                                displayName = "Sable",
                                playFabId = "SABLE01",
                                server = 3,
                            },
                        },
                    ],
                },
            },
        };
        Api.On<ClanWarBattleBeginRequest>(request => new ClanWarBattleBeginResponse(request));
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.CLAN_WAR,
                clanTower = 2,
                clanDefBase = 2,
                listEnemies = [Record(1, 0, HeroStatus.ALIVE)],
            }
        );

        FriendGetPlayerRequest? asked = null;
        Api.On<FriendGetPlayerRequest>(request =>
        {
            asked = request;
            return new FriendGetPlayerResponse(request) { Receipt = new() };
        });

        // Starts as null so that a callback that never came can be told from one that reported
        // failure.
        bool? begun = null;
        screen.OnStartBattle(success => begun = success);
        Settle();

        Assert.True(begun);
        Assert.Equal("Sable", Battle.opponentName);
        // The battle begins once the defender's profile, with its arena team, has been fetched.
        Assert.Equal(
            ("SABLE01", 3, true, false),
            (asked?.playerId, asked?.server, asked?.getArenaFormation, asked?.getGrandTournamentFormation)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeploymentPutsThePlayerAndTheTeamOnTheCachedBaseOnceTheServerAnswers(bool answered)
    {
        // This very object is put in the cached clan, so the checks below see whether the cached
        // base itself was filled in.
        ClanTowerDefenseBasePlayer held = new() { id = 1 };
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001" },
            members = [new() { playFabId = Me, displayName = "Me" }],
            clanWar = new() { listTowerDefenseStatus = new() { [2] = [held] } },
        };
        Api.On<ClanWarAssignDefenseBaseRequest>(request =>
            answered ? new ClanWarAssignDefenseBaseResponse(request) : null
        );
        var updates = 0;
        // Counts the clan war updates: one is expected after an answer and none without.
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, () => updates++, immediate: true);
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.CLAN_WAR,
                isDeployTeam = true,
                clanTower = 2,
                clanDefBase = 1,
                listHeroesDeploy = [Record(0, 0, HeroStatus.ALIVE)],
            }
        );

        screen.OnClickedBattle();
        Settle();
        // Long enough for the unanswered request to time out, so the checks see the final state
        // and not a request still waiting.
        Host.Wait(6f);

        Assert.Single(Api.Received.OfType<ClanWarAssignDefenseBaseRequest>());
        Assert.Equal(answered ? Me : null, held.memberAssigned?.playFabId);
        // A base without a hero list counts as empty, which is what the unanswered row expects.
        Assert.Equal(answered ? [InstanceOf(0)] : [], (held.listHeroes ?? []).Select(hero => hero.instanceId));
        Assert.Equal(answered ? 1 : 0, updates);
        // Without an answer the player stays on the formation to try again.
        Assert.Equal(
            !answered,
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam) is not null
        );
    }

    [Fact]
    public void AnAttackBeginsThroughTheClanClientOneAtATime()
    {
        Player.Data.KeyClan.clanWar.listHeroes = [Record(0, 0, HeroStatus.ALIVE)];
        Api.On<ClanWarBattleBeginRequest>(_ => null);
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.CLAN_WAR,
                clanTower = 2,
                clanDefBase = 2,
                listEnemies = [Record(1, 0, HeroStatus.ALIVE)],
            }
        );

        List<bool> heard = [];
        // Both calls come before any answer, so the second meets the first still out. After the
        // time-out there must be one request, one false in all and no hold left, so that a later
        // attack can begin.
        screen.OnStartBattle(heard.Add);
        screen.OnStartBattle(heard.Add);
        Settle();
        Assert.True(ClientClanManager.IsRequesting(NetAPICommand.CLAN_WAR_BATTLE_BEGIN));
        Host.Wait(6f);

        Assert.Single(Api.Received.OfType<ClanWarBattleBeginRequest>());
        Assert.Equal([false], heard);
        Assert.False(ClientClanManager.IsRequesting(NetAPICommand.CLAN_WAR_BATTLE_BEGIN));
    }
}
