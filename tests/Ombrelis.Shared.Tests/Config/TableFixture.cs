namespace Ombrelis.Tests.Config;

/// <summary>Writes a table from just the columns that a test cares about, with ", " between cells.</summary>
static class TableFixture
{
    /// <summary>Cells left out hold "0", which every column type accepts. JSON may use single quotes.</summary>
    public static T Load<T>(string columns, params string[] rows)
        where T : IDVConfigDataTable, new()
    {
        var table = new T();
        var given = columns.Split(", ");
        Assert.Empty(given.Except(table.ColumnNames));
        var lines = rows.Select(row => row.Split(", "))
            .Select(cells => table.ColumnNames.Select(name => cells.ElementAtOrDefault(given.IndexOf(name)) ?? "0"))
            .Select(cells => string.Join('\t', cells));
        table.LoadFromTextAsset(new(typeof(T).Name, string.Join('\n', ["header", .. lines])));
        return table;
    }

    public static T Clean<T>(string columns, params string[] rows)
        where T : IDVConfigDataTable, new()
    {
        var table = Load<T>(columns, rows);
        Assert.Empty(table.Problems);
        return table;
    }

    public static ConfigHero Heroes() =>
        Clean<ConfigHero>(
            "id, catalogId, classes, races, style, rarity, unableSummon, unplayable",
            "1, hero_Ava, Mage & Supporter, Elf&God, Agility, Epic, 0, 0",
            "2, hero_Bo, Knight, Demon, Strength, Epic, 1, 0",
            "3, hero_Cy, Knight, Elf, Strength, Common, 0, 1"
        );
}

/// <summary>For tests that replace slots or class-wide rows: the shipped tables are put back afterwards.</summary>
public abstract class ReplacesTables : IDisposable
{
    public void Dispose()
    {
        UtcTime.Clock = TimeProvider.System;
        ConfigTables.Instance = new();
        ConfigTables.Instance.ReloadAllConfigLocal();
        GC.SuppressFinalize(this);
    }
}
