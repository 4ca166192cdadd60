namespace Ombrelis.Server;

sealed partial class Player
{
    Blocks? blocks;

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
        Raise(Moment.Settle);
        if (Account != accountBefore)
            Account.Save(Realm.Db);
        Private.Save();

        var entities = blocks?.Save() ?? [];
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
