namespace Ombrelis.Dev.Lint;

/// <summary>One thing that must hold of the content. Each rule gets a fresh world; what it logs as an error counts too.</summary>
abstract class LintRule
{
    public string Name => Discovery.NameOf(this, "Rule");

    /// <summary>One line for each problem, starting with "file:line:" where that is known.</summary>
    public abstract IEnumerable<string> Check();
}
