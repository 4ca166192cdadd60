namespace KSkill;

/// <summary>A mana trigger that requests its skill and then drops whatever waits first in the unit's queue.</summary>
public class BlazeSkillTrigger : ManaTrigger
{
    public override void ChainDecide(Skill? controller)
    {
        if (controller is null || !Decide(controller))
            return;
        if (controller.IsHasNumberOfUses())
            controller.RequestUseSkill();
        if (controller.SkillController is not { _Queues.Count: > 0 } skills)
            return;
        skills._Queues.Dequeue();
        skills.AmountSkillInQueue = 0;
    }
}
