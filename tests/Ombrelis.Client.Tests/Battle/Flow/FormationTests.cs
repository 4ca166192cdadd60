/*
 * Checks how the battle's formation lists are rebuilt from the player's save, looked up, copied
 * for battle and changed by messages. Saved holds instance ids per slot; Battle holds a dictionary
 * per mode from slot to HeroBoardInfo, and some modes hold several teams of these. Most tests fill
 * one side, call a single Battle method or send a bus message, and read the other side. Many
 * assertions use Same or NotSame, because whether a caller gets the stored dictionary or a copy
 * decides if later edits reach the stored formation. Tests that set the static
 * PopupSetupTeam.param restore it when the world ends.
 */
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests;

public sealed class FormationTests : FormationTest
{
    [Fact]
    public void ARebuildDropsHeroesNoLongerOwnedAndEmptiesTheirSavedSlots()
    {
        // Slot 0 names an owned hero and slot 1 an id that the inventory does not hold.
        Saved.camp.l = new() { [0] = Ava.ItemInstanceId, [1] = "hero-given-up" };
        Saved.camp.petformation = "pet-1";
        Saved.camp.awakenSkillSelected = 7;
        Battle.awakenSkillIDList = [3];

        Battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);

        Assert.Equal(
            new() { [0] = (1, Ava.ItemInstanceId, new Vector2Int(2, 2)) },
            Shape(Battle.listPlayerCampaignMode)
        );
        // The slot stays in the save with an empty id; its key is not removed.
        Assert.Equal("", Saved.camp.l[1]);
        Assert.Equal(
            [
                ["hero-given-up"],
            ],
            Removed
        );
        Assert.Equal(["pet-1"], Battle.myPetList);
        // The saved skill 7 is added behind the 3 that was there, while the pet list is made anew
        // from the save.
        Assert.Equal([3, 7], Battle.awakenSkillIDList);
    }

    /// <summary>
    /// Each pair stands on both sides of the limit: the last slot is 12 for SEVEN_LORDS and 4 for
    /// CLAN_BOSS_KOL.
    /// </summary>
    [Theory]
    [InlineData(GameMode.SEVEN_LORDS, 12, true)]
    [InlineData(GameMode.SEVEN_LORDS, 13, false)]
    [InlineData(GameMode.CLAN_BOSS_KOL, 4, true)]
    [InlineData(GameMode.CLAN_BOSS_KOL, 5, false)]
    public void ASlotBeyondTheModesCellsIsSkippedWithoutReport(GameMode mode, int slot, bool placed)
    {
        // Both saves get the hero, and the mode decides which one is read.
        Saved.sevenLordsFormation.l = new() { [slot] = Ava.ItemInstanceId };
        Saved.kolFormation.formation = new() { [slot] = Ava.ItemInstanceId };

        Battle.SaveListFormationPlayerData(mode, 0, false, TowerRace.Normal);

        var formation = mode == GameMode.SEVEN_LORDS ? Battle.listPlayerSevenLords : Battle.listPlayerClanBossKOL;
        Assert.Equal(placed, formation.ContainsKey(slot));
        if (placed)
            Assert.Equal(
                GameUtils.GetChessBoardByMaxTeam(mode == GameMode.SEVEN_LORDS ? 7 : 5, true)[slot],
                formation[slot].gridPoint
            );
        // The hero is still owned, so passing over its slot must not be announced as a removal.
        Assert.Empty(Removed);
    }

    [Fact]
    public void AHeroListKeepsTheFirstLivingHeroOfEachSlotAndLosesItsNamelessEntries()
    {
        // The variable and the save share one list, so the count below sees entries taken out in
        // place. The null and the bare "sp_" go, which leaves three of five. Ava comes before Bo
        // in slot 2 and keeps it, and the dead Bo in slot 3 stays in the list but is not placed.
        var heroes = Player.Data.KeyGameMode.DungeonMode.listHeroes = [
            null!,
            new() { idx = 0, instanceId = "sp_" },
            new() { idx = 2, instanceId = Ava.ItemInstanceId },
            new() { idx = 2, instanceId = Bo.ItemInstanceId },
            new()
            {
                idx = 3,
                instanceId = Bo.ItemInstanceId,
                status = HeroStatus.DIED,
            },
        ];

        Battle.SaveListFormationPlayerData(GameMode.DUNGEON, 0, false, TowerRace.Normal);

        Assert.Equal(3, heroes.Count);
        Assert.Equal([2], Battle.listPlayerDungeon.Keys);
        Assert.Equal(Ava.ItemInstanceId, Battle.listPlayerDungeon[2].instanceId);
        Assert.Empty(Removed);
    }

    [Fact]
    public void AnEmptySaveClearsTheFormationInPlaceAndAFullOneReplacesIt()
    {
        // Keeps hold of the dictionary itself, to tell clearing from replacing.
        var held = Battle.listPlayerWorldBoss;
        held[0] = Entry(1, Ava.ItemInstanceId, 0);
        Battle.SaveListFormationPlayerData(GameMode.WORLD_BOSS, 0, false, TowerRace.Normal);
        Assert.Same(held, Battle.listPlayerWorldBoss);
        Assert.Empty(held);

        Saved.worldBossFormation.formation = new() { [1] = Bo.ItemInstanceId };
        Battle.SaveListFormationPlayerData(GameMode.WORLD_BOSS, 0, false, TowerRace.Normal);
        // A save with heroes stores a new dictionary, so a reference taken earlier no longer
        // follows the formation and has to be fetched again.
        Assert.NotSame(held, Battle.listPlayerWorldBoss);
        Assert.Equal([1], Battle.listPlayerWorldBoss.Keys);
    }

    [Fact]
    public void TheLookupHandsOutTheStoredFormationAndSettlesThePetsOfTheMode()
    {
        Saved.arena.defPetformation = "guard";
        var defence = Battle.GetListFormationByGameMode(new() { gameMode = GameMode.ARENA, isDefTeam = true });
        // The caller gets the stored dictionary, so what it changes there changes the formation.
        Assert.Same(Battle.listPlayerArenaDef, defence);
        Assert.Equal(["guard"], Battle.myPetList);

        var trial = Battle.GetListFormationByGameMode(new() { gameMode = GameMode.TEST_HERO });
        trial[0] = Entry(1, Ava.ItemInstanceId, 0);
        // TEST_HERO is the exception: each lookup gives an empty formation, and the hero put into
        // the last one is not kept.
        Assert.Empty(Battle.GetListFormationByGameMode(new() { gameMode = GameMode.TEST_HERO }));

        Battle.myPetList = ["kept"];
        Battle.GetListFormationByGameMode(new() { gameMode = GameMode.GRAND_TOURNAMENT, team = 1 });
        // For this mode the lookup fills the saved defence pets with one empty name for each of
        // three teams and leaves the battle's own pet list as it was.
        Assert.Equal(["", "", ""], Saved.grandTournament.defPetformation);
        Assert.Equal(["kept"], Battle.myPetList);
    }

    // Only the first entry that holds the hero is looked at: it leaves when its slot is 0 or more, and a later entry of
    // the same hero stays either way.
    [Theory]
    [InlineData(new[] { 3, 1 }, new[] { 1 })]
    [InlineData(new[] { -1, 1 }, new[] { -1, 1 })]
    public void OnlyTheFirstHolderOfTheHeroLeavesAFormation(int[] slots, int[] left)
    {
        Dictionary<int, HeroBoardInfo> formation = [];
        // Slots go in as listed, and the dictionary is walked in that order as nothing was removed
        // from it, so the first slot given is the first holder found.
        foreach (var slot in slots)
            formation[slot] = Entry(1, Ava.ItemInstanceId, 0);
        formation[2] = Entry(2, Bo.ItemInstanceId, 2);

        Battle.RemoveHeroByInstanceIdFormation(formation, Ava.ItemInstanceId);

        Assert.Equal(left.Append(2).Order(), formation.Keys.Order());
    }

    // With two raid teams held, the lookup refreshes the numbers 0 and 1 and reads no saved team beyond the first
    // one's pet: a team kept under 2 stays as it is, and 0, which held none, holds an empty team.
    [Fact]
    public void TheRaidRefreshGivesEveryNumberItWalksATeam()
    {
        Saved.raidBossFormation.lt = new()
        {
            [0] = new() { petformation = "first" },
            [1] = new(),
        };
        var second = Entry(1, Ava.ItemInstanceId, 0);
        var kept = new Dictionary<int, HeroBoardInfo> { [0] = Entry(1, "gone", 0) };
        // Two teams under the numbers 1 and 2: the count of two makes the walk cover 0 and 1. Both
        // teams hold a hero that is not owned, to show which of them was refreshed.
        Battle.listPlayerTeamRaidBossBattle = new()
        {
            [1] = new() { [0] = second, [1] = Entry(1, "gone", 1) },
            [2] = kept,
        };

        Battle.GetListFormationByGameMode(new() { gameMode = GameMode.RAID_BOSS, team = 1 });

        var teams = Battle.listPlayerTeamRaidBossBattle;
        Assert.Equal([0, 1, 2], teams.Keys.Order());
        Assert.Empty(teams[0]);
        // The refreshed team lost the entry "gone" and kept Ava, whereas team 2 below still has
        // its own.
        Assert.Equal([(0, Ava.ItemInstanceId)], teams[1].Select(each => (each.Key, each.Value.instanceId)));
        Assert.Same(kept, teams[2]);
        Assert.Equal(["first"], Battle.myPetList);
    }

    [Theory]
    [InlineData(3100, new[] { "a", "", "c" }, true)]
    [InlineData(3101, new[] { "single" }, false)]
    public void AStageFoughtByGroupsTakesItsTeamAndAPetForEachSavedTeam(int stage, string[] pets, bool byGroups)
    {
        GameConfigManager.configCampaignChapter = TableFixture.Load<ConfigCampaignChapter>("id", "3100", "3101");
        Player.Statistic.Stage = stage;
        Saved.camp.petformation = "single";
        // The teams are stored out of order on purpose: the pets must come out by team number as
        // a, none, c. For stage 3101 these teams are ignored and the single pet counts.
        Saved.camp.lt = new()
        {
            [2] = new() { petformation = "c" },
            [0] = new() { petformation = "a" },
            [1] = new(),
        };
        var group = Battle.listPlayerTeamCampaignBattle[1] = new() { [0] = Entry(1, Ava.ItemInstanceId, 0) };

        var formation = Battle.GetListFormationByGameMode(new() { gameMode = GameMode.CAMPAIGN, team = 1 });

        Assert.Equal(pets, Battle.myPetList);
        // Stage 3100 gives the stored team of the number asked for; stage 3101 gives the one
        // campaign formation, although a team is asked for as well.
        Assert.Same(byGroups ? group : Battle.listPlayerCampaignMode, formation);
    }

    [Fact]
    public void TeamRebuildsAlwaysMakeTheModesNumberOfTeams()
    {
        Saved.tournament.atkTeam =
        [
            new() { [0] = Ava.ItemInstanceId, [5] = Bo.ItemInstanceId },
            new() { [1] = "gone" },
        ];
        Saved.colosseumFormation.atkTeam = [new() { [4] = Bo.ItemInstanceId }];
        var arena = Battle.listPlayerArenaAtk;

        Battle.SaveListTeamFormationPlayerData(GameMode.TOURNAMENT, false);
        Battle.SaveListTeamFormationPlayerData(GameMode.COLOSSEUM, false);
        Battle.SaveListTeamFormationPlayerData(GameMode.ARENA, false);

        // Two saved teams become three. The first counts one hero, as the entry in slot 5 is
        // passed over, and the second none, as its hero is not owned.
        Assert.Equal([1, 0, 0], Battle.listPlayerTeamTournamentAtk.Select(team => team.Count));
        // One saved team becomes five, and slot 4 is still a valid place.
        Assert.Equal([1, 0, 0, 0, 0], Battle.listPlayerTeamColosseumAtk.Select(team => team.Count));
        // ARENA has no list of teams, so this call leaves its formation untouched.
        Assert.Same(arena, Battle.listPlayerArenaAtk);
    }

    [Fact]
    public void CampaignTeamMapsShareTheirTeamsUntilATeamIsStoredAgain()
    {
        Saved.camp.lt = new() { [0] = new() { teamCampaign = new() { [0] = Ava.ItemInstanceId } } };
        Battle.SaveListTeamFormationCampaign();
        // After the rebuild both maps hold the same team object, so clearing it through one
        // empties it in the other.
        Battle.listPlayerTeamCampaignBattle[0].Clear();
        Assert.Empty(Battle.listPlayerTeamCampaignMode[0]);

        Battle.SaveHeroSetupForTeamCampaign(0, new() { [1] = Entry(2, Bo.ItemInstanceId, 1) });
        // Storing a team gives each map entries of its own, so from here on an edit of one does
        // not show in the other.
        Battle.listPlayerTeamCampaignBattle[0][1].instanceId = "edited";
        Assert.Equal(Bo.ItemInstanceId, Battle.listPlayerTeamCampaignMode[0][1].instanceId);
    }

    [Fact]
    public void TheBattleListIsACopyOfTheModesSource()
    {
        Battle.listPlayerArenaDef[0] = Entry(1, Ava.ItemInstanceId, 0);
        // A decoy: the friendly battle reads the arena defence, so slot 1 must not turn up in the
        // battle list.
        Battle.listPlayerFriendAttack[1] = Entry(2, Bo.ItemInstanceId, 1);

        Battle.SaveListPlayerBattleByGameMode(new() { gameMode = GameMode.FRIENDLY_BATTLE });
        // Edits an entry and not the dictionary, to show that the entries are copied too. The
        // source keeps (2, 2), the cell of slot 0.
        Battle.listPlayerBattle[0].gridPoint = new(0, 0);
        Assert.Equal([0], Battle.listPlayerBattle.Keys);
        Assert.Equal(new Vector2Int(2, 2), Battle.listPlayerArenaDef[0].gridPoint);

        var before = Battle.listPlayerBattle;
        Battle.SaveListPlayerBattleByGameMode(new() { gameMode = GameMode.RAID_BOSS, team = 1 });
        // For this raid team the battle list is not replaced, so the one from the friendly battle
        // stays.
        Assert.Same(before, Battle.listPlayerBattle);
    }

    [Fact]
    public void TheStartLendsTheTournamentDefenceToTheOtherDefencesAndMakesEverySpareTeam()
    {
        var defenders = Saved.tournament.defTeam = [new() { [0] = Ava.ItemInstanceId }];

        Battle.InitPlayerFormation();

        // The other two defences get the very same list and not a copy, so a change to one saved
        // defence shows in all three.
        Assert.Same(defenders, Saved.colosseumFormation.defTeam);
        Assert.Same(defenders, Saved.grandTournament.defTeam);
        Assert.Equal(Ava.ItemInstanceId, Battle.listPlayerTeamColosseumDef[0][0].instanceId);
        Assert.Equal(Ava.ItemInstanceId, Battle.listPlayerTeamGrandTournament[0][0].instanceId);
        // The start makes ten spare teams, numbered 0 to 9, so that later code can index them
        // without checking.
        Assert.Equal(Enumerable.Range(0, 10), Battle.listPlayerSubFormation.Keys.Order());
        Assert.All(Battle.listPlayerSubFormation.Values, Assert.Empty);
    }

    [Fact]
    public void AGivenUpHeroLeavesTheTowersAndSpareTeamsButNotTheWorldBoss()
    {
        var id = Ava.ItemInstanceId;
        Battle.listPlayerTowerDemon[0] = Entry(1, id, 0);
        Battle.listPlayerTowerMode[3] = Entry(1, id, 3);
        Battle.listPlayerSubFormation[4] = new() { [2] = Entry(1, id, 2) };
        // The same hero in the world boss formation, which RemoveHeroesInFormation leaves alone.
        Battle.listPlayerWorldBoss[0] = Entry(1, id, 0);

        Battle.RemoveHeroesInFormation(id);

        Assert.Empty(Battle.listPlayerTowerDemon);
        Assert.Empty(Battle.listPlayerTowerMode);
        Assert.Empty(Battle.listPlayerSubFormation[4]);
        Assert.Single(Battle.listPlayerWorldBoss);
    }

    [Fact]
    public void UnitsOnTheBoardFollowLevelChangesMadeElsewhere()
    {
        var strengthened = NewUnit("Player");
        var plain = NewUnit("Player");
        // A value above 0 makes this unit follow the strengthen message; the plain one stays at 0
        // and is skipped by it.
        strengthened.LiveCharacter.levelStrengthen = 5;
        plain.LiveCharacter.InstanceId = "plain";
        Battle.heroesManager.Add(strengthened);
        Battle.heroesManager.Add(plain);

        MessageBus.Send("OnLevelStrengthenSuccess", data: 25);
        // No unit has this id, so the 99 must not reach either of them.
        MessageBus.Send("OnHeroLevelUpSuccess", data: ("nobody", 99));
        MessageBus.Send("OnHeroLevelUpSuccess", data: ("plain", 40));

        // The message carries the strengthen level 25, and the unit's own level is worked out from
        // it as 242.
        Assert.Equal((242, 25), (strengthened.LiveCharacter.level, strengthened.LiveCharacter.levelStrengthen));
        Assert.Equal((40, 0), (plain.LiveCharacter.level, plain.LiveCharacter.levelStrengthen));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void TakingATeamsPetOffLeavesItWithoutOneEvenWhenAnotherTeamHasNone(string? taken)
    {
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        PopupSetupTeam.param = new() { gameMode = GameMode.TOURNAMENT, team = 0 };
        Battle.gameMode = GameMode.TOURNAMENT;
        // Team 1 has no pet, which is stored as an empty name. Taking the pet off sends an empty
        // name as well, and that must not be read as picking the pet of team 1, or team 0 would
        // keep "pet-1".
        Battle.myPetList = ["pet-1", "", "pet-3"];

        MessageBus.Send("OnClickedChoosePet", data: new ChoosePetInfo(null, taken));

        // A null name is stored as an empty one, so both cases end alike.
        Assert.Equal(["", "", "pet-3"], Battle.myPetList);
        Assert.Equal("", Battle.heroesManager.myPetOnBoard);
    }

    [Fact]
    public void APetThatAnotherTeamTakesStaysWithThatTeam()
    {
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        PopupSetupTeam.param = new() { gameMode = GameMode.TOURNAMENT, team = 0 };
        Battle.gameMode = GameMode.TOURNAMENT;
        Battle.myPetList = ["pet-1", "", "pet-3"];

        MessageBus.Send("OnClickedChoosePet", data: new ChoosePetInfo(null, "pet-3"));

        // Another team holds the chosen pet, so the list does not change and team 0 keeps "pet-1",
        // while the pet on the board becomes the chosen one.
        Assert.Equal(["pet-1", "", "pet-3"], Battle.myPetList);
        Assert.Equal("pet-3", Battle.heroesManager.myPetOnBoard);
    }

    /// <summary>
    /// A hero fielded on both sides: saving the formation numbers the player's unit by its slot, and the enemy of the
    /// same hero keeps its own, by which the battle orders its units as the server's judge does.
    /// </summary>
    [Fact]
    public void SavingAFormationNumbersThePlayersUnitAndNotAnEnemyOfTheSameHero()
    {
        // Both units have hero id 900 from NewUnit, the id of the entry placed below, so the side
        // alone tells them apart.
        var enemy = NewUnit("Enemy");
        var own = NewUnit("Player");
        (enemy.idxFormation, own.idxFormation) = (4, 1);
        Battle.heroesManager.Add(enemy);
        Battle.heroesManager.Add(own);
        Dictionary<int, string> heroes = [];

        // Place also fills the dictionary passed last with the instance id of each slot, which is
        // checked at the end.
        Assert.True(PopupSetupTeam.Place(Battle, new() { [0] = Entry(900, Ava.ItemInstanceId, 0) }, [], heroes));

        Assert.Equal((4, 0), (enemy.idxFormation, own.idxFormation));
        Assert.Equal(Ava.ItemInstanceId, heroes[0]);
    }

    [Theory]
    [InlineData(GameMode.ARENA)]
    [InlineData(GameMode.CAMPAIGN)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES)]
    public void TakingAHeroOutStoresTheFormationAsTheScreensCampaignTeamWhateverTheMode(GameMode mode)
    {
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        PopupSetupTeam.param = new() { gameMode = mode, team = 0 };
        Battle.gameMode = mode;
        var campaignTeam = Battle.listPlayerTeamCampaignBattle[0] = new() { [0] = Entry(1, Bo.ItemInstanceId, 0) };
        // Both campaign maps share this team, as they do after a rebuild from the save.
        Battle.listPlayerTeamCampaignMode[0] = campaignTeam;
        // The lookup gives the stored formation of the mode, so the two heroes set here are what
        // the message handler will find.
        var formation = Battle.GetListFormationByGameMode(PopupSetupTeam.param);
        formation[0] = Entry(1, Ava.ItemInstanceId, 0);
        formation[1] = Entry(2, Bo.ItemInstanceId, 1);
        Host.ExpectsErrors = true; // no unit stands on the board for the hero taken out

        MessageBus.Send(
            "OnClickedChooseHero",
            data: new ChooseHeroInfo(1, Ava.ItemInstanceId, true, false, false, 1, 0, 0, null)
        );

        Assert.Equal("Hero 1 not found on board???", Assert.Single(Host.TakeErrors()));
        // Ava's slot 0 is gone and Bo's slot 1 stays, even though no unit was found on the board
        // for Ava.
        Assert.Equal([1], formation.Keys);
        // Both campaign maps end with the formation of the mode, slot 1 alone, in place of the
        // entry they began with in slot 0.
        Assert.Equal([1], Battle.listPlayerTeamCampaignBattle[0].Keys);
        Assert.Equal([1], Battle.listPlayerTeamCampaignMode[0].Keys);
    }

    // A team number beyond the mode's list of teams is the caller's mistake, and is not passed over in silence.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, -1)]
    [InlineData(GameMode.TOURNAMENT, 3)]
    [InlineData(GameMode.GRAND_TOURNAMENT, 3)]
    [InlineData(GameMode.COLOSSEUM, 5)]
    public void StoringATeamBeyondTheModesTeamsFails(GameMode mode, int team) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Battle.SaveHeroSetupTournament(team, true, [], mode));

    // A hero placed on a spare team that was never made is not stored somewhere no one looks.
    [Fact]
    public void PlacingAHeroOnASpareTeamThatIsNotThereFails()
    {
        // Takes away a team that the number 7 would normally find. The lookup must then throw,
        // since making the team on the spot would hide the wrong number.
        Battle.listPlayerSubFormation.Remove(7);
        // With the mode NONE, idxSubFormation picks the spare team to store into.
        PopupSetupTeamParam param = new() { gameMode = GameMode.NONE, idxSubFormation = 7 };

        Assert.Throws<KeyNotFoundException>(() =>
            Battle.SaveHeroSetupForGameMode(param, 0, Entry(1, Ava.ItemInstanceId, 0))
        );
    }
}
