using System.Globalization;

namespace Ombrelis.Config;

public partial class DVConfigDataTable<TRecord>
{
    /// <summary>What the loads made of the files: problems, and the line of each row.</summary>
    ConfigTableReport Report => ConfigTableReport.Of(this);

    /// <summary>The records, for <see cref="RebuildIndex"/>: an error inside the loop is reported at the row's line.</summary>
    protected IEnumerable<TRecord> Rows
    {
        get
        {
            foreach (var record in Records)
            {
                Report.RowInHand = record;
                yield return record;
            }
            Report.RowInHand = null;
        }
    }

    /// <summary>Appends the rows of a file. The path lies below the content folder and has no extension.</summary>
    public virtual void LoadFromAssetPath(string path, bool useAppDataPath)
    {
        if (fields.Length == 0)
            return;
        var task = LoadReaderAsync(() => ConfigTables.Instance.Source.Read(path, useAppDataPath), path).GetEnumerator();
        // Its first step reads every row, so the table is whole when this returns; the registry paces the rest.
        task.MoveNext();
        ConfigTables.Instance.StartLoadTask(task);
    }

    /// <summary>The load task: reads the rows, rebuilds the indexes and marks the table loaded, then waits a frame.</summary>
    IEnumerable<bool> LoadReaderAsync(Func<string> readText, string path)
    {
        Load(path, $"Load config {path}", readText);
        yield return true;
    }

    public virtual void LoadFromTextAsset(ConfigText asset) =>
        Load(asset.Name, $"Load textasset {asset.Name}", () => asset.Text);

    /// <summary>Replaces the rows by those of a JSON array.</summary>
    public virtual void LoadFromJson(string json)
    {
        Report.RowInHand = null;
        try
        {
            Records = TableJson.Read<List<TRecord>>(json) ?? Records;
            RebuildIndex();
        }
        catch (Exception error)
        {
            Report.Add(
                Report.LineInHand,
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} Load Json Failed!. Error: {1}",
                    typeof(TRecord).Name,
                    error.Message
                ),
                error
            );
        }
    }

    public virtual string ConvertToJson()
    {
        try
        {
            return TableJson.Write(new RecordJsonData { data = Records });
        }
        catch (Exception error)
        {
            SharedLog.Error(error.Message, error);
            return "";
        }
    }

    /// <summary>For a fault in the current one of <see cref="Rows"/> that should not end the rebuild.</summary>
    protected void ReportProblem(string message) => Report.Add(Report.LineInHand, message);

    /// <summary>Parses every row, reporting the malformed ones without letting them end the rebuild.</summary>
    protected void ParseEachApart(Action<TRecord> parse, Func<TRecord, string> describeFailure)
    {
        foreach (var row in Rows)
        {
            try
            {
                parse(row);
            }
            catch (Exception error)
            {
                Report.Add(Report.LineInHand, describeFailure(row), error);
            }
        }
    }

    void Load(string name, string logPrefix, Func<string> readText)
    {
        Report.Source = name;
        Report.RowInHand = null;
        try
        {
            ReadRows(readText(), logPrefix);
            RebuildIndex();
            isLoaded = true;
        }
        catch (Exception error)
        {
            Report.Add(Report.LineInHand, $"{logPrefix} failed: {error.Message}", error);
        }
    }

    void ReadRows(string text, string logPrefix)
    {
        using var reader = new StringReader(text);
        reader.ReadLine();
        for (var row = 1; reader.ReadLine() is { } line; row++)
        {
            var cells = line.Split('\t');
            var record = new TRecord();
            if (cells.Length < fields.Length)
                Report.Add(row + 1, $"{logPrefix} line {row} error {cells.Length},{fields.Length}");
            else if (!TableFormat.TryFill(record, fields, cells))
                Report.Add(row + 1, $"{logPrefix} line {row} error");
            else
            {
                Records.Add(record);
                Report.NoteLine(record, row + 1);
            }
        }
    }

    /// <summary>The wrapper that the JSON form of a table is written in.</summary>
    sealed class RecordJsonData
    {
        public List<TRecord> data = [];
    }
}
