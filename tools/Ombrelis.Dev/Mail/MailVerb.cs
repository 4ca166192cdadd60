/*
 * Turns a command line into a gift mail and delivers it through a server opened on a data folder.
 * Run builds the OperatorGift first, so a malformed amount stops it before the folder is touched;
 * then it locks the folder through TakeFolder, starts a ServerHost on it and has the gift send
 * itself.
 */
using System.CommandLine;
using Ombrelis.Server;

namespace Ombrelis.Dev.Mail;

/// <summary>Sends a player an operator's gift mail on a saved game's server.</summary>
sealed class MailVerb : Verb
{
    readonly Argument<string> player = new("player") { Description = "The player's id or name." };
    readonly Argument<string[]> amounts = new("amounts")
    {
        Description = "What the mail holds, such as GE=100 GO=5000.",
        Arity = ArgumentArity.OneOrMore,
    };
    readonly Option<string> data = new("--data")
    {
        Description = "The data folder of the game whose server keeps the player; by default the player's own.",
    };
    readonly Option<int> days = Optional<int>("--days", 30, "How many days the mail waits to be claimed.");
    readonly Option<string> title = new("--title") { Description = "The term of the mail's title." };
    readonly Option<string> body = new("--body") { Description = "The term of the mail's text." };

    public MailVerb()
        : base("mail", "Send a player a gift mail from the team, on the server of a data folder.")
    {
        Add(player);
        Add(amounts);
        Add(data, days, title, body);
    }

    protected override bool Run(ParseResult arguments)
    {
        // Zero or negative days become 1. The life is only a length here: SendTo adds it to the
        // time of sending.
        OperatorGift gift = new OperatorGift
        {
            Life = TimeSpan.FromDays(Math.Max(1, arguments.GetValue(days))),
            Title = arguments.GetValue(title),
            Body = arguments.GetValue(body),
        }.Add(arguments.GetValue(amounts) ?? []);
        var folder = arguments.GetValue(data) ?? Game.UserDataFolder;
        // Declared before the server so that it is disposed after it: the folder stays locked
        // until the server has shut down.
        using var held = TakeFolder(folder);
        using ServerHost server = new(new(folder));
        server.Start();
        var id = gift.SendTo(server, arguments.GetValue(player)!);
        Console.WriteLine($"sent {id} to {arguments.GetValue(player)}");
        return true;
    }

    static DataFolderLock TakeFolder(string folder)
    {
        // Tested before locking, so a folder without a save is refused and never locked.
        if (!File.Exists(Path.Combine(folder, "server.db")))
            throw new DevException($"{folder} holds no saved game.");
        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (DataFolderInUseException)
        {
            throw new DevException($"The game is running on {folder}: close it first, then send the mail.");
        }
    }
}
