/*
 * Turns two events on the caster into effects, each gated by the rune count when the skill is
 * initialized. Using the ultimate leads to the ability that is running, whose taunt notice
 * triggers the heal. Creating a shield starts a longer chain: the shield raises a flag, a
 * non-critical hit taken under that flag hooks the attacker, and that hook shrinks the attacker's
 * later mana gains. Each subscription is removed before it is added, so repeated events leave one
 * handler.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's rune skill: from three runes each taunt heals her; from nine, while a shield of hers stands, every
/// foe that strikes her without a critical hit gains less fury from its attacks for the rest of the battle.
/// </summary>
public class MariaAwakenRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public float AmountHeal;

    [Authored]
    public float PercentManaAfterReduce;

    public BaseCharacter? _Owner;
    public MariaAwakenUltimate? cachUltimate;
    public bool IsShieldActive;

    System.Action<Skill>? onUse;
    Action<List<ICharacter>>? onTaunt;
    Action<CreateShield>? onShield;
    Action<CreateShield, ICharacter>? onBroke;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamaged;
    Func<int, int>? onMana;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    Action<List<ICharacter>> Taunt => onTaunt ??= OnTaunt;
    Action<CreateShield> Shield => onShield ??= OnCreatedShield;
    Action<CreateShield, ICharacter> Broke => onBroke ??= OnShieldBroke;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> Damaged => onDamaged ??= OnCharacterGetDamaged;
    Func<int, int> Mana => onMana ??= OnAttackerGetMana;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        if (levelImmortal >= FullRunes)
        {
            _Owner.OnOwnerCreateShield -= Shield;
            _Owner.OnOwnerCreateShield += Shield;
        }
        // Tested apart from the nine-rune branch, so nine runes grant both effects and a missing
        // ultimate costs only the heal.
        if (levelImmortal >= FirstRunes && _Owner.skillController?.FindUltimateSkill() is { } ulti)
        {
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        // Looked up at every use, so the taunt hook lands on the ability this cast holds.
        cachUltimate = skill._AbilityController?.CachingInit as MariaAwakenUltimate;
        if (cachUltimate is null)
            return;
        cachUltimate.OnDetectTauntedTargets -= Taunt;
        cachUltimate.OnDetectTauntedTargets += Taunt;
    }

    public void OnTaunt(List<ICharacter> taunted)
    {
        if (_Owner is null)
            return;
        // AmountHeal is a percentage of maximum HP: 5 with 2000 HP heals 100, however many units
        // were taunted.
        HealingSystem.Instance.Heal(_Owner, [_Owner], new HealingValue(AmountHeal * _Owner.MaxHP / 100f), null, 0f);
    }

    public void OnCreatedShield(CreateShield shield)
    {
        shield.OnShieldBroken -= Broke;
        shield.OnShieldBroken += Broke;
        if (_Owner is not null)
        {
            _Owner.OnCharacterReceiveDamage -= Damaged;
            _Owner.OnCharacterReceiveDamage += Damaged;
        }
        IsShieldActive = true;
    }

    /// <summary>Takes nothing off the hit; a hit that names no attacker marks nobody.</summary>
    public int OnCharacterGetDamaged(
        float damage,
        DamageType type,
        bool isCritical,
        BaseCharacter? attacker,
        BaseCharacter? victim
    )
    {
        if (!IsShieldActive || isCritical || attacker is null)
            return 0;
        attacker.PrevExecuteManaChange -= Mana;
        attacker.PrevExecuteManaChange += Mana;
        return 0;
    }

    /// <summary>
    /// Keeps the given percentage, rounded toward zero: 70 with a gain of 25 gives 17.5, so 17. A
    /// setting of zero or below leaves the gain whole.
    /// </summary>
    public int OnAttackerGetMana(int amount) =>
        PercentManaAfterReduce > 0f ? (int)MathF.Truncate(PercentManaAfterReduce * amount / 100f) : amount;

    public void OnShieldBroke(CreateShield shield, ICharacter unit)
    {
        shield.OnShieldBroken -= Broke;
        // Stops new attackers from being marked; those already hooked keep their reduced gain.
        IsShieldActive = false;
    }
}
