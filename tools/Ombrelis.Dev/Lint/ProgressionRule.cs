namespace Ombrelis.Dev.Lint;

/// <summary>The tables that every feature reads without asking first have all their rows.</summary>
sealed class ProgressionRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        foreach (var feature in Enum.GetNames<GameFeature>().Except([nameof(GameFeature.None)]))
        {
            if (ConfigTables.configFeatureUnlock.GetConfigByFeature(feature) is null)
                yield return $"Configs/Share/ConfigFeatureUnlock.tsv:1: {feature} has no row, so it never opens";
        }

        var written = ConfigTables.ConfigSingleValue.Records.Select(row => row.name);
        foreach (var name in typeof(ConfigSingleValueName).GetFields().Select(field => field.Name).Except(written))
            yield return $"Configs/Share/ConfigSingleValue.tsv:1: {name} has no value";
    }
}
