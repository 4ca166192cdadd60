namespace Share.Configs;

/// <summary>The daily login calendar and the comeback calendar.</summary>
public sealed class ConfigDailyAndComebackLogin : DVConfigDataTable<ConfigDailyAndComebackLoginRecord>
{
    const int FirstMonthDays = 30;

    public List<ConfigDailyAndComebackLoginRecord> DailyList { get; private set; } = [];

    public List<ConfigDailyAndComebackLoginRecord> ComebackList { get; private set; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigDailyAndComebackLoginRecord.id));
        DailyList = [];
        ComebackList = [];
        // Row by row, so a bad row still leaves the days before it in their calendars.
        foreach (var row in Rows)
        {
            row.Init();
            (row.IsDaily ? DailyList : ComebackList).Add(row);
        }
    }

    public ConfigDailyAndComebackLoginRecord? GetConfigRecordById(int id) =>
        GetRecordByIndex(nameof(ConfigDailyAndComebackLoginRecord.id), id);

    /// <summary>The days after the first month show only once the player gets there.</summary>
    public List<ConfigDailyAndComebackLoginRecord>? GetDailyListConfigByCurrentIndex(int idx) =>
        idx switch
        {
            < 0 => null,
            < FirstMonthDays => [.. DailyList.Take(FirstMonthDays)],
            _ => DailyList,
        };
}

public sealed class ConfigDailyAndComebackLoginRecord : IItemListRecord
{
    public int id;
    public string rewardId = "";
    public int day;
    public int gem;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public int upgradeQuantity;

    /// <summary>Absent unless both item columns are filled.</summary>
    public string[]? IdOfItems { get; private set; }
    public int[]? QuantityOfItems { get; private set; }

    string[] IItemListRecord.IdOfItems => IdOfItems ?? [];
    int[] IItemListRecord.QuantityOfItems => QuantityOfItems ?? [];

    public bool IsDaily => rewardId == "DailyLogin";

    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArraysOrAbsent(idOfItems, quantityOfItems);
}
