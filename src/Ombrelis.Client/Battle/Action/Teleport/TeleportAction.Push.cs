/*
 * Steps a jump through the phases and clock that DoUpdate also uses, at most one phase per call.
 * DoGiongTransforming moves the units that DoInit recorded in caching, so Act has to come first.
 * With DelayToMove 0.5, Duration 1 and steps of 0.5 from a zero clock, the jump comes on the
 * second call, the landing on the fourth and, without a follow-up group, completion on the sixth.
 */
namespace KSkill;

// The jump that lands in front of a unit it pushes: the two face and target each other, and the jump ends after one
// cycle with every found unit reached at once.
public partial class TeleportAction
{
    public void GiongDoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<ICharacter> pushTargets,
        Vector3 lookAt,
        List<IVisitor>? extra
    )
    {
        // A jump that is called off also stops its clock, since the addition at the end is
        // skipped.
        if (_IsCompleted)
            return;
        switch (State)
        {
            case StateTransform.Init:
                State = StateTransform.Transforming;
                break;
            case StateTransform.Transforming:
                if (DoGiongTransforming(caster, targets, deltaTime, pushTargets, lookAt, extra))
                    State = StateTransform.Reached;
                break;
            case StateTransform.Reached:
                // With nobody found, DoReached skips SubAct but still does the rest of the
                // landing.
                if (DoReached(caster, _TargetMoveTo, deltaTime, extra))
                    Land(caster);
                break;
            case StateTransform.DoSomething:
                if (DoAfterReached(caster, _TargetMoveTo, deltaTime, extra))
                    State = StateTransform.Completed;
                break;
            case StateTransform.Completed:
                DoCompleted(caster, targets, deltaTime, extra);
                IsCompleted = true;
                break;
        }
        currentOverTime += deltaTime;
    }

    public bool DoGiongTransforming(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<ICharacter> pushTargets,
        Vector3 lookAt,
        List<IVisitor>? extra
    )
    {
        // Null means jump now; false means the delay is still running, true that the jump was
        // already made.
        if (BeforeJump(caster, targets, deltaTime) is { } answer)
            return answer;
        foreach (var (jumper, recorded) in caching)
        {
            if (caster is not null && pushTargets is { Count: > 0 })
            {
                var pushed = pushTargets[0];
                // Worked out afresh from the pushed unit, so the recorded point goes unused in
                // this branch.
                var point = LandingNear(caster, pushed);
                if (point.X < 0f)
                    point.X = 0f;
                EffectAtPositionAppear?.Spawn(point);
                Aim(jumper, pushed);
                Aim(pushed, jumper);
                Teleport(caster, jumper, point, lookAt);
            }
            else
                Teleport(caster!, jumper, recorded, recorded);
        }
        IsTeleported = true;
        return true;
    }
}
