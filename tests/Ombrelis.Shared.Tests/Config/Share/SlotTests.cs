using Ombrelis.Tests.Model;

namespace Ombrelis.Tests.Config;

/// <summary>Tests that build small tables. Each table stands in its slot until the test ends.</summary>
public abstract class SlotTests : ClockedTests
{
    readonly IDVConfigDataTable[] saved = [.. ConfigTables.listFieldInfos.Select(slot => slot.Table)];

    public override void Dispose()
    {
        foreach (var (slot, table) in ConfigTables.listFieldInfos.Zip(saved))
        {
            var replaced = slot.Table != table;
            slot.Table = table;
            // The pack families are shared by every pack table: they hold the rows of the last one loaded.
            if (replaced && table is ConfigIAPPack packs)
                packs.LoadFromJson(packs.ConvertToJson());
        }
        base.Dispose();
    }

    /// <summary>Rows name only the columns that matter to the test.</summary>
    protected static T Table<T>(params object[] rows)
        where T : IDVConfigDataTable, new()
    {
        var table = Unchecked<T>(rows);
        Assert.Empty(table.Problems);
        return table;
    }

    protected static T Unchecked<T>(params object[] rows)
        where T : IDVConfigDataTable, new()
    {
        var table = new T();
        table.LoadFromJson(Json.Write(rows));
        if (ConfigTables.listFieldInfos.FirstOrDefault(slot => slot.TableType == typeof(T)) is { } slot)
            slot.Table = table;
        return table;
    }

    protected static Random Roll(double value) => new FixedRoll(value);

    /// <summary>A pack as "GE 100, Sword 2": currencies first, then items.</summary>
    protected static string Contents(GiftPack? pack)
    {
        var currencies = pack?.PrimitiveInts?.Select(entry => $"{entry.Key} {entry.Value}") ?? [];
        var items = pack?.Items?.Zip(pack.ItemQuantities!, (id, quantity) => $"{id} {quantity}") ?? [];
        return string.Join(", ", currencies.Concat(items));
    }

    sealed class FixedRoll(double value) : Random
    {
        public override double NextDouble() => value;
    }
}
