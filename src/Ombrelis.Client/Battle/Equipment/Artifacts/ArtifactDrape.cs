/*
 * Keeps one healing modifier on the owner and rewrites its value whenever the owner's HP changes.
 * HpChanged passes the current HP percent to Reach, which turns it into a number of steps below
 * PercentHpAbove and then into a capped bonus. Hook and Unhook move the modifier and both handlers
 * together when the caster changes.
 */
namespace Ombrelis.Battle;

/// <summary>The healing its owner receives grows as its HP falls, step by step, up to a cap.</summary>
public sealed class ArtifactDrape : BaseArtifact
{
    [Authored]
    public float PercentHealingAmplified;

    [Authored]
    public float PercentHpAbove;

    [Authored]
    public float PercentHpUnder;

    [Authored]
    public float PercentPerUnit;

    [Authored]
    public float MaxPercentHealing;

    /// <summary>HP percent points per step.</summary>
    [Authored]
    public int HPPerUnit;

    public __BuffConst _HealingTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
    public BaseCharacter? _Owner;
    public AbilityController? _AbilityController;
    public float _CurrentPercentReach;
    public float _currentBuff;

    public override void Initialize(AbilityController controller)
    {
        _AbilityController = controller;
        _currentBuff = PercentHealingAmplified;
        _HealingTimer = new(AbilityManager.TIME_BATTLE, 0f, PercentHealingAmplified);
        Hook(controller.Caster as BaseCharacter);
        // Read after Hook, because Hook is what sets _Owner.
        _CurrentPercentReach = _Owner?.CurrentHpPercent ?? 0f;
    }

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.OnRealDead -= Death;
        unit.OnRealDead += Death;
        unit.OnHPChange -= HpChanged;
        unit.OnHPChange += HpChanged;
        unit.DoModifyPercentHealingIsAmplified(_HealingTimer, unit);
    }

    void Unhook()
    {
        if (_Owner is null)
            return;
        _Owner.OnRealDead -= Death;
        _Owner.OnHPChange -= HpChanged;
        _Owner.RemoveModifyPercentHealingIsAmplified(_HealingTimer, _Owner);
    }

    void HpChanged(CCharacter unit, long before, float after) => Reach(unit.CurrentHpPercent);

    /// <summary>The bonus at an HP percent. A zero step is a designer's slip, and leaves the bonus as it was.</summary>
    public void Reach(float hpPercent)
    {
        // HP above the upper bound counts as zero steps, and HP below the lower bound adds no
        // more. The inner Max keeps the upper limit from falling under the lower one, for which
        // Math.Clamp would throw.
        var reach = Math.Clamp(hpPercent, PercentHpUnder, Math.Max(PercentHpUnder, PercentHpAbove));
        _CurrentPercentReach = reach;
        if (PercentHpAbove - PercentHpUnder > 0f && HPPerUnit != 0)
        {
            // Half steps go to the even number. With bounds 80 and 20, 10 HP points per step, 5
            // percent per step and a base of 10, HP 45 gives 3.5, rounded to 4, so 30; HP 55 gives
            // 2.5, rounded to 2, so 20.
            var steps = MathF.Round((PercentHpAbove - reach) / HPPerUnit, MidpointRounding.ToEven);
            _currentBuff = PercentHealingAmplified + PercentPerUnit * steps;
        }
        _currentBuff = Math.Min(_currentBuff, MaxPercentHealing);
        // Written into the same object that Hook gave the unit, so no modifier is added or removed
        // on an HP change.
        _HealingTimer.flatValue = _currentBuff;
    }

    void Death(CCharacter unit) => _IsCompleted = true;

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => (_CurrentPercentReach, _currentBuff) = (0f, 0f);

    public override void SwitchCaster(CCharacter newCaster)
    {
        Unhook();
        Hook(newCaster as BaseCharacter);
    }
}
