namespace Ombrelis.Tests.Config;

/// <summary>
/// A table binds cells to columns by position alone, so a record's columns must be exactly the fields that its own
/// declaration lists, in that order: a column that a base class supplied would sit where the record does not show it.
/// </summary>
public class RecordColumnTests
{
    class Shared
    {
        public int inherited = 1;
    }

    sealed class Row : Shared
    {
        public string own = "";

        [NonSerialized]
        public int derived = 1;
        public float last = 1;
    }

    [Fact]
    public void OnlyTheFieldsARecordDeclaresItselfAreColumns() =>
        Assert.Equal(["own", "last"], TableFormat.ReadFieldInfo(typeof(Row)).Select(field => field.Name));

    [Fact]
    public void EveryTableRecordDerivesFromNoOtherClass()
    {
        var records = TableRecords();
        Assert.Contains(typeof(ConfigGearUltimateTier4Record), records);
        Assert.Empty(records.Where(record => record.BaseType != typeof(object)).Select(record => record.Name));
    }

    // The tier tables write accuracy as a whole number, the plain table as a float: the shared view reads both.
    [Fact]
    public void ASharedColumnIsReadFromTheRecordsOwnFieldOfItsName()
    {
        IGearRecord tier = new ConfigGearUltimateTier1Record
        {
            id = 7,
            accuracy = 12,
            displayName = "Helm",
        };
        IGearRecord plain = new ConfigGearRecord { accuracy = 2.5f };

        Assert.Equal((7, 12f, "Helm", 2.5f), (tier.id, tier.accuracy, tier.displayName, plain.accuracy));
    }

    /// <summary>The record class of every table class that the shared tables define.</summary>
    static List<Type> TableRecords() =>
        [
            .. typeof(TableFormat)
                .Assembly.GetTypes()
                .SelectMany(Bases)
                .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DVConfigDataTable<>))
                .Select(table => table.GetGenericArguments()[0])
                .Where(record => !record.IsGenericParameter)
                .Distinct(),
        ];

    static IEnumerable<Type> Bases(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            yield return parent;
    }
}
