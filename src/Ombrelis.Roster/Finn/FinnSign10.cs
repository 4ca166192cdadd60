/*
 * Waits on Finn's health event and on the momentum event of FinnAbility1. Initialize subscribes to
 * both and hands the momentum its share lost on a change of target. A health change leads through
 * OnHPPercentChanged to CheckAndTriggerPower, which spends isTrigger, starts the life leech and
 * the trident, and raises the stacks per attack on the running momentum. Death takes the health
 * hook away and hides the trident, and Resurrects puts the hook back, with isTrigger still
 * guarding against a second use.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Finn's second signature power: once a battle, when his health first falls to a threshold, he leeches life for a
/// while (more when his momentum is full), the trident shines on him and his momentum builds faster for the rest of
/// the battle. Full momentum brings buffs of its own.
/// </summary>
public sealed class FinnSign10 : BaseSignature, ISonata
{
    /// <summary>
    /// Compared directly with the event's current value, so both must be on the same scale;
    /// reaching the threshold exactly is enough.
    /// </summary>
    [Authored]
    public float triggerHPPercent;

    [Authored]
    public float lifeLeechBuffFlatValue;

    /// <summary>
    /// Replaces the normal value rather than adding to it: with 20 and 35, full momentum gives 35,
    /// not 55.
    /// </summary>
    [Authored]
    public float empowerLifeLeechBuffFlatValue;

    [Authored]
    public float lifeLeechBuffDuration;

    /// <summary>A fraction of the stacks, 1 losing them all; 0 leaves the skill's own.</summary>
    [Authored]
    public float percentAbilityBonusLostWhenSwitchTarget;

    /// <summary>
    /// Takes the place of the momentum's own 1 at the trigger; at 3, a bonus of 2 per stack grows
    /// by 6 per step until its cap.
    /// </summary>
    [Authored]
    public int stackCountPerAttack;

    [Authored]
    public VFXSettings? finnTridentVfxSettings;

    [Authored]
    public List<KSkill.Action?> maxAbilityStackBuffs = [];

    public List<KSkill.Action?> maxAbilityStackBuffsUsed = [];
    public BaseCharacter? _Owner;
    public EffectBehaviour? finnTridentVfx;
    bool isTrigger;
    FinnAbility1? finnAbility1;

    Action<CCharacter, float, float>? onHealth;
    Action? onMaxStack;
    Action<CCharacter>? onDead;

    Action<CCharacter, float, float> Health => onHealth ??= OnHPPercentChanged;
    Action MaxStack => onMaxStack ??= MaxStackBuff;
    Action<CCharacter> Dead => onDead ??= OnRealDead;

    public override void Initialize(AbilityController controller)
    {
        isTrigger = false;
        HeroActions.Renew(maxAbilityStackBuffsUsed, maxAbilityStackBuffs);
        _Owner = controller.owner as BaseCharacter;
        if (_Owner is not { } finn)
            return;
        finn.OnChangeHPPercent -= Health;
        finn.OnChangeHPPercent += Health;
        finnAbility1 = FindMomentum(finn);
        if (finnAbility1 is not { } momentum)
            return;
        momentum.OnMaxStack -= MaxStack;
        momentum.OnMaxStack += MaxStack;
        // FinnAbility1.Initialize sets this share back to its own authored value, so the momentum
        // must have started before this line for the override to hold.
        if (percentAbilityBonusLostWhenSwitchTarget > 0f)
            momentum.currentPercentBonusLostWhenSwitchTarget = percentAbilityBonusLostWhenSwitchTarget;
    }

    static FinnAbility1? FindMomentum(BaseCharacter finn)
    {
        FinnAbility1? found = null;
        foreach (var skill in finn.skillController?.AllSkills ?? [])
        {
            // The running state is wanted, not the skill's configured ability, because the stacks
            // and the count per attack are read from the instance in play. If several match, the
            // last one wins.
            if (skill.ability is FinnAbility1 && skill._AbilityController?.currentState is FinnAbility1 running)
                found = running;
        }
        return found;
    }

    public void OnHPPercentChanged(CCharacter unit, float previous, float current)
    {
        // Looks again when the momentum wasn't running at the start, since the power can't trigger
        // without it.
        if (finnAbility1 is null && _Owner is { } finn)
            finnAbility1 = FindMomentum(finn);
        CheckAndTriggerPower(current);
    }

    public void CheckAndTriggerPower(float current)
    {
        // A missing momentum returns before isTrigger is set, so the power isn't spent and a later
        // health change can still bring it.
        if (isTrigger || current > triggerHPPercent || finnAbility1 is not { } momentum || _Owner is not { } finn)
            return;
        // Set before the power acts, so a health change raised meanwhile can't start it a second
        // time.
        isTrigger = true;
        TriggerPower(momentum.isMaxStack);
        momentum.stackCountPerAttack = stackCountPerAttack;
        finn.OnChangeHPPercent -= Health;
    }

    void TriggerPower(bool atMaxStack)
    {
        // A blow that kills him outright gives no leech or trident, yet the trigger stays spent
        // and the stack count is still raised by the caller.
        if (_Owner is not { IsDied: false } finn)
            return;
        HeroLooks.Drop(this, finnTridentVfx);
        finnTridentVfx = HeroLooks.Keep(
            this,
            finnTridentVfxSettings?.Spawn(finn._Transform, false, -1f)?.GetComponent<EffectBehaviour>()
        );
        // Hooked only once the power has triggered; OnRealDead takes itself off again.
        finn.OnRealDead += Dead;
        var leech = atMaxStack ? empowerLifeLeechBuffFlatValue : lifeLeechBuffFlatValue;
        finn.DoModifyLifeLeech(new SoftCCValueTimer(lifeLeechBuffDuration, 0f, leech), this);
    }

    public void OnRealDead(CCharacter unit)
    {
        unit.OnRealDead -= Dead;
        unit.OnChangeHPPercent -= Health;
        if (HeroLooks.Holds(this, finnTridentVfx))
            finnTridentVfx!.SceneObject.SetActive(false);
    }

    /// <summary>Each buff acts on Finn with lists of its own, so that what one does to them never reaches the next.</summary>
    public void MaxStackBuff()
    {
        // Reached through OnMaxStack, which DoStack raises as both caps are met; it then latches,
        // so the buffs come once per start of the momentum.
        if (_Owner is not { } finn)
            return;
        foreach (var action in maxAbilityStackBuffsUsed)
        {
            if (action is { IsDestroyed: false })
                action.Act(finn, [finn], finn.GetPowerSpellFactor());
        }
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        // The call may concern another unit, whose health must not drive Finn's power.
        if (!ReferenceEquals(resurrected, _Owner))
            return;
        resurrected.OnChangeHPPercent -= Health;
        resurrected.OnChangeHPPercent += Health;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
