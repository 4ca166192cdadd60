namespace Share.Configs;

/// <summary>The heroes offered on the wishlist on each day of the month.</summary>
public sealed class ConfigHeroWishlist : DVConfigDataTable<ConfigHeroWishlistRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigHeroWishlistRecord.day));

    public ConfigHeroWishlistRecord? GetConfigRecord() =>
        GetRecordByIndex(nameof(ConfigHeroWishlistRecord.day), UtcTime.Now.Day);
}

public sealed class ConfigHeroWishlistRecord
{
    public int day;
    public string heroLegendary = "";
    public string heroEpic1 = "";
    public string heroEpic2 = "";
    public string heroEpic3 = "";
}
