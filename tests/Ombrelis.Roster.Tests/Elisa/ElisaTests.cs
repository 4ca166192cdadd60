/*
 * Battles and bare objects check Elisa's ultimate, which picks a mark, waits, then teleports her
 * beside it, and the enrage ability that strengthens a boss by the damage it has received. The
 * ultimate is followed through a real cast, through an extra ability started by hand, and through
 * direct calls to the static Teleport. In the board checks her GridPoint, her Position and the
 * claimed cells of BoardSet have to agree after a move. The enrage tests need no battle: they feed
 * damage to a boss built on the spot.
 */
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
        // CachingInit may not hold the started ultimate at the moment of use, so the test steps on
        // until a state with a target appears.
        Host.StepUntil(() => controller.CachingInit is ElisaUltimateAbility { target: not null }, 1f);
        var step = (ElisaUltimateAbility)controller.CachingInit!;
        Assert.NotNull(step.target);
        var mark = (BaseCharacter)step.target!;
        // Taken before the teleport, so that the loss checked below includes the cut made on
        // arrival.
        var health = mark.CurrentHp;

        // Completion also ends the wait, so a cast that gives up without a step fails on the
        // assertion below at once.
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

        // The destination is the mark's own occupied cell, which forces the search for a free one.
        ElisaUltimateAbility.Teleport(elisa, elisa, BoardGeometryHexagon.KPointFromGrid(taken), mark.Position);

        Assert.NotEqual(taken, elisa.GridPoint);
        Assert.True(BoardSet.IsVisiting(taken, mark), "the mark lost its cell");
        Assert.True(BoardSet.IsVisiting(elisa.GridPoint, elisa), "her new cell was not claimed");
        // The world position must map back to the claimed cell; otherwise the board and the scene
        // would place her differently.
        Assert.Equal(elisa.GridPoint, BoardGeometryHexagon.KGridFromPoint(elisa.Position));
        Assert.True(BoardGeometryHexagon.AreNeighbours(elisa.GridPoint, taken, 2));
    }

    [Fact]
    public void ElisaFallenBeforeHerStepIsNotSetDownBesideTheMark()
    {
        Start([Elisa, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var elisa = Hero("Elisa");
        var controller = AbilityManager.AddExtraAbility(elisa, AbilityManager.GetAbility("ElisaUltimate_Lv1")!)!;
        controller.StartAbility();
        // The target is chosen as the ability starts while the step comes later, which leaves a
        // gap in which she can fall.
        var step = (ElisaUltimateAbility)controller.CachingInit!;
        Assert.NotNull(step.target);

        elisa.ImDead();
        // This wait is meant to run out: a full second passes so that a delayed step would have
        // had time to happen.
        Host.StepUntil(() => step.isTeleported, 1f);

        Assert.False(step.isTeleported, "a fallen Elisa stepped beside her mark");
        Assert.DoesNotContain(BoardSet.Pieces.Cast<ChessPiece>(), piece => piece.chessCharacter == elisa);
    }

    [Fact]
    public void AFallenUnitIsNotMovedOntoTheBoard()
    {
        Start([Elisa, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var elisa = Hero("Elisa");
        var mark = Hero("Tusker", "Enemy");
        elisa.ImDead();
        // Recorded after the death, so the comparison covers only what Teleport does.
        var lying = elisa.Position;

        ElisaUltimateAbility.Teleport(elisa, elisa, mark.Position + new Vector3(2f, 0f, 0f), mark.Position);

        Assert.Equal(lying, elisa.Position);
        Assert.DoesNotContain(BoardSet.Pieces.Cast<ChessPiece>(), piece => piece.chessCharacter == elisa);
    }

    // Bands from 0 to 100000 and to 300000, a boundary counting to the lower band; -1 outside them.
    [Theory]
    [InlineData(55000f, 0)]
    [InlineData(100000f, 0)]
    [InlineData(120000f, 1)]
    [InlineData(300001f, -1)]
    public void TheEnrageBandOfTheDamageReceived(float received, int band)
    {
        // Three edges enclose two bands, so the valid indexes are 0 and 1.
        var rage = new EnrageAbility { DamageMilestone = [0, 100000, 300000] };
        Assert.Equal(band, rage.FindIndexEnrageMiliestone(received));
    }

    // Bands 0-100000 (no start, 10000 a step) and 100000-300000 (start 10, 20000 a step), 0.05 a step.
    [Theory]
    [InlineData(new long[] { 55000 }, 5u)]
    [InlineData(new long[] { 100000 }, 10u)]
    [InlineData(new long[] { 120000 }, 11u)]
    [InlineData(new long[] { 120000, 400000 }, 11u)]
    public void ARagingBossCountsItsStepsFromTheDamageItTook(long[] received, uint enrage)
    {
        var boss = new SceneObject("boss").AddComponent<BossCharacter>();
        boss.CreateModifierSets();
        boss.OriginAttackDamge = 1000f;
        // EnrageMilestone is indexed by band, but the step sizes are shifted by one, so band 0
        // uses the second entry. For 120000 the band is 1: a start of 10 plus (120000 - 100000) /
        // 20000 gives 11. For 55000, 5.5 steps count as 5.
        var rage = new EnrageAbility
        {
            Factor = 0.05f,
            DamageMilestone = [0, 100000, 300000],
            EnrageMilestone = [0, 10],
            DamageDealtToReachNextEnrage = [0, 10000, 20000],
        };
        List<uint> told = [];
        boss.OnChangedTotalEnrage += told.Add;

        // Applying it twice must leave one target entry and one damage handler, or each hit would
        // be counted twice.
        rage.Act(boss, [boss], null);
        rage.Act(boss, [boss], null);
        // The cases list running totals, so each hit is the total less what was already received.
        // A total of 400000 lies beyond the last band and leaves the enrage at 11.
        foreach (var total in received)
            boss.CalculateHpRest(null, total - boss.DamagedReceive);

        Assert.Single(rage._AllTargets);
        Assert.Single(boss.OnBossTakeDamaged!.GetInvocationList());
        Assert.Equal(enrage, boss.TotalEnrage);
        Assert.Equal(enrage, told[^1]);
        // With 5 steps the factor is 0.05 * 5 + 1 = 1.25, so the modifier holds 1250.
        Assert.Equal(1000f * (0.05f * enrage + 1f), rage._AllTargets[boss].flatValue, 1f);

        rage.Reset();

        Assert.Empty(rage._AllTargets);
        Assert.Null(boss.OnBossTakeDamaged);
    }
}
