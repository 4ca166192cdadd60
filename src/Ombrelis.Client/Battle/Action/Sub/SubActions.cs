/*
 * Walks a follow-up list in order and hands each entry the same arguments, passing over null
 * entries. The units list is shared by the whole walk, so a unit that one action takes off it is
 * gone for the actions after it.
 */
namespace KSkill;

/// <summary>The steps that every kind of sub-action takes over its list of follow-up actions.</summary>
public static class SubActions
{
    public static void ActAll<T>(
        List<T?> actions,
        IAbilityExecuter caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
        where T : Action
    {
        foreach (var action in actions)
            action?.Act(caster, units, extra);
    }

    /// <summary>
    /// Accepts a null caster, unlike ActAll and UpdateAll, and hands it on as it is.
    /// </summary>
    public static void RemoveAll<T>(
        List<T?> actions,
        IAbilityExecuter? caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
        where T : Action
    {
        foreach (var action in actions)
            action?.Remove(caster, units, extra);
    }

    public static void ResetAll<T>(List<T?> actions)
        where T : Action
    {
        foreach (var action in actions)
            action?.Reset();
    }

    public static void UpdateAll(
        List<ActionOverTime?> actions,
        IAbilityExecuter caster,
        List<ICharacter> units,
        float step,
        List<IVisitor>? extra
    )
    {
        // Completion is not checked here, so a finished action still gets steps while its group is
        // updated.
        foreach (var action in actions)
            action?.DoUpdate(caster, units, step, extra);
    }

    /// <summary>False while there is nothing to run.</summary>
    public static bool AllCompleted(List<ActionOverTime?>? actions) =>
        actions is { Count: > 0 } && actions.TrueForAll(action => action?.IsCompleted != false);
}
