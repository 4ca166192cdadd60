namespace Ombrelis.Roster;

/// <summary>
/// Finn's momentum: every basic attack adds to an attack-damage and an attack-speed bonus up to their caps, a change
/// of target costs a share of both, and once both caps are reached together the bonuses stay for the battle.
/// </summary>
public class FinnAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;
    public bool isMaxStack;
    public int stackCountPerAttack = 1;

    [Authored]
    public float attackDamageBonusPerStack;

    [Authored]
    public float attackDamageBonusCap;

    /// <summary>The relic of a hero who shares this skill may overwrite it.</summary>
    [Authored]
    public float attackSpeedBonusPerStack;

    [Authored]
    public float attackSpeedBonusCap;

    [Authored]
    public float percentBonusLostWhenSwitchTarget;

    public System.Action? OnMaxStack;
    public float currentAttackDamageStack;

    /// <summary>The signature may overwrite it; read only when the target changes.</summary>
    public float currentPercentBonusLostWhenSwitchTarget;

    public float currentAttackSpeedStack;
    public CCharacter? currentTarget;
    public SoftCCValueTimer? addAttackDamageTimer;
    public SoftCCValueTimer? addAttackSpeedTimer;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    System.Action<CCharacter, CCharacter>? onSwitch;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnAttack => onAttack ??= OnNormalAttackWhenDo;
    System.Action<CCharacter, CCharacter> OnSwitch => onSwitch ??= OnSwitchTarget;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        stackCountPerAttack = 1;
        isMaxStack = false;
        currentAttackDamageStack = 0f;
        currentAttackSpeedStack = 0f;
        currentPercentBonusLostWhenSwitchTarget = percentBonusLostWhenSwitchTarget;
        if (_Owner is null)
            return;
        // Every start gives the hero fresh records; those of an earlier start stay where they are.
        addAttackDamageTimer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        addAttackSpeedTimer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner.DoModifyAttackDamage(addAttackDamageTimer, this);
        _Owner.DoModifyAttackSpeed(addAttackSpeedTimer, this);
        _Owner.OnNormalAttackWhenDo -= OnAttack;
        _Owner.OnNormalAttackWhenDo += OnAttack;
        _Owner.OnSwitchTarget -= OnSwitch;
        _Owner.OnSwitchTarget += OnSwitch;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    /// <summary>One stacking step with the per-stack values as they stand now; nothing once both caps are reached.</summary>
    public void DoStack()
    {
        if (isMaxStack)
            return;
        var damageSum = currentAttackDamageStack + attackDamageBonusPerStack * stackCountPerAttack;
        currentAttackDamageStack = MathF.Min(damageSum, attackDamageBonusCap);
        if (addAttackDamageTimer is not null)
            addAttackDamageTimer.percent = currentAttackDamageStack;
        var speedSum = currentAttackSpeedStack + attackSpeedBonusPerStack * stackCountPerAttack;
        if (speedSum < attackSpeedBonusCap)
        {
            currentAttackSpeedStack = speedSum;
            if (addAttackSpeedTimer is not null)
                addAttackSpeedTimer.percent = speedSum;
            return;
        }
        currentAttackSpeedStack = attackSpeedBonusCap;
        if (addAttackSpeedTimer is not null)
            addAttackSpeedTimer.percent = attackSpeedBonusCap;
        if (attackDamageBonusCap > damageSum)
            return;
        if (_Owner is not null)
            _Owner.OnNormalAttackWhenDo -= OnAttack;
        isMaxStack = true;
        OnMaxStack?.Invoke();
    }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data) => DoStack();

    /// <summary>The lowered stacks reach the records only at the next step.</summary>
    public void OnSwitchTarget(CCharacter unit, CCharacter newTarget)
    {
        if (ReferenceEquals(newTarget, currentTarget))
            return;
        currentTarget = newTarget;
        var loss = currentPercentBonusLostWhenSwitchTarget;
        currentAttackDamageStack = MathF.Max(currentAttackDamageStack - currentAttackDamageStack * loss, 0f);
        currentAttackSpeedStack = MathF.Max(currentAttackSpeedStack - currentAttackSpeedStack * loss, 0f);
    }
}
