namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupSevenLordsTests : TeamSetupTest
{
    [Theory]
    [InlineData(0, 1_350_000, 5)]
    [InlineData(9, 1_800_000, 7)]
    public void TheLordsStandAtTheCampaignTeamsPowerAndAShareMoreEachFloor(int floor, long power, int fielded)
    {
        // Far above what the six heroes held could show, bare or in any seven.
        Player.Statistic.PowerLostSigil = 1_000_000;
        var climb = Player.Data.KeyGameMode.SevenLords;
        (climb.ListFloorConfigId, climb.currentFloor) = ([.. Enumerable.Range(1, 30)], floor);

        Open(GameMode.SEVEN_LORDS);

        var level = GameFormula.GetLevelFromPowerRating(Player.TierAverage, Player.DivisionAverage, power, 7);
        var lords = Battle.heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer).ToList();
        // The week's first floors field fewer lords, each at the level of seven.
        Assert.Equal(fielded, lords.Count);
        Assert.All(lords, lord => Assert.Equal(level, lord.LiveCharacter.level));
    }
}
