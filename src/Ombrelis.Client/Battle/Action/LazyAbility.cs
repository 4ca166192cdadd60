namespace KSkill;

/// <summary>An ability that runs only while its triggers allow it.</summary>
public class LazyAbility : Ability
{
    [Authored]
    public List<AbilityTrigger?> Triggers = [];

    [Authored]
    public TransitionCondition.TypeCondition condition;

    [Transient]
    public List<AbilityTrigger?> __Triggers = [];

    /// <summary>How many triggers have fired since the ability was entered.</summary>
    [Transient]
    public int countTrigged;

    public bool IsTrigged =>
        condition == TransitionCondition.TypeCondition.AND ? countTrigged == Triggers.Count : countTrigged > 0;

    public override void Initialize(AbilityController controller)
    {
        countTrigged = 0;
        if (Triggers is { Count: > 0 })
        {
            if (__Triggers is not { Count: > 0 })
                CopyTriggers();
            foreach (var trigger in __Triggers)
            {
                trigger?.Reset();
                trigger?.Init(controller);
            }
        }
        base.Initialize(controller);
    }

    // A trigger raises once until it is reset, so each one counts once per entry.
    void CopyTriggers()
    {
        __Triggers = CopyAll(Triggers);
        foreach (var trigger in __Triggers)
            trigger?.TrueRaise += _ => countTrigged++;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (IsTrigged)
            base.DoUpdate(controller, deltaTime);
    }
}
