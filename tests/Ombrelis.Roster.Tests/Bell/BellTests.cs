namespace Ombrelis.Roster.Tests;

public sealed class BellTests : HeroBattleTest
{
    const int Bell = 14;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BellStarsHerFriendsLeavesTheBoardAndComesBackForEachUltimate(int skillLevel)
    {
        Start([Bell, Ava, Ava], [Ava, Ava, Bell], HeroLevelFor("Rare", skillLevel));
        var bell = Hero("Bell");
        var ward = (MiduAbility1)bell.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.Same(bell, ward.Midu);

        UntilUltimates(bell, 1);
        Host.Wait(1f);
        var ultimate = (BellUltimateAbility)bell.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.Equal(2, ultimate.starsCount);
        Assert.Equal(ultimate.starsCount, ward.currentStarsTargets.Count);
        Assert.DoesNotContain(bell, ward.currentStarsTargets);

        UntilUltimates(bell, 2);
        Assert.True(ultimate.IsCompleted());
        Assert.True(bell.GridPoint.GridValid(), "Bell came back to a cell of the board");
    }

    [Fact]
    public void AnUltimateWithNobodyToStarEndsAtOnceAndLeavesBellOnTheBoard()
    {
        Start([Bell], [Ava, Ava], HeroLevelFor("Rare", 1));
        var bell = Hero("Bell");
        var cell = bell.GridPoint;

        UntilUltimates(bell, 1);
        Host.Wait(1f);
        var ultimate = (BellUltimateAbility)bell.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

        Assert.True(ultimate.IsCompleted());
        Assert.Equal((0, false), (ultimate.starsCount, ultimate.allStarsCompleted));
        Assert.Equal(cell, bell.GridPoint);
        UntilUltimates(bell, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void HerLinkingFormWaitsOffTheBoardUntouchableWhileHerStarBuffsOneFriendThenLandsBehindIt(int skillLevel)
    {
        Start([Bell, Ava, Ava], [Ava, Ava, Bell], HeroLevelFor("Rare", skillLevel));
        var bell = Hero("Bell");
        var controller = AbilityManager.AddExtraAbility(
            bell,
            AbilityManager.GetAbility($"MiduUltimate_Lv{skillLevel}")!
        )!;
        controller.StartAbility();
        var link = (MiduUltimateAbility)controller.CachingInit!;
        var ally = link.AllyAttach!;
        Assert.NotSame(bell, ally);
        Assert.False(bell.GridPoint.GridValid(), "Bell left her cell");

        Host.StepUntil(() => link.MiduState == MiduUltimateAbility.MiduAttach.Attaching, 5f);
        var buff = (ModifierAttribute)link.BuffListUsed[0]!;
        Assert.True(bell.IsCantBeChosen && bell.IsDisarmed);
        Assert.True(buff._caching.ContainsKey(ally), "the star buffed its friend");
        Host.StepUntil(() => controller.IsCompeleted(), link.TimeAttach + 2f);
        Host.Step(2);

        Assert.True(controller.IsCompeleted());
        Assert.False(buff._caching.ContainsKey(ally));
        Assert.False(bell.IsCantBeChosen || bell.IsDisarmed);
        Assert.True(bell.GridPoint.GridValid(), "Bell landed on a cell of the board");
        Assert.Null(link.star);
    }
}
