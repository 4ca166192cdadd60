/*
 * Checks at four signature levels that a full streak of normal attacks raises the hero's attack
 * damage, and that filling the streak again does not raise it further. The test drives the streak
 * object by hand: it zeroes the count, lands blows up to the limit, and steps the host so the
 * signature can react. The streak has to be taken after Start, because the battle works on its own
 * object and not on the configured one.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MrsHazardAwakenSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int MrsHazardAwaken = 89;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HerFullStreakRaisesHerAttackOnceByHerStandingFriends(int level)
    {
        Start([MrsHazardAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var hazard = Hero("MrsHazardAwaken");
        var foe = Hero("Tusker", "Enemy");
        var sign = SignatureManager.Instance.listSignatureWithOwner[hazard].OfType<MrsHazardAwakenSign0>().Single();
        var streak = sign.NormalAttackCountConfigIngame!;
        Assert.NotSame(sign.NormalAttackCountConfig, streak);
        // Zeroing the count discards whatever was counted so far, so the loop below has to supply
        // the whole streak.
        streak.beAdded[hazard] = 0;
        Host.Step();
        Assert.False(sign.HasActivateBuff);
        var attack = hazard.AttackDamage;

        for (var hit = 0; hit < streak.Limit; hit++)
            streak.AttackHit(hazard, foe);
        Host.Step();

        Assert.True(sign.HasActivateBuff);
        // The team lookup includes the hero herself: three units on her side minus one leaves the
        // expected 2.
        var friends = FinderCharacter.FindBasedOnIdTeam(hazard.IdTeam).Count - 1;
        Assert.Equal(2, friends);
        var raised = hazard.AttackDamage;
        Assert.True(raised > attack, "the full streak raised nothing");
        Hero("Tusker").OnHpChanged((long)Hero("Tusker").CurrentHp, 0f);
        // Writing the limit straight in completes the streak a second time without a blow; attack
        // must stay at the raised value to one decimal.
        streak.beAdded[hazard] = streak.Limit;
        Host.Step();
        Assert.Equal(raised, hazard.AttackDamage, 1);
    }
}
