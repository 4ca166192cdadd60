namespace Share.Configs;

/// <summary>Offers that sell gems, VIP points and one item.</summary>
public class ConfigCustomOffer : DVConfigDataTable<ConfigCustomOfferRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigCustomOfferRecord.pack));
}

/// <summary>Weekly offers: the registry holds no table of them.</summary>
public sealed class ConfigCustomOfferWeekly : ConfigCustomOffer;

public sealed class ConfigCustomOfferBiWeekly : ConfigCustomOffer;

public sealed class ConfigCustomOfferMonthly : ConfigCustomOffer;

public sealed class ConfigCustomOfferEvent : ConfigCustomOffer;

public sealed class ConfigCustomOfferDungeon : ConfigCustomOffer
{
    public ConfigCustomOfferRecord? GetConfigByPackId(int pack) =>
        GetRecordByIndex(nameof(ConfigCustomOfferRecord.pack), pack);
}

public sealed class ConfigCustomOfferRecord
{
    public int pack;
    public string productId = "";
    public string title = "";
    public string icon = "";
    public int gemReward;
    public int vipPoint;
    public string itemId = "";
    public int quantity;
    public int unlockAt;
    public int limit;
    public string price = "";
    public int defaultItem;
    public int numItemReward;

    /// <summary>
    /// A daily offer: its gems, its VIP points and its item, all three even when an amount is 0. Its product is the
    /// row's, found by its pack.
    /// </summary>
    public PFShopCustomOffer ToDailyOffer() =>
        new()
        {
            pack = pack,
            numAvailable = limit,
            itemRewards =
            [
                new() { itemId = "GE", quantity = gemReward },
                new() { itemId = "vipExp", quantity = vipPoint },
                new() { itemId = itemId, quantity = quantity },
            ],
        };
}
