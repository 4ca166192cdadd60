/*
 * Initialize gives the one-time bonuses: stronger shielding for the units _Term finds, and growth
 * for shields already standing on the owner's side. DoUpdate then runs two timers, one that casts
 * a shield copied from _ConfigShield and one that heals. The healing timer advances only while
 * ShieldManager reports a positive shield total for the owner.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Diggy's signature: the allies his rule finds shield better all battle, his side's standing shields grow once, he
/// shields himself and nearby allies at a cooldown, and he heals every second while he holds a shield.
/// </summary>
public class DiggySign0 : BaseSignature
{
    const float HealingPeriod = 1f;

    [Authored]
    public float ShieldBonus;

    [Authored]
    public float Cooldown;

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public CreateShield? _ConfigShield;

    [Authored]
    public TargetBehaviour? _FindAlly;

    [Authored]
    public float RecoveryBasedOnMaxHp;

    public CreateShield? Shield;
    public BaseCharacter? Owner;
    public CCProgress _Cooldown = new();
    public CCProgress _CooldownHealing = new(HealingPeriod);

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        if (Owner is not { } diggy)
            return;
        // The search starts from the controller's marker if there is one, otherwise from Diggy
        // himself.
        var found = _Term?.Func(diggy, controller.Marker?.Position ?? diggy.Position) ?? [];
        _Cooldown = new(Cooldown);
        _CooldownHealing = new(HealingPeriod);
        // ShieldBonus goes in here as a whole percentage, but as a fraction below: 20 is passed as
        // 20 here and as 0.2 there.
        foreach (var unit in found)
            (unit as CCharacter)?.DoModifyPercentShieldingIsAmplified(
                new __BuffConst(AbilityManager.TIME_BATTLE, 0f, ShieldBonus),
                this
            );
        if (ShieldManager.Instance.OrNull() is not { } shields || shields.ShieldAction.AllShields.Count == 0)
            return;
        // Loops over a copy, so the shield list may change while the shields are being raised.
        foreach (var shield in shields.ShieldAction.AllShields.ToArray())
        {
            if (shield.Owner is ICharacter caster && caster.IdTeam == diggy.IdTeam)
                shield.IncreaseValueToShield(ShieldBonus / 100f);
        }
        // The totals are worked out again after the shields were changed, since DoUpdate reads
        // them.
        shields.RecalculatedAll(true);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // Advances before the alive check, so the cooldown is not held back by the owner's death.
        _Cooldown.DoUpdate(deltaTime);
        if (Owner is not { } diggy || !diggy.IsAlive())
            return;
        if (_Cooldown.IsCompleted())
        {
            Cast(controller, diggy);
            _Cooldown.ResetTimer();
        }
        if (RecoveryBasedOnMaxHp <= 0f)
            return;
        _CooldownHealing.DoUpdate(deltaTime);
        var shields = ShieldManager.Instance.OrNull();
        // Losing the shield restarts the second: 0.9 seconds with a shield, then a frame without,
        // and a full second is needed again.
        if (shields is null || !shields.__Shields.TryGetValue(diggy, out var held) || held.Total <= 0f)
        {
            _CooldownHealing.ResetTimer();
            return;
        }
        if (!_CooldownHealing.IsCompleted())
            return;
        HealingSystem.Instance._HealBasedOnAnotherHp(
            diggy,
            [diggy],
            new HealingValue(RecoveryBasedOnMaxHp),
            EBuffHPType.Maximum,
            true,
            controller.GetAllModifier(diggy),
            0f
        );
        _CooldownHealing.ResetTimer();
    }

    void Cast(AbilityController controller, BaseCharacter diggy)
    {
        if (_ConfigShield is null)
            return;
        var targets = _FindAlly?.Func(diggy, diggy.Position) ?? [];
        // The owner is added if the rule did not find him, so he is shielded at each cast.
        if (!targets.Contains(diggy))
            targets.Add(diggy);
        Shield?.RemoveVfx(targets);
        // Each cast uses a new copy, so the authored shield stays unchanged; the effects of the
        // last copy are removed first, while Shield still points to it.
        Shield = (CreateShield)_ConfigShield.DeepCopy();
        if (targets.Count > 0)
        {
            foreach (var other in ShieldManager.Instance.OrNull()?.ShieldAction.AllShields.ToArray() ?? [])
            {
                // Effects of other shields of the same type are cleared from these targets too, so
                // that they do not pile up with the new one.
                if (other.GetType() == Shield.GetType())
                    other.RemoveVfx(targets);
            }
        }
        Shield.Act(diggy, targets, controller.GetAllModifier(diggy));
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
