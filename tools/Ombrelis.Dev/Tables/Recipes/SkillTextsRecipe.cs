using System.Globalization;
using System.Text.RegularExpressions;
using Ombrelis.Features.Equipment;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The skill, boss, signature and artifact texts with the numbers of the assets behind them written in. Their words are
/// authored in <c>skill-texts.source.tsv</c> beside this recipe, each number named by the field that holds it, and
/// filled here at the level each screen shows.
/// </summary>
sealed partial class SkillTextsRecipe : Recipe
{
    public static string SourcePath =>
        Path.Combine(ContentFolder.Root, "..", "tools", "Ombrelis.Dev", "Tables", "Recipes", "skill-texts.source.tsv");

    // A clan boss's skills are shown at its level 100, past the last level of any asset.
    const int BossLevel = 100;

    public override IEnumerable<Sheet> Write()
    {
        // Filled where the content is open, as under the lint; `dev tables` opens it first.
        var filled = Resources.Files.Count > 0 ? Filled() : [];
        if (Resources.Files.Count == 0)
            Sandbox.Run(_ => filled = Filled(), residents: 0);
        return [Texts(filled)];
    }

    static List<(string Term, string Text)> Filled()
    {
        var source = File.ReadAllLines(SourcePath)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t', 2))
            .ToList();
        var signatures = new Dictionary<string, (ConfigSignatureItemRecord Row, int Milestone)>();
        foreach (var row in ConfigTables.ConfigSignatureItem.Records)
        foreach (var milestone in row.Milestones.Prepend(0))
            signatures.TryAdd(
                SignatureSheet.Key(row, "_UNLOCK_" + milestone.ToString(CultureInfo.InvariantCulture)),
                (row, milestone)
            );
        var artifacts = new Dictionary<string, (ConfigArtifactRecord Row, int Effect)>();
        foreach (var row in ConfigTables.ConfigArtifact.Records)
        {
            string[] keys = [row.artifactDesc.effect1, row.artifactDesc.effect2, row.artifactDesc.effect3];
            for (var k = 0; k < keys.Length; k++)
                artifacts.TryAdd(keys[k], (row, k));
        }
        List<(string, string)> written = [];
        foreach (var entry in source)
        {
            var (term, text) = (entry[0], entry[1].Replace("\\n", "\n", StringComparison.Ordinal));
            var filled =
                signatures.TryGetValue(term, out var signature) ? Milestone(signature.Row, signature.Milestone, text)
                : artifacts.TryGetValue(term, out var artifact) ? Effect(artifact.Row, artifact.Effect, text)
                : Skill(term, text);
            if (filled is null || filled.Contains('{', StringComparison.Ordinal))
                throw new DevException($"{term} has no asset that fills it: {filled ?? text}");
            written.Add((term, filled.Replace("\n", "\\n", StringComparison.Ordinal)));
        }
        return written;
    }

    // A milestone's numbers come from the first of the abilities it gives that holds them.
    static string? Milestone(ConfigSignatureItemRecord row, int milestone, string text) =>
        GameConfigManager.configSignatureAbility.GetConfigRecordById(row.id)?.GetSign(milestone) is { } abilities
            ? SkillDescription.Fill(text, abilities, 1)
            : null;

    // An artifact effect's numbers come from the ability the battle gives the wearer at the stars that open it.
    static string? Effect(ConfigArtifactRecord row, int effect, string text) =>
        ArtifactModel.AbilityAt(row, row.artifactDesc.unlockLevel[effect]) is { } ability
            ? SkillDescription.Fill(text, ability, 1)
            : null;

    // A hero's skill at the level its key names, a boss's at its level, and a skill's own name as the engrave tree shows it.
    static string? Skill(string term, string text)
    {
        if (term.EndsWith("_CONTENT", StringComparison.Ordinal))
        {
            var boss = new UIDataSkill(term[..^"_CONTENT".Length].Replace("_", "", StringComparison.Ordinal))
            {
                isBoss = true,
            };
            return boss.Key + "_CONTENT" == term ? SkillDescription.Fill(text, boss.SkillName, BossLevel) : null;
        }
        if (!term.StartsWith("Ability/", StringComparison.Ordinal))
            return null;
        var key = LevelKey().Match(term["Ability/".Length..]);
        var skill = new UIDataSkill(key.Groups["key"].Value.Replace("_", "", StringComparison.Ordinal));
        var level = key.Groups["level"].Success
            ? int.Parse(key.Groups["level"].Value, CultureInfo.InvariantCulture)
            : 1;
        return "Ability/" + skill.Key + key.Groups["suffix"].Value == term
            ? SkillDescription.Fill(text, skill.SkillName, level)
            : null;
    }

    [GeneratedRegex(@"^(?<key>.+?)(?<suffix>_LV(?<level>\d+))?$")]
    private static partial Regex LevelKey();
}
