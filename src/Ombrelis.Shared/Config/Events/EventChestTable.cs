namespace Share.Configs;

/// <summary>An event's chests, numbered from 1, and the chance of drawing each.</summary>
public abstract class EventChestTable<TRecord> : DVConfigDataTable<TRecord>
    where TRecord : class, IEventChestRecord, new()
{
    /// <summary>The chest that takes whatever chance the others leave.</summary>
    const int FallbackChest = 6;

    readonly OrderedDictionary<int, float> cumulativeChance = [];

    // Not readonly, for the tests' fixed roll.
    internal Random random = new();

    /// <summary>The chance of each chest and of those before it, as a share of 1, in file order.</summary>
    public IReadOnlyDictionary<int, float> rate => cumulativeChance;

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

    public int RandomChestId()
    {
        var roll = random.NextDouble();
        return cumulativeChance
            .Where(chest => chest.Value > roll)
            .Select(chest => chest.Key)
            .FirstOrDefault(FallbackChest);
    }
}

public sealed class ConfigEventGloriaReward : EventChestTable<ConfigEventGloriaRewardRecord>;

public sealed class ConfigEventLunarNewYearReward : EventChestTable<ConfigEventLunarNewYearRewardRecord>;
