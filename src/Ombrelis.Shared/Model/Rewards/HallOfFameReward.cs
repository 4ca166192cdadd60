/*
 * Records which milestones were claimed, with one list for each board, and maps a board type to
 * its list or to the name of its ranking statistic. The two lookups are independent: one reads
 * this record, the other is static and needs only the type and server. A new board needs a case in
 * both.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The milestones claimed on each board of the hall of fame.</summary>
[MessagePackObject]
public sealed class HallOfFameReward
{
    [Key(0), JsonProperty("0")]
    public List<int>? elfClaimed;

    [Key(1), JsonProperty("1")]
    public List<int>? undeadClaimed;

    [Key(2), JsonProperty("2")]
    public List<int>? goblinClaimed;

    [Key(3), JsonProperty("3")]
    public List<int>? humanClaimed;

    [Key(4), JsonProperty("4")]
    public List<int>? beastClaimed;

    [Key(5), JsonProperty("5")]
    public List<int>? campainClaimed;

    [Key(6), JsonProperty("6")]
    public List<int>? towerClaimed;

    /// <summary>
    /// Hands out the stored list itself, so adding to it changes this record. Null means either
    /// that the board has no list yet or that the type is unknown.
    /// </summary>
    public List<int>? GetListRewardClaimByType(HallOfFameRewardType type) =>
        type switch
        {
            HallOfFameRewardType.Elf => elfClaimed,
            HallOfFameRewardType.Undead => undeadClaimed,
            HallOfFameRewardType.Goblin => goblinClaimed,
            HallOfFameRewardType.Human => humanClaimed,
            HallOfFameRewardType.Beast => beastClaimed,
            HallOfFameRewardType.Campaign => campainClaimed,
            HallOfFameRewardType.Tower => towerClaimed,
            _ => null,
        };

    /// <summary>The statistic that ranks a board on one server. The first server's keys have no suffix.</summary>
    public static string GetStatisticsKeyByType(HallOfFameRewardType type, int server)
    {
        var key = type switch
        {
            HallOfFameRewardType.Elf => "raceElf",
            HallOfFameRewardType.Undead => "raceUndead",
            HallOfFameRewardType.Goblin => "raceGoblin",
            HallOfFameRewardType.Human => "raceHuman",
            HallOfFameRewardType.Beast => "raceBeast",
            HallOfFameRewardType.Campaign => "stage",
            HallOfFameRewardType.Tower => "towerLevel",
            _ => "",
        };
        // Elf gives "raceElf" on server 1 and "raceElf_3" on server 3. An unknown type stays empty
        // on any server, so no bare suffix is returned.
        return server >= 2 && key != "" ? $"{key}_{server}" : key;
    }
}
