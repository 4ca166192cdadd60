using Newtonsoft.Json;

namespace Ombrelis.Server;

/// <summary>Who a player is, apart from what they have. As a record, a copy of it tells whether it has changed.</summary>
sealed record Account(string Id, DateTime Created)
{
    // Reading sets the properties one by one, which costs a third of matching them to the constructor's parameters.
    [JsonConstructor]
    Account()
        : this("", default) { }

    public string? Name { get; set; }

    /// <summary>The logical server, or 0 before the first login to the API.</summary>
    public int Server { get; set; }

    /// <summary>The first of the accounts that one person has, one for each server.</summary>
    public string? MasterId { get; set; }
    public DateTime? LastLogin { get; set; }

    /// <summary>The last day whose resets have run.</summary>
    public DateTime LastDay { get; set; }
    public string? AvatarUrl { get; set; }
    public string? Language { get; set; }
    public string? Username { get; set; }
    public string? ContactEmail { get; set; }
    public Ban? Ban { get; set; }

    /// <summary>One of the realm's residents, moved by the realm clock; never signs in.</summary>
    public bool Resident { get; set; }

    [JsonIgnore]
    public bool IsBanned => Ban?.Until > UtcTime.Now;

    public static string Create(Database db)
    {
        Account account = new(
            Secrets.NewId(id => db.Value<long>($"SELECT count(*) FROM accounts WHERE id = {id}") > 0),
            UtcTime.Now
        );
        Insert(db, account);
        return account.Id;
    }

    /// <summary>Adds an account made elsewhere, such as a resident's, whose id and name must both be new.</summary>
    public static void Insert(Database db, Account account) =>
        db.Execute(
            $"INSERT INTO accounts (id, name, master, json) VALUES ({account.Id}, {account.Name?.ToUpperInvariant()}, {account.MasterId}, {Json.Write(account)})"
        );

    public static Account? Load(Database db, string id)
    {
        var json = db.Value<string>($"SELECT json FROM accounts WHERE id = {id}") ?? "";
        // Each request reads its sender's account: the same text gives a copy of what it gave or wrote last time.
        if (Known.TryGetValue(id, out var known) && known.Json == json)
            return known.Account with { };
        var account = Json.Read<Account>(json);
        if (account is not null)
            Remember(id, json, account);
        return account;
    }

    // The accounts last read or written, with their text; a copy is handed out, so that no change reaches the one kept.
    // What a transaction that is rolled back wrote is never the text stored, and so is read again.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, (string Json, Account Account)> Known =
    [];
    const int MostKnown = 20_000;

    static void Remember(string id, string json, Account account)
    {
        if (Known.Count >= MostKnown)
            Known.Clear();
        Known[id] = (json, account with { });
    }

    /// <summary>Names that differ only in case are the same name.</summary>
    public static string? FindIdByName(Database db, string name) =>
        db.Value<string>($"SELECT id FROM accounts WHERE name = {name.ToUpperInvariant()}");

    public static List<string> AllIds(Database db) =>
        db.Query($"SELECT id FROM accounts ORDER BY rowid", row => row.GetString(0));

    public static List<string> IdsUnder(Database db, string? masterId) =>
        db.Query($"SELECT id FROM accounts WHERE master = {masterId} ORDER BY rowid", row => row.GetString(0));

    /// <summary>Writes the account over what it was when read: the name and master columns only when they changed.</summary>
    public void Save(Database db, Account before)
    {
        // A column that is set has its index rewritten, changed or not, and each page written costs the commit.
        var (json, name) = (Json.Write(this), Name?.ToUpperInvariant());
        switch ((Name != before.Name, MasterId != before.MasterId))
        {
            case (true, true):
                db.Execute($"UPDATE accounts SET name = {name}, master = {MasterId}, json = {json} WHERE id = {Id}");
                break;
            case (true, false):
                db.Execute($"UPDATE accounts SET name = {name}, json = {json} WHERE id = {Id}");
                break;
            case (false, true):
                db.Execute($"UPDATE accounts SET master = {MasterId}, json = {json} WHERE id = {Id}");
                break;
            default:
                db.Execute($"UPDATE accounts SET json = {json} WHERE id = {Id}");
                break;
        }
        Remember(Id, json, this);
    }
}

sealed record Ban(string Reason, DateTime Until);
