namespace Ombrelis.Roster;

/// <summary>The ways the heroes' abilities cast and copy their designer action lists.</summary>
public static class HeroActions
{
    /// <summary>Each action that still exists, in list order, with the caster's spell power as extra.</summary>
    public static void Apply(List<KSkill.Action?> actions, BaseCharacter? caster, List<ICharacter> targets)
    {
        if (caster is null)
            return;
        var power = caster.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            if (action is { IsDestroyed: false })
                action.Act(caster, targets, power);
        }
    }

    /// <summary>Each action that still exists, in list order, with no extra: the caster's spell power leaves it as designed.</summary>
    public static void ApplyPlain(List<KSkill.Action?> actions, BaseCharacter? caster, List<ICharacter> targets)
    {
        if (caster is null)
            return;
        foreach (var action in actions)
        {
            if (action is { IsDestroyed: false })
                action.Act(caster, targets, null);
        }
    }

    /// <summary>Like <see cref="Apply"/>, each action reset first, so that it acts afresh.</summary>
    public static void Reapply(List<KSkill.Action?> actions, BaseCharacter? caster, List<ICharacter> targets)
    {
        if (caster is null)
            return;
        var power = caster.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            if (action is not { IsDestroyed: false })
                continue;
            action.Reset();
            action.Act(caster, targets, power);
        }
    }

    /// <summary>Takes back each action that still exists, in list order.</summary>
    public static void Remove(List<KSkill.Action?> actions, BaseCharacter? caster, List<ICharacter> targets)
    {
        var power = caster?.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            if (action is { IsDestroyed: false })
                action.Remove(caster, targets, power);
        }
    }

    /// <summary>Takes back each action that still exists, in list order, with no extra, as it was acted.</summary>
    public static void RemovePlain(List<KSkill.Action?> actions, BaseCharacter? caster, List<ICharacter> targets)
    {
        foreach (var action in actions)
        {
            if (action is { IsDestroyed: false })
                action.Remove(caster, targets, null);
        }
    }

    /// <summary>Destroys the copies a list holds and fills it with fresh copies of the designer's list.</summary>
    public static void Renew<T>(List<T?> used, List<T?> designed)
        where T : KScriptableObject
    {
        foreach (var copy in used)
            copy?.DestroyNow();
        used.Clear();
        used.AddRange(KScriptableObject.CopyAll(designed));
    }

    /// <summary>
    /// Fills an empty list, once for each copy of an ability, with copies of the designer's list: an action keeps the
    /// units it touched, and the designer's own would keep them past their battle.
    /// </summary>
    public static List<T?> Own<T>(List<T?> used, List<T?> designed)
        where T : KScriptableObject
    {
        if (used.Count == 0 && designed.Count > 0)
            used.AddRange(KScriptableObject.CopyAll(designed));
        return used;
    }
}
