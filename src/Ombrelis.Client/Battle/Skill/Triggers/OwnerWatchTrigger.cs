namespace KSkill;

/// <summary>
/// A trigger that listens to its owner, follows the owner when the skill passes to another unit, and lets go when it is
/// destroyed. Each trigger decides for itself when it exits.
/// </summary>
public abstract class OwnerWatchTrigger : SkillTrigger
{
    CCharacter? watched;

    /// <summary>Adds the trigger's handlers to the unit's events.</summary>
    protected abstract void Attach(CCharacter unit);

    /// <summary>Takes off what <see cref="Attach"/> added.</summary>
    protected abstract void Detach(CCharacter unit);

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    /// <summary>Listens to this unit alone, never twice.</summary>
    protected void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        Attach(unit);
    }

    protected void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            Detach(unit);
        watched = null;
    }
}
