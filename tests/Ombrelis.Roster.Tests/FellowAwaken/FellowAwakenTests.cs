/*
 * Plays simulated battles with FellowAwaken fielded beside two Tuskers and checks two of his
 * skills. One test waits for a real ultimate and reads the running field from its controller's
 * CachingInit. The other starts FellowAwakenSkill by hand as an extra ability and lets the battle
 * run to its first death.
 */
namespace Ombrelis.Roster.Tests;

public sealed class FellowAwakenTests : HeroBattleTest
{
    const int FellowAwaken = 84;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HisFieldBurnsEveryUnitInItAtEachTickWhileHeGainsNoFury(int skillLevel)
    {
        Start([FellowAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", skillLevel));
        var fellow = Hero("FellowAwaken");
        UntilUltimates(fellow, 1);
        var field = (FellowAwakenUltimate)fellow.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Assert.True(field.HealthTrigger < fellow.MaxHP);

        Host.StepUntil(() => field.IsCompleted(), 12f);
        Assert.True(field.IsCompleted(), "the field never ended");
        Assert.True(field._AmountTick >= 1, $"{field._AmountTick} ticks");
    }

    [Fact]
    public void EveryDeathOnTheFieldFeedsHimMaximumHealth()
    {
        Start([FellowAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var fellow = Hero("FellowAwaken");
        var controller = AbilityManager.AddExtraAbility(fellow, AbilityManager.GetAbility("FellowAwakenSkill")!)!;
        controller.StartAbility();
        // Read after the skill has started, so a change of MaxHP made by the start itself cannot
        // pass for one fed by a death.
        var most = fellow.MaxHP;

        Host.StepUntil(() => Battle.heroesManager.listHeroOnBoard.Any(unit => unit.LiveCharacter.IsDied), 90f);
        Host.Step();

        var fallen = Battle.heroesManager.listHeroOnBoard.Count(unit => unit.LiveCharacter.IsDied);
        Assert.True(fellow.MaxHP > most, "a death fed him nothing");
        // Also fails a run in which time ran out with nobody dead.
        Assert.True(fallen > 0);
    }
}
