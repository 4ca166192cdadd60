namespace KSkill;

/// <summary>
/// The target lists that skills hand their actions at every update. An action may keep the list it was given, or take a
/// refused unit off it, so the same list is handed again only while it is as it went out; otherwise a new one is made.
/// </summary>
public static class TargetLists
{
    /// <summary>An empty list, the one kept while nothing has filled it.</summary>
    public static List<ICharacter> None(ref List<ICharacter>? kept) => kept is { Count: 0 } ? kept : kept = [];

    /// <summary>A list of the one unit, the one kept while it holds that unit alone.</summary>
    public static List<ICharacter> Only(ICharacter unit, ref List<ICharacter>? kept) =>
        kept is [var only] && ReferenceEquals(only, unit) ? kept : kept = [unit];

    /// <summary>
    /// A copy of <paramref name="items"/> to walk while they change, in a list taken from <paramref name="spare"/>;
    /// give it back with <see cref="GiveBack"/>. A walk within the walk gets a list of its own.
    /// </summary>
    public static List<T> Snapshot<T>(List<T> items, ref List<T>? spare)
    {
        var copy = spare ?? [];
        spare = null;
        copy.AddRange(items);
        return copy;
    }

    public static void GiveBack<T>(List<T> copy, ref List<T>? spare)
    {
        copy.Clear();
        spare = copy;
    }
}
