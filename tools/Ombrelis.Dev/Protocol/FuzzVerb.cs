/*
 * Runs one FrameFuzzer from the options and prints its totals; a crash or too large an allocation
 * leaves as an exception, so Run returns true whenever it returns.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Protocol;

sealed class FuzzVerb : Verb
{
    readonly Option<int> frames = Optional<int>("--frames", 100_000, "How many frames to read.");
    /// <summary>
    /// One seed fixes the sample records as well as the damage, since both draw from the same
    /// Random.
    /// </summary>
    readonly Option<int> seed = new("--seed") { Description = "Picks the damage.", DefaultValueFactory = _ => 1 };

    public FuzzVerb()
        : base("fuzz", "Read damaged frames of every record; fail on a crash or a large allocation.")
    {
        Add(frames);
        Add(seed);
    }

    protected override bool Run(ParseResult arguments)
    {
        var result = new FrameFuzzer(arguments.GetValue(seed)).Run(arguments.GetValue(frames));
        Console.WriteLine($"{result.Decoded} frames decoded, {result.Refused} refused");
        Console.WriteLine($"worst frame: {result.LargestAllocation} bytes, {result.Slowest.TotalMilliseconds:0.##} ms");
        return true;
    }
}
