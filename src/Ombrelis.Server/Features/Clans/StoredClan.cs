using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Ombrelis.Server.Features;

/// <summary>
/// One clan as the server keeps it. What grows with its life, the chat and the bosses' battle logs, is kept apart in
/// its <see cref="ClanJournal"/>, so that the many changes that touch only the clan's rows write none of it.
/// </summary>
sealed class StoredClan
{
    public MasterClan clan = new();

    /// <summary>The UTC day whose check-ins and fights the counts hold.</summary>
    public DateTime day;

    /// <summary>Each member's best damage on the King of Light today.</summary>
    public Dictionary<string, long> fightsToday = [];
    public int nextGiftId;

    Documents? shared;
    string? id;

    // Whether the war's towers are those of their own record, which the clan's record then leaves out.
    bool towersApart;
    Dictionary<int, List<ClanTowerDefenseBasePlayer>>? towersAside;

    // A store from before the journal kept it in the clan's own record: read once, then moved.
    ClanJournal? older;

    [JsonIgnore]
    public ClanChatHistory history
    {
        get => Journal.history;
        set => Journal.history = value;
    }

    [JsonIgnore]
    public List<ClanBattleLog> kingLogs => Journal.kingLogs;

    [JsonIgnore]
    public List<ClanBattleLog> queenLogs => Journal.queenLogs;

    /// <summary>
    /// The clan war, with its towers read from their own record the first time they are needed: the towers hold every
    /// defender's team, most of a clan's size, and most of what opens a clan never looks at them.
    /// </summary>
    [JsonIgnore]
    public ClanWar War
    {
        get
        {
            if (!towersApart)
            {
                var record = Towers;
                record.towers ??= clan.clanWar.listTowerDefenseStatus ?? [];
                clan.clanWar.listTowerDefenseStatus = record.towers;
                towersApart = true;
            }
            return clan.clanWar;
        }
    }

    [JsonIgnore]
    ClanWarTowerRecord Towers =>
        shared?.Get<ClanWarTowerRecord>(id)
        ?? throw new InvalidOperationException("The clan was read without its towers.");

    // The towers are written to their own record, which shares them, and the clan's record leaves them out.
    [OnSerializing]
    void SetTowersAside(StreamingContext context)
    {
        if (!towersApart)
            return;
        Towers.towers = towersAside = clan.clanWar.listTowerDefenseStatus;
        clan.clanWar.listTowerDefenseStatus = null;
    }

    [OnSerialized]
    void TakeTowersBack(StreamingContext context)
    {
        if (!towersApart)
            return;
        clan.clanWar.listTowerDefenseStatus = towersAside;
        towersAside = null;
    }

    [JsonIgnore]
    ClanJournal Journal =>
        shared?.Get<ClanJournal>(id) ?? throw new InvalidOperationException("The clan was read without its journal.");

    [JsonProperty(nameof(history))]
    ClanChatHistory OlderHistory
    {
        set => (older ??= new()).history = value;
    }

    [JsonProperty(nameof(kingLogs))]
    List<ClanBattleLog> OlderKingLogs
    {
        set => (older ??= new()).kingLogs = value;
    }

    [JsonProperty(nameof(queenLogs))]
    List<ClanBattleLog> OlderQueenLogs
    {
        set => (older ??= new()).queenLogs = value;
    }

    /// <summary>Ties the record to the store it came from, so that its journal is read only when it is used.</summary>
    public void Bind(Documents documents, string clanId)
    {
        (shared, id) = (documents, clanId);
        BindTowers();
        if (older is null)
            return;
        if (documents.StoredText<ClanJournal>(clanId) is null && !documents.IsOpen<ClanJournal>(clanId))
        {
            var journal = documents.Get<ClanJournal>(clanId);
            (journal.history, journal.kingLogs, journal.queenLogs) = (older.history, older.kingLogs, older.queenLogs);
        }
        older = null;
    }

    /// <summary>Moves the towers of a store from before they had a record of their own into it.</summary>
    void BindTowers()
    {
        if (!towersApart && clan.clanWar.listTowerDefenseStatus is { Count: > 0 })
            _ = War;
    }
}

/// <summary>A clan's war towers and their bases, with every defender's team.</summary>
sealed class ClanWarTowerRecord
{
    public Dictionary<int, List<ClanTowerDefenseBasePlayer>>? towers;
}

/// <summary>What a clan's life piles up: its chat and system lines, and the last battles against each boss.</summary>
sealed class ClanJournal
{
    public ClanChatHistory history = new();
    public List<ClanBattleLog> kingLogs = [];
    public List<ClanBattleLog> queenLogs = [];
}
