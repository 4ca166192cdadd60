namespace KSkill;

/// <summary>How the zones that carry lists of actions for entering, staying and closing run those lists.</summary>
internal static class ZoneActions
{
    /// <summary>Every set action of the list, in order, on the units.</summary>
    internal static void ActAll(
        List<Action?> actions,
        IAbilityExecuter caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
    {
        foreach (var action in actions)
            action?.Act(caster, units, extra);
    }

    /// <summary>The zone's close: its shake, when it has one, then the closing actions on the units inside.</summary>
    internal static void Close(
        string cameraShake,
        List<Action?> whenComplete,
        IAbilityExecuter caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
    {
        if (!string.IsNullOrEmpty(cameraShake))
            Shaker.Shake(cameraShake);
        ActAll(whenComplete, caster, units, extra);
    }

    /// <summary>Takes the entering and the staying actions back off the units that left; the closing ones stay.</summary>
    internal static void TakeOff(
        List<Action?> whenIntoPlace,
        List<Action?> inPlace,
        IAbilityExecuter? caster,
        List<ICharacter> units,
        List<IVisitor>? extra
    )
    {
        if (units is not { Count: > 0 })
            return;
        foreach (var action in whenIntoPlace)
            action?.Remove(caster, units, extra);
        foreach (var action in inPlace)
            action?.Remove(caster, units, extra);
    }
}
