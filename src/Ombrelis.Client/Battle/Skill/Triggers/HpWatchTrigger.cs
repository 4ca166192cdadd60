namespace KSkill;

/// <summary>A trigger that hears every change of its owner's hit points, and follows the owner when it is swapped.</summary>
public abstract class HpWatchTrigger : SkillTrigger
{
    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action<CCharacter, long, float>? onChange;

    /// <summary>One change, from the hit points before to those after.</summary>
    protected abstract void OnHpChanged(CCharacter unit, long before, float after);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    protected void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnHPChange += onChange ??= OnHpChanged;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit && onChange is not null)
            unit.OnHPChange -= onChange;
        watched = null;
    }
}
