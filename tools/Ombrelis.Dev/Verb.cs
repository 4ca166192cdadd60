using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Ombrelis.Dev;

/// <summary>One command of the tool. A subclass adds its arguments in its constructor.</summary>
abstract class Verb : Command
{
    public static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Print the game's log.",
        Recursive = true,
    };

    protected Verb(string name, string description)
        : base(name, description) => SetAction(Execute);

    /// <summary>An option that takes <paramref name="fallback"/> when it is not given.</summary>
    protected static Option<T> Optional<T>(string name, T fallback, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    protected void Add(params ReadOnlySpan<Option> options)
    {
        foreach (var option in options)
            Options.Add(option);
    }

    /// <summary>Tells whether all went well. A <see cref="DevException"/> fails the verb with its message alone.</summary>
    protected abstract bool Run(ParseResult arguments);

    int Execute(ParseResult arguments)
    {
        if (arguments.GetValue(Verbose))
            Log.Logger = new ConsoleLogger(LogLevel.Debug);
        try
        {
            return Run(arguments) ? 0 : 1;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(DevException.Describe(exception));
            return 1;
        }
    }
}
