/*
 * Checks the timing of the controllers that fire an ability's actions, and the triggers that gate
 * a LazyAbility. An ActionController fires a pass per interval, while an ActionOverTimeController
 * starts its actions once and then keeps updating them. Init and Reset come before a run that uses
 * configured Actions, since what runs is the set of copies in __Actions. The tests share one
 * AbilityController, whose caster serves as the target and as the hero whose victory is read.
 */
namespace Ombrelis.Client.Tests;

public sealed class ActionControllerTests : SkillBoardTest
{
    readonly AbilityController ability;

    public ActionControllerTests()
    {
        ability = new SceneObject("ability").AddComponent<AbilityController>();
        // The caster must be set before a controller runs: ItSelfTerm finds it as the target, and
        // the victory test casts it to BaseCharacter.
        ability._caster = Unit("02");
    }

    /// <summary>The time at the end of each step on which a pass fired, and the time of completion.</summary>
    (List<float> Passes, float Completed) Run(ActionController controller, float step, int steps)
    {
        List<float> passes = [];
        var completed = -1f;
        for (var i = 0; i < steps && completed < 0f; i++)
        {
            // The amount rises when a pass fires, so comparing it around the update detects a pass
            // without needing any action.
            var before = controller.amount;
            controller.DoUpdate(step, ability);
            if (controller.amount > before)
                passes.Add(controller.currentOverTime);
            if (controller.IsCompleted)
                completed = controller.currentOverTime;
        }
        return (passes, completed);
    }

    /// <summary>
    /// With steps of 0.25 the first pass comes on the first step, then at whole seconds, including
    /// one at the total of 3; completion follows at 3.5. An offset of 2 drops the first two passes
    /// and leaves the others on time. A zero interval gives a single pass once the 0.5 delay is
    /// over, yet the controller still runs to 3.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0, "0.25 1 2 3", 3.5f)]
    [InlineData(1f, 0f, 2, "2 3", 3.5f)]
    [InlineData(0f, 0.5f, 0, "0.5", 3.5f)]
    public void PassesFollowWholeIntervalsAndMayFireOneStepPastTheTotal(
        float interval,
        float delay,
        int offset,
        string passes,
        float completed
    )
    {
        ActionController controller = new()
        {
            interval = interval,
            delayTime = delay,
            offsetCallAction = offset,
            TotalTime = 3f,
        };

        var run = Run(controller, 0.25f, 40);
        Assert.Equal(
            passes,
            string.Join(
                ' ',
                run.Passes.Select(time => time.ToString(System.Globalization.CultureInfo.InvariantCulture))
            )
        );
        Assert.Equal(completed, run.Completed);
    }

    /// <summary>
    /// Two steps of 0.25 use up the 0.5 delay. The limit of 10 stops the loop if the controller
    /// never completes.
    /// </summary>
    [Fact]
    public void AnOverTimeControllerWithoutActionsCompletesOnceItsDelayIsOver()
    {
        ActionOverTimeController controller = new() { interval = 1f, delayTime = 0.5f };
        var steps = 0;
        while (!controller.IsCompleted && steps < 10)
        {
            controller.DoUpdate(0.25f, ability);
            steps++;
        }
        Assert.Equal(2, steps);
    }

    [Fact]
    public void AWinningHeroEndsItsOverTimeControllerAtOnce()
    {
        ActionOverTimeController controller = new() { interval = 1f };
        // An action is needed here, because a controller without any completes by itself once its
        // delay is over and would hide the effect of the victory.
        controller.__Actions.Add(new Lasting());
        ((BaseCharacter)ability._caster!).IsVictory = true;

        controller.DoUpdate(0.25f, ability);
        Assert.True(controller.IsCompleted);
    }

    /// <summary>
    /// With no triggers, AND allows the ability and OR does not. Null entries are enough here,
    /// because an entry that has not fired still counts towards the number AND requires.
    /// </summary>
    [Theory]
    [InlineData(TransitionCondition.TypeCondition.AND, 0, true)]
    [InlineData(TransitionCondition.TypeCondition.AND, 1, false)]
    [InlineData(TransitionCondition.TypeCondition.OR, 0, false)]
    public void ALazyAbilityRunsOnlyWhileItsTriggersAllow(
        TransitionCondition.TypeCondition condition,
        int triggers,
        bool runs
    )
    {
        LazyAbility lazy = new() { condition = condition };
        for (var i = 0; i < triggers; i++)
            lazy.Triggers.Add(null);
        Assert.Equal(runs, lazy.IsTrigged);
    }

    sealed class Lasting : ActionOverTime
    {
        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }

        public override void DoUpdate(
            IAbilityExecuter caster,
            List<ICharacter> targets,
            float delaTime,
            List<IVisitor>? extra
        ) { }
    }

    [Fact]
    public void EachPassActsOnTheTargetsItsTermFinds()
    {
        ActionController controller = new()
        {
            interval = 1f,
            TotalTime = 2f,
            targetFinder = new ItSelfTerm(),
            Actions = [new RecordingAction()],
        };
        controller.Init();
        controller.Reset();

        // Passes fall at 0.25, 1 and 2 seconds, which gives the three acts expected below. Twelve
        // steps cover 3 seconds, enough for the controller to complete after its total of 2.
        for (var step = 0; step < 12 && !controller.IsCompleted; step++)
            controller.DoActions(0.25f, ability);

        var copy = Assert.IsType<RecordingAction>(controller.__Actions.Single());
        Assert.NotSame(controller.Actions[0], copy);
        Assert.Equal(3, copy.Acted.Count);
        Assert.All(copy.Acted, targets => Assert.Same(ability._caster, Assert.Single(targets)));
    }

    /// <summary>
    /// Over one second the copy is started once and updated once, at 1 second. No update comes at
    /// 0.5, although the interval is 0.5.
    /// </summary>
    [Fact]
    public void LastingActionsStartOnceThenReceiveTheTimeOfEachInterval()
    {
        ActionOverTimeController controller = new()
        {
            interval = 0.5f,
            targetFinder = new ItSelfTerm(),
            Actions = [new RecordingAction()],
        };
        controller.Init();
        controller.Reset();
        var copy = (RecordingAction)controller.__Actions[0]!;

        List<float> updates = [];
        for (var step = 0; step < 4; step++)
        {
            var before = copy.Updated.Count;
            controller.DoUpdate(0.25f, ability);
            if (copy.Updated.Count > before)
                updates.Add(controller.currentOverTime);
        }
        Assert.Single(copy.Acted);
        Assert.Equal([1f], updates);
    }

    /// <summary>
    /// Each chosen trigger fires twice but counts once; otherwise one trigger firing twice would
    /// satisfy an AND of two. Initializing again forgets the counts, so each entry into the ability
    /// starts closed.
    /// </summary>
    [Theory]
    [InlineData(TransitionCondition.TypeCondition.OR, 1, true)]
    [InlineData(TransitionCondition.TypeCondition.AND, 1, false)]
    [InlineData(TransitionCondition.TypeCondition.AND, 2, true)]
    public void ALazyAbilityCountsEachFiredTriggerOncePerEntry(
        TransitionCondition.TypeCondition condition,
        int fired,
        bool runs
    )
    {
        LazyAbility lazy = new() { condition = condition, Triggers = [new Switch(), new Switch()] };
        lazy.Initialize(ability);
        for (var i = 0; i < fired; i++)
        {
            var trigger = (Switch)lazy.__Triggers[i]!;
            trigger.Fire(ability);
            trigger.Fire(ability);
        }
        Assert.Equal(runs, lazy.IsTrigged);

        lazy.Initialize(ability);
        Assert.False(lazy.IsTrigged);
    }

    sealed class Switch : AbilityTrigger
    {
        /// <summary>
        /// Counts a success directly. Decide returns false, so this call is the only way the
        /// trigger can fire.
        /// </summary>
        public void Fire(AbilityController controller) => Count(true, controller);

        public override void Init(AbilityController controller) { }

        public override bool Decide(AbilityController controller) => false;

        public override void Exit(AbilityController controller) { }
    }
}
