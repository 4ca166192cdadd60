namespace Ombrelis.Roster;

/// <summary>Giong's relic: the guard his sweep gives him, and the heave of his ultimate, both from the first tier.</summary>
public class SaintGiongRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute>? onModify;

    // Neither effect waits for the second tier: the level-60 value is read by the star alone.
    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onModify;
        owner.OnModifyAttribute += onModify ??= OnModified;
        HearSkillDamage(owner, OnCreateDamaged);
    }

    public void OnModified(ModifierAttribute modifier)
    {
        if (
            ReferenceEquals(modifier.controller, _Owner)
            && modifier.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            HeroRelics.SetPercent(modifier, value, everyEntry: false);
    }

    public void OnCreateDamaged(KSkill.Action action) => StrikeUltimate(action, Second);
}
