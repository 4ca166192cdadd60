namespace Ombrelis.Dev.Play;

/// <summary>A verb of the journeys, named after its class: <c>TapStep</c> is "tap".</summary>
abstract class Step
{
    public static readonly List<Step> All = Discovery.All<Step>();

    public string Name => Discovery.NameOf(this, nameof(Step));

    /// <summary>For the help: what follows the name, and what the step does.</summary>
    public abstract (string Arguments, string Purpose) Usage { get; }

    public static Action<Playthrough> Parse(string line)
    {
        Words words = new(line);
        var action = All.Pick(words.Take("a step"), step => step.Name, "step").Read(words);
        words.ExpectEnd();
        return action;
    }

    /// <summary>Reads the arguments and gives what to do. Every line is read before the first is played.</summary>
    protected abstract Action<Playthrough> Read(Words words);
}
