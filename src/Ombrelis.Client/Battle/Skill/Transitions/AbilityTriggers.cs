namespace KSkill;

/// <summary>Fires its transition the first time the owner is held by crowd control.</summary>
public class CCInterupDecision : AbilityTrigger
{
    public AbilityController? AbilityController;

    CCharacter? watched;
    System.Action? check;

    System.Action Check => check ??= () => Decide(AbilityController!);

    public override void Init(AbilityController controller)
    {
        AbilityController = controller;
        Unwatch();
        if (controller.owner is not CCharacter unit)
            return;
        watched = unit;
        unit.WatchHolds(Check);
    }

    public override bool Decide(AbilityController controller) =>
        Count(
            controller.owner is CCharacter unit
                && (
                    unit.IsAirBoned
                    || unit.IsStunned
                    || unit.IsRooted
                    || unit.IsSilenced
                    || unit.IsSleep
                    || unit.IsTaunted
                    || unit.IsIntoStone
                    || unit.IsStasis
                ),
            controller
        );

    public override void Exit(AbilityController controller) => Unwatch();

    void Unwatch()
    {
        if (watched is not { } unit)
            return;
        unit.UnwatchHolds(Check);
        watched = null;
    }
}

/// <summary>
/// A trigger that hears one of its owner's events and decides then on the controller it was last started with: it hooks
/// each owner once, letting go of the one before, and lets go at its destruction.
/// </summary>
public abstract class OwnerEventTrigger : AbilityTrigger
{
    public AbilityController? controllerCaching;

    CCharacter? watched;

    public override void Init(AbilityController controller)
    {
        Reset();
        controllerCaching = controller;
        if (controller.owner is not CCharacter unit || watched == unit)
            return;
        Unwatch();
        watched = unit;
        Hook(unit);
    }

    /// <summary>Decides on the controller the trigger was last started with, while it has one.</summary>
    protected void Heard()
    {
        if (controllerCaching is not null)
            Decide(controllerCaching);
    }

    protected abstract void Hook(CCharacter unit);

    protected abstract void Unhook(CCharacter unit);

    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        if (watched is { } unit)
            Unhook(unit);
        watched = null;
    }
}

/// <summary>Fires its transition when the owner dies.</summary>
public class CharacterDeadTrigger : OwnerEventTrigger
{
    System.Action<CCharacter>? isDead;

    System.Action<CCharacter> IsDead => isDead ??= _ => Heard();

    public override bool Decide(AbilityController controller) =>
        controller.IsAlive() && controller.owner is { } owner && Count(!owner.IsAlive(), controller);

    // The copy keeps listening after its state exits, with no controller to act on; its destruction lets go.
    public override void Exit(AbilityController controller) => controllerCaching = null;

    protected override void Hook(CCharacter unit) => unit.OnRealDead += IsDead;

    protected override void Unhook(CCharacter unit) => unit.OnRealDead -= IsDead;
}

/// <summary>Fires its transition the first time a hit leaves the owner's hit points in the given relation to a percent.</summary>
public class HPTriggerDecision : OwnerEventTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float Percent = 10f;

    public long AfterCalculateHpPercent;

    System.Action<CCharacter, long, long>? onHit;

    System.Action<CCharacter, long, long> OnHit =>
        onHit ??= (_, _, after) =>
        {
            AfterCalculateHpPercent = after;
            Heard();
        };

    public override bool Decide(AbilityController controller) =>
        Count(KSkillHelper.Result(AfterCalculateHpPercent, Percent, Relative), controller);

    public override void Exit(AbilityController controller) { }

    protected override void Hook(CCharacter unit) => unit.OnPrevCalculateHp += OnHit;

    protected override void Unhook(CCharacter unit) => unit.OnPrevCalculateHp -= OnHit;
}

/// <summary>Fires its transition every time the owner's basic attack deals its damage.</summary>
public class NormalAttackCompletedTransition : AbilityTrigger
{
    public AbilityController? _cachingController;
    public bool IsAttackCompleted;

    BaseCharacter? watched;
    System.Action<BaseCharacter, float>? check;

    System.Action<BaseCharacter, float> Check =>
        check ??= (_, _) =>
        {
            IsAttackCompleted = true;
            if (_cachingController is not null)
                Decide(_cachingController);
        };

    public override void Init(AbilityController controller)
    {
        _cachingController = controller;
        IsAttackCompleted = false;
        Unwatch();
        if (controller.owner is not BaseCharacter unit)
            return;
        watched = unit;
        unit.DamageDealOnViaNormalAttack += Check;
    }

    public override bool Decide(AbilityController controller)
    {
        if (!IsAttackCompleted)
            return false;
        TrueRaise?.Invoke(controller);
        return true;
    }

    public override void Exit(AbilityController controller)
    {
        Unwatch();
        _cachingController = null;
    }

    public override void Reset()
    {
        IsAttackCompleted = false;
        base.Reset();
    }

    void Unwatch()
    {
        if (watched is { } unit)
            unit.DamageDealOnViaNormalAttack -= Check;
        watched = null;
    }
}
