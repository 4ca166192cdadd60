/*
 * Turns log calls into whole lines and hands them to the installed host logger, or to SharedLog
 * when there is none. The short forms and the dumps of collections all end in WriteLogic, which
 * picks the destination and holds DebugLogLock while a line goes out. FindConstName stands apart:
 * it looks a number up in a table that reflection builds once for each type.
 */
using System.Globalization;
using System.Reflection;

namespace Share.NetworkV2.Utils;

public enum DebuggerLevel
{
    Warning,
    Error,
    Trace,
    Info,
}

/// <summary>The network log. A text is a format string only when arguments come with it.</summary>
public static class Debugger
{
    /// <summary>Held while a line is written, so that lines from several threads never interleave.</summary>
    public static readonly object DebugLogLock = new();

    /// <summary>Takes every line when a host installs it; otherwise the lines go to the device log.</summary>
    public static ILogger? Logger { get; set; }

    public static void Write(string text, params object?[] args) => WriteLogic(DebuggerLevel.Trace, text, args);

    public static void Write(DebuggerLevel level, string text, params object?[] args) => WriteLogic(level, text, args);

    /// <summary>
    /// Gives the same result as Write, since no level is filtered out in either.
    /// </summary>
    public static void WriteForce(string text, params object?[] args) => WriteLogic(DebuggerLevel.Trace, text, args);

    public static void WriteForce(DebuggerLevel level, string text, params object?[] args) =>
        WriteLogic(level, text, args);

    /// <summary>
    /// The prefix joins the format string before the arguments go in. It holds no braces, so {0}
    /// still means the first argument.
    /// </summary>
    public static void WriteError(string text, params object?[] args) =>
        WriteLogic(DebuggerLevel.Error, "[Error] " + text, args);

    public static void WriteWarning(string text, params object?[] args) =>
        WriteLogic(DebuggerLevel.Warning, "[Warning] " + text, args);

    public static void Write<T>(ICollection<T>? collection, string? name, Func<T, string>? keyOf = null)
    {
        if (collection is null)
            return;
        // The name is already in the text and no arguments follow, so WriteLogic does not parse
        // braces in it. Each line takes the lock on its own, so lines of other threads may fall
        // between the entries.
        Write($"Collection {name}:");
        foreach (var element in collection)
            WriteEntry(keyOf?.Invoke(element), element);
    }

    public static void Write<TKey, TValue>(
        IDictionary<TKey, TValue>? dictionary,
        string? name,
        Func<TKey, string>? keyOf = null
    )
    {
        // A null dictionary writes nothing, while an empty one still writes its title.
        if (dictionary is null)
            return;
        Write($"Dictionary {name}:");
        foreach (var (key, value) in dictionary)
            WriteEntry(keyOf is null ? key : keyOf(key), value);
    }

    public static void WriteLogic(DebuggerLevel level, string text, params object?[] args)
    {
        if (Logger is { } host)
        {
            // The host gets the text unformatted, with its arguments beside it. Other threads'
            // lines wait until it returns.
            lock (DebugLogLock)
                host.WriteNet(level, text, args);
            return;
        }
        // Formatting comes before the lock, so it holds up no other thread. The invariant culture
        // makes "took {0} ms" with 1.5 read "took 1.5 ms" in every locale.
        var line = args.Length > 0 ? string.Format(CultureInfo.InvariantCulture, text, args) : text;
        lock (DebugLogLock)
        {
            if (level == DebuggerLevel.Error)
                SharedLog.Error(line);
            else if (level == DebuggerLevel.Warning)
                SharedLog.Warning(line);
            else
                SharedLog.Info(line);
        }
    }

    /// <summary>The name of the first constant of <typeparamref name="T"/> that has this value.</summary>
    public static string FindConstName<T>(int code) =>
        Constants<T>.Names.GetValueOrDefault(code)
        ?? string.Format(CultureInfo.InvariantCulture, "Unknown prop: {0}", code);

    static void WriteEntry(object? key, object? value) => Write("  ** {0} => {1}", key, value);

    static class Constants<T>
    {
        /// <summary>
        /// Metadata tokens follow the order of declaration, so of two constants with the value 5
        /// the first declared gives the name. Without the grouping, ToDictionary would throw on the
        /// second.
        /// </summary>
        public static readonly Dictionary<int, string> Names = typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .OrderBy(field => field.MetadataToken)
            .GroupBy(field => (int)field.GetRawConstantValue()!)
            .ToDictionary(sameValue => sameValue.Key, sameValue => sameValue.First().Name);
    }
}
