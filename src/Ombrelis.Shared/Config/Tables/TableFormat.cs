using System.Globalization;
using System.Reflection;

namespace Ombrelis.Config;

/// <summary>The rules of a table file: which fields are columns, and how a cell becomes a value.</summary>
public static class TableFormat
{
    const string DatePattern = "yyyy-MM-dd HH:mm:ss,fff";

    // Numbers are read in the thread's culture, which the registry's scene object sets at start; dates are fixed.
    static CultureInfo Culture => CultureInfo.CurrentCulture;

    /// <summary>The public serialised fields that the record class declares itself, in declaration order.</summary>
    internal static FieldInfo[] ReadFieldInfo(Type record)
    {
        var fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return Array.FindAll(fields, field => !field.IsDefined(typeof(NonSerializedAttribute)));
    }

    internal static bool TryFill(object record, FieldInfo[] columns, string[] cells)
    {
        for (var i = 0; i < columns.Length; i++)
        {
            if (ConvertData(cells[i], columns[i].FieldType) is not { } value)
                return false;
            columns[i].SetValue(record, value);
        }
        return true;
    }

    static object? ConvertData(string cell, Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => ReadMember(cell, type),
            TypeCode.String => ReadText(cell),
            TypeCode.Int32 when cell.Length == 0 => 0,
            TypeCode.Int32 when int.TryParse(cell, Culture, out var number) => number,
            TypeCode.Int16 when short.TryParse(cell, Culture, out var number) => number,
            TypeCode.Int64 when long.TryParse(cell, Culture, out var number) => number,
            TypeCode.Single when float.TryParse(cell, Culture, out var number) => number,
            TypeCode.Double when double.TryParse(cell, Culture, out var number) => number,
            TypeCode.Boolean when cell is "1" or "0" => cell == "1",
            TypeCode.Boolean when bool.TryParse(cell, out var flag) => flag,
            TypeCode.DateTime
                when DateTime.TryParseExact(cell, DatePattern, CultureInfo.InvariantCulture, default, out var time) =>
                time,
            _ => null,
        };

    static object? ReadMember(string cell, Type type)
    {
        var names = Enum.GetNames(type);
        var wanted = cell.Trim();
        var name =
            cell.Length == 0
                ? names.FirstOrDefault()
                : Array.Find(names, name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        return name is null ? null : Enum.Parse(type, name);
    }

    /// <summary>A written "\n" is a line break; spreadsheet quoting is undone on the last line only.</summary>
    static string ReadText(string cell)
    {
        if (!cell.Contains('\\') && !cell.Contains('"'))
            return cell;

        var pieces = cell.Split(@"\n");
        var last = pieces[^1].Replace("\"\"", "\"");
        if (last.StartsWith('"'))
            last = last[1..];
        pieces[^1] = last.EndsWith('"') ? last[..^1] : last;
        return string.Join('\n', pieces);
    }
}
