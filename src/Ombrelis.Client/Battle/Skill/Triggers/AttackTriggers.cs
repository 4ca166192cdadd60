/*
 * Turns events on a watched unit into questions to a skill's trigger chain. Init stores the skill
 * and starts watching its owner; a handler first updates its count or flag and then calls
 * ChainDecide with the stored skill, because Decide reads that state. Exit stops the watching. The
 * two basic-attack counters share one body and differ in the event they hook, while the
 * critical-hit trigger keeps its own watched unit and hooks an event of BaseCharacter.
 */
namespace KSkill;

/// <summary>Fires at exactly the n-th basic attack that reaches its hit moment since the skill last completed.</summary>
public class NormalAttackTrigger : OwnerWatchTrigger
{
    [Authored]
    public int Stack = 1;

    public int currentStack;
    public Skill? skillController;

    System.Action<CCharacter>? onAttack;

    /// <summary>
    /// Built once and kept, so that the same delegate is used for subscribing and unsubscribing.
    /// </summary>
    System.Action<CCharacter> OnAttack =>
        onAttack ??= _ =>
        {
            currentStack++;
            ChainDecide(skillController);
        };

    public override void Init(Skill controller)
    {
        skillController = controller;
        Watch(controller.owner!);
    }

    /// <summary>
    /// Equality, not a minimum: with Stack 3, counts 1 and 2 are refused, 3 passes and 4 is refused
    /// again, until Reset or Exit puts the count back to 0.
    /// </summary>
    public override bool Decide(Skill controller) => currentStack == Stack;

    public override void Exit(Skill controller)
    {
        Unwatch();
        currentStack = 0;
        skillController = null;
    }

    public override void Reset() => currentStack = 0;

    /// <summary>
    /// An override must come with one of Unsubscribe that names the same event, or the handler
    /// stays on the unit.
    /// </summary>
    protected virtual void Subscribe(CCharacter unit, System.Action<CCharacter> handler) =>
        unit.OnReachPointAttack += handler;

    protected virtual void Unsubscribe(CCharacter unit, System.Action<CCharacter> handler) =>
        unit.OnReachPointAttack -= handler;

    protected override void Attach(CCharacter unit) => Subscribe(unit, OnAttack);

    protected override void Detach(CCharacter unit) => Unsubscribe(unit, OnAttack);
}

/// <summary>Fires at exactly the n-th basic attack that ends since the skill last completed.</summary>
public class NormalAttackCompletedTrigger : NormalAttackTrigger
{
    protected override void Subscribe(CCharacter unit, System.Action<CCharacter> handler) =>
        unit.OnCompletedNormalAttack += handler;

    protected override void Unsubscribe(CCharacter unit, System.Action<CCharacter> handler) =>
        unit.OnCompletedNormalAttack -= handler;
}

/// <summary>Fires once the owner has taken a number of skill hits; passing starts the count again.</summary>
public class TakeDameSkillTrigger : OwnerWatchTrigger
{
    [Authored]
    public int Amount;

    public int _Current;
    public Skill? skill;

    System.Action<CCharacter, CCharacter, DamagedHasVistior>? onHit;

    System.Action<CCharacter, CCharacter, DamagedHasVistior> OnHit =>
        onHit ??= (_, _, _) =>
        {
            _Current++;
            ChainDecide(skill);
        };

    public override void Init(Skill controller)
    {
        skill = controller;
        _Current = 0;
        Watch(controller.owner!);
    }

    /// <summary>
    /// Asking has a side effect, since a yes uses up the count. With Amount 3, two hits are refused
    /// and the third passes and leaves 0, so a second call straight after says no. An Amount of 0
    /// or less passes at every call.
    /// </summary>
    public override bool Decide(Skill controller)
    {
        if (_Current < Amount)
            return false;
        _Current = 0;
        return true;
    }

    public override void Exit(Skill controller)
    {
        Unwatch();
        _Current = 0;
    }

    protected override void Attach(CCharacter unit) => unit.OnTakeDameFromSkill += OnHit;

    protected override void Detach(CCharacter unit) => unit.OnTakeDameFromSkill -= OnHit;
}

/// <summary>Fires while the last hit the owner took was critical.</summary>
public class GetCriticalHitTrigger : SkillTrigger
{
    public bool getCriticalHit;
    public Skill? SkillOwner;

    BaseCharacter? watched;
    Func<float, DamageType, bool, BaseCharacter, int>? onHit;

    Func<float, DamageType, bool, BaseCharacter, int> OnHit =>
        onHit ??= (_, _, isCritical, _) =>
        {
            // Overwritten by each hit, so an ordinary hit after a critical one turns the answer
            // back to no.
            getCriticalHit = isCritical;
            ChainDecide(SkillOwner);
            return 0;
        };

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (controller.owner.OrNull() is BaseCharacter unit)
            Watch(unit);
    }

    public override bool Decide(Skill controller) => getCriticalHit;

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster)
    {
        if (newCaster is BaseCharacter unit)
            Watch(unit);
    }

    protected override void OnDestroy() => Unwatch();

    void Watch(BaseCharacter unit)
    {
        // Leaves the former unit first, so that a repeated Init or a change of caster keeps a
        // single subscription.
        Unwatch();
        watched = unit;
        unit.OnCharacterReceiveDamageAfter += OnHit;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnCharacterReceiveDamageAfter -= OnHit;
        watched = null;
    }
}
