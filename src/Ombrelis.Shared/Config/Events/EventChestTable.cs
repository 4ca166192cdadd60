namespace Share.Configs;

/// <summary>An event's chests, numbered from 1, and the chance of drawing each.</summary>
public abstract class EventChestTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : class, IEventChestRecord, new()
{
    /// <summary>The chest that takes whatever chance the others leave.</summary>
    const int FallbackChest = 6;

    readonly OrderedDictionary<int, float> cumulativeChance = [];
    readonly Random random = new();

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(IEventChestRecord.id));
        cumulativeChance.Clear();
        foreach (var row in Rows)
        {
            row.Init();
            cumulativeChance[row.id] = row.rate / 100 + (row.id > 1 ? cumulativeChance[row.id - 1] : 0);
        }
    }

    public TRecord? GetConfigById(int id) => GetRecordByIndex(nameof(IEventChestRecord.id), id);

    /// <summary>Draws with the table's own generator unless the caller brings one (the server draws with its dice).</summary>
    public int RandomChestId(Random? dice = null)
    {
        var roll = (dice ?? random).NextDouble();
        return cumulativeChance
            .Where(chest => chest.Value > roll)
            .Select(chest => chest.Key)
            .FirstOrDefault(FallbackChest);
    }
}

public sealed class ConfigEventGloriaReward : EventChestTable<ConfigEventGloriaRewardRecord>;

public sealed class ConfigEventLunarNewYearReward : EventChestTable<ConfigEventLunarNewYearRewardRecord>;
