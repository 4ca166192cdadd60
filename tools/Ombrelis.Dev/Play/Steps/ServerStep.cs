/*
 * Maps a word to an action on the embedded server: stopping or starting it, setting its switches,
 * banning the newest player or logging that player in from a second client. The word is checked as
 * the line is read; the action runs when the step plays.
 */
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

sealed class ServerStep : Step
{
    /// <summary>
    /// The keys also make up the usage text, so a new entry appears in the help. 'open' clears both
    /// 'maintenance' and 'update', but lifts no ban.
    /// </summary>
    static readonly Dictionary<string, Action<ServerHost>> Switches = new()
    {
        ["stop"] = host => host.Stop(),
        ["start"] = host => host.Start(),
        ["maintenance"] = host => host.Switches.Maintenance = new("Back within the hour.", UtcTime.Now.AddHours(1)),
        ["update"] = host => host.Switches.RequiresUpdate = true,
        ["open"] = host => (host.Switches.Maintenance, host.Switches.RequiresUpdate) = (null, false),
        ["ban"] = host => host.Ban(NewestPlayer(host), "Cheating", UtcTime.Now.AddDays(7)),
        ["elsewhere"] = LogInElsewhere,
    };

    public override (string, string) Usage =>
        (string.Join('|', Switches.Keys), "Works the server's switches, bans the player, or logs them in elsewhere.");

    protected override Action<Playthrough> Read(Words words)
    {
        var name = words.Take("a switch");
        var flip = Switches.GetValueOrDefault(name) ?? throw new DevException($"The server has no switch '{name}'.");
        return _ => flip(EmbeddedServer.Host);
    }

    static string NewestPlayer(ServerHost host) =>
        host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");

    static void LogInElsewhere(ServerHost host)
    {
        // The second client takes the same player id, with a ticket issued for it, and is disposed
        // once its login returns.
        var id = NewestPlayer(host);
        using ScriptedClient other = new(host.Access, host.Poll) { PlayerId = id, Ticket = host.IssueTicket(id) };
        other.LogIn();
    }
}
