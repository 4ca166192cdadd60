namespace Share.Configs;

/// <summary>A row that holds a whole login calendar: for each day, from 0, the quantity of every reward.</summary>
public abstract class DailyRewardsRecord
{
    const int CurrencyCodeLength = 2;

    public Dictionary<int, Dictionary<string, int>> Rewards { get; private set; } = [];

    /// <summary>Null for a day outside the calendar.</summary>
    public GiftPack? GetGiftPack(int day)
    {
        if (day < 0 || day >= Rewards.Count)
            return null;

        var pack = new GiftPack();
        foreach (var (id, quantity) in Rewards.GetValueOrDefault(day) ?? [])
        {
            if (id.Length == CurrencyCodeLength)
                pack.IncCurrency(id, quantity);
            else
                pack.AddItem(id, quantity);
        }
        return pack;
    }

    protected void ParseRewards(string cell) => Rewards = PackedCell.Map<Dictionary<string, int>>(cell);
}
