/*
 * Follows Bell through two abilities that take her off the board and bring her back: her ultimate,
 * which sends stars to her friends, and a linking form added to her as an extra ability. The tests
 * step the battle to a given phase by watching the ability's own state, then check what holds in
 * that phase. Whether she is away is read from GridPoint.GridValid, and the protection flags must
 * hold for as long as she is gone. The linking test starts its controller by hand, while the
 * others wait for her to cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class BellTests : HeroBattleTest
{
    const int Bell = 14;
    const int Ava = 13;
    const int Golemus = 53;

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
        // Her side has two other units, so two stars are expected. The passive must list the same
        // number of targets, and Bell herself is not one of them.
        Assert.Equal(2, ultimate.starsCount);
        Assert.Equal(ultimate.starsCount, ward.currentStarsTargets.Count);
        Assert.DoesNotContain(bell, ward.currentStarsTargets);

        UntilUltimates(bell, 2);
        // The variable still refers to the state read during the first cast, which must have ended
        // by the time she has cast twice.
        Assert.True(ultimate.IsCompleted());
        Assert.True(bell.GridPoint.GridValid(), "Bell came back to a cell of the board");
    }

    [Fact]
    public void OffTheBoardBellCanBeNeitherChosenNorMovedUntilSheIsBack()
    {
        Start([Bell, Ava, Ava], [Ava, Ava, Golemus], HeroLevelFor("Rare", 2));
        var bell = Hero("Bell");
        var golemus = Hero("Golemus", "Enemy");
        UntilUltimates(bell, 1);
        var ultimate = (BellUltimateAbility)bell.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // Stars have been counted and the throw-out object is gone, which marks the moment when
        // she has left and is not yet on her way back.
        Host.StepUntil(() => ultimate.starsCount > 0 && ultimate.currentBellThrowOut is null, 3f);

        Assert.False(bell.GridPoint.GridValid(), "Bell left her cell");
        // Out there she stands beyond every cell: a unit that chose her, or threw her, could never reach her again.
        Assert.False(bell.IsTargetable(), "she cannot be chosen");
        Assert.True(bell.IsIgnored, "finders and projectiles pass her by");
        Assert.False(KRules.IsUnStable(bell), "nobody can move her");
        // Golemus has three enemies on the board and the finder asks for five, so Bell cannot be
        // missing just because the amount ran out.
        var enemies = new UnitTerm
        {
            typeFinder = EUnitTermType.HighestAttackDamage,
            relationShip = RelationShip.Enemies,
            Amount = 5,
        };
        Assert.DoesNotContain(bell, enemies.Func(golemus, golemus.Position));

        Host.StepUntil(() => ultimate.IsCompleted(), 20f);
        Assert.True(bell.GridPoint.GridValid(), "Bell came back to a cell of the board");
        // The flags checked while she was away must all have turned round, or she would stay out
        // of reach after landing.
        Assert.True(
            bell.IsTargetable() && !bell.IsIgnored && KRules.IsUnStable(bell),
            "back on the board she is a unit again"
        );
    }

    /// <summary>
    /// There are two ways to have no star: Bell stands alone, or she has friends but her finder is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUltimateWithNobodyToStarThrowsBellInAndEndsOnceSheHasLanded(bool withoutFinder)
    {
        // Without a finder even friends on the board get no star.
        Start(withoutFinder ? [Bell, Ava, Ava] : [Bell], [Ava, Ava], HeroLevelFor("Rare", 1));
        var bell = Hero("Bell");
        if (withoutFinder)
        {
            // A copy of her own, so that the shared asset keeps its finder for every other battle.
            var skill = bell.skillController!.FindUltimateSkill()!;
            var asset = (BellUltimateAbility)skill.ability!.DeepCopy();
            asset.starTargetsFinder = null;
            // The changed copy must be in place before the first cast, because the cast takes its
            // state from the skill's ability.
            skill.ability = asset;
        }

        UntilUltimates(bell, 1);
        var ultimate = (BellUltimateAbility)bell.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => ultimate.allStarsCompleted, 1f);
        // No stars counts as all stars completed, so the cast goes straight on to throwing her in.
        Assert.Equal((0, true), (ultimate.starsCount, ultimate.allStarsCompleted));
        Assert.NotNull(ultimate.currentBellThrowIn);
        // The cast stays open while she is in flight; it ends only after the throw-in object is
        // cleared.
        Assert.False(ultimate.IsCompleted(), "she is thrown in before the cast ends");

        Host.StepUntil(() => ultimate.IsCompleted(), 4f);
        Assert.True(ultimate.IsCompleted());
        Assert.Null(ultimate.currentBellThrowIn);
        Assert.True(bell.GridPoint.GridValid());
        // Alone, she goes on casting; with her friends the fight is over first.
        if (!withoutFinder)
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
        // The state is read after StartAbility, which also chooses the friend, so AllyAttach is
        // set at this point and must not be Bell.
        var link = (MiduUltimateAbility)controller.CachingInit!;
        var ally = link.AllyAttach!;
        Assert.NotSame(bell, ally);
        Assert.False(bell.GridPoint.GridValid(), "Bell left her cell");

        // The buff is given when the star reaches its friend, so the test waits for the Attaching
        // state before it looks for the friend among the buffed units.
        Host.StepUntil(() => link.MiduState == MiduUltimateAbility.MiduAttach.Attaching, 5f);
        var buff = (ModifierAttribute)link.BuffListUsed[0]!;
        Assert.True(bell.IsCantBeChosen && bell.IsDisarmed);
        Assert.True(buff._caching.ContainsKey(ally), "the star buffed its friend");
        // Her protection lasts until the star is home, past the time the star rides its friend.
        Host.StepUntil(() => link._CurrentTimeAttach > link.TimeAttach + 0.3f, link.TimeAttach + 2f);
        Assert.True(bell.IsCantBeChosen && bell.IsDisarmed && bell.IsImmuned, "her protection lapsed while away");
        Host.StepUntil(() => controller.IsCompeleted(), link.TimeAttach + 2f);
        // Two further steps let the battle run on after completion before the buff and the
        // protection flags are expected to be gone.
        Host.Step(2);

        Assert.True(controller.IsCompeleted());
        Assert.False(buff._caching.ContainsKey(ally));
        Assert.False(bell.IsCantBeChosen || bell.IsDisarmed);
        Assert.True(bell.GridPoint.GridValid(), "Bell landed on a cell of the board");
        Assert.Null(link.star);
    }
}
