/*
 * Keeps the hero growth offers with their sale windows and reward lists, and finds them by
 * catalogue id or by the current time. Prepare calls Init on a row to turn its text cells into
 * dates and packages, which GetListAvailable and readers of the lists depend on.
 */
namespace Share.Configs;

/// <summary>Timed offers that reward each ascension of one hero.</summary>
public sealed class ConfigHeroGrowthPack : IdTable<ConfigHeroGrowthPackRecord>
{
    protected override void Prepare(ConfigHeroGrowthPackRecord row) => row.Init();

    public ConfigHeroGrowthPackRecord? GetConfigByCatalogId(string catalogId) =>
        Records.Find(row => row.catalogId == catalogId);

    /// <summary>The packs on sale now. The ladder for a hero of the player's choice has no window, so it is never one.</summary>
    public List<ConfigHeroGrowthPackRecord> GetListAvailable()
    {
        var now = UtcTime.Now;
        // The start is inclusive and the end exclusive, so of two windows that meet at midnight
        // only the later is open at that instant. An end left at the minimum date is never after
        // now, which keeps a row without a window out.
        return Records.FindAll(row => row.dtStart <= now && now < row.dtEnd);
    }
}

public sealed class ConfigHeroGrowthPackRecord
{
    public int id;
    public string catalogId = "";
    public string free = "";
    public string offer = "";
    public string freeGrowthPack = "";
    public string offerGrowthPack = "";
    public string bgName = "";
    public string timeStart = "";
    public string timeEnd = "";

    /// <summary>
    /// Derived from timeStart by Init, so it is kept out of serialization; the text stays the
    /// source.
    /// </summary>
    [NonSerialized]
    public DateTime dtStart;

    [NonSerialized]
    public DateTime dtEnd;

    public List<PackageInfo> ListFreeReward { get; private set; } = [];

    public List<PackageInfo> ListOfferReward { get; private set; } = [];

    public List<PackageInfo> ListFreeRewardGrowthPack { get; private set; } = [];

    public List<PackageInfo> ListOfferRewardGrowthPack { get; private set; } = [];

    public void Init()
    {
        // The clock above is UTC, so the window texts must be read as UTC too.
        dtStart = UtcTime.ParseOrMin(timeStart);
        dtEnd = UtcTime.ParseOrMin(timeEnd);
        ListFreeReward = PackedCell.List<PackageInfo>(free);
        ListOfferReward = PackedCell.List<PackageInfo>(offer);
        ListFreeRewardGrowthPack = PackedCell.List<PackageInfo>(freeGrowthPack);
        ListOfferRewardGrowthPack = PackedCell.List<PackageInfo>(offerGrowthPack);
    }
}
