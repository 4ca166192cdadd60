/*
 * Lets the first decision after set-up pass at skill level 3 or above, whatever the hit points;
 * later decisions, and those at lower levels, compare AfterCalculateHpPercent with Percent.
 */
namespace KSkill;

/// <summary>A hit-point trigger that, at level 3, passes once at set-up.</summary>
public class TidusAbilityTrigger : HPTriggerSkill
{
    const int LevelThatStartsAtOnce = 3;

    public bool firstTrigger;

    public override void Init(Skill controller)
    {
        // Cleared first, so a decision made during the base set-up can use the pass.
        firstTrigger = false;
        base.Init(controller);
    }

    public override bool Decide(Skill controller)
    {
        if (!firstTrigger && controller.skillLevel >= LevelThatStartsAtOnce)
        {
            firstTrigger = true;
            return true;
        }
        return KSkillHelper.Result(AfterCalculateHpPercent, Percent, Relative);
    }

    public override void Exit(Skill controller)
    {
        firstTrigger = false;
        base.Exit(controller);
    }
}
