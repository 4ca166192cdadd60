/*
 * Reports skill assets whose settings load but leave the skill without effect. Check pairs an
 * asset from SkillContent.Assets with its YAML text from EntryText and hands both to ProblemsOf.
 * There a root asset that is a DataSkill first goes through ProblemsOfSkill, and then the objects
 * that SkillContent.Parts reaches go one by one through ProblemOfPart.
 */
using System.Text.RegularExpressions;

namespace Ombrelis.Dev.Lint;

/// <summary>The mistakes in skill assets that load without a word and leave a skill doing nothing.</summary>
sealed partial class SkillAssetsRule : LintRule
{
    public override IEnumerable<string> Check() =>
        from found in SkillContent.Assets()
        from problem in ProblemsOf(found.Asset, EntryText(found.File, found.Name))
        select $"{found.Place}: {found.Name} {problem}";

    /// <param name="written">The asset as written, to tell a phase that was left out from one left at its defaults.</param>
    internal static IEnumerable<string> ProblemsOf(object asset, string written)
    {
        if (asset is DataSkill data)
        {
            foreach (var problem in ProblemsOfSkill(data, written))
                yield return problem;
        }
        // Parts yields the asset itself first, so the root meets the same switch as the objects it
        // holds.
        foreach (var part in SkillContent.Parts(asset))
        {
            if (ProblemOfPart(part) is { } problem)
                yield return problem;
        }
    }

    static IEnumerable<string> ProblemsOfSkill(DataSkill data, string written)
    {
        // Goes by the ending of the enum member's name, so a new type ending in Ultimate is
        // covered without a change here.
        var ultimate = data.type.ToString().EndsWith("Ultimate", StringComparison.Ordinal);
        if (!ultimate && data.type != SkillType.Active)
            yield break;
        if (!Casting().IsMatch(written))
            yield return "is an active skill without casting";
        if (!Perform().IsMatch(written))
            yield return "is an active skill without perform";
        // A perform whose total time is 0 passes, whatever its interval.
        if (data.perform.interval <= 0f && data.perform.TotalTime > 0f)
            yield return "has a perform.interval of 0, so it never launches";
        if (!ultimate)
            yield break;
        // An ultimate without a ManaTrigger passes, since the loop then has nothing to look at.
        foreach (var trigger in data.Triggers.OfType<ManaTrigger>())
        {
            if (trigger.Relative != RelativeValue.LargeEqual)
                yield return $"is an ultimate whose mana trigger is {trigger.Relative}, not LargeEqual";
        }
    }

    /// <summary>
    /// The first matching arm wins, so a part gets one problem at most. RelationOf and BounceOf
    /// give null where the type lacks the field, and null matches neither "== 0" nor "&lt; 1", so
    /// such a part is not reported.
    /// </summary>
    static string? ProblemOfPart(object part) =>
        part switch
        {
            ActionOverTimeController { interval: <= 0f } =>
                "has an over-time controller with interval 0, which never ticks",
            CreateShield { EffectOnTarget: null } shield =>
                $"has a {shield.GetType().Name} without EffectOnTarget, which places no shield",
            TargetBehaviour term when RelationOf(term) == 0 =>
                $"has a {term.GetType().Name} with relationShip 0, which finds nobody",
            BaseAbility orb when BounceOf(orb) is < 1 and var bounce =>
                $"has a {orb.GetType().Name} with Bounce {bounce}; an orb needs at least one hit",
            BaseAbility gale when IsWithoutGale(gale) =>
                $"has a {gale.GetType().Name} without ultiProjectile, which looses no gale and never ends",
            _ => null,
        };

    /// <summary>A roaming-gale ultimate ends with its gale, so it cannot do without one.</summary>
    static bool IsWithoutGale(BaseAbility ability) =>
        ability.GetType().GetField("ultiProjectile") is { } field
        && field.FieldType == typeof(LingeringProjectileAction)
        && field.GetValue(ability) is null;

    /// <summary>The hits of a bouncing orb's cast, for the kits that have one.</summary>
    static int? BounceOf(BaseAbility ability) => ability.GetType().GetField("Bounce")?.GetValue(ability) as int?;

    static RelationShip? RelationOf(TargetBehaviour term) =>
        term.GetType().GetField("relationShip")?.GetValue(term) as RelationShip?;

    /// <summary>The lines of one entry of a file, or the whole file when it is the asset.</summary>
    static string EntryText(ContentFile file, string name)
    {
        var lines = file.ReadText().Split('\n');
        // LineOf counts from 1 and also answers 1 when it finds no entry, so a start of 0 is
        // ambiguous; the file's name then settles whether the whole text is the asset.
        var start = SkillContent.LineOf(lines, name) - 1;
        if (start == 0 && file.Name == name)
            return string.Join('\n', lines);
        var end = Array.FindIndex(
            lines,
            start + 1,
            line => line.Length > 0 && !char.IsWhiteSpace(line[0]) && line[0] != '#'
        );
        return string.Join('\n', lines[start..(end < 0 ? lines.Length : end)]);
    }

    [GeneratedRegex(@"^\s+casting:", RegexOptions.Multiline)]
    private static partial Regex Casting();

    [GeneratedRegex(@"^\s+perform:", RegexOptions.Multiline)]
    private static partial Regex Perform();
}
