/*
 * Listens to its owner's combat events and keeps two pieces of state: the enemy her basic attack
 * last struck, and a table of taunted victims with the mana debuff each one carries. Initialize
 * hooks the handlers. A hit moves the mark, and the damage and dodge handlers only answer
 * attackers that match it. Her landed hits taunt, the taunt event puts the mana debuff on, and the
 * end of that taunt's timer takes it off. The owner's death clears the mark, its effect and the
 * debuffs together.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Farah's signature: the last enemy her basic attacks hit deals her less and now and then misses her; her basic hits
/// taunt, and every enemy she taunts regenerates mana slower while the taunt holds.
/// </summary>
public sealed class FarahSign0 : BaseSignature
{
    /// <summary>
    /// Percent of the incoming damage, rounded down to a whole number: at 30, a hit of 55 from the
    /// marked enemy gives floor(16.5) = 16.
    /// </summary>
    [Authored]
    public float percentDecreaseDamage;

    /// <summary>
    /// The dodge roll starts at 1 and must be at or below this number; zero or less leaves the
    /// check unhooked.
    /// </summary>
    [Authored]
    public int percentDodgeNormalAttack;

    /// <summary>
    /// Written as a positive number and negated when the debuff is built, so 20 becomes a change of
    /// -20.
    /// </summary>
    [Authored]
    public int percentReduceManaRegen;

    [Authored]
    public float tauntDuration;

    [Authored]
    public VFXSettings? targetVfxSettings;

    /// <summary>The mana debuff of a taunted enemy, held by the taunt that put it on.</summary>
    public sealed class FarahDebuffData(CCValueTimer tauntTimer, __DebuffTimer manaDebuffTimer)
    {
        public CCValueTimer tauntTimer = tauntTimer;
        public __DebuffTimer manaDebuffTimer = manaDebuffTimer;
    }

    public BaseCharacter? _Owner;
    public BaseCharacter? _CurrentTarget;
    public EffectBehaviour? currentTargetVfx;
    /// <summary>
    /// Keyed by object identity, with at most one entry per victim, so repeated taunts cannot stack
    /// the debuff.
    /// </summary>
    public Dictionary<BaseCharacter, FarahDebuffData> debuffCaching = new(ReferenceEqualityComparer.Instance);

    Action<CCharacter>? onOwnerDead;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onReceive;
    Func<BaseCharacter, BaseCharacter, bool>? onDodge;
    Action<BaseCharacter, CCValueTimer>? onTaunt;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHitted;
    Action<CCValueTimer>? onTauntEnd;

    Action<CCharacter> OwnerDead => onOwnerDead ??= OnOwnerDead;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnNormalAttackHit;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> Receive => onReceive ??= OnCharacterReceiveDamage;
    Func<BaseCharacter, BaseCharacter, bool> Dodge => onDodge ??= CheckDodgeNormalAttack;
    Action<BaseCharacter, CCValueTimer> Taunt => onTaunt ??= OnTauntVictim;
    Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hitted => onHitted ??= OnNormalAttackHitted;
    Action<CCValueTimer> TauntEnd => onTauntEnd ??= OnTauntTimerEnd;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        debuffCaching.Clear();
        if (_Owner is not { } farah)
            return;
        // Each handler is removed before it is added, so a second Initialize on the same owner
        // does not make one event run it twice.
        farah.OnRealDead -= OwnerDead;
        farah.OnRealDead += OwnerDead;
        farah.OnNormalAttackWhenHit -= Hit;
        farah.OnNormalAttackWhenHit += Hit;
        farah.OnCharacterReceiveDamage -= Receive;
        farah.OnCharacterReceiveDamage += Receive;
        if (percentDodgeNormalAttack > 0)
        {
            farah.FDodgeNormalAttack -= Dodge;
            farah.FDodgeNormalAttack += Dodge;
        }
        if (percentReduceManaRegen > 0)
        {
            farah.OnTauntVictim -= Taunt;
            farah.OnTauntVictim += Taunt;
        }
        // Independent of the mana hook above: at zero her hits do not taunt, yet a taunt she
        // causes by other means still brings the debuff.
        if (tauntDuration > 0f)
        {
            farah.OnNormalAttackHitted -= Hitted;
            farah.OnNormalAttackHitted += Hitted;
        }
    }

    public void OnNormalAttackHit(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        // Repeated hits on the same enemy keep the running effect instead of spawning it anew each
        // time.
        if (ReferenceEquals(target, _CurrentTarget))
            return;
        _CurrentTarget = target;
        currentTargetVfx = HeroLooks.Respawn(this, currentTargetVfx, targetVfxSettings, target);
    }

    /// <summary>What a hit on Farah loses when her current target deals it.</summary>
    public int OnCharacterReceiveDamage(
        float damage,
        DamageType type,
        bool critical,
        BaseCharacter attacker,
        BaseCharacter victim
    ) => ReferenceEquals(attacker, _CurrentTarget) ? (int)MathF.Floor(percentDecreaseDamage * damage / 100f) : 0;

    /// <summary>True when her current target's basic attack misses her.</summary>
    public bool CheckDodgeNormalAttack(BaseCharacter attacker, BaseCharacter victim) =>
        ReferenceEquals(attacker, _CurrentTarget) && RandomStream.Rules.Range(1, 101) <= percentDodgeNormalAttack;

    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float damage)
    {
        if (_Owner is { } farah)
            victim.DoTaunt(new CCValueTimer(tauntDuration), farah);
    }

    /// <summary>Raised whenever Farah taunts: the victim's current taunt from her holds one mana debuff.</summary>
    public void OnTauntVictim(BaseCharacter victim, CCValueTimer timer)
    {
        // Only the taunt now in force on the victim may carry the debuff, because the debuff is
        // lifted by that timer's end.
        if (!ReferenceEquals(victim.Taunt.Current, timer))
            return;
        if (!debuffCaching.TryGetValue(victim, out var held))
        {
            timer.OnCCTimerEnd -= TauntEnd;
            timer.OnCCTimerEnd += TauntEnd;
            // The debuff gets the battle-long time rather than the taunt's, so it is
            // OnTauntTimerEnd or OnOwnerDead that lifts it.
            var debuff = new __DebuffTimer(AbilityManager.TIME_BATTLE, -percentReduceManaRegen, 0f);
            victim.DoModifyPercentManaRegen(debuff, this);
            debuffCaching[victim] = new FarahDebuffData(timer, debuff);
            return;
        }
        if (ReferenceEquals(held.tauntTimer, timer))
            return;
        // Taunted again while debuffed: the debuff stays as it is and only the timer it follows
        // changes. The old timer is let go before the field that refers to it is overwritten.
        held.tauntTimer.OnCCTimerEnd -= TauntEnd;
        timer.OnCCTimerEnd -= TauntEnd;
        timer.OnCCTimerEnd += TauntEnd;
        held.tauntTimer = timer;
    }

    public void OnTauntTimerEnd(CCValueTimer timer)
    {
        timer.OnCCTimerEnd -= TauntEnd;
        // The event brings only the timer, so the victim is found by searching for it. The loop
        // returns right after the removal and never steps on through the changed table.
        foreach (var (victim, held) in debuffCaching)
        {
            if (!ReferenceEquals(held.tauntTimer, timer))
                continue;
            victim.RemoveModifyPercentManaRegen(held.manaDebuffTimer, this);
            debuffCaching.Remove(victim);
            return;
        }
    }

    public void OnOwnerDead(CCharacter unit)
    {
        _CurrentTarget = null;
        HeroLooks.Drop(this, currentTargetVfx);
        currentTargetVfx = null;
        foreach (var (victim, held) in debuffCaching)
        {
            // Unhooked first, so a taunt that runs out after her death no longer calls back into
            // this signature.
            held.tauntTimer.OnCCTimerEnd -= TauntEnd;
            victim.RemoveModifyPercentManaRegen(held.manaDebuffTimer, this);
        }
        debuffCaching.Clear();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
