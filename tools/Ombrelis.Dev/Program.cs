using System.CommandLine;
using Ombrelis.Dev;

// A name search asks first for the name with a zero-width space after it, which nobody has; the lists of players
// drawn before a sign-in ask for profiles that only a signed-in player may read; a tower's list near its top asks for
// the floors above it, which the tower does not have.
HeadlessHost.OrdinaryErrors.AddRange([
    "GetAccountInfo: No player has this name.",
    "GetAccountInfo: Sign in first.",
    "GetPlayerProfile: No such player.",
    "GetPlayerProfile: Sign in first.",
    "Cannot load or max tower level ",
]);

RootCommand root = new("The Ombrelis developer tool.") { Verb.Verbose };
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb);
return root.Parse(args).Invoke();
