namespace Ombrelis.Roster;

/// <summary>
/// What both of Iris's ultimates share: a first volley on every unit in her range, further volleys of the second
/// damage at an interval once it hits enough of them, her aim turned meanwhile, and the end of the cast;
/// <typeparamref name="TEye"/> is the passive of her form whose running copy the cast reads.
/// </summary>
public abstract class IrisVolleyUltimate<TEye> : BaseAbility
    where TEye : BaseAbility
{
    /// <summary>The interval that stands for no extra volleys.</summary>
    public const float NoExtraVolleys = 99f;

    public TEye? _Ability;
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
    public float Duration = 1f;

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
    protected void Begin(AbilityController controller)
    {
        _IsCompleted = false;
        DurationUsed = Duration;
        _Owner = controller.owner as BaseCharacter;
        _CurrentTime = 0f;
        _AmountTick = 1f;
        Interval = NoExtraVolleys;
    }

    /// <summary>The first volley on the units found, piercing by the amount given.</summary>
    protected void FirstVolley(BaseCharacter iris, List<ICharacter> found, Func<float?> pierce)
    {
        if (found.Count == 0 || FirstDamage?.DeepCopy() is not CreateDamageReduceResWithCrit first)
            return;
        OnHeroCreatingDamage?.Invoke(first);
        if (pierce() is { } amount)
            first.IgnoreAmount = amount;
        first.Act(iris, found, null);
        first.DestroyNow();
        FirstVolleyDone(found);
    }

    /// <summary>What the form does once its first volley has struck.</summary>
    protected virtual void FirstVolleyDone(List<ICharacter> found) { }

    /// <summary>She turns to aim and the extra volleys wait the delay between them.</summary>
    protected void AimAgain(BaseCharacter iris)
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
    protected void EndWhenDue(AbilityController controller, BaseCharacter iris)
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
    protected void SecondVolley(BaseCharacter iris, List<ICharacter> found)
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
}
