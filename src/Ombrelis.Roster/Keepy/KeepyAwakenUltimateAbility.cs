namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's ultimate: her dash as before, harder on the wounded and with a one-time debuff by how often she
/// has cast it, stat debuffs on everyone she strikes, and a lingering area of damage around her where she lands. Crowd
/// control on her ends it.
/// </summary>
public class KeepyAwakenUltimateAbility : KeepyUltimateAbility
{
    /// <summary>Never called; kept for the designers' transitions.</summary>
    public delegate void ChangeState(AbilityController controller);

    /// <summary>The cast on which the debuffs are laid; -1 never.</summary>
    [Authored]
    public int AmountSkillUsedToTriggerManaDebuff = -1;

    [Authored]
    public float DebuffDuration;

    [Authored]
    public List<KSkill.Action?> Level2Debuff = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> level2DebuffUsed = [];

    public float currentLevel2DebuffTime;

    [Authored]
    public float timeToDealAOEDamage;

    [Authored]
    public VFXSettings? VFXWhenDoAOEDamage;

    [Authored]
    public ActionOverTime? AOEDamageOverTime;

    public ActionOverTime? AOEDamageOverTimeIngame;

    [Authored]
    public float AOERange;

    /// <summary>The cast from which the wounded take more; -1 never.</summary>
    [Authored]
    public int AmountSkillUsedToTriggerDamage = -1;

    public int currentAmountUsed;

    [Authored]
    public List<ModifierAttribute?> BuffList = [];

    /// <summary>This copy's own modifiers, for the same reason as its debuffs.</summary>
    List<ModifierAttribute?> buffsUsed = [];

    [Authored]
    public List<TransitionTrigger> TriggerTransitions = [];

    /// <summary>Whether this cast's debuffs are still on the enemies it struck.</summary>
    public bool debuffsLaid;

    public override void Initialize(AbilityController controller)
    {
        foreach (var transition in TriggerTransitions)
            transition.Init(controller);
        (currentLevel2DebuffTime, debuffsLaid) = (0f, false);
        level2DebuffUsed = HeroActions.Own(level2DebuffUsed, Level2Debuff);
        buffsUsed = HeroActions.Own(buffsUsed, BuffList);
        AOEDamageOverTimeIngame?.DestroyNow();
        AOEDamageOverTimeIngame = AOEDamageOverTime?.DeepCopy() as ActionOverTime;
        currentAmountUsed = (controller.owner as CCharacter)?.skillController?.CurrentSkill?.amountCurrent ?? 1;
        base.Initialize(controller);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Keepy is null || Keepy.IsDied)
            _IsCompleted = true;
        if (Keepy is not null && KRules.IsInterup(Keepy))
        {
            Keepy.Controller?.CharAnimator.OrNull()?.OnForceIdle();
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted || Keepy is null || _TargetFound is null)
            return;
        CheckEnd();
        switch (_State)
        {
            case EFlow.Init:
                _VfxItSelf?.Spawn(Keepy.Transform, false, -1f);
                Face(Keepy, _TargetFound.Position);
                _State = EFlow.Marked;
                break;
            case EFlow.Mark:
            case EFlow.Marked:
                WaitForDash(deltaTime);
                break;
            case EFlow.Dash:
                Dash(controller, deltaTime);
                break;
            case EFlow.ExecuteAfterDash:
                AfterDash(controller, deltaTime);
                break;
            case EFlow.Completed:
                Linger(deltaTime);
                break;
        }
    }

    void CheckEnd()
    {
        var areaDue = _CurrentTime >= timeToDealAOEDamage;
        if (currentLevel2DebuffTime > DebuffDuration && Level2Debuff.Count > 0)
        {
            LiftDebuffs();
            if (areaDue && AOEDamageOverTimeIngame is not { IsCompleted: false })
                _IsCompleted = true;
        }
        else if (areaDue && Level2Debuff.Count == 0)
            _IsCompleted = true;
    }

    void LiftDebuffs()
    {
        if (!debuffsLaid)
            return;
        HeroActions.Remove(level2DebuffUsed, Keepy, BeHitted);
        debuffsLaid = false;
    }

    protected override void DashPass(AbilityController controller, float deltaTime)
    {
        if (Pass(controller, deltaTime))
            currentLevel2DebuffTime += deltaTime;
    }

    protected override void OnArrived() => VFXWhenDoAOEDamage?.Spawn(Keepy!.Transform, false, -1f);

    void AfterDash(AbilityController controller, float deltaTime)
    {
        currentLevel2DebuffTime += deltaTime;
        Face(Keepy!, _TargetFound!.Position);
        Pass(controller, deltaTime);
        if (_CurrentTime < timeToDealAOEDamage)
            return;
        Keepy!.skillController?.OnAnotherAbility?.Invoke(Keepy, BeHitted);
        var inside = Inside();
        AOEDamageOverTimeIngame?.Act(Keepy, inside, null);
        AOEDamageOverTimeIngame?.DoUpdate(Keepy, Inside(), deltaTime, null);
        ViewUltimate.Add(Keepy, this, BeHitted);
        _State = EFlow.Completed;
    }

    void Linger(float deltaTime)
    {
        AOEDamageOverTimeIngame?.DoUpdate(Keepy!, Inside(), deltaTime, null);
        currentLevel2DebuffTime += deltaTime;
        if (ForceCantBeChosen is not null)
            Keepy!.RemoveCantBeChosen(ForceCantBeChosen, this);
    }

    List<ICharacter> Inside() =>
        Keepy is { } keepy
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                keepy,
                keepy.Position,
                AOERange,
                RelationShip.Enemies,
                1
            )
            : [];

    protected override float Bonus(BaseCharacter enemy, float damage) => WoundedAndDebuffed(enemy, damage);

    /// <summary>From its cast on the wounded take more; on its own cast the debuffs are laid before the blow.</summary>
    public float WoundedAndDebuffed(BaseCharacter enemy, float damage)
    {
        if (AmountSkillUsedToTriggerDamage != -1 && currentAmountUsed >= AmountSkillUsedToTriggerDamage)
            damage += damage * (100f - enemy.CurrentHpPercent) * PercentConvert;
        if (
            AmountSkillUsedToTriggerManaDebuff != -1
            && AmountSkillUsedToTriggerManaDebuff == currentAmountUsed
            && Level2Debuff.Count > 0
        )
        {
            foreach (var debuff in HeroActions.Own(level2DebuffUsed, Level2Debuff))
                debuff?.Act(Keepy!, [enemy], null);
            debuffsLaid = true;
        }
        return damage;
    }

    protected override void AfterStrike(BaseCharacter enemy)
    {
        foreach (var modifier in HeroActions.Own(buffsUsed, BuffList))
            modifier?.Act(Keepy!, [enemy], null);
    }

    /// <summary>A cast cut short before its debuffs' time leaves them to run out on their own clocks.</summary>
    public override void Exit(AbilityController controller)
    {
        TurnOffVFX();
        foreach (var transition in TriggerTransitions)
            transition.Exit(controller);
        base.Exit(controller);
    }

    public override void TurnOffVFX()
    {
        _VfxItSelf?.RemoveAll();
        _VfxTrail?.RemoveAll();
        VFXWhenDoAOEDamage?.RemoveAll();
    }
}
