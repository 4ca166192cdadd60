namespace Ombrelis.Client.Tests.App;

public sealed class ServerListTests : MenuTest
{
    // The published record names its keys as the fields are named; an entry read under other keys would lose its
    // address, its continent and the record's switches.
    [Fact]
    public void TheRecordIsReadUnderItsFieldNames()
    {
        const string record = """
            {
              "suggest": 3,
              "globalMaintenanceContent": "Back soon",
              "Servers": [
                { "version": "1", "name": "A", "ip": "10.0.0.1", "ipv6": "::1", "port": 9100,
                  "continentCode": "Europe", "tcp": true, "ccu": 7, "id": 4 }
              ],
              "Chat": [ { "ips": ["10.0.0.2"], "port": 9200 } ],
              "requireUpdateVersion": true,
              "lockAds": true
            }
            """;
        var list = GameServerSuggestion.Instance;

        list.ParseData(record);

        Assert.True(list.IsRequireUpdateVersion());
        Assert.True(list.IsLockAds());
        Assert.Equal("Back soon", list.GetGlobalMaintenanceContent());
        Assert.Equal(9200, list.Servers!.Chat![0].port);
        var entry = Assert.Single(list.allServers);
        Assert.Equal(
            ("10.0.0.1", "::1", 9100, "Europe", true, 4, 0),
            (entry.ip, entry.ipv6, entry.port, entry.continentCode, entry.tcp, entry.id, entry.ccu)
        );
    }
}
