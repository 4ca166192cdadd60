namespace Share.Configs;

/// <summary>Community news with rewards, from the file and from the title data.</summary>
public sealed class ConfigEventCommunity : IdTable<ConfigEventCommunityRecord>
{
    protected override void Prepare(ConfigEventCommunityRecord row) => row.Init();

    public List<ConfigEventCommunityRecord> GetListAvailable() => Records.FindAll(row => row.IsActive);

    /// <summary>Appends the mails whose id is new. They are listed at once, but not indexed.</summary>
    public void AddRecordFromListJson(List<MailTitleData> mails)
    {
        // The server in the same process reads the rows as it claims them.
        lock (ConfigTables.Gate)
        {
            foreach (var mail in mails)
            {
                if (!Records.Exists(row => row.id == mail.mailId))
                    Records.Add(ConfigEventCommunityRecord.From(mail));
            }
        }
    }
}

public sealed class ConfigEventCommunityRecord
{
    public int id;
    public string title = "";
    public string banner = "";
    public string rewards = "";
    public string link = "";
    public string startDate = "";
    public string expiredDate = "";

    [NonSerialized]
    public DateTime dtStartDate;

    [NonSerialized]
    public DateTime dtExpiredDate;

    /// <summary>The title as it is shown; only news from the title data has one.</summary>
    [NonSerialized]
    public string? titlePF;

    [NonSerialized]
    public string? desPF;

    public List<CustomItemReward> ListReward { get; private set; } = [];

    public bool IsActive => TimeWindow.IsOpen(dtStartDate, dtExpiredDate);

    public void Init()
    {
        ListReward = PackedCell.Rewards(rewards);
        dtStartDate = UtcTime.ParseOrMin(startDate);
        dtExpiredDate = UtcTime.ParseOrMin(expiredDate);
    }

    internal static ConfigEventCommunityRecord From(MailTitleData mail) =>
        new()
        {
            id = mail.mailId,
            title = mail.title ?? "",
            banner = mail.banner ?? "",
            link = mail.link ?? "",
            startDate = mail.startDate.ToString("u"),
            expiredDate = mail.expireDate.ToString("u"),
            dtStartDate = mail.startDate,
            dtExpiredDate = mail.expireDate,
            ListReward = mail.rewards ?? [],
            titlePF = Shown(mail.nameDisplay),
            desPF = Shown(mail.desDisplay),
        };

    static string? Shown(string? text) => text is { Length: >= 2 } ? text : null;
}
