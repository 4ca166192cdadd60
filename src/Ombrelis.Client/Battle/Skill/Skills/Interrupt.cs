namespace KSkill;

/// <summary>A reason to cut a skill's phase short, listed in the phase's data.</summary>
public abstract class Interrupt : KScriptableObject
{
    public Skill? ofSkill;

    /// <summary>Designers' hooks; the skill reads neither.</summary>
    public Func<bool>? IsInterup;
    public System.Action? whenTrigger;

    public virtual void Init(Skill skill) => ofSkill = skill;

    public abstract bool IsTrigger(Skill skill);
}

/// <summary>Cuts a skill short when its unit is stunned, silenced or otherwise held.</summary>
public class InterruptByCC : Interrupt
{
    CCharacter? watched;
    System.Action? check;

    System.Action Check => check ??= OnHeld;

    public override void Init(Skill skill)
    {
        base.Init(skill);
        if (skill.owner is not { } unit)
            return;
        Unwatch();
        watched = unit;
        unit.WatchHolds(Check);
    }

    public override bool IsTrigger(Skill skill) =>
        skill.owner.OrNull() is not { } unit
        || unit.IsAirBoned
        || unit.IsStunned
        || unit.IsRooted
        || unit.IsIntoStone
        || unit.IsTerrify
        || unit.IsHexed
        || unit.IsTaunted
        || unit.IsStasis
        || unit.IsSilenced;

    protected override void OnDestroy() => Unwatch();

    void OnHeld()
    {
        if (ofSkill is not null && IsTrigger(ofSkill))
            ofSkill.Interrupt();
    }

    // A copy watches one unit at a time, so that entering its phase again never adds a second handler.
    void Unwatch()
    {
        if (watched is not { } unit)
            return;
        unit.UnwatchHolds(Check);
        watched = null;
    }
}
