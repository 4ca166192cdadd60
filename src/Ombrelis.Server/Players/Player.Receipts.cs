using System.Diagnostics;
using Ombrelis.Server.Features;

namespace Ombrelis.Server;

sealed partial class Player
{
    Blocks? blocks;
    DateTime settleAgainBy = DateTime.MaxValue;
    bool settledForAnswer;
    DateTime? restockDue;

    /// <summary>Everything about the player, as a login answers it.</summary>
    public SyncPlayerDataReceipt FullReceipt() =>
        new()
        {
            playerId = Id,
            Currency = Wallet.All(),
            Statistic = Statistics.All(),
            JsonUpdateItems = Inventory.All().ConvertAll(Json.Write),
            JsonEntities = new(Blocks.AllEntities()) { [SyncEntityName.PROFILE] = ProfileJson() },
            ServerRewards = NullIfEmpty(announcedRewards),
        };

    /// <summary>Writes what is not written yet, and gives what the client must learn: null for nothing.</summary>
    public SyncPlayerDataReceipt? Save()
    {
        if (Connection is null && (blocks?.AnyOpen == true || Private.AnyOpen))
            Realm.Server.ForgetSenderSettled(Id);
        if (!settledForAnswer && SettleIsDue())
            Settle();
        if (Account != accountBefore)
            Account.Save(Realm.Db, accountBefore);
        Private.Save();

        // A receipt reaches only a player online: for one who is not, the fields that changed are not looked for.
        var online = Connection is not null || Realm.Server.Api.Find(Id) is not null;
        NoteRestockDue();
        var entities = blocks?.Save(collect: online) ?? [];
        if (profileChanged || Account.Name != accountBefore.Name || Account.AvatarUrl != accountBefore.AvatarUrl)
            entities[SyncEntityName.PROFILE] = ProfileJson();

        SyncPlayerDataReceipt receipt = new()
        {
            Currency = NullIfEmpty(Wallet.Changed),
            Statistic = NullIfEmpty(Statistics.Changed),
            JsonUpdateItems = NullIfEmpty(Inventory.Save()),
            RevokeItems = NullIfEmpty(Inventory.Removed),
            JsonEntities = NullIfEmpty(entities),
            ServerRewards = NullIfEmpty(announcedRewards),
        };
        return IsEmpty(receipt) ? null : receipt;
    }

    /// <summary>
    /// Whether the settling hooks have anything to do: for the sender of a request, a player to whom something arrived or
    /// one of whose counters that they read changed, and one whose clock has reached what a settling hook last said it
    /// waits for. Any other
    /// player opened only to be read or to have a record changed is saved without them, as most of the players that the
    /// realm clock opens are, since the hooks load records of their own to find nothing to do.
    /// </summary>
    bool SettleIsDue() =>
        Inventory.Arrived.Count > 0
        || Statistics.Changed.Keys.Any(SettlingReads)
        || (Connection is null ? Realm.Server.SettleIsDue(Id, UtcTime.Now) : SenderSettleIsDue());

    /// <summary>
    /// The sender's settling also reads what the request may have changed: its blocks and records, which a request
    /// that opens none (a rename, a chat line) leaves as the last settling found them.
    /// </summary>
    bool SenderSettleIsDue() =>
        blocks?.AnyOpen == true || Private.AnyOpen || Realm.Server.SenderSettleIsDue(Id, UtcTime.Now);

    /// <summary>
    /// The counters that a settling hook reads: the stage and VIP level that open features and personal windows, and
    /// those of the hall of fame. A hook that comes to read another must add it here.
    /// </summary>
    static bool SettlingReads(string key)
    {
        // Counters ranked by server carry the server's number.
        var cut = key.LastIndexOf('_');
        var name = cut > 0 && key.AsSpan(cut + 1) is [_, ..] number && int.TryParse(number, out _) ? key[..cut] : key;
        return name is PFConstants.STAT_STAGE or PFConstants.STAT_VIP_LEVEL || HallOfFame.Counters.Contains(name);
    }

    /// <summary>
    /// Settles before an answer that carries the whole of the player's data, such as a login's, so that it holds what
    /// the settling changes (a store restocked overnight) rather than what a push sent before it then undoes. The save
    /// that follows does not settle again.
    /// </summary>
    public void SettleForWholeAnswer()
    {
        Settle();
        settledForAnswer = true;
    }

    void Settle()
    {
        var costs = Realm.Server.RealmCosts;
        var began = costs is null ? 0 : Stopwatch.GetTimestamp();
        settleAgainBy = DateTime.MaxValue;
        Raise(Moment.Settle);
        var (server, id, until, sender, events) = (
            Realm.Server,
            Id,
            settleAgainBy,
            Connection is not null,
            GameServer.TablesRead()
        );
        // Remembered only once committed: a settling that is rolled back did nothing.
        Realm.AfterCommit(() =>
        {
            server.NoteSettled(id, until);
            if (sender)
                server.NoteSenderSettled(id, until, events);
        });
        costs?.Settled(Stopwatch.GetTimestamp() - began);
    }

    /// <summary>
    /// For the stores' settling hook, which found their first restock due at that moment in the shop as it now stands.
    /// </summary>
    public void RestockDueBy(DateTime moment) => restockDue = moment;

    // What a request last found of the stores' clocks holds until the shop is changed by anything else.
    void NoteRestockDue()
    {
        if (restockDue is null && blocks?.IsOpen(PFPlayerDataKey.SHOP) != true)
            return;
        var (server, id, due) = (Realm.Server, Id, restockDue);
        if (due is null)
            server.NoteRestockDue(id, null);
        else
            Realm.AfterCommit(() => server.NoteRestockDue(id, due));
    }

    /// <summary>
    /// For a settling hook whose work comes due by the clock alone, such as a window that opens or closes: the player is
    /// settled again at its first saving from that moment on, opened by whatever request or turn.
    /// </summary>
    public void SettleAgainBy(DateTime moment)
    {
        if (moment < settleAgainBy)
            settleAgainBy = moment;
    }

    static bool IsEmpty(SyncPlayerDataReceipt receipt) =>
        receipt
            is { Currency: null, Statistic: null, JsonEntities: null }
                and { JsonUpdateItems: null, RevokeItems: null, ServerRewards: null };

    static T? NullIfEmpty<T>(T changes)
        where T : class, System.Collections.ICollection => changes.Count > 0 ? changes : null;

    string ProfileJson()
    {
        PFProfile profile = new();
        var signIns = Realm.SignIns.Of(Id);
        profile.ImportFromPlayFab(
            Profiles.Of(this, Profiles.Whole, isOwner: true, signIns),
            Profiles.AccountOf(this, isOwner: true, signIns)
        );
        return Json.Write(profile);
    }
}
