/*
 * Checks Ava's signatures and the healing and health actions that go with them, mostly by calling
 * their hooks directly with chosen numbers. The Signature helper gives a hero its signatures and
 * returns one of them, and it needs a hero from a battle already started. Tests that need round
 * numbers first bring her maximum health to 1000. Expected values are worked out by hand in the
 * inline data or from values read before the call.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class NamaSignatureTests : HeroBattleTest
{
    const int Ava = 13;

    /// <summary>Starts the hero's signatures at a level as an Immortal hero carries them, and answers one by its index.</summary>
    T Signature<T>(BaseCharacter hero, int level, int index)
        where T : BaseSignature
    {
        hero.tier = (int)ItemRarity.Immortal;
        SignatureManager.Instance.Set(hero, level);
        // The null-forgiving mark only quiets the compiler: a signature that is not found reaches
        // the caller as null.
        return SignatureManager.Find<T>(hero, index)!;
    }

    /// <summary>
    /// Levels 0, 20 and 30 each add one signature to those below, so the counts are 1, 2 and 3, and
    /// the first is still found at index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 2)]
    [InlineData(30, 3)]
    public void EachLevelKeepsWhatTheLevelsBelowGave(int level, int count)
    {
        Start([Ava, 46], [46, 46], 60);
        var ava = Hero("Ava");
        var maxHP = ava.MaxHP;

        var first = Signature<NamaSign0>(ava, level, 0);

        Assert.Equal(count, SignatureManager.Instance.listSignatureWithOwner[ava].Count);
        Assert.NotNull(first);
        // The gain is the earlier maximum times the signature's share, rounded to the nearest
        // whole and to even at a half: 100.5 would add 100.
        Assert.Equal(maxHP + (long)MathF.Round(maxHP * first.PercentMaxHpIncrease, MidpointRounding.ToEven), ava.MaxHP);
    }

    [Fact]
    public void HerUltimateReportsTheFriendsItReachedAndEachReportBlessesTheUnitsAroundHer()
    {
        Start([Ava, 46, 46], [46, 46], HeroLevelFor("Rare", 4));
        var ava = Hero("Ava");
        var sign = Signature<NamaSign20>(ava, 20, 1);
        var friend = Hero("Neptune");
        var resist = friend.PhysicResist;

        // A report of zero friends must change nothing, while a report of one must raise the
        // friend's resist.
        sign.HealAva(0);
        Assert.Equal(resist, friend.PhysicResist);
        sign.HealAva(1);
        Assert.True(friend.PhysicResist > resist);

        UntilUltimates(ava, 1);
        // The signature gets its link to the running ultimate only once she casts, so the test
        // waits for it before comparing.
        Host.StepUntil(() => sign.avaUlti is not null, 5f);
        Assert.Same(sign.avaUlti, ava.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit);
        Assert.NotNull(sign.avaUlti!.actionWithTargetsCount);
    }

    /// <summary>
    /// With 1000 health the limit is 100. A hit of 100 is still within it and loses 25, 101 is over
    /// it and loses nothing, and 10 gives 2.5, which rounds to the even 2.
    /// </summary>
    [Theory]
    [InlineData(100, 25)]
    [InlineData(101, 0)]
    [InlineData(10, 2)]
    public void BlowsUpToATenthOfHerHealthLoseAQuarterRoundedToEven(int hit, int cut)
    {
        Start([Ava], [46], 60);
        var ava = Hero("Ava");
        var sign = Signature<NamaSign30>(ava, 30, 2);
        (sign.PercentDamagedTrigger, sign.percentReduce) = (0.1f, 0.25f);
        // MaxHP reads as the base plus bonuses, and assigning it sets the base. Taking the bonus
        // off first makes it read 1000: with a bonus of 100, 900 is written. The assert below
        // confirms it.
        ava.MaxHP = 1000 - (ava.MaxHP - ava.AttributeRef.baseAttr.maxHP);

        Assert.Equal(1000, ava.MaxHP);
        Assert.Equal(
            cut,
            ava.OnCharacterReceiveDamage!(hit, DamageType.Physical, false, Hero("Neptune", "Enemy"), ava)
        );
    }

    [Fact]
    public void NamaHealingHealsItsCasterByAShareOfHerAttackAndNotTheUnitsItIsGiven()
    {
        Start([Ava, 46], [46], 60);
        var ava = Hero("Ava");
        var friend = Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).First(unit => unit != ava);
        // Both units start at half health, so there is room for a heal to show on either of them.
        ava.AttributeRef.currentHP = ava.MaxHP / 2;
        friend.AttributeRef.currentHP = friend.MaxHP / 2;
        var (before, friendBefore) = (ava.CurrentHp, friend.CurrentHp);
        var healing = new NamaHealing { PercentHealingBasedOnAttack = 0.5f };

        healing.Act(ava, [friend], null);

        Assert.Equal(before + (long)(0.5f * ava.AttackDamage), ava.CurrentHp, 1f);
        Assert.Equal(friendBefore, friend.CurrentHp);
    }

    [Fact]
    public void ACopyOfAHealingActionIsListedWithTheAbilityCopiesThatTheCleanUpDestroys()
    {
        Start([Ava, 46], [46], 60);

        // DeepCopy alone must register the copy with the manager; nothing else here adds it.
        var copy = new NamaHealing { PercentHealingBasedOnAttack = 0.5f }.DeepCopy();

        Assert.Contains(copy, AbilityManager.Instance.AllScriptableObjectBeCreatedInRuntime);
    }

    /// <summary>
    /// A tenth of 1000 adds 100 to the maximum, and health gains 100 times the scaling: 600 becomes
    /// 650 at 0.5 and stays 600 at 0. Full health goes to 1050 and is not filled up to 1100.
    /// </summary>
    [Theory]
    [InlineData(600, 0.5f, 650)]
    [InlineData(600, 0f, 600)]
    [InlineData(1000, 0.5f, 1050)]
    public void RaisingHerMaximumAddsOnlyTheScaledShareToHerHealth(int health, float scaling, int expected)
    {
        Start([Ava], [46], 60);
        var ava = Hero("Ava");
        ava.MaxHP = 1000 - (ava.MaxHP - ava.AttributeRef.baseAttr.maxHP);
        ava.AttributeRef.currentHP = health;

        Assert.Equal(100f, HP_Ulti.IncreaseMaxHP(ava, 0.1f, scaling), 3);
        Assert.Equal(1100, ava.MaxHP);
        Assert.Equal(expected, ava.AttributeRef.currentHP);
    }
}
