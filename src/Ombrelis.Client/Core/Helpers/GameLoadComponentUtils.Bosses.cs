namespace Ombrelis.Core;

public static partial class GameLoadComponentUtils
{
    /// <summary>
    /// The bosses that the boss panel gives a row: each data with its stats and skills, beside the first unit that stands in
    /// its place of the formation. Data whose boss is not on the board takes no row.
    /// </summary>
    internal static List<(TUnit Unit, BossBattleData Data)> BossRows<TUnit>(
        IEnumerable<TUnit> listBoss,
        IEnumerable<BossBattleData>? bossDatas,
        Func<TUnit, int> idxFormation
    )
    {
        List<(TUnit, BossBattleData)> rows = [];
        foreach (var data in bossDatas ?? [])
        {
            if (data.bonusStats is null || data.passiveSkills is null)
                continue;
            foreach (var unit in listBoss)
            {
                if (idxFormation(unit) != data.indexBoss)
                    continue;
                rows.Add((unit, data));
                break;
            }
        }
        return rows;
    }

    /// <summary>The skill rows of the boss panel fit only while the battle lists fewer than two bosses.</summary>
    internal static bool ShowsBossSkills(IReadOnlyCollection<BossBattleData>? bossDatas) =>
        bossDatas is not { Count: >= 2 };
}
