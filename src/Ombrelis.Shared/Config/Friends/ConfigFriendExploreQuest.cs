/*
 * Holds the exploration quests and splits the default reward cell, an item id and a quantity
 * around ';', whenever either half is read.
 */
namespace Ombrelis.Config;

public sealed class ConfigFriendExploreQuestRecord
{
    public int id;
    public string questName = "";
    public int questRarity;
    public int duration;
    public string defaultReward = "";
    public string chestId = "";
    public int stageRequired;
    public long powerRequired;
    public int maxFriendRequired;
    public float bossEncountedRate;

    public ItemRarity GetQuestRarity => (ItemRarity)questRarity;
    public string DefaultItemReward => defaultReward.Split(';')[0];
    /// <summary>
    /// Needs the ';': "x;5" gives 5, while a bare "x" throws, though DefaultItemReward still reads
    /// it.
    /// </summary>
    public int Quantity => PackedCell.Int(defaultReward.Split(';')[1]);

    public const int AnyQuestMostFriends = 3;
}

/// <summary>The timed quests on which heroes explore with friends.</summary>
public sealed class ConfigFriendExploreQuest : IdTable<ConfigFriendExploreQuestRecord>;
