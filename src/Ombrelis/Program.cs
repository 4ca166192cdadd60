/*
 * Builds the command line, then plays the game in a window or hands over to the serve, judge or
 * runner command. Parsing picks the command, and its result becomes the process's exit code. Play
 * and the serve and runner commands turn the shared options into ServerOptions through Prepare,
 * which also sets the log. Play then takes the data folder, opens the window, installs the game,
 * joins or starts a server, and launches, in that order.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;
using Ombrelis;
using Ombrelis.App;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Desktop;
using Ombrelis.Engine;
using Ombrelis.Platform;
using Ombrelis.Server;

Option<string> data = new("--data")
{
    Description = "The folder for saved data.",
    HelpName = "dir",
    Recursive = true,
    DefaultValueFactory = _ => Game.UserDataFolder,
};
Option<bool> noGl = new("--no-gl") { Description = "Draw without the graphics card." };
Option<bool> verbose = new("--verbose")
{
    Description = "Log everything, not just warnings and errors.",
    Recursive = true,
};
Option<string> key = new("--key")
{
    Description = "The connection key, which a server and its players share. Also read from OMBRELIS_KEY.",
    Recursive = true,
};
Option<string> titleSecret = new("--title-secret")
{
    Description =
        "The secret that lets the game's own tools in, which a server and its tools share. Also read from OMBRELIS_TITLE_SECRET.",
    HelpName = "secret",
    Recursive = true,
};
Option<string> link = new("--link") { Description = "Start from a friend's invite link.", HelpName = "link" };
// Not recursive: the runner command is handed this same option and adds it itself.
Option<Uri> server = new("--server")
{
    Description = "Join a server started with 'serve' instead of the one inside the game.",
    HelpName = "url",
    CustomParser = result =>
    {
        // The scheme must be checked too: "localhost:8080" parses as an absolute address whose
        // scheme is "localhost", and is refused here.
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;
        result.AddError("A server's address looks like http://host:port.");
        return null;
    },
};

RootCommand root = new($"{Game.Title}: collect heroes, grow them and send them into battle.")
{
    data,
    server,
    key,
    titleSecret,
    link,
    noGl,
    verbose,
    new ServeCommand(Prepare),
    new JudgeCommand(),
    new RunnerCommand(server, Prepare),
};
root.SetAction(Play);
return root.Parse(args).Invoke();

ServerOptions Prepare(ParseResult arguments)
{
    SharedLog.Logger = Log.Logger = new ConsoleLogger(arguments.GetValue(verbose) ? LogLevel.Debug : LogLevel.Warning);
    // The command line wins over the environment, and that over the default; the title secret
    // below follows the same order.
    var connectionKey = arguments.GetValue(key) ?? Environment.GetEnvironmentVariable("OMBRELIS_KEY");
    return new(arguments.GetRequiredValue(data))
    {
        ConnectionKey = connectionKey ?? ServerOptions.DefaultConnectionKey,
        TitleSecret =
            arguments.GetValue(titleSecret)
            ?? Environment.GetEnvironmentVariable("OMBRELIS_TITLE_SECRET")
            ?? ServerOptions.DefaultTitleSecret,
        Runner = ProcessRunnerLauncher.ThisProgram(),
        JudgesPlayers = true,
    };
}

int Play(ParseResult arguments)
{
    var options = Prepare(arguments);
    try
    {
        // Before the window, so that a second copy opens nothing but its notice.
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        // Types load while the window opens; the wait below ends before Install needs them.
        var types = Game.LoadTypesBehind();
        using DesktopHost host = new(new(Game.Title) { UseGl = arguments.GetValue(noGl) ? false : null });
        Phone.Services.Attribution = new LocalAttribution { LaunchLink = arguments.GetValue(link) };
        types.Wait();
        // Needs the open host's world. The folder lock was declared before the host, so it is
        // released only after the host is disposed.
        Game.Install(options.DataFolder, tutorial: true);
        if (arguments.GetValue(server) is { } url)
            EmbeddedServer.Join(url, options.ConnectionKey);
        else
            EmbeddedServer.Start(options);
        // A window paints the first scene at once; a host without one may never read its pictures.
        StartupArt.ReadBehind();
        Game.Launch();
        host.Run();
        return Environment.ExitCode;
    }
    catch (DataFolderInUseException busy)
    {
        Console.Error.WriteLine(busy.Message);
        // The lock is taken before Play opens its host, so none is open here and the notice can
        // have its own.
        ShowNotice(busy.Notice, arguments.GetValue(noGl));
        return 1;
    }
    catch (Exception problem) when (problem is NoDisplayException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}

// A player who started the game from a menu sees no console.
static void ShowNotice(string message, bool noGl)
{
    // Without a display the notice is dropped, as its caller has already written to the console.
    try
    {
        using DesktopHost host = new(new(Game.Title) { UseGl = noGl ? false : null });
        Device.ShowMessage(Game.Title, message, "Quit");
    }
    catch (NoDisplayException) { }
}
