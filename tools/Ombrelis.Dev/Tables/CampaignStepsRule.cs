using System.Globalization;
using Ombrelis.Dev.Lint;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// No ordinary stage of the campaign sends enemies much stronger than the stage before. A team grows a few hundredths a
/// day, so a step of a third, as when a whole team went up a grade at once, stood for days as a wall. The heroes drawn differ in strength, so smaller steps come and go.
/// </summary>
sealed class CampaignStepsRule : LintRule
{
    const string File = "Configs/Share/ConfigCampaignChapter.tsv";

    /// <summary>The most that the bare power of a stage's enemies may exceed that of the ordinary stage before.</summary>
    const double MostStep = 1.25;

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        ConfigCampaignChapterRecord? before = null;
        foreach (var (stage, line) in ConfigTables.configCampaignChapter.Records.Select((row, at) => (row, at + 2)))
        {
            if (stage.IsInterstitialStage || stage.IsBossCampaign || stage.id / 100 == 1)
                continue;
            if (before is not null && Power(stage) > MostStep * Power(before))
                yield return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{File}:{line}: the enemies of {stage.stage} are {Power(stage) / (double)Power(before):0.00} times as strong as those of {before.stage}"
                );
            before = stage;
        }
    }

    /// <summary>The enemies' power as the game reckons a bare hero's.</summary>
    public static long Power(ConfigCampaignChapterRecord stage) =>
        stage.listEnemyInfo.Values.Sum(enemy =>
            ConfigTables
                .configHero.GetConfigRecordById(enemy.id)
                ?.GetTotalPowerRating(enemy.level, enemy.tier, enemy.division, 0)
            ?? 0
        );
}
