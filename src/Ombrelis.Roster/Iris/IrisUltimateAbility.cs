namespace Ombrelis.Roster;

/// <summary>
/// Iris's ultimate: a volley on every unit in her range that pierces resistance by her tracker's stacks; when it hits
/// enough of them, further volleys follow at an interval while she turns to aim.
/// </summary>
public class IrisUltimateAbility : BaseAbility
{
    /// <summary>The interval that stands for no extra volleys.</summary>
    public const float NoExtraVolleys = 99f;

    public IrisAbility1? _Ability;
    public BaseCharacter? _Owner;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public List<KSkill.Action?> DebuffListUsed = [];

    [Authored]
    public PrevFindPositionToPerform? PositionLookAt;

    [Authored]
    public TargetBehaviour? Range;

    [Authored]
    public VFXSettings? VFX;

    [Authored]
    public float Duration;

    public float DurationUsed = 1f;

    [Authored]
    public float DelayBeforeSecondShot;

    [Authored]
    public int ExtraArrorAmount;

    public float Interval = NoExtraVolleys;

    [Authored]
    public CreateDamageReduceResWithCrit? FirstDamage;

    [Authored]
    public CreateDamage? SecondDamage;

    [Authored]
    public float TargetCountForExtraAttack;

    public float IgnoreAmountFromPassive = -1f;
    public float _CurrentTime;
    public float _AmountTick = 1f;
    public List<KSkill.Action?> BuffUsed = [];

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>The cast's clock, volleys and debuffs set afresh, and its caster found.</summary>
    void Begin(AbilityController controller)
    {
        _IsCompleted = false;
        DurationUsed = Duration;
        _Owner = controller.owner as BaseCharacter;
        _CurrentTime = 0f;
        _AmountTick = 1f;
        Interval = NoExtraVolleys;
    }

    /// <summary>The first volley on the units found, piercing by the amount given.</summary>
    void FirstVolley(BaseCharacter iris, List<ICharacter> found, Func<float> pierce)
    {
        if (found.Count == 0 || FirstDamage?.DeepCopy() is not CreateDamageReduceResWithCrit first)
            return;
        OnHeroCreatingDamage?.Invoke(first);
        first.IgnoreAmount = pierce();
        first.Act(iris, found, null);
        first.DestroyNow();
    }

    /// <summary>She turns to aim and the extra volleys wait the delay between them.</summary>
    void AimAgain(BaseCharacter iris)
    {
        if (iris.Controller?.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(0);
            animator.OnStartPerformSkill(1f);
        }
        VFX?.Spawn(iris.Transform, false, -1f);
        Interval = DelayBeforeSecondShot;
    }

    /// <summary>The cast ends once its time is up, she wins, dies or is interrupted; the tick goes on.</summary>
    void EndWhenDue(AbilityController controller, BaseCharacter iris)
    {
        if (_CurrentTime > DurationUsed || iris.IsVictory || iris.IsDied || KRules.IsInterup(iris))
        {
            _IsCompleted = true;
            iris.Controller?.CharAnimator.OrNull()?.SetPerforming(false);
            controller.SkillRef?.SkillComplete();
            controller.OnEnd();
            VFX?.RemoveAll();
        }
    }

    /// <summary>An extra volley of the second damage, with the debuffs, on the units found.</summary>
    void SecondVolley(BaseCharacter iris, List<ICharacter> found)
    {
        if (SecondDamage?.DeepCopy() is not CreateDamage second)
            return;
        OnHeroCreatingDamage?.Invoke(second);
        foreach (var debuff in DebuffListUsed)
            debuff?.Act(iris, found, null);
        second.Act(iris, found, null);
        second.DestroyNow();
    }

    public void LookAt(AbilityController controller, Vector3 point) =>
        HeroLooks.Face(controller.owner?._Transform, point);

    public override void TurnOffVFX() { }

    public override void Initialize(AbilityController controller)
    {
        Begin(controller);
        HeroActions.Renew(DebuffListUsed, DebuffList);
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill._AbilityController?.CachingInit is not IrisAbility1 eye)
                continue;
            _Ability = eye;
            if (eye._State == IrisAbility1.EState.MoreThan50)
                IgnoreAmountFromPassive = eye.TrackingTriggerMoreThan50Used?.InitBuffList
                    is [ReduceResistantByAttack pierce, ..]
                    ? pierce.IgnoreAmountCurrentStackAmount
                    : 0f;
        }
        var found = Range?.Func(_Owner, _Owner.Position);
        if (found is null)
            return;
        FirstVolley(_Owner, found, () => IgnoreAmountFromPassive);
        if (TargetCountForExtraAttack <= found.Count)
        {
            AimAgain(_Owner);
            DurationUsed += 2f * DelayBeforeSecondShot;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner.OrNull() is not { } iris)
            return;
        EndWhenDue(controller, iris);
        if (_CurrentTime > Interval * _AmountTick && _AmountTick <= ExtraArrorAmount)
        {
            _AmountTick++;
            var found = Range?.Func(iris, iris.Position) ?? [];
            if (found.Count > 0)
                SecondVolley(iris, found);
        }
        _CurrentTime += deltaTime;
        if (Interval != NoExtraVolleys && _AmountTick <= ExtraArrorAmount && PositionLookAt is not null)
            LookAt(controller, PositionLookAt.Func(iris));
    }

    public override void Exit(AbilityController controller) => _IsCompleted = true;
}
