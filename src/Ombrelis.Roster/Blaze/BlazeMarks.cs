namespace Ombrelis.Roster;

/// <summary>Blaze's lingering marks: one per unit, stacking while it lasts, a fresh one once it has run out.</summary>
public static class BlazeMarks
{
    /// <param name="entries">How many times a new mark is listed; each listing counts on its own.</param>
    public static void Mark(
        List<StackableLingeringMark> marks,
        StackableLingeringMark? template,
        ICharacter unit,
        BaseCharacter? blaze,
        int entries
    )
    {
        var found = marks.Find(mark => mark.markedTarget == unit);
        if (found is { IsCompleted: false })
        {
            found.Act(null!, [], null);
            return;
        }
        if (found is not null)
            marks.Remove(found);
        if (template is null || blaze is null)
            return;
        var copy = (StackableLingeringMark)template.DeepCopy();
        copy.Act(blaze, [unit], blaze.GetPowerSpellFactor());
        for (var i = 0; i < entries; i++)
            marks.Add(copy);
    }
}
