namespace Ombrelis.Battle;

/// <summary>
/// The base of a hook thrown on a chain at one enemy: it owns the hook's flight and the chain's look; what the hook
/// does on arrival, the movement that follows and its end belong to the ability built on it.
/// </summary>
public abstract class PullAbility : BaseAbility
{
    const float AnchorHeight = 1f;
    const float ReachDistance = 1f;
    const string HookName = "Clockwerk_V2_Hand";

    public enum HookState
    {
        Wait = 0,
        Fly = 1,
        PullingBack = 2,
    }

    [Authored]
    public UnitTerm? FindTarget;

    public Vector3 RootPosition;

    [Authored]
    public SceneObject? HandFx;

    public SceneObject? HandFxInGame;

    /// <summary>World units a second; nothing flies at 0.</summary>
    [Authored]
    public float Speed;

    /// <summary>The length of the movement that follows the hook, for the abilities built on it.</summary>
    [Authored]
    public float Duration;

    public BaseCharacter? Target;
    public BaseCharacter? Caster;
    public Transform? _Hand;
    public LineRenderer? _Chain;
    public HookState State = HookState.Wait;

    System.Action<CCharacter>? onDead;

    System.Action<CCharacter> OnDeadHook => onDead ??= OnDead;

    /// <summary>The child of the hook effect that flies.</summary>
    protected virtual string HookChildName => HookName;

    public override void Initialize(AbilityController controller)
    {
        var caster = controller.Caster;
        var found = caster is null || FindTarget is null ? [] : FindTarget.Func(caster, caster.Position);
        Caster = controller.owner as BaseCharacter;
        if (found.Count > 0)
            Target = found[0] as BaseCharacter;
        else
            _IsCompleted = true;
        Caster?.SkillTarget(Target);
        SetUpChain(controller);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted)
            _DoUpdate(controller, deltaTime);
    }

    public override void Exit(AbilityController controller)
    {
        if (Caster is not null)
            Caster.SkillRemove(Target);
        var hook = _Hand.OrNull()?.SceneObject;
        HandFxInGame.OrNull()?.Destroy();
        hook.OrNull()?.Destroy();
        (HandFxInGame, _Hand, _Chain) = (null, null, null);
    }

    public override void TurnOffVFX()
    {
        _Hand.OrNull()?.SceneObject.SetActive(false);
        _Chain.OrNull()?.SceneObject.SetActive(false);
        State = HookState.Wait;
    }

    /// <summary>Makes the hook effect, puts the hook in the caster's hand and throws it.</summary>
    public virtual void SetUpChain(AbilityController controller)
    {
        if (HandFxInGame.OrNull() is null && HandFx is not null)
            HandFxInGame = HandFx.Copy();
        if (HandFxInGame.OrNull() is not { } effect)
        {
            StartEffect(controller);
            return;
        }
        if (_Hand.OrNull() is null)
            _Hand = effect.Find(HookChildName)?.Transform;
        _Chain = effect.GetComponentInChildren<LineRenderer>(true);
        var owner = controller.owner?.Position ?? RootPosition;
        _Hand.OrNull()?.Position = owner + Vector3.Up * AnchorHeight;
        StartEffect(controller);
    }

    /// <summary>Where the movement is to put the unit that moves.</summary>
    public virtual Vector3 CalculateWhenReach(AbilityController controller)
    {
        var landing = Target?.Position ?? RootPosition;
        if (Caster is not null && BoardGeometryHexagon.FindBack(Caster, Caster, out var free, 1))
            landing = free;
        return landing;
    }

    /// <summary>Whether the movement may follow once the hook has arrived.</summary>
    public virtual bool ConditionMovement() => Target is { IsCantChangedPosition: false, IsImmuned: false };

    /// <summary>The end of the movement.</summary>
    public abstract void Pulled();

    /// <summary>Starts the movement towards <paramref name="Position"/>, the moving unit facing <paramref name="PositionLookAt"/>.</summary>
    public abstract void Pull(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt);

    /// <summary>Turns the caster towards the target.</summary>
    public virtual void __LookAt(Transform? Owner, Transform? Target)
    {
        if (Owner.OrNull() is { } owner && Target.OrNull() is { } target)
            owner.LookAt(target.Position);
    }

    public Vector3 GetAnchorPosition() => (Target?.Position ?? RootPosition) + Vector3.Up * AnchorHeight;

    public void StartEffect(AbilityController controller)
    {
        _Hand.OrNull()?.SceneObject.SetParent(null, keepWorldPlacement: true);
        if (Target is not null)
            Target.OnRealDead += OnDeadHook;
        State = HookState.Fly;
        RootPosition = controller.Caster?.Position ?? RootPosition;
        _Chain.OrNull()?.SceneObject.SetActive(true);
        _Hand.OrNull()?.SceneObject.SetActive(true);
    }

    public void _DoUpdate(AbilityController controller, float deltaTime)
    {
        if (controller.Caster?._Transform.OrNull() is not { } caster)
        {
            _IsCompleted = true;
            return;
        }
        RootPosition = caster.Position + caster.Up;
        HandFxInGame.OrNull()?.Transform.Position = RootPosition;
        __LookAt(Caster?._Transform, Target?._Transform);
        switch (State)
        {
            case HookState.PullingBack:
                Stretch();
                _Hand.OrNull()?.Position = GetAnchorPosition();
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
            HandFxInGame.OrNull()?.Transform.LookAt(hand.Position);
            if (Target is not null)
                hand.LookAt(Target.Position);
        }
    }

    /// <summary>Lets go of a target that died while hooked; the ability built on it decides when it ends.</summary>
    public void OnDead(CCharacter unit)
    {
        unit.OnRealDead -= OnDeadHook;
        TurnOffVFX();
    }

    void Fly(AbilityController controller, float deltaTime)
    {
        var anchor = GetAnchorPosition();
        var hand = _Hand.OrNull();
        var at = hand is null ? anchor : Vector3.MoveTowards(hand.Position, anchor, Speed * deltaTime);
        hand?.Position = at;
        if (Vector3.Distance(at, anchor) <= ReachDistance)
        {
            DoActions(controller, deltaTime);
            if (ConditionMovement() && controller.Caster is { } caster && Target is not null)
            {
                State = HookState.PullingBack;
                Pull(caster, Target, CalculateWhenReach(controller), Target.Position);
            }
            else
            {
                State = HookState.Wait;
                _IsCompleted = true;
                TurnOffVFX();
            }
        }
        Stretch();
    }

    void Stretch()
    {
        if (_Chain.OrNull() is not { } chain || _Hand.OrNull() is not { } hand)
            return;
        chain.Transform.Position = RootPosition;
        chain.Transform.LookAt(hand.Position);
        chain.Points[0] = new Vector3(0f, 0f, Vector3.Distance(RootPosition, hand.Position));
    }
}
