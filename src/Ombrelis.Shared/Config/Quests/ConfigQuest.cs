/*
 * Files the quests that start a chain into one list per line, sums what a set of quests pays, and
 * finds the quest beside another. A rebuild empties the lists before the base class rebuilds, and
 * Prepare parses each row and files it. The lists are static, so instances share them and a
 * rebuild of one changes what readers of another see.
 */
namespace Ombrelis.Config;

/// <summary>The daily, weekly, progress and boot camp quests. Each line's list holds the quests that start a chain.</summary>
public sealed class ConfigQuest : IdTable<ConfigQuestRecord>
{
    /// <summary>
    /// Must stay above the properties below: static initialisers run in textual order, and each of
    /// those writes into this dictionary.
    /// </summary>
    static readonly Dictionary<string, List<ConfigQuestRecord>> Lines = [];

    /// <summary>
    /// The chained assignment puts one list object both here and under the key, so rows added
    /// through Lines appear in the property.
    /// </summary>
    public static List<ConfigQuestRecord> DAILY { get; } = Lines["daily"] = [];
    public static List<ConfigQuestRecord> WEEKLY { get; } = Lines["weekly"] = [];
    public static List<ConfigQuestRecord> PROGRESS { get; } = Lines["progress"] = [];
    public static List<ConfigQuestRecord> BOOT_CAMP_1 { get; } = Lines["bootcamp_1"] = [];
    public static List<ConfigQuestRecord> BOOT_CAMP_2 { get; } = Lines["bootcamp_2"] = [];
    public static List<ConfigQuestRecord> BOOT_CAMP_3 { get; } = Lines["bootcamp_3"] = [];
    public static List<ConfigQuestRecord> BOOT_CAMP_4 { get; } = Lines["bootcamp_4"] = [];
    public static List<ConfigQuestRecord> BOOT_CAMP_5 { get; } = Lines["bootcamp_5"] = [];

    /// <summary>What the quests pay together, leaving out activity points, arena tickets and dungeon coins.</summary>
    public GiftPack GetTotalRewards(IReadOnlyCollection<ConfigQuestRecord> quests)
    {
        var total = new GiftPack();
        foreach (var (itemId, quantity) in quests.SelectMany(quest => quest.Items))
            total.AddItem(itemId, quantity);
        total.IncGem(quests.Sum(quest => quest.gainGem));
        total.IncGold(quests.Sum(quest => quest.gainGold));
        total.IncVipExp(quests.Sum(quest => quest.gainVipPoint));
        total.IncHeroExp(quests.Sum(quest => quest.gainHeroEXP));
        total.IncHeroEssence(quests.Sum(quest => quest.gainHeroEssence));
        total.IncBlessingEssence(quests.Sum(quest => quest.blessingEssence));
        return total;
    }

    public ConfigQuestRecord? GetNextConfigWithRequirement(int id) => Neighbour(id, step: 1);

    public ConfigQuestRecord? GetPrevConfigWithRequirement(int id) => Neighbour(id, step: -1);

    protected override void RebuildIndex()
    {
        // Cleared in place because the properties hold these same objects; without it, a second
        // load would add its quests to the first one's.
        foreach (var line in Lines.Values)
            line.Clear();
        base.RebuildIndex();
    }

    protected override void Prepare(ConfigQuestRecord row)
    {
        row.Init();
        // A line name without a list is passed over silently; the row itself stays in the table.
        if (row.startQuest > 0)
            Lines.GetValueOrDefault(row.line)?.Add(row);
    }

    /// <summary>The adjacent quest if it counts the same achievement, otherwise the quest itself.</summary>
    ConfigQuestRecord? Neighbour(int id, int step)
    {
        // Ids below 1 count as 1, so 0 gives the neighbour of quest 1; an unknown id gives null.
        if (GetConfigById(Math.Max(id, 1)) is not { } quest)
            return null;
        // Steps by position in Records, not by id. Past either end the neighbour is null, which
        // equals no achievement, so the quest itself comes back.
        var neighbour = Records.ElementAtOrDefault(Records.IndexOf(quest) + step);
        return neighbour?.AchievementID == quest.AchievementID ? neighbour : quest;
    }
}
