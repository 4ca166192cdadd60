/*
 * Describes this one server as a list of servers for the title data, from the realm's current
 * options, switches and ports. Describe is bound to its title data key by the attribute.
 */
namespace Ombrelis.Server;

/// <summary>Tells clients where the API and the chat are, and whether they may come in.</summary>
[Handlers]
static class ServerList
{
    [TitleData(ServerAccess.ServerListKey)]
    static TitleDataServers Describe(Realm realm)
    {
        var (options, switches, ports) = (realm.Server.Options, realm.Server.Switches, realm.Server.Ports);
        var host = options.AdvertisedHost;
        // The port and the tcp flag must follow the same option, or clients would use the wrong
        // protocol on it. With no maintenance set, isMaintenance is false and the end time is the
        // default value.
        TitleDataServer api = new()
        {
            version = ServerAccess.BuildVersion,
            name = "Local",
            continentCode = "Asia",
            ip = host,
            port = options.PrefersTcp ? ports.ApiTcp : ports.ApiUdp,
            tcp = options.PrefersTcp,
            ccu = realm.Server.Api.OnlinePlayers.Count,
            isMaintenance = switches.Maintenance is not null,
            finishedMaintenanceAt = switches.Maintenance?.EndsAt ?? default,
        };
        return new()
        {
            suggest = options.ServerCount,
            globalMaintenanceContent = switches.Maintenance?.Notice,
            requireUpdateVersion = switches.RequiresUpdate,
            Servers = [api],
            Chat = [new() { ips = [host], port = ports.Chat }],
        };
    }
}
