/*
 * Runs on currentTime, which first counts up to the leap and later measures the damage interval.
 * Initialize makes fresh copies of the three actions and subscribes to the battle phase message.
 * DoUpdate then starts the teleport once the delay has passed, and when it completes, Land turns
 * her and starts the non-killing damage once. The message switches on the interval damage, which
 * reuses a single action copy. Exit must run to take the subscription off the message bus.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Atharina's awakening skill: a while after it starts she leaps and wounds every enemy without killing
/// it, and from the battle phase on every enemy takes her damage at an interval. One clock serves both.
/// </summary>
public class TheraAwakenSkill : BaseAbility
{
    const float TurnSeconds = 0.3f;

    [Authored]
    public TeleportAction? TeleportConfig;

    [Authored]
    public DoCreateDamageModifyManaAndNonKillAble? DamageOverTimeBeforeStartConfig;

    [Authored]
    public DoCreateDamage? DamageOverTimeAfterStartConfig;

    [Authored]
    public float DelayBeforeJump;

    [Authored]
    public float DamageInterval;

    [Authored]
    public VFXSettings? VFXDamage;

    public TeleportAction? Teleport;
    public BaseCharacter? _Owner;
    public DoCreateDamageModifyManaAndNonKillAble? DamageOverTimeConfigUsed;
    public DoCreateDamage? DamageOverTimeAfterStartConfigUsed;
    public float currentTime;
    public bool isInit;
    public bool isStartCreateDamageInterval;
    public bool isInitDamageOverTime;

    System.Action<BusMessage>? onBattlePhase;
    Tween? turning;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // The copies hold the running state, so the authored actions stay as configured; a missing
        // config gives null and its step is skipped.
        Teleport = TeleportConfig?.DeepCopy() as TeleportAction;
        DamageOverTimeConfigUsed =
            DamageOverTimeBeforeStartConfig?.DeepCopy() as DoCreateDamageModifyManaAndNonKillAble;
        DamageOverTimeAfterStartConfigUsed = DamageOverTimeAfterStartConfig?.DeepCopy() as DoCreateDamage;
        (currentTime, isInit, isStartCreateDamageInterval, isInitDamageOverTime) = (0f, false, false, false);
        _Owner?.Controller?.CharAnimator?.OnEndPerformSkill();
        // The delegate exists only after a first Initialize; dropping it here keeps a repeat from
        // subscribing twice.
        if (onBattlePhase is not null)
            MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, onBattlePhase);
        MessageBus.Subscribe(
            MessageType.OnBattlePhaseInitialized,
            onBattlePhase ??= InitDamageInterval,
            immediate: true
        );
    }

    public void InitDamageInterval(BusMessage message)
    {
        isStartCreateDamageInterval = true;
        // Filling the clock makes the first strike due on the next update instead of one full
        // interval later.
        currentTime = DamageInterval;
    }

    /// <summary>
    /// Team 0 faces team 1, and any other team faces team 0. The list is built anew at each read,
    /// so callers that need one set of enemies keep it in a local.
    /// </summary>
    List<ICharacter> Enemies =>
        _Owner is null ? [] : [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0)];

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } thera)
            return;
        if (thera.IsDied)
        {
            _IsCompleted = true;
            Teleport?.Remove(thera, [thera], null);
        }
        currentTime += deltaTime;
        var power = thera.GetPowerSpellFactor();
        // With DamageInterval at 2, the message sets the clock to 2, the next tick strikes and
        // resets it to 0, and the following strike comes once 2 seconds have added up.
        if (
            isStartCreateDamageInterval
            && DamageInterval <= currentTime
            && DamageOverTimeAfterStartConfigUsed is { } interval
        )
        {
            var enemies = Enemies;
            // The same copy acts at every interval, so it is reset before each Act.
            interval.Reset();
            interval.Act(thera, enemies, power);
            ShowDamage(enemies);
            // The leap below reads this clock too, so a strike also holds that block back until
            // DelayBeforeJump is exceeded again.
            currentTime = 0f;
        }
        // Carries the current strike on between intervals, until the action reports itself
        // completed.
        if (isStartCreateDamageInterval && DamageOverTimeAfterStartConfigUsed is { IsCompleted: false } ticking)
            ticking.DoUpdate(thera, Enemies, deltaTime, power);
        if (currentTime > DelayBeforeJump && Teleport is { } jump)
        {
            // Act runs once per Initialize, and the teleport gets its first update on the same
            // tick.
            if (!isInit)
            {
                jump.Act(thera, [thera], null);
                isInit = true;
            }
            if (!jump.IsCompleted)
                jump.DoUpdate(thera, [thera], deltaTime, null);
        }
        // Reached on every tick after the teleport completes; Land guards its damage with its own
        // flag.
        if (Teleport is { IsCompleted: true } landed)
            Land(thera, landed, power);
        if (isInitDamageOverTime && DamageOverTimeConfigUsed is { IsCompleted: false } wounding)
            wounding.DoUpdate(thera, Enemies, deltaTime, power);
    }

    void Land(BaseCharacter thera, TeleportAction landed, List<IVisitor> power)
    {
        // The pattern needs a non-empty list with a non-null first entry; she faces that one.
        if (landed._TargetMoveTo is [{ } first, ..])
            Turn(thera, first.Position);
        if (isInitDamageOverTime || DamageOverTimeConfigUsed is not { } wounding)
            return;
        // Limits the landing damage to one Act; DoUpdate also reads this flag before it advances
        // the wounding action.
        isInitDamageOverTime = true;
        var enemies = Enemies;
        wounding.Act(thera, enemies, power);
        ShowDamage(enemies);
    }

    // She turns about the vertical axis only, over a moment that starts again on each tick she stands landed.
    void Turn(BaseCharacter thera, Vector3 target)
    {
        var facing = target - thera.Transform.Position;
        facing.Y = 0f;
        // Under a thousandth of a unit apart there is no usable direction for LookRotation, so she
        // keeps her facing.
        if (facing.LengthSquared < 1e-6f)
            return;
        // The running turn is stopped first, so two tweens do not drive the rotation together.
        turning?.Kill();
        turning = thera.Transform.TweenRotation(Quaternion.LookRotation(facing), TurnSeconds);
    }

    void ShowDamage(List<ICharacter> enemies)
    {
        foreach (var enemy in enemies)
            if (enemy._Transform is { } body)
                VFXDamage?.Spawn(body, false, -1f);
    }

    public override void Exit(AbilityController controller)
    {
        Teleport?._IsCompleted = true;
        if (_Owner.OrNull()?.Transform is { } body)
            body.Rotation = Quaternion.Identity;
        // Without this the bus would keep a reference to this copy and go on calling it.
        if (onBattlePhase is not null)
            MessageBus.Unsubscribe(MessageType.OnBattlePhaseInitialized, onBattlePhase);
    }

    public override void TurnOffVFX() { }
}
