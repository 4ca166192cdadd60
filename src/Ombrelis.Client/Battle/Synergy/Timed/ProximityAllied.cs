/*
 * Runs a timed bonus to the owner's attack damage and attack speed that holds only while enough
 * units stand near. Initialize registers one buff timer, at zero percent, with both stats.
 * DoUpdate then counts neighbours once per interval, and Check changes that timer's percent in
 * place, so nothing is registered again. Exit takes the same timer object off both stats, so
 * _IngameBuff must still be the instance that Initialize made.
 */
namespace KSkill;

/// <summary>An ability whose owner is stronger while enough units stand near it.</summary>
public abstract class ProximityAbility : BaseAbility
{
    [Authored]
    public TargetBehaviour? _Finder;

    /// <summary>How many units the finder must find.</summary>
    [Authored]
    public int AmountAvailable;

    [Authored]
    public float Duration;

    [Authored]
    public float _Interval;

    public CCharacter? _Owner;
    public float _CurrentInterval;
    public float _CurrentTime;
    public bool _IsPromimitied;

    public float Interval => _Interval;

    /// <summary>
    /// Without a finder the count is null and the comparison gives false, even against an amount of
    /// 0.
    /// </summary>
    public bool IsProximity(CCharacter unit) =>
        _Finder?.Func(unit as IAbilityExecuter, unit.Transform.Position).Count >= AmountAvailable;
}

/// <summary>Attack damage and speed rise together while allies are near.</summary>
public class ProximityAllied : ProximityAbility
{
    [Authored]
    public float PercentAttackAndAttackSpeedIncrease;

    [Authored]
    public VFXSettings _Vfx = new();

    public SoftCCValueTimer _IngameBuff = new();

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as CCharacter;
        _IngameBuff = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner?.DoModifyAttackDamage(_IngameBuff, _Owner);
        _Owner?.DoModifyAttackSpeed(_IngameBuff, _Owner);
        (_CurrentTime, _CurrentInterval) = (0f, Interval);
    }

    /// <summary>Looks around once an interval and switches the bonus on or off.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        // The countdown is reset to exactly this value, so equality marks the first tick and each
        // tick after a reset. With an interval of 0.5 and ticks of 0.2, checks fall on ticks 1, 4
        // and 7.
        if (_CurrentInterval == Interval)
            Check(_Owner);
        _CurrentInterval -= deltaTime;
        if (_CurrentInterval <= 0f)
            _CurrentInterval = Interval;
        _CurrentTime += deltaTime;
        if (_CurrentTime >= Duration || _Owner.IsDied)
            _IsCompleted = true;
    }

    void Check(CCharacter owner)
    {
        var near = IsProximity(owner);
        // Acts only on a change, so the effect spawns once per stay, not at each check.
        if (near && !_IsPromimitied)
        {
            _IngameBuff.percent = PercentAttackAndAttackSpeedIncrease;
            _Vfx.Spawn(owner.Transform, true);
            _IsPromimitied = true;
        }
        else if (!near && _IsPromimitied)
        {
            _IngameBuff.percent = 0f;
            _IsPromimitied = false;
            _Vfx.RemoveAll();
        }
    }

    public override void Exit(AbilityController controller)
    {
        _Vfx.RemoveAll();
        _CurrentTime = 0f;
        _Owner?.RemoveModifyAttackDamage(_IngameBuff, _Owner);
        _Owner?.RemoveModifyAttackSpeed(_IngameBuff, _Owner);
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }
}
