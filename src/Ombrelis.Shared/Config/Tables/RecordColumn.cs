using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Share.Configs;

/// <summary>
/// Reads a column that a record declares itself, for an interface that names the column: a record lists each of its
/// columns once, as a field, and the tables that share columns read them through the interface.
/// </summary>
public static class RecordColumn
{
    static readonly ConcurrentDictionary<(Type Record, string Column), FieldInfo> fields = new();

    /// <summary>The record's field of the column's name, as the interface's type (a whole number read as a float).</summary>
    public static T Of<T>(object record, [CallerMemberName] string column = "")
    {
        var field = fields.GetOrAdd(
            (record.GetType(), column),
            static key =>
                key.Record.GetField(key.Column, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new MissingFieldException(key.Record.Name, key.Column)
        );
        var value = field.GetValue(record);
        return value is T same ? same : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;
    }
}
