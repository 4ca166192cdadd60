namespace Ombrelis.Dev.Play;

/// <summary>What "expect" and "until" can ask, named after its class: <c>SceneCondition</c> is "scene".</summary>
abstract class Condition
{
    public static readonly List<Condition> All = Discovery.All<Condition>();

    public string Name => Discovery.NameOf(this, nameof(Condition));

    /// <summary>For the help: what follows the name, and when the condition holds.</summary>
    public abstract (string Arguments, string Purpose) Usage { get; }

    public static Func<Playthrough, bool> Parse(Words words) =>
        All.Pick(words.Take("a condition"), condition => condition.Name, "condition").Read(words);

    protected abstract Func<Playthrough, bool> Read(Words words);
}
