using System.Runtime.CompilerServices;

namespace Ombrelis.Config;

/// <summary>
/// What the loads of one table made of its files, for the content checks: every problem met, and the line each row
/// came from. Kept beside the table, one for each table.
/// </summary>
public sealed class ConfigTableReport
{
    static readonly ConditionalWeakTable<IDVConfigDataTable, ConfigTableReport> reports = new();

    readonly List<ConfigProblem> problems = [];
    readonly Dictionary<object, int> lines = new(ReferenceEqualityComparer.Instance);
    readonly Type? record;

    ConfigTableReport(IDVConfigDataTable table)
    {
        record = RecordOf(table.GetType());
        Source = record?.Name ?? table.GetType().Name;
    }

    public static ConfigTableReport Of(IDVConfigDataTable table) => reports.GetValue(table, static table => new(table));

    /// <summary>Everything that went wrong while the table was loaded.</summary>
    public IReadOnlyList<ConfigProblem> Problems => problems;

    /// <summary>The column names in file order, as a header line gives them.</summary>
    public IEnumerable<string> ColumnNames =>
        record is null ? [] : TableFormat.ReadFieldInfo(record).Select(column => column.Name);

    /// <summary>The file or asset that the table was last loaded from.</summary>
    internal string Source { get; set; }

    /// <summary>The row that the table's index rebuild is at; none outside it.</summary>
    internal object? RowInHand { get; set; }

    internal int LineInHand => RowInHand is null ? 0 : lines.GetValueOrDefault(RowInHand);

    internal void NoteLine(object row, int line) => lines[row] = line;

    internal void Add(int line, string message, Exception? error = null)
    {
        problems.Add(new(Source, line, message));
        SharedLog.Error(message, error);
    }

    internal void Clear()
    {
        problems.Clear();
        lines.Clear();
    }

    static Type? RecordOf(Type table)
    {
        for (var type = table; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DVConfigDataTable<>))
                return type.GetGenericArguments()[0];
        }
        return null;
    }
}

/// <summary>A table's report, read from the table.</summary>
public static class ConfigTableReports
{
    extension(IDVConfigDataTable table)
    {
        /// <inheritdoc cref="ConfigTableReport.Problems"/>
        public IReadOnlyList<ConfigProblem> Problems => ConfigTableReport.Of(table).Problems;

        /// <inheritdoc cref="ConfigTableReport.ColumnNames"/>
        public IEnumerable<string> ColumnNames => ConfigTableReport.Of(table).ColumnNames;
    }
}
