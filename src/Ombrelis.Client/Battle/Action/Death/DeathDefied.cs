/*
 * Gives each target that is a CCharacter the ghost and cannot-be-chosen states for a time taken
 * from timeExists, and completes once its own clock reaches timeExists.
 */
namespace KSkill;

/// <summary>Makes units ghosts that nobody can pick, for a while.</summary>
public class DeathDefied : ActionOverTime
{
    [Authored]
    public TimerValue timeExists = new(4f);

    public float currentTime;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var seconds = timeExists.Accept(extra);
        // Both states need a source, so the action itself stands in when there is no caster.
        object source = caster ?? (object)this;
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            unit.DoGhost(new __CCConst(seconds), source);
            unit.DoCantBeChosen(new __CCConst(seconds), source);
        }
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        currentTime += deltaTime;
        if (currentTime >= timeExists)
            Completed();
    }

    /// <summary>
    /// Act handed both states their length, so removing the action early does not end them.
    /// </summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
