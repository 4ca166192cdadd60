using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// What both of Keepy's level-0 signatures share: all the health her store gives back adds up, and each full step of
/// it, in percent of her base health, raises her stats for the rest of the battle.
/// </summary>
public abstract class KeepyStoreSign<TStore> : BaseSignature
    where TStore : BaseAbility
{
    /// <summary>One step of health given back, in percent of her base maximum health.</summary>
    [Authored]
    public int percentVirutalHpPerConvert;

    public BaseCharacter? Owner;
    public float _CacheOriginAttack;
    public TStore? _CurrentAbility1;
    public float _CacheHp;
    public float _ExtraAttack;

    KeepyHeal? onHealed;

    KeepyHeal Healed => onHealed ??= Check;

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        (_CurrentAbility1, _CacheHp, _ExtraAttack) = (null, 0f, 0f);
        if (Owner is not null)
        {
            KeepStart(Owner);
            foreach (var skill in Owner.skillController?.AllSkills ?? [])
            {
                if (skill.ability is not TStore)
                    continue;
                _CurrentAbility1 = skill._AbilityController?.currentState as TStore;
                Hear(true);
                break;
            }
        }
        if (_CurrentAbility1 is null)
            _IsCompleted = true;
    }

    /// <summary>Remembers what her bonuses are reckoned from.</summary>
    protected virtual void KeepStart(BaseCharacter keepy) => _CacheOriginAttack = keepy.OriginAttackDamge;

    /// <summary>Adds what the store gave back and sets her bonuses for the steps reached, never past her full health.</summary>
    public void Check(ICharacter keepy, float hp)
    {
        _CacheHp += hp;
        if (keepy is not BaseCharacter unit)
            return;
        var baseHp = unit.AttributeRef.baseAttr.maxHP;
        var percent = baseHp > 0f ? Math.Clamp(_CacheHp / baseHp, 0f, 1f) * 100f : 0f;
        var steps = percentVirutalHpPerConvert == 0 ? 0 : (int)percent / percentVirutalHpPerConvert;
        Grow(unit, steps);
    }

    protected abstract void Grow(BaseCharacter keepy, int steps);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Clear();

    /// <summary>Stops counting; what she has gained stays.</summary>
    public override void Clear()
    {
        Hear(false);
    }

    /// <summary>Starts or stops hearing what the store of either form gives back.</summary>
    void Hear(bool on)
    {
        switch (_CurrentAbility1)
        {
            case KeepyAbility1 lantern when on:
                lantern._Healed += Healed;
                break;
            case KeepyAbility1 lantern:
                lantern._Healed -= Healed;
                break;
            case KeepyAwakenAbility1 store when on:
                store._Healed += Healed;
                break;
            case KeepyAwakenAbility1 store:
                store._Healed -= Healed;
                break;
        }
    }
}
