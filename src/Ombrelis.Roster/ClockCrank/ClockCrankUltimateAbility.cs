/*
 * Drives one cast of the hook as a small state machine. Initialize picks the target, builds the
 * hand and, through StartEffect, sets the state to Fly. DoUpdate then moves the hand each frame
 * until Reach, which pulls the target if it can be moved and deals the hit through DoActions. The
 * jump itself is run by PullAbilities and calls Pulled on landing, which completes the cast.
 * Target, State, _Hand and _IsCompleted are shared by these steps; death, a hex or a newer pull of
 * the same unit can also end the cast.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Clock Crank's ultimate: a hand on a chain flies to one unit, strikes it, arms his next blows, and pulls the unit onto
/// the free cell nearest him, stunned, where his neighbours turn on it.
/// </summary>
public class ClockCrankUltimateAbility : BaseAbility, IAbilityTag
{
    const int ClockCrankUltimateTag = 7;
    const float AnchorHeight = 1f;
    /// <summary>
    /// The hand has arrived once it is within this distance of the anchor; it need not touch it.
    /// </summary>
    const float ReachDistance = 1f;
    const float PullHeight = 1f;
    /// <summary>
    /// Must match the hierarchy inside HandFx, since MakeHook finds the hand by this path.
    /// </summary>
    const string HandPath = "root_all/Clock_Pos";
    /// <summary>
    /// Compared with skill names as a case-sensitive part of the name in ReportFirstHook.
    /// </summary>
    const string UltimateName = "ClockCrankUltimate";

    /// <summary>
    /// Wait also serves as the resting state: TurnOffVFX returns to it, and the chain is hidden
    /// while it lasts.
    /// </summary>
    public enum HookState
    {
        Wait = 0,
        Fly = 1,
        PullingBack = 2,
    }

    [Authored]
    public UnitTerm? FindTarget;

    [Authored]
    public CreateDamage? Damaged;

    /// <summary>
    /// A copy of Damaged made at each Initialize, so that the hit acts on the copy and not on the
    /// authored object.
    /// </summary>
    public CreateDamage? DamagedUsed;
    public Vector3 RootPosition;

    [Authored]
    public SceneObject? HandFx;

    public SceneObject? HandFxInGame;

    [Authored]
    public AOETerm? Around;

    [Authored]
    public float Speed;

    [Authored]
    public float Duration;

    public BaseCharacter? Target;
    public BaseCharacter? ClockCrank;

    [Authored]
    public EffectOnNormalAttack? Effect;

    public EffectOnNormalAttack? EffectInGame;

    /// <summary>Raised once a cast, at Clock Crank's first blow that lands after the hand arrived.</summary>
    public System.Action<BaseCharacter, BaseCharacter>? OnKnockUpAttack;

    /// <summary>
    /// True from the hit until the next normal blow lands. It is what keeps OnKnockUpAttack to one
    /// call a cast.
    /// </summary>
    public bool isKnockUp;

    /// <summary>Raised as the cast starts, before the hit, with the unit it will hook.</summary>
    public System.Action<AbilityController, BaseCharacter>? OnTargetFound;

    [Authored]
    public string CameraShakeHandLanch = "";

    [Authored]
    public string CameraShakeReached = "";

    [Authored]
    public string CameraShakePulled = "";

    public SceneObject? _Hand;
    public LineRenderer? _Chain;
    public float flyingTime;
    public HookState State = HookState.Wait;

    /// <summary>The pull's jump, which the pull runner starts and may stop.</summary>
    public IEnumerable<Wait>? TweenPulled;

    AbilityController? controllerCaching;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<CCharacter>? onDead;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= OnNormalAttackWhenHit;

    System.Action<CCharacter> OnDeadHook => onDead ??= OnDead;

    public int A_Tag => ClockCrankUltimateTag;

    /// <summary>
    /// Called from Reach, so damage and the empowered blows come when the hand arrives, even if the
    /// target cannot be moved.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (ClockCrank is null || Target is null)
            return;
        DamagedUsed?.Act(ClockCrank, [Target], controller.GetAllModifier());
        ViewUltimate.Add(ClockCrank, this, [Target]);
        if (EffectInGame is null)
            return;
        EffectInGame.Act(ClockCrank, [ClockCrank], controller.GetAllModifier());
        isKnockUp = true;
        // Hooked after the strike. Exit leaves this handler in place, so the blow that uses it up
        // may land after the cast has ended.
        ClockCrank.OnNormalAttackWhenHit -= OnHit;
        ClockCrank.OnNormalAttackWhenHit += OnHit;
    }

    public override void Initialize(AbilityController controller)
    {
        controllerCaching = controller;
        var caster = controller.Caster;
        var list = caster is null || FindTarget is null ? [] : FindTarget.Func(caster, caster.Position);
        if (Damaged is not null)
            DamagedUsed = (CreateDamage)Damaged.DeepCopy();
        ClockCrank = controller.owner as BaseCharacter;
        // Needs ClockCrank, which the line above has just set, and runs whether or not a target is
        // found.
        ReportFirstHook(controller);
        // The first unit the rule returns is the one hooked. An empty list completes the cast
        // here, so DoUpdate does nothing for it.
        if (list.Count > 0)
        {
            Target = list[0] as BaseCharacter;
            if (Target is not null)
                OnTargetFound?.Invoke(controller, Target);
        }
        else
            _IsCompleted = true;
        ClockCrank?.SkillTarget(Target);
        // The hand must be found before StartEffect detaches it from the effect's hierarchy.
        MakeHook(controller);
        if (Effect is not null)
            EffectInGame = (EffectOnNormalAttack)Effect.DeepCopy();
        StartEffect(controller);
        SkillHits.Shake(CameraShakeHandLanch);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted)
            _DoUpdate(controller, deltaTime);
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        flyingTime = 0f;
        // OrNull guards the scene objects throughout, as they may be missing or already destroyed.
        HandFxInGame.OrNull()?.SetActive(false);
        // Balances the SkillTarget call of Initialize.
        if (Target.OrNull() is not null)
            ClockCrank?.SkillRemove(Target);
        HandFxInGame.OrNull()?.Destroy();
        // StartEffect took the hand out of HandFxInGame, so destroying the effect does not remove
        // it. Clearing the three fields makes the next cast build a new hook.
        _Hand.OrNull()?.Destroy();
        (HandFxInGame, _Hand, _Chain) = (null, null, null);
    }

    /// <summary>
    /// Hides the hand and chain without destroying them, which is left to Exit, and stops the state
    /// machine. It does not complete the cast: callers set _IsCompleted themselves.
    /// </summary>
    public override void TurnOffVFX()
    {
        _Hand.OrNull()?.SetActive(false);
        _Chain.OrNull()?.SceneObject.SetActive(false);
        State = HookState.Wait;
    }

    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!isKnockUp)
            return;
        ClockCrank?.OnNormalAttackWhenHit -= OnHit;
        OnKnockUpAttack?.Invoke(attacker, victim);
        isKnockUp = false;
    }

    public void _DoUpdate(AbilityController controller, float deltaTime)
    {
        // A hex ends the cast only before the pull. Once the state is PullingBack the jump goes on
        // and Pulled completes it.
        if (State is HookState.Wait or HookState.Fly && ClockCrank is { IsHexed: true })
            _IsCompleted = true;
        if (_IsCompleted)
            return;
        // Refreshed each frame so the chain's root follows the caster; the last known position
        // stands in when there is no caster.
        RootPosition = controller.Caster?.Position ?? RootPosition;
        HandFxInGame.OrNull()?.Transform.Position = RootPosition;
        if (ClockCrank.OrNull() is { } owner && Target is not null)
            owner.Transform.LookAt(Target.Position);
        switch (State)
        {
            case HookState.PullingBack:
                Stretch();
                // The target is moved by the jump, so placing the hand on its anchor makes the
                // hand appear to drag it.
                _Hand.OrNull()?.Transform.Position = GetAnchorPosition();
                break;
            case HookState.Fly when Speed > 0f:
                Fly(controller, deltaTime);
                break;
            case HookState.Fly:
                State = HookState.PullingBack;
                break;
            default:
                _Chain.OrNull()?.SceneObject.SetActive(false);
                break;
        }
        if (_Hand.OrNull() is { } hand)
        {
            // Turned after the hand has moved, so the effect and its chain point at this frame's
            // hand position.
            HandFxInGame.OrNull()?.Transform.LookAt(hand.Transform.Position);
            if (Target is not null)
                hand.Transform.LookAt(Target.Position);
        }
    }

    /// <summary>
    /// The point above the target that the hand flies to and then holds; without a target it lies
    /// above the caster's root.
    /// </summary>
    public Vector3 GetAnchorPosition() => (Target?.Position ?? RootPosition) + Vector3.Up * AnchorHeight;

    public void StartEffect(AbilityController controller)
    {
        // Detached so that moving and turning the effect with the caster does not carry the flying
        // hand along; world placement is kept so it does not jump.
        _Hand.OrNull()?.SetParent(null, keepWorldPlacement: true);
        flyingTime = 0f;
        if (Target is not null)
            Target.OnRealDead += OnDeadHook;
        State = HookState.Fly;
        RootPosition = controller.Caster?.Position ?? RootPosition;
        _Chain.OrNull()?.SceneObject.SetActive(true);
        _Hand.OrNull()?.SetActive(true);
    }

    /// <summary>The free cell nearest Clock Crank, or where the target stands when the board is full.</summary>
    public Vector3 CalculateWhenReach(AbilityController controller)
    {
        // Measured from the caster, not the target, so the unit lands beside him. Null and
        // off-grid cells both take the fallback.
        var casterPosition = controller.Caster?.Position ?? RootPosition;
        var cell = BoardSet.Current?.EmptySquareNearestPoint(BoardGeometryHexagon.GridFromPoint(casterPosition));
        return cell is not { } free || !free.GridValid()
            ? Target?.Position ?? casterPosition
            : BoardGeometryHexagon.PointFromGrid(free);
    }

    public void Pull(BaseCharacter target, Vector3 landing, Vector3 facing)
    {
        // Ends an earlier jump's flag before this one starts.
        if (target.IsJumping)
            target.IsJumping = false;
        if (BoardSet.Current is { } board)
        {
            // The board is updated at the start of the pull, so the landing cell is taken while
            // the unit is still in the air.
            board.ReleasePiece(new Vector2Int(target.PosX, target.PosY));
            board.SetPiece(target.SceneObject, BoardGeometryHexagon.GridFromPoint(landing));
        }
        // Stun and jump share Duration, so the unit is held for as long as it travels.
        target.DoStun(new CCValueTimer(Duration), target);
        // Must be assigned before AddPulled, which reads this field to run the jump. If the unit
        // is already being pulled, AddPulled also uses the earlier cast's field to stop that jump.
        TweenPulled = AbilityManager.IEJumpTo(
            target.Transform,
            target.Position,
            landing,
            PullHeight,
            Duration,
            facing,
            Pulled,
            true
        );
        PullAbilities.Current.AddPulled(this);
        // The movement goal moves to the landing point too, so the unit does not walk back to its
        // old destination.
        target.Controller?.CharacterMovement?.desPos = landing;
    }

    /// <summary>The pull has landed: Clock Crank's neighbours turn on the pulled unit, and the cast is done.</summary>
    public void Pulled()
    {
        if (ClockCrank is not null && Around is not null && Target is not null)
        {
            foreach (var unit in Around.Func(ClockCrank, ClockCrank.Position))
            {
                // Units without a controller behaviour have no target to switch and are passed
                // over.
                if (unit is BaseCharacter { Controller.aIBehavior: { } behaviour })
                    behaviour.SwitchTarget(Target);
            }
        }
        TurnOffVFX();
        SkillHits.Shake(CameraShakePulled);
        _IsCompleted = true;
    }

    /// <summary>
    /// Called by PullAbilities when another hook takes the same unit. This ends the cast; the
    /// runner stops the jump itself straight afterwards.
    /// </summary>
    public void ForceCompleted()
    {
        State = HookState.Wait;
        _IsCompleted = true;
        TurnOffVFX();
    }

    /// <summary>A target that dies while the hand flies ends the cast, which would otherwise wait for ever.</summary>
    public void OnDead(CCharacter unit)
    {
        // Uses the unit passed in, so the handler is removed from the very unit that raised it.
        unit.OnRealDead -= OnDeadHook;
        TurnOffVFX();
        _IsCompleted = true;
    }

    void Fly(AbilityController controller, float deltaTime)
    {
        // Without a hand model there is nothing to fly, so the cast goes straight to its hit and
        // pull.
        if (_Hand.OrNull() is not { } hand || Target is null)
        {
            Reach(controller);
            return;
        }
        var anchor = GetAnchorPosition();
        // At Speed 20 and a frame of 0.05 seconds the step is 1. A hand 2.5 away is then 1.5 away,
        // and 0.5 after the next frame, which is within ReachDistance.
        hand.Transform.Position = Vector3.MoveTowards(hand.Transform.Position, anchor, Speed * deltaTime);
        if (Vector3.Distance(hand.Transform.Position, anchor) <= ReachDistance)
            Reach(controller);
        Stretch();
    }

    void Reach(AbilityController controller)
    {
        SkillHits.Shake(CameraShakeReached);
        // A unit that is immune or cannot be moved is not pulled. As no landing will follow to
        // complete the cast, it is completed here.
        if (Target is null || Target.IsCantChangedPosition || Target.IsImmuned)
        {
            State = HookState.Wait;
            _IsCompleted = true;
            TurnOffVFX();
        }
        else
        {
            State = HookState.PullingBack;
            Pull(Target, CalculateWhenReach(controller), controller.Caster?.Position ?? RootPosition);
        }
        // Runs after both branches, so the hit does not depend on the pull.
        DoActions(controller, 0f);
    }

    void Stretch()
    {
        if (_Chain.OrNull() is not { } chain || _Hand.OrNull() is not { } hand)
            return;
        // Only the length is written: the chain belongs to the effect, which _DoUpdate turns
        // towards the hand. A hand 3 away gives (0, 0, 3).
        chain.Points[0] = new Vector3(0f, 0f, Vector3.Distance(RootPosition, hand.Transform.Position));
    }

    void MakeHook(AbilityController controller)
    {
        if (HandFxInGame.OrNull() is null && HandFx is not null)
            HandFxInGame = HandFx.Copy();
        if (HandFxInGame.OrNull() is not { } hook)
            return;
        if (_Hand.OrNull() is null)
            _Hand = hook.Find(HandPath);
        // True includes inactive children, so a chain that starts hidden is still found.
        _Chain = hook.GetComponentInChildren<LineRenderer>(true);
        var owner = controller.owner?.Position ?? RootPosition;
        _Hand.OrNull()?.Transform.Position = owner + Vector3.Up;
    }

    // The first cast of a side's hook also counts as a skill used, while it is the only such hook that side has cast.
    void ReportFirstHook(AbilityController controller)
    {
        if (ClockCrank is null || !AbilityManager.IsInstanceValid)
            return;
        var count = 0;
        foreach (var other in AbilityManager.Instance.AllAbilityInGame)
        {
            if (
                other.SkillRef is { } skill
                && skill.AbilityName.Contains(UltimateName, StringComparison.Ordinal)
                && skill.owner is CCharacter unit
                && unit.IdTeam == ClockCrank.IdTeam
            )
                count++;
        }
        // Exactly one match on the caster's side is needed: a second hook from the same side makes
        // the count 2 and reports nothing, while hooks of the other side are not counted.
        if (count == 1 && controller.SkillRef is { } used)
            ClockCrank.skillController?.OnSkillUsed?.Invoke(used);
    }
}
