namespace Ombrelis.Roster;

/// <summary>A mana trigger that waits while the hero's first ability runs.</summary>
public class JaquesUltiTrigger : ManaTrigger
{
    public JaquesAbility1? jaquesAbility1;

    public override bool Decide(Skill controller)
    {
        jaquesAbility1 =
            controller.owner?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as JaquesAbility1;
        return jaquesAbility1 is null ? base.Decide(controller) : base.Decide(controller) && !jaquesAbility1.usingSkill;
    }
}
