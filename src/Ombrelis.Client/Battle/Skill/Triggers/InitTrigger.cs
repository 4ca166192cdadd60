namespace KSkill;

/// <summary>Holds only while it is being set up, so that its skill fires once when its chain starts.</summary>
public class InitTrigger : SkillTrigger
{
    public Skill? SkillOwner;
    public bool IsFirst;

    public override void Init(Skill controller)
    {
        IsFirst = true;
        SkillOwner = controller;
        ChainDecide(controller);
        IsFirst = false;
    }

    public override bool Decide(Skill controller) => IsFirst;

    public override void Exit(Skill controller) => IsFirst = false;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    public void Check() => ChainDecide(SkillOwner);
}
