using System.Globalization;

namespace Share.Configs;

/// <summary>The quests of the Gloria event.</summary>
public sealed class ConfigEventGloriaQuest : IdTable<ConfigEventGloriaQuestRecord>
{
    protected override void Prepare(ConfigEventGloriaQuestRecord row) => row.Init();
}

public sealed class ConfigEventGloriaQuestRecord
{
    public int id;
    public string questId = "";
    public string questDesc = "";
    public int numItemReward;
    public string direction = "";

    /// <summary>What the quest asks; NONE for a name the game does not know.</summary>
    public GloriaQuestId Quest { get; private set; }

    /// <summary>The screens that the quest's go-to button opens.</summary>
    public UIDirection[]? Directions { get; private set; }

    public void Init()
    {
        Quest = Enum.TryParse<GloriaQuestId>(questId, out var quest) ? quest : GloriaQuestId.NONE;
        Directions =
            direction.Length == 0
                ? null
                : PackedCell.MemberNames<UIDirection>(
                    direction,
                    name =>
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "Quest Gloria config: Can not convert string {0} to enum UIDirection, id={1}",
                            name,
                            id
                        )
                );
    }

    /// <summary>
    /// Whether each quest's row is open: while the row above it (if any) is open and the quest numbered one below it is
    /// done. The login of the first day is never locked, and a quest already claimed locks nothing below it.
    /// </summary>
    public static bool[] OpenRows(
        IReadOnlyList<ConfigEventGloriaQuestRecord> quests,
        ICollection<int> completed,
        ICollection<int> claimed
    )
    {
        var open = new bool[quests.Count];
        for (var row = 0; row < quests.Count; row++)
            open[row] =
                quests[row].Quest == GloriaQuestId.LOGIN_1_DAY
                || claimed.Contains(quests[row].id)
                || (row == 0 || open[row - 1]) && completed.Contains(quests[row].id - 1);
        return open;
    }
}
