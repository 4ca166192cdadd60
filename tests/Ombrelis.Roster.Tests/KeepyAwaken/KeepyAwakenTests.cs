/*
 * Puts the awakened Keepy's passive, ultimate, rune skill and extra skill through small battles.
 * Start must come first in a test, because Hero, Lantern and the ability controllers need units on
 * the board. Some tests then let Host step the battle until a condition holds; others set fields
 * on a live ability and call its methods directly, so that one rule shows without waiting for play
 * to reach it. An ability object is reached through the CachingInit of its controller, which is
 * either the hero's own or one added with AddExtraAbility.
 */
namespace Ombrelis.Roster.Tests;

public sealed class KeepyAwakenTests : HeroBattleTest
{
    const int KeepyAwaken = 85;
    const int Tusker = 104;
    const int Cobble = 101;

    static KeepyAwakenAbility1 Lantern(BaseCharacter keepy) =>
        (KeepyAwakenAbility1)keepy.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// The team test is compared with the flag, so true gives the unit's own team, the unit
    /// included, and false gives the other team. The result is a new list, so a caller may walk it
    /// while the board changes.
    /// </summary>
    List<BaseCharacter> Side(BaseCharacter unit, bool friends) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Select(each => each.LiveCharacter)
                .Where(each => (each.IdTeam == unit.IdTeam) == friends),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheAwakenedKeepyDashesAndLeavesHerPoolBehind(int skillLevel)
    {
        Start([KeepyAwaken, Cobble], [Tusker, Tusker, Tusker], HeroLevelFor("Legendary", skillLevel));
        var keepy = Hero("KeepyAwaken");
        var ultimate = keepy.skillController!.FindUltimateSkill()!;
        var pools = 0;
        // The ability is read inside the handler, so each completion looks at the dash cached at
        // that moment. A completion counts only if it has a pool and struck at least one unit.
        ultimate.OnCompleted += (_, _) =>
        {
            var dash = (KeepyAwakenUltimateAbility)ultimate._AbilityController!.CachingInit!;
            if (dash.AOEDamageOverTimeIngame is { } pool && dash.BeHitted.Count > 0)
                pools++;
        };

        UntilUltimates(keepy, 2);
        // Pools are counted on completion, not on use, so the last dash gets extra time to finish.
        // Her death ends the wait early, and the assertion below then decides on what was counted
        // so far.
        Host.StepUntil(() => pools >= 1 || keepy.IsDied, 6f);

        Assert.True(pools >= 1, "no dash struck anyone");
    }

    [Fact]
    public void AUseWithinTheCooldownWaitsAndLeavesTheCellsForLater()
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var lantern = Lantern(keepy);
        var uses = 0;
        lantern._Healed += (_, _) => uses++;
        (lantern.Hex, lantern.Cooldown) = (3, 3f);
        keepy.CurrentHp = keepy.MaxHP / 2f;
        lantern._HpCached = 100f;

        // This first check finds the cached 100 health and uses it up, which is the one use
        // counted before the cooldown starts to hold others back.
        lantern.KillCheck(keepy, Hero("Tusker", "Enemy"));
        Assert.Equal(0f, lantern._HpCached);
        // Four cells would pay for a use, since Hex is 3, but both checks fall within the cooldown
        // of 3. The count stays at 1 and the cells stay at 4.
        lantern._DistanceMoved = 4;
        lantern.HealCheck();
        lantern.KillCheck(keepy, Hero("Tusker", "Enemy"));
        Assert.Equal((1, 4), (uses, lantern._DistanceMoved));

        // The clock counts upwards, so 3.1 is past the cooldown of 3. The waiting use now goes
        // through and spends Hex cells: 4 - 3 leaves 1.
        lantern.currentCooldown = 3.1f;
        lantern.HealCheck();
        Assert.Equal((2, 1), (uses, lantern._DistanceMoved));
    }

    [Fact]
    public void EachUseRestartsHerBuffsInsteadOfStackingThem()
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var lantern = Lantern(keepy);
        var speed = keepy.AttackSpeed;

        lantern.GainBuffWhenConsume();
        var once = keepy.AttackSpeed;
        lantern.GainBuffWhenConsume();

        // The first call must raise her speed, or the equality below would hold even if no buff
        // were given.
        Assert.True(once > speed);
        Assert.Equal(once, keepy.AttackSpeed, 0.0001f);
        Assert.True(lantern.isOnCooldown);
    }

    [Theory]
    [InlineData(1, false, 0f)]
    [InlineData(2, false, 0.6f)]
    [InlineData(3, true, 0.6f)]
    [InlineData(4, false, 0.6f)]
    public void TheDebuffFallsOnItsOwnCastAndTheWoundedTakeMoreFromTheSecond(int cast, bool debuffed, float bonus)
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var enemy = Hero("Tusker", "Enemy");
        // The ability is added but not started, so the tuple below fills in by hand the owner and
        // the cast number that the calculation reads.
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyAwakenUltimate_Lv1")!)!;
        var dash = (KeepyAwakenUltimateAbility)controller.CachingInit!;
        (dash.Keepy, dash.currentAmountUsed, dash.PercentConvert) = (keepy, cast, 0.01f);
        // At 40% health the enemy counts as wounded. From the second cast on, 100 damage then
        // becomes 100 * 1.6 = 160, while the first cast leaves it at 100.
        enemy.CurrentHp = enemy.MaxHP * 0.4f;
        // Read before the call, because WoundedAndDebuffed both returns the damage and lays the
        // debuff on the enemy.
        var resist = enemy.MagicResist;

        var damage = dash.WoundedAndDebuffed(enemy, 100f);

        Assert.Equal(100f * (1f + bonus), damage, 0.5f);
        Assert.Equal(debuffed, enemy.MagicResist < resist);
    }

    // Past the debuffs' time a running cast takes them off everyone it struck, whichever cast laid them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PastTheirTimeTheDebuffsComeOffEveryoneTheCastStruck(bool laidByThisCast)
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var enemy = Hero("Tusker", "Enemy");
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyAwakenUltimate_Lv1")!)!;
        controller.StartAbility();
        var dash = (KeepyAwakenUltimateAbility)controller.CachingInit!;
        var resist = enemy.MagicResist;
        // The cast number is taken from the ability's own trigger value, so that the next call is
        // sure to lay the debuff.
        dash.currentAmountUsed = dash.AmountSkillUsedToTriggerManaDebuff;
        dash.WoundedAndDebuffed(enemy, 10f);
        // In the false case a second start follows the debuff, so the cast now running is not the
        // one that laid it.
        if (!laidByThisCast)
            controller.StartAbility();
        // WoundedAndDebuffed was called directly, so the enemy is put on the struck list by hand.
        // This comes after the possible restart, to be on the list of the running cast.
        dash.BeHitted.Add(enemy);
        Assert.True(enemy.MagicResist < resist);
        Assert.False(dash.IsCompleted());

        // The clock is set just past the duration and the update gets a step of 0, so the removal
        // comes from the clock alone.
        dash.currentLevel2DebuffTime = dash.DebuffDuration + 0.01f;
        dash.DoUpdate(controller, 0f);

        Assert.Equal(resist, enemy.MagicResist, 0.001f);
    }

    [Fact]
    public void ACastCutShortLeavesItsDebuffsToRunOutOnTheirOwnClocks()
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var enemy = Hero("Tusker", "Enemy");
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyAwakenUltimate_Lv1")!)!;
        controller.StartAbility();
        var dash = (KeepyAwakenUltimateAbility)controller.CachingInit!;
        var resist = enemy.MagicResist;
        dash.currentAmountUsed = dash.AmountSkillUsedToTriggerManaDebuff;
        dash.WoundedAndDebuffed(enemy, 10f);
        dash.BeHitted.Add(enemy);
        Assert.True(enemy.MagicResist < resist);

        keepy.DoStun(new CCValueTimer(2f), enemy);
        // StepUntil returns quietly when its time runs out, so the assertion after it is what
        // proves that the stun ended the dash.
        Host.StepUntil(() => dash.IsCompleted(), 1f);
        Assert.True(dash.IsCompleted(), "a stun did not cut the dash short");
        // Exit is called by hand, and the resistance must still be lowered after it. Only the
        // later steps, up to 4, bring it back.
        dash.Exit(controller);

        Assert.True(enemy.MagicResist < resist, "the cut-short cast took its debuffs back");
        Host.StepUntil(() => enemy.MagicResist >= resist - 0.001f, 4f);
        Assert.Equal(resist, enemy.MagicResist, 0.001f);
    }

    [Fact]
    public void ARuneThresholdOfAHundredNeverReportsACriticalTarget()
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var rune = StartRune<KeepyAwakenRuneSkill>(keepy, "KeepyAwakenRuneSkill", 3);
        var reports = 0;
        keepy.skillController!.OnAnotherAbility += (_, _) => reports++;
        rune.CritAttackChanceToMark = 100f;

        // Fifty critical hits give a chance-based report many openings, so a count of 0 is not one
        // lucky roll.
        for (var i = 0; i < 50; i++)
            rune.OnCritDamage(keepy, Hero("Tusker", "Enemy"));

        Assert.Equal(0, reports);
        Assert.True(rune.IsCompleted(), "without a second signature the rune skill should end at once");
    }

    [Theory]
    [InlineData(8, 60f)]
    [InlineData(9, 55f)]
    public void OnlyNineRunesDrainFuryThroughHerMarks(int runes, float left)
    {
        Start([KeepyAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var enemy = Hero("Tusker", "Enemy");
        var rune = StartRune<KeepyAwakenRuneSkill>(keepy, "KeepyAwakenRuneSkill", runes);
        (rune._IsCompleted, rune.ManaReduceAmount, rune.ManaReduceInterval) = (false, 5f, 1f);
        // The mark goes into the shared manager before the update, where the rune skill finds it.
        // With nine runes one drain takes 60 - 5 = 55; with eight the fury stays at 60.
        KeppyMarkedManager.Instance.Apply(new KeppyMarked(enemy, [keepy], 10f, null) { CurrentTime = 0.5f });
        enemy.Fury = 60f;

        rune.DoUpdate(null!, 0f);

        Assert.Equal(left, enemy.Fury, 0.01f);
    }

    [Fact]
    public void FallenEnemiesSharpenHerFriendsUpToTheirStackAndHerDeathTakesTheirBuffsBack()
    {
        Start([KeepyAwaken, Cobble], [Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var keepy = Hero("KeepyAwaken");
        var friend = Hero("Cobble");
        var controller = AbilityManager.AddExtraAbility(keepy, AbilityManager.GetAbility("KeepyAwakenSkill")!)!;
        controller.StartAbility();
        var skill = (KeepyAwakenSkill)controller.CachingInit!;
        (skill.AllyStack, skill.KeepyStack) = (2f, 3f);
        var critRate = friend.CriticalRate;
        // Counts the records this skill laid on the unit's extra critical damage. A unit without
        // that stat, or without records from the skill, counts as 0.
        int Stacks(BaseCharacter unit) =>
            unit.ExtraPercentExtraCriticalDamage?.Effected.GetValueOrDefault(skill)?.Count ?? 0;

        // The handler is called directly for four enemies that are still standing, one more than
        // the larger stack limit, so both limits are reached.
        foreach (var enemy in Side(keepy, friends: false))
            skill.OnEnemyDied(enemy);

        // Four falls: two stacks for her friend, one record per buff each, and three for her.
        Assert.Equal(2 * skill.BuffList.Count, Stacks(friend));
        Assert.Equal(3, Stacks(keepy));
        Assert.True(friend.CriticalRate > critRate);
        keepy.ImDead();
        // Her death alone does not finish the skill here; the test runs an update, which sees that
        // she has fallen, ends the skill and takes the critical rate back.
        skill.DoUpdate(controller, 0f);
        Assert.True(skill.IsCompleted());
        Assert.Equal(critRate, friend.CriticalRate, 0.01f);
        // The critical damage records stay on her friend after the skill ends; only the critical
        // rate returns to its old value.
        Assert.Equal(2 * skill.BuffList.Count, Stacks(friend));
    }
}
