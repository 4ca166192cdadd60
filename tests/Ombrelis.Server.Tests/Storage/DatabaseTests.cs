/*
 * Checks how the server's SQLite storage behaves when its file is unusable, outdated, shared or
 * full, and whether its statement helpers match the provider. Tests of the file stop the host, so
 * that the data lies in the fixture's folder, alter the file from outside and start the host
 * again. The others keep the host running and try a second host, a full disk or statements on
 * realm.Db inside Host.Transact. Each test has a server and folder of its own, whose Dispose also
 * fails the test if an unexpected error was logged.
 */
using Microsoft.Data.Sqlite;

namespace Ombrelis.Server.Tests;

public sealed class DatabaseTests
{
    /// <summary>
    /// Each case spoils the file of a stopped server in one way; the next start must then refuse it
    /// with a message that names the cause, and change none of its bytes.
    /// </summary>
    [Theory]
    [InlineData("not a database", "damaged")]
    [InlineData("torn", "damaged")]
    [InlineData("newer", "newer version")]
    [InlineData("locked", "locked")]
    public void AnUnusableFileIsExplainedAndLeftAlone(string fault, string explanation)
    {
        using ServerFixture server = new();
        server.Join();
        server.Host.Stop();
        // Without pooling, closing the connection releases the file at once. As the later
        // declaration, it is also disposed before the server, so a lock is gone when the folder is
        // deleted.
        var path = Path.Combine(server.Folder, Database.FileName);
        using SqliteConnection other = new($"Data Source={path};Pooling=False");
        if (fault is "newer" or "locked")
        {
            other.Open();
            using SqliteCommand command = new(
                fault == "newer" ? "PRAGMA user_version = 999" : "BEGIN EXCLUSIVE",
                other
            );
            command.ExecuteNonQuery();
            // A newer file is closed, so that its version is the only obstacle. The locked case
            // must stay open, because the exclusive lock lasts only as long as its transaction.
            if (fault == "newer")
                other.Close();
        }
        else
        {
            var bytes = File.ReadAllBytes(path);
            // Filling from 0 destroys the SQLite header, so the file is no longer recognised as a
            // database. Filling from 4096 spares the header and ruins bytes 4096 to 12287, so the
            // damage lies further in; the file must be at least 12288 bytes long, or AsSpan
            // throws.
            bytes.AsSpan(fault == "torn" ? 4096 : 0, 8192).Fill(0x5A);
            File.WriteAllBytes(path, bytes);
        }
        // Read after the fault was planted, so that the comparison below sees only what the
        // refused start did.
        var before = File.ReadAllBytes(path);

        Assert.Contains(explanation, Assert.Throws<StorageException>(server.Host.Start).Message);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void AMagesWeaponStoredUnderItsOldNameIsRenamedWhenTheFileIsOpened()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var weapon = server.Read(client, player => player.Inventory.Add("Gear_Rare_Weapon_M_W", 2)[0].ItemInstanceId);
        server.Change(client, _ => { });
        server.Host.Stop();
        var path = Path.Combine(server.Folder, Database.FileName);
        // The block closes this connection before the host starts again and needs the file.
        using (SqliteConnection other = new($"Data Source={path};Pooling=False"))
        {
            // The old name goes into both the column and the JSON, since an item carries its name
            // twice. Setting the version one below the latest gives the next start a migration to
            // run; at the latest version the file would count as up to date.
            other.Open();
            using SqliteCommand command = new(
                $"""
                UPDATE items SET item = 'Gear_Staff_Rare', json = replace(json, '"Gear_Rare_Weapon_M_W"', '"Gear_Staff_Rare"');
                PRAGMA user_version = {Migrations.Latest - 1};
                """,
                other
            );
            command.ExecuteNonQuery();
        }

        server.Host.Start();

        var (item, json) = server.Host.Transact(realm =>
            (
                realm.Db.Value<string>($"SELECT item FROM items WHERE id = {weapon}"),
                realm.Db.Value<string>($"SELECT json FROM items WHERE id = {weapon}")
            )
        );
        Assert.Equal("Gear_Rare_Weapon_M_W", item);
        Assert.DoesNotContain("Gear_Staff_Rare", json);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        using ServerFixture server = new();
        using ServerHost second = new(new(server.Folder) { InMemory = true });

        // Both hosts keep their data in memory, so it is the shared folder that causes the
        // refusal. The join afterwards shows that the first host still serves players.
        Assert.Contains("Another copy", Assert.Throws<StorageException>(second.Start).Message);
        server.Join();
    }

    [Fact]
    public void AFullDiskIsExplainedAndLosesNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Call(BackendRoutes.UpdateUserData, new() { Data = { ["Notice"] = "kept" } });
        // SQLite does not lower this limit below the current size, so 1 means that the database
        // may not grow. The 100,000 characters below need new pages and fail.
        server.Host.Transact(realm => realm.Db.RunScript("PRAGMA max_page_count = 1"));

        var error = client.Try(BackendRoutes.UpdateUserData, new() { Data = { ["Notice"] = new('x', 100_000) } }).Error;

        Assert.Contains("is full", error?.ErrorMessage);
        // Exactly one logged line must report the failure, and removing it keeps the fixture's
        // Dispose from failing the test.
        Assert.Equal(1, server.Errors.RemoveAll(line => line.Contains("is full")));
        Assert.Equal("kept", client.Call(BackendRoutes.GetUserData, new()).Data["Notice"].Value);
    }

    // What a statement binds on SQLite's own calls is stored as the provider stores it; a query that returns its row
    // takes the provider's way, so the two rows can be compared.
    [Theory]
    [InlineData("Alma")]
    [InlineData("")]
    [InlineData("a\0b")]
    [InlineData("\ud800 alone")]
    [InlineData("名前 ✨")]
    public void AValueIsStoredAndReadAsTheProviderStoresAndReadsIt(string value)
    {
        using ServerFixture server = new();
        var (plain, provider, read, readByProvider, pair, pairByProvider) = server.Host.Transact(realm =>
        {
            var db = realm.Db;
            db.RunScript("CREATE TABLE values_kept (key TEXT PRIMARY KEY, text TEXT, number INTEGER, flag INTEGER)");
            // Values in the holes are bound as parameters rather than pasted into the SQL, which
            // is why even the constant key stands in one without quotes.
            var written = db.Execute($"INSERT INTO values_kept VALUES ({"plain"}, {value}, {long.MaxValue}, {true})");
            db.Query(
                $"INSERT INTO values_kept VALUES ({"provider"}, {value}, {long.MaxValue}, {true}) RETURNING key",
                row => row.GetString(0)
            );
            Assert.Equal(1, written);
            // Hex shows the stored bytes themselves: "Alma" gives 416C6D61, and "a\0b" gives
            // 610062 only if the text was not cut at the zero.
            string Stored(string key) =>
                db.Query(
                        $"SELECT hex(text), typeof(text), number, flag FROM values_kept WHERE key = {key}",
                        row => $"{row.GetString(0)} {row.GetString(1)} {row.GetInt64(2)} {row.GetInt64(3)}"
                    )
                    .Single();
            return (
                Stored("plain"),
                Stored("provider"),
                db.Value<string>($"SELECT text FROM values_kept WHERE key = {"plain"}"),
                db.Query($"SELECT text FROM values_kept WHERE key = {"plain"}", row => row.GetString(0)).Single(),
                db.TextPairs($"SELECT key, text FROM values_kept WHERE key = {"plain"}").Single(),
                db.Query(
                        $"SELECT key, text FROM values_kept WHERE key = {"plain"}",
                        row => (row.GetString(0), row.GetString(1))
                    )
                    .Single()
            );
        });
        // The provider's result is the measure, not the value passed in, because a lone surrogate
        // has no UTF-8 form and need not come back as it went in.
        Assert.Equal(provider, plain);
        Assert.Equal(readByProvider, read);
        Assert.Equal(pairByProvider, pair);
    }

    [Fact]
    public void AStatementCountsTheRowsItChangedAndAFailureIsThrownAsTheProvidersOwn()
    {
        using ServerFixture server = new();
        server.Host.Transact(realm =>
        {
            var db = realm.Db;
            db.RunScript("CREATE TABLE counts (key TEXT PRIMARY KEY, amount INTEGER NOT NULL CHECK (amount >= 0))");
            Assert.Equal(1, db.Execute($"INSERT INTO counts VALUES ({"a"}, {1})"));
            Assert.Equal(0, db.Execute($"UPDATE counts SET amount = {2} WHERE key = {"none"}"));
            // The key exists with amount 1, so the conflict leads to the update, whose condition 1
            // <> 1 is false: nothing is written and the count is 0.
            Assert.Equal(
                0,
                db.Execute(
                    $"INSERT INTO counts VALUES ({"a"}, {1}) ON CONFLICT DO UPDATE SET amount = excluded.amount WHERE amount <> excluded.amount"
                )
            );
            Assert.Equal(0, db.Execute($"SAVEPOINT inner"));
            Assert.Equal(0, db.Execute($"RELEASE inner"));
            // Without a matching row, Value gives the type's default: null for a string but 0 for
            // an int, which a caller can't tell from a stored 0.
            Assert.Null(db.Value<string>($"SELECT key FROM counts WHERE amount = {5}"));
            Assert.Equal(0, db.Value<int>($"SELECT amount FROM counts WHERE key = {"none"}"));
            // An amount of -1 breaks the table's CHECK. The failed statement leaves the row at 1,
            // and the transaction can still be read from.
            var failure = Assert.Throws<SqliteException>(() => db.Execute($"UPDATE counts SET amount = {-1}"));
            Assert.Equal(SQLitePCL.raw.SQLITE_CONSTRAINT, failure.SqliteErrorCode);
            Assert.Equal(1, db.Value<long>($"SELECT amount FROM counts WHERE key = {"a"}"));
            return 0;
        });
    }
}
