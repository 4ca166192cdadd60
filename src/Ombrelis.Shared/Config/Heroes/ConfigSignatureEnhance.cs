namespace Ombrelis.Config;

public sealed class ConfigSignatureEnhanceRecord
{
    public int lv;
    public int regular;
    public int super;
    public int mighty;

    /// <summary>Each level takes emblems of one kind only.</summary>
    public int GetResourceRequired() =>
        this switch
        {
            { regular: > 0 } => regular,
            { super: > 0 } => super,
            _ => mighty,
        };
}

/// <summary>The emblems that each signature level costs: regular, super, or those of the hero's race.</summary>
public sealed class ConfigSignatureEnhance : DVConfigDataTable<ConfigSignatureEnhanceRecord>
{
    public ConfigSignatureEnhanceRecord? GetConfigByLevel(int level) =>
        GetRecordByIndex("lv", GameMath.Clamp(level, 0, Records.Count - 1));

    public int GetEmblemRegularByLevel(int level) => UpTo(level).Sum(row => row.regular);

    public int GetEmblemSuperByLevel(int level) => UpTo(level).Sum(row => row.super);

    public int GetEmblemMightyByLevel(int level) => UpTo(level).Sum(row => row.mighty);

    protected override void RebuildIndex() => RebuildIndexByField<int>("lv");

    IEnumerable<ConfigSignatureEnhanceRecord> UpTo(int level) => level < 0 ? [] : Records.Where(row => row.lv <= level);
}
