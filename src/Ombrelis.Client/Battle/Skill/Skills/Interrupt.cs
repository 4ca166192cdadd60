namespace KSkill;

/// <summary>A reason to cut a skill's phase short, listed in the phase's data.</summary>
public abstract class Interrupt : KScriptableObject
{
    public Skill? ofSkill;

    public virtual void Init(Skill skill) => ofSkill = skill;

    public abstract bool IsTrigger(Skill skill);
}

/// <summary>Cuts a skill short when its unit is stunned, silenced or otherwise held.</summary>
public class InterruptByCC : Interrupt
{
    readonly HashSet<CCharacter> watched = [];
    System.Action? check;

    System.Action Check => check ??= OnHeld;

    public override void Init(Skill skill)
    {
        base.Init(skill);
        if (skill.owner is not { } unit)
            return;
        // Once per unit: a unit watched before, under an earlier owner, keeps its watch.
        unit.UnwatchHolds(Check);
        unit.WatchHolds(Check);
        watched.Add(unit);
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

    protected override void OnDestroy()
    {
        foreach (var unit in watched)
            unit.UnwatchHolds(Check);
        watched.Clear();
    }

    void OnHeld()
    {
        if (ofSkill is not null && IsTrigger(ofSkill))
            ofSkill.Interrupt();
    }
}
