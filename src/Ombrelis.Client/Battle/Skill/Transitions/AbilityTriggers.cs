/*
 * Lets events of the owner fire transitions of an ability. Each trigger subscribes to its unit in
 * Init and keeps the controller; when the event comes, the handler notes what it needs and calls
 * Decide, which tests the condition and raises the transition. The crowd control and attack
 * triggers unsubscribe on Exit. The death and hit point triggers stay subscribed until they are
 * destroyed, and a new Init for the same unit reuses that subscription.
 */
namespace KSkill;

/// <summary>Fires its transition the first time the owner is held by crowd control.</summary>
public class CCInterupDecision : AbilityTrigger
{
    public AbilityController? AbilityController;

    CCharacter? watched;
    System.Action? check;

    /// <summary>
    /// Kept in a field so that unwatching passes the same delegate that watching did.
    /// </summary>
    System.Action Check => check ??= () => Decide(AbilityController!);

    public override void Init(AbilityController controller)
    {
        AbilityController = controller;
        // Drops an earlier watch before taking a new one, so that one hold is not heard twice and
        // a former owner is no longer heard.
        if (watched is { } earlier)
            Remove(earlier);
        if (controller.owner is CCharacter unit)
            SetUp(unit);
    }

    /// <summary>
    /// Reads the unit's present flags, not which event came, so the answer is the same whoever
    /// calls it. An owner that is not a CCharacter counts as not held.
    /// </summary>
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

    public override void Exit(AbilityController controller)
    {
        if (watched is { } unit)
            Remove(unit);
    }

    /// <summary>Hears the eight events that put the unit under crowd control.</summary>
    public void SetUp(CCharacter unit)
    {
        watched = unit;
        unit.WatchHolds(Check);
    }

    public void Remove(CCharacter unit)
    {
        unit.UnwatchHolds(Check);
        // Removing some other unit must not forget the one still being watched.
        if (watched == unit)
            watched = null;
    }
}

/// <summary>Fires its transition when the owner dies.</summary>
public class CharacterDeadTrigger : AbilityTrigger
{
    public AbilityController? controllerCaching;

    CCharacter? watched;
    System.Action<CCharacter>? isDead;

    System.Action<CCharacter> IsDead =>
        isDead ??= _ =>
        {
            // Exit clears the controller, so a death heard between two runs of the state decides
            // nothing.
            if (controllerCaching is not null)
                Decide(controllerCaching);
        };

    public override void Init(AbilityController controller)
    {
        Reset();
        // Set before the early return, because a restart on the same unit keeps the subscription
        // but needs the new controller.
        controllerCaching = controller;
        if (controller.owner is not CCharacter unit || watched == unit)
            return;
        Unwatch();
        watched = unit;
        unit.OnRealDead += IsDead;
    }

    /// <summary>
    /// An ended controller or a missing owner gives false without reaching Count.
    /// </summary>
    public override bool Decide(AbilityController controller) =>
        controller.IsAlive() && controller.owner is { } owner && Count(!owner.IsAlive(), controller);

    // The copy keeps listening after its state exits, with no controller to act on; its destruction lets go.
    public override void Exit(AbilityController controller) => controllerCaching = null;

    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        if (watched is { } unit)
            unit.OnRealDead -= IsDead;
        watched = null;
    }
}

/// <summary>Fires its transition the first time a hit leaves the owner's hit points in the given relation to a percent.</summary>
public class HPTriggerDecision : AbilityTrigger
{
    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    [Authored]
    public float Percent = 10f;

    /// <summary>
    /// The last value a hit reported, which Decide compares with Percent.
    /// </summary>
    public long AfterCalculateHpPercent;

    // The controller the trigger was last started with: the hits it hears after its state exits decide on it still.
    AbilityController? started;
    CCharacter? watched;
    System.Action<CCharacter, long, long>? onHit;

    System.Action<CCharacter, long, long> OnHit =>
        onHit ??= (_, _, after) =>
        {
            // Stored before Decide, which reads this field and not the event's argument.
            AfterCalculateHpPercent = after;
            if (started is not null)
                Decide(started);
        };

    public override void Init(AbilityController controller)
    {
        Reset();
        // Taken even when the unit is already watched, so later hits decide on the newest
        // controller.
        started = controller;
        if (controller.owner is not CCharacter unit || watched == unit)
            return;
        Unwatch();
        watched = unit;
        unit.OnPrevCalculateHp += OnHit;
    }

    /// <summary>
    /// With Smaller and 10, a value of 9 meets the condition and 10 does not; SmallerEqual would
    /// accept both.
    /// </summary>
    public override bool Decide(AbilityController controller) =>
        Count(KSkillHelper.Result(AfterCalculateHpPercent, Percent, Relative), controller);

    public override void Exit(AbilityController controller) { }

    /// <summary>
    /// The only place besides a change of unit where the subscription ends, since Exit leaves it
    /// alone.
    /// </summary>
    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        if (watched is { } unit)
            unit.OnPrevCalculateHp -= OnHit;
        watched = null;
    }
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
        // An attack noted in an earlier run must not fire the transition of this one.
        IsAttackCompleted = false;
        // Unsubscribes in any case, even from the same unit, so one attack is heard once.
        Unwatch();
        if (controller.owner is not BaseCharacter unit)
            return;
        watched = unit;
        unit.DamageDealOnViaNormalAttack += Check;
    }

    public override bool Decide(AbilityController controller)
    {
        // Raises the transition directly instead of through Count, so repeated attacks can each
        // fire it. The flag stays set until Init or Reset clears it.
        if (!IsAttackCompleted)
            return false;
        TrueRaise?.Invoke(controller);
        return true;
    }

    public override void Exit(AbilityController controller)
    {
        // Unlike the hit point trigger, this one stops listening with its state and must be
        // started by Init again.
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
