using System.CommandLine;
using System.Globalization;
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

    /// <summary>
    /// Whether the verb sends forged completions on purpose, so that the server's word against them is what it checks,
    /// and a difference between the two fights is no fault of the game's.
    /// </summary>
    protected virtual bool Forges => false;

    int Execute(ParseResult arguments)
    {
        if (arguments.GetValue(Verbose))
            Log.Logger = new ConsoleLogger(LogLevel.Debug);
        // A client's fight that the server's own fight of the same begin contradicts fails every run, whatever the
        // run expects of its errors.
        List<string> differences = [];
        void Heard(string line)
        {
            lock (differences)
                differences.Add(line);
        }
        SharedLog.Differed += Heard;
        try
        {
            var passed = Run(arguments);
            return (!Forges && Differed(differences)) || !passed ? 1 : 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(DevException.Describe(exception));
            if (!Forges)
                Differed(differences);
            return 1;
        }
        finally
        {
            SharedLog.Differed -= Heard;
        }
    }

    static bool Differed(List<string> differences)
    {
        lock (differences)
        {
            if (differences.Count == 0)
                return false;
            Console.Error.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The server's fight differed from the client's {differences.Count} times:"
                )
            );
            foreach (var line in differences)
                Console.Error.WriteLine("  " + line);
            return true;
        }
    }
}
