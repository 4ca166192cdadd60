namespace Ombrelis.Roster;

/// <summary>Kha's relic: her mark slows the marked more, and from 60 her blazing second blow strikes harder.</summary>
public class KhaRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute, BaseCharacter>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    /// <summary>The mark's slowing is a cut: its first soft property holds the negative of the value.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNamePassive) && First is { } value)
            HeroRelics.SetPercent(modifier, -value, everyEntry: false);
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
