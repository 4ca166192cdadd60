namespace Share.Configs;

/// <summary>The daily offers: some always on sale, the others drawn at each refresh.</summary>
public sealed class ConfigCustomOfferDaily : ConfigCustomOffer
{
    const int Drawn = 0;
    const int Fixed = 1;

    /// <summary>The fixed offers in file order, numbered from 1; each offer names its pack.</summary>
    public Dictionary<int, PFShopCustomOffer> GetDefaultItemOffers() =>
        Records
            .Where(row => row.defaultItem == Fixed)
            .Select((row, index) => (Key: index + 1, Offer: row.ToDailyOffer()))
            .ToDictionary(entry => entry.Key, entry => entry.Offer);

    /// <summary>A random choice of the offers open at the player's stage, by pack.</summary>
    public Dictionary<int, PFShopCustomOffer> GetRandomItemRefreshOffers(
        List<string>? listItemIgnore,
        int playerStage,
        int maxItem
    )
    {
        var pool = Records.FindAll(row => row.defaultItem == Drawn);
        pool.ShuffleList();

        var offers = new Dictionary<int, PFShopCustomOffer>();
        foreach (var row in pool)
        {
            if (row.unlockAt > playerStage || listItemIgnore?.Contains(row.itemId) == true)
                continue;
            offers[row.pack] = row.ToDailyOffer();
            if (offers.Count >= maxItem)
                break;
        }
        return offers;
    }
}
