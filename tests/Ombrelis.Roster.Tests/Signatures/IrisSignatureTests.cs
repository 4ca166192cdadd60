/*
 * Checks the signatures of Iris and of her awakened form: a critical rate bonus from the start,
 * attack speed that grows with landed shots and falls back at her ultimate, and a raised stat cap
 * for the awakened form. Some tests let the battle run until the effect appears, while others call
 * the signature's or ability's handlers directly to fix the moment.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class IrisSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Iris = 32;
    const int IrisAwaken = 91;
    const int Tusker = 104;

    [Theory]
    [InlineData(-1, 0f)]
    [InlineData(0, 8f)]
    [InlineData(30, 8f)]
    public void HerEyeIsKeenerFromTheStart(int level, float extra)
    {
        Start([Iris], [Tusker], HeroLevel, level);
        var iris = Hero("Iris");
        // Level -1 starts her without the signature, so she may have no entry at all; the fallback
        // to an empty list lets the same lines serve that case.
        var signs = SignatureManager.Instance.listSignatureWithOwner.GetValueOrDefault(iris) ?? [];
        var sign = signs.OfType<IrisSign0>().SingleOrDefault();
        Assert.Equal(level >= 0, sign is not null);
        var keen = iris.CriticalRate;
        // The bonus is measured by taking it away: the rate is read with the buff on, the buff is
        // removed, and the difference must be 8. Without a signature nothing is removed and the
        // difference is 0.
        if (sign is not null)
            HeroActions.Remove(sign.BuffListUsed, iris, [iris]);

        Assert.Equal(extra, keen - iris.CriticalRate, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void HerLandedShotsQuickenHerUntilHerUltimateLetsThemStartAgain(int level)
    {
        Start([Iris], [Tusker, Tusker], HeroLevel, level);
        var iris = Hero("Iris");
        var sign = SignatureManager.Instance.listSignatureWithOwner[iris].OfType<IrisSign0>().Single();
        var ultimate = iris.skillController!.FindUltimateSkill()!;
        var first = iris.AttackSpeed;
        Host.StepUntil(() => iris.AttackSpeed > first + 0.01f, 20f);
        Assert.True(iris.AttackSpeed > first, "her landed shots did not quicken her");

        // Calls the handler itself, so this covers the reset alone; whether a real cast reaches
        // the handler is left to the next test.
        sign.OnUseUltimate(ultimate);

        Assert.True(iris.AttackSpeed < first + 0.01f, $"the quickening stayed: {first} then {iris.AttackSpeed}");
    }

    [Fact]
    public void TheUltimateSheCastsInBattleLetsHerQuickeningStartAgain()
    {
        Start([Iris], [Tusker, Tusker], HeroLevel, 0);
        var iris = Hero("Iris");
        var ultimate = iris.skillController!.FindUltimateSkill()!;
        var first = iris.AttackSpeed;
        Host.StepUntil(() => iris.AttackSpeed > first + 0.01f, 20f);
        var quickened = iris.AttackSpeed;
        Assert.True(quickened > first, "her landed shots did not quicken her");
        // NaN means that no cast has been heard. The handler keeps the first reading only, and if
        // no cast comes, the final comparison with NaN is false and the test fails.
        var atCast = float.NaN;
        // Heard after the signature's own handler, which was hooked when the battle began.
        ultimate.OnUseSkill += _ => atCast = float.IsNaN(atCast) ? iris.AttackSpeed : atCast;

        iris.Fury = iris.MaxFury;
        UntilUltimates(iris, 1, 20f);

        Assert.True(atCast < first + 0.01f, $"her ultimate kept the quickening: {first}, {quickened}, then {atCast}");
    }

    [Fact]
    public void OnceAllHerStatsAreCappedTheyClimbHigherOnceAndEachEnemyFoundFeedsHerFury()
    {
        Start([IrisAwaken], [Tusker], HeroLevel, 0);
        var iris = Hero("IrisAwaken");
        var sign = SignatureManager.Instance.listSignatureWithOwner[iris].OfType<IrisAwakenSign0>().Single();
        var form = iris.skillController!.AllSkills.Select(skill => skill._AbilityController?.CachingInit)
            .OfType<IrisAwakenAbility1>()
            .Single();
        var cap = form.SecondBufMaxAmount;

        // Her last stat at its cap: each kill raises it again and reports it full.
        form.CachBuff = 3;
        form.TrackBuff[3] = cap;
        // Called twice on purpose: the cap checked below may rise by ExtraStatBuffAmount once, not
        // once per kill.
        form.OnKillHero(iris, iris);
        form.OnKillHero(iris, iris);
        iris.Fury = 0f;
        // The list holds Iris herself four times, and the fury expected is 4 x ManaPerEnemyHit, so
        // the gain goes by the number of entries, repeats included.
        sign.BuffWhenMaxStackUsed!.OnGettingTargetListForExtraAttack!([.. Enumerable.Repeat<ICharacter>(iris, 4)]);

        Assert.Equal(cap + sign.ExtraStatBuffAmount, form.SecondBufMaxAmount);
        Assert.Equal(sign.BonusStatPerEnemy, form.BonusStatGainPerEnemy);
        Assert.Equal(4 * sign.ManaPerEnemyHit, iris.Fury);
    }
}
