namespace Share.Configs;

/// <summary>A pack that is one store product, with the rewards its <c>item</c> cell lists.</summary>
public interface IProductPackRecord
{
    List<CustomItemReward> GetItemRewards { get; }

    /// <summary>Parses the rewards; the table calls it once a row, after its indexes.</summary>
    void InitItem();
}
