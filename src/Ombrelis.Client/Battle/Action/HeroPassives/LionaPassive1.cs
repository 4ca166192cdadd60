/*
 * Act starts the inherited reduction, and UnSet ends it for one unit and starts the follow-up
 * there. Each follow-up is a copy of subActWhenCompleted, held by unit in cachingSubAct. Reset
 * ends the reductions and resets the held follow-ups only when IsResetWhenEndSkill is set.
 */
namespace KSkill;

/// <summary>A damage reduction that runs a follow-up ability on each unit as its reduction ends.</summary>
public class LionaPassive1 : DecreaseDamaged
{
    /// <summary>Carried by the assets; the reduction ends when the ability takes it back.</summary>
    [Authored]
    public float Duration;

    [Authored]
    public ActionSubAbility? subActWhenCompleted;

    public OrderedDictionary<ICharacter, ActionSubAbility> cachingSubAct = [];

    [Authored]
    public string CameraShake = "";

    public bool IsBuffed;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // Kept because UnSet receives only the target, yet the follow-up needs a caster to act
        // for.
        this.caster = caster;
        cachingSubAct = [];
        base.Act(caster, targets, extra);
        IsBuffed = true;
    }

    public override void UnSet(ICharacter target)
    {
        base.UnSet(target);
        IsBuffed = false;
        // A dead unit loses the reduction with no follow-up and no camera shake.
        if (subActWhenCompleted is null || !target.IsAlive())
            return;
        // Copied for each unit, so that the authored follow-up is not the one that runs.
        if (subActWhenCompleted.DeepCopy() is not ActionSubAbility copy)
            return;
        cachingSubAct.TryAdd(target, copy);
        SkillHits.Shake(CameraShake);
        var spells = (caster as CCharacter)?.GetPowerSpellFactor() ?? [];
        copy.Act(caster!, [target], spells);
    }

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
        {
            foreach (var target in cachingBuff)
            {
                if (IsBuffed)
                    UnSet(target);
                base.UnSet(target);
            }
            // The follow-ups must be reset before the dictionary is cleared, as this class keeps
            // no other reference to them.
            foreach (var (_, followUp) in cachingSubAct)
                followUp.Reset();
            cachingSubAct.Clear();
            cachingBuff.Clear();
        }
        IsBuffed = false;
    }
}
