/*
 * Exercises JunkMaster's plating, the passive that gains a stack from each normal attack he takes
 * and turns the stacks into defence and, at a full stack, a shield. Each test starts a battle,
 * fetches the running ability with Plating and feeds it blows through Struck. Time then moves
 * either by a host step or by calling the ability's DoUpdate with a chosen delta. The shield is
 * read after such an update, not straight after the blows.
 */
namespace Ombrelis.Roster.Tests;

public sealed class JunkMasterTests : HeroBattleTest
{
    /// <summary>
    /// Start takes heroes by these numbers, while Hero finds the fielded units by name.
    /// </summary>
    const int JunkMaster = 36;
    const int Tusker = 104;

    /// <summary>
    /// Reads the instance the controller is running, so the battle must have been started first. A
    /// change made to it takes effect in that battle.
    /// </summary>
    static TimbleAbility1 Plating(BaseCharacter junkMaster) =>
        (TimbleAbility1)junkMaster.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Raises the callback for a normal attack directly instead of waiting for one to land, so a
    /// test decides exactly how many blows the plating counts.
    /// </summary>
    static void Struck(BaseCharacter junkMaster, BaseCharacter by) =>
        junkMaster.OnTakeNormalAttackData!(by, junkMaster, new BasicAttackData { attacker = by, victim = junkMaster });

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void BlowsBoltOnPlatesThatHardenHimAndAtTheThirdLevelAFullStackShieldsHim(int skillLevel, bool shields)
    {
        Start([JunkMaster, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var junkMaster = Hero("JunkMaster");
        var plating = Plating(junkMaster);
        var foe = Hero("Tusker", "Enemy");
        // Read before the first blow, as the baseline for the hardening.
        var defense = junkMaster.Defense;

        // Two blows beyond the cap prove that the stack stops there: with a cap of 10, twelve
        // blows would still leave 10.
        for (var hit = 0; hit < plating.usedMaxStack + 2; hit++)
            Struck(junkMaster, foe);
        Host.Step();

        Assert.Equal(plating.usedMaxStack, plating.currentStack);
        // The bonus grows in a straight line, so a full stack is worth the bonus per stack times
        // the cap.
        Assert.Equal(plating.percentDefenseBonusPerStack * plating.usedMaxStack, plating.defenseBuffTimer!.percent, 3);
        Assert.True(junkMaster.Defense > defense);
        // Without a rune the plates give no resistance to critical damage.
        Assert.Equal(0f, plating.critDmgResistBuffTimer!.flatValue);
        Assert.Equal(shields, plating.timbleShieldInGame is not null);
        UntilUltimates(junkMaster, 1);
    }

    [Fact]
    public void ThePlatesFallTogetherWhenNoneIsAddedForAWhileAndAShieldWaitsOutItsCooldown()
    {
        Start([JunkMaster], [Tusker], HeroLevelFor("Rare", 3));
        var junkMaster = Hero("JunkMaster");
        var plating = Plating(junkMaster);
        var foe = Hero("Tusker", "Enemy");
        // Pinned to three seconds, so that the deltas below fall on either side of it.
        plating.stackDuration = 3f;

        Struck(junkMaster, foe);
        plating.DoUpdate(null!, 2f);
        // This blow restarts the wait. Without that, 2 + 2.9 = 4.9 seconds would have passed the
        // limit of 3 and the plates would be gone at the next check.
        Struck(junkMaster, foe);
        plating.DoUpdate(null!, 2.9f);
        Assert.Equal(2, plating.currentStack);
        // Now 2.9 + 0.2 = 3.1 seconds have gone by since the last blow, and both plates fall at
        // once rather than one by one.
        plating.DoUpdate(null!, 0.2f);
        Assert.Equal(0, plating.currentStack);
        Assert.Equal(0f, plating.defenseBuffTimer!.percent);
        Assert.Equal(0f, plating.recoveryBuffTimer!.flatValue);

        for (var hit = 0; hit < plating.usedMaxStack; hit++)
            Struck(junkMaster, foe);
        // A delta of zero lets the plating look at its stack without moving its timers.
        plating.DoUpdate(null!, 0f);
        var first = plating.timbleShieldInGame!;
        Assert.NotNull(first);
        // A shield that still stands is kept, not replaced by a new one.
        plating.DoUpdate(null!, 0f);
        Assert.Same(first, plating.timbleShieldInGame);

        first.Break(junkMaster);
        Assert.Null(plating.timbleShieldInGame);
        Assert.Equal(plating.shieldCooldownUsed, plating.currentShieldCooldown);
        plating.DoUpdate(null!, plating.shieldCooldownUsed / 2f);
        Assert.Null(plating.timbleShieldInGame);
        // With the half before it, one and a half cooldowns have now passed, so only the missing
        // stack holds the shield back.
        plating.DoUpdate(null!, plating.shieldCooldownUsed);
        Assert.Null(plating.timbleShieldInGame); // the plates fell meanwhile
        for (var hit = 0; hit < plating.usedMaxStack; hit++)
            Struck(junkMaster, foe);
        plating.DoUpdate(null!, 0f);
        Assert.NotNull(plating.timbleShieldInGame);
    }

    /// <summary>
    /// One rune level is taken from each band: below 3, from 3 to 8, and from 9 up.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void HisRuneRewritesHisPlatingByItsLevel(int runes)
    {
        Start([JunkMaster], [Tusker], HeroLevelFor("Rare", 3));
        var junkMaster = Hero("JunkMaster");
        var plating = Plating(junkMaster);
        // Must be taken before the rune starts, because the rune writes over these same fields.
        var designed = (
            plating.shieldCooldownUsed,
            plating.percentDefenseBonusPerStackUsed,
            plating.timbleShieldConfigUsed
        );

        var rune = StartRune<JunkMasterRuneSkill>(junkMaster, "JunkMasterRuneSkill", runes);

        // The arms are tried from the top, so 3 lands in the second and 9 in the last. Nine runes
        // keep the cooldown of 5 and the defence of 2 and add a resistance of 3 and another
        // shield.
        var (cooldown, defense, crit, shield) = runes switch
        {
            < 3 => (designed.Item1, designed.Item2, 0f, designed.Item3),
            < 9 => (5f, 2f, 0f, rune.shieldRuneLv3),
            _ => (5f, 2f, 3f, rune.shieldRuneLv9),
        };
        Assert.Same(plating, rune.timbleAbility1);
        Assert.Equal(cooldown, plating.shieldCooldownUsed);
        Assert.Equal(defense, plating.percentDefenseBonusPerStackUsed);
        Assert.Equal(crit, plating.percentCritDmgResistBonusPerStackUsed);
        Assert.Same(shield, plating.timbleShieldConfigUsed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    public void TwoOfHimRaiseShieldsOfTheirOwnAndLeaveTheDesignersShieldAsItWas(int runes)
    {
        Start([JunkMaster, JunkMaster], [Tusker], HeroLevelFor("Rare", 3));
        var foe = Hero("Tusker", "Enemy");
        // Both units bear the same name, so they are gathered from the board and each is paired
        // with its own plating.
        List<(BaseCharacter Unit, TimbleAbility1 Plating)> both =
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                .Select(unit => (unit.LiveCharacter, Plating(unit.LiveCharacter))),
        ];
        foreach (var (unit, plating) in both)
        {
            if (runes > 0)
                StartRune<JunkMasterRuneSkill>(unit, "JunkMasterRuneSkill", runes);
            for (var hit = 0; hit < plating.usedMaxStack; hit++)
                Struck(unit, foe);
            plating.DoUpdate(null!, 0f);
        }

        var designed = both[0].Plating.timbleShieldConfigUsed!;
        // Both platings read one shared shield object, so anything written to it by one hero would
        // show up at the other.
        Assert.Same(designed, both[1].Plating.timbleShieldConfigUsed);
        var (first, second) = (both[0].Plating.timbleShieldInGame!, both[1].Plating.timbleShieldInGame!);
        Assert.NotSame(first, second);
        Assert.All([first, second], shield => Assert.NotSame(designed, shield));
        // Each raised shield knows its own hero and nobody else.
        Assert.Equal([both[0].Unit], first.CacheShieldWithObject.Keys);
        Assert.Equal([both[1].Unit], second.CacheShieldWithObject.Keys);
        // The shield the plating reads is the designer's: it is only ever copied, never cast or heard.
        Assert.Empty(designed.CacheShieldWithObject);
        Assert.Null(designed.OnShieldCreated);
        Assert.Null(designed.OnShieldEnded);
        Assert.Null(designed.casterShieldCache);
    }
}
