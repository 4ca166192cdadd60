/*
 * Checks how tab-separated text and JSON become the records of a config table, and how rows that
 * cannot be read are reported. Load turns short pipe-separated rows into a text asset for the
 * private Table, whose Prepare fills the derived length of a Row; the tests then read Records,
 * Problems and the lookups. The last tests leave this toy table and check real record types, and
 * the shipped content files, against their column names.
 */
using System.Globalization;

namespace Ombrelis.Tests.Config;

/// <summary>
/// Sharing a collection name keeps xunit from running these tests in parallel with others in that
/// collection.
/// </summary>
[Collection(nameof(HeroAndGearTableTests))]
public class TableFormatTests : ReplacesTables
{
    sealed class Row
    {
        /// <summary>
        /// The starting values differ from what the tests bind, so a cell that was skipped shows:
        /// an empty id cell gives 0, not -1.
        /// </summary>
        public int id = -1;
        public string text = "";

        /// <summary>
        /// Being non-serialized takes length out of the columns, so the cell after text binds to
        /// rate, and the JSON output omits it.
        /// </summary>
        [NonSerialized]
        public int length = -1;
        public float rate = -1;
        public bool flag = true;
        public long big = -1;
        public DayOfWeek day = DayOfWeek.Saturday;

        public int Twice => id * 2;
    }

    sealed class Table : IdTable<Row>
    {
        /// <summary>
        /// Throwing here, unlike an unreadable cell, fails the whole load: isLoaded stays false.
        /// </summary>
        protected override void Prepare(Row row) =>
            row.length = row.text == "boom" ? throw new FormatException("no") : row.text.Length;
    }

    static Table Load(params string[] rows)
    {
        var table = new Table();
        table.LoadFromTextAsset(new("T", string.Join("\r\n", ["ignored", .. rows]).Replace('|', '\t') + "\n"));
        return table;
    }

    [Fact]
    public void CellsBindByPositionAroundDerivedFields()
    {
        // The empty id reads as 0, the flag ignores case and surrounding spaces, the day ignores
        // case, and the seventh cell has no column and is dropped.
        var row = Assert.Single(Load("|abc|1,234.5| FALSE |-9000000000| monday |extra").Records);
        Assert.Equal(
            (0, 3, 1234.5f, false, -9000000000, DayOfWeek.Monday),
            (row.id, row.length, row.rate, row.flag, row.big, row.day)
        );
    }

    [Fact]
    public void NumberCellsAreReadInTheThreadsCulture()
    {
        var before = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        // An unusual sign proves that the whole-number cells follow the culture too, not just the
        // separators of rate.
        culture.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = culture;
            var row = Assert.Single(Load("~3|abc|1.234,5| true |~9|Monday").Records);
            Assert.Equal((-3, 1234.5f, -9L), (row.id, row.rate, row.big));
        }
        finally
        {
            // Without this the changed culture could leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Two counts, cells found and columns expected, follow the message only when cells are
    /// missing: "1|a|1" gives 3,6. The other rows have six cells but one unreadable: a fraction for
    /// id, an empty rate or big, "yes" for a flag, a number for a day.
    /// </summary>
    [Theory]
    [InlineData("", " 1,6")]
    [InlineData("1|a|1", " 3,6")]
    [InlineData("1.5|a|1|1|1|", "")]
    [InlineData("1|a||1|1|", "")]
    [InlineData("1|a|1|yes|1|", "")]
    [InlineData("1|a|1|1||", "")]
    [InlineData("1|a|1|1|1|2", "")]
    public void ABadRowIsDroppedAndReported(string bad, string counts)
    {
        var table = Load("7|a|1|1|1|", bad, "8|a|1|1|1|");
        Assert.True(table.isLoaded);
        Assert.Equal([7, 8], table.Records.Select(row => row.id));
        // The bad row is third in the text, below the header and row 7, so Line is 3 while the
        // message counts 2.
        Assert.Equal(new("T", 3, $"Load textasset T line 2 error{counts}"), Assert.Single(table.Problems));
    }

    /// <summary>
    /// A doubled quote becomes one, a lone quote becomes empty, a written \n becomes a line break,
    /// and unquoted spaces are kept.
    /// </summary>
    [Theory]
    [InlineData("\"a\"\"b\"", "a\"b")]
    [InlineData("\"", "")]
    [InlineData("\"\"", "")]
    [InlineData("\"one\\ntwo\"", "\"one\ntwo")]
    [InlineData(" as is ", " as is ")]
    public void TextCellsAreUnquoted(string cell, string expected) =>
        Assert.Equal(expected, Load($"1|{cell}|1|1|1|").Records[0].text);

    [Fact]
    public void AFailedRebuildNamesItsLineEvenAfterDroppedRows()
    {
        var table = Load("short", "1|a|1|1|1|", "2|boom|1|1|1|");
        Assert.False(table.isLoaded);
        Assert.Equal([2, 4], table.Problems.Select(problem => problem.Line));
    }

    [Fact]
    public void IndexesKeepFileOrderAndNeverFail()
    {
        // With a duplicate id the single lookup returns the first row and the index holds both; an
        // absent key gives null, not an empty list.
        var table = Load("1|first|1|1|1|", "1|second|1|1|1|");
        Assert.Equal("first", table.GetConfigById(1)?.text);
        Assert.Equal(2, table.GetRecordsByIndex("id", 1)?.Count);
        Assert.Null(table.GetRecordsByIndex("id", 2));
        Assert.Null(table.GetRecordByIndex("text", "first"));
    }

    [Fact]
    public void JsonReplacesRowsAndCarriesOnlyColumns()
    {
        var table = Load("1|a|1|1|1|");
        // The name ID matches id regardless of case, and the date-like text must stay a
        // 20-character string. The length of 20 also shows that Prepare runs on JSON rows.
        table.LoadFromJson("""[{"ID":5,"text":"2024-05-01T10:30:15Z","rate":2}]""");
        // Neither this nor the broken text may discard the row with id 5.
        table.LoadFromJson("null");
        table.LoadFromJson("{broken");

        Assert.Null(table.GetConfigById(1));
        Assert.Equal(20, table.GetConfigById(5)?.length);
        Assert.StartsWith("Row Load Json Failed!", Assert.Single(table.Problems).Message);
        // Fields absent from the JSON keep the initial values of Row, hence big -1 and day 6,
        // which is Saturday.
        Assert.Equal(
            """{"data":[{"id":5,"text":"2024-05-01T10:30:15Z","rate":2.0,"flag":true,"big":-1,"day":6}]}""",
            table.ConvertToJson()
        );
    }

    [Fact]
    public void AnInheritedRowPlacesItsOwnColumns()
    {
        // Sampling the start, middle and end catches a shift between inherited and own columns.
        var columns = new ConfigGearUltimateTier4().ColumnNames.ToList();
        Assert.Equal(
            (42, "id", "accuracy", "bonusDefensePercent", "bonusMagicPierce"),
            (columns.Count, columns[0], columns[20], columns[33], columns[41])
        );
    }

    [Fact]
    public void TheUltimateTiersReadAccuracyAsAWholeNumber()
    {
        // An empty whole-number cell reads as 0 and 1.5 is refused, whereas ConfigGear drops the
        // row with the same empty cell.
        var tier = TableFixture.Load<ConfigGearUltimateTier1>(
            "id, gearType, heroClazzes, accuracy",
            "1, Weapon, Mage, ",
            "2, Weapon, Mage, 1.5"
        );
        var gear = TableFixture.Load<ConfigGear>("id, gearType, heroClazzes, accuracy", "1, Weapon, Mage, ");

        Assert.Equal(0, Assert.Single(tier.Records).ToBaseAttribute().accuracy);
        Assert.Single(tier.Problems);
        Assert.Empty(gear.Records);
    }

    /// <summary>Columns bind by position; the header is what the content checks read a column's meaning from.</summary>
    [Fact]
    public void EveryShippedFileNamesTheColumnsOfItsRecordInOrder()
    {
        // Slots without a path have no file to check. The ConfigEngrave files are found on disk
        // instead and share one record type.
        var tables = ConfigTables
            .listFieldInfos.Where(slot => slot.Path is not null)
            .Select(slot => (slot.Path!, slot.TableType))
            .Concat(
                Directory
                    .GetFiles(Path.Combine(ContentFolder.Root, ConfigTables.CONF_PATH_SHARE, "ConfigEngrave"))
                    .Select(file =>
                        (
                            $"{ConfigTables.CONF_PATH_SHARE}ConfigEngrave/{Path.GetFileNameWithoutExtension(file)}",
                            typeof(ConfigEngraveHero)
                        )
                    )
            );

        // The query selects the mismatched paths, so a failure names the files to correct.
        Assert.Empty(
            from table in tables
            let file = Path.Combine(ContentFolder.Root, table.Item1 + ConfigSource.Extension)
            let columns = ((IDVConfigDataTable)Activator.CreateInstance(table.Item2)!).ColumnNames
            where !File.ReadLines(file).First().Split('\t').SequenceEqual(columns)
            select table.Item1
        );
    }
}
