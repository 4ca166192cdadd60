namespace Ombrelis.App;

/// <summary>Waits until a hero's health or mana, an object's presence or the time passes a mark.</summary>
public sealed class TutorialWaitTriggerConditionBehaviour : TutorialBaseBehaviour
{
    public enum ConditionContext
    {
        COMPONENT_ACTIVE = 0,
        HERO_HP = 1,
        HERO_MANA = 2,
        TIME_DELAY = 3,
    }

    public enum ValueMacro
    {
        NONE = 0,
        EQUAL = 1,
        GREATER = 2,
        GREATER_OR_EQUAL = 3,
        LOWER = 4,
        LOWER_OR_EQUAL = 5,
        ACTIVE_FALSE = 6,
        ACTIVE_TRUE = 7,
    }

    static SceneObject? blockRaycastObject;

    [Authored]
    public string nameObject = "";

    [Authored]
    public ConditionContext context;

    [Authored]
    public ValueMacro macro;

    /// <summary>A fraction of health or mana, or seconds.</summary>
    [Authored]
    public float percentValue;

    /// <summary>Keeps the player's touches off the game while it waits.</summary>
    [Authored]
    public bool blockRaycast;

    public SceneObject? target;
    public BaseCharacter? character;
    public float currTime;

    // A delayed wait is updated before its init; until then it has nothing to test.
    bool begun;

    public override void OnInit()
    {
        begun = true;
        switch (context)
        {
            case ConditionContext.HERO_HP or ConditionContext.HERO_MANA:
                target = Find(nameObject);
                if (target is null)
                {
                    LogMissing(nameObject);
                    Finish();
                    return;
                }
                character = target.GetComponent<BaseCharacter>();
                if (character is null)
                {
                    Log.Warning($"Hero {nameObject} missing BaseCharacter Component");
                    Finish();
                    return;
                }
                break;
            case ConditionContext.TIME_DELAY:
                currTime = 0f;
                break;
            case ConditionContext.COMPONENT_ACTIVE:
                target = Find(nameObject);
                if (target is null)
                {
                    LogMissing(nameObject);
                    Finish();
                    return;
                }
                // Only a wait on an object holds touches back while it waits; the others leave the blocker as it is.
                Blocker()?.SetActive(blockRaycast);
                break;
        }
    }

    public override void OnUpdate()
    {
        if (IsCompleted || !begun)
            return;
        var holds = context switch
        {
            ConditionContext.COMPONENT_ACTIVE => target is { } found
                && (found.ActiveSelf ? macro == ValueMacro.ACTIVE_TRUE : macro == ValueMacro.ACTIVE_FALSE),
            ConditionContext.HERO_HP => character is not { } unit || Holds(unit.CurrentHp / unit.MaxHP),
            ConditionContext.HERO_MANA => character is not { } unit || Holds(unit.Fury / unit.mana),
            _ => Holds(currTime += Time.Delta),
        };
        if (holds)
            Finish();
    }

    /// <summary>An abandoned wait would leave its touch blocker up for good.</summary>
    public override void Abandon() => Release();

    public override void Release()
    {
        base.Release();
        if (blockRaycastObject.IsAlive())
            blockRaycastObject!.SetActive(false);
    }

    bool Holds(float value) =>
        macro switch
        {
            ValueMacro.EQUAL => value == percentValue,
            ValueMacro.GREATER => value > percentValue,
            ValueMacro.GREATER_OR_EQUAL => value >= percentValue,
            ValueMacro.LOWER => value < percentValue,
            ValueMacro.LOWER_OR_EQUAL => value <= percentValue,
            _ => false,
        };

    static SceneObject? Blocker()
    {
        if (!blockRaycastObject.IsAlive() && TutorialManager.IsInstanceValid)
            blockRaycastObject = TutorialManager.Instance.blockRaycastObject;
        return blockRaycastObject.OrNull();
    }

    void Finish()
    {
        Blocker()?.SetActive(false);
        Complete();
    }
}
