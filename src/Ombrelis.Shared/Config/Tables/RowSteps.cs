namespace Share.Configs;

/// <summary>Moves through rows that are listed as the steps of a ladder.</summary>
public static class RowSteps
{
    /// <summary>The row after the first match, or the match itself when it is the last row.</summary>
    public static T? RowAfter<T>(this List<T> rows, Predicate<T> match)
        where T : class =>
        rows.FindIndex(match) is >= 0 and var index ? rows[Math.Min(index + 1, rows.Count - 1)] : null;

    /// <summary>For the tables that keep their settings in their first row.</summary>
    public static T RequireFirst<T>(this List<T> rows) =>
        rows is [var first, ..] ? first : throw new InvalidDataException("The table needs at least one row.");

    /// <summary>The last step reached; the first row when none is.</summary>
    public static T StepReached<T>(this List<T> rows, Predicate<T> isReached) =>
        rows[Math.Max(rows.FindLastIndex(isReached), 0)];

    /// <summary>The step after the last one reached; the last row once all are.</summary>
    public static T StepAhead<T>(this List<T> rows, Predicate<T> isReached) =>
        rows[Math.Min(rows.FindLastIndex(isReached) + 1, rows.Count - 1)];
}
