using System.Text.RegularExpressions;

namespace Ombrelis.Dev;

/// <summary>Finds the tool's verbs, shots, rules and benchmarks, so that adding one means adding one class.</summary>
static partial class Discovery
{
    /// <summary>One of each subclass that can be made without arguments, in the order of their names.</summary>
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type =>
                    type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null
                )
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>Calls a <c>RowCopyBenchmark</c> "row-copy", given the suffix "Benchmark".</summary>
    public static string NameOf(object thing, string suffix)
    {
        var name = thing.GetType().Name;
        var stem = name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name;
        return WordBoundary.Replace(stem, "-").ToLowerInvariant();
    }

    /// <summary>The one of that name; otherwise a failure that lists the names there are.</summary>
    public static T Pick<T>(this IReadOnlyList<T> all, string name, Func<T, string> nameOf, string kind)
        where T : class =>
        all.FirstOrDefault(each => nameOf(each).Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new DevException($"There is no {kind} '{name}'. There are: {string.Join(", ", all.Select(nameOf))}.");

    /// <summary>Those that are named, or all when none is.</summary>
    public static List<T> Choose<T>(this List<T> all, string[]? names, Func<T, string> nameOf, string kind)
        where T : class => names is null or [] ? all : [.. names.Select(name => all.Pick(name, nameOf, kind))];

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordBoundary { get; }
}
