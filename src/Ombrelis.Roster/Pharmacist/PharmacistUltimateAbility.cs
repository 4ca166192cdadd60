/*
 * Holds a set of timed bonuses on the caster for one cast and takes them off again. Initialize
 * makes a fresh timer for each modifier and registers it on the owner, DoUpdate only counts time
 * until the cast is completed, and Exit removes the modifiers through those same timer objects.
 * The fury bonus has no timer: it is added straight to the owner's number, so each Initialize
 * needs exactly one Exit after it.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The Pharmacist's ultimate: he downs his strongest draught, and for a while attacks faster, stands firmer, gains
/// fury quicker and mends by the health he has lost. One copy serves every cast.
/// </summary>
public class PharmacistUltimateAbility : BaseAbility
{
    [Authored]
    public float percentAttackSpeedBonus;

    [Authored]
    public float percentDefefenseBonus;

    /// <summary>Percent points added to his fury gain while the draught lasts.</summary>
    [Authored]
    public float percentManaRecoverBonus;

    /// <summary>Percent of his missing health he mends, through his recovery; 0 or less gives none.</summary>
    [Authored]
    public float percentRecoveryBasedOnMissingHealthBonus;

    [Authored]
    public float buffDuration;

    [Authored]
    public VfxChangeInfo? bubbleVfxChangeInfo;

    [Authored]
    public string CameraShake = "";

    public BaseCharacter? _Owner;
    /// <summary>
    /// The timers are kept because Exit must hand the owner the same instances that Initialize
    /// registered.
    /// </summary>
    public __BuffTimer? attackSpeedBuffTimer;
    public __BuffTimer? defensedBuffTimer;
    public __BuffTimer? recoveryBuffTimer;
    public float currentTime;
    public EffectBehaviour? bubbleVfx;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        currentTime = 0f;
        if (_Owner is null)
            return;
        attackSpeedBuffTimer = new __BuffTimer(buffDuration, percentAttackSpeedBonus, 0f);
        _Owner.DoModifyAttackSpeed(attackSpeedBuffTimer, this);
        defensedBuffTimer = new __BuffTimer(buffDuration, percentDefefenseBonus, 0f);
        _Owner.DoModifyDefense(defensedBuffTimer, this);
        // A plain addition that does not run out by itself; only the matching subtraction in Exit
        // ends it.
        _Owner.PercentManaRecover += percentManaRecoverBonus;
        // Null tells Exit that this cast registered no recovery modifier.
        recoveryBuffTimer = null;
        if (percentRecoveryBasedOnMissingHealthBonus > 0f)
        {
            // The percent becomes a fraction and goes in the third argument, not the second as
            // above: 30 is passed as 0.3.
            recoveryBuffTimer = new __BuffTimer(buffDuration, 0f, percentRecoveryBasedOnMissingHealthBonus / 100f);
            _Owner.DoModifyRecoveryBasedOnMissingHealth(recoveryBuffTimer, this);
        }
        // The bubble held so far is dropped before the field is overwritten, since its only handle
        // here would be lost.
        HeroLooks.Drop(this, bubbleVfx);
        bubbleVfx = HeroLooks.Keep(this, bubbleVfxChangeInfo?.InitChange(_Owner.Transform));
        if (CameraShake.Length > 0)
            Shaker.Shake(CameraShake);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentTime += deltaTime;
        // The comparison is strict, so a cast lasts until the first update that takes the time
        // past buffDuration.
        if (currentTime > buffDuration)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        // The next cast reuses this copy, and DoUpdate would return at once if the flag stayed
        // set.
        _IsCompleted = false;
        if (_Owner is not null)
        {
            if (attackSpeedBuffTimer is not null)
                _Owner.RemoveModifyAttackSpeed(attackSpeedBuffTimer, this);
            if (defensedBuffTimer is not null)
                _Owner.RemoveModifyDefense(defensedBuffTimer, this);
            if (recoveryBuffTimer is not null)
                _Owner.RemoveModifyRecoveryBasedOnMissingHealth(recoveryBuffTimer, this);
            // Changing percentManaRecoverBonus during a cast would leave the owner with the
            // difference.
            _Owner.PercentManaRecover -= percentManaRecoverBonus;
        }
        (attackSpeedBuffTimer, defensedBuffTimer, recoveryBuffTimer) = (null, null, null);
        HeroLooks.Drop(this, bubbleVfx);
        bubbleVfx = null;
    }

    public override void TurnOffVFX() { }
}
