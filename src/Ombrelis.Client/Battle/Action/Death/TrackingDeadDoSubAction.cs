/*
 * Waits for a watched unit to die, then runs a fresh copy of the sub-action on the caster with the
 * caster's spell power. IsDead does not complete the action itself but raises isTargetDied, which
 * the next DoUpdate reads; without a death, the action completes once currentTimer reaches
 * Duration.
 */
namespace KSkill;

/// <summary>Runs an action on the caster when a watched unit dies, and ends then or after its time.</summary>
public class TrackingDeadDoSubAction : BaseTrackingDead
{
    [Authored]
    public bool HasTimer;

    [Authored]
    public float Duration;

    [Authored]
    public Action? SubActionWhenTargetDead;

    public float currentTimer;
    public bool isTargetDied;
    public List<Action> SubInGamePerTrigger = [];
    public List<ICharacter> caching = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (TrackingDeadDoSubAction)base.DeepCopy();
        (copy.SubInGamePerTrigger, copy.caching) = ([], []);
        return copy;
    }

    public override void IsDead(CCharacter unit)
    {
        caching.Add(unit);
        if (caster is not null && SubActionWhenTargetDead?.DeepCopy() is Action sub)
        {
            List<ICharacter> aimedAt = caster is ICharacter self ? [self] : [];
            sub.Act(caster, aimedAt, CasterPowers());
            SubInGamePerTrigger.Add(sub);
        }
        // Raised even when there was no caster or sub-action to run, so a death ends the action
        // either way.
        isTargetDied = true;
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        currentTimer += deltaTime;
        if (currentTimer >= Duration || isTargetDied)
            Completed();
    }
}
