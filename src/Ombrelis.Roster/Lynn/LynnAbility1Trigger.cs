namespace Ombrelis.Roster;

/// <summary>Starts Lynn's first skill each time she uses her ultimate.</summary>
public class LynnAbility1Trigger : SkillTrigger
{
    public bool Found;
    public Skill? CachingSkill;

    SkillController? watched;
    System.Action<Skill>? onUsed;

    System.Action<Skill> Used => onUsed ??= CheckUltimateUsed;

    public override void Init(Skill controller)
    {
        CachingSkill = controller;
        Found = false;
        Unwatch();
        if (controller.SkillController is not { } skills)
            return;
        watched = skills;
        skills.OnSkillUsed += Used;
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

    protected override void OnDestroy() => Unwatch();

    void Unwatch()
    {
        if (watched is not null)
            watched.OnSkillUsed -= Used;
        watched = null;
    }
}
