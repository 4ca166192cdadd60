/*
 * Finds the awakened ultimate and the awakened first skill among its owner's skills and hooks into
 * both. A use of the ultimate leads to the healing event of that cast's ability, where the first
 * tier's value is added to the heal. With the second tier, the opening buffs held by the first
 * skill's ability are swapped for one critical modifier.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's relic: each kill during her ultimate heals her more, and from 60 her opening buffs give way to
/// a sharper critical edge.
/// </summary>
public class HazardAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public ModifierAttribute? NewCritBuffConfig;

    public ModifierAttribute? NewCritBuffConfigUsed;
    public MrsHazardAwakenUltimate? CachUltimate;
    public MrsHazardAwakenAbility1? CachAbility;

    System.Action<Skill>? check;
    System.Action<HealingValue>? onHeal;

    System.Action<HealingValue> Healed => onHeal ??= OnHeroHealed;

    protected override void Hook(BaseCharacter owner)
    {
        foreach (var skill in owner.skillController?.AllSkills ?? [])
        {
            if (skill.ability is MrsHazardAwakenUltimate)
            {
                // On the first pass check is still null and removing it does nothing; on a later
                // one the same delegate comes off before it goes on, so one use gets one answer.
                skill.OnUseSkill -= check;
                skill.OnUseSkill += check ??= _Check;
                continue;
            }
            if (skill.ability is not MrsHazardAwakenAbility1)
                continue;
            NewCritBuffConfigUsed = NewCritBuffConfig?.DeepCopy() as ModifierAttribute;
            if (!this.HasSecondTier || NewCritBuffConfigUsed is null)
                continue;
            // The tier's value goes into the deep copy, not the authored modifier; without a
            // value, or with no first entry, the copied number stands.
            if (NewCritBuffConfigUsed.SoftProperties is [{ } first, ..] && this.Buff60(Level60Buff) is { } edge)
                first.valueModify.flatValue = edge;
            if (skill._AbilityController?.CachingInit is not MrsHazardAwakenAbility1 ability)
                continue;
            CachAbility = ability;
            // The old buffs are reset while the list still holds them. Their successor acts at
            // once and also joins the list, which the ability's Initialize applies when it runs.
            foreach (var action in ability.BuffListWhenInit)
                action?.Reset();
            ability.BuffListWhenInit.Clear();
            NewCritBuffConfigUsed.Act(owner, [owner], owner.GetPowerSpellFactor());
            ability.BuffListWhenInit.Add(NewCritBuffConfigUsed);
        }
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not MrsHazardAwakenUltimate ultimate)
            return;
        CachUltimate = ultimate;
        ultimate.OnHeroHeal -= Healed;
        ultimate.OnHeroHeal += Healed;
    }

    public void OnHeroHealed(HealingValue value)
    {
        if (this.Buff30(Level30Buff) is { } more)
            value._Value += more;
    }
}
