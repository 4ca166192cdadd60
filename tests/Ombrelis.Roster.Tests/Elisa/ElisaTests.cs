namespace Ombrelis.Roster.Tests;

public sealed class ElisaTests : HeroBattleTest
{
    const int Elisa = 25;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ElisaMarksTheWeakestAndStepsOutBesideItToStrike(int skillLevel)
    {
        Start([Elisa, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var elisa = Hero("Elisa");
        UntilUltimates(elisa, 1);
        var controller = elisa.skillController!.FindUltimateSkill()!._AbilityController!;
        Host.StepUntil(() => controller.CachingInit is ElisaUltimateAbility { target: not null }, 1f);
        var step = (ElisaUltimateAbility)controller.CachingInit!;
        Assert.NotNull(step.target);
        var mark = (BaseCharacter)step.target!;
        var health = mark.CurrentHp;

        Host.StepUntil(() => step.isTeleported || step.IsCompleted(), 2f);

        Assert.True(step.isTeleported, "she never stepped beside her mark");
        Assert.True(mark.CurrentHp < health || mark.IsDied, "her arrival did not cut the mark");
        Assert.True(BoardGeometryHexagon.AreNeighbours(elisa.GridPoint, mark.GridPoint, 2));
        Assert.False(BoardSet.IsFree(elisa.GridPoint), "her new cell was left free");
        UntilUltimates(elisa, 2);
    }

    [Fact]
    public void AStepOntoATakenCellLandsOnTheNearestFreeOneAndClaimsIt()
    {
        Start([Elisa, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var elisa = Hero("Elisa");
        var mark = Hero("Tusker", "Enemy");
        var taken = mark.GridPoint;

        ElisaUltimateAbility.Teleport(elisa, elisa, BoardGeometryHexagon.KPointFromGrid(taken), mark.Position);

        Assert.NotEqual(taken, elisa.GridPoint);
        Assert.True(BoardSet.IsVisiting(taken, mark), "the mark lost its cell");
        Assert.True(BoardSet.IsVisiting(elisa.GridPoint, elisa), "her new cell was not claimed");
        Assert.Equal(elisa.GridPoint, BoardGeometryHexagon.KGridFromPoint(elisa.Position));
        Assert.True(BoardGeometryHexagon.AreNeighbours(elisa.GridPoint, taken, 2));
    }

    // Bands from 0 to 100000 and to 300000, a boundary counting to the lower band; -1 outside them.
    [Theory]
    [InlineData(55000f, 0)]
    [InlineData(100000f, 0)]
    [InlineData(120000f, 1)]
    [InlineData(300001f, -1)]
    public void TheEnrageBandOfTheDamageReceived(float received, int band)
    {
        var rage = new EnrageAbility { DamageMilestone = [0, 100000, 300000] };
        Assert.Equal(band, rage.FindIndexEnrageMiliestone(received));
    }
}
