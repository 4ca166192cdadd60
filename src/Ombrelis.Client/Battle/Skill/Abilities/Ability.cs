/*
 * Runs a list of action controllers as one state of an AbilityController. Entering the state calls
 * Initialize, which resets the controllers and hooks their Done events; each tick then drives the
 * unfinished ones. Each Done raises a counter, and the full count sets _IsCompleted, which the
 * AbilityController reads on a later tick before it calls Exit.
 */
namespace KSkill;

/// <summary>A state that runs its instant action controllers and completes when each has completed once.</summary>
public class Ability : BaseAbility
{
    public IAbilityExecuter? _Owner;

    [Authored]
    public List<ActionController> ActionsController = [];
    public int counterActionComplete;

    System.Action? countCompletion;

    protected System.Action CountCompletion => countCompletion ??= CounterActionCompleted;

    public List<ActionController> GetActions() => ActionsController;

    public override void Initialize(AbilityController controller)
    {
        CurrentState = EState.Init;
        counterActionComplete = 0;
        _IsCompleted = false;
        _Owner = controller.Caster switch
        {
            BaseCharacter unit => unit,
            ClassActivate synergy => synergy,
            _ => null,
        };
        foreach (var actions in ActionsController)
        {
            actions.Init();
            actions.Reset();
            // Removing first keeps one subscription if the state is entered again without an Exit.
            // With two controllers, a doubled hook would count the first Done as 2 and complete
            // the state too early.
            actions.Done -= CountCompletion;
            actions.Done += CountCompletion;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (GameManager.instance?.gamePhase == GamePhase.END)
            _IsCompleted = true;
        else
            DoActions(controller, deltaTime);
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (ActionsController.Count == 0)
        {
            // An empty list raises no Done, so the counter could never complete the state.
            _IsCompleted = true;
            return;
        }
        for (var i = 0; i < ActionsController.Count; i++)
        {
            if (!ActionsController[i].IsCompleted)
                ActionsController[i].DoActions(deltaTime, controller);
        }
    }

    public virtual void CounterActionCompleted()
    {
        counterActionComplete++;
        if (counterActionComplete == ActionsController.Count)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        ReleaseInstantControllers();
    }

    public override void TurnOffVFX()
    {
        foreach (var actions in ActionsController)
            actions.TurnOffVFX();
    }

    protected void ReleaseInstantControllers()
    {
        foreach (var actions in ActionsController)
        {
            // Unhooked before the reset, so a Done raised while resetting cannot count.
            actions.Done -= CountCompletion;
            actions.Reset();
        }
    }
}
