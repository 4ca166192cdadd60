/*
 * Links the owner's attack speed and shield growth to the shield of ClockCrankAbility1. Initialize
 * registers a zero-percent speed timer and hooks the skill's use; OnUseSkill1 then hooks the start
 * of the ability, and OnAbility1BeforeStart hooks its shield creation. OnShieldCreated raises the
 * timer's percent and registers this object for the owner's hits, which arrive in _Hurt.
 * OnShieldBreak undoes both. ability1Shield is the shared state: it is null while no shield is
 * being fed.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// ClockCrank's second signature: while the shield of his first skill holds he attacks faster, and a share of the
/// damage he deals feeds that shield.
/// </summary>
public class ClockCrankSign20 : BaseSignature, IHurt
{
    [Authored]
    public float percentAttackSpeedBonus;

    [Authored]
    public float percentDameConvertToShield;

    /// <summary>
    /// Null when the controller's owner is not a BaseCharacter; Initialize then finds no skills to
    /// hook.
    /// </summary>
    public BaseCharacter? _Owner;
    public __BuffTimer? attackSpeedBuffTimer;
    public ShieldMaxHpExtra? ability1Shield;

    /// <summary>
    /// Each handler is kept in one delegate, and each += below follows a -= of it, so hooking again
    /// does not make it run twice.
    /// </summary>
    Action<Skill>? onUse;
    Action<AbilityController, BaseAbility?>? onStart;
    Action<ShieldMaxHpExtra>? onCreated;
    Action<ICharacter, float>? onBreak;

    Action<Skill> OnUse => onUse ??= OnUseSkill1;

    Action<AbilityController, BaseAbility?> OnStart => onStart ??= OnAbility1BeforeStart;

    Action<ShieldMaxHpExtra> OnCreated => onCreated ??= OnShieldCreated;

    Action<ICharacter, float> OnBreak => onBreak ??= OnShieldBreak;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // Registered once at zero percent for the battle. The shield handlers later change percent
        // on this same object instead of adding another buff.
        attackSpeedBuffTimer = new(TimerConstant.TIME_BATTLE, 0f, 0f);
        _Owner?.DoModifyAttackSpeed(attackSpeedBuffTimer, this);
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not ClockCrankAbility1)
                continue;
            skill.OnUseSkill -= OnUse;
            skill.OnUseSkill += OnUse;
            // His first skill raises its shield as the battle starts, before any signature: that shield counts too.
            if (skill._AbilityController?.CachingInit is not ClockCrankAbility1 running)
                continue;
            running.OnShieldCreated -= OnCreated;
            running.OnShieldCreated += OnCreated;
            // A shield raised before the hook existed will not raise the event again, so it is
            // passed on by hand, provided it covers the owner.
            if (running.createShieldIngame is { } standing && standing.IsContains(_Owner!))
                OnShieldCreated(standing);
        }
    }

    /// <summary>
    /// The ability may not have started yet when the skill is used, so the hook goes on the
    /// controller and waits for the ability it is about to start.
    /// </summary>
    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= OnStart;
        controller.OnAbilityBeforeStart += OnStart;
    }

    void OnAbility1BeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not ClockCrankAbility1 shieldSkill)
            return;
        shieldSkill.OnShieldCreated -= OnCreated;
        shieldSkill.OnShieldCreated += OnCreated;
    }

    public void OnShieldCreated(ShieldMaxHpExtra shield)
    {
        ability1Shield = shield;
        shield.OnShieldBreak -= OnBreak;
        shield.OnShieldBreak += OnBreak;
        if (attackSpeedBuffTimer is not null)
            attackSpeedBuffTimer.percent = percentAttackSpeedBonus;
        // With no share to convert there is nothing for _Hurt to do, so the hits are not listened
        // to; the speed bonus above still applies.
        if (percentDameConvertToShield <= 0f)
            return;
        // A second shield while the first holds must not make every hit feed it twice.
        NotifyDamage.Instance.RemoveAttacker(_Owner, this);
        NotifyDamage.Instance.AddAttackNotify(_Owner, this);
    }

    public void OnShieldBreak(ICharacter victim, float left)
    {
        ability1Shield = null;
        if (attackSpeedBuffTimer is not null)
            attackSpeedBuffTimer.percent = 0f;
        if (percentDameConvertToShield > 0f)
            NotifyDamage.Instance.RemoveAttacker(_Owner, this);
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        // A hit counts only between a shield's creation and its break.
        if (ability1Shield is not { } shield || _Owner is null)
            return;
        if (!shield.CacheShieldWithObject.TryGetValue(_Owner, out var held))
            return;
        // The share is a whole percentage: 400 damage at 25 gives 100, so a shield holding 300
        // rises to 400.
        var gain = _Data._Value * percentDameConvertToShield / 100f;
        shield.CacheShieldWithObject[_Owner] = held + gain;
        // The first cached caster timer keeps an amount of its own, which must grow by the same
        // gain to stay in step with the dictionary.
        if (shield.casterShieldCache.Count > 0 && shield.casterShieldCache[0] is { } timer)
            timer.Shield.Amount += gain;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        // The same condition as at registration, so the hit listener does not outlive the
        // signature.
        if (percentDameConvertToShield > 0f)
            NotifyDamage.Instance.RemoveAttacker(_Owner, this);
    }

    public override void Clear() { }
}
