namespace Ombrelis.Roster;

/// <summary>
/// Selene's passive: every strike of her dances adds stacks that raise her evasion and attack; her ultimate spends them
/// all as it starts, and may turn them into extra dances.
/// </summary>
public class SeleneAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;
    public SeleneUltimate? CachUltimate;

    /// <summary>Stacks are gained only while fewer than this are held.</summary>
    [Authored]
    public int MaxStackAmount;

    /// <summary>Written by her signature, whose dances then add stacks too.</summary>
    public SeleneSign0? CachSign;

    /// <summary>The gain of each stack: evasion points and attack percent.</summary>
    [Authored]
    public float BonusEvasionAndDamage;

    [Authored]
    public bool isIncreaseDanceAmount;

    [Authored]
    public int StackInit;

    [Authored]
    public int DanceToStackRatio;

    /// <summary>The gain of a strike that finds fewer than two units.</summary>
    [Authored]
    public float BonusEvasionAndDamageAlone;

    public __BuffConst? StackTimer;
    public __BuffConst? StackTimer2;
    public int currentStack;

    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;
    System.Action<BaseCharacter?, List<ICharacter>, DamagedHasVistior>? onStrike;

    System.Action<Skill> Use => onUse ??= _Check;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= CheckUseSkill;
    System.Action<BaseCharacter?, List<ICharacter>, DamagedHasVistior> Strike => onStrike ??= OnUltiDealDamage;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        currentStack += StackInit;
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } selene)
            return;
        foreach (var skill in selene.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not SeleneUltimate ultimate || !ultimate.IsAlive())
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
        var bonus = BonusEvasionAndDamage * currentStack;
        StackTimer = new(TimerConstant.TIME_BATTLE, 0f, bonus);
        StackTimer2 = new(TimerConstant.TIME_BATTLE, bonus, 0f);
        selene.DoModifyEvasion(StackTimer, selene);
        selene.DoModifyAttackDamage(StackTimer2, selene);
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller || skill.ability is not SeleneUltimate)
            return;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
    }

    public void CheckUseSkill(AbilityController controller, BaseAbility? ability)
    {
        if (controller.OrNull() is null || ability is not SeleneUltimate ultimate)
            return;
        CachUltimate = ultimate;
        if (isIncreaseDanceAmount)
            ultimate.CurrentAmountDance =
                ultimate.AmountDance + (DanceToStackRatio == 0 ? 0 : currentStack / DanceToStackRatio);
        if (ultimate.CachDamage is { } strike)
        {
            strike.OnStartCreatingDamageTakeTargetAmount -= Strike;
            strike.OnStartCreatingDamageTakeTargetAmount += Strike;
        }
        currentStack = 0;
        StackTimer?.flatValue = 0f;
        StackTimer2?.percent = 0f;
    }

    /// <summary>A strike about to hit its targets adds a stack for each, while she holds fewer than the cap.</summary>
    public void OnUltiDealDamage(BaseCharacter? attacker, List<ICharacter> targets, DamagedHasVistior data)
    {
        if (currentStack >= MaxStackAmount || StackTimer is null || StackTimer2 is null)
            return;
        var hits = targets.Count;
        if (hits >= 2)
        {
            StackTimer.flatValue += BonusEvasionAndDamage * hits;
            StackTimer2.percent += BonusEvasionAndDamage * hits;
        }
        else
        {
            if (BonusEvasionAndDamageAlone > 0f)
                StackTimer.flatValue += BonusEvasionAndDamageAlone;
            StackTimer2.percent += BonusEvasionAndDamageAlone;
        }
        currentStack += hits;
    }

    public void InitSignature()
    {
        if (!CachSign.IsAlive() || CachSign!.CachDamage is not { } dance)
            return;
        dance.OnStartCreatingDamageTakeTargetAmount -= Strike;
        dance.OnStartCreatingDamageTakeTargetAmount += Strike;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
