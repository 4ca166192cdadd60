/*
 * Checks the signatures of Fory and Giong: the shields and kindling Fory gives her friends, and
 * the critical blow that arms Giong's next one. Start sets up the battle, and the tests then call
 * the signature's pulse or attack handlers directly, stepping the host only where its own periodic
 * update has to act. Stats are read before each trigger, so that a bonus can be checked both when
 * it comes and when it goes.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class ForyGiongSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Akyla = 1;
    const int Ares = 4;
    const int Bell = 14;
    const int Chiron = 17;
    const int Durin = 23;
    const int Fory = 29;
    const int Giong = 75;
    const int Tusker = 104;
    const int Capling = 100;

    static readonly int[] Foes = [Tusker, Capling, Tusker];

    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    [Fact]
    public void TheBlazingTrailsOfHisStaffAreEffectsTheBattleCanDraw()
    {
        Start([Giong, Ares], Foes, HeroLevel, 30);
        var giong = Hero("Giong");
        foreach (var name in new[] { "SaintGiong_s1", "SaintGiong_s2", "SaintGiong_crit" })
            Assert.True(BattlePool.Current.Spawn(name, giong.Transform.Position) is not null, name + " is not drawn");
    }

    [Fact]
    public void GiongListensForCriticalHitsBesideBellsStarAndBothStillHear()
    {
        Start([Giong, Bell, Ares], Foes, HeroLevel, 30);
        var giong = Hero("Giong");
        var chime = Sign<MiduSign0>(Hero("Bell"));
        // The number of hooks already present is the baseline; it must not be zero, or the test
        // would not show two signatures sharing the event.
        var before = giong.OnCharacterReceiveDamageAfter?.GetInvocationList().Length ?? 0;
        Assert.True(before > 0, "Giong's own hit hook was not on him");

        // Bell's star reaching Giong hooks his hits beside Giong's own; a second star takes the old hook off first.
        chime.OnDetectStarTargets([giong]);
        // Two calls must leave one hook more than before, not two.
        chime.OnDetectStarTargets([giong]);
        var hooks = giong.OnCharacterReceiveDamageAfter!.GetInvocationList();
        Assert.Equal(before + 1, hooks.Length);
        Assert.Contains(hooks, each => each.Target == chime);
        // Without a star on him nothing lessens the hit; every hook still runs as the damage is worked out.
        Assert.Equal(0, giong.OnCharacterReceiveDamageAfter!(100f, DamageType.Physical, true, giong));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void EachPulseShieldsInPlaceOfTheLastAndFriendsInTheBandAreKindled(int level)
    {
        Start([Fory, Ares, Akyla, Chiron], Foes, HeroLevel, level);
        var fory = Hero("Fory");
        var ember = Sign<ForySign0>(fory);
        var ares = Hero("Ares");

        ember.OnUltimateInterval(fory, [ares]);
        var (first, reached) = ember.ShieldList.GetAt(0);
        // One friend is passed in and two units are reached; the test of her fall likewise finds
        // three shields for two friends.
        Assert.Equal(2, reached);
        ember.OnUltimateInterval(fory, [ares]);
        Assert.Single(ember.ShieldList);
        Assert.NotSame(first, ember.ShieldList.GetAt(0).Key);
        // The earlier shield object must have let go of its shields, or both pulses would protect
        // at once.
        Assert.Empty(first._AllShieldCreated);

        var damage = ares.AttackDamage;
        // 80 fury lies inside the band and 10 below it; each wait gives the signature's periodic
        // check time to notice the change.
        ares.Fury = 80f;
        Host.StepUntil(() => ember.CachHeroGetManaBuff.Contains(ares), 2.5f);
        // Exactly one entry shows that repeated checks do not add the same friend again.
        Assert.Equal(1, ember.CachHeroGetManaBuff.Count(unit => unit == ares));
        Assert.True(ares.AttackDamage > damage, "a friend in the band was not kindled");
        ares.Fury = 10f;
        Host.StepUntil(() => !ember.CachHeroGetManaBuff.Contains(ares), 2.5f);
        Assert.DoesNotContain(ares, ember.CachHeroGetManaBuff);
    }

    [Fact]
    public void WhenForyFallsHerLastShieldsGo()
    {
        Start([Fory, Ares, Durin], Foes, HeroLevel, 0);
        var fory = Hero("Fory");
        var ember = Sign<ForySign0>(fory);
        ember.OnUltimateInterval(fory, [Hero("Ares"), Hero("Durin")]);
        var shield = ember.ShieldList.GetAt(0).Key;
        Assert.Equal(3, shield._AllShieldCreated.Count);

        // Only the flag is set, so the signature has to notice her fall in its own update,
        // complete itself and remove the shields.
        fory.IsDied = true;
        Host.StepUntil(() => shield._AllShieldCreated.Count == 0, 1f);
        Assert.True(ember.IsCompleted());
        Assert.Empty(shield._AllShieldCreated);
        Assert.Empty(ember.ShieldList);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AReadyCriticalBlowArmsTheNextAndThatBlowDisarms(int level)
    {
        Start([Giong, Ares], Foes, HeroLevel, level);
        var giong = Hero("Giong");
        var tusker = Hero("Tusker", "Enemy");
        var bit = Sign<GiongSign0>(giong);
        BasicAttackData critical = new() { isCritDmg = true };
        BasicAttackData plain = new();
        // Taken before any blow so that the last assertion can show the bonus is fully withdrawn.
        var damage = giong.AttackDamage;

        bit.OnAttack(giong, tusker, critical);
        Assert.False(bit.IsArmed, "a critical blow armed before the cool-down had run");

        // Removes the cool-down that made the first critical blow count for nothing.
        bit.interval = 0f;
        bit.OnAttack(giong, tusker, critical);
        Assert.True(bit.IsArmed);
        Assert.True(giong.Controller!.SaintGiongCallSpecialTrail);
        Assert.True(giong.AttackDamage > damage, "the armed blow is no stronger");

        // With no cool-down, the blow that disarms arms again when it is critical itself.
        bit.OnAttack(giong, tusker, critical);
        Assert.True(bit.IsArmed);
        // A blow that is not critical only disarms, which also takes back the trail flag and the
        // added attack.
        bit.OnAttack(giong, tusker, plain);
        Assert.False(bit.IsArmed);
        Assert.False(giong.Controller.SaintGiongCallSpecialTrail);
        Assert.Equal(damage, giong.AttackDamage, 2);
    }
}
