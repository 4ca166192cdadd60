/*
 * Covers what the hero gains around his ultimate: attack and a higher share of special rounds
 * during it, less damage taken when badly wounded, and attack speed for staying untargetable
 * afterwards. The first test triggers a real cast, catches the running ability and leaves it by
 * hand to see the bonuses withdrawn. The second calls the signature's update with chosen time
 * steps, so the delay is measured without the battle running.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RebelSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Rebel = 54;
    const int Tusker = 104;

    /// <summary>
    /// The three cases set health to 100, 30 and 60 percent, and the damage reduction is expected
    /// only at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, false)]
    [InlineData(10, 30f, true)]
    [InlineData(30, 60f, false)]
    public void HisCornerBuffsHimMoreWhenWoundedAndLoadsMoreSpecialRounds(int level, float hpPercent, bool lastStand)
    {
        Start([Rebel, Tusker], [Tusker, Tusker, Tusker], HeroLevel, level);
        var rebel = Hero("Rebel");
        var sign = SignatureManager.Instance.listSignatureWithOwner[rebel].OfType<RebelSign0>().Single();
        var tricks = (RebelAbility1)rebel.skillController!.FindPassiveSkill()!._AbilityController!.currentState!;
        var attack = rebel.AttackDamage;
        var taken = rebel.PercentDecreaseDamge;
        rebel.CurrentHp = (long)(rebel.MaxHP * hpPercent / 100f);
        var ultimate = rebel.skillController.FindUltimateSkill()!;
        RebelUltimateAbility? cast = null;
        // The running ability is caught at the moment of use, because Exit has to be called on
        // that very object later.
        ultimate.OnUseSkill += skill => cast = skill._AbilityController!.CachingInit as RebelUltimateAbility;

        rebel.Fury = 100;
        // The callback comes before the ability has become the current state, so both are awaited;
        // the bonuses are read only then.
        Host.StepUntil(() => cast is not null && ultimate._AbilityController!.currentState == cast, 5f);
        Assert.Equal(sign.percentSpecialBullet, tricks.currentPercentSpecialBullet);
        Assert.True(rebel.AttackDamage > attack);
        Assert.Equal(lastStand, rebel.PercentDecreaseDamge > taken);

        // Leaving the ability has to bring back the ability's own round percentage and the attack
        // and reduction noted before the cast.
        cast!.Exit(null!);
        Assert.Equal(tricks.percentSpecialBullet, tricks.currentPercentSpecialBullet);
        Assert.Equal(attack, rebel.AttackDamage, 2);
        Assert.Equal(taken, rebel.PercentDecreaseDamge, 2);
    }

    [Fact]
    public void StayingUnseenAfterTheCastBuffsHimOnceAndBeingSeenStopsTheCount()
    {
        Start([Rebel, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var rebel = Hero("Rebel");
        var sign = SignatureManager.Instance.listSignatureWithOwner[rebel].OfType<RebelSign0>().Single();
        var speed = rebel.AttackSpeed;

        // Setting the elapsed time to 0 starts the count afresh from a known point.
        sign.currentDelayTimeToApplyBuffsAfterUltiCantBeChosen = 0f;
        var hidden = new CCValueTimer(10f);
        // The same timer and source are passed again to RemoveCantBeChosen, so they are kept in a
        // variable.
        rebel.DoCantBeChosen(hidden, this);
        // After 2 seconds there is no buff, after 2 + 1 = 3 there is one, and a fourth second must
        // not add another.
        sign.DoUpdate(null!, 2f);
        Assert.Equal(speed, rebel.AttackSpeed, 3);
        sign.DoUpdate(null!, 1f);
        Assert.True(rebel.AttackSpeed > speed);
        var buffed = rebel.AttackSpeed;
        sign.DoUpdate(null!, 1f);
        Assert.Equal(buffed, rebel.AttackSpeed, 3);

        sign.currentDelayTimeToApplyBuffsAfterUltiCantBeChosen = 0f;
        rebel.RemoveCantBeChosen(hidden, this);
        sign.DoUpdate(null!, 0.1f);
        // Being seen puts the elapsed time at the full delay, the value of a count that is already
        // over, so hiding must start a new count.
        Assert.Equal(
            sign.delayTimeToApplyBuffsAfterUltiCantBeChosen,
            sign.currentDelayTimeToApplyBuffsAfterUltiCantBeChosen
        );
    }
}
