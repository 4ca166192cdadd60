/*
 * Adds damage and healing that grow with missing HP to hits landed elsewhere. Initialize hooks
 * basic attacks, crowd control and, if the designer allows it, the use of the ultimate; OnUseUlti
 * then hangs callbacks on the ultimate for its two strikes and their end. That last callback only
 * readies the third strike, and DoUpdate waits out the delay and deals it. Both hands get their
 * strength from Stacks, which turns missing HP into whole steps at the moment of the hit.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Astaroth's signature: the lower his HP, the harder his left hand strikes and the more his right hand heals him, on
/// basic attacks and the ultimate's two strikes; the ultimate may end in a third strike along a line; hard crowd
/// control on him gives him buffs, a few times a battle.
/// </summary>
public class AstarothSign0 : BaseSignature
{
    /// <summary>
    /// When false, OnUseUlti is not hooked, so the third strike is not set up either.
    /// </summary>
    [Authored]
    public bool apply2HandsEffectsToUlti;

    [Authored]
    public int thirdStrikeAnimIndex;

    [Authored]
    public int maxStackToBuffAfterReceiveHardCC;

    [Authored]
    public float thirdStrikeAnimTime;

    [Authored]
    public float delayBeforeThirdStrikeApplied;

    /// <summary>
    /// Limits the whole left hand percent, including the base that leftHandMoreDamage brings.
    /// </summary>
    [Authored]
    public float leftHandDamgPercentCap;

    /// <summary>
    /// Missing HP percent needed for one stack, rounded down: at 35% HP with 10 here, 65 / 10 gives
    /// 6 stacks.
    /// </summary>
    [Authored]
    public float leftHandHpPercentToStack;

    [Authored]
    public float leftHandMoreDamgPercentEachStack;

    /// <summary>
    /// Multiplied straight into the struck unit's MaxHP, so it is a fraction: 0.05 stands for 5%.
    /// </summary>
    [Authored]
    public float rightHandHealPercentCap;

    [Authored]
    public float rightHandHpPercentToStack;

    [Authored]
    public float rightHandHealPercentEachStack;

    [Authored]
    public LineTerm_Ver2? thirdStrikeTargetsFinder;

    [Authored]
    public CreateDamage? thirdStrikeDamage;

    [Authored]
    public CreateDamage? leftHandMoreDamage;

    [Authored]
    public List<KSkill.Action?> stackBuffsEachTimeReceiveHardCC = [];

    public bool readyThirdStrike;
    public int currentStackBuff;
    public float currentDelayBeforeThirdStrikeApplied;
    public Skill? ulti;
    public AIController? astarothAICrl;
    public AstarothUltimateAbility? astarothUltimate;
    public BaseCharacter? astaroth;

    Action<CCharacter>? onReach;
    Action<CCharacter, CCValueTimer, CCharacter?>? onCC;
    Action<Skill>? onUlti;
    List<KSkill.Action?> buffs = [];

    Action<CCharacter> OnReach => onReach ??= OnReachPointAttack;

    /// <summary>
    /// Kept in a field so that removing the hook uses the same delegate that was added.
    /// </summary>
    Action<CCharacter, CCValueTimer, CCharacter?> OnCC => onCC ??= (_, _, _) => OnAfterReceiveCC();

    Action<Skill> OnUlti => onUlti ??= OnUseUlti;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AstarothSign0)base.DeepCopy();
        // The other actions are covered elsewhere: ApplyLeftHandDamage copies its damage for each
        // hit, and Initialize passes the buffs through HeroActions.Own.
        copy.thirdStrikeDamage = thirdStrikeDamage?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        astaroth = controller._CharacterOwner as BaseCharacter;
        if (astaroth is null)
            return;
        astarothAICrl = astaroth.Controller;
        buffs = HeroActions.Own(buffs, stackBuffsEachTimeReceiveHardCC);
        // Removing before adding keeps each hook single if Initialize runs again on the same
        // object.
        astaroth.OnReachPointAttack -= OnReach;
        astaroth.OnReachPointAttack += OnReach;
        astaroth.OnAfterReceiveCC -= OnCC;
        astaroth.OnAfterReceiveCC += OnCC;
        if (!apply2HandsEffectsToUlti)
            return;
        ulti = astaroth.skillController?.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= OnUlti;
        ulti.OnUseSkill += OnUlti;
    }

    // A designer zero per stack switches that hand off rather than dividing by it.
    static int Stacks(BaseCharacter unit, float percentPerStack) =>
        percentPerStack > 0f ? (int)((100f - unit.CurrentHpPercent) / percentPerStack) : 0;

    /// <summary>
    /// With a base of 50, 6 stacks of 5 and a cap of 70, 50 + 30 = 80 is cut to 70. At full HP
    /// there are no stacks and only the base counts.
    /// </summary>
    public void ApplyLeftHandDamage(List<ICharacter> targets)
    {
        if (leftHandMoreDamage is null || astaroth is null || targets.Count == 0)
            return;
        // The percent is written to a copy while the base is read from the authored action, so
        // stacks do not pile up from hit to hit.
        var copy = (CreateDamage)leftHandMoreDamage.DeepCopy();
        var percent =
            leftHandMoreDamage.PercentBasedOnCasterAttribute._Value
            + Stacks(astaroth, leftHandHpPercentToStack) * leftHandMoreDamgPercentEachStack;
        copy.PercentBasedOnCasterAttribute = new FlatValue(MathF.Min(percent, leftHandDamgPercentCap));
        copy.Act(astaroth, targets, astaroth.GetPowerSpellFactor());
    }

    /// <summary>
    /// Heals Astaroth once for each struck unit, measured by that unit's MaxHP and not his own.
    /// With 6 stacks of 0.01, a cap of 0.05 and 2000 MaxHP, 120 is cut to 100; three such units
    /// give three heals, each capped separately.
    /// </summary>
    public void ApplyRightHandHeal(List<ICharacter> targets)
    {
        if (astaroth is null)
            return;
        var stacks = Stacks(astaroth, rightHandHpPercentToStack);
        foreach (var target in targets)
        {
            if (target is not CCharacter struck)
                continue;
            var heal = MathF.Min(
                stacks * rightHandHealPercentEachStack * struck.MaxHP,
                rightHandHealPercentCap * struck.MaxHP
            );
            HealingSystem.Instance.Heal(astaroth, [astaroth], new HealingValue(heal), null, 0f);
        }
    }

    public void OnReachPointAttack(CCharacter attacker)
    {
        if (astaroth?.GetCurrentTarget is not { } target)
            return;
        List<ICharacter> targets = [target];
        // Index 1 is the left hand and 2 the right; any other index, or no controller, applies
        // both.
        switch (astarothAICrl?.IndexAnimAttackUsed)
        {
            case 1:
                ApplyLeftHandDamage(targets);
                break;
            case 2:
                ApplyRightHandHeal(targets);
                break;
            default:
                ApplyLeftHandDamage(targets);
                ApplyRightHandHeal(targets);
                break;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        astarothUltimate = skill._AbilityController?.CachingInit as AstarothUltimateAbility;
        if (astarothUltimate is null)
            return;
        // Assigned and not added, so using the ultimate again does not stack the callbacks.
        astarothUltimate.onFirstStriked = OnLeftHandStriked;
        astarothUltimate.onSecondStriked = OnRightHandStriked;
        // Without a finder the third strike could reach nobody, so the ultimate is not lengthened
        // for it.
        if (thirdStrikeTargetsFinder is not null)
            astarothUltimate.onDoneTwoStrikes = OnDoneTwoStrikes;
    }

    public void OnLeftHandStriked(List<ICharacter> targets) => ApplyLeftHandDamage(targets);

    public void OnRightHandStriked(List<ICharacter> targets) => ApplyRightHandHeal(targets);

    /// <summary>
    /// Lengthens the ultimate by the time of the third animation, then starts the wait in DoUpdate,
    /// so damage falls delayBeforeThirdStrikeApplied seconds into it.
    /// </summary>
    public void OnDoneTwoStrikes(UltimateSkill? skill)
    {
        if (astarothAICrl is null || astaroth is null)
            return;
        if (skill is not null)
            skill.Perform.TotalTime += thirdStrikeAnimTime;
        if (astaroth.GetCurrentTarget is { } target)
            astaroth.Transform.LookAt(target.Position);
        if (astarothAICrl.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(thirdStrikeAnimIndex);
            animator.OnStartPerformSkill(thirdStrikeAnimTime);
        }
        readyThirdStrike = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!readyThirdStrike || astaroth is null)
            return;
        currentDelayBeforeThirdStrikeApplied += deltaTime;
        if (currentDelayBeforeThirdStrikeApplied < delayBeforeThirdStrikeApplied)
            return;
        // Cleared before the target is checked, so a strike without a target is dropped and not
        // tried again each tick.
        readyThirdStrike = false;
        currentDelayBeforeThirdStrikeApplied = 0f;
        if (astaroth.GetCurrentTarget is not { } target || thirdStrikeTargetsFinder is null)
            return;
        astaroth.Transform.LookAt(target.Position);
        // The finder takes its line from this point, so it has to be set before Func is called.
        thirdStrikeTargetsFinder.lineDirPoint = target.Position;
        var struck = thirdStrikeTargetsFinder.Func(astaroth, astaroth.Position);
        thirdStrikeDamage?.Act(astaroth, struck, null);
        ApplyLeftHandDamage(struck);
        ApplyRightHandHeal(struck);
    }

    /// <summary>
    /// The buffs come before the count: with a maximum of 3 the third crowd control still buffs him
    /// and then unhooks this, and even a maximum of 0 lets one through.
    /// </summary>
    public void OnAfterReceiveCC()
    {
        if (astaroth is null)
            return;
        HeroActions.Apply(buffs, astaroth, [astaroth]);
        currentStackBuff++;
        if (currentStackBuff >= maxStackToBuffAfterReceiveHardCC)
            astaroth.OnAfterReceiveCC -= OnCC;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
