/*
 * Runs the chosen lint rules one after another, each in its own sandbox, prints their problems
 * tagged with the rule's name, and succeeds only when there are none.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Lint;

sealed class LintVerb : Verb
{
    readonly Argument<string[]> names = new("rules") { Description = "The rules to check; all by default." };

    public LintVerb()
        : base("lint", "Check the content.") => Add(names);

    protected override bool Run(ParseResult arguments)
    {
        var rules = Discovery.All<LintRule>().Choose(arguments.GetValue(names), rule => rule.Name, "rule");
        var problems = rules
            .SelectMany(rule => ProblemsOf(rule).Select(problem => $"{problem} [{rule.Name}]"))
            .ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{rules.Count} rules, {problems.Count} problems");
        return problems is [];
    }

    static IEnumerable<string> ProblemsOf(LintRule rule)
    {
        List<string> problems = [];
        Sandbox.Run(host =>
        {
            host.ExpectsErrors = true;
            try
            {
                // Check may be lazy, so it is enumerated here, inside the sandbox and the try.
                // Problems found before an exception stay in the list, and the exception becomes
                // one more, which lets the remaining rules run.
                problems.AddRange(rule.Check());
            }
            catch (Exception exception)
            {
                problems.Add(DevException.Describe(exception));
            }
            problems.AddRange(host.TakeErrors());
        });
        return problems.Distinct();
    }
}
