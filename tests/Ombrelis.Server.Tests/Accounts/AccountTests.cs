/*
 * Checks that accounts can be looked up by name and by master in step with what was last saved.
 * Changes go through the fixture's Change or a host transaction, and the lookups then run against
 * the database in a transaction of their own.
 */
namespace Ombrelis.Server.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// Covers the four combinations, because name and master are looked up separately and a change
    /// to one must not disturb the other.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnAccountSavedIsFoundByItsNameAndMasterAsItNowStands(bool renamed, bool moved)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var master = server.Join("other").PlayerId;
        server.Change(client, player => player.Account.Name = "Alma");

        server.Change(
            client,
            player =>
            {
                if (renamed)
                    player.Account.Name = "Bruno";
                if (moved)
                    player.Account.MasterId = master;
                player.Account.Language = "fr";
            }
        );

        var (name, masterId, language) = server.Read(
            client,
            player => (player.Account.Name, player.Account.MasterId, player.Account.Language)
        );
        Assert.Equal((renamed ? "Bruno" : "Alma", "fr"), (name, language));
        // An account that was not moved is its own master.
        Assert.Equal(moved ? master : client.PlayerId, masterId);
        server.Host.Transact(realm =>
        {
            // Names are found whatever their case, and the one left is free.
            Assert.Equal(client.PlayerId, Account.FindIdByName(realm.Db, renamed ? "BRUNO" : "alma"));
            // After a rename this is the old name, now released; otherwise it is a name nobody
            // took.
            Assert.Null(Account.FindIdByName(realm.Db, renamed ? "Alma" : "Bruno"));
            Assert.Equal(moved, Account.IdsUnder(realm.Db, master).Contains(client.PlayerId));
            return 0;
        });
    }

    [Fact]
    public void AnAccountWrittenByATransactionThatFailsIsReadAsItWasStored()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Account.Name = "Alma");

        // The exception comes after Save, so the rollback has to undo a write already made. Both
        // the account read back and the name lookup must show the old state.
        Assert.Throws<InvalidOperationException>(() =>
            server.Host.Transact<int>(realm =>
            {
                var player = realm.RequirePlayer(client.PlayerId);
                player.Account.Name = "Bruno";
                player.Save();
                throw new InvalidOperationException("Refused after the save.");
            })
        );

        Assert.Equal("Alma", server.Read(client, player => player.Account.Name));
        Assert.Null(server.Host.Transact(realm => Account.FindIdByName(realm.Db, "Bruno")));
    }
}
