/*
 * Collects feathers from two sources into one RagingFeathersManager. Initialize hooks the
 * character owner: basic hits arrive through IncreaseStack, while skill damage takes two steps,
 * since OnCreateSkillDamage only attaches a handler to the damage action and that handler plants
 * later. When the manager answers true to a new feather the target goes through Withdraw;
 * otherwise the add event is raised. DoUpdate advances the manager and withdraws the records it
 * hands back. Critical blows read the same records for their bonus, so Initialize must run before
 * any of these.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Atharina's first skill, for the whole battle: her hits plant feathers on the enemies they strike, a
/// full stack is withdrawn with a burst, and from its second stage a critical blow strikes harder for each feather.
/// </summary>
public class TheraAwakenAbility : BaseAbility
{
    public RagingFeathersManager RagingFeathersManager = new();

    [Authored]
    public RagingFeathers RagingFeathersConfig = new();

    [Authored]
    public bool IsLevel2;

    [Authored]
    public float BonusCritDamPerFeather;

    public BaseCharacter? _Owner;
    public event Action<ICharacter>? OnnAddFeatherToTarget;
    public event Action<ICharacter>? OnRemoveFeatherFromTarget;

    [Authored]
    public VFXSettings? withdrawFeatherVfxSettings;

    public EffectBehaviour? withdrawFeatherVfx;
    public bool StopIncreaseStackFromSkill;
    public AbilityController? _AbilityController;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    Action<KSkill.Action>? onSkillDamage;
    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior>? onDamage;
    System.Action<BaseCharacter, BaseCharacter?>? onCrit;

    /// <summary>
    /// Each delegate is built on first use and kept, so subscribing and unsubscribing work with the
    /// same instance.
    /// </summary>
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= IncreaseStack;
    Action<KSkill.Action> SkillDamage => onSkillDamage ??= OnCreateSkillDamage;
    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior> Damage => onDamage ??= OnCreateDamage;
    System.Action<BaseCharacter, BaseCharacter?> Crit => onCrit ??= OnDamgeCrit;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        // A new manager starts the ability with no records, whatever an earlier Initialize had
        // gathered.
        RagingFeathersManager = new();
        _Owner = controller.Caster as BaseCharacter;
        RagingFeathersManager.ManagerOwner = _Owner;
        _AbilityController = controller;
        _IsCompleted = false;
        if (controller._CharacterOwner is not BaseCharacter owner)
            return;
        // Removing before adding leaves one subscription even if Initialize runs twice; removing a
        // handler that is not there does nothing.
        owner.OnNormalAttackHitted -= Hit;
        owner.OnNormalAttackHitted += Hit;
        owner.OnCreateSkillDamage -= SkillDamage;
        owner.OnCreateSkillDamage += SkillDamage;
        if (!IsLevel2)
            return;
        owner.OnDamageIsCritical -= Crit;
        owner.OnDamageIsCritical += Crit;
    }

    public void IncreaseStack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float damage)
    {
        // Compared by reference with the controller's character owner, so a hit credited to
        // another unit plants nothing.
        if (!ReferenceEquals(attacker, _AbilityController?._CharacterOwner))
            return;
        if (RagingFeathersManager.ApplyRagingFeathers(_Owner, defender, RagingFeathersConfig, data))
            Withdraw(defender);
        else
            OnnAddFeatherToTarget?.Invoke(defender);
    }

    public void OnCreateSkillDamage(KSkill.Action action)
    {
        if (action is not CreateDamage damage)
            return;
        // The same action may be announced more than once; the remove-then-add pair keeps it from
        // planting two feathers for one hit.
        damage.OnCreatingDamage -= Damage;
        damage.OnCreatingDamage += Damage;
    }

    public void OnCreateDamage(BaseCharacter? attacker, BaseCharacter defender, DamagedHasVistior damage) =>
        IncreaseStackFromAnotherSkill(attacker, [defender], damage);

    public void IncreaseStackFromAnotherSkill(
        IAbilityExecuter? caster,
        List<ICharacter> targets,
        DamagedHasVistior damage
    )
    {
        // The caster argument is not consulted: feathers are planted in the name of _Owner. Each
        // target is judged alone, so one may be withdrawn while the next only gains a feather.
        foreach (var target in targets)
        {
            if (RagingFeathersManager.ApplyRagingFeathers(_Owner, target, RagingFeathersConfig, damage))
                Withdraw(target);
            else
                OnnAddFeatherToTarget?.Invoke(target);
        }
    }

    /// <summary>A critical blow on a feathered enemy strikes harder for each of its feathers, for that blow only.</summary>
    public void OnDamgeCrit(BaseCharacter attacker, BaseCharacter? defender)
    {
        // An enemy without a record in the manager has no feathers, so the blow gets no bonus.
        if (defender is null || !RagingFeathersManager.AllRagingFeathersElement.TryGetValue(defender, out var record))
            return;
        // The bonus is linear in the feathers: with BonusCritDamPerFeather at 5 and 3 feathers it
        // is 15. The 0.01 duration limits it to about this blow, and a new key object each time
        // keeps two blows from sharing a key.
        var bonus = new SoftCCValueTimer(0.01f, 0f, BonusCritDamPerFeather * record._CurrentJavelin);
        attacker.DoModifyPercentExtraCriticalDamage(bonus, new object());
    }

    /// <summary>The bonus of a record's feathers; nothing in the battle asks for it.</summary>
    public FlatValue CalculateDamaged(RagingFeathers record, FlatValue damagePerFeather) =>
        new(damagePerFeather.Accept(_AbilityController?.GetAllModifier()) * record._CurrentJavelin);

    public void WithdrawJavelin(BaseCharacter attacker, BaseCharacter defender) { }

    void Withdraw(ICharacter target)
    {
        // The record goes before the event is raised, so listeners run after the removal call.
        RagingFeathersManager.RemoveRagingFeathers(target);
        OnRemoveFeatherFromTarget?.Invoke(target);
        // Through its settings, which know whether the pool has since given the object to another effect.
        if (HeroLooks.Holds(this, withdrawFeatherVfx))
            withdrawFeatherVfxSettings?.Despawn(withdrawFeatherVfx!.SceneObject);
        // Cleared before the early return below, so no reference to the previous effect stays
        // behind when no new one is spawned.
        withdrawFeatherVfx = null;
        if (withdrawFeatherVfxSettings is null || target._Transform is not { } body)
            return;
        withdrawFeatherVfx = HeroLooks.Keep(
            this,
            withdrawFeatherVfxSettings.Spawn(body, false, -1)?.GetComponent<EffectBehaviour>()
        );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // The feathers are cleared on the first tick that finds the owner dead; later ticks stop
        // at the completed check above.
        if (_Owner is { IsDied: true })
        {
            RagingFeathersManager.RemoveAllFeather();
            _IsCompleted = true;
        }
        // Records handed back by the manager end in the same way as a full stack, event and effect
        // included.
        foreach (var record in RagingFeathersManager.DoUpdate(deltaTime))
        {
            if (record.target is { } target)
                Withdraw(target);
        }
    }

    public override void Exit(AbilityController controller)
    {
        if (controller._CharacterOwner is not BaseCharacter owner)
            return;
        owner.OnNormalAttackHitted -= Hit;
        // Does nothing when IsLevel2 was off and the handler was never added.
        owner.OnDamageIsCritical -= Crit;
    }

    public override void TurnOffVFX() { }
}
