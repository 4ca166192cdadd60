/*
 * Checks how Jubaba's signature builds on her hex. Hex fetches the passive ability, whose DoHex is
 * called directly, and the signature reacts by moving attack from the victim to the strongest
 * ally. From level 20 it also passes part of each hit on her to the hexed enemies, which it keeps
 * with their timers in currentHexedEnemiesCaching, and from 30 it gives her wards extra shots.
 * StartJubaba must run first in each test, as it sets up the battle and returns the hero, the
 * signature and the enemies.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class JubabaSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Jubaba = 34;
    const int Tusker = 104;

    /// <summary>
    /// Reads the instance cached on the passive skill's controller. The cast throws if that skill
    /// holds another kind of ability, so a wrong setup fails here.
    /// </summary>
    static JubabaAbility1 Hex(BaseCharacter jubaba) =>
        (JubabaAbility1)jubaba.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    List<BaseCharacter> Side(int team) =>
        [.. Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).Where(unit => unit.IdTeam == team)];

    (BaseCharacter Jubaba, JubabaSign0 Sign, List<BaseCharacter> Enemies) StartJubaba(int level, int[] friends)
    {
        Start([Jubaba, .. friends], [Tusker, Tusker], HeroLevel, level);
        var jubaba = Hero("Jubaba");
        var sign = SignatureManager.Instance.listSignatureWithOwner[jubaba].OfType<JubabaSign0>().Single();
        // Relies on the team ids being 0 and 1, so that 1 - IdTeam names the other side.
        return (jubaba, sign, Side(1 - jubaba.IdTeam));
    }

    /// <summary>
    /// Transfer and cap are shares of this base value, not of the current attack, so buffs already
    /// on a unit do not shift the expected numbers.
    /// </summary>
    static float Base(BaseCharacter unit) => unit.AttributeRef.baseAttr.atkDamage;

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(10, false, false, false)]
    [InlineData(20, true, false, true)]
    [InlineData(30, true, true, true)]
    public void EachLevelSwitchesOnItsPartAndSetsTheHexChance(int level, bool reduction, bool wards, bool chance)
    {
        var (jubaba, sign, _) = StartJubaba(level, []);

        Assert.Equal(reduction, sign.isSign20);
        Assert.Equal(wards, sign.extraNormalAttack is not null);
        var hex = Hex(jubaba);
        if (chance)
            Assert.Equal(sign.percentHex, hex.PercentHex);
        else
        {
            // A chance of 0 keeps the skill's own, one of its level values.
            Assert.Equal(0, sign.percentHex);
            Assert.InRange(hex.PercentHex, 12, 16);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(30)]
    public void AHexTakesAShareOfTheVictimsAttackAndTheStrongestFriendGainsItUpToTheCap(int level)
    {
        var (jubaba, sign, enemies) = StartJubaba(level, [Tusker]);
        var friend = Side(jubaba.IdTeam).Single(unit => unit != jubaba);
        var victim = enemies[0];
        // Chosen by current attack, unlike the shares; on a tie Jubaba herself is expected to
        // gain.
        var strongest = friend.AttackDamage > jubaba.AttackDamage ? friend : jubaba;
        var other = strongest == jubaba ? friend : jubaba;
        // All three are read before the hex, because it changes the victim and the one who gains.
        var (before, strongestBefore, otherBefore) = (victim.AttackDamage, strongest.AttackDamage, other.AttackDamage);

        Hex(jubaba).DoHex(victim, jubaba);

        // The percentages are whole numbers. If 10% of a victim's base of 200 is moved, the victim
        // loses 20; a cap of 5% on a base of 300 lets the ally gain only 15. The victim still
        // loses the full 20.
        var amount = sign.percentAttackTransfer * Base(victim) / 100f;
        var gain = Math.Min(amount, sign.percentAllyAttackCap * Base(strongest) / 100f);
        Assert.Equal(before - amount, victim.AttackDamage, 0.5f);
        Assert.Equal(strongestBefore + gain, strongest.AttackDamage, 0.5f);
        Assert.Equal(otherBefore, other.AttackDamage, 0.01f);
    }

    [Fact]
    public void WithNoFriendStrongerSheTakesItHerselfAndACapOfNothingGivesNothing()
    {
        var (jubaba, sign, enemies) = StartJubaba(0, []);
        var mine = jubaba.AttackDamage;
        Hex(jubaba).DoHex(enemies[0], jubaba);
        // Both sides are still multiplied by 100 here, which does not affect the minimum; the
        // division follows in the assertion.
        var gain = Math.Min(sign.percentAttackTransfer * Base(enemies[0]), sign.percentAllyAttackCap * Base(jubaba));
        Assert.Equal(mine + gain / 100f, jubaba.AttackDamage, 0.5f);

        // With the cap at 0 the gain is the smaller of the transfer and 0, hence nothing, yet the
        // victim must still lose attack.
        sign.percentAllyAttackCap = 0f;
        var (before, victim) = (jubaba.AttackDamage, enemies[1].AttackDamage);
        Hex(jubaba).DoHex(enemies[1], jubaba);
        Assert.Equal(before, jubaba.AttackDamage, 0.01f);
        Assert.True(enemies[1].AttackDamage < victim, "the hexed unit kept its attack");
    }

    /// <summary>Runs a hit of 1000 through Jubaba's intake; what is left after her damage-taken decrease.</summary>
    static int Struck(BaseCharacter jubaba, BaseCharacter attacker) =>
        jubaba.PreProcessTakeDamage(1000f, 1000f, DamageType.Physical, false, attacker);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FromTwentyTheCrittersShareEachHitOnHerAndSheTakesLess(int hexed)
    {
        var (jubaba, sign, enemies) = StartJubaba(20, []);
        // Measured before any hex, so it contains only the decrease she has anyway.
        var plain = Struck(jubaba, enemies[0]);
        var critters = enemies.Take(hexed).ToList();
        foreach (var unit in critters)
            Hex(jubaba).DoHex(unit, jubaba);
        // Read after the hexes and just before the hit, because running the hit through her intake
        // is what damages the critters.
        var health = critters.Select(unit => unit.CurrentHp).ToList();

        var left = Struck(jubaba, enemies[0]);

        // One percent of the 1000 hit is 10, hence the factor: a transfer of 15 leaves 150 less
        // than before, within 1 for rounding. It counts from the full hit, so it adds to her own
        // decrease.
        Assert.InRange(
            left,
            plain - (int)(sign.percentDameTransferToHexTarget * 10f) - 1,
            plain - (int)(sign.percentDameTransferToHexTarget * 10f) + 1
        );
        var lost = critters.Select((unit, i) => health[i] - unit.CurrentHp).ToList();
        Assert.All(lost, taken => Assert.True(taken > 0f, "a critter took no share"));
        Assert.All(lost, taken => Assert.Equal(lost[0], taken, 1f));
        // The whole share, 15% of the hit before the pure damage's own scaling, is split among the critters.
        Assert.InRange(lost.Sum(), 75f, 225f);
        // An even split: one critter's loss times their number must come back to the sum.
        Assert.InRange(lost[0] * hexed, lost.Sum() - 1f, lost.Sum() + 1f);
    }

    [Fact]
    public void AHexAgainKeepsTheFirstTimerAndWhenThatEndsTheReductionGoes()
    {
        var (jubaba, sign, enemies) = StartJubaba(20, []);
        var victim = enemies[0];
        var hex = Hex(jubaba);
        var timers = new List<CCValueTimer>();
        // Collects the timer reported with each hex, so that the first can be told from later ones
        // and ended by hand.
        hex.OnEnemyHexed += (_, timer) => timers.Add(timer);
        hex.DoHex(victim, jubaba);
        hex.DoHex(victim, jubaba);

        Assert.Same(timers[0], sign.currentHexedEnemiesCaching[victim]);
        var reduced = jubaba.PercentDecreaseDamge;

        // Invokes the end callback without waiting. The signature follows the first timer only, so
        // it drops the victim here although the second hex goes on.
        timers[0].OnCCTimerEnd?.Invoke(timers[0]);

        Assert.Empty(sign.currentHexedEnemiesCaching);
        Assert.Null(sign.decreaseDamageTimer);
        Assert.Equal(reduced - sign.percentDameTransferToHexTarget, jubaba.PercentDecreaseDamge, 0.01f);
        Assert.True(victim.IsHexed, "the second hex should still hold");
    }

    [Fact]
    public void AHexedUnitThatDiesLeavesAtOnceAndTheLastOneEndsTheReduction()
    {
        var (jubaba, sign, enemies) = StartJubaba(30, []);
        Hex(jubaba).DoHex(enemies[0], jubaba);
        Hex(jubaba).DoHex(enemies[1], jubaba);
        var reduced = jubaba.PercentDecreaseDamge;

        // Raises the death event directly, so the signature's clean-up runs without the unit
        // having to be killed.
        enemies[0].OnRealDead?.Invoke(enemies[0]);
        Assert.Equal([enemies[1]], sign.currentHexedEnemiesCaching.Keys);
        // The reduction does not depend on the number of critters: one left keeps all of it, and
        // it goes with the last.
        Assert.Equal(reduced, jubaba.PercentDecreaseDamge, 0.01f);

        enemies[1].OnRealDead?.Invoke(enemies[1]);
        Assert.Empty(sign.currentHexedEnemiesCaching);
        Assert.Equal(reduced - sign.percentDameTransferToHexTarget, jubaba.PercentDecreaseDamge, 0.01f);
    }

    [Fact]
    public void BelowTwentyAHexLeavesHerIntakeAlone()
    {
        var (jubaba, sign, enemies) = StartJubaba(10, []);
        var plain = Struck(jubaba, enemies[0]);
        Hex(jubaba).DoHex(enemies[0], jubaba);

        Assert.Empty(sign.currentHexedEnemiesCaching);
        Assert.Equal(plain, Struck(jubaba, enemies[0]));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(30, true)]
    public void FromThirtyEveryWardShootsAtMoreEnemies(int level, bool extra)
    {
        var (jubaba, sign, _) = StartJubaba(level, [Tusker]);
        var wards = new List<BaseCharacter>();
        var ultimate = jubaba.skillController!.FindUltimateSkill()!;
        // The ward event belongs to the ability instance of a cast, so it is reached in steps,
        // from the skill's use to the controller's start to the ability. The hook must be in place
        // before the ultimate is awaited below.
        ultimate.OnUseSkill += skill =>
            skill._AbilityController!.OnAbilityBeforeStart += (_, ability) =>
            {
                if (ability is JubabaUltimateAbility cast)
                    cast.OnWardSummoned += ward => wards.Add(ward.LiveCharacter);
            };

        UntilUltimates(jubaba, 1);
        Host.StepUntil(() => wards.Count > 0, 3f);

        Assert.NotEmpty(wards);
        if (!extra)
        {
            Assert.Null(sign.extraNormalAttack);
            return;
        }
        var shots = sign.extraNormalAttack!;
        // Only one ward is held as a target, and it is the latest one summoned.
        Assert.Same(wards[^1], Assert.Single(shots.targetCaching));
        Assert.Equal(sign.totalWardExtraAttack, shots.Amount);
        Assert.Equal(sign.percentDamageWardExtraAttack._Value / 100f, shots.percentDamaed._Value, 0.001f);
        // The search asks for one unit more than the extra shots: 2 extra shots would mean looking
        // for 3.
        Assert.Equal(sign.totalWardExtraAttack + 1, ((UnitTerm)shots.Finded!).Amount);
    }
}
