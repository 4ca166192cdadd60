namespace Ombrelis.Config;

public sealed class ConfigQuickLevelUpRecord
{
    public int id;
    public int quickLevelUp;
    public int minLevelHeroResonate;
    public int tier;
    public int divison;
}

/// <summary>The levels to which a hero may jump in one step, by the resonating heroes' level and by its own grade.</summary>
public sealed class ConfigQuickLevelUp : DVConfigDataTable<ConfigQuickLevelUpRecord>
{
    /// <summary>The row at a position, not by its <c>id</c> column; a position out of range gives the nearest row.</summary>
    public ConfigQuickLevelUpRecord GetConfigById(int id) => Records[Math.Clamp(id, 0, Records.Count - 1)];

    public ConfigQuickLevelUpRecord? GetConfigByRarity(int tier, int division) =>
        Records.Find(row => row.tier == tier && row.divison == division);

    public ConfigQuickLevelUpRecord? GetConfigByMinLevelResonateHero(int minLevel) =>
        Records.TakeWhile(row => row.minLevelHeroResonate <= minLevel).LastOrDefault();

    /// <summary>The lower of the steps that resonance and grade allow.</summary>
    public ConfigQuickLevelUpRecord? GetConfigByData(int minLevelResonate, int tier, int division)
    {
        var byResonance = GetConfigByMinLevelResonateHero(minLevelResonate);
        var byGrade = GetConfigByRarity(tier, division);
        return byResonance is null || byGrade?.minLevelHeroResonate < byResonance.minLevelHeroResonate
            ? byGrade
            : byResonance;
    }

    public ConfigQuickLevelUpRecord? GetPrevConfigByCurrentConfig(ConfigQuickLevelUpRecord current) =>
        Records.ElementAtOrDefault(Records.FindIndex(row => row.quickLevelUp == current.quickLevelUp) - 1);

    protected override void RebuildIndex() => RebuildIndexByField<int>("id");
}
