namespace Share.Configs;

/// <summary>A login calendar held in one cell: for each day, from 0, the quantity of every reward.</summary>
public static class DailyRewards
{
    const int CurrencyCodeLength = 2;

    public static Dictionary<int, Dictionary<string, int>> Parse(string cell) =>
        PackedCell.Map<Dictionary<string, int>>(cell);

    /// <summary>Null for a day outside the calendar.</summary>
    public static GiftPack? GiftPackOf(Dictionary<int, Dictionary<string, int>> rewards, int day)
    {
        if (day < 0 || day >= rewards.Count)
            return null;

        var pack = new GiftPack();
        foreach (var (id, quantity) in rewards.GetValueOrDefault(day) ?? [])
        {
            if (id.Length == CurrencyCodeLength)
                pack.IncCurrency(id, quantity);
            else
                pack.AddItem(id, quantity);
        }
        return pack;
    }
}
