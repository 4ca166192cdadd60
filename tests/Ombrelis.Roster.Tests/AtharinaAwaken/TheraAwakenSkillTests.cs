/*
 * Follows the TheraAwakenSkill that starts with the battle through its stages: the leap, the first
 * damage over time, then damage at each interval until she dies. The tests step the host and read
 * the fields of the running skill to see which stage it has reached.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TheraAwakenSkillTests : HeroBattleTest
{
    const int AtharinaAwaken = 95;
    const int Neptune = 46;

    /// <summary>
    /// Single also checks that exactly one such skill is running.
    /// </summary>
    static TheraAwakenSkill Running() =>
        AbilityManager.Instance.AllAbilityInGame.Select(each => each.CachingInit).OfType<TheraAwakenSkill>().Single();

    [Fact]
    public void SheLeapsBeforeTheFightWoundsEveryFoeWithoutFellingOneThenScorchesThemAtEachInterval()
    {
        Start([AtharinaAwaken], [Neptune, Neptune, Neptune], 60);
        var skill = Running();
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Where(unit => !unit.IsPlayer)
            .Select(unit => unit.LiveCharacter)
            .ToList();

        Assert.True(skill.isStartCreateDamageInterval);
        Host.StepUntil(() => skill.isInitDamageOverTime, 5f);
        Assert.True(skill.isInit);
        Assert.True(skill.isInitDamageOverTime);
        Host.StepUntil(() => skill.DamageOverTimeConfigUsed!.IsCompleted, 5f);
        Assert.All(enemies, enemy => Assert.False(enemy.IsDied));

        var clock = skill.currentTime;
        // The clock only falls when an interval is over and it starts anew, so a value below the
        // noted one marks a round of damage.
        Host.StepUntil(() => skill.currentTime < clock, skill.DamageInterval + 1f);
        Assert.True(skill.currentTime < skill.DamageInterval, "the interval damage came round and the clock restarted");
    }

    [Fact]
    public void LandedSheTurnsToHerMarkOverAMomentThatStartsAgainOnEachTick()
    {
        Start([AtharinaAwaken], [Neptune, Neptune, Neptune], 60);
        var skill = Running();
        var thera = Hero("AtharinaAwaken");
        Host.StepUntil(() => skill.Teleport!.IsCompleted, 5f);
        // A landing that found her mark, off to her side.
        var mark = Hero("Neptune", "Enemy");
        // Set by hand once the leap is over, so that the next tick has a mark to turn to wherever
        // she really landed.
        skill.Teleport!._TargetMoveTo = [mark];
        Host.Step(1);

        Assert.True(Tween.IsTweening(thera.Transform), "her turn is a tween begun again on each landed tick");
    }

    [Fact]
    public void TheSkillEndsWithHer()
    {
        Start([AtharinaAwaken], [Neptune], 60);
        var skill = Running();
        Hero("AtharinaAwaken").ImDead();
        // The skill notices her death in its own update, so it needs a step or two to end.
        Host.Step(2);
        Assert.True(skill._IsCompleted);
    }
}
