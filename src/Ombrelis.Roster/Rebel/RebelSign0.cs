/*
 * Ties a set of self-buffs and a special-round rate to each cast of the ultimate through a chain
 * of events. Initialize hooks the ultimate's use, OnUseUlti then hooks the controller's
 * after-start event, OnUsingUltimate puts the buffs and rate on and hooks the cast's exit, and
 * OnCompleteUlti takes them off again. Beside that chain, DoUpdate runs a clock that each cast
 * sets back to 0 and that grants a further set of buffs when it reaches its delay.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Rebel's signature: while he holds his corner he is buffed, more so when he began it wounded, and his special rounds
/// come at another rate; should nobody be able to pick him out for a while after he starts, he is buffed again.
/// </summary>
public class RebelSign0 : BaseSignature
{
    [Authored]
    public int percentSpecialBullet;

    /// <summary>A percent of his maximum HP, 0 to 100.</summary>
    [Authored]
    public float belowHpPercentToBuff;

    [Authored]
    public float delayTimeToApplyBuffsAfterUltiCantBeChosen = 3f;

    [Authored]
    public List<KSkill.Action?> buffsWhenUsingUlti = [];

    [Authored]
    public List<KSkill.Action?> buffsWhenUsingUltiBelowHP = [];

    [Authored]
    public List<KSkill.Action?> buffsAfterUltiCantBeChosen = [];

    public BaseCharacter? rebel;
    public Skill? rebelUlti;
    public Skill? rebelPassive;
    public RebelAbility1? rebelAbility1;
    /// <summary>
    /// Seconds counted since the cast began, and also the switch for DoUpdate: at or above the
    /// delay the watch is closed, until the next cast sets this to 0.
    /// </summary>
    public float currentDelayTimeToApplyBuffsAfterUltiCantBeChosen;

    // This copy's own actions: an action remembers who cast it last, so two Rebels sharing the designer's would take
    // each other's buffs off in place of their own.
    List<KSkill.Action?> whenUsingUlti = [];
    List<KSkill.Action?> whenUsingUltiBelowHP = [];
    List<KSkill.Action?> afterUltiCantBeChosen = [];

    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action<BaseAbility>? onComplete;

    System.Action<Skill> Use => onUse ??= OnUseUlti;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= OnUsingUltimate;
    System.Action<BaseAbility> Complete => onComplete ??= OnCompleteUlti;

    public override void Initialize(AbilityController controller)
    {
        rebel = controller._CharacterOwner as BaseCharacter;
        whenUsingUlti = HeroActions.Own(whenUsingUlti, buffsWhenUsingUlti);
        whenUsingUltiBelowHP = HeroActions.Own(whenUsingUltiBelowHP, buffsWhenUsingUltiBelowHP);
        afterUltiCantBeChosen = HeroActions.Own(afterUltiCantBeChosen, buffsAfterUltiCantBeChosen);
        rebelUlti = rebel?.skillController?.FindUltimateSkill();
        rebelPassive = rebel?.skillController?.FindPassiveSkill();
        // Null when the passive has no RebelAbility1 set up at this moment; the rate changes
        // further down are then skipped.
        rebelAbility1 = rebelPassive?._AbilityController?._CachingInit as RebelAbility1;
        if (rebelUlti is null)
            return;
        rebelUlti.OnUseSkill -= Use;
        rebelUlti.OnUseSkill += Use;
    }

    public void OnUseUlti(Skill skill)
    {
        if (rebelUlti?._AbilityController is not { } controller)
            return;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void OnUsingUltimate(AbilityController controller, BaseAbility? ability)
    {
        currentDelayTimeToApplyBuffsAfterUltiCantBeChosen = 0f;
        rebelAbility1?.currentPercentSpecialBullet = percentSpecialBullet;
        if (rebel is not null)
        {
            // Whatever an earlier cast left on him goes first, so a cast that starts before the
            // last one's exit does not stack its buffs.
            TakeOff();
            HeroActions.Apply(whenUsingUlti, rebel, [rebel]);
            // Strictly below, and read once per cast: with a threshold of 50, 49.9 qualifies and
            // 50 does not, and HP lost later in the cast adds nothing.
            if (rebel.CurrentHpPercent < belowHpPercentToBuff)
                HeroActions.Apply(whenUsingUltiBelowHP, rebel, [rebel]);
        }
        // Heard once per use; OnUseUlti hooks it again at the next one.
        controller.OnAbilityAfterStart -= Started;
        if (ability is not RebelUltimateAbility corner)
            return;
        corner.actionWhenExit -= Complete;
        corner.actionWhenExit += Complete;
    }

    /// <summary>
    /// Callers check first that rebel is not null.
    /// </summary>
    void TakeOff()
    {
        HeroActions.Remove(whenUsingUlti, rebel, [rebel!]);
        HeroActions.Remove(whenUsingUltiBelowHP, rebel, [rebel!]);
    }

    public void OnCompleteUlti(BaseAbility ability)
    {
        rebelAbility1?.currentPercentSpecialBullet = rebelAbility1.percentSpecialBullet;
        if (rebel is not null)
            TakeOff();
        if (ability is RebelUltimateAbility corner)
            corner.actionWhenExit -= Complete;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (
            rebel is null
            || currentDelayTimeToApplyBuffsAfterUltiCantBeChosen >= delayTimeToApplyBuffsAfterUltiCantBeChosen
        )
            return;
        currentDelayTimeToApplyBuffsAfterUltiCantBeChosen += deltaTime;
        // With a delay of 3 and updates of 0.5, the sixth update gets here.
        if (currentDelayTimeToApplyBuffsAfterUltiCantBeChosen >= delayTimeToApplyBuffsAfterUltiCantBeChosen)
            HeroActions.Apply(afterUltiCantBeChosen, rebel, [rebel]);
        // Being open to choice on an update closes the watch: the clock jumps to the delay, and
        // the guard above keeps it from counting until the next cast.
        if (!rebel.IsCantBeChosen)
            currentDelayTimeToApplyBuffsAfterUltiCantBeChosen = delayTimeToApplyBuffsAfterUltiCantBeChosen;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
