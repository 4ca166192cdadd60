/*
 * Listens to the javelin events of DuskAbility1 and adds a damage modifier to that skill's
 * controller. If the skill is already running, Initialize hooks it directly; otherwise the hooks
 * follow in a chain, from the skill's use to the controller's start event to the ability about to
 * run. From then on an added javelin slows the target's mana regeneration, and a withdrawal lifts
 * that and buffs Dusk.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Dusk's signature: enemies carrying her javelins regenerate mana slower; each withdrawal gives her buffs; her first
/// skill's hits add a magic hit sized by the target's maximum health, capped by her attack.
/// </summary>
public class DuskSign0 : BaseSignature
{
    [Authored]
    public float percentManaRegenReduce;

    [Authored]
    public float percentTargetMaxHealthAsBonusDame;

    [Authored]
    public float percentAttackDamageCap;

    [Authored]
    public DuskSign30Ability1DamageNormalize? ability1DamageNormalize;

    [Authored]
    public List<KSkill.Action?> buffsForDuskEachTimeSkullExploded = [];

    /// <summary>
    /// The mana debuff on each target carrying javelins, matched by object identity. An entry means
    /// the debuff was applied and its timer can be handed back for removal.
    /// </summary>
    public Dictionary<ICharacter, SoftCCValueTimer> dictionaryAcuityTarget = new(ReferenceEqualityComparer.Instance);
    public BaseCharacter? _Owner;

    Action<Skill>? onUse;
    Action<AbilityController, BaseAbility?>? onStart;
    Action<ICharacter>? onAdd;
    Action<ICharacter>? onRemove;
    /// <summary>
    /// This signature's own copy of the authored modifier, so loading Dusk's data into it leaves
    /// the authored one alone.
    /// </summary>
    DuskSign30Ability1DamageNormalize? visitor;
    List<KSkill.Action?> buffs = [];

    Action<Skill> OnUse => onUse ??= OnUseSkill1;

    Action<AbilityController, BaseAbility?> OnStart => onStart ??= OnAbility1BeforeStart;

    Action<ICharacter> OnAdd => onAdd ??= OnAddAcuityToTarget;

    Action<ICharacter> OnRemove => onRemove ??= OnRemoveAcuityFromTarget;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        visitor = ability1DamageNormalize?.DeepCopy() as DuskSign30Ability1DamageNormalize;
        if (visitor is not null)
            visitor.normalizeTime = 1f;
        buffs = HeroActions.Own(buffs, buffsForDuskEachTimeSkullExploded);
        dictionaryAcuityTarget.Clear();
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not DuskAbility1 || skill._AbilityController is not { } first)
                continue;
            // Without a running ability there is no instance whose events could be hooked, so the
            // work waits for the skill's first use.
            if (first.currentState is not DuskAbility1 running)
            {
                skill.OnUseSkill -= OnUse;
                skill.OnUseSkill += OnUse;
                continue;
            }
            Hook(running);
            // With no bonus damage there is nothing to arm; the start hook then serves to hook the
            // javelin events of an ability started later.
            if (percentTargetMaxHealthAsBonusDame == 0f)
            {
                first.OnAbilityBeforeStart -= OnStart;
                first.OnAbilityBeforeStart += OnStart;
            }
            else
                Arm(first);
        }
    }

    void Hook(DuskAbility1 javelins)
    {
        javelins.OnAddAcuityToTarget -= OnAdd;
        javelins.OnAddAcuityToTarget += OnAdd;
        javelins.OnRemoveAcuityFromTarget -= OnRemove;
        javelins.OnRemoveAcuityFromTarget += OnRemove;
    }

    void Arm(AbilityController controller)
    {
        if (visitor is null || _Owner is null)
            return;
        // The data is loaded on every call, but the modifier joins the list only if absent, so
        // repeated starts refresh it without adding the bonus hit twice.
        visitor.LoadData(_Owner, percentTargetMaxHealthAsBonusDame, percentAttackDamageCap);
        if (!controller.dameModifyerByCasting.Contains(visitor))
            controller.dameModifyerByCasting.Add(visitor);
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityBeforeStart -= OnStart;
        controller.OnAbilityBeforeStart += OnStart;
    }

    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? ability)
    {
        // Hook removes before it adds, so starting the same instance again does not double its
        // events.
        if (ability is DuskAbility1 javelins)
            Hook(javelins);
        if (percentTargetMaxHealthAsBonusDame != 0f)
            Arm(controller);
    }

    public void OnAddAcuityToTarget(ICharacter target)
    {
        if (target is not CCharacter carrier)
            return;
        // The debuff does not stack: the first javelin applies it, and each further one only
        // restarts its timer and announces the reset. A reduction of 30 is passed as -30.
        if (!dictionaryAcuityTarget.TryGetValue(target, out var held))
        {
            var debuff = new __DebuffTimer(AbilityManager.TIME_BATTLE, -percentManaRegenReduce, 0f);
            carrier.DoModifyPercentManaRegen(debuff, this);
            dictionaryAcuityTarget[target] = debuff;
            return;
        }
        held.ResetTimer();
        carrier.OnResetSoft?.Invoke(held, this, carrier);
    }

    public void OnRemoveAcuityFromTarget(ICharacter target)
    {
        // Taking the entry out lets the next javelin on this target apply a fresh debuff.
        if (dictionaryAcuityTarget.Remove(target, out var held))
            (target as CCharacter)?.RemoveModifyPercentManaRegen(held, this);
        if (_Owner is null)
            return;
        // The buffs do not depend on a debuff having been held: a withdrawal from a target without
        // an entry gives them too.
        HeroActions.Apply(buffs, _Owner, [_Owner]);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
