namespace Share.APIServer.Data.Entities;

/// <summary>The sale of growth packs for a hero of the player's choice.</summary>
public sealed class HeroGrowthCustom
{
    public HeroGrowCustomConfig? config;
    public int version;

    public bool IsActive() => config is not null && OfferWindow.IsOpen(config.startAt, config.endAt);

    public void FillData(HeroGrowthCustom growth) => (config, version) = (growth.config, growth.version);
}

/// <summary>When the growth packs for a chosen hero are on sale.</summary>
public sealed class HeroGrowCustomConfig
{
    public DateTime startAt;
    public DateTime endAt;
}
