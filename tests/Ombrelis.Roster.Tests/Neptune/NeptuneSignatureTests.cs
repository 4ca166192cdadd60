/*
 * Checks when a Neptune signature shelters her back line from damage and how her level-20 effect
 * joins her normal attack. A test starts a battle, picks units in formation order with Side, then
 * has Signature set the hero's signature level and return the live signature object. Assertions
 * read that object's caches next to the units' PercentDecreaseDamge, so a unit's starting value
 * has to be read before Signature is called.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class NeptuneSignatureTests : HeroBattleTest
{
    const int Neptune = 46;
    const int Ava = 13;

    T Signature<T>(BaseCharacter hero, int level, int index = 0)
        where T : BaseSignature
    {
        // The tier is raised before Set runs, so the signature is applied to a hero who is already
        // Immortal.
        hero.tier = (int)ItemRarity.Immortal;
        SignatureManager.Instance.Set(hero, level);
        return SignatureManager.Find<T>(hero, index)!;
    }

    /// <summary>
    /// Sorting by idxFormation makes the list index follow the formation: in these line-ups indices
    /// 0 to 2 are the front line and 3 onward the back.
    /// </summary>
    List<BaseCharacter> Side(string tag) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == tag)
                .OrderBy(unit => unit.idxFormation)
                .Select(unit => unit.LiveCharacter),
        ];

    [Fact]
    public void AFrontLineNeptuneSheltersHerBackLineUntilSheDies()
    {
        Start([Neptune, Ava, Ava, Ava], [Neptune], 60);
        var team = Side("Player");
        var (neptune, back) = (team[0], team[3]);
        var before = back.PercentDecreaseDamge;

        var sign = Signature<NeptuneSign0>(neptune, 0);

        Assert.Equal([back], [.. sign._reduceDamageCaching.Keys.Cast<BaseCharacter>()]);
        Assert.Equal(before + sign.percentReduceDamage, back.PercentDecreaseDamge, 0.01f);
        Assert.Equal(before, team[1].PercentDecreaseDamge, 0.01f);
        // Calls the death hook directly instead of killing her, so only what is subscribed to it
        // can take the shelter away.
        neptune.OnRealDead!(neptune);
        Assert.Equal(before, back.PercentDecreaseDamge, 0.01f);
    }

    [Fact]
    public void ABackLineNeptuneSheltersNobody()
    {
        // An Ava stands at index 4 beside Neptune, so the empty cache is not for want of a
        // back-line ally.
        Start([Ava, Ava, Ava, Neptune, Ava], [Neptune], 60);
        var sign = Signature<NeptuneSign0>(Side("Player")[3], 10);
        Assert.Empty(sign._reduceDamageCaching);
    }

    [Fact]
    public void AtThirtyTheShelterHoldsUntilTheLastOfTheStartingFrontLineFalls()
    {
        Start([Neptune, Ava, Ava, Ava, Ava], [Neptune], 60);
        var team = Side("Player");
        var back = team[3];
        var before = back.PercentDecreaseDamge;

        var sign = Signature<NeptuneSign30>(team[0], 30);

        Assert.Equal(3, sign._frontLineCharacterCaching.Count);
        // Neptune herself is index 0 and falls first, so this also shows that the shelter outlives
        // the one who gave it.
        foreach (var front in team.Take(2))
        {
            front.ImDead();
            Assert.Equal(before + sign.percentReduceDamage, back.PercentDecreaseDamge, 0.01f);
        }
        team[2].ImDead();
        Assert.Equal(before, back.PercentDecreaseDamge, 0.01f);
    }

    [Fact]
    public void AtTwentyEveryFourthAttackCarriesTheTideAndTheLevelBelowStays()
    {
        Start([Neptune, Ava, Ava, Ava], [Neptune, Neptune], 60);
        var neptune = Side("Player")[0];
        var tide = Signature<NeptuneSign20>(neptune, 20, 1);
        Assert.NotNull(SignatureManager.Find<NeptuneSign0>(neptune, 0));

        var carried = Assert.Single(neptune.EffectOnNormalAttack, each => each is EffectOnNormalAttack.Effect);
        Assert.Equal(4, carried.stack);
        Assert.NotSame(tide.signatureEffectOnNormalAttackConfig!.effect, carried);
        // The wait also stops when the battle ends or time runs out, so the count has to be
        // asserted again afterwards.
        Host.StepUntil(() => carried._Amount >= 2 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.True(carried._Amount >= 2, $"the tide struck {carried._Amount} times");
    }
}
