/*
 * Tests the TolanSignOld ability: knives thrown in pairs hang in the field until his ultimate
 * recalls them, then cut enemies on the way back and heal him on arrival. Knives sets up a battle
 * and adds the ability to Tolan by hand, while Returning builds a knife already flying home. Some
 * tests feed such knives straight to OnKnifeHits; others step the battle until real knives are
 * out. Knives out are held in tolanKnifeList and recalled ones in knivesComingHome, and his death
 * has to clear both.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TolanSignOldTests : HeroBattleTest
{
    const int Tolan = 69;
    const int Tusker = 104;

    TolanSignOld Knives(out BaseCharacter tolan, out BaseCharacter enemy)
    {
        Start([Tolan], [Tusker], HeroLevelFor("Epic", 3));
        tolan = Hero("Tolan");
        enemy = Hero("Tusker", "Enemy");
        // The ability is looked up by name and attached as an extra one. StartAbility runs before
        // CachingInit is read, and the instance returned is the one the battle runs, so tests can
        // change its settings.
        var controller = AbilityManager.AddExtraAbility(tolan, AbilityManager.GetAbility("TolanSignOld")!)!;
        controller.StartAbility();
        return (TolanSignOld)controller.CachingInit!;
    }

    /// <summary>A knife on its way home, as a recalled one is.</summary>
    static Projectile Returning(BaseCharacter tolan)
    {
        // IsBack is set at once, so that OnKnifeHits takes the returning branch without any
        // flight.
        var path = new ConditionalSwingbackTracjectory(null, Vector3.Zero, 1f, 1f) { IsBack = true };
        var knife = new Projectile { Owner = tolan };
        knife.SetPath(path);
        return knife;
    }

    /// <summary>
    /// The two offsets are opposite and at right angles to the flight. Direction (1, 1) gives
    /// (-0.2, 0.2) and (0.2, -0.2), with 0.2 on each axis and no scaling to unit length. Reversing
    /// a diagonal gives the same pair in the same order.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0.2f, 0f, -0.2f)] // straight ahead on x
    [InlineData(0f, 1f, 0.2f, 0f, -0.2f, 0f)] // straight ahead on z
    [InlineData(1f, 1f, -0.2f, 0.2f, 0.2f, -0.2f)]
    [InlineData(-1f, -1f, -0.2f, 0.2f, 0.2f, -0.2f)]
    [InlineData(1f, -1f, 0.2f, 0.2f, -0.2f, -0.2f)]
    [InlineData(-1f, 1f, 0.2f, 0.2f, -0.2f, -0.2f)]
    [InlineData(0f, 0f, 0.2f, 0f, -0.2f, 0f)] // no direction at all counts as x = 0
    public void APairOfKnivesLeavesSideBySide(float x, float z, float x1, float z1, float x2, float z2)
    {
        var (first, second) = TolanSignOld.PairOffsets(new Vector3(x, 0f, z));

        Assert.Equal(new Vector3(x1, 0f, z1), first);
        Assert.Equal(new Vector3(x2, 0f, z2), second);
    }

    /// <summary>
    /// A stunningCut of 0 means that no cut stuns.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3)] // the third returning cut stuns
    [InlineData(2, 1, 2)] // the first cut only counts the enemy in
    [InlineData(1, 3, 0)] // below the second ultimate level knives never stun
    public void ReturningKnivesStunOnTheirCountedCut(int ultimateLevel, int toStun, int stunningCut)
    {
        var sign = Knives(out var tolan, out var enemy);
        (sign.ultimateLevel, sign.totalKnifeToStun) = (ultimateLevel, toStun);
        var knife = Returning(tolan);

        // No time passes between cuts, so a stun cannot wear off: once the counted cut has landed,
        // later cuts still find the enemy stunned. For toStun 1, cut 1 expects no stun while cuts
        // 2 and 3 do.
        for (var cut = 1; cut <= 3; cut++)
        {
            var hp = enemy.CurrentHp;
            sign.OnKnifeHits(tolan, [enemy], knife);
            Assert.True(enemy.CurrentHp < hp, $"cut {cut} did no damage");
            Assert.Equal(cut >= stunningCut && stunningCut > 0, enemy.IsStunned);
        }
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(0f, false)]
    public void EverySecondKnifeHomeHealsHimAndEachEndsThere(float healPercent, bool heals)
    {
        var sign = Knives(out var tolan, out _);
        sign.percentKnifeHealBasedOnAttack = healPercent;
        // Half health leaves room for a heal to show.
        tolan.CurrentHp = tolan.MaxHP / 2;
        var (first, second) = (Returning(tolan), Returning(tolan));

        // Passing Tolan as the one hit stands for a knife reaching its owner. The first arrival is
        // only counted; the second heals and sets the count back to 0, even when the heal is 0
        // percent.
        sign.OnKnifeHits(tolan, [tolan], first);
        Assert.Equal(tolan.MaxHP / 2, tolan.CurrentHp);
        sign.OnKnifeHits(tolan, [tolan], second);

        Assert.Equal(heals, tolan.CurrentHp > tolan.MaxHP / 2);
        Assert.True(first.IsCompleted() && second.IsCompleted());
        Assert.Equal(0, sign.currentKnifeToHeal);
    }

    [Fact]
    public void KnivesHangUntilHisUltimateCallsThemHome()
    {
        var sign = Knives(out var tolan, out _);
        Host.StepUntil(() => sign.tolanKnifeList.Count > 0, 30f);
        // A copy is needed, because the ability empties its own list on recall and the same knives
        // are checked afterwards.
        var thrown = sign.tolanKnifeList.ToList();
        Assert.Equal(2, thrown.Count);
        Host.Step(120);
        Assert.All(thrown, knife => Assert.False(knife.IsCompleted()));

        // A full bar sets off his ultimate, which does the recall. The wait covers both the
        // emptied list and the cleared flag, so the recall has finished before the paths are
        // checked.
        tolan.Fury = 100f;
        Host.StepUntil(() => sign.tolanKnifeList.Count == 0 && !sign.isJustUseUltimate, 10f);

        Assert.All(thrown, knife => Assert.True(((ConditionalSwingbackTracjectory)knife.Path!).IsBack));
        Host.StepUntil(() => thrown.All(knife => knife.IsCompleted()), 10f);
    }

    [Fact]
    public void HisFallEndsEveryKnifeStillOut()
    {
        var sign = Knives(out var tolan, out _);
        Host.StepUntil(() => sign.tolanKnifeList.Count > 0, 30f);
        var thrown = sign.tolanKnifeList.ToList();

        sign.OnTolanDead(tolan);

        Assert.Empty(sign.tolanKnifeList);
        Assert.All(thrown, knife => Assert.True(knife.IsCompleted()));
    }

    [Fact]
    public void AKnifeCalledHomeEndsWhenHeFallsBeforeItArrives()
    {
        var sign = Knives(out var tolan, out _);
        Host.StepUntil(() => sign.tolanKnifeList.Count > 0, 30f);
        var thrown = sign.tolanKnifeList.ToList();
        // The recall is run by hand: the flag that his ultimate would raise is set first, then the
        // callback is called.
        sign.isJustUseUltimate = true;
        sign.OnUltProjectileBack();
        // Recalled knives leave tolanKnifeList while still in flight, so a cleanup that walked
        // that list alone would miss them.
        Assert.Empty(sign.tolanKnifeList);
        Assert.All(thrown, knife => Assert.False(knife.IsCompleted()));

        sign.OnTolanDead(tolan);

        Assert.All(thrown, knife => Assert.True(knife.IsCompleted()));
        Assert.Empty(sign.knivesComingHome);
    }
}
