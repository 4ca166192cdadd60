/*
 * Runs as a timed curse on one enemy, normally the master that SpectuneAbility1 writes into
 * cachTarget before the start. Initialize takes the HP cost, settles the target, applies the first
 * debuffs and hooks both units' events; the target's own basic attacks then bring further debuffs.
 * DoUpdate only marks completion, by time or by a death. Exit raises OnSkillFinished, on which the
 * bond relies to choose a new master or force an attack, and then cleans up.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Eligos's ultimate: it costs him part of his HP, curses his master for a while and again at each of its attacks, and
/// from level 3 strengthens him and his target while he keeps attacking it.
/// </summary>
public class SpectuneUltimateAbility : BaseAbility, IAbilityTag
{
    const int SpectuneUltimateTag = 15;

    public BaseCharacter? _Owner;
    public BaseCharacter? cachTarget;

    /// <summary>
    /// A threshold in percent of HP: at or below it the cast is free.
    /// </summary>
    [Authored]
    public float HPPercentCapNotReduce;

    [Authored]
    public VFXSettings? VFXOnTarget;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];
    public List<KSkill.Action?> DebuffListUsed = [];

    [Authored]
    public List<KSkill.Action?> DebuffListWhenEnemyAttack = [];
    public List<KSkill.Action?> DebuffListWhenEnemyAttackUsed = [];

    [Authored]
    public float Duration;

    public float _CurrentTime;

    /// <summary>Raised as the ultimate leaves.</summary>
    public event System.Action? OnSkillFinished;

    /// <summary>Cleared by whoever waives this cast's HP cost before it starts.</summary>
    public bool isReduceHP = true;

    /// <summary>
    /// A percent of current HP, not of the maximum: with 1000 HP left and a value of 20 the cast
    /// takes 200, and with 500 left it takes 100.
    /// </summary>
    [Authored]
    public float HPReduceAmount;

    [Authored]
    public bool isLevel2;

    [Authored]
    public bool isLevel3;

    [Authored]
    public List<KSkill.Action?> BuffList = [];
    public List<KSkill.Action?> BuffListUsed = [];

    Func<CCharacter, bool>? onStack;
    System.Action<CCharacter, CCharacter>? onSwitch;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;

    Func<CCharacter, bool> OnStack => onStack ??= OnCheckIncreaseStack;

    System.Action<CCharacter, CCharacter> OnSwitch => onSwitch ??= OnSwitchTarget;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnAttack => onAttack ??= TakeDamgeWhenAttack;

    public int A_Tag => SpectuneUltimateTag;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // The cost is paid before a target is looked for, so a cast that finds none still takes
        // it. SpectuneSign0 can clear isReduceHP beforehand to waive it.
        if (isReduceHP && _Owner.CurrentHpPercent > HPPercentCapNotReduce)
            _Owner.CurrentHp -= (long)(_Owner.CurrentHp * HPReduceAmount / 100f);
        // A master that is missing or already dead gives way to whomever Eligos is attacking now.
        if (cachTarget.OrNull() is null || cachTarget!.IsDied)
            cachTarget = _Owner.GetCurrentTarget;
        // Without a living target nothing is hooked or applied, but the cast is not completed
        // here; DoUpdate still runs it to its duration.
        if (cachTarget.OrNull() is not { IsDied: false } target)
            return;
        if (isLevel2)
        {
            target.OnCheckIfIncreaseStack -= OnStack;
            target.OnCheckIfIncreaseStack += OnStack;
        }
        VFXOnTarget?.Spawn(target._Transform, false);
        Act(HeroActions.Own(DebuffListUsed, DebuffList), target);
        _Owner.OnSwitchTarget -= OnSwitch;
        _Owner.OnSwitchTarget += OnSwitch;
        target.OnNormalAttackWhenDo -= OnAttack;
        target.OnNormalAttackWhenDo += OnAttack;
        // The buffs need him to be attacking the cursed unit already; a master he is not targeting
        // is cursed without them.
        if (isLevel3 && _Owner.GetCurrentTarget == target)
        {
            // Each buff lands on him and then on his target before the next one does.
            foreach (var buff in HeroActions.Own(BuffListUsed, BuffList))
            {
                buff?.Act(_Owner, [_Owner], null);
                buff?.Act(_Owner, [target], null);
            }
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        // Time must exceed Duration, so a tick landing exactly on it does not end the cast. A
        // missing target is no reason to stop, only a dead one is.
        if (
            _Owner is null
            || _Owner.IsDied
            || _CurrentTime > Duration
            || (cachTarget.OrNull() is { } target && target.IsDied)
        )
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        VFXOnTarget?.RemoveAll();
        // The bond's handler runs inside this call, so a new master may be chosen and attacked
        // before the lines below take the buffs off Eligos.
        OnSkillFinished?.Invoke();
        if (cachTarget.OrNull() is { IsDied: false } target)
            target.OnNormalAttackWhenDo -= OnAttack;
        if (_Owner is not null)
        {
            foreach (var buff in HeroActions.Own(BuffListUsed, BuffList))
                buff?.Remove(_Owner, [_Owner], null);
        }
    }

    public override void TurnOffVFX() { }

    /// <summary>Stacking effects count on the cursed target.</summary>
    public bool OnCheckIncreaseStack(CCharacter unit) => true;

    public void OnSwitchTarget(CCharacter owner, CCharacter newTarget)
    {
        // A switch onto the cursed unit changes nothing; a switch to another one ends the buffs,
        // and this handler does not give them back if he returns.
        if (newTarget == cachTarget || _Owner is null)
            return;
        var current = _Owner.GetCurrentTarget;
        foreach (var buff in HeroActions.Own(BuffListUsed, BuffList))
        {
            buff?.Remove(_Owner, [_Owner], null);
            if (current is not null)
                buff?.Remove(_Owner, [current], null);
        }
    }

    /// <summary>
    /// Hooked on the cursed unit, so the attacker is that unit and each of its basic attacks brings
    /// the debuffs on itself, whomever it strikes.
    /// </summary>
    public void TakeDamgeWhenAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (DebuffListWhenEnemyAttack.Count > 0)
            Act(HeroActions.Own(DebuffListWhenEnemyAttackUsed, DebuffListWhenEnemyAttack), attacker);
    }

    /// <summary>
    /// Eligos is the giver of these actions, so _Owner must be set; the handlers that lead here are
    /// attached only after Initialize has checked it.
    /// </summary>
    void Act(List<KSkill.Action?> actions, ICharacter target)
    {
        List<ICharacter> targets = [target];
        foreach (var action in actions)
            action?.Act(_Owner!, targets, null);
    }
}
