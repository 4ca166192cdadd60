/*
 * Checks the two signatures of Jaques: ZakSign0, which raises his defence for enemies caught by
 * his ultimate and shares his healing with friends, and ZakSign20, which hardens him and then
 * taunts. The tests mostly call the signatures' handlers directly and compare his stats before and
 * after. Where range could matter, the other unit is first moved onto his position.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class JaquesSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Jaques = 8;
    const int Cobble = 101;
    const int Tusker = 104;

    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    [Theory]
    [InlineData(0, 5, 3)]
    [InlineData(10, 2, 2)]
    [InlineData(20, 0, 0)]
    [InlineData(30, 5, 3)]
    public void EachCastsFirstLandingBracesHimOncePerEnemyUpToTheCapAndLaterLandingsNot(
        int level,
        int caught,
        int braces
    )
    {
        Start([Jaques, Cobble], [Tusker, Tusker], HeroLevel, level);
        var jaques = Hero("Jaques");
        var sign = Sign<ZakSign0>(jaques);
        var ultimate = jaques.skillController!.FindUltimateSkill()!;
        var defence = jaques.Defense;
        // Has to come before OnUltiHitTargets: using the skill is what gives the signature the
        // ability instance compared below.
        jaques.skillController.UseSkill(ultimate);
        var first = sign.jaquesUltimateAbility;
        Assert.Same(ultimate._AbilityController!.CachingInit, first);

        sign.OnUltiHitTargets(caught);
        var braced = jaques.Defense;
        // One brace is worth 5 defence. Five enemies caught are held to 3 braces, so +15; two give
        // +10 and none gives 0. The count is simply passed in and need not match the units on the
        // field.
        Assert.Equal(defence + braces * 5f, braced, 0.01f);

        // The next cast runs on a copy of its own, which is heard afresh.
        jaques.skillController.UseSkill(ultimate);
        var second = sign.jaquesUltimateAbility;
        Assert.NotSame(first, second);
        Assert.Same(ultimate._AbilityController!.CachingInit, second);
        // Read afresh, since braces from the first cast may still be on him; only the second
        // cast's gain is compared.
        var before = jaques.Defense;
        sign.OnUltiHitTargets(caught);
        Assert.Equal(before + braces * 5f, jaques.Defense, 0.01f);
        Assert.Equal(level >= 20, SignatureManager.Instance.listSignatureWithOwner[jaques].OfType<ZakSign20>().Any());
    }

    [Fact]
    public void TheFirstHealOfHisHoldOutIsSharedWithHisFriendsOnce()
    {
        Start([Jaques, Cobble], [Tusker], HeroLevel, 0);
        var jaques = Hero("Jaques");
        var friend = Hero("Cobble");
        friend.Transform.Position = jaques.Position;
        var sign = Sign<ZakSign0>(jaques);
        // Half health leaves room for the heal to show; at full health there would be nothing to
        // gain.
        friend.CurrentHp = friend.MaxHP / 2f;
        var hp = friend.CurrentHp;

        sign.HealOtherTeamates(400f);
        var once = friend.CurrentHp;
        // A further heal of his own after the shared one must leave the friend's health as it was.
        sign.jaquesAbility1!.Heal();

        // The bound works out to 400 x the shared percentage, less 1 of slack: a share of 0.25
        // would need a gain of at least 99.
        Assert.True(once - hp >= 200f * sign.percentHPHealForTeamatesBasedOnAbility / 0.5f - 1f);
        Assert.Equal(once, friend.CurrentHp);
    }

    [Fact]
    public void AtTwentyEachUltimateHardensHimAndThenTauntsTheEnemiesAround()
    {
        Start([Jaques], [Tusker], HeroLevel, 20);
        var jaques = Hero("Jaques");
        var enemy = Hero("Tusker", "Enemy");
        enemy.Transform.Position = jaques.Position;
        var sign = Sign<ZakSign20>(jaques);
        var resist = jaques.PhysicResist;

        sign.OnUltimateCompleted(jaques, jaques.skillController!.FindUltimateSkill()!);
        Host.Step();
        // A flat gain, not a share of his own resistance.
        Assert.Equal(resist + sign.physicResistFlatValue, jaques.PhysicResist, 0.01f);
        Host.StepUntil(() => sign.enemyTauntTimerList.Count > 0, sign.tauntDelayDuration + 0.5f);
        Assert.NotEmpty(sign.enemyTauntTimerList);
        // The hardening must not outlast the taunts: once the list is empty again, his resistance
        // has to be back at its first value.
        Host.StepUntil(() => sign.enemyTauntTimerList.Count == 0, sign.tauntDuration + 0.5f);

        Assert.Equal(resist, jaques.PhysicResist, 0.01f);
    }

    [Fact]
    public void HisTauntIsOnBeforeTheBattleStepsTheTickItComesIn()
    {
        Start([Jaques], [Tusker], HeroLevel, 20);
        var jaques = Hero("Jaques");
        Hero("Tusker", "Enemy").Transform.Position = jaques.Position;
        var sign = Sign<ZakSign20>(jaques);
        var seenByTheBattle = false;
        // The flag is overwritten at each update, and stepping stops once the list fills. It
        // therefore ends true only if the taunt was already listed when the last update reached
        // this handler.
        Timer.Instance.UpdateAction += _ => seenByTheBattle = sign.enemyTauntTimerList.Count > 0;

        sign.OnUltimateCompleted(jaques, jaques.skillController!.FindUltimateSkill()!);
        Host.StepUntil(() => sign.enemyTauntTimerList.Count > 0, sign.tauntDelayDuration + 0.5f);

        Assert.NotEmpty(sign.enemyTauntTimerList);
        Assert.True(seenByTheBattle, "the taunt came after the battle's step of its tick");
    }
}
