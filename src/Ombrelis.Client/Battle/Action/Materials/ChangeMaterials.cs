/*
 * Puts one material on each target, remembers the units, and takes it off again when the time is
 * up. Act starts the clock and fills the list, and DoUpdate ends the effect through Reset, which
 * works from that list. Remove handles single units earlier.
 */
namespace KSkill;

/// <summary>Puts a material on its targets' models for a while, as stone, frost or a glow shows.</summary>
public class ChangeMaterials : ActionOverTime
{
    /// <summary>How long the material stays.</summary>
    [Authored]
    public float TimeExists = 4f;

    [Authored]
    public Material? materialToChange;

    [Transient]
    public float currentOverTime;

    /// <summary>The units that received the material.</summary>
    [Transient]
    public List<ICharacter> beChanged = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        IsCompleted = false;
        currentOverTime = 0f;
        beChanged.Clear();
        foreach (var target in targets)
        {
            FillColorModel.Change(target, materialToChange, true);
            beChanged.Add(target);
        }
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += delaTime;
        if (currentOverTime < TimeExists)
            return;
        // Reset leaves this flag alone, so the action stays completed until the next Act.
        IsCompleted = true;
        Reset();
    }

    /// <summary>
    /// The clock keeps running for the units still listed; those taken off here are not touched
    /// again at expiry.
    /// </summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            if (target._Transform is null)
                continue;
            FillColorModel.Remove(target, materialToChange, true);
            beChanged.Remove(target);
        }
    }

    public override void Reset()
    {
        currentOverTime = 0f;
        foreach (var unit in beChanged)
        {
            // A unit without a transform is skipped, but it still leaves the list below.
            if (unit._Transform is not null)
                FillColorModel.Remove(unit, materialToChange, true);
        }
        beChanged.Clear();
    }
}
