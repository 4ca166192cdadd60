/*
 * Covers three abilities of Astaroth: the passive that takes a share out of magical hits, the
 * ultimate of two strikes, and the QQTroxAbility1 lunge, which is added to him as an extra
 * ability. The passive and the lunge are partly driven by hand, by setting fields and calling
 * their handlers directly, while the ultimate is cast by the battle itself and reports through its
 * callbacks.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AstarothTests : HeroBattleTest
{
    const int Astaroth = 7;
    const int Bertha = 51;
    const int Ava = 13;
    const int Akyla = 1;

    /// <summary>
    /// With the threshold set to 50 percent and the share to 0.5, a magical hit of 1000 at 40
    /// percent health gives 1000 * 0.5 = 500. At 60 percent health, or with a physical hit, the
    /// answer is 0.
    /// </summary>
    [Theory]
    [InlineData(40f, DamageType.Magical, 500)]
    [InlineData(60f, DamageType.Magical, 0)]
    [InlineData(40f, DamageType.Physical, 0)]
    public void BelowHisThresholdAShareOfAMagicalHitIsTakenOutBesideTheOtherWardsOfTheHook(
        float hpPercent,
        DamageType type,
        int takenOut
    )
    {
        Start([Astaroth, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", 1));
        var astaroth = Hero("Astaroth");
        var hide = (AstarothAbility1)astaroth.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        (hide.belowPercentHPToConvertDamage, hide.percentReceiveDamageToConvert) = (50f, 0.5f);
        // Another ward on the same hook: both are handlers of the hook's one delegate type.
        astaroth.OnCharacterReceiveDamage += (_, _, _, _, _) => 0;
        astaroth.CurrentHp = astaroth.MaxHP * hpPercent / 100f;
        var attacker = Hero("Bertha", "Enemy");

        // Invoking a multicast delegate returns only the answer of its last handler, so each ward
        // is called separately and the answers are added up. The extra ward adds 0, which leaves
        // the sum to the others.
        var answers = astaroth
            .OnCharacterReceiveDamage!.GetInvocationList()
            .Select(ward => (int)ward.DynamicInvoke(1000f, type, false, attacker, astaroth)!);

        Assert.Equal(takenOut, answers.Sum());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AstarothStrikesTwiceAndCallsTheSignatureHooksOfBothStrikes(int skillLevel)
    {
        Start([Astaroth, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", skillLevel));
        var astaroth = Hero("Astaroth");
        var hide = (AstarothAbility1)astaroth.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.Same(astaroth, hide.astaroth);
        List<string> strikes = [];
        // The callbacks are set at each cast, on the copy that is running then, so the second
        // ultimate is logged as well as the first.
        astaroth.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            var cleave = (AstarothUltimateAbility)skill._AbilityController!.CachingInit!;
            cleave.onFirstStriked = _ => strikes.Add("first");
            cleave.onSecondStriked = _ => strikes.Add("second");
            cleave.onDoneTwoStrikes = _ => strikes.Add("done");
        };

        UntilUltimates(astaroth, 2);
        // Gives the strikes of the second cast time to land after the cast itself was seen.
        Host.Wait(2f);

        Assert.Equal(["first", "second", "done"], strikes.Take(3));
        // The first cast must log all its three calls; the second may be cut short only by his
        // death.
        Assert.True(
            astaroth.IsDied || strikes is ["first", "second", "done", "first", "second", "done"],
            string.Join(" ", strikes)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void HisStrikingFormReachesFurtherForAMomentAndThenCutsWhomeverItMarked(int skillLevel)
    {
        Start([Astaroth, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", skillLevel));
        var astaroth = Hero("Astaroth");
        var asset = (QQTroxAbility1)AbilityManager.GetAbility($"QQTroxAbility1_Lv{skillLevel}")!;
        // The lunge picks its targets when it starts, so it waits until the finder of the asset
        // sees someone in reach.
        Host.StepUntil(() => asset.Target!.Func(astaroth, astaroth.Position).Count > 0, 20f);
        // Read before the start, as the bonus is added there and must be gone again at the end.
        var reach = astaroth.AttackRange;
        var controller = AbilityManager.AddExtraAbility(astaroth, asset)!;
        controller.StartAbility();
        var lunge = (QQTroxAbility1)controller.CachingInit!;

        Assert.Equal(reach + lunge.attackRangeBonus, astaroth.AttackRange);
        // Health is noted between the marking and the cut, so that a loss can be seen afterwards.
        var marked = lunge.HitTarget.Cast<BaseCharacter>().ToDictionary(unit => unit, unit => unit.CurrentHp);
        Host.StepUntil(() => !lunge.isAttackEnhance, 2f);

        Assert.False(lunge.isAttackEnhance);
        Assert.Equal(reach, astaroth.AttackRange);
        Assert.NotEmpty(marked);
        // One marked unit with less health is enough.
        Assert.Contains(marked, pair => pair.Key.CurrentHp < pair.Value);
    }

    /// <summary>
    /// With its DamageUsed the lunge strikes and ends its enhanced state. With that set to null the
    /// update throws, and isAttackEnhance stays true because the throw comes before it is cleared.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheLungeStrikesWithItsCopyUntestedWhileTheGuardedBossIsAway(bool withStrike, bool fails)
    {
        Start([Astaroth, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Epic", 1));
        var astaroth = Hero("Astaroth");
        var controller = AbilityManager.AddExtraAbility(astaroth, AbilityManager.GetAbility("QQTroxAbility1_Lv1")!)!;
        controller.StartAbility();
        var lunge = (QQTroxAbility1)controller.CachingInit!;
        if (!withStrike)
            lunge.DamageUsed = null;
        // Puts the start hitTime + 1 seconds into the past, so the strike is due at the very next
        // update without stepping the battle.
        lunge.OriginTime = Timer.Time - lunge.hitTime - 1f;

        var strike = () => lunge.DoUpdate(controller, 0f);

        if (fails)
            Assert.Throws<NullReferenceException>(strike);
        else
            strike();
        Assert.Equal(fails, lunge.isAttackEnhance);
    }
}
