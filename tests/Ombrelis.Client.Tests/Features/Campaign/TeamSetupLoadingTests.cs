using Ombrelis.Client.Tests.Model;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupLoadingTests : TeamSetupTest
{
    // A normal stage's screen takes the heroes the idle battle has on the board, not the saved team: with none there,
    // the board stays empty of the player's heroes and the enemies stand alone.
    [Fact]
    public void ANormalStageTakesTheIdleBattlesHeroesAndNotTheSavedTeam()
    {
        Player.Data.KeyFormation.camp.l = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };

        Open(new PopupSetupTeamParam { gameMode = GameMode.CAMPAIGN });

        Assert.DoesNotContain(Battle.heroesManager.listHeroOnBoard, unit => unit.SceneObject.Tag == "Player");
        Assert.Contains(Battle.heroesManager.listHeroOnBoard, unit => unit.SceneObject.Tag == "Enemy");
    }

    // A resonated hero with the blessing open is strengthened 250 elsewhere; the levelled modes field it at 240, bare.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 240, 0)]
    [InlineData(GameMode.GRAND_TOURNAMENT, 240, 0)]
    [InlineData(GameMode.COLOSSEUM, 240, 0)]
    [InlineData(GameMode.ARENA, 265, 250)]
    public void TheLevelledModesFieldTheStoredTeamAt240WithNoStrengthening(GameMode mode, int level, int strengthen)
    {
        var resonance = Player.Data.KeyShop.shopResonate;
        (resonance.strengthBlessing, resonance.levelStrengthen) = (1, 250);
        resonance.slotData = [new() { heroInstanceId = InstanceOf(0) }];
        Stored(new PopupSetupTeamParam { gameMode = mode }, InstanceOf(0));

        Battle.LoadPlayerHeroes(false);

        var hero = Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter;
        Assert.Equal((level, strengthen), (hero.level, hero.levelStrengthen));
    }

    // A borrowed hero that has fought its battle in the mode keeps its slot in the battle's list but stays off the board.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ABorrowedHeroSpentInTheModeStaysOffTheBoard(int uses, bool fielded)
    {
        var rented = Player.Data.KeyFriend.rentMercenaries;
        rented.Slots = [new() { heroItemId = "hero_" + Heroes[1], ownerId = "OWNER0000001" }];
        rented.IncreaseUseCount(GameMode.TOWER, TowerRace.Normal, uses);
        var borrowed = rented.Slots[0].GetInstanceId();
        Stored(new PopupSetupTeamParam { gameMode = GameMode.TOWER }, InstanceOf(0), borrowed);

        Battle.LoadPlayerHeroes(false);

        Assert.Equal(
            fielded,
            Battle.heroesManager.listHeroOnBoard.Exists(unit => unit.LiveCharacter.InstanceId == borrowed)
        );
        Assert.Single(Battle.heroesManager.listHeroOnBoard, unit => unit.LiveCharacter.InstanceId == InstanceOf(0));
        Assert.Equal(borrowed, Battle.listPlayerBattle[1].instanceId);
    }

    // A borrowed hero fights at the level a raid floor gives every hero; elsewhere at its own.
    [Theory]
    [InlineData(GameMode.RAID_BOSS)]
    [InlineData(GameMode.TOWER)]
    public void ABorrowedHeroFightsAtTheModesLevel(GameMode mode)
    {
        var rented = Player.Data.KeyFriend.rentMercenaries;
        rented.Slots = [new() { heroItemId = "hero_" + Heroes[1], ownerId = "OWNER0000001" }];
        var borrowed = rented.Slots[0].GetInstanceId();
        var raid = new ConfigRaidBossRecord { capLevel = 77 };
        Stored(new PopupSetupTeamParam { gameMode = mode, configRaidBoss = raid }, borrowed);
        var level = mode == GameMode.RAID_BOSS ? 77 : MercenaryManager.GetHighestHeroLevel();

        Battle.LoadPlayerHeroes(false);

        Assert.Equal(level, Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter.level);
    }

    // The spawn effect marks the cell of each hero the formation brings, standing on that cell's piece.
    [Fact]
    public void TheSpawnEffectStandsOnTheCellOfEachHero()
    {
        Pool.Named(POOL.KEY).AddTemplate(SceneObject.Detached(POOL.FXTEAMSETUP_SELECTHERO));
        Stored(new PopupSetupTeamParam { gameMode = GameMode.ARENA }, InstanceOf(0), InstanceOf(1));

        Battle.LoadPlayerHeroes(true);

        foreach (var cell in ChessBoardHexagon.PLAYER_FORMATION.Take(2))
        {
            var piece = Board.GetPiece(cell)!.SceneObject;
            var effect = Assert.Single(piece.Children, child => child.Name == POOL.FXTEAMSETUP_SELECTHERO);
            Assert.Equal(Vector3.Zero, effect.Transform.LocalPosition);
        }
    }

    // Runes reach a unit only through the formation's own loaders: a borrowed hero's record that lists one fields it
    // there, and through every other member of the family bare.
    [Theory]
    [InlineData("LoadPlayerHeroes", true)]
    [InlineData("LoadPlayerFromList", false)]
    [InlineData("LoadAllHerosFromList", false)]
    [InlineData("LoadHeroesFromTeam", false)]
    [InlineData("LoadHeroesFromTeamInCastleMode", false)]
    public void OnlyTheFormationsLoadersFieldARecordsRunes(string member, bool worn)
    {
        Stored(new PopupSetupTeamParam { gameMode = GameMode.TOWER });
        BattleHeroInfo borrowed = new()
        {
            idx = 0,
            id = HeroIdOf(InstanceOf(0)),
            instanceId = "Mercenary-OWNER0000001-hero_" + Heroes[0],
            level = 10,
            listRuneEquipped = [new() { hid = "Mercenary-OWNER0000001-hero_" + Heroes[0], id = "rune" }],
        };
        Dictionary<int, BattleHeroInfo> team = new() { [0] = borrowed };

        switch (member)
        {
            case "LoadPlayerHeroes":
                Battle.LoadPlayerHeroes([borrowed], false);
                break;
            case "LoadPlayerFromList":
                Battle.LoadPlayerFromList([borrowed]);
                break;
            case "LoadAllHerosFromList":
                Battle.LoadAllHerosFromList([borrowed], null, mine: true);
                break;
            case "LoadHeroesFromTeam":
                Battle.LoadHeroesFromTeam([team], 0, GameTag.Player);
                break;
            default:
                Battle.LoadHeroesFromTeamInCastleMode(new() { [0] = team }, 0, GameTag.Player);
                break;
        }

        var unit = Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter;
        Assert.Equal(worn, unit.runeEquips.Count > 0);
    }

    // A later, smaller team of a group stage takes the side's units off the board and its own slots in the map; the
    // slots only the earlier team held stay as it wrote them.
    [Fact]
    public void ALaterTeamClearsOnlyTheSidesUnitsAndNotItsMap()
    {
        PopupSetupTeam.param = new() { gameMode = GameMode.CAMPAIGN };
        BattleHeroInfo Enemy(int slot, int hero) =>
            new()
            {
                idx = slot,
                id = HeroIdOf(InstanceOf(hero)),
                level = 10,
            };
        List<Dictionary<int, BattleHeroInfo>> teams =
        [
            new()
            {
                [0] = Enemy(0, 0),
                [1] = Enemy(1, 1),
                [2] = Enemy(2, 2),
            },
            new() { [0] = Enemy(0, 3) },
        ];

        Battle.LoadHeroesFromTeam(teams, 0, GameTag.Enemy);
        Battle.LoadHeroesFromTeam(teams, 1, GameTag.Enemy);

        Assert.Equal(
            [HeroIdOf(InstanceOf(3))],
            Battle.heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer).Select(unit => unit.Id)
        );
        Assert.Equal(
            [(0, HeroIdOf(InstanceOf(3))), (1, HeroIdOf(InstanceOf(1))), (2, HeroIdOf(InstanceOf(2)))],
            Battle.listEnemyBattle.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value.id))
        );
    }

    // A stored formation fields the player's own heroes and rented ones: a helper the matrix run lends is not found
    // there, though a list of the run's records fields it.
    [Fact]
    public void AStoredFormationFindsNoHelperOfTheRun()
    {
        BattleHeroInfo helper = new()
        {
            idx = 1,
            id = HeroIdOf(InstanceOf(1)),
            instanceId = "sp_helper",
            level = 10,
        };
        Player.Data.KeyMatrix.matrix.listHeroes = [helper];
        Stored(new PopupSetupTeamParam { gameMode = GameMode.MATRIX }, InstanceOf(0), "sp_helper");

        Battle.LoadPlayerHeroes(false);
        Assert.Equal(
            [InstanceOf(0)],
            Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.InstanceId)
        );

        Battle.LoadPlayerHeroes([helper], false);
        Assert.Equal(["sp_helper"], Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.InstanceId));
    }

    // A trial hero in a stored formation fights in the gear it wears, not the gear its trial lends it elsewhere.
    [Fact]
    public void AStoredTrialHeroFieldsTheGearItWears()
    {
        ItemInstance trial = new()
        {
            ItemId = "hero_" + Heroes[2],
            ItemInstanceId = "TRIAL0000001",
            ItemClass = PFConstants.CLASS_HERO_TRIAL,
            CustomData = new() { [PFHero.KEY_LEVEL] = "10" },
        };
        PFHeroTrial.SetGearInfo(trial, "1_1_1");
        Player.Inventory.Set(trial);
        Assert.NotEmpty(Player.GetBattleHeroInfo(trial.ItemInstanceId, GameMode.TOWER)!.listGearEquipped!);
        Stored(new PopupSetupTeamParam { gameMode = GameMode.TOWER }, trial.ItemInstanceId);

        Battle.LoadPlayerHeroes(false);

        Assert.Empty(Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter.listGearEquipped);
    }

    // The stored formation dresses an own hero in the skin it wears; a list of records fields the player's data for
    // the hero as it stands, in the hero's own look.
    [Fact]
    public void OnlyTheStoredFormationDressesAnOwnHero()
    {
        DressedHero.GiveTo(Player);
        Stored(new PopupSetupTeamParam { gameMode = GameMode.TOWER }, "hero-1");

        Battle.LoadPlayerHeroes(false);
        Assert.NotEqual(0, Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter.skinId);

        BattleHeroInfo worn = new()
        {
            idx = 0,
            id = HeroIdOf("hero-1"),
            instanceId = "hero-1",
            skinId = 1,
        };
        Battle.LoadPlayerHeroes([worn], false);
        Assert.Equal(0, Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter.skinId);
    }

    // A borrowed hero stands in the look the player's own block gives it, not in the skin its lender dressed it in.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheStoredFormationDressesABorrowedHeroFromThePlayersOwnBlock(bool dressedByPlayer, int skin)
    {
        DressedHero.GiveTo(Player);
        var rented = Player.Data.KeyFriend.rentMercenaries;
        rented.Slots =
        [
            new()
            {
                heroItemId = "hero_Ava",
                ownerId = "OWNER0000001",
                skinId = 1,
            },
        ];
        var borrowed = rented.Slots[0].GetInstanceId();
        if (dressedByPlayer)
            Player.Data.KeyEquippedGear.SetSkinEquippedByHero(borrowed, "skin-1");
        Stored(new PopupSetupTeamParam { gameMode = GameMode.TOWER }, borrowed);

        Battle.LoadPlayerHeroes(false);

        Assert.Equal(skin, Assert.Single(Battle.heroesManager.listHeroOnBoard).LiveCharacter.skinId);
    }

    // The formation screen's parameters for the mode, with its stored formation holding these heroes slot by slot.
    void Stored(PopupSetupTeamParam setup, params string[] instances)
    {
        var previous = PopupSetupTeam.param;
        Host.World.Ended += () => PopupSetupTeam.param = previous;
        PopupSetupTeam.param = setup;
        var formation = Battle.GetListFormationByGameMode(setup);
        formation.Clear();
        for (var slot = 0; slot < instances.Length; slot++)
            formation[slot] = new()
            {
                id = HeroIdOf(instances[slot]),
                instanceId = instances[slot],
                gridPoint = ChessBoardHexagon.PLAYER_FORMATION[slot],
            };
    }

    static int HeroIdOf(string instance) =>
        Player.GetBattleHeroInfo(instance, GameMode.CAMPAIGN)?.id
        ?? GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[1])!.id;
}
