namespace Ombrelis.Features.Quests;

/// <summary>The quests that a battle has just advanced.</summary>
public partial class UICompletedQuest : View
{
    [Unbuilt]
    public void LoadData(QuestLineModel daily, QuestLineModel weekly, QuestLineModel progress, GameMode mode) { }
}
