/*
 * Drives a unit from idling through finding a target, walking and attacking, with side branches
 * for skills and death. The battle Timer calls DoUpdate, which waits out nextUpdateTimer and then
 * lets Decide run the handler for currentState. Those two fields carry the loop from one decision
 * to the next: a handler that sets only the pause stays in its state, and one that sets only the
 * state decides again on the next step.
 */
namespace Ombrelis.Battle;

/// <summary>The states of a unit's decision loop.</summary>
public enum BTState
{
    Idle = 0,
    Die = 1,
    DoUseSkill = 2,
    DoFindTarget = 3,
    DoNormalAttack = 4,
    DoFindAttackPointAndMove = 5,
    MovingToAttackPoint = 6,
}

/// <summary>
/// A unit's decision loop. Each battle step counts down a short pause; when it has run out the unit takes one decision
/// in its current state and chooses the next state and pause. The AI behaviour does what is decided.
/// </summary>
public sealed class CharacterBehaviour : Component
{
    // Once, shortly after it first looks for a target, a unit may switch to a nearer assassin.
    const float ClassWindowOpens = 0.6f;
    /// <summary>
    /// Both bounds are exclusive and measured on current_time, so 0.65 is inside the window and 0.7
    /// is not.
    /// </summary>
    const float ClassWindowCloses = 0.7f;

    BaseAIBehavior? _OwnerBaseAI;
    Timer? subscribedTimer;

    public BTState currentState = BTState.Idle;
    public float nextUpdateTimer;

    [Authored]
    public float intervalNextUpdate = 0.05f;

    [Authored]
    public float intervalNextUpdateOnIdle = 0.01f;

    [Authored]
    public float intervalNextMove = 0.05f;

    public bool StartMoving;
    public float current_time;

    public BaseAIBehavior? OwnerBaseAI => _OwnerBaseAI ??= GetComponent<BaseAIBehavior>();

    /// <summary>
    /// Null while the AI, its controller or the character is missing, so callers test it with
    /// patterns that then fail.
    /// </summary>
    BaseCharacter? Unit => OwnerBaseAI?.AIController?.Character;

    bool InClassWindow => current_time > ClassWindowOpens && current_time < ClassWindowCloses;

    protected override void OnCreate()
    {
        if (!Timer.IsInstanceValid)
            return;
        // The instance is kept so that OnDestroy unhooks from the very timer that was hooked,
        // whatever Timer.Instance gives by then.
        subscribedTimer = Timer.Instance;
        subscribedTimer.UpdateAction += DoUpdate;
    }

    protected override void OnDestroy()
    {
        if (subscribedTimer.IsAlive())
            subscribedTimer.UpdateAction -= DoUpdate;
    }

    /// <summary>
    /// Decide picks no way out of Die, so a revived unit has to be put back to Idle from here.
    /// </summary>
    public void OnResurrect() => Wait(BTState.Idle, intervalNextUpdateOnIdle);

    /// <summary>
    /// A missing AI counts as out of range and leads to the walking state.
    /// </summary>
    public void SwitchStateInBasicAttack() =>
        Wait(
            OwnerBaseAI?.IsTargetInRange() == true ? BTState.DoNormalAttack : BTState.DoFindAttackPointAndMove,
            intervalNextUpdate
        );

    /// <summary>Taunt or a forced target holds the unit to a target that basic attacks may choose.</summary>
    public bool ForceAttack() =>
        Unit is { } unit
        && (unit.IsTaunted || unit.IsForceAttackTargeted)
        && BaseController.UnitOf(OwnerBaseAI?.target) is { } victim
        && victim.BeTargetedByNormalAttack();

    public void DoUpdate(float deltaTime)
    {
        // Counted before the returns below, so the class window's clock also runs during pauses.
        if (StartMoving)
            current_time += deltaTime;
        if (OwnerBaseAI is not { } ai)
            return;
        if (!ai.IsInBattle)
        {
            Wait(BTState.Idle, intervalNextUpdateOnIdle);
            return;
        }
        if (nextUpdateTimer > 0f)
        {
            // The step that uses up the pause still returns: with 0.05 s left and steps of 0.02 s,
            // three steps only count down and the fourth decides.
            nextUpdateTimer -= deltaTime;
            return;
        }
        // Death overrides whatever state was chosen, but a ghosted or resurrecting unit goes on
        // deciding.
        if (ai.isDied && Unit is { IsGhosted: false, IsResurrectting: false })
            currentState = BTState.Die;
        Decide(ai);
    }

    void Decide(BaseAIBehavior ai)
    {
        switch (currentState)
        {
            case BTState.Idle:
                DecideIdle(ai);
                break;
            case BTState.Die:
                // The state stays Die, so OnDie is called again after each pause.
                ai.OnDie();
                nextUpdateTimer = intervalNextUpdate;
                break;
            case BTState.DoUseSkill:
                // The state is kept after a skill, so another usable skill follows without passing
                // through Idle.
                if (ai.CanUseSkill())
                    ai.DoUseSkill();
                else
                    currentState = BTState.Idle;
                nextUpdateTimer = intervalNextUpdate;
                break;
            case BTState.DoFindTarget:
                DecideFindTarget(ai);
                break;
            case BTState.DoNormalAttack:
                DecideNormalAttack(ai);
                break;
            case BTState.DoFindAttackPointAndMove:
                DecideFindAttackPoint(ai);
                break;
            case BTState.MovingToAttackPoint:
                DecideMoving(ai);
                break;
        }
    }

    void DecideIdle(BaseAIBehavior ai)
    {
        ai.ForceIdle();
        // The order is the priority: a usable skill first, then a target forced on the unit, and a
        // free search last.
        if (ai.CanUseSkill())
            currentState = BTState.DoUseSkill;
        else if (Unit is { } unit && (unit.IsTaunted || unit.IsForceAttackTargeted) && ai.target is not null)
            currentState =
                !ai.IsTargetInRange() || IsResurrecting(ai.target)
                    ? BTState.DoFindAttackPointAndMove
                    : BTState.DoNormalAttack;
        else
            currentState = BTState.DoFindTarget;
        nextUpdateTimer = intervalNextUpdate;
    }

    void DecideFindTarget(BaseAIBehavior ai)
    {
        StartMoving = true;
        if (ai.CanFindTarget())
            LookForTarget(ai);
        else if (Unit is not { IsForceAttackTargeted: true })
        {
            // A unit with a forced target skips this exit and goes on to fight, even though it may
            // not search.
            Wait(BTState.Idle, intervalNextUpdateOnIdle);
            return;
        }
        SwitchStateInBasicAttack();
    }

    void DecideNormalAttack(BaseAIBehavior ai)
    {
        // A forced unit never reaches Repicked, which could swap its target for another.
        if (ForceAttack())
        {
            if (!ai.IsTargetInRange())
            {
                currentState = BTState.DoFindAttackPointAndMove;
                // The pause is left run out, so the chase begins on the next step.
                return;
            }
        }
        else if ((ai.CanFindTarget() || ai.Recheck) && Repicked(ai))
            return;

        if (!ai.CanDoNormalAttack() || IsResurrecting(ai.target))
        {
            Wait(BTState.Idle, intervalNextUpdateOnIdle);
            return;
        }
        if (Unit is { IsAttacking: false } unit)
            unit.IsAttacking = true;
        ai.DoNormalAttack();
        nextUpdateTimer = intervalNextUpdate;
    }

    bool Repicked(BaseAIBehavior ai)
    {
        if (InClassWindow && !ai.IsTargetInRange())
            ai.DoFindTargetByClass();
        // Cleared whether or not another target turns up, so one request gives one recheck.
        ai.Recheck = false;
        // With no candidate, or the same one, false lets the caller go on to attack in this same
        // step.
        if (ai.PeekTarget() is not { } candidate || ReferenceEquals(candidate, ai.target))
            return false;
        ai.target = candidate;
        SwitchStateInBasicAttack();
        return true;
    }

    void DecideFindAttackPoint(BaseAIBehavior ai)
    {
        if (!ai.DoFindAttackPoint())
        {
            Wait(BTState.Idle, intervalNextUpdateOnIdle);
            return;
        }
        if (ai.isPathAvaiable)
        {
            Wait(BTState.MovingToAttackPoint, intervalNextMove);
            return;
        }
        // An attack point without a path ends in an exception and a fresh start from Idle.
        ai.AddNewException();
        Wait(BTState.Idle, intervalNextUpdate);
    }

    void DecideMoving(BaseAIBehavior ai)
    {
        if (InClassWindow)
            ai.DoFindTargetByClass();
        ai.AIController?._Trail?.RemoveAll();
        ai.CheckMoveFinished();
        if (ai.isMoveFinish)
            ArriveAtAttackPoint(ai);
        else
            KeepWalking(ai);
    }

    void ArriveAtAttackPoint(BaseAIBehavior ai)
    {
        // The target may have changed during the walk, so it is chosen again before the range is
        // tested.
        if (ai.CanFindTarget())
            LookForTarget(ai);
        if (ai.IsTargetInRange())
        {
            currentState = BTState.DoNormalAttack;
            ai.ClearExceptionTargetCantBeAttack();
            nextUpdateTimer = intervalNextUpdate;
            return;
        }
        ai.DoFindAttackPoint();
        if (ai.isPathAvaiable)
        {
            // Goes back to the planning state, which asks for the attack point again before any
            // walking starts.
            Wait(BTState.DoFindAttackPointAndMove, intervalNextUpdate);
            return;
        }
        currentState = BTState.Idle;
        ai.AddNewException();
        nextUpdateTimer = intervalNextUpdateOnIdle;
    }

    void KeepWalking(BaseAIBehavior ai)
    {
        if (!ai.CanMove())
        {
            Wait(BTState.Idle, intervalNextUpdateOnIdle);
            return;
        }
        if (ai.CanFindTarget())
        {
            // A target that is not resurrecting is preferred; any attackable one is the fallback.
            var nearest = ai.FindNearestTargetCanAttackNotRessurect() ?? ai.FindNearestTargetCanAttack();
            // A unit without a target replans even when nearest is null, while one with a target
            // keeps it unless a different one is nearer.
            if (ai.target is null || (nearest is not null && !ReferenceEquals(nearest, ai.target)))
            {
                ai.target = nearest;
                Wait(BTState.DoFindAttackPointAndMove, intervalNextUpdateOnIdle);
                return;
            }
        }
        // The state is still MovingToAttackPoint, so the walk is checked again after this pause.
        nextUpdateTimer = intervalNextMove;
    }

    static void LookForTarget(BaseAIBehavior ai)
    {
        ai.DoFindTargetNotRessurect();
        // The second search runs only if the first, which passes over resurrecting targets, leaves
        // the target null.
        if (ai.target is null)
            ai.DoFindTarget();
    }

    static bool IsResurrecting(IDamagedAble? target) => BaseController.UnitOf(target) is { IsResurrectting: true };

    void Wait(BTState next, float seconds) => (currentState, nextUpdateTimer) = (next, seconds);
}
