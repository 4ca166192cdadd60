/*
 * Roots and disarms the living foes in Initialize, strips their shields and deals the first share
 * of damage. Each foe's root timer is kept in targetRootCaching, which also serves as the list of
 * who is hurt later. DoUpdate counts timerDuration down and repeats the damage at each interval,
 * while OnRootTimerEnd drops a foe once its own root reports its end. Initialize has to run first,
 * since it fills that dictionary and sets both countdown values.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The world boss's binding: every living foe is rooted and disarmed, loses its shields, and takes a share of its
/// greatest health at once and again at each interval while its root holds.
/// </summary>
public class TranquiBossAbility1 : BaseAbility
{
    [Authored]
    public AbilityTag Tag;

    [Authored]
    public float percentDameByMaxHp;

    [Authored]
    public DamageType damageType = DamageType.Magical;

    [Authored]
    public float duration;

    [Authored]
    public float damageInterval = 1f;

    [Authored]
    public VFXSettings abilityVfxSettings = new();

    public BaseCharacter? _Owner;
    public Dictionary<ICharacter, CCValueTimer> targetRootCaching = [];
    /// <summary>
    /// The value of timerDuration at which the latest hit was due; it counts down in whole
    /// intervals.
    /// </summary>
    public float lastDealDameTime;
    public float timerDuration;
    Action<CCValueTimer>? onRootEnd;

    Action<CCValueTimer> OnRootEnd => onRootEnd ??= OnRootTimerEnd;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        targetRootCaching = [];
        List<AIController> units = [.. GameManager.instance?.heroesManager.listUnitOnBoard ?? []];
        foreach (var unit in units)
        {
            if (unit.Character is not { IsDied: false } foe || foe.IdTeam == _Owner?.IdTeam)
                continue;
            foe.DoDisarm(new CCValueTimer(duration), (object?)_Owner ?? this);
            var root = new CCValueTimer(duration);
            foe.DoRoot(root, this);
            root.OnCCTimerEnd -= OnRootEnd;
            root.OnCCTimerEnd += OnRootEnd;
            if (ShieldManager.IsInstanceValid)
            {
                ShieldManager.Instance.ShieldAction.Break(foe);
                ShieldManager.Instance.ShieldSystem.RemoveAllShieldOfCharacter(foe);
            }
            targetRootCaching.TryAdd(foe, root);
            abilityVfxSettings.Spawn(foe.Transform, false, -1f);
        }
        // The keys are copied to a list, so a root that ends while damage is dealt can change the
        // dictionary without disturbing the loop.
        CreateDamageByMaxHp(_Owner, [.. targetRootCaching.Keys], damageType, percentDameByMaxHp);
        lastDealDameTime = timerDuration = duration;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        timerDuration -= deltaTime;
        // Tested before the interval, so no hit falls at the very end: with duration 3 and
        // interval 1, hits come at the cast, at 2 left and at 1 left, and 0 left only completes.
        if (timerDuration <= 0f)
        {
            _IsCompleted = true;
            return;
        }
        if (timerDuration <= lastDealDameTime - damageInterval && targetRootCaching.Count > 0)
        {
            // Steps by the interval and not to the current time, so one late frame does not push
            // the later hits back.
            lastDealDameTime -= damageInterval;
            CreateDamageByMaxHp(_Owner, [.. targetRootCaching.Keys], damageType, percentDameByMaxHp);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() => abilityVfxSettings.RemoveAll();

    /// <summary>Hurts each target by a share of its own greatest health, as the race counters weigh it.</summary>
    public void CreateDamageByMaxHp(BaseCharacter? attacker, List<ICharacter> targets, DamageType type, float percent)
    {
        foreach (var target in targets)
        {
            if (target is not BaseCharacter victim)
                continue;
            // For example, 2000 greatest health at 5 percent is 100, and a race factor of 1.5
            // makes it 150.
            var value = victim.MaxHP * percent / 100f * RaceCounter.CalculateFactor(attacker, victim);
            var result = victim.OnTakeSkillDamage(
                value,
                value,
                type,
                false,
                attacker?.SceneObject,
                Tag,
                false,
                true,
                IgnoreResistant.None,
                0f
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, victim.Position);
        }
    }

    /// <summary>A unit whose root has ended takes no further hits.</summary>
    public void OnRootTimerEnd(CCValueTimer timer)
    {
        // The event hands over only the timer, so the foe is found by searching for it. Returning
        // right after the removal ends the enumeration there.
        foreach (var (unit, root) in targetRootCaching)
        {
            if (root != timer)
                continue;
            targetRootCaching.Remove(unit);
            return;
        }
    }
}
