namespace Ombrelis.Roster;

/// <summary>
/// Jaques's ultimate: he hurls himself at the enemy and, where he lands, lays his debuffs on the units around him and
/// tells how many he caught.
/// </summary>
public class JaquesUltimateAbility : BaseAbility
{
    [Authored]
    public TargetBehaviour? afterThrowTargetsFinder;

    [Authored]
    public ThrowAction? throwAction;

    public ThrowAction? currentThrowAction;

    [Authored]
    public List<KSkill.Action?> afterThrowDebuffs = [];

    /// <summary>This copy's own debuffs: the designer's keep the units they caught, past their battle.</summary>
    List<KSkill.Action?> afterThrowDebuffsUsed = [];

    /// <summary>Raised on landing with the number of units caught.</summary>
    public event System.Action<int>? actionWithHittedTargetsCount;

    public BaseCharacter? jaques;
    public List<ICharacter> hittedTargets = [];

    System.Action? onReach;

    System.Action Reach => onReach ??= AfterThrowAct;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        jaques = controller.Caster as BaseCharacter;
        (_IsCompleted, hittedTargets) = (false, []);
        afterThrowDebuffsUsed = HeroActions.Own(afterThrowDebuffsUsed, afterThrowDebuffs);
        currentThrowAction?.DestroyNow();
        currentThrowAction = throwAction?.DeepCopy() as ThrowAction;
        // A leap that cannot start, or finds nowhere to land, leaves the state open: his perform ends on its own time.
        if (jaques is null || !jaques.IsCanMove() || currentThrowAction is null)
            return;
        currentThrowAction.actionWhenReach -= Reach;
        currentThrowAction.actionWhenReach += Reach;
        currentThrowAction.Act(jaques, [jaques], null);
    }

    public void AfterThrowAct()
    {
        if (jaques is null || afterThrowTargetsFinder is null)
            return;
        hittedTargets = afterThrowTargetsFinder.Func(jaques, jaques.Position);
        ApplyBuffsDebuffs(afterThrowDebuffsUsed, hittedTargets);
        actionWithHittedTargetsCount?.Invoke(hittedTargets.Count);
        if (currentThrowAction is not null)
            currentThrowAction.actionWhenReach -= Reach;
        _IsCompleted = true;
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, jaques, targets);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
