namespace Ombrelis.Roster;

/// <summary>
/// Iris's ultimate: a volley on every unit in her range that pierces resistance by her tracker's stacks; when it hits
/// enough of them, further volleys follow at an interval while she turns to aim.
/// </summary>
public class IrisUltimateAbility : IrisVolleyUltimate<IrisAbility1>
{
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
