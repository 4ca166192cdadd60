/*
 * Sums a hero's engravings into a fresh BonusAttribute: one step for each engraved node, then a
 * mastery bonus once the levels together reach the threshold. The GameMode overload only turns the
 * mode into a test and passes it on.
 */
namespace Ombrelis.Model;

/// <summary>The stats that a hero's engravings give.</summary>
public static class EngraveBonus
{
    const int MasteryLevel = 80;

    /// <summary>Null without engravings. The mastery bonus holds in the modes whose name contains its own.</summary>
    public static BonusAttribute? For(string? heroCatalogId, Dictionary<int, int>? levels, GameMode mode) =>
        For(heroCatalogId, levels, masteryMode => mode.ToString().Contains(masteryMode));

    public static BonusAttribute? For(
        string? heroCatalogId,
        Dictionary<int, int>? levels,
        Predicate<string> masteryHoldsIn
    )
    {
        if (
            levels is not { Count: > 0 }
            || ConfigTables.configEngraveHeroes.GetConfigByName(heroCatalogId ?? "") is not { } tree
        )
            return null;

        var total = new BonusAttribute();
        foreach (var (node, level) in levels)
        {
            // Index 0 holds level 1, and a level past the last step uses the last one: with 5
            // steps, level 7 reads index 4.
            if (level > 0 && tree.GetConfigById(node)?.bonus is { Count: > 0 } steps)
                total.AddBonusAttribute(steps[Math.Min(level, steps.Count) - 1]);
        }

        // Mastery is stored on node 1, and only the first entry of its list is read.
        if (
            levels.Values.Sum() >= MasteryLevel
            && tree.GetConfigById(1)?.buffLevelDict.GetValueOrDefault(MasteryLevel)
                is [{ gameMode: { } modes, buff: { } mastery }, ..]
            && masteryHoldsIn(modes)
        )
            total.AddBonusAttribute(mastery);
        return total;
    }
}
