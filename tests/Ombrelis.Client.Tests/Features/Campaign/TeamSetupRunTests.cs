namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>The runs whose heroes carry their wounds: the dungeon and the vault.</summary>
public sealed class TeamSetupRunTests : TeamSetupTest
{
    static BattleHeroInfo Kept(int hero, int slot, HeroStatus status, float hpPercent) =>
        new()
        {
            idx = slot,
            id = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_" + Heroes[hero])!.id,
            instanceId = InstanceOf(hero),
            level = 10,
            status = status,
            hpPercent = hpPercent,
            mana = 40,
        };

    // The fallen stay off the board; the wounded enter with the share of health and the mana the run kept.
    [Theory]
    [InlineData(GameMode.DUNGEON)]
    [InlineData(GameMode.MATRIX)]
    public void TheRunsLivingHeroesStandWithTheHealthTheyKept(GameMode mode)
    {
        List<BattleHeroInfo> roster = [Kept(0, 0, HeroStatus.ALIVE, 0.5f), Kept(1, 1, HeroStatus.DIED, 0f)];
        if (mode == GameMode.MATRIX)
            Player.Data.KeyMatrix.matrix.listHeroes = roster;
        else
            Player.Data.KeyGameMode.DungeonMode.listHeroes = roster;

        Open(new PopupSetupTeamParam { gameMode = mode, listEnemies = [] });
        Screen.currentState!.UpdateHudPos();

        var standing = Battle.heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer).ToList();
        var unit = Assert.Single(standing);
        Assert.Equal(InstanceOf(0), unit.LiveCharacter.InstanceId);
        Assert.Equal(unit.LiveCharacter.MaxHP / 2, unit.LiveCharacter.AttributeRef.currentHP);
        Assert.Equal(40, unit.LiveCharacter.AttributeRef.currentMana);
    }
}
