namespace Ombrelis.Roster;

/// <summary>
/// Tatchi's first skill: after a few of her own basic attacks, or at once on a critical one, she holds a block; the
/// next enemy basic attack that lands on her deals nothing, and when its attacker stood close she answers a moment
/// later with a counter that strikes along a line.
/// </summary>
public class TatchiAbility1 : BaseAbility
{
    const int Unarmed = 0;
    const int Armed = -1;
    const int Held = 1;
    const int CounterReach = 2;
    const float CounterDelay = 0.1f;
    const float CounterPerform = 1f;

    [Authored]
    public bool counter;

    /// <summary>Her basic attacks per block; her rune skill may lower it.</summary>
    [Authored]
    public int attackCountToBuffs = 4;

    [Authored]
    public int counterAnimIndex;

    /// <summary>From the counter's start to its strike.</summary>
    [Authored]
    public float counterDebuffsAppliedTime;

    [Authored]
    public TargetBehaviour? lineTerm;

    [Authored]
    public List<KSkill.Action?> counterBuffs = [];

    [Authored]
    public List<KSkill.Action?> counterDebuffs = [];

    public List<KSkill.Action?> counterBuffsUsed = [];
    public List<KSkill.Action?> counterDebuffsUsed = [];

    /// <summary>Raised with the number of units a counter strikes.</summary>
    public System.Action<int>? OnHitEnemies;

    /// <summary>0 at the start, -1 armed, 1 while a block is held.</summary>
    public int buffsCanUse;

    public int currentAttackCount;
    public float currentDelayBeforeCounter;
    public float currentCounterDebuffsAppliedTime;
    public bool readyToCounter;
    public bool countering;
    public BaseCharacter? tatchi;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onTaken;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnNormalAttackWhenDo;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Taken => onTaken ??= OnTakeNormalAttackData;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        tatchi = controller._CharacterOwner as BaseCharacter;
        HeroActions.Renew(counterBuffsUsed, counterBuffs);
        HeroActions.Renew(counterDebuffsUsed, counterDebuffs);
        if (tatchi is null)
            return;
        tatchi.OnNormalAttackWhenDo -= Attack;
        tatchi.OnNormalAttackWhenDo += Attack;
        tatchi.OnTakeNormalAttackData -= Taken;
        tatchi.OnTakeNormalAttackData += Taken;
    }

    /// <summary>The first attack of a battle only arms the block, and so does the first after a block.</summary>
    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        currentAttackCount++;
        if ((currentAttackCount >= attackCountToBuffs || data.isCritDmg) && buffsCanUse < Unarmed)
        {
            buffsCanUse = Held;
            currentAttackCount = 0;
        }
        if (buffsCanUse == Unarmed)
            buffsCanUse = Armed;
    }

    public void OnTakeNormalAttackData(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (buffsCanUse < Held)
            return;
        data.dmgDealt = 0;
        buffsCanUse--;
        if (counter && tatchi is not null && KMathf.HexRange(tatchi.GridPoint, attacker.GridPoint) <= CounterReach)
            readyToCounter = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (readyToCounter)
        {
            currentDelayBeforeCounter += deltaTime;
            if (currentDelayBeforeCounter >= CounterDelay)
                StartCounter();
        }
        if (!countering)
            return;
        currentCounterDebuffsAppliedTime += deltaTime;
        if (currentCounterDebuffsAppliedTime < counterDebuffsAppliedTime)
            return;
        if (lineTerm is not null && tatchi is not null)
        {
            var struck = lineTerm.Func(tatchi, tatchi.Position);
            OnHitEnemies?.Invoke(struck.Count);
            ApplyActions(counterDebuffsUsed, struck);
        }
        countering = false;
        currentCounterDebuffsAppliedTime = 0f;
        RemoveActions(counterBuffsUsed, Self());
    }

    void StartCounter()
    {
        readyToCounter = false;
        countering = true;
        currentDelayBeforeCounter = 0f;
        ApplyActions(counterBuffsUsed, Self());
        if (tatchi?.Controller?.CharAnimator is not { } animator)
            return;
        animator.OnResetAnim(tatchi);
        animator.OnSetSkillIndex(counterAnimIndex);
        animator.OnStartPerformSkill(CounterPerform);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, tatchi, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, tatchi, targets);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    List<ICharacter> Self() => tatchi is null ? [] : [tatchi];
}
