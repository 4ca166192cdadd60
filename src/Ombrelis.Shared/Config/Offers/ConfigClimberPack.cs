namespace Share.Configs;

/// <summary>The milestones of the climber packs, which are bought once and pay gems as the player climbs the tower.</summary>
public sealed class ConfigClimberPack : IdTable<ConfigClimberPackRecord>
{
    const int FirstOfferedFloor = 220;
    const int PackCount = 5;

    public List<ConfigClimberPackRecord> GetListRecordByPack(int pack) => Records.FindAll(row => row.pack == pack);

    public string GetProductIdByPack(int pack) => Records.Find(row => row.pack == pack)?.productId ?? "";

    public int GetPackByProductId(string productId) => GetAnyPackByProductId(productId)?.pack ?? 0;

    public ConfigClimberPackRecord? GetAnyPackByProductId(string productId) =>
        Records.Find(row => row.productId == productId);

    /// <summary>The first milestone in reach whose pack is still to be bought or has gems left to claim.</summary>
    public ConfigClimberPackRecord? GetClimberAvailable(int playerTower, ShopClimber? dataClimber)
    {
        if (playerTower < FirstOfferedFloor)
            return Records.FirstOrDefault();
        if (Records is not [var first, ..] || playerTower < first.requireTower)
            return null;

        dataClimber ??= new();
        var bought = dataClimber.listBought ??= [];
        var claimed = dataClimber.listIdClaimed ??= [];
        return Records.Find(row => row.requireTower <= playerTower && !IsExhausted(row.pack));

        bool IsExhausted(int pack) =>
            bought.Contains(pack) && GetListRecordByPack(pack).TrueForAll(row => claimed.Contains(row.id));
    }

    public int GetMaxTowerRequireByPack(int pack) => pack is >= 1 and <= PackCount ? pack * 100 + 200 : 0;
}

public sealed class ConfigClimberPackRecord
{
    public int id;
    public string productId = "";
    public int requireTower;
    public int gainGem;
    public int pack;
    public string titleKey = "";
    public string price = "";
}
