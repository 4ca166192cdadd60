namespace Ombrelis.Roster;

/// <summary>The steps the heroes' ground zones share.</summary>
public static class HeroZones
{
    /// <summary>
    /// One pulse of a zone at its point: the units its term finds there now are handed to the shape's tracker, with the
    /// time since the shape last counted.
    /// </summary>
    public static void Pulse(
        InsideShape shape,
        TargetBehaviour? zone,
        IAbilityExecuter? caster,
        Vector3 at,
        float time,
        List<IVisitor>? extra
    )
    {
        var inside = zone?.Func(caster, at) ?? [];
        shape.DoUpdate(caster, inside, time - shape.currentOverTime, extra);
    }
}
