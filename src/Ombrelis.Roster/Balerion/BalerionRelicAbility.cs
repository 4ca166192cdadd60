namespace Ombrelis.Roster;

/// <summary>Balerion's relic: his hunter's eye drinks more of the blood he draws, and from 60 his roar strikes harder.</summary>
public class BalerionRelicAbility : NamedRelicAbility<float>
{
    const string LifeLeech = "ModifyLifeLeech";

    Action<ModifierAttribute>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onModified;
        owner.OnModifyAttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    /// <summary>Of the eye's soft properties only the life leech changes, to the tier's points.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (modifier.controller != _Owner || !modifier.Passes(BuffNamePassive) || First is not { } value)
            return;
        foreach (var entry in modifier.SoftProperties)
            if (entry.PropertiesName == LifeLeech)
                entry.valueModify.flatValue = value;
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
