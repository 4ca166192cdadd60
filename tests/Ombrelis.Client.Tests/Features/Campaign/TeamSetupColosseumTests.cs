namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupColosseumTests : TeamSetupTest
{
    // The opponent stands at the colosseum's 240 and a level more for each whole hundred of its blessing.
    [Theory]
    [InlineData(0, 240)]
    [InlineData(99, 240)]
    [InlineData(250, 242)]
    public void TheOpponentRisesByItsStrengthenBlessing(int blessing, int level)
    {
        List<Dictionary<int, BattleHeroInfo>> opponent =
        [
            new()
            {
                [0] = new()
                {
                    idx = 0,
                    id = 102,
                    instanceId = "bot-0-0",
                    level = 15,
                    tier = 1,
                },
            },
        ];

        Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.COLOSSEUM,
                opponentTeam = opponent,
                opponentStrengthenBlessing = blessing,
            }
        );

        var enemy = Assert.Single(Battle.heroesManager.listHeroOnBoard, unit => !unit.IsPlayer);
        Assert.Equal(level, enemy.LiveCharacter.level);
    }

    // The player's first hero wears the first piece of its class's standard set, at stone tier 4; the blessing of 250
    // is open. Both colosseum teams hold it, the second the hero alone.
    (IGearRecord Raised, List<HeroGearInfo> Standard) Dress()
    {
        var shop = Player.Data.KeyShop.shopResonate;
        (shop.strengthBlessing, shop.levelStrengthen) = (1, 250);
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[0])!;
        var standard = GameShareUtils.GetHeroGear(row, GameConfigManager.configGear, ItemRarity.Ultimate, 1)!;
        var raised = GameConfigManager.configGear.GetGearByID(standard[0].id)!;
        Player.Inventory.Set(
            new()
            {
                ItemId = raised.unstackCatalogId,
                ItemInstanceId = "raised",
                ItemClass = PFConstants.CLASS_GEAR,
                CustomData = new() { [PFGear.KEY_ENHANCE_STONE] = "4" },
            }
        );
        var slots = new string?[5];
        slots[GameShareUtils.ConvertGearTypeToIndex(raised.GearType)] = "raised";
        Player.Data.KeyEquippedGear.SetEquippedGearsOfHero(InstanceOf(0), new(slots));
        Player.Data.KeyFormation.colosseumFormation.atkTeam =
        [
            new() { [0] = InstanceOf(0), [1] = InstanceOf(1) },
            new() { [0] = InstanceOf(0) },
        ];
        Battle.SaveListTeamFormationPlayerData(GameMode.COLOSSEUM, false);
        return (raised, standard);
    }

    // The colosseum's state gives the hero's record the standard set, the piece worn at tier 4 kept at tier 3, and
    // the blessing's two levels once; every loader fields the record as the state left it, the formation's on the
    // first team and on a later one alike, and a team list's. The own hero's stats still come from what it wears.
    [Fact]
    public void EveryTeamFieldsTheStandardSetAtTheBlessedLevel()
    {
        var (raised, standard) = Dress();
        Open(new PopupSetupTeamParam { gameMode = GameMode.COLOSSEUM });
        var dressed = standard.Select(gear => (gear.id, gear.id == raised.id ? 3 : 1)).Order().ToList();

        var record = Player.GetBattleHeroInfo(InstanceOf(0), GameMode.COLOSSEUM)!;
        record.level = 240;
        Screen.currentState!.HandleOnSetupHeroPlayer(record);
        Assert.Equal(242, record.level);
        Assert.Equal(
            standard.Select(gear => (gear.id, gear.id == raised.id ? 3 : 1, gear.lv, gear.rarity, gear.isRaceBonus)),
            record.listGearEquipped!.Select(gear => (gear.id, gear.tier, gear.lv, gear.rarity, gear.isRaceBonus))
        );

        foreach (var team in (int[])[0, 1])
        {
            PopupSetupTeam.param!.team = team;
            Battle.LoadPlayerHeroes(false);
            var hero = Battle
                .heroesManager.listHeroOnBoard.Single(unit =>
                    unit.IsPlayer && unit.LiveCharacter.InstanceId == InstanceOf(0)
                )
                .LiveCharacter;
            Assert.Equal(242, hero.level);
            Assert.Equal(dressed, hero.listGearEquipped.Select(gear => (gear.id, gear.tier)).Order());
        }

        Battle.LoadHeroesFromTeam(
            [new() { [0] = Player.GetBattleHeroInfo(InstanceOf(0), GameMode.COLOSSEUM)! }],
            0,
            GameTag.Player
        );
        var fielded = Battle.heroesManager.listHeroOnBoard.Single(unit => unit.IsPlayer).LiveCharacter;
        Assert.Equal(242, fielded.level);
        Assert.Equal(dressed, fielded.listGearEquipped.Select(gear => (gear.id, gear.tier)).Order());
    }

    // The player fields one team in bronze and three in silver: only the heroes of the other fielded teams are
    // locked, and the ones kept in the teams beyond them are free to take.
    [Theory]
    [InlineData(1_000, 1, false)]
    [InlineData(1_600, 3, true)]
    public void OnlyTheTeamsThePlayerFieldsLockTheirHeroes(int points, int teams, bool locked)
    {
        Player.Statistic.ColosseumPoint = points;
        Player.Data.KeyFormation.colosseumFormation.atkTeam =
        [
            new() { [0] = InstanceOf(0) },
            new() { [0] = InstanceOf(1) },
            new() { [0] = InstanceOf(2) },
            new() { [0] = InstanceOf(3) },
        ];
        Battle.SaveListTeamFormationPlayerData(GameMode.COLOSSEUM, false);
        Assert.Equal(teams, Player.GetCurrentNumTeamColosseum());

        Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.COLOSSEUM,
                opponentTeam =
                [
                    [],
                    [],
                    [],
                ],
            }
        );

        Assert.Equal((locked, locked, false), (Card(1).GrayScale, Card(2).GrayScale, Card(3).GrayScale));
    }
}
