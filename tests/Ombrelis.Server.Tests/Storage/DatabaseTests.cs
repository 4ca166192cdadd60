using Microsoft.Data.Sqlite;

namespace Ombrelis.Server.Tests;

public sealed class DatabaseTests
{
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
            if (fault == "newer")
                other.Close();
        }
        else
        {
            var bytes = File.ReadAllBytes(path);
            bytes.AsSpan(fault == "torn" ? 4096 : 0, 8192).Fill(0x5A);
            File.WriteAllBytes(path, bytes);
        }
        var before = File.ReadAllBytes(path);

        Assert.Contains(explanation, Assert.Throws<StorageException>(server.Host.Start).Message);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        using ServerFixture server = new();
        using ServerHost second = new(new(server.Folder) { InMemory = true });

        Assert.Contains("Another copy", Assert.Throws<StorageException>(second.Start).Message);
        server.Join();
    }

    [Fact]
    public void AFullDiskIsExplainedAndLosesNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Call(BackendRoutes.UpdateUserData, new() { Data = { ["Notice"] = "kept" } });
        server.Host.Transact(realm => realm.Db.RunScript("PRAGMA max_page_count = 1"));

        var error = client.Try(BackendRoutes.UpdateUserData, new() { Data = { ["Notice"] = new('x', 100_000) } }).Error;

        Assert.Contains("is full", error?.ErrorMessage);
        Assert.Equal(1, server.Errors.RemoveAll(line => line.Contains("is full")));
        Assert.Equal("kept", client.Call(BackendRoutes.GetUserData, new()).Data["Notice"].Value);
    }
}
