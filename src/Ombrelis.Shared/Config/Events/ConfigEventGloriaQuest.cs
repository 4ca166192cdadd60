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

    /// <summary>The screens that the quest's go-to button opens.</summary>
    public UIDirection[] Directions { get; private set; } = [];

    public void Init() =>
        Directions =
            direction.Length == 0
                ? []
                : PackedCell.Members<UIDirection>(
                    direction,
                    name => $"Quest Gloria config: Can not convert string {name} to enum UIDirection, id={id}"
                );
}
