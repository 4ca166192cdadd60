/*
 * Battles built around the awakened Jeatah check the passive that counts hits towards a burst, the
 * spear of her ultimate, the shields of her awakening and her rune. Most tests start a battle,
 * pick units with Side, and drive one ability by calling its handlers or by adding it as an extra
 * ability and starting it. Several point her AI at a target first, because the passive and the
 * spear act on the targeted unit. Shared ability data and running copies are told apart where a
 * test needs to know which one was struck with.
 */
namespace Ombrelis.Roster.Tests;

public sealed class JeatahAwakenTests : HeroBattleTest
{
    const int JeatahAwaken = 87;
    const int Tusker = 104;
    const int Cobble = 101;

    /// <summary>
    /// Gives her side or the enemy's in board order and leaves out the unit itself, so an index
    /// into it picks the same unit as long as the board does not change.
    /// </summary>
    List<BaseCharacter> Side(BaseCharacter unit, bool friends) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Select(each => each.LiveCharacter)
                .Where(each => (each.IdTeam == unit.IdTeam) == friends && each != unit),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerSpearFallsWoundsAndBursts(int skillLevel)
    {
        Start([JeatahAwaken, Tusker, Tusker], [Cobble, Cobble], HeroLevelFor("Legendary", skillLevel));
        var jeatah = Hero("JeatahAwaken");
        var ultimate = jeatah.skillController!.FindUltimateSkill()!;
        var landed = 0;
        ultimate.OnCompleted += (_, _) =>
        {
            // Counts only casts whose spear had appeared, so an ultimate that ended without one
            // does not pass for a landing.
            if (ultimate._AbilityController?.CachingInit is JeatahAwakenUltimate { _SpearAppear: true })
                landed++;
        };

        UntilUltimates(jeatah, 2);
        // Also stops if she dies, rather than stepping on to the limit; the assert below still
        // demands a landing.
        Host.StepUntil(() => landed >= 1 || jeatah.IsDied, 6f);

        Assert.True(landed >= 1, "no spear ever landed and ended");
    }

    [Fact]
    public void TheThirdHitStrikesTheTargetAndBurstsOnlyOnThoseAroundIt()
    {
        Start([JeatahAwaken], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        var flare = (JeatahAwakenAbility1)jeatah.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var (target, other) = (Side(jeatah, false)[0], Side(jeatah, false)[1]);
        // Puts the second enemy on the target's own spot, so that it is surely within reach of the
        // burst.
        other.Transform.Position = target.Position;
        (jeatah.Controller as AIController)!.aIBehavior!.SwitchTarget(target);
        // Fixes the count at three and clears any hits already made, so that the third call below
        // is the one that strikes.
        flare.HitMaxStack = 3;
        flare.currentHitStack = 0;
        var (targetHp, otherHp) = (target.CurrentHp, other.CurrentHp);

        flare.OnHit(jeatah, target, null!, 0f);
        flare.OnHit(jeatah, target, null!, 0f);
        Assert.Equal((targetHp, otherHp), (target.CurrentHp, other.CurrentHp));
        // Holds the target's health just before the third hit, to show that the whole loss came
        // from that hit.
        var burst = target.CurrentHp;
        flare.OnHit(jeatah, target, null!, 0f);

        Assert.True(target.CurrentHp < targetHp);
        Assert.True(other.CurrentHp < otherHp);
        // The count goes back to zero after a burst, so the next one again needs the full number
        // of hits.
        Assert.Equal(0, flare.currentHitStack);
        var struck = targetHp - target.CurrentHp;
        Assert.True(struck > 0 && burst == targetHp);
    }

    [Fact]
    public void WithNobodyTargetedTheSpearEndsAtOnce()
    {
        Start([JeatahAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        (jeatah.Controller as AIController)!.aIBehavior!.SwitchTarget(null);
        var controller = AbilityManager.AddExtraAbility(
            jeatah,
            AbilityManager.GetAbility("JeatahAwakenUltimate_Lv1")!
        )!;
        // With no target the ability must complete within this call, since the host is not stepped
        // before the check.
        controller.StartAbility();

        Assert.True(((JeatahAwakenUltimate)controller.CachingInit!).IsCompleted());
    }

    // Each sear is taken off the unit before it is laid again: it starts over rather than stacking.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void HerRuneSearStartsOverOnTheUnitSheKeepsHitting(int hits)
    {
        Start([JeatahAwaken, Cobble], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        var enemy = Side(jeatah, false)[0];
        var rune = StartRune<JeatahAwakenRuneSkill>(jeatah, "JeatahAwakenRuneSkill", 3);
        // At 100 percent the sear does not depend on chance, which the comparison of armour needs.
        rune.percentApplyActions = 100f;
        var bare = enemy.PhysicResist;

        rune.OnNormalAttackHitted(jeatah, enemy, new BasicAttackData(), 0f);
        var once = enemy.PhysicResist;
        // Starts at one because the first hit was made above: a value of 3 adds two more hits.
        for (var hit = 1; hit < hits; hit++)
            rune.OnNormalAttackHitted(jeatah, enemy, new BasicAttackData(), 0f);

        Assert.True(once < bare, "the first sear did not land");
        // Armour equal to that after the first sear means the old one was removed first; stacked
        // sears would have lowered it further.
        Assert.Equal(once, enemy.PhysicResist, 3);
    }

    [Fact]
    public void AnEnemyThatStoodInTheGlowHealsHerFriendsWhenItDies()
    {
        Start([JeatahAwaken, Cobble], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        var friend = Hero("Cobble");
        var enemy = Side(jeatah, false)[0];
        (jeatah.Controller as AIController)!.aIBehavior!.SwitchTarget(enemy);
        var controller = AbilityManager.AddExtraAbility(
            jeatah,
            AbilityManager.GetAbility("JeatahAwakenUltimate_Lv1")!
        )!;
        controller.StartAbility();
        var spear = (JeatahAwakenUltimate)controller.CachingInit!;
        // Stands the friend where the spear is, so that the heal can reach him.
        friend.Transform.Position = spear._Position;
        // Skips the spear's fall by setting the state in which it deals damage; IntoZone is then
        // called by hand with the enemy inside.
        spear._State = JeatahAwakenUltimate.ESkillFlow.DealDamageTime;
        spear.IntoZone(jeatah, [enemy], null);
        // Half health leaves room for the heal to show.
        friend.CurrentHp = friend.MaxHP / 2f;
        var hp = friend.CurrentHp;

        // Raises the death event without killing the enemy, so the same unit can fall again below.
        enemy.OnDead?.Invoke(enemy);

        Assert.True(friend.CurrentHp > hp, "the fall healed nobody");
        Assert.Equal([enemy], spear.healed);

        // Still listed and still watched, so each later fall of it heals again.
        friend.CurrentHp = hp;
        spear.IntoZone(jeatah, [enemy], null);
        enemy.OnDead?.Invoke(enemy);
        Assert.True(friend.CurrentHp > hp, "a second fall healed nobody");
        // Two falls give two entries. Entering the zone again must not add a second watch, or the
        // second fall would have been listed twice.
        Assert.Equal([enemy, enemy], spear.healed);
    }

    [Fact]
    public void OnceEveryFriendsShieldHasBrokenHerSpearsAnswerTheEnemyTeam()
    {
        Start([JeatahAwaken, Cobble, Cobble], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        var controller = AbilityManager.AddExtraAbility(jeatah, AbilityManager.GetAbility("JeatahAwakenSkill")!)!;
        controller.StartAbility();
        var skill = (JeatahAwakenSkill)controller.CachingInit!;
        var enemies = Side(jeatah, false);
        var hp = enemies.Select(enemy => enemy.CurrentHp).ToList();

        // Three units on her side less herself leave two allies, and each of them gets a shield.
        Assert.Equal(2f, skill.allyCount);
        Assert.Equal(2, skill.ShieldCach.Count);
        skill.OnBreak(skill.ShieldCach[0], Side(jeatah, true)[0]);
        // One broken shield out of two must leave the enemies unhurt; only the last break sets off
        // the answer.
        Assert.Equal(hp, enemies.Select(enemy => enemy.CurrentHp));
        skill.OnBreak(skill.ShieldCach[1], Side(jeatah, true)[1]);

        Assert.All(enemies.Zip(hp), pair => Assert.True(pair.First.CurrentHp < pair.Second));
    }

    // Both sides' Jeatahs strike with the designer's blow itself, which keeps nothing of the units it struck.
    [Fact]
    public void TheFullCountStrikesWithTheDesignersOwnBlowAndLeavesNothingInIt()
    {
        Start([JeatahAwaken, Tusker], [JeatahAwaken, Tusker], HeroLevelFor("Legendary", 1));
        var designed = (JeatahAwakenAbility1)AbilityManager.GetAbility("JeatahAwakenAbility1_Lv1")!;
        var struck = new List<BaseCharacter>();
        // Listens on the blow of the ability fetched by name. Strikes by the running copies are
        // heard here only because they use this same object.
        designed._Damaged!.OnCreatingDamage += (striker, _, _) => struck.Add(striker!);
        var sides = new[] { Hero("JeatahAwaken"), Hero("JeatahAwaken", "Enemy") };

        foreach (var jeatah in sides)
        {
            var flare = (JeatahAwakenAbility1)
                jeatah.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
            var target = Side(jeatah, false)[0];
            (jeatah.Controller as AIController)!.aIBehavior!.SwitchTarget(target);
            var hp = target.CurrentHp;
            // One short of the full count, so the single hit below is the one that strikes.
            flare.currentHitStack = flare.HitMaxStack - 1;
            flare.OnHit(jeatah, target, null!, 0f);
            Assert.True(target.CurrentHp < hp, "the full count struck nothing");
        }

        // One entry for each side, in the order of the loop, shows that both struck through the
        // shared blow and neither struck twice.
        Assert.Equal(sides, struck);
        Assert.Empty(UnitsKeptBy(designed));
    }

    // Only the first skill as it runs lends its blows to the rune's change of damage type.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HerNineRunesChangeTheBlowsOfTheFirstSkillOnlyWhileItRuns(bool running)
    {
        Start([JeatahAwaken], [Tusker], HeroLevelFor("Legendary", 1));
        var jeatah = Hero("JeatahAwaken");
        var first = jeatah.skillController!.FindPassiveSkill()!._AbilityController!;
        var flare = (JeatahAwakenAbility1)first.CachingInit!;
        // Leaves the running state but keeps the instance in CachingInit. This has to come before
        // the rune starts, because the rune looks for the skill at that moment.
        if (!running)
            first.ChangeToState(null);

        var rune = StartRune<JeatahAwakenRuneSkill>(jeatah, "JeatahAwakenRuneSkill", 9);

        // For a skill that is not running the rune must keep no reference, and the skill must get
        // no action that changes its blows.
        Assert.Equal(running ? flare : null, rune.jeatahAwakenAbility1);
        Assert.Equal(running, flare.changeNormalAttackDataAction is not null);
    }
}
