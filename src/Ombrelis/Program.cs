using System.CommandLine;
using Microsoft.Extensions.Logging;
using Ombrelis;
using Ombrelis.Desktop;
using Ombrelis.Engine;

Option<string> data = new("--data")
{
    Description = "The folder for saved data.",
    HelpName = "dir",
    DefaultValueFactory = _ => Game.UserDataFolder,
};
Option<bool> noGl = new("--no-gl") { Description = "Draw without the graphics card." };
Option<bool> verbose = new("--verbose") { Description = "Log everything, not just warnings and errors." };

RootCommand root = new($"{Game.Title}: collect heroes, grow them and send them into battle.") { data, noGl, verbose };
root.SetAction(Play);
return root.Parse(args).Invoke();

int Play(ParseResult arguments)
{
    Log.Logger = new ConsoleLogger(arguments.GetValue(verbose) ? LogLevel.Debug : LogLevel.Warning);
    try
    {
        using DesktopHost host = new(new(Game.Title) { UseGl = arguments.GetValue(noGl) ? false : null });
        Game.Install(arguments.GetRequiredValue(data));
        Game.Launch();
        host.Run();
        return 0;
    }
    catch (Exception problem) when (problem is NoDisplayException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
