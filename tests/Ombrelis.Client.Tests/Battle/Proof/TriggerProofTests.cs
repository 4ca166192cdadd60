/*
 * Checks that each general skill trigger lets its skill pass when its condition is met, and stays
 * silent below the threshold or after the skill has left. Trigger builds the trigger under test by
 * name, and Provoke makes the matching thing happen to the unit, either by changing its health or
 * by raising its events directly. The skill is always installed first, because its trigger listens
 * only from then on. The skill's amountCurrent is then read as the number of passes.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The general triggers, each on a unit with its skills, passed by what happens to that unit.</summary>
public sealed class TriggerProofTests : SkillTest
{
    public TriggerProofTests()
    {
        // With 1000 maximum health, a loss of 50 is 5% and a loss of 150 is 15%, on either side of
        // the 10% trigger.
        Unit.MaxHP = 1000;
        Unit.CurrentHp = 1000f;
    }

    /// <summary>
    /// The thresholds belong with the happenings in the cases: 10 percent lost, 500 flat health,
    /// two attacks and two skill hits. Changing one here means changing the cases that stay just
    /// short of it.
    /// </summary>
    static SkillTrigger Trigger(string name) =>
        name switch
        {
            "death" => new DeathTrigger(),
            "critical hit" => new GetCriticalHitTrigger(),
            "hp lost" => new HPPercentChangedTrigger { percentChangeToTrigger = 10f },
            "hp under" => new HpSpecificTrigger { FlatHP = 500f },
            "start" => new InitTrigger(),
            "attacks completed" => new NormalAttackCompletedTrigger { Stack = 2 },
            "skill hits" => new TakeDameSkillTrigger { Amount = 2 },
            _ => throw new ArgumentException(name),
        };

    /// <summary>
    /// Events are raised with a null check, so a happening that nobody listens to does nothing.
    /// That is what lets the same call serve after a skill has exited.
    /// </summary>
    void Provoke(string happening)
    {
        switch (happening)
        {
            case "dies":
                // The unit is marked dead before the event is raised, so a listener that looks at
                // it sees a dead unit.
                Unit.IsDied = true;
                Unit.OnRealDead?.Invoke(Unit);
                break;
            // Both hits carry the same damage, type and source; only the critical flag differs, so
            // that flag alone must decide the pass.
            case "takes a critical hit" or "takes a plain hit":
                Unit.OnCharacterReceiveDamageAfter?.Invoke(
                    10f,
                    DamageType.Physical,
                    happening.Contains("critical"),
                    Unit
                );
                break;
            case "loses 5%":
                Unit.CurrentHp -= 50f;
                break;
            case "loses 15%":
                Unit.CurrentHp -= 150f;
                break;
            case "falls to 600" or "falls to 400":
                Unit.CurrentHp = happening.EndsWith("600", StringComparison.Ordinal) ? 600f : 400f;
                break;
            case "completes an attack":
                Unit.OnCompletedNormalAttack?.Invoke(Unit);
                break;
            case "is hit by a skill":
                Unit.OnTakeDameFromSkill?.Invoke(Unit, Unit, new DamagedHasVistior());
                break;
            // The start trigger needs no event, since installing the skill is itself the
            // condition.
            case "nothing":
                break;
            // A misspelt happening throws; otherwise a case that expects no passes would succeed
            // without having provoked anything.
            default:
                throw new ArgumentException(happening);
        }
    }

    [Theory]
    [InlineData("death", "dies", 1)]
    [InlineData("critical hit", "takes a plain hit", 0)]
    [InlineData("critical hit", "takes a critical hit", 1)]
    [InlineData("hp lost", "loses 5%", 0)]
    [InlineData("hp lost", "loses 15%", 1)]
    [InlineData("hp under", "falls to 600", 0)]
    [InlineData("hp under", "falls to 400", 1)]
    [InlineData("start", "nothing", 1)]
    [InlineData("attacks completed", "completes an attack", 0)]
    [InlineData("attacks completed", "completes an attack,completes an attack", 1)]
    [InlineData("skill hits", "is hit by a skill", 0)]
    [InlineData("skill hits", "is hit by a skill,is hit by a skill", 1)]
    public void ATriggerPassesItsSkillWhenItsUnitMeetsItsCondition(string trigger, string happenings, int passes)
    {
        // A new skill is made for each case, so the count starts from zero, and it is installed
        // before the first happening.
        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, Trigger(trigger)), 1)!;

        // A case may list several happenings separated by commas, which run in order; two in a row
        // reach the triggers that need a count of two.
        foreach (var happening in happenings.Split(','))
            Provoke(happening);

        Assert.Equal(passes, skill.amountCurrent);
    }

    /// <summary>
    /// These happenings each give one pass in the theory above, so a count of zero here comes from
    /// the exit and not from a missed condition.
    /// </summary>
    [Theory]
    [InlineData("death", "dies")]
    [InlineData("critical hit", "takes a critical hit")]
    [InlineData("hp lost", "loses 15%")]
    [InlineData("skill hits", "is hit by a skill,is hit by a skill")]
    public void ATriggerWhoseSkillLeftHearsNothingMore(string trigger, string happenings)
    {
        var skill = Skills.InitSkill(Controller, Data(SkillType.Active, Trigger(trigger)), 1)!;
        skill.Exit();

        foreach (var happening in happenings.Split(','))
            Provoke(happening);

        Assert.Equal(0, skill.amountCurrent);
    }
}
