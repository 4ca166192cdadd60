/*
 * Tests SwiftAwaken's howl, her pelt, her wolf's return under the rune, and the orbs her awakening
 * hands out. Some tests wait for her to cast in a live battle; others attach an extra copy of an
 * ability through Extra and start it by hand, so no mana or timing is needed. Handlers such as
 * OnRecieveCC, SummonDied and OnDamaged are also called directly to produce cases a fight would
 * seldom give. Start must come first in each test, because the heroes, controllers and signatures
 * are looked up in the running battle.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SwiftAwakenTests : HeroBattleTest
{
    const int SwiftAwaken = 94;
    const int Swift = 63;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Adds the named asset to the hero as an additional ability and returns its controller with
    /// the running copy. The tests call StartAbility themselves, which lets them change the copy
    /// beforehand.
    /// </summary>
    static (AbilityController Controller, T Copy) Extra<T>(BaseCharacter hero, string asset)
        where T : BaseAbility
    {
        var controller = AbilityManager.AddExtraAbility(hero, AbilityManager.GetAbility(asset)!)!;
        return (controller, (T)controller.CachingInit!);
    }

    static SwiftAwakenUltimate Howl(BaseCharacter swift) =>
        (SwiftAwakenUltimate)swift.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerHowlTurnsEveryHoldBackOnceAndEachCastGivesItsBuffsOnce(int skillLevel)
    {
        Start([SwiftAwaken, Tusker, Tusker], [Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Legendary", skillLevel));
        var swift = Hero("SwiftAwaken");
        var ward = swift.skillController!.FindPassiveSkill()!;
        // The pattern is false while the passive has no controller or its shield is not yet made,
        // so the wait covers both.
        Host.StepUntil(
            () => ward._AbilityController?.CachingInit is SwiftAwakenAbility1 { createShieldIngame: not null },
            12f
        );

        UntilUltimates(swift, 1);
        Host.StepUntil(() => swift.FBlockCC is not null, 2f);
        var howl = Howl(swift);
        var foe = LivingFoe();
        Assert.Equal(0f, swift.Fury);
        // Both values are read while the howl is on, so attack includes its buffs. It must fall
        // after the howl and come back to the same figure on the second cast.
        var buffs = howl.BuffListUsed.Count;
        var attack = swift.AttackDamage;

        // Two holds from the same foe must leave a single entry in CacheCounterCC: each hold is
        // blocked, but he is countered once.
        swift.DoStun(new CCValueTimer(2f), foe);
        swift.DoStun(new CCValueTimer(2f), foe);
        Assert.False(swift.IsStunned, "a hold took her during her howl");
        Assert.True(foe.IsStunned, "the hero who tried was not stunned back");
        Assert.Single(howl.CacheCounterCC);
        // The hook turns an offered 20 into 0 while she howls. A missing hook falls back to 20,
        // which fails here and is accepted after the howl.
        Assert.Equal(0, swift.PrevExecuteManaChange?.Invoke(20) ?? 20);

        Host.StepUntil(() => howl._IsCompleted, howl.Duration + 1f);
        Assert.Equal(20, swift.PrevExecuteManaChange?.Invoke(20) ?? 20);
        Assert.True(swift.AttackDamage < attack, "her howl's buffs outlived it");

        // One copy serves every cast: the second gives its buffs once, not on top of the first's.
        UntilUltimates(swift, 2);
        Host.StepUntil(() => swift.FBlockCC is not null, 2f);
        Assert.Equal(buffs, howl.BuffListUsed.Count);
        Assert.Equal(attack, swift.AttackDamage, 1f);
        swift.DoStun(new CCValueTimer(2f), LivingFoe());
        Assert.False(swift.IsStunned);
    }

    /// <summary>
    /// Picks an enemy who is alive and not already stunned, since a foe stunned earlier would make
    /// the counter look as if it had worked. First throws when no such enemy is left.
    /// </summary>
    BaseCharacter LivingFoe() =>
        Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .First(unit => unit.SceneObject.Tag == "Enemy" && unit.IsAlive() && !unit.IsStunned);

    [Fact]
    public void NoSummonCopyOrOtherSwiftIsStunnedByTheCounter()
    {
        Start([SwiftAwaken, Tusker], [Tusker, SwiftAwaken], HeroLevelFor("Legendary", 1));
        var swift = Hero("SwiftAwaken");
        var (controller, howl) = Extra<SwiftAwakenUltimate>(swift, "SwiftAwakenUltimate_Lv1");
        controller.StartAbility();
        var summon = Hero("Tusker", "Enemy");
        // Only the type is changed, so an ordinary Tusker stands in the place of a summon and the
        // counter must pass him over.
        summon._Type = CharacterType.Summon;
        var mirror = Hero("SwiftAwaken", "Enemy");

        // Three sources that must not be countered: a summon, the other side's SwiftAwaken, and
        // she herself.
        howl.OnRecieveCC(summon, swift);
        howl.OnRecieveCC(mirror, swift);
        howl.OnRecieveCC(swift, swift);

        Assert.False(summon.IsStunned);
        Assert.False(mirror.IsStunned);
        Assert.Empty(howl.CacheCounterCC);
    }

    [Fact]
    public void WhileSheIsImmuneABlockedHoldRaisesTheImmunityAndStunsNobody()
    {
        Start([SwiftAwaken, Tusker], [Capling, Tusker], HeroLevelFor("Legendary", 1));
        var swift = Hero("SwiftAwaken");
        var foe = Hero("Capling", "Enemy");
        var (controller, howl) = Extra<SwiftAwakenUltimate>(swift, "SwiftAwakenUltimate_Lv1");
        controller.StartAbility();
        // The immunity has to be there before the stun arrives; without it the howl would stun the
        // foe back, as in the first test.
        swift.DoImmune(new CCValueTimer(5f), this);

        swift.DoStun(new CCValueTimer(2f), foe);

        Assert.False(foe.IsStunned);
        Assert.Empty(howl.CacheCounterCC);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HerPeltLastsAsLongAsItsShield(bool withShield)
    {
        Start([SwiftAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var swift = Hero("SwiftAwaken");
        var (controller, pelt) = Extra<SwiftAwakenAbility1>(swift, "SwiftAwakenAbility1_Lv1");
        // The config must be removed before StartAbility. With no shield to wait for, the pelt
        // still quickens her but completes at once.
        if (!withShield)
            pelt.createShieldConfig = null;
        var speed = swift.AttackSpeed;

        controller.StartAbility();
        Assert.True(swift.AttackSpeed > speed, "her stride did not quicken her");
        Assert.Equal(!withShield, pelt._IsCompleted);
        if (!withShield)
            return;
        Assert.NotNull(pelt.createShieldIngame);
        var lasts = pelt.createShieldIngame!.TimeExsist._Value;
        // With a shield of 4 seconds, 2 have passed here and the pelt must hold; three more
        // updates of 2 bring the total to 8, well past the shield's end.
        pelt.DoUpdate(controller, lasts / 2f);
        Assert.False(pelt._IsCompleted, "the pelt ended while its shield held");
        foreach (var _ in Enumerable.Range(0, 3))
            pelt.DoUpdate(controller, lasts / 2f);
        Assert.True(pelt._IsCompleted, "the pelt outlived its shield");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void WithNineRunesHerWolfHowlsAndComesBackAfterEachFall(int runes, bool returns)
    {
        Start([SwiftAwaken, Tusker], [Tusker, Capling], HeroLevelFor("Legendary", 1), 0);
        var swift = Hero("SwiftAwaken");
        var sign = Assert.IsType<SwiftSign0>(SignatureManager.Instance.listSignatureWithOwner[swift][0]);
        var wolf = sign.SummonUnitList[0]!._Summon!;
        var rune = StartRune<SwiftAwakenRuneSkill>(swift, "SwiftAwakenRuneSkill", runes);
        // The rune takes hold of the wolf only at nine; at eight the roar and the return checked
        // below must both be absent.
        Assert.Equal(returns, rune.CachSummon == wolf);

        var foe = Hero("Capling", "Enemy");
        var speed = foe.AttackSpeed;
        // The foe's death also ends the wait, so a fight that kills him early does not run on to
        // the limit.
        Host.StepUntil(() => foe.AttackSpeed < speed || foe.IsDied, rune.RoarInterval + 0.5f);
        Assert.Equal(returns, foe.AttackSpeed < speed);

        wolf.ImDead();
        Host.Wait(rune.TimeWolfStartResurrect / 2f);
        // A second fall starts the wait again.
        rune.SummonDied(wolf);
        // With a wait of T, this is 1.25 T after the first fall but only 0.75 T after the second,
        // so a timer that had not restarted would already have brought the wolf back. The next
        // wait reaches 1.25 T after the second fall, when it must have returned at nine runes and
        // still be dead at eight.
        Host.Wait(rune.TimeWolfStartResurrect * 0.75f);
        Assert.True(wolf.IsDied, "the wolf came back before its wait was over");
        Host.Wait(rune.TimeWolfStartResurrect * 0.5f);
        Assert.Equal(returns, !wolf.IsDied);
        if (returns)
            Assert.Contains(Battle.heroesManager.listHeroOnBoard, unit => unit.LiveCharacter == wolf);
    }

    [Fact]
    public void HerAwakeningGivesOrbsByKindAndOneIsSpentForEachShareLost()
    {
        Start([SwiftAwaken, Tusker, Capling], [Tusker, Tusker], HeroLevelFor("Legendary", 1), 0);
        var skill = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<SwiftAwakenSkill>()
            .Single();
        var (swift, beast, other) = (Hero("SwiftAwaken"), Hero("Tusker"), Hero("Capling"));
        // Single also fails when a unit has no entry or more than one.
        SwiftStack Orbs(BaseCharacter unit) => skill.CachStack.Single(entry => entry.target == unit);
        Assert.Equal(skill.SwiftStack, Orbs(swift).Stack.Count);
        Assert.Equal(skill.BeastStack, Orbs(beast).Stack.Count);
        Assert.Equal(skill.AllyStack, Orbs(other).Stack.Count);
        // Her wolf is a summon and holds none.
        Assert.DoesNotContain(skill.CachStack, entry => entry.target._Type != CharacterType.Character);

        var speed = other.AttackSpeed;
        // With a trigger of 10 and 1000 health a share is 100, so the blow below costs 250. It
        // still spends one orb, and the 150 left over is not carried on, hence StackCount 1 and
        // DamageCount 0.
        var share = skill.HealthTrigger / 100f * other.MaxHP;
        skill.OnDamaged(other, (long)other.MaxHP, other.MaxHP - 2.5f * share);
        Assert.Equal((1, 0L), (Orbs(other).StackCount, Orbs(other).DamageCount));
        Assert.True(other.AttackSpeed > speed, "the spent orb gave nothing");
        // Here health goes up, between blows that lower it; after two more such blows the spent
        // count must stand at exactly AllyStack.
        skill.OnDamaged(other, (long)other.MaxHP, other.MaxHP + 10f);
        skill.OnDamaged(other, (long)other.MaxHP, other.MaxHP - 2.5f * share);
        skill.OnDamaged(other, (long)other.MaxHP, other.MaxHP - 2.5f * share);
        Assert.Equal(skill.AllyStack, Orbs(other).StackCount);
    }
}
