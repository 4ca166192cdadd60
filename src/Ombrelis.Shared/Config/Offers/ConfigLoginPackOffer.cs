/*
 * Keeps the login offers indexed by remoteId; rebuilding the index also turns each row's packed
 * reward cell into the item list that callers read.
 */
namespace Ombrelis.Config;

public sealed class ConfigLoginPackOfferRecord
{
    public string remoteId = "";
    public string productId = "";
    public string price = "";
    public string alias = "";
    public string displayName = "";
    public string description = "";
    public string bonus = "";
    public string reward = "";

    /// <summary>
    /// Stays empty until RebuildIndex has run ParseItemReward on the row.
    /// </summary>
    public List<CustomItemReward> ItemReward { get; private set; } = [];

    /// <summary>
    /// Only the reward cell is parsed; bonus stays as raw text.
    /// </summary>
    internal void ParseItemReward() => ItemReward = PackedCell.Rewards(reward);
}

/// <summary>The small, medium and big offers shown at login, by the remote setting that names them.</summary>
public sealed class ConfigLoginPackOffer : DVConfigDataTable<ConfigLoginPackOfferRecord>
{
    public ConfigLoginPackOfferRecord? GetConfigByRemoteId(string remoteId) => GetRecordByIndex("remoteId", remoteId);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>("remoteId");
        foreach (var row in Rows)
            row.ParseItemReward();
    }
}
