/*
 * Tests how recruited heroes, known only from a run's own records, appear in the hero list and on
 * the board. Each test stores records with Keep and then opens the screen in the matching mode, so
 * the list is built from them. CardOf then finds a card by instance id, and its absence means the
 * record was not offered.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>The helpers a dungeon or vault run has taken in, which own no inventory item.</summary>
public sealed class TeamSetupHelperTests : TeamSetupTest
{
    // A legendary hero of the table: its rarity is tier 3.
    const int Legendary = 93;

    static BattleHeroInfo Helper(string instanceId, int id, int tier, HeroStatus status = HeroStatus.ALIVE) =>
        new()
        {
            id = id,
            instanceId = instanceId,
            idx = -1,
            level = 57,
            tier = tier,
            division = 2,
            hpPercent = 1f,
            status = status,
        };

    /// <summary>
    /// Every mode but the matrix writes to the dungeon's records, so a new mode needs a branch of
    /// its own here.
    /// </summary>
    static void Keep(GameMode mode, List<BattleHeroInfo> records)
    {
        if (mode == GameMode.MATRIX)
            Player.Data.KeyMatrix.matrix.listHeroes = records;
        else
            Player.Data.KeyGameMode.DungeonMode.listHeroes = records;
    }

    /// <summary>
    /// Null when no card shows the id; two cards with the same id throw, so a hero listed twice
    /// fails the test.
    /// </summary>
    UIHeroComp? CardOf(string instanceId) =>
        Screen.uISetupHero.heroCards.Shown.SingleOrDefault(card => card.heroInstanceId == instanceId);

    [Theory]
    [InlineData(GameMode.DUNGEON, 7, 5)]
    [InlineData(GameMode.DUNGEON, 1, 3)]
    [InlineData(GameMode.MATRIX, 1, 3)]
    public void ALivingHelperShowsAtItsRunsLevelWithItsTierKeptWithinItsRarityAndTheTopTier(
        GameMode mode,
        int tier,
        int shown
    )
    {
        // Tier 7 comes down to the top tier, 5, and tier 1 goes up to 3, the hero's rarity; tiers
        // from 3 to 5 would stand.
        var helper = Helper("sp_1a2b_0", Legendary, tier);
        Keep(mode, [helper, Helper("sp_1a2b_1", 101, 1, HeroStatus.DIED), Helper("sp_1a2b_2", 9999, 1)]);

        Open(new PopupSetupTeamParam { gameMode = mode });

        var card = Assert.IsType<UIHeroComp>(CardOf("sp_1a2b_0"));
        Assert.Equal((Legendary, 57, shown, 2), (card.heroId, card.heroLevel, card.heroTier, card.heroDivision));
        Assert.Equal(Localization.Get("UI_LEVEL_COMPACT") + "57", card.txtLevel.Value);
        // The run's record itself is corrected, not just the card drawn from it.
        Assert.Equal(shown, helper.tier);
        Assert.Null(CardOf("sp_1a2b_1"));
        Assert.Null(CardOf("sp_1a2b_2"));
        Assert.All(Heroes.Index(), hero => Assert.NotNull(CardOf(InstanceOf(hero.Index))));
    }

    [Fact]
    public void ARecruitChosenFromTheListStandsOnTheBoardAsItsRunRecordsIt()
    {
        Keep(GameMode.DUNGEON, [Helper("sp_1a2b_0", Legendary, 1)]);
        Open(new PopupSetupTeamParam { gameMode = GameMode.DUNGEON });

        CardOf("sp_1a2b_0")!.OnClicked();
        Host.Wait(0.2f);

        Assert.Contains("sp_1a2b_0", Placed().Values);
        var unit = Battle.heroesManager.listHeroOnBoard.Single(unit => unit.LiveCharacter.InstanceId == "sp_1a2b_0");
        Assert.Equal((Legendary, 57), (unit.Id, unit.LiveCharacter.level));
        Assert.True(CardOf("sp_1a2b_0")!.ActiveSelected);
    }

    // A matrix run whose strength is spent fields only the heroes it holds a record of.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void AMatrixRunWithNoStrengthLeftListsOnlyTheHeroesItHolds(float strength, bool othersListed)
    {
        // The record bears the instance id of an inventory hero, so its id is looked up from that
        // same hero's catalog entry to keep the two in agreement.
        var held = Helper(
            InstanceOf(0),
            GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[0])!.id,
            1
        );
        Keep(GameMode.MATRIX, [held]);
        Player.Data.KeyMatrix.matrix.hpStatus = strength;

        Open(new PopupSetupTeamParam { gameMode = GameMode.MATRIX });

        Assert.NotNull(CardOf(InstanceOf(0)));
        // Hero 1 has no record in the run: at strength 0 it gets no card, at 0.5 it does.
        Assert.Equal(othersListed, CardOf(InstanceOf(1)) is not null);
    }
}
