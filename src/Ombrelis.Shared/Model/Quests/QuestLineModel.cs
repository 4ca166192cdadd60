using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A set of quests that ends together, with the points earned and the chests opened by them.</summary>
public sealed class QuestLineModel
{
    [JsonProperty("q")]
    public List<Quest> quests = [];

    [JsonProperty("e")]
    public DateTime expiredAt;

    [JsonProperty("o")]
    public List<int> openedChests = new(10);

    [JsonProperty("m")]
    public int myQuestPoint;

    public Quest? GetQuest(int questId) => quests.Find(quest => quest?.Id == questId);

    public bool IsOpenedChess(int chestIndex) => openedChests.Contains(chestIndex);

    public void SetOpenedChess(int chestIndex) => openedChests.Add(chestIndex);
}
