namespace KSkill;

/// <summary>A trigger that hears every change of its owner's hit points.</summary>
public abstract class HpWatchTrigger : OwnerWatchTrigger
{
    public Skill? SkillOwner;

    System.Action<CCharacter, long, float>? onChange;

    /// <summary>One change, from the hit points before to those after.</summary>
    protected abstract void OnHpChanged(CCharacter unit, long before, float after);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    protected override void Attach(CCharacter unit) => unit.OnHPChange += onChange ??= OnHpChanged;

    protected override void Detach(CCharacter unit) => unit.OnHPChange -= onChange;
}
