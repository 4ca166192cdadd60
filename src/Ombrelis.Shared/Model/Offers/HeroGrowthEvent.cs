namespace Share.APIServer.Data.Entities;

/// <summary>The heroes whose growth packs are on sale for a time.</summary>
public sealed class HeroGrowthEvent
{
    public List<HeroGrowthConfig> heroes = [];

    public int version;

    /// <summary>The player has seen this version.</summary>
    public bool seem;

    public bool IsActive(string? catalogId) => heroes.Find(sale => sale.hero == catalogId) is { } sale && IsOpen(sale);

    public bool HasAnyActive() => heroes.Exists(IsOpen);

    public void FillData(HeroGrowthEvent growth, int seemStatus) =>
        (heroes, version, seem) = (growth.heroes, growth.version, seemStatus == 1);

    static bool IsOpen(HeroGrowthConfig sale) => OfferWindow.IsOpen(sale.startAt, sale.endAt);
}

/// <summary>When one hero's growth packs are on sale.</summary>
public sealed class HeroGrowthConfig
{
    public string? hero;
    public DateTime startAt;
    public DateTime endAt;
}
