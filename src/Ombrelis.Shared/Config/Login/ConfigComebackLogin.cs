namespace Share.Configs;

/// <summary>The event for returning players. Its first row says whether it runs and for whom.</summary>
public sealed class ConfigComebackLogin : IdTable<ConfigComebackLoginRecord>
{
    protected override void Prepare(ConfigComebackLoginRecord row) => row.Init();

    public bool IsEnabled() => Records[0].enable;

    public int AbsentDaysRequired() => Records[0].absentRequire;

    public int StageRequired() => Records[0].stage;
}

public sealed class ConfigComebackLoginRecord
{
    public int id;
    public int absentRequire;
    public bool enable;
    public int stage;
    public string rewards = "";

    public Dictionary<int, Dictionary<string, int>> Rewards { get; private set; } = [];

    /// <summary>Null for a day outside the calendar.</summary>
    public GiftPack? GetGiftPack(int day) => DailyRewards.GiftPackOf(Rewards, day);

    public void Init() => Rewards = DailyRewards.Parse(rewards);
}
