namespace Ombrelis.Config;

/// <summary>A table whose rows are found by their integer <c>id</c> column.</summary>
public abstract class IdTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : class, new()
{
    public TRecord? GetConfigById(int id) => GetRecordByIndex("id", id);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        foreach (var row in Rows)
            Prepare(row);
    }

    /// <summary>Derives what one row needs, in file order.</summary>
    protected virtual void Prepare(TRecord row) { }
}
