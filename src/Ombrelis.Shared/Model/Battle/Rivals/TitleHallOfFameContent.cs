/*
 * Holds separate maps for the campaign, the tower and five races, each of which may be null.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>Who on a server first reached each milestone: player ids by achievement number.</summary>
[MessagePackObject]
public sealed class TitleHallOfFameContent
{
    /// <summary>
    /// A dictionary keeps one player id per achievement number, so assigning a number already
    /// present replaces the earlier holder; check for the key before writing to keep the first.
    /// </summary>
    [Key(0), JsonProperty("lc")]
    public Dictionary<int, string>? listUserCampaignAchivement;

    [Key(1), JsonProperty("lt")]
    public Dictionary<int, string>? listUserTowerAchivement;

    [Key(2), JsonProperty("le")]
    public Dictionary<int, string>? listUserRaceElfAchivement;

    [Key(3), JsonProperty("lu")]
    public Dictionary<int, string>? listUserRaceUndeadAchivement;

    [Key(4), JsonProperty("lg")]
    public Dictionary<int, string>? listUserRaceGoblinAchivement;

    [Key(5), JsonProperty("lh")]
    public Dictionary<int, string>? listUserRaceHumanAchivement;

    [Key(6), JsonProperty("lb")]
    public Dictionary<int, string>? listUserRaceBeastAchivement;
}
