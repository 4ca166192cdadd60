namespace KSkill;

/// <summary>An ability that runs only while its triggers allow it.</summary>
public class LazyAbility : Ability
{
    [Authored]
    public List<AbilityTrigger?> Triggers = [];

    [Authored]
    public TypeCondition condition;

    public List<AbilityTrigger?> __Triggers = [];

    /// <summary>How many triggers count as fired. Nothing counts them yet, so only an AND without triggers runs.</summary>
    public int countTrigged;

    public bool IsTrigged => condition == TypeCondition.AND ? countTrigged == Triggers.Count : countTrigged > 0;

    public override void Initialize(AbilityController controller)
    {
        countTrigged = 0;
        if (Triggers is { Count: > 0 })
        {
            if (__Triggers is not { Count: > 0 })
                __Triggers = CopyAll(Triggers);
            foreach (var trigger in __Triggers)
                trigger?.Init(controller);
        }
        base.Initialize(controller);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (IsTrigged)
            base.DoUpdate(controller, deltaTime);
    }
}
