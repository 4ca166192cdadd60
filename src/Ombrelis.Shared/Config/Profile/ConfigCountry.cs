/*
 * Finds a country's name and icon by its code, through an index that RebuildIndex must have built
 * before any lookup.
 */
namespace Ombrelis.Config;

public sealed class ConfigCountryRecord
{
    public string code = "";
    public string countryName = "";
    public string iconName = "";
}

/// <summary>Countries and their flags.</summary>
public sealed class ConfigCountry : DVConfigDataTable<ConfigCountryRecord>
{
    public ConfigCountryRecord? GetConfigByCode(string code) => GetRecordByIndex("code", code);

    protected override void RebuildIndex() => RebuildIndexByField<string>("code");
}
