namespace Ombrelis.Roster;

/// <summary>
/// What every relic shares: the strength of each tier by the hero's ultimate star, the name test on actions, and the
/// running copies of the hero's skills that relics write into.
/// </summary>
public static class HeroRelics
{
    public const int SecondTier = BaseRelicAbility.SecondTier;

    extension(BaseRelicAbility relic)
    {
        /// <summary>The level-30 value: one entry for each of stars 1 to 3, the third for any star above. None when the list is empty.</summary>
        public float? Buff30(IReadOnlyList<float> values) =>
            Pick(values, BaseRelicAbility.TierIndex(BaseRelicAbility.FirstTier, relic.UltimateStar));

        public float? Buff30(IReadOnlyList<int> values) => relic.Buff30([.. values.Select(value => (float)value)]);

        /// <summary>The level-60 value: the first entry for stars 1 to 3, then one for each star above 3.</summary>
        public float? Buff60(IReadOnlyList<float> values) =>
            Pick(values, BaseRelicAbility.TierIndex(SecondTier, relic.UltimateStar));

        public float? Buff60(IReadOnlyList<int> values) => relic.Buff60([.. values.Select(value => (float)value)]);

        public bool HasSecondTier => relic.level >= SecondTier;

        /// <summary>
        /// A damage passing the first name takes the first tier's value; otherwise, from 60, one passing the second
        /// name takes the second tier's.
        /// </summary>
        public void StrikeByTier(
            KSkill.Action action,
            (string Name, IReadOnlyList<float> Values) first,
            (string Name, IReadOnlyList<float> Values) second
        )
        {
            if (action is not CreateDamage damage)
                return;
            if (damage.Passes(first.Name))
            {
                if (relic.Buff30(first.Values) is { } value)
                    damage.PercentBasedOnCasterAttribute = new(value);
            }
            else if (relic.HasSecondTier && damage.Passes(second.Name) && relic.Buff60(second.Values) is { } value)
                damage.PercentBasedOnCasterAttribute = new(value);
        }
    }

    // A star past the designer's list reads its last entry, so that a battle never fails on a short list.
    static float? Pick(IReadOnlyList<float> values, int index) =>
        values.Count == 0 ? null : values[Math.Clamp(index, 0, values.Count - 1)];

    /// <summary>An action passes a filter when its name holds the filter's text; an empty filter passes every action.</summary>
    public static bool Passes(this KScriptableObject action, string filter) =>
        action.Name.Contains(filter, StringComparison.Ordinal);

    /// <summary>The running copy of each of the hero's skills, in skill order, that has one.</summary>
    public static IEnumerable<(Skill Skill, BaseAbility Copy)> SkillCopies(BaseCharacter? hero)
    {
        foreach (var skill in hero?.skillController?.AllSkills ?? [])
            if (skill._AbilityController?.CachingInit is { } copy)
                yield return (skill, copy);
    }

    /// <summary>The hero's skills whose designer ability is of the class.</summary>
    public static IEnumerable<Skill> SkillsOf<T>(BaseCharacter? hero)
        where T : BaseAbility => (hero?.skillController?.AllSkills ?? []).Where(skill => skill.ability is T);

    /// <summary>Hears each start of the hero's skills that pass the test, never twice.</summary>
    public static void HookStarts(BaseCharacter hero, Func<Skill, bool> which, System.Action<Skill> check)
    {
        foreach (var skill in hero.skillController?.AllSkills ?? [])
            if (which(skill))
            {
                skill.OnUseSkill -= check;
                skill.OnUseSkill += check;
            }
    }

    /// <summary>The percent of the modifier's first soft property, or of every one.</summary>
    public static void SetPercent(ModifierAttribute modifier, float value, bool everyEntry)
    {
        foreach (var entry in everyEntry ? modifier.SoftProperties : modifier.SoftProperties.Take(1))
            entry.valueModify.percent = value;
    }

    /// <summary>
    /// Starts the hero's relic at a tier and star as its engravings would, and answers the running copy; none when the
    /// hero has no relic.
    /// </summary>
    public static BaseRelicAbility? Start(BaseCharacter hero, int level, int star)
    {
        if (
            GameConfigManager.configHero.GetConfigRecordById(hero.Id) is not { } row
            || AbilityManager.GetAbility(EngraveManager.RelicName(row.catalogId)) is not BaseRelicAbility relic
        )
            return null;
        (relic.level, relic.UltimateStar) = (level, star);
        var controller = AbilityManager.AddExtraAbility(hero, relic);
        controller?.StartAbility();
        return controller?.CachingInit as BaseRelicAbility;
    }

    /// <summary>Keepy's lantern of the form given is set as the relic asks; answers the running copy.</summary>
    public static TLantern? KeepLantern<TLantern>(BaseCharacter hero, System.Action<TLantern> keep)
        where TLantern : BaseAbility
    {
        TLantern? found = null;
        foreach (var (_, copy) in SkillCopies(hero))
            if (copy is TLantern lantern)
            {
                found = lantern;
                keep(lantern);
            }
        return found;
    }
}
