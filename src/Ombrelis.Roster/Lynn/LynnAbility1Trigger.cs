namespace Ombrelis.Roster;

/// <summary>Starts Lynn's first skill each time she uses her ultimate.</summary>
public class LynnAbility1Trigger : SkillTrigger
{
    public bool Found;
    public Skill? CachingSkill;

    // The trigger hears Lynn's skills for as long as her controller lives; nothing takes the handler off again.
    public override void Init(Skill controller)
    {
        CachingSkill = controller;
        Found = false;
        if (controller.SkillController is { } skills)
            skills.OnSkillUsed += CheckUltimateUsed;
    }

    public override bool Decide(Skill controller) => Found;

    public override void Exit(Skill controller)
    {
        CachingSkill = null;
        Found = false;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    public override void Reset()
    {
        base.Reset();
        Found = false;
    }

    public void CheckUltimateUsed(Skill currentSKill)
    {
        if (currentSKill.ability is not LynnUltimateAbility)
            return;
        Found = true;
        ChainDecide(CachingSkill);
    }
}
