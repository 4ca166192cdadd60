/*
 * Turns the caster's basic hits into a growing attack speed bonus and a timed empowered state.
 * Initialize registers the speed modifier and subscribes Hit, which does the counting and starts
 * the chains; DoUpdate runs the empowerment timer and ticks the chains. Two counters are kept
 * apart: StackTotalCounter runs from Initialize to Exit and sets the speed, while
 * StackCounterEmpower goes back to zero with each empowerment. Listeners follow the state through
 * OnEnpowered and OnEnpoweredEnd.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's first skill: each of his basic hits adds a charge of attack speed, up to a cap, and every so many hits
/// he is empowered for a while, each hit then sending a chained attack on from the unit struck.
/// </summary>
public class SyllabearAbility1 : BaseAbility
{
    /// <summary>
    /// Serves twice: as the cap on charges that count for attack speed, and as the number of hits
    /// that brings on the empowerment.
    /// </summary>
    [Authored]
    public int ChargeMax;

    /// <summary>Percent of attack speed per charge.</summary>
    [Authored]
    public int BonusAttackSpeedPerCharge;

    [Authored]
    public float DurationEmpower;

    [Authored]
    public ActionChained? AttackChainedEffect;

    /// <summary>Every chain started, ticked for the battle.</summary>
    public List<ActionChained> _IngameChain = [];

    /// <summary>Follows the charges; it lasts the battle and no dispel takes it.</summary>
    public SoftCCValueTimer attackSpeedValue = new __BuffConst(TimerConstant.TIME_BATTLE, 0f, 0f);

    [Authored]
    public string effectOnHandsLeft = "";

    [Authored]
    public string effectOnHandsRight = "";

    [Authored]
    public string effectChainLine = "";

    /// <summary>Raised on every hit while empowered.</summary>
    public System.Action? OnEnpowered;

    public System.Action? OnEnpoweredEnd;

    public VfxOnMarker? vfxOnHandsLeft;
    public VfxOnMarker? vfxOnHandsRight;
    public VfxOnMarker? vfxChainLine;
    public bool _canAction;
    public BaseCharacter? caster;
    public float empowerCurrentDuration;
    public bool isEmpowered;
    public int StackTotalCounter;
    public int StackCounterEmpower;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnHit => onHit ??= Hit;

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _canAction = true;
        ClearEmpowerment();
        StackTotalCounter = 0;
        caster = controller.Caster as BaseCharacter;
        if (caster is not null)
        {
            // Registered once; Hit then changes the percent of this same object instead of adding
            // a modifier per charge.
            caster.DoModifyAttackSpeed(attackSpeedValue, this);
            caster.OnNormalAttackWhenHit -= OnHit;
            caster.OnNormalAttackWhenHit += OnHit;
        }
        FetchFx();
    }

    public void FetchFx()
    {
        vfxOnHandsLeft ??= SyllabearEffects.FromTable(effectOnHandsLeft);
        vfxOnHandsRight ??= SyllabearEffects.FromTable(effectOnHandsRight);
        vfxChainLine ??= SyllabearEffects.FromTable(effectChainLine);
    }

    public void Hit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        StackTotalCounter++;
        StackCounterEmpower++;
        // With a ChargeMax of 5 and 8 percent per charge, the third hit gives 24 and the seventh
        // stays at 40.
        attackSpeedValue.percent = BonusAttackSpeedPerCharge * Math.Min(StackTotalCounter, ChargeMax);
        // Equality makes this fire once per count. Hits during the empowerment push the counter
        // past ChargeMax, so they do not renew the timer; the count starts again from zero when it
        // ends. The hit that reaches ChargeMax is itself empowered, as it falls through to the
        // code below.
        if (StackCounterEmpower == ChargeMax)
        {
            isEmpowered = true;
            empowerCurrentDuration = DurationEmpower;
            if (caster?._Transform is { } body)
            {
                vfxOnHandsLeft?.SpawnBasedOnDummy(body);
                vfxOnHandsRight?.SpawnBasedOnDummy(body);
            }
        }
        if (!isEmpowered)
            return;
        OnEnpowered?.Invoke();
        if (AttackChainedEffect is null || caster is null)
            return;
        // Each hit gets its own copy, because several chains can be running at once and DoUpdate
        // ticks them separately.
        var chain = (ActionChained)AttackChainedEffect.DeepCopy();
        chain.Act(caster, [victim], null);
        _IngameChain.Add(chain);
    }

    /// <summary>Nothing in the battle calls it; it sets the bonus for a given number of charges.</summary>
    public void OnChargeIncrease(int charges)
    {
        // A count above the cap is ignored and the old bonus stays, whereas Hit clamps it.
        if (charges <= ChargeMax)
            attackSpeedValue.percent = charges * BonusAttackSpeedPerCharge;
    }

    /// <summary>
    /// Runs in the first DoUpdate after Initialize, so hits landed before that update still count
    /// for attack speed but not towards the empowerment.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime) => ClearEmpowerment();

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_canAction)
        {
            _canAction = false;
            DoActions(controller, deltaTime);
        }
        if (isEmpowered)
        {
            empowerCurrentDuration -= deltaTime;
            if (empowerCurrentDuration <= 0f)
            {
                // Raised before the state is cleared, so listeners still find isEmpowered true.
                // Only the timer running out raises it; Exit clears the state silently.
                OnEnpoweredEnd?.Invoke();
                ClearEmpowerment();
                vfxOnHandsLeft?.RemoveAll();
                vfxOnHandsRight?.RemoveAll();
            }
        }
        if (controller.Caster is not { } owner)
            return;
        // Outside the empowered branch, so a chain already started goes on after the empowerment
        // has ended.
        foreach (var chain in _IngameChain)
            chain.DoUpdate(owner, [], deltaTime, null);
    }

    public override void Exit(AbilityController controller)
    {
        StackTotalCounter = 0;
        _IsCompleted = true;
        _canAction = true;
        ClearEmpowerment();
        if (caster is not null)
            caster.OnNormalAttackWhenHit -= OnHit;
    }

    public override void TurnOffVFX()
    {
        vfxOnHandsLeft?.RemoveAll();
        vfxChainLine?.RemoveAll();
    }

    /// <summary>
    /// Leaves StackTotalCounter alone, so the attack speed earned outlasts the empowerment.
    /// </summary>
    void ClearEmpowerment()
    {
        isEmpowered = false;
        empowerCurrentDuration = 0f;
        StackCounterEmpower = 0;
    }
}
