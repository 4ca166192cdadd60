/*
 * Tracks the casts of Dinger's first skill through a chain of two events. Initialize hooks the
 * skill's use, Prev then hooks the start of the ability on that skill's controller, and Refine
 * takes that second hook off again and remembers the ability. Exit and Clear both go through
 * Unhook, which detaches whatever is still attached.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Dinger's level-10 signature follows the casts of his first skill for a grenade that nothing in battle launches,
/// so it changes nothing.
/// </summary>
public class DingerSign10 : BaseSignature
{
    [Authored]
    public ParabolType? _Gernade;

    [Authored]
    public float PercentDecreaseDamaged;

    [Authored]
    public int Bounce = 1;

    [Authored]
    public TargetBehaviour? Term;

    public BaseCharacter? _Owner;
    public DingerAbility1? _Ability;
    public Skill? _CachingSKill;
    public AbilityController? _CurrentAbilityController;
    public DamageNormalize? _damagedNormalize;
    public int _IndexHit;

    Action<Skill>? onPrev;
    Action<AbilityController, BaseAbility?>? onRefine;

    Action<Skill> OnPrev => onPrev ??= Prev;

    Action<AbilityController, BaseAbility?> OnRefine => onRefine ??= Refine;

    public override void Initialize(AbilityController controller)
    {
        _IndexHit = 0;
        _Owner = controller.Caster as BaseCharacter;
        _damagedNormalize = new() { normalizeTime = 1f, factor = PercentDecreaseDamaged };
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not DingerAbility1)
                continue;
            _CachingSKill = skill;
            skill.OnUseSkill -= OnPrev;
            skill.OnUseSkill += OnPrev;
        }
    }

    void Prev(Skill skill)
    {
        _CurrentAbilityController = skill._AbilityController;
        if (_CurrentAbilityController is null)
            return;
        // Armed anew at each use of the skill. Removing first keeps one hook if the previous use
        // never reached its start.
        _CurrentAbilityController.OnAbilityBeforeStart -= OnRefine;
        _CurrentAbilityController.OnAbilityBeforeStart += OnRefine;
    }

    void Refine(AbilityController controller, BaseAbility? ability)
    {
        // One use of the skill gives one call: the hook comes off here and waits for Prev to set
        // it again.
        controller.OnAbilityBeforeStart -= OnRefine;
        if (_damagedNormalize is not null)
            controller.dameModifyerByCasting.Remove(_damagedNormalize);
        if (ability is DingerAbility1 first)
            _Ability = first;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Unhook();

    public override void Clear() => Unhook();

    void Unhook()
    {
        // Either field is null if its step was never reached, and removing a handler that isn't
        // attached does nothing, so Exit followed by Clear is harmless.
        if (_CachingSKill is not null)
            _CachingSKill.OnUseSkill -= OnPrev;
        if (_CurrentAbilityController is not null)
            _CurrentAbilityController.OnAbilityBeforeStart -= OnRefine;
    }
}
