using System.Text;

namespace QUV;

/// <summary>Small operations on sequences and grids.</summary>
public static class Extensions
{
    /// <summary>
    /// Counts the sequence once, then hands over the element now at each position: what <paramref name="act"/> adds
    /// is not reached, and a walk whose sequence shrinks under it ends where the sequence now ends.
    /// </summary>
    public static void Foreach<T>(this IEnumerable<T>? input, Action<T>? act) =>
        input.Foreach((element, _) => act?.Invoke(element));

    /// <inheritdoc cref="Foreach{T}(IEnumerable{T}, Action{T})"/>
    public static void Foreach<T>(this IEnumerable<T>? input, Action<T, int>? act)
    {
        if (input is null)
            return;
        var count = input.Count();
        for (var position = 0; position < count; position++)
        {
            using var rest = input.Skip(position).GetEnumerator();
            if (!rest.MoveNext())
                return;
            act?.Invoke(rest.Current, position);
        }
    }

    public static T? GetRandom<T>(this IEnumerable<T>? input) =>
        input?.ToList() is [_, ..] elements ? RandomStream.Rules.Pick(elements) : default;

    /// <summary>Reads a member's name in any case. Call it through the class: Shared has a stricter one of this name.</summary>
    public static T ToEnum<T>(string? input)
        where T : struct, Enum
    {
        if (!Enum.TryParse(input, ignoreCase: true, out T value))
            Log.Error($"Cannot Parse ${input} to ${typeof(T).FullName}");
        return value;
    }

    /// <summary>The grid as it lies on the board, the far row first, with some cells in brackets.</summary>
    public static string ArrayToString(this int[,] input, params Vector2Int[] highlights)
    {
        var text = new StringBuilder();
        for (var row = input.GetLength(1) - 1; row >= 0; row--)
        {
            text.Append('\n');
            for (var x = 0; x < input.GetLength(0); x++)
                text.Append(highlights.Contains(new(x, row)) ? $"[{input[x, row]}]\t" : $"{input[x, row]}\t");
        }
        return text.ToString();
    }
}
