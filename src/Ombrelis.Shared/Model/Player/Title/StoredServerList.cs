using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Share.PlayFabShare.Models;

/// <summary>Reads the published server list in either form: under its short keys, as written now, or under the field
/// names, as some earlier versions wrote it.</summary>
public static class StoredServerList
{
    static readonly (string, string)[] ListMembers =
    [
        (nameof(TitleDataServers.entryAccelerator), "accelGlobal"),
        (nameof(TitleDataServers.Servers), "servers"),
        (nameof(TitleDataServers.Chat), "chat"),
        (nameof(TitleDataServers.requireUpdateVersion), "requireUpdate"),
        (nameof(TitleDataServers.lockAds), "lockads"),
    ];

    static readonly (string, string)[] AcceleratorMembers =
    [
        (nameof(TitleDataGlobalAccelServer.version), "v"),
        (nameof(TitleDataGlobalAccelServer.host), "h"),
    ];

    static readonly (string, string)[] ServerMembers =
    [
        (nameof(TitleDataServer.version), "v"),
        (nameof(TitleDataServer.name), "n"),
        (nameof(TitleDataServer.ip), "i"),
        (nameof(TitleDataServer.ipv6), "i6"),
        (nameof(TitleDataServer.port), "p"),
        (nameof(TitleDataServer.continentCode), "c"),
        (nameof(TitleDataServer.ccu), "o"),
    ];

    static readonly (string, string)[] ChatMembers = [(nameof(TitleDataServerChat.port), "p")];

    /// <summary>Null for a text that holds no list; a text that is not JSON throws, as any read does.</summary>
    public static TitleDataServers? Read(string json)
    {
        if (JToken.Parse(json) is not JObject list)
            return Json.Read<TitleDataServers>(json);
        var renamed = RenamedMembers.Rename(list, ListMembers);
        renamed |= RenamedMembers.RenameEach(list, "accelGlobal", AcceleratorMembers);
        renamed |= RenamedMembers.RenameEach(list, "servers", ServerMembers);
        renamed |= RenamedMembers.RenameEach(list, "chat", ChatMembers);
        return Json.Read<TitleDataServers>(renamed ? list.ToString(Formatting.None) : json);
    }
}
