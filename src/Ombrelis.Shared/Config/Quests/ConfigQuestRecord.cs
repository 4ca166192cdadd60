/*
 * Keeps a quest's raw cells in fields and the typed values that Init derives from them in
 * properties. ConfigQuest calls Init when it prepares the row; until then the arrays are null and
 * the enums have their default value. An empty optional cell also leaves its array null, so
 * readers have to allow for null after Init too.
 */
using System.Globalization;

namespace Ombrelis.Config;

/// <summary>A quest: what it counts, when it opens, where its button leads and what it pays.</summary>
public sealed class ConfigQuestRecord
{
    public int id;
    public string name = "";
    public string line = "";
    public int isDisable;
    public int startQuest;
    public int next;
    public string action = "";
    public string achievementId = "";
    public string chapter = "";
    public int gainActivityPoint;
    public int need;
    public string input_params = "";
    public string direction = "";
    public int gainGem;
    public int gainGold;
    public int gainVipPoint;
    public int gainHeroEXP;
    public int gainHeroEssence;
    public int gainArenaTicket;
    public int dungeonCoin;
    public string gainIdOfGears = "";
    public string gainQuantityOfGears = "";
    public int blessingEssence;

    public int[]? Chapter { get; private set; }
    public QuestActionID Action { get; private set; }
    public UIDirection[]? Directions { get; private set; }
    public int[]? InputParams { get; private set; }
    public string[]? GainIdOfGears { get; private set; }
    public int[]? GainQuantityOfGears { get; private set; }
    public AchievementID AchievementID { get; private set; }
    /// <summary>
    /// Needs two numbers in the chapter cell. With only one, Init succeeds and the exception comes
    /// here, when the property is read.
    /// </summary>
    public int StageRequire => Chapter is null ? 0 : GameShareUtils.GetCampaignStage(Chapter[0], Chapter[1]);
    /// <summary>
    /// Zip pairs by position and stops at the shorter array; a null array counts as empty, so a
    /// quest without items yields nothing.
    /// </summary>
    public IEnumerable<(string itemId, int quantity)> Items => (GainIdOfGears ?? []).Zip(GainQuantityOfGears ?? []);

    /// <summary>
    /// The id does not affect the result; it goes into the error text so that the bad row can be
    /// found.
    /// </summary>
    internal static UIDirection[]? ReadDirections(string cell, int id) =>
        cell.Length == 0
            ? null
            : PackedCell.Members<UIDirection>(
                cell,
                text =>
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Quest config: Can not convert string {0} to enum UIDirection, id={1}",
                        text,
                        id
                    )
            );

    internal void Init()
    {
        Chapter = ReadNumbers(chapter);
        Action = PackedCell.Member<QuestActionID>(
            action,
            text =>
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Quest config: Can not convert string {0} to enum QuestActionID, id={1}, line={2}, name={3}",
                    text,
                    id,
                    line,
                    name
                )
        );
        Directions = ReadDirections(direction, id);
        InputParams = ReadNumbers(input_params);
        // On a fresh record the two arrays are either both null or both set, because they are
        // assigned only when the cells give at least one item.
        if (PackedCell.Items(gainIdOfGears, gainQuantityOfGears).ToArray() is { Length: > 0 } items)
        {
            GainIdOfGears = Array.ConvertAll(items, item => item.Id);
            GainQuantityOfGears = [.. PackedCell.Ints(gainQuantityOfGears)];
        }
        // An empty cell leaves the enum's default value. Two such quests therefore compare equal
        // in ConfigQuest.Neighbour and count as having the same achievement.
        if (achievementId.Length > 0)
            AchievementID = PackedCell.Member<AchievementID>(
                achievementId,
                text =>
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Quest config: Can not convert string {0} to enum AchievementId, id={1}",
                        text,
                        id
                    )
            );
    }

    /// <summary>
    /// Gives null instead of an empty array for an empty cell, which is how StageRequire recognises
    /// a quest without a chapter and returns 0.
    /// </summary>
    static int[]? ReadNumbers(string cell) => cell.Length == 0 ? null : [.. PackedCell.Ints(cell)];
}
