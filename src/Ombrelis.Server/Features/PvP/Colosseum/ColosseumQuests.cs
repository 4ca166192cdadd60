using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum's daily and season quests. Fights, wins and refreshes count as the requests that make them are
/// answered; the points quest follows the season's best points. A quest done is claimed once, for its pass points.
/// The daily list starts again at 00:00 UTC.
/// </summary>
[Handlers]
static class ColosseumQuests
{
    public const string Fight = "fight";
    public const string Win = "win";
    public const string Refresh = "refresh";
    public const string Points = "points";

    public static void Begin(EventColosseum record)
    {
        BeginDay(record);
        record.questSeason = Fresh(ConfigTables.ConfigColosseumQuestSeason);
    }

    public static void BeginDay(EventColosseum record) =>
        record.questDaily = Fresh(ConfigTables.ConfigColosseumQuestDaily);

    static List<ColosseumQuest> Fresh(ConfigColosseumQuest table) =>
        [.. table.Records.Select(row => new ColosseumQuest { Id = row.id })];

    /// <summary>Adds to every quest of the action, daily and season alike.</summary>
    public static void Count(Player player, string action, int amount)
    {
        var record = ColosseumSeason.RecordOf(player);
        Add(record.questDaily, ConfigTables.ConfigColosseumQuestDaily, action, done => done + amount);
        Add(record.questSeason, ConfigTables.ConfigColosseumQuestSeason, action, done => done + amount);
    }

    /// <summary>The points quests read the best points of the season.</summary>
    public static void Reach(Player player)
    {
        var best = player.Private.Get<ColosseumEntry>().bestPoints;
        var record = ColosseumSeason.RecordOf(player);
        Add(record.questSeason, ConfigTables.ConfigColosseumQuestSeason, Points, done => Math.Max(done, best));
        Add(record.questDaily, ConfigTables.ConfigColosseumQuestDaily, Points, done => Math.Max(done, best));
    }

    static void Add(List<ColosseumQuest> quests, ConfigColosseumQuest table, string action, Func<int, int> next)
    {
        foreach (var row in table.Records)
        {
            if (row.action != action)
                continue;
            var quest = quests.Find(quest => quest.Id == row.id);
            if (quest is null)
                quests.Add(quest = new() { Id = row.id });
            quest.Done = Math.Min(next(quest.Done), row.need);
        }
    }

    static ColosseumClaimQuestResponse Claim(Player player, ColosseumClaimQuestRequest request)
    {
        var record = ColosseumSeason.RequireEntered(player);
        var (table, quests) = request.typeQuest switch
        {
            ColosseumClaimQuestRequest.QUEST_DAILY => (ConfigTables.ConfigColosseumQuestDaily, record.questDaily),
            ColosseumClaimQuestRequest.QUEST_SEASON => (ConfigTables.ConfigColosseumQuestSeason, record.questSeason),
            _ => throw new Refusal(PARAM_INVALID),
        };
        var row = table.Records.Find(row => row.id == request.id) ?? throw new Refusal(QUEST_NOT_EXIST);
        var quest = quests.Find(quest => quest.Id == row.id);
        Refuse.Unless(quest is not null && quest.Done >= row.need, QUEST_NOT_FINISHED_YET);
        Refuse.If(quest.IsClaimed, QUEST_CLAIMED);
        quest.IsClaimed = true;
        player.Statistics[STAT_COLOSSEUM_BATTLE_PASS] += row.gainPoint;
        return new(request) { giftPack = new() };
    }
}
