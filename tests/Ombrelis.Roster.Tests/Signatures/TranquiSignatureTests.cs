/*
 * Tests Tranqui's three signature pieces: TranquiSign0 raises a totem that throws an enemy up
 * after enough lost health, TranquiSign20 strengthens healing on him, and TranquiSign30 makes him
 * ignore magic damage once when his health is low. Health changes are either reported straight to
 * OnChangeHPPercent, for exact sums, or made through CurrentHp, to prove that the pieces listen to
 * real damage. The totem test follows currentTotalHpPercentLost, which adds up losses and returns
 * to 0 at each throw.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TranquiSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tranqui = 35;
    const int Tusker = 104;

    BaseCharacter StartAt(int level, out BaseCharacter enemy)
    {
        Start([Tranqui], [Tusker], HeroLevel, level);
        enemy = Hero("Tusker", "Enemy");
        return Hero("Tranqui");
    }

    [Theory]
    [InlineData(0, "TranquiSign0", 0f)]
    [InlineData(10, "TranquiSign0", 0f)]
    [InlineData(20, "TranquiSign0,TranquiSign20", 20f)]
    [InlineData(30, "TranquiSign0,TranquiSign20,TranquiSign30", 20f)]
    public void EachLevelAddsItsPieceAndFromTwentyHealsTakeMore(int level, string started, float amplified)
    {
        var tranqui = StartAt(level, out _);
        var signs = SignatureManager.Instance.listSignatureWithOwner[tranqui];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));

        // The bonus is measured by taking it away: the drop when the signature's own timer is
        // removed is its share, whatever else affects healing. Below level 20 the loop finds
        // nothing and the difference is 0.
        var before = tranqui.PercentHealingIsAmplified;
        foreach (var sign in signs.OfType<TranquiSign20>())
            tranqui.RemoveModifyPercentHealingIsAmplified(sign.healthAmplifyTimer!, sign);
        Assert.Equal(amplified, before - tranqui.PercentHealingIsAmplified);
    }

    [Fact]
    public void AQuarterOfHisHealthLostInAllThrowsTheNearestEnemyUpAndTheCountStartsAgain()
    {
        var tranqui = StartAt(0, out var enemy);
        var totem = SignatureManager.Find<TranquiSign0>(tranqui, 0)!;

        // Arguments are percentages before and after. This loss gives 20, the heal leaves it at
        // 20, and the fall from 90 to 65 adds 25, making 45 and passing the 25 needed.
        totem.OnChangeHPPercent(tranqui, 100f, 80f);
        totem.OnChangeHPPercent(tranqui, 80f, 90f); // a heal gives nothing back
        Assert.False(enemy.IsAirBoned);
        Assert.Equal(20f, totem.currentTotalHpPercentLost);

        totem.OnChangeHPPercent(tranqui, 90f, 65f);
        Assert.True(enemy.IsAirBoned);
        Assert.Single(totem.dummyGameObjectCaching);
        Assert.Equal(0f, totem.currentTotalHpPercentLost);

        // What went beyond the quarter is not carried over: another 20 raises nothing.
        totem.OnChangeHPPercent(tranqui, 65f, 45f);
        // Had the extra 20 been kept, this loss would make 40 and raise a second totem.
        Assert.Single(totem.dummyGameObjectCaching);
    }

    [Fact]
    public void RealDamageRaisesATotemAndNobodyNearStillResetsTheCount()
    {
        var tranqui = StartAt(0, out var enemy);
        var totem = SignatureManager.Find<TranquiSign0>(tranqui, 0)!;

        // A fall from full health to 70 percent is a loss of 30, enough to raise a totem through
        // the health setter alone.
        tranqui.CurrentHp = tranqui.MaxHP * 0.7f;
        Assert.True(enemy.IsAirBoned);

        enemy.IsDied = true;
        // Another 30 is lost with the only enemy dead: the count goes back to 0, but no second
        // totem is made.
        totem.OnChangeHPPercent(tranqui, 70f, 40f);
        Assert.Equal(0f, totem.currentTotalHpPercentLost);
        Assert.Single(totem.dummyGameObjectCaching);
    }

    [Theory]
    [InlineData(100f, 50f, false)]
    [InlineData(100f, 20f, true)]
    [InlineData(20f, 20f, true)] // already low at the start: at once
    public void OnceHisHealthFallsLowMagicCannotTouchHimOnlyOnce(float atStart, float after, bool ignores)
    {
        // TranquiSign30 is attached by hand further down, so that his health can be set before the
        // ability starts. The case that begins at 20 percent depends on that order.
        Start([Tranqui], [Tusker], HeroLevel, -1);
        var tranqui = Hero("Tranqui");
        tranqui.CurrentHp = tranqui.MaxHP * atStart / 100f;
        var asset = (TranquiSign30)AbilityManager.GetAbility("TranquiSign30")!;
        var controller = AbilityManager.AddExtraAbility(tranqui, asset)!;
        controller.StartAbility();
        var guard = (TranquiSign30)controller.CachingInit!;

        // In the 20 to 20 case this changes nothing, so the guard must already have come up in
        // StartAbility.
        tranqui.CurrentHp = tranqui.MaxHP * after / 100f;

        Assert.Equal(ignores, tranqui.IsIgnoreMagicDamage);
        Assert.Equal(ignores, guard.isUseSignatureAbility);
        if (!ignores)
            return;
        // The steps let the guard run out. Falling further, to 10 percent, must not raise it
        // again, because isUseSignatureAbility records that it was used.
        Host.Step(60 * 5);
        tranqui.CurrentHp = tranqui.MaxHP * 0.1f;
        Assert.False(tranqui.IsIgnoreMagicDamage);
    }
}
