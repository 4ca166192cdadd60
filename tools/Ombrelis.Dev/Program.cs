/*
 * Runs the verb named on the command line and returns its exit code.
 */
using System.CommandLine;
using Ombrelis.Dev;

RootCommand root = new("The Ombrelis developer tool.") { Verb.Verbose };
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb);
return root.Parse(args).Invoke();
