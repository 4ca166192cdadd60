/*
 * Initialize finds the running ChironAbility1 and refills its conquest; the first DoUpdate then
 * runs DoActions once and completes the skill. DoActions spends the lost points, heals Chiron and
 * his targets, and taunts last. OnHealTeamates is raised before the targets are healed, and
 * OnAnotherAbility before the taunts, so listeners such as ChironRuneSkill act first.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Chiron's ultimate: his conquest points refill, the points lost since the last one heal his friends harder, and the
/// enemies around him are taunted.
/// </summary>
public class ChironUltimateAbility : BaseAbility, IAbilityTag
{
    const int ChironUltimateTag = 6;

    [Authored]
    public TargetBehaviour? Targets;

    /// <summary>A relic may overwrite it.</summary>
    [Authored]
    public float PercentHealing;

    [Authored]
    public float PercentExtra;

    public HealingValue _PercentHealing = new();
    public KType.StackValue _StackConquest = new();
    public ChironAbility1? _RefConquest;
    public BaseCharacter? _Chiron;

    [Authored]
    public VFXSettings? _HealingEFfect;

    [Authored]
    public VFXSettings? _EffectOnChiron;

    [Authored]
    public float PercentExtraHealChiron;

    [Authored]
    public int RangeTaunt;

    [Authored]
    public float TimeTaunt;

    /// <summary>Raised before the heals with the lost points spent and the units to heal.</summary>
    public System.Action<int, List<ICharacter>>? OnHealTeamates;

    public int A_Tag => ChironUltimateTag;

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (_Chiron is null)
            return;
        _EffectOnChiron?.Spawn(_Chiron._Transform, false);
        var lost = 0;
        if (_RefConquest is not null)
        {
            lost = _RefConquest.StackLost;
            // Zeroing the count makes each lost point strengthen one ultimate only. It also
            // restarts the count by which the passive decides when to hand out shields.
            _RefConquest.StackLost = 0;
            _StackConquest = lost;
        }
        // With PercentHealing 1.5, PercentExtra 0.1 and 4 points lost the factor is 1.9. A target
        // with 200 attack damage is then healed for 380, by its own attack damage and not
        // Chiron's.
        _PercentHealing = new HealingValue(PercentHealing + PercentExtra * lost);
        // An extra heal for Chiron, apart from any he gets as one of the targets: 1.9 * 300 attack
        // damage * 0.5 gives 285.
        if (PercentExtraHealChiron > 0f)
            Heal(_Chiron, _PercentHealing._Value * _Chiron.AttackDamage * PercentExtraHealChiron);
        var caster = controller.Caster;
        var point = controller.Marker?.Position ?? _Chiron.Position;
        List<ICharacter> targets = caster is null || Targets is null ? [] : [.. Targets.Func(caster, point)];
        ViewUltimate.Add(_Chiron, this, targets);
        // Listeners get the same list that the loop below walks, so a handler that edits it
        // changes who is healed.
        OnHealTeamates?.Invoke(lost, targets);
        foreach (var target in targets)
        {
            Heal(target, _PercentHealing._Value * target.AttackDamage);
            _HealingEFfect?.Spawn(target._Transform, true);
        }
        // A range below 1 also skips the report through OnAnotherAbility, so the rune skill's
        // debuff is not triggered from here.
        if (RangeTaunt < 1)
            return;
        var enemies = FinderCharacter.FindAOECharacter(_Chiron, _Chiron.Position, RangeTaunt, RelationShip.Enemies);
        _Chiron.skillController?.OnAnotherAbility?.Invoke(_Chiron, enemies);
        // Loops over a copy, so the list may change during the taunts without breaking the loop.
        foreach (var enemy in enemies.ToArray())
        {
            if (enemy is CCharacter taunted)
                taunted.DoTaunt(new CCValueTimer(TimeTaunt), _Chiron);
        }
    }

    public override void Initialize(AbilityController controller)
    {
        _Chiron = controller.Caster as BaseCharacter;
        _StackConquest = new KType.StackValue();
        var passive = _Chiron?.skillController?.FindSkillBasedOnAbility(typeof(ChironAbility1));
        if (passive?._AbilityController?.CachingInit is not ChironAbility1 running)
            return;
        _RefConquest = running;
        _StackConquest = running.StackLost;
        // Only the stock is refilled here. StackLost must stay as it is, because DoActions still
        // needs it to size the heals.
        running._CurrentConquest = running.MaxStack;
        running.AdjustPhysicRes();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        DoActions(controller, deltaTime);
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX()
    {
        _HealingEFfect?.RemoveAll();
        _EffectOnChiron?.RemoveAll();
    }

    void Heal(ICharacter target, float amount) =>
        HealingSystem.Instance.Heal(_Chiron, [target], new HealingValue(amount), null, 0f);
}
