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
    public int Quantity => PackedCell.Int(defaultReward.Split(';')[1]);

    /// <summary>How many friends may go on the quest: its own number, never more than three, and three when unset.</summary>
    public int MostFriends =>
        maxFriendRequired is > 0 and < AnyQuestMostFriends ? maxFriendRequired : AnyQuestMostFriends;

    public const int AnyQuestMostFriends = 3;
}

/// <summary>The timed quests on which heroes explore with friends.</summary>
public sealed class ConfigFriendExploreQuest : IdTable<ConfigFriendExploreQuestRecord>;
