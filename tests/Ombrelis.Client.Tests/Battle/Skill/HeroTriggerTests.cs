/*
 * Drives the triggers of particular heroes' skills through scripted happenings and counts how
 * often each one asks for its skill. Trigger builds a fresh trigger from a short name, Give hands
 * it to "me" with a skill, Happen plays a comma-separated script and Requests reads the count. A
 * step of the host has to come between Give and the script, or the trigger does not yet hear the
 * battle. Other tests look at the fury and the queue of the owner, at a skill that has left the
 * battle, and at a hit that arrives inside the answer to another.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The triggers made for particular heroes' skills, each on "me" among the fighters of the board.</summary>
public sealed class HeroTriggerTests : TriggerBoardTest
{
    /// <summary>
    /// Each call makes a new trigger, so no state passes between rows. The thresholds set here
    /// decide the numbers in the rows: with Percent 50 and CoolDown 3, "midu" asks after "hit 600",
    /// not again at 2.9 seconds, but again at 3.1. An unknown name throws.
    /// </summary>
    static SkillTrigger Trigger(string name) =>
        name switch
        {
            "blaze" => new BlazeSkillTrigger { FuryRequest = 100f, Relative = RelativeValue.LargeEqual },
            "faegon" => new FaegonTrigger(),
            "haze" => new HazeAbility1Trigger(),
            "haze at start" => new HazeAbility1Trigger { IsInitBattle = true },
            "midu" => new MiduAbility1Trigger
            {
                Relative = RelativeValue.Smaller,
                Percent = 50f,
                CoolDown = 3f,
            },
            "ruvina" => new RuvinaTrigger
            {
                targetBehaviour = new AOETerm(0f, 9f, RelationShip.Teamate) { DontIgnoreUntargetable = false },
                HPpercent = 30f,
                relative = RelativeValue.SmallerEqual,
            },
            "sonata" => new SonataUltimateTrigger { ManaRequest = 100f },
            "the first" => new TheFirstTrigger(),
            "tidus" => new TidusAbilityTrigger { Relative = RelativeValue.Smaller, Percent = 50f },
            _ => throw new ArgumentException(name),
        };

    // What comes before the bar happens before the skill is given.
    [Theory]
    [InlineData("blaze", 1, "fury 100", 1)]
    [InlineData("blaze", 1, "fury 99", 0)]
    [InlineData("blaze", 1, "busy,fury 100", 0)]
    [InlineData("faegon", 1, "wait 5,struck", 0)]
    [InlineData("faegon", 1, "wait 8.1", 0)]
    [InlineData("faegon", 1, "wait 8.1,struck", 1)]
    [InlineData("faegon", 1, "wait 8.1,struck,struck", 1)]
    [InlineData("faegon", 1, "wait 8.1,struck,wait 8.1,struck", 2)]
    [InlineData("haze", 1, "", 0)]
    [InlineData("haze", 1, "hit 100,foe casts", 0)]
    [InlineData("haze", 1, "kills", 1)]
    [InlineData("haze", 1, "casts another", 1)]
    [InlineData("haze", 1, "casts another,casts another", 2)]
    [InlineData("haze at start", 1, "", 1)]
    [InlineData("haze at start", 1, "kills", 2)]
    [InlineData("midu", 1, "", 0)]
    [InlineData("midu", 1, "hit 300", 0)]
    [InlineData("midu", 1, "hit 600", 1)]
    [InlineData("midu", 1, "hit 600,hit 100", 1)]
    [InlineData("midu", 1, "hit 600,wait 2.9", 1)]
    [InlineData("midu", 1, "hit 600,wait 3.1", 2)]
    [InlineData("midu", 1, "hit 300,wait 3.1", 0)]
    [InlineData("ruvina", 1, "", 0)]
    [InlineData("ruvina", 1, "ally hit 500", 0)]
    [InlineData("ruvina", 1, "ally hit 750", 1)]
    [InlineData("ruvina", 1, "ally hit 750,ally hit 100", 2)]
    [InlineData("ruvina", 1, "ally hit 750|", 1)]
    [InlineData("ruvina", 1, "hit 800", 0)]
    [InlineData("sonata", 1, "fury 100", 0)]
    [InlineData("sonata", 1, "fury 100,ally dies", 1)]
    [InlineData("sonata", 1, "ally dies,fury 100", 1)]
    [InlineData("sonata", 1, "fury 50,ally dies", 0)]
    [InlineData("sonata", 1, "ally summoned|ally dies,fury 100", 0)]
    [InlineData("sonata", 1, "ally cursed|ally dies,fury 100", 0)]
    [InlineData("the first", 1, "", 1)]
    [InlineData("the first", 1, "wait 1", 1)]
    [InlineData("the first", 1, "fury 50", 1)]
    [InlineData("the first", 1, "fury 50,fury 100", 2)]
    [InlineData("tidus", 2, "", 0)]
    [InlineData("tidus", 3, "", 1)]
    [InlineData("tidus", 2, "hit 600", 1)]
    [InlineData("tidus", 3, "hit 300", 1)]
    [InlineData("tidus", 3, "hit 600", 2)]
    public void AHerosTriggerPassesItsSkillExactlyWhenItsConditionHolds(
        string trigger,
        int level,
        string happenings,
        int requests
    )
    {
        // "ally summoned|ally dies,fury 100" gives "ally summoned" before and "ally dies,fury 100"
        // after. Without a bar the whole script comes after, and "ally hit 750|" leaves nothing
        // for after.
        var (before, after) = happenings.Contains('|')
            ? (happenings.Split('|')[0], happenings.Split('|')[1])
            : ("", happenings);
        Happen(before);
        var skill = Give(Me, SkillType.Ultimate, level, Trigger(trigger));
        // Listeners of the battle's messages begin to hear them later in the tick.
        Host.Step();

        Happen(after, skill);

        // The count covers everything since the skill was given, including what the trigger asks
        // on its own at the start: "haze at start" has 1 with an empty script and 2 after "kills".
        Assert.Equal(requests, Requests(skill));
    }

    [Fact]
    public void TheFirstTriggerFillsItsOwnersFury()
    {
        // No step follows, so the fury must already be full when Give returns.
        Give(Me, SkillType.Active, 1, Trigger("the first"));

        Assert.Equal(Me.MaxFury, Me.Fury);
    }

    [Fact]
    public void BlazesTriggerEmptiesTheQueueWhileAnotherSkillRuns()
    {
        var skill = Give(Me, SkillType.Ultimate, 1, Trigger("blaze"));

        Happen("busy,fury 100", skill);

        // The list and its separate counter must both be back at zero, since either could be left
        // behind alone.
        Assert.Equal((0, 0), (Me.skillController!._Queues.Count, Me.skillController.AmountSkillInQueue));
        Assert.Equal(0, skill.amountCurrent);
    }

    /// <summary>
    /// These scripts are ones that make a trigger ask while its skill is in the battle, so silence
    /// here can only come from the exit.
    /// </summary>
    [Theory]
    [InlineData("faegon", "wait 8.1,struck")]
    [InlineData("haze", "kills")]
    [InlineData("midu", "hit 600,wait 3.1")]
    [InlineData("ruvina", "ally hit 750")]
    [InlineData("sonata", "fury 100,ally dies")]
    [InlineData("the first", "fury 50,fury 100,wait 1")]
    public void AHerosTriggerWhoseSkillLeftTheBattleHearsNothingMore(string trigger, string happenings)
    {
        var skill = Give(Me, SkillType.Ultimate, 1, Trigger(trigger));
        Host.Step();
        // Taken after the step because "the first" has already asked once by then; only a rise
        // after Exit would count as a failure.
        var before = Requests(skill);
        skill.Exit();

        Happen(happenings, skill);

        Assert.Equal(before, Requests(skill));
    }

    /// <summary>Two such units whose splashes land at once would answer each other's hits for ever.</summary>
    [Fact]
    public void FaegonsTriggerDoesNotAnswerAHitThatComesWhileItAnswersAnother()
    {
        var trigger = new EchoingFaegonTrigger();

        // The trigger belongs to no unit and gets null for both, so only its own state decides
        // whether it answers.
        trigger.OnTakeDamaged(null!, null!, 1f);

        Assert.Equal(1, trigger.Asked);
        Assert.True(trigger.IsHitted);
    }

    /// <summary>Every chain it asks is answered with another hit on its owner, as a returned splash would be.</summary>
    sealed class EchoingFaegonTrigger : FaegonTrigger
    {
        public int Asked;

        public override void ChainDecide(Skill? controller)
        {
            // Without the guard against nested hits each ask would lead to the next. The limit
            // ends that at ten, so the test would fail on the count and not on an overflowing
            // stack.
            if (++Asked < 10)
                OnTakeDamaged(null!, null!, 1f);
        }
    }
}
