using Ombrelis.Config;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// Every hero that can ascend to Ultimate past its first division is offered the engrave button, so it needs an engrave
/// tree: nodes 1 to 8, each with its levels and linking only to nodes of the tree, node 1 holding the steps of the three
/// engrave skills (30, 60 and a third), and the words of the skills at 30 and 60. Without a tree the screen opens on an
/// error box.
/// </summary>
sealed class EngraveTreesRule : LintRule
{
    const string Heroes = "Configs/Share/ConfigHero.tsv";
    const string Trees = "Configs/Share/ConfigEngrave";

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        return Problems(
            ConfigTables.configHero.Records,
            ConfigTables.configEngraveHeroes.GetConfigByName,
            key => Localization.Find(key) is not null
        );
    }

    /// <summary>Whether the hero can reach Ultimate past its first division, where the hero details offer engraving.</summary>
    public static bool ReachesEngraving(ConfigHeroRecord hero) =>
        hero.unplayable == 0
        && GameShareUtils.MaxHeroTierDivision(hero.GetHeroRarity)
            is { tier: >= (int)ItemRarity.Ultimate, division: >= 1 };

    /// <summary>One line for each hero that reaches the engrave button without a sound tree or the words of its skills.</summary>
    public static IEnumerable<string> Problems(
        IEnumerable<ConfigHeroRecord> heroes,
        Func<string, ConfigEngraveHero?> treeOf,
        Func<string, bool> hasText
    )
    {
        foreach (var (hero, line) in heroes.Select((row, index) => (row, index + 2)))
        {
            if (!ReachesEngraving(hero))
                continue;
            var file = $"{Trees}/{hero.catalogId}.tsv";
            if (treeOf(hero.catalogId) is not { } tree)
            {
                yield return $"{Heroes}:{line}: {hero.name} can be engraved but has no tree {file}";
                continue;
            }
            foreach (var problem in TreeProblems(tree))
                yield return $"{file}: {problem}";
            foreach (var total in (int[])[30, 60])
                if (!hasText($"UI_ENGRAVE_{hero.name.ToUpperInvariant()}_{total}"))
                    yield return $"{file}: no text UI_ENGRAVE_{hero.name.ToUpperInvariant()}_{total} for the skill at {total}";
        }
    }

    static IEnumerable<string> TreeProblems(ConfigEngraveHero tree)
    {
        var ids = tree.Records.Select(node => node.id).ToHashSet();
        for (var id = 1; id <= 8; id++)
            if (!ids.Contains(id))
                yield return $"node {id} is missing";
        foreach (var node in tree.Records)
        {
            if (node.id is < 1 or > 8)
                yield return $"node {node.id} is not one of the nodes 1 to 8";
            if (node.bonus.Count == 0)
                yield return $"node {node.id} has no levels";
            foreach (var child in node.childsNode.Where(child => !ids.Contains(child)))
                yield return $"node {node.id} links to node {child}, which the tree lacks";
        }
        if (tree.GetConfigById(1) is not { } root)
            yield break;
        var steps = root.buffLevelDict;
        foreach (var total in (int[])[30, 60])
            if (steps.GetValueOrDefault(total) is not { Count: > 0 })
                yield return $"node 1 has no steps for the engrave skill at {total}";
        if (steps.Count < 3 || steps.Values.ElementAt(2) is not { Count: > 0 })
            yield return "node 1 has no steps for the third engrave skill";
    }
}
