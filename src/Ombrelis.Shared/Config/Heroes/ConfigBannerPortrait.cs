namespace Ombrelis.Config;

public sealed class ConfigBannerPortraitRecord
{
    public string heroCatalogId = "";
    public float posX;
    public float posY;
    public int width;
    public int height;
}

/// <summary>Where a hero's portrait sits in the banner of the heroes tab.</summary>
public sealed class ConfigBannerPortrait : DVConfigDataTable<ConfigBannerPortraitRecord>
{
    protected override void RebuildIndex() => RebuildIndexByField<string>("heroCatalogId");
}
