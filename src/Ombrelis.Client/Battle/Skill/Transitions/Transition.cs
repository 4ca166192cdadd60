namespace KSkill;

/// <summary>A way out of an ability state: to <see cref="TrueState"/>, or, without one, to the ability's end.</summary>
[Authored]
public class Transition
{
    [Transient]
    public bool _IsTrue;
    public BaseAbility? TrueState;
    public BaseAbility? FalseState;

    public bool IsTrue => _IsTrue;

    public virtual void Init(AbilityController controller) { }

    public virtual void Exit(AbilityController controller) { }

    public virtual bool Decision(AbilityController controller) => false;

    public virtual void WhenTriggerIsTrue(AbilityController controller) { }

    /// <summary>Follows the transition now, from wherever it fired.</summary>
    public void TransitionToState(AbilityController controller)
    {
        _IsTrue = true;
        Exit(controller);
        controller.TurnOffAllVFXCurrentAbility();
        controller.ChangeToState(TrueState is null ? null : (BaseAbility)TrueState.Clone());
    }
}

/// <summary>A transition that the controller polls every tick: it is taken when one of its decisions says yes.</summary>
[Authored]
public class TransitionCondition : Transition
{
    [Transient]
    public int CountTriggerIsTrue;
    public TypeCondition condition = TypeCondition.OR;
    public List<AbilityDecision> Triggers = [];

    [Transient]
    public List<AbilityDecision?> __Triggers = [];

    /// <summary>Whether all of a transition's tests must agree, or one suffices.</summary>
    public enum TypeCondition : byte
    {
        AND = 1,
        OR = 2,
    }

    public override void Init(AbilityController controller)
    {
        CountTriggerIsTrue = 0;
        _IsTrue = false;
        if (Triggers.Count == 0)
            return;
        __Triggers = new(Triggers.Count);
        foreach (var decision in Triggers)
            __Triggers.Add(decision.DeepCopy() as AbilityDecision);
        foreach (var copy in __Triggers)
            copy?.Init(controller);
    }

    // The first decision that says yes is enough, whatever the condition says.
    public override bool Decision(AbilityController controller)
    {
        foreach (var copy in __Triggers)
        {
            if (copy?.Decide(controller) != true)
                continue;
            CountTriggerIsTrue++;
            return true;
        }
        return false;
    }

    public override void Exit(AbilityController controller)
    {
        CountTriggerIsTrue = 0;
        foreach (var copy in __Triggers)
            copy?.Exit(controller);
    }
}

/// <summary>A transition that its triggers push from inside the unit events they hear.</summary>
[Authored]
public class TransitionTrigger : Transition
{
    [Transient]
    public int CountTriggerIsTrue;
    public TransitionCondition.TypeCondition condition = TransitionCondition.TypeCondition.OR;
    public List<AbilityTrigger> Triggers = [];

    [Transient]
    public List<AbilityTrigger?> __Triggers = [];

    System.Action<AbilityController>? raised;

    System.Action<AbilityController> Raised => raised ??= WhenTriggerIsTrue;

    public override void Init(AbilityController controller)
    {
        CountTriggerIsTrue = 0;
        _IsTrue = false;
        if (Triggers.Count == 0)
            return;
        if (__Triggers.Count == 0)
        {
            foreach (var trigger in Triggers)
                __Triggers.Add(trigger.DeepCopy() as AbilityTrigger);
        }
        foreach (var copy in __Triggers)
        {
            if (copy is null)
                continue;
            copy.Init(controller);
            copy.TrueRaise -= Raised;
            copy.TrueRaise += Raised;
        }
    }

    public override void WhenTriggerIsTrue(AbilityController controller)
    {
        CountTriggerIsTrue++;
        if (condition != TransitionCondition.TypeCondition.AND || CountTriggerIsTrue == Triggers.Count)
            TransitionToState(controller);
    }

    public override void Exit(AbilityController controller)
    {
        CountTriggerIsTrue = 0;
        foreach (var copy in __Triggers)
        {
            if (copy is null)
                continue;
            copy.TrueRaise -= Raised;
            copy.Exit(controller);
        }
    }
}
