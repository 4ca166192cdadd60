using System.Reflection;

namespace Ombrelis.Config;

/// <summary>
/// An ordered list of rows with indexes by field. The public fields of <typeparamref name="TRecord"/> are the columns,
/// in order; fields marked <see cref="NonSerializedAttribute"/> are derived in <see cref="RebuildIndex"/>.
/// Rows and lists that a table hands out are its own: callers must not change them.
/// </summary>
public partial class DVConfigDataTable<TRecord> : IDVConfigDataTable
    where TRecord : class, new()
{
    readonly Dictionary<string, object> rebuildIndex = [];
    readonly FieldInfo[] fields;

    /// <summary>An empty table, not loaded, whose columns are known from now on.</summary>
    public DVConfigDataTable() => fields = TableFormat.ReadFieldInfo(typeof(TRecord));

    public bool isLoaded { get; private set; }
    public List<TRecord> Records { get; private set; } = [];

    public TRecord? GetRecordByIndex<TKey>(string fieldName, TKey? compareValue)
        where TKey : notnull => GetRecordsByIndex(fieldName, compareValue)?[0];

    /// <summary>The matching rows in file order, or null: never an empty list.</summary>
    public List<TRecord>? GetRecordsByIndex<TKey>(string fieldName, TKey? compareValue)
        where TKey : notnull =>
        compareValue is not null && rebuildIndex.GetValueOrDefault(fieldName) is IndexField<TKey> index
            ? index.GetValueOrDefault(compareValue)
            : null;

    public virtual void Clear()
    {
        Records.Clear();
        rebuildIndex.Clear();
        Report.Clear();
    }

    public void CopyFrom(List<TRecord> desRecords) => Replace(Records, desRecords);

    public void CopyTo(List<TRecord> newRecords) => Replace(newRecords, Records);

    /// <summary>Builds indexes and derived fields after a load. Walk <see cref="Rows"/>, so that errors name a line.</summary>
    protected virtual void RebuildIndex() { }

    protected void RebuildIndexByField<TKey>(string fieldName)
        where TKey : notnull
    {
        var field =
            typeof(TRecord).GetField(fieldName) ?? throw new ArgumentException($"Field [{fieldName}] not found");
        var index = new IndexField<TKey>();
        rebuildIndex[fieldName] = index;
        foreach (var record in Records)
        {
            if (field.GetValue(record) is { } key)
                index.TryAdd((TKey)key, record);
        }
    }

    /// <summary>The rows whose indexed field holds each value, in file order.</summary>
    sealed class IndexField<TKey> : Dictionary<TKey, List<TRecord>>
        where TKey : notnull;

    static void Replace(List<TRecord> target, List<TRecord> source)
    {
        if (target == source)
            return;
        target.Clear();
        target.AddRange(source);
    }
}
