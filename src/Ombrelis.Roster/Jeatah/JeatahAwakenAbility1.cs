namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's first skill: every few basic hits strike her target once more and burst on the units around
/// it, the target itself spared the burst.
/// </summary>
public class JeatahAwakenAbility1 : BaseAbility
{
    /// <summary>Struck as the designer made it: the blow keeps nothing of the units it strikes once it has landed.</summary>
    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public CreateDamage? _ExploDamage;

    /// <summary>Made once a battle, so that the relic's raise lasts for every burst.</summary>
    public CreateDamage? _ExploDamageUsed;

    [Authored]
    public TargetBehaviour? _Zone;

    public Vector3 _Position;
    public BaseCharacter? _Owner;
    public ICharacter? _Target;

    [Authored]
    public int HitMaxStack;

    public int currentHitStack;

    /// <summary>Asked before each basic attack in the middle of a count; her rune skill may change it.</summary>
    public System.Action<BasicAttackData>? changeNormalAttackDataAction;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= OnHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnNormalAttackWhenDo;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        _ExploDamageUsed?.DestroyNow();
        _ExploDamageUsed = _ExploDamage?.DeepCopy() as CreateDamage;
        currentHitStack = 0;
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackHitted -= Hit;
        _Owner.OnNormalAttackHitted += Hit;
        _Owner.OnNormalAttackWhenDo -= Attack;
        _Owner.OnNormalAttackWhenDo += Attack;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (currentHitStack > 0 && currentHitStack < HitMaxStack)
            changeNormalAttackDataAction?.Invoke(data);
    }

    /// <summary>With nobody targeted the count stays full, and the next hit tries again.</summary>
    public void OnHit(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float damage)
    {
        currentHitStack = Math.Min(currentHitStack + 1, Math.Max(HitMaxStack, 1));
        if (currentHitStack < HitMaxStack || _Owner is null)
            return;
        if (BaseController.UnitOf(_Owner.Controller?.target) is not { } target)
            return;
        (_Position, _Target) = (target.Position, target);
        var around = _Zone?.Func(_Owner, _Position) ?? [];
        _Damaged?.Act(_Owner, [target], _Owner.GetPowerSpellFactor());
        around.Remove(target);
        if (around.Count > 0 && _ExploDamageUsed is not null)
        {
            OnHeroCreatingDamage?.Invoke(_ExploDamageUsed);
            _ExploDamageUsed.Act(_Owner, around, _Owner.GetPowerSpellFactor());
        }
        currentHitStack = 0;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
