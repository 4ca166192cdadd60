using System.Diagnostics;
using Ombrelis.Server.Features;

namespace Ombrelis.Server;

sealed partial class Player
{
    Blocks? blocks;
    DateTime settleAgainBy = DateTime.MaxValue;
    bool settledForAnswer;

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
        if (!settledForAnswer && SettleIsDue())
            Settle();
        if (Account != accountBefore)
            Account.Save(Realm.Db);
        Private.Save();

        // A receipt reaches only a player online: for one who is not, the fields that changed are not looked for.
        var online = Connection is not null || Realm.Server.Api.Find(Id) is not null;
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
        Connection is not null
        || Inventory.Arrived.Count > 0
        || Statistics.Changed.Keys.Any(SettlingReads)
        || Realm.Server.SettleIsDue(Id, UtcTime.Now);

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
        var (server, id, until) = (Realm.Server, Id, settleAgainBy);
        // Remembered only once committed: a settling that is rolled back did nothing.
        Realm.AfterCommit(() => server.NoteSettled(id, until));
        costs?.Settled(Stopwatch.GetTimestamp() - began);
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
        profile.ImportFromPlayFab(
            Profiles.Of(this, Profiles.Whole, isOwner: true),
            Profiles.AccountOf(this, isOwner: true)
        );
        return Json.Write(profile);
    }
}
