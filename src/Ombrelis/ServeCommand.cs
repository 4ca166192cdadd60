/*
 * Offers the serve command, which turns its parsed options into a ServerOptions and hosts the
 * server until a signal stops it. The constructor registers the options and the action. When the
 * command is invoked, the prepare callback supplies the options shared with the game, Read lays
 * this command's own values over them, and Serve runs the host with a pool of judges. What Serve
 * returns is the command's result: 0 after a stop, 1 after an expected input/output, socket or
 * access failure.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Ombrelis.Config;
using Ombrelis.Server;

namespace Ombrelis;

/// <summary><c>ombrelis serve</c>: the server alone, so that several players can meet.</summary>
sealed class ServeCommand : Command
{
    const int DefaultPort = 7460;

    readonly Option<IPAddress> listen = new("--listen")
    {
        Description = "The IPv4 address to listen on; 0.0.0.0 lets other machines in.",
        HelpName = "address",
        DefaultValueFactory = _ => IPAddress.Loopback,
        CustomParser = ParseAddress,
    };
    /// <summary>
    /// Has no default, so Read hands on null when the option is not given.
    /// </summary>
    readonly Option<string> publicHost = new("--host")
    {
        Description = "The name by which players reach this machine.",
    };
    readonly Option<ushort> port = new("--port")
    {
        Description = "The first of four ports in a row; 0 takes any that are free.",
        DefaultValueFactory = _ => DefaultPort,
    };
    readonly Option<bool> tcp = new("--tcp") { Description = "Send players to the TCP port instead of UDP." };
    readonly Option<int> judges = new("--judges")
    {
        Description = "How many fights the server's judge fights at once; by default a quarter of the cores.",
        DefaultValueFactory = _ => JudgePool.DefaultWorkers,
    };
    readonly Option<byte> servers = new("--servers")
    {
        Description = "How many logical servers to offer.",
        DefaultValueFactory = _ => 1,
    };

    /// <param name="prepare">Applies the options that the game has too.</param>
    public ServeCommand(Func<ParseResult, ServerOptions> prepare)
        : base("serve", "Run the server alone, without a window.")
    {
        // The cast gives the collection expression its type, as the options differ in their type
        // arguments.
        foreach (var option in (Option[])[listen, publicHost, port, tcp, servers, judges])
            Add(option);
        // The judges option sizes the pool and is no part of ServerOptions, so it travels beside
        // it; zero or a negative number still gives one judge.
        SetAction(arguments => Serve(Read(arguments, prepare(arguments)), Math.Max(arguments.GetValue(judges), 1)));
    }

    static IPAddress? ParseAddress(System.CommandLine.Parsing.ArgumentResult result)
    {
        // The family is tested as well because TryParse also accepts IPv6: "::1" parses, yet is
        // refused here.
        if (
            IPAddress.TryParse(result.Tokens[0].Value, out var address)
            && address.AddressFamily == AddressFamily.InterNetwork
        )
            return address;
        // The error fails the parse, so the action does not run and Read never sees the null.
        result.AddError($"'{result.Tokens[0].Value}' is not an IPv4 address.");
        return null;
    }

    /// <summary>
    /// The caller must hold the registration for as long as the signal is to be caught, as
    /// disposing it removes the handler.
    /// </summary>
    static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Without this the signal's default handling would end the process before Serve
                // could dispose the host and the pool.
                context.Cancel = true;
                stop.Cancel();
            }
        );

    static int Serve(ServerOptions options, int judges)
    {
        ServeClock.Apply();
        using CancellationTokenSource stop = new();
        // Declared after the token source and so disposed before it: the handlers are unregistered
        // while the source still exists.
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        if (options.TitleSecret == ServerOptions.DefaultTitleSecret)
            Console.Error.WriteLine(ServerOptions.DefaultSecretWarning);
        // The host is declared after the pool and so disposed first, which keeps the judge alive
        // for as long as the host may use it.
        try
        {
            using JudgePool judge = new(judges);
            using ServerHost host = new(options with { Judge = judge });
            host.Start();
            ConfigTables.Instance.EnsureLoaded();
            // The port comes from the started host, not from the options: with --port 0 the
            // options hold no port that a player could join.
            Console.WriteLine($"Join with: ombrelis --server http://{options.AdvertisedHost}:{host.Ports.Http}");
            host.Run(stop.Token);
            return 0;
        }
        catch (Exception problem) when (problem is IOException or SocketException or UnauthorizedAccessException)
        {
            // Expected failures, such as a port already in use, print one line; other exceptions
            // pass through.
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Copies the common options and replaces only the values named here; --servers 0 still gives
    /// one server.
    /// </summary>
    ServerOptions Read(ParseResult arguments, ServerOptions common) =>
        common with
        {
            Address = arguments.GetRequiredValue(listen),
            PublicHost = arguments.GetValue(publicHost),
            Port = arguments.GetValue(port),
            PrefersTcp = arguments.GetValue(tcp),
            ServerCount = Math.Max((int)arguments.GetValue(servers), 1),
        };
}
