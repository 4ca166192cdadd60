namespace KSkill;

/// <summary>A link of a skill's trigger chain.</summary>
public interface IChainTrigger
{
    void Next(IChainTrigger nextTrigger);

    void ChainDecide(Skill request);
}

/// <summary>
/// One condition of a skill's trigger chain. Only the head is set up: it hears events and asks the chain, and the last
/// link that agrees requests the skill.
/// </summary>
public abstract class SkillTrigger : KScriptableObject, IChainTrigger
{
    public IChainTrigger? _next;

    public abstract void Init(Skill controller);

    public abstract bool Decide(Skill controller);

    public abstract void Exit(Skill controller);

    public abstract void SwitchCaster(Skill skill, CCharacter newCaster);

    public virtual void Reset() { }

    public virtual void ChainDecide(Skill? controller)
    {
        if (controller is null || !Decide(controller))
            return;
        if (_next is not null)
            _next.ChainDecide(controller);
        else if (controller.IsHasNumberOfUses())
            controller.RequestUseSkill(controller.SkillController);
    }

    public virtual void Next(IChainTrigger nextTrigger) => _next = nextTrigger;

    protected static bool Exists(CCharacter? unit) => unit.OrNull() is not null;
}
