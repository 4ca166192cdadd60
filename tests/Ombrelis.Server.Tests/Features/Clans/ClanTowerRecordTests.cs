using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A clan's war towers, which hold every defender's team, are kept in a record of their own, so that the many turns that
/// touch only the clan's rows neither read nor write them; a store from before keeps its towers.
/// </summary>
public sealed class ClanTowerRecordTests
{
    const string Id = "clan000042";

    static Shelf Shared(Realm realm) => new(realm.Db, "", "shared");

    static int PointsOfTheFirstBase(ClanWar war) => war.listTowerDefenseStatus![1][0].conquestPoint;

    [Fact]
    public void AnOlderClansTowersMoveToTheirOwnRecordAndStayThroughSavesThatNeverReadThem()
    {
        using ServerFixture server = new();
        StoredClan older = new();
        older.clan.sharedInfo = new() { id = Id, name = "Old Guard" };
        server.Host.Transact(realm =>
        {
            ClanWarTowers.Ensure(older.clan.clanWar);
            older.clan.clanWar.listTowerDefenseStatus![1][0].conquestPoint = 77;
            Shared(realm)[$"{nameof(StoredClan)}/{Id}"] = Json.Write(older);
            realm.Shared.Get<ClanIndex>().ids.Add(Id);
            return 0;
        });

        // Opened and changed without a look at the war: the towers are moved, not lost.
        server.Host.Transact(realm => ClanBook.Require(realm, Id).clan.sharedInfo.notice = "Still here");
        var (clan, towers) = server.Host.Transact(realm =>
            (
                Json.Read<StoredClan>(Shared(realm)[$"{nameof(StoredClan)}/{Id}"]!)!,
                Json.Read<ClanWarTowerRecord>(Shared(realm)[$"{nameof(ClanWarTowerRecord)}/{Id}"]!)!
            )
        );
        Assert.Empty(clan.clan.clanWar.listTowerDefenseStatus ?? []);
        Assert.Equal("Still here", clan.clan.sharedInfo.notice);
        Assert.Equal(77, towers.towers![1][0].conquestPoint);

        // A change to the towers is kept; a later save that never reads them keeps it.
        server.Host.Transact(realm => ClanBook.Require(realm, Id).War.listTowerDefenseStatus![1][0].conquestPoint = 78);
        server.Host.Transact(realm => ClanBook.Require(realm, Id).clan.sharedInfo.notice = "Again");
        Assert.Equal(78, server.Host.Transact(realm => PointsOfTheFirstBase(ClanBook.Require(realm, Id).War)));
        Assert.Equal(
            ClanWarTowers.Towers,
            server.Host.Transact(realm => ClanBook.Require(realm, Id).War.listTowerDefenseStatus!.Count)
        );
    }
}
