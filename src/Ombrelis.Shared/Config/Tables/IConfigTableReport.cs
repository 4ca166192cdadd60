namespace Ombrelis.Config;

/// <summary>What a table's load made of its file, for the content checks: its columns, rows and problems.</summary>
public interface IConfigTableReport
{
    /// <summary>Everything that went wrong while the table was loaded.</summary>
    IReadOnlyList<ConfigProblem> Problems { get; }

    /// <summary>The column names in file order, as a header line gives them.</summary>
    IEnumerable<string> ColumnNames { get; }

    int Count { get; }
}
