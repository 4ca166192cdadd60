namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's passive: the foe she keeps striking loses defense and magic resistance, and, as the designers
/// choose, so do the other foes her ultimate charms or anyone holds.
/// </summary>
public class SuccubusAwakenAbility1 : BaseAbility
{
    const float FocusCutSeconds = 99f;

    /// <summary>The cut in percent of defense and of magic resistance.</summary>
    [Authored]
    public float AmountReduce;

    [Authored]
    public bool isApplyOnUltimate;

    [Authored]
    public bool isApplyOnCC;

    public BaseCharacter? CachCurrentAttackTarget;

    /// <summary>Each cut unit with its defense cut, then its magic-resistance cut.</summary>
    public Dictionary<ICharacter, List<SoftCCValueTimer>> CachTimer = new(ReferenceEqualityComparer.Instance);

    public BaseCharacter? _Owner;

    /// <summary>Raised with the unit each time a cut is given.</summary>
    public Action<BaseCharacter>? OnSuccubusAwakenApplyPassiveDebuff;

    /// <summary>Raised by nothing yet; kept for whoever wants to hear a cut end.</summary>
    public Action<BaseCharacter>? OnSuccubusAwakenRemovePassiveDebuff;

    /// <summary>How much stronger new cuts are; her rune skill raises it for a while.</summary>
    public float ResReduceMultiplier = 1f;

    [Authored]
    public List<KSkill.Action?> actionsForTargetNormalAttack = [];

    public List<KSkill.Action?> actionsForTargetNormalAttackUsed = [];
    public ICharacter? CachTarget;

    Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    Action<KSkill.Action>? onSpecial;
    Action<CCharacter, CCValueTimer, CCharacter?>? onCC;

    Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= OnNormalAttackHitted;
    Action<KSkill.Action> Special => onSpecial ??= OnSpecialTriggerCallback;
    Action<CCharacter, CCValueTimer, CCharacter?> Held => onCC ??= OnGetCC;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        HeroActions.Renew(actionsForTargetNormalAttackUsed, actionsForTargetNormalAttack);
        if (_Owner is not { } succubus)
            return;
        succubus.OnNormalAttackHitted -= Hit;
        succubus.OnNormalAttackHitted += Hit;
        if (isApplyOnUltimate)
        {
            succubus.OnSpecialTriggerCallback -= Special;
            succubus.OnSpecialTriggerCallback += Special;
        }
        if (!isApplyOnCC)
            return;
        foreach (var foe in FinderCharacter.FindBasedOnIdTeam(succubus.IdTeam == 0 ? 1 : 0).OfType<CCharacter>())
        {
            foe.OnAfterReceiveCC -= Held;
            foe.OnAfterReceiveCC += Held;
        }
    }

    /// <summary>Cuts the unit's defense and magic resistance for a while, in place of any cut of hers it held.</summary>
    public void ApplyActions(List<KSkill.Action?>? actions, ICharacter target, float duration)
    {
        RemoveActions(actions, target, duration);
        if (_Owner is not { } succubus || !succubus.IsAlive())
            return;
        var cut = -(AmountReduce * ResReduceMultiplier);
        var defense = new SoftCCValueTimer(duration, cut, 0f);
        var magic = new SoftCCValueTimer(duration, cut, 0f);
        if (target is BaseCharacter unit)
            OnSuccubusAwakenApplyPassiveDebuff?.Invoke(unit);
        target.DoModifyDefense(defense, succubus);
        target.DoModifyMagicResist(magic, succubus);
        CachTimer[target] = [defense, magic];
    }

    public void RemoveActions(List<KSkill.Action?>? actions, ICharacter target, float duration)
    {
        if (!CachTimer.Remove(target, out var cuts))
            return;
        target.RemoveModifyDefense(cuts[0], _Owner);
        target.RemoveModifyMagicResist(cuts[1], _Owner);
    }

    /// <summary>A new foe is cut from her second blow in a row; the first only takes the cut off the one before.</summary>
    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float damage)
    {
        var previous = CachCurrentAttackTarget;
        if (
            previous is not null
            && previous.IsAlive()
            && !ReferenceEquals(previous, victim)
            && CachTimer.ContainsKey(previous)
        )
            RemoveActions(null, previous, 0f);
        else if (!CachTimer.ContainsKey(victim))
            ApplyActions(null, victim, FocusCutSeconds);
        CachCurrentAttackTarget = victim;
    }

    public void OnSpecialTriggerCallback(KSkill.Action action)
    {
        if (
            action is not SuccubusAwakenUltimate { CachEnemy.Count: > 0 } ultimate
            || CachCurrentAttackTarget is not { } focus
            || !focus.IsAlive()
        )
            return;
        foreach (var enemy in ultimate.CachEnemy)
        {
            if (enemy is BaseCharacter unit && !ReferenceEquals(unit, focus))
                ApplyActions(null, unit, ultimate.Duration);
        }
    }

    public void OnGetCC(CCharacter unit, CCValueTimer timer, CCharacter? caster)
    {
        if (CachCurrentAttackTarget is not { } focus || !focus.IsAlive())
            return;
        if (unit is BaseCharacter held && !ReferenceEquals(held, focus))
            ApplyActions(null, held, timer.TotalTime);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
