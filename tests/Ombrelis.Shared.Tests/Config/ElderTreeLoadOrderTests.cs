/*
 * Records the order in which LoadBehind hands slots to its callback and compares the seven elder
 * tree tables with a fixed list, then checks that ConfigSlot.InLoadOrder sorts the declared slots
 * the same way. Each name is noted before Fill runs, so the list shows when loads start, not when
 * they end.
 */
using static Ombrelis.Config.GameConfigManager;

namespace Ombrelis.Tests.Config;

/// <summary>The elder tree's stat tables load in the order of the load list, which is not the order of the slots.</summary>
public class ElderTreeLoadOrderTests : ReplacesTables
{
    static readonly string[] Loaded =
    [
        nameof(GameConfigManager.ConfigElderTreeStat),
        nameof(ConfigElderTreeAssassinStat),
        nameof(ConfigElderTreeRangerStat),
        nameof(ConfigElderTreeSupporterStat),
        nameof(ConfigElderTreeWarriorStat),
        nameof(ConfigElderTreeMageStat),
        nameof(ConfigElderTreeKnightStat),
    ];

    [Fact]
    public async Task TheSupporterTableLoadsBeforeTheWarriorTableThoughDeclaredAfterIt()
    {
        List<string> order = [];

        await LoadBehind(slot =>
        {
            // The callback may run on several threads, and List is not thread-safe.
            lock (order)
                order.Add(slot.Name);
            Fill(slot);
        }).All;

        Assert.Equal(Loaded, order.Where(Loaded.Contains));
        Assert.Equal(
            [nameof(ConfigElderTreeWarriorStat), nameof(ConfigElderTreeSupporterStat)],
            listFieldInfos
                .Select(slot => slot.Name)
                .Where(name => name.Contains("Warrior") || name.Contains("Supporter"))
        );
        Assert.Equal(Loaded, ConfigSlot.InLoadOrder(listFieldInfos).Select(slot => slot.Name).Where(Loaded.Contains));
    }
}
