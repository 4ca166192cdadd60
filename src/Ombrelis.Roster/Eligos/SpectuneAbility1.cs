/*
 * Keeps cachTarget, the enemy Eligos treats as his master, and shares it with the ultimate, the
 * rune skill and the signature. Initialize picks the first master and listens for uses of the
 * ultimate; each use hooks the cast's controller, which hands over the master just before the
 * ultimate starts and subscribes to its end. A master's death pays out buffs but does not choose a
 * successor. That waits for OnSkillDone, which also starts the forced attack on a living master.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Eligos's bond: he chooses an enemy as his master and marks it, is rewarded when it dies, hands it to his ultimate,
/// and after each ultimate from level 2 is driven to attack it.
/// </summary>
public class SpectuneAbility1 : BaseAbility
{
    [Authored]
    public UnitTerm? TargetFinder;

    [Authored]
    public VFXSettings? VFXOnTarget;

    public BaseCharacter? _Owner;
    /// <summary>
    /// True from the use of the ultimate until it finishes; a master that dies in between also pays
    /// out the in-ultimate buffs.
    /// </summary>
    public bool isUsingUltimate;
    public BaseCharacter? cachTarget;

    [Authored]
    public List<KSkill.Action?> BuffWhenKillList = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenKillInUltimateList = [];

    [Authored]
    public bool isLevel2;

    [Authored]
    public List<KSkill.Action?> BuffWhenTargetIsMasterList = [];

    [Authored]
    public bool isLevel3;

    /// <summary>
    /// Fury gained per basic hit on someone other than the master; EligosRelicAbility may raise it
    /// on this copy.
    /// </summary>
    [Authored]
    public int ManaRegenAmount;

    /// <summary>Raised with each master chosen.</summary>
    public event System.Action<BaseCharacter>? OnSwitchMaster;

    [Authored]
    public CCValueTimer TimeForceAttack = new();

    // This copy's own buffs: an action remembers who cast it last, so two of them sharing the designer's would take
    // each other's master buff off in place of their own.
    List<KSkill.Action?> killBuffs = [];
    List<KSkill.Action?> killInUltimateBuffs = [];
    List<KSkill.Action?> masterBuffs = [];

    System.Action<CCharacter>? onDied;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStart;
    System.Action? onDone;

    System.Action<CCharacter> OnDied => onDied ??= OnTargetDied;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= OnFinishAtack;

    System.Action<Skill> OnUse => onUse ??= _Check;

    System.Action<AbilityController, BaseAbility?> OnStart => onStart ??= CheckUseSkill;

    System.Action OnDone => onDone ??= OnSkillDone;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // The copies are made before a master is chosen, so its death handler finds them ready.
        killBuffs = HeroActions.Own(killBuffs, BuffWhenKillList);
        killInUltimateBuffs = HeroActions.Own(killInUltimateBuffs, BuffWhenKillInUltimateList);
        masterBuffs = HeroActions.Own(masterBuffs, BuffWhenTargetIsMasterList);
        FindNewMaster();
        if (_Owner?.skillController is not { } skills)
            return;
        if (isLevel3)
        {
            _Owner.OnNormalAttackWhenHit -= OnHit;
            _Owner.OnNormalAttackWhenHit += OnHit;
        }
        foreach (var skill in skills.AllSkills)
        {
            if (skill.ability is not SpectuneUltimateAbility)
                continue;
            skill.OnUseSkill -= OnUse;
            skill.OnUseSkill += OnUse;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Owner.OrNull() is { Controller: { } unitController })
            unitController._AttackType = new MeleeAttack();
        // A dead master needs no unhooking here, because OnTargetDied removes its own handler when
        // it runs.
        if (cachTarget is { IsDied: false } master)
            master.OnRealDead -= OnDied;
    }

    public override void TurnOffVFX() { }

    public void FindNewMaster()
    {
        if (_Owner is null || TargetFinder is null)
            return;
        var found = TargetFinder.Func(_Owner, _Owner.Position);
        // With nothing found, cachTarget keeps its former value, which may be a dead unit; readers
        // therefore check IsDied.
        if (found.Count == 0 || found[0] is not BaseCharacter master)
            return;
        cachTarget = master;
        // Listeners are told after cachTarget is set, so reading the field or the argument gives
        // the same unit.
        OnSwitchMaster?.Invoke(master);
        master.OnRealDead -= OnDied;
        master.OnRealDead += OnDied;
        VFXOnTarget?.Spawn(master._Transform, false);
    }

    public void OnTargetDied(CCharacter unit)
    {
        unit.OnRealDead -= OnDied;
        if (_Owner is null)
            return;
        // The same timer object that DoForceAttackTarget was given is passed again to lift the
        // forced attack.
        if (cachTarget is not null)
            _Owner.RemoveForceAttackTarget(TimeForceAttack, cachTarget);
        VFXOnTarget?.RemoveAll();
        Act(killBuffs);
        // If the master falls during the ultimate, both lists are applied: first the kill buffs,
        // then the in-ultimate ones.
        if (isUsingUltimate)
            Act(killInUltimateBuffs);
    }

    /// <summary>A basic-attack hit on anyone but the master gives fury.</summary>
    public void OnFinishAtack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (defender != cachTarget)
            attacker.Fury += ManaRegenAmount;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller || skill.ability is not SpectuneUltimateAbility)
            return;
        // The use comes before the ability starts, so this is the moment to hook the controller
        // and still reach the ultimate ahead of its Initialize.
        controller.OnAbilityBeforeStart -= OnStart;
        controller.OnAbilityBeforeStart += OnStart;
        isUsingUltimate = true;
    }

    public void CheckUseSkill(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not SpectuneUltimateAbility ultimate)
            return;
        ultimate.OnSkillFinished -= OnDone;
        ultimate.OnSkillFinished += OnDone;
        // Must be set before the ultimate initializes, as it curses this unit. If the master is
        // already dead, the ultimate falls back to Eligos's current target.
        ultimate.cachTarget = cachTarget;
    }

    public void OnSkillDone()
    {
        isUsingUltimate = false;
        // Replaces a master that died during this cast or at any time since the previous one. The
        // search comes before the level 2 part, so a newly found master can be attacked at once.
        if (!_IsCompleted && cachTarget is { IsDied: true })
            FindNewMaster();
        if (!isLevel2 || _Owner is null || cachTarget is not { IsDied: false } master)
            return;
        // When the master's cell counts as surrounded at his attack range, he is neither forced to
        // attack it nor given the master buffs.
        if (BoardSet._Board.IsGridSurrounded(master.GridPoint, (int)_Owner.AttributeRef.atkRange))
            return;
        _Owner.DoForceAttackTarget(TimeForceAttack, master);
        List<ICharacter> self = [_Owner];
        var power = _Owner.GetPowerSpellFactor();
        // Each buff comes off and goes on again before the next one does.
        foreach (var buff in masterBuffs)
        {
            if (buff is not { IsDestroyed: false })
                continue;
            // Removing first renews the buff instead of adding a second one, and both calls use
            // the power factor read once above.
            buff.Remove(_Owner, self, power);
            buff.Act(_Owner, self, power);
        }
    }

    /// <summary>
    /// Applies the actions to Eligos himself. _Owner must not be null, which OnTargetDied checks
    /// before calling.
    /// </summary>
    void Act(List<KSkill.Action?> actions)
    {
        List<ICharacter> self = [_Owner!];
        foreach (var action in actions)
            action?.Act(_Owner!, self, null);
    }
}
