/*
 * Checks how the server list record is read and written as JSON. The same list is given once under
 * short keys and once under field names, and both must yield the same values through the shared
 * GameServerSuggestion instance. The second test goes the other way, from objects to text, and
 * also reads an entry that lacks its player count.
 */
namespace Ombrelis.Client.Tests.App;

public sealed class ServerListTests : MenuTest
{
    /// <summary>
    /// The id of 4 is there on purpose: the test expects 0 after reading, which shows that the key
    /// is ignored.
    /// </summary>
    const string Short = """
        {
          "suggest": 3,
          "globalMaintenanceContent": "Back soon",
          "accelGlobal": [ { "v": "1", "h": "fast.example" } ],
          "servers": [
            { "v": "1", "n": "A", "i": "10.0.0.1", "i6": "::1", "p": 9100, "c": "Europe", "tcp": true, "o": 7, "id": 4 }
          ],
          "chat": [ { "ips": ["10.0.0.2"], "p": 9200 } ],
          "requireUpdate": true,
          "lockads": true
        }
        """;

    /// <summary>
    /// Holds the same values as Short, so one set of assertions serves both. Keys such as
    /// "suggest", "tcp" and "ips" are the same in the two forms.
    /// </summary>
    const string Named = """
        {
          "suggest": 3,
          "globalMaintenanceContent": "Back soon",
          "entryAccelerator": [ { "version": "1", "host": "fast.example" } ],
          "Servers": [
            { "version": "1", "name": "A", "ip": "10.0.0.1", "ipv6": "::1", "port": 9100,
              "continentCode": "Europe", "tcp": true, "ccu": 7, "id": 4 }
          ],
          "Chat": [ { "ips": ["10.0.0.2"], "port": 9200 } ],
          "requireUpdateVersion": true,
          "lockAds": true
        }
        """;

    // The list is published under its short keys; one an earlier version published under the field names still
    // reads. An entry's id is the client's own, never read.
    [Theory]
    [InlineData(Short)]
    [InlineData(Named)]
    public void TheRecordIsReadUnderItsKeysAndUnderTheFieldNames(string record)
    {
        var list = GameServerSuggestion.Instance;

        list.ParseData(record);

        Assert.True(list.IsRequireUpdateVersion());
        Assert.True(list.IsLockAds());
        Assert.Equal("Back soon", list.GetGlobalMaintenanceContent());
        Assert.Equal(9200, list.Servers!.Chat![0].port);
        Assert.Equal("fast.example", list.Servers.entryAccelerator![0].host);
        var read = Assert.Single(list.Servers.Servers!);
        // The count of 7 comes from "o" or "ccu", while the id stays at 0 although the record says
        // 4.
        Assert.Equal(("1", "A", 7, 0), (read.version, read.name, read.ccu, read.id));
        // ParseData also fills allServers, which must hold this one entry and no duplicate.
        var entry = Assert.Single(list.allServers);
        Assert.Equal(
            ("10.0.0.1", "::1", 9100, "Europe", true),
            (entry.ip, entry.ipv6, entry.port, entry.continentCode, entry.tcp)
        );
    }

    [Fact]
    public void TheRecordIsWrittenUnderItsKeysAndAnEntryWithoutPlayersOnlineReadsNone()
    {
        TitleDataServers list = new()
        {
            entryAccelerator = [new() { version = "1", host = "h" }],
            Servers =
            [
                new()
                {
                    // The name is left out so that the text shows it as null, and the id is set so
                    // that its absence from the text proves something.
                    version = "1",
                    port = 9,
                    id = 4,
                },
            ],
            Chat = [new() { port = 8 }],
        };

        var written = Json.Write(list);

        // These fragments fix the order of the keys as well as their names, and show that null
        // members are written, not skipped.
        Assert.Contains("\"accelGlobal\":[{\"v\":\"1\",\"h\":\"h\"}]", written);
        Assert.Contains("\"servers\":[{\"v\":\"1\",\"n\":null,", written);
        Assert.Contains("\"chat\":[{\"ips\":null,\"p\":8}]", written);
        Assert.Contains("\"requireUpdate\":false,\"lockads\":false", written);
        Assert.DoesNotContain("\"id\"", written);
        // An entry without "o" reads as 0 players.
        Assert.Equal(0, StoredServerList.Read("{\"servers\":[{\"v\":\"1\"}]}")!.Servers![0].ccu);
    }
}
